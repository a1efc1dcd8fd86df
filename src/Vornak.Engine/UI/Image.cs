namespace Vornak.Engine;

public enum FillStyle { Horizontal, Vertical, Radial }

/// <summary>A sprite on a canvas. One with a border is nine-sliced.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fills its rectangle with its colour while it has no sprite, instead of showing nothing.</summary>
    public bool IsSolid { get; set; }

    public bool KeepsAspect { get; set; } = true;

    public bool IsAdditive { get; set; }

    /// <summary>The share that is shown: from the left, from the bottom, or clockwise from the top.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;

    public FillStyle FillStyle { get; set; }

    private protected override void Draw(in Brush brush)
    {
        if (Fill <= 0 || Sprite is null && !IsSolid) return;
        var area = Owner.Rect;
        var part = new Area(Vector2.Zero, FillStyle == FillStyle.Vertical ? new Vector2(1, Fill) : new Vector2(Fill, 1));
        if (Sprite is { Slice: > 0 })
        {
            brush.NineSlice(Sprite, area, part, Color, pixel: 1);
            return;
        }
        if (Sprite is not null && KeepsAspect)
        {
            var room = area.Size / Sprite.Size;
            area = Area.Around(area.Centre, Sprite.Size * MathF.Min(room.X, room.Y));
        }
        if (FillStyle == FillStyle.Radial && Fill < 1) brush.Sector(Sprite, area, Fill, Color);
        else brush.Stretch(Sprite, area, part, Color, IsAdditive);
    }
}
