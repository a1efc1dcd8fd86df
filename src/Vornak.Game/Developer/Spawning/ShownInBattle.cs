namespace Vornak.Developer;

/// <summary>Shows its object's canvas only while a battle runs.</summary>
public sealed class ShownInBattle : Component
{
    protected override void OnUpdate() => Owner.Get<Canvas>().Enabled = TankManager.Instance.isOnGame;
}
