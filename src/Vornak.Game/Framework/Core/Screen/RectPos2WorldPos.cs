namespace Vornak.Framework;

/// <summary>Keeps an element's positions where a debugger shows them.</summary>
public sealed class RectPos2WorldPos : Component
{
    public Vector2 RectPos, AnchorPos;

    protected override void OnUpdate() => (RectPos, AnchorPos) = (Owner.Position, Owner.AnchoredPosition);
}
