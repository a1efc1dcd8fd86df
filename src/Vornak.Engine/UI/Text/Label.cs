namespace Vornak.Engine;

/// <summary>Text in a rectangle. It wraps, shrinks until it fits, and reads colour and size tags.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout layout = new();
    (string Text, Vector2 Room, float Size, float MinSize, bool IsRich, bool Wraps) laidOutFor;

    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 24;

    /// <summary>How far it may shrink to fit.</summary>
    public float MinFontSize { get; set; } = 12;

    /// <summary>Where the text sits in its rectangle: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public bool Wraps { get; set; } = true;

    /// <summary>Off for text from a player or the server, which is drawn as it stands.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>The outline's width in em; 0 for none.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The room that the text takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The size at which it is drawn.</summary>
    public float FittedFontSize => FontSize * Layout.Shrink;

    /// <summary>It sticks out of its rectangle even at its smallest.</summary>
    public bool Overflows => !Layout.Fits;

    TextLayout Layout
    {
        get
        {
            var wanted = (Text, Owner.Size, FontSize, MinFontSize, IsRich, Wraps);
            if (wanted == laidOutFor) return layout;
            laidOutFor = wanted;
            layout.Read(Text, FontSize, IsRich);
            layout.Fit(Owner.Size, MathF.Min(MinFontSize / FontSize, 1), Wraps);
            return layout;
        }
    }

    private protected override void Draw(in Brush brush)
    {
        if (Outline > 0) DrawLetters(brush, Outline);
        DrawLetters(brush, 0);
    }

    void DrawLetters(in Brush brush, float outline)
    {
        var (text, rect) = (Layout, Owner.Rect);
        var top = rect.Min.Y + text.Size.Y + (rect.Size.Y - text.Size.Y) * Alignment.Y;
        foreach (ref readonly var letter in text.Letters)
        {
            if (letter.IsBlank) continue;
            var pen = new Vector2(rect.Min.X + (rect.Size.X - letter.LineWidth) * Alignment.X, top) + letter.Pen;
            var color = (outline > 0 ? OutlineColor : letter.Color) is { } own ? own.Faded(Color.A) : Color;
            var (em, m) = (letter.Size * text.Shrink, brush.ToScreen);
            brush.Painter.Paint(new Glyph(
                letter.CodePoint, Vector2.Transform(pen, m), new Vector2(m.M11, m.M12) * em, new Vector2(m.M21, m.M22) * em,
                color.Faded(brush.Opacity), outline));
        }
    }
}
