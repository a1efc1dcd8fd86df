namespace Vornak.Battle;

/// <summary>Keeps a shadow down and to the right of its parent, however that turns.</summary>
public sealed class CastShadow : Component
{
    public Vector2 offset = new(0.035f, -0.045f);

    protected override void OnLateUpdate() => Owner.Position = Owner.Parent!.Position + offset;
}
