namespace Vornak.Engine;

/// <summary>A sprite in the world, centred on its object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public bool IsAdditive { get; set; }

    /// <summary>How brightly it lights up, 0 to 1. A tint can only darken.</summary>
    public float Flash { get; set; }

    /// <summary>A size in world units in place of the sprite's own. A sprite with a border keeps it.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Shows only what lies inside this mask.</summary>
    public SpriteMask? Mask { get; set; }

    internal override void Draw(in Brush world)
    {
        if (Sprite is null || Color.A <= 0) return;
        var size = Size ?? Sprite.Size / Sprite.PixelsPerUnit;
        var area = Area.Around(Vector2.Zero, size);
        var brush = world.In(Owner);
        if (!brush.Sees(area)) return;

        if (Size is not null && Sprite.Slice > 0)
        {
            brush.NineSlice(Sprite, area, Area.Unit, Color, 1 / Sprite.PixelsPerUnit);
            return;
        }
        area = Area.Around(Vector2.Zero, size * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1));
        var part = Mask?.PartShownOf(area, Owner) ?? Area.Unit;
        if (part.IsEmpty) return;
        brush.Stretch(Sprite, area, part, Color, IsAdditive);
        if (Flash > 0) (brush with { IsSilhouette = true }).Stretch(Sprite, area, part, Color.White.WithAlpha(Flash * Color.A));
    }
}
