namespace Vornak.Engine;

/// <summary>Turns shapes in an object's own space into quads on the screen.</summary>
public readonly record struct Brush(IPainter Painter, Matrix3x2 ToScreen, Area Clip, float Opacity = 1)
{
    /// <summary>Screen units per unit of the brush's space.</summary>
    public float Scale => MathF.Sqrt(MathF.Max(
        ToScreen.M11 * ToScreen.M11 + ToScreen.M12 * ToScreen.M12, ToScreen.M21 * ToScreen.M21 + ToScreen.M22 * ToScreen.M22));

    /// <summary>Stretched sprites come out as plain white shapes.</summary>
    public bool IsSilhouette { get; init; }

    public Brush In(SceneObject space) => this with { ToScreen = space.ToWorld * ToScreen };

    public bool Sees(Area area) => area.Transformed(ToScreen).Overlaps(Clip);

    public Vertex Vertex(Vector2 point, Vector2 uv, Color color) =>
        new(Vector2.Transform(point, ToScreen), uv, color.Faded(Opacity));

    /// <summary>Draws the share <paramref name="part"/> of a sprite that is stretched over <paramref name="area"/>.</summary>
    public void Stretch(Sprite? sprite, Area area, Area part, Color color, bool isAdditive = false)
    {
        var fineness = sprite is null ? Vector2.One : Vector2.Abs(area.Size) / sprite.Size;
        Patch(sprite, new Area(area.At(part.Min), area.At(part.Max)), part, color, MathF.Max(fineness.X, fineness.Y), isAdditive);
    }

    /// <summary>Stretches a sprite's middle and keeps its border, drawn <paramref name="pixel"/> units to the design pixel.</summary>
    public void NineSlice(Sprite sprite, Area area, Area part, Color color, float pixel)
    {
        // A box too small for its corners shrinks them, which also makes a pill of any rounded box.
        var border = MathF.Min(sprite.Slice * pixel, MathF.Min(area.Size.X, area.Size.Y) / 2);
        var uvBorder = new Vector2(sprite.Slice) / sprite.Size;
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + new Vector2(border), area.Max - new Vector2(border), area.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, uvBorder, Vector2.One - uvBorder, Vector2.One];
        var shown = new Area(area.At(part.Min), area.At(part.Max));
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var cell = new Area(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
                var uv = new Area(new(uvCuts[x].X, uvCuts[y].Y), new(uvCuts[x + 1].X, uvCuts[y + 1].Y));
                var piece = cell.Intersect(shown);
                if (piece.IsEmpty) continue;
                var pieceUv = new Area(uv.At(cell.ShareOf(piece.Min)), uv.At(cell.ShareOf(piece.Max)));
                Patch(sprite, piece, pieceUv, color, border / sprite.Slice, isAdditive: false);
            }
        }
    }

    /// <summary>Draws a share of a sprite as a clock's hand sweeps it, from twelve.</summary>
    public void Sector(Sprite? sprite, Area area, float share, Color color)
    {
        var quad = new Quad { Sprite = sprite, Magnification = Scale * area.Size.X / (sprite?.Size.X ?? 1) };
        var middle = new Vector2(0.5f);
        for (var from = 0f; from < share; from += 0.125f)
        {
            var (start, end) = (Rim(from), Rim(MathF.Min(from + 0.125f, share)));
            quad.A = Vertex(area.Centre, middle, color);
            quad.B = Vertex(area.At(start), start, color);
            quad.C = quad.D = Vertex(area.At(end), end, color);
            Painter.Paint(quad);
        }

        static Vector2 Rim(float turn)
        {
            var hand = Vector2.UnitY.Rotated(-360 * turn);
            return new Vector2(0.5f) + hand / (2 * MathF.Max(MathF.Abs(hand.X), MathF.Abs(hand.Y)));
        }
    }

    void Patch(Sprite? sprite, Area area, Area uv, Color color, float pixel, bool isAdditive) => Painter.Paint(new Quad
    {
        Sprite = sprite,
        Magnification = pixel * Scale,
        IsAdditive = isAdditive,
        IsSilhouette = IsSilhouette,
        A = Vertex(area.Min, uv.Min, color),
        B = Vertex(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), color),
        C = Vertex(area.Max, uv.Max, color),
        D = Vertex(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), color),
    });
}
