using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vornak.Desktop.Rendering;

/// <summary>
/// Pixels of a picture at one scale, with a border of one pixel all round. They lie outside the managed heap until the
/// atlas takes them, since a battle makes megabytes of them at once, and garbage on that scale costs its frames pauses.
/// </summary>
/// <param name="Covers">The part of the picture inside that border, in the picture's own units.</param>
internal sealed class Bitmap(Picture picture, float scale, SKRect covers, SKBitmap pixels) : IDisposable
{
    public Picture Picture => picture;

    public float Scale => scale;

    public SKRect Covers => covers;

    public int Width => pixels.Width;

    public int Height => pixels.Height;

    /// <summary>Read-only, and only until it is disposed.</summary>
    public ReadOnlySpan<uint> Pixels => MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());

    public nint Address => pixels.GetPixels();

    public bool IsOpaque { get; } = !MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ContainsAnyInRange(0u, 0xfeffffffu);

    public void Dispose() => pixels.Dispose();
}

/// <summary>Vector art that can be turned into pixels at any scale, on any thread.</summary>
internal abstract class Picture
{
    /// <summary>The scales at which it is in the atlas.</summary>
    public List<Raster> Rasters { get; } = [];

    public bool IsBeingRasterised { get; set; }

    /// <summary>One of a limited set of scales that looks sharp at the given one.</summary>
    /// <param name="zoom">Screen units per unit of the picture.</param>
    /// <param name="density">Pixels per screen unit.</param>
    public abstract float ScaleFor(float zoom, float density);

    /// <summary>Rasterises each at its scale, side by side.</summary>
    public static Bitmap[] RasteriseAll(IReadOnlyList<(Picture Picture, float Scale)> sights)
    {
        var bitmaps = new Bitmap[sights.Count];
        Parallel.For(0, sights.Count, i => bitmaps[i] = sights[i].Picture.Rasterise(sights[i].Scale));
        return bitmaps;
    }

    public Bitmap Rasterise(float scale)
    {
        var covers = BoundsAt(scale);
        var (width, height) = (PixelsFor(covers.Width), PixelsFor(covers.Height));
        var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(1, 1);
            canvas.Scale(width / covers.Width, height / covers.Height);
            canvas.Translate(-covers.Left, -covers.Top);
            Draw(canvas);
        }
        RepeatEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width);
        return new Bitmap(this, scale, covers, bitmap);

        int PixelsFor(float length) => Math.Max(1, (int)MathF.Round(length * scale));
    }

    protected abstract SKRect BoundsAt(float scale);

    protected abstract void Draw(SKCanvas canvas);

    /// <summary>Rounds up to a power of two that is divided into steps, forgiving a rounding error.</summary>
    protected static float StepUp(float value, int stepsPerOctave) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(value) * stepsPerOctave - 0.05f) / stepsPerOctave);

    // Filtering reads half a pixel beyond a sprite, which would show as a seam between tiles.
    static void RepeatEdges(Span<uint> pixels, int width)
    {
        for (var row = 0; row < pixels.Length; row += width)
            (pixels[row], pixels[row + width - 1]) = (pixels[row + 1], pixels[row + width - 2]);
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}

/// <summary>What a plain fill is drawn with.</summary>
internal sealed class WhitePicture : Picture
{
    public override float ScaleFor(float zoom, float density) => 1;

    protected override SKRect BoundsAt(float scale) => SKRect.Create(1, 1);

    protected override void Draw(SKCanvas canvas) => canvas.Clear(SKColors.White);
}
