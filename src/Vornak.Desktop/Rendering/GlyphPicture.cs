using SkiaSharp;

namespace Vornak.Desktop.Rendering;

/// <summary>A character in white, in em, with the pen at the origin and y growing downwards.</summary>
internal sealed class GlyphPicture(SKPath shape, float outline) : Picture
{
    const float SmallestSize = 6, LargestSize = 1000;

    /// <summary>Below this many pixels text is rasterised at its very size, because a blur would show.</summary>
    const float SmallPrint = 40;

    public bool IsBlank { get; } = shape.IsEmpty;

    public override float ScaleFor(float zoom, float density)
    {
        var size = Math.Clamp(zoom * density, SmallestSize, LargestSize);
        return size < SmallPrint ? MathF.Round(size) : StepUp(size, stepsPerOctave: 8);
    }

    // Whole pixels from the pen, so that the baseline falls between two rows.
    protected override SKRect BoundsAt(float scale)
    {
        var bounds = SKRect.Inflate(shape.Bounds, outline, outline);
        return new SKRect(Before(bounds.Left), Before(bounds.Top), -Before(-bounds.Right), -Before(-bounds.Bottom));

        float Before(float edge) => (MathF.Floor(edge * scale) - 1) / scale;
    }

    protected override void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(shape, paint);
        if (outline <= 0) return;
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * outline);
        canvas.DrawPath(shape, paint);
    }
}
