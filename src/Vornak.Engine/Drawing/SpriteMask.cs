namespace Vornak.Engine;

/// <summary>A window the size of a sprite, for sprites that are turned as it is.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    internal Area PartShownOf(Area area, SceneObject space)
    {
        if (Sprite is null || !Matrix3x2.Invert(space.ToWorld, out var toSpace)) return Area.Unit;
        var window = Area.Around(Vector2.Zero, Sprite.Size / Sprite.PixelsPerUnit).Transformed(Owner.ToWorld * toSpace);
        return Area.Between(area.ShareOf(window.Min), area.ShareOf(window.Max)).Intersect(Area.Unit);
    }
}
