namespace Vornak.Enemies;

/// <summary>Keeps a beam a harmless line until it is lit, so that the tank has time to leave it.</summary>
public sealed class AnnouncedBeam : Component
{
    public IngameOsirisHeadAttack attack = null!;
    public Sprite warning = null!, burning = null!;

    public bool IsBurning => Owner.IsActive && attack.colliderItsef!.Enabled;

    /// <summary>Lays the line onto a target; called again while it shows, it follows the target.</summary>
    public void Announce(SceneObject target)
    {
        attack.SetTarget(target);
        if (Owner.IsActiveSelf) return;
        Owner.SetActive(true);
        attack.Init(BossAttacks.Wave);
        (attack.colliderItsef!.Enabled, attack.sr.Sprite) = (false, warning);
    }

    public void Light() => (attack.colliderItsef!.Enabled, attack.sr.Sprite) = (true, burning);
}
