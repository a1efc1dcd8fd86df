using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Vornak.Desktop.Rendering;

/// <summary>A sprite's SVG, in design pixels.</summary>
internal sealed class SpritePicture(Sprite sprite) : Picture
{
    const float SmallestSide = 12, LargeSide = 1024, LargestSide = 4000;

    readonly Lazy<SKPicture?> drawing = new(() => Parse(sprite));
    readonly float side = MathF.Max(sprite.Size.X, sprite.Size.Y);

    // A sprite from a downloaded bundle must not make the game read files or addresses.
    static SpritePicture() => SvgDocument.ResolveExternalImages = SvgDocument.ResolveExternalElements = ExternalType.None;

    public SKPicture? Drawing => drawing.Value;

    public Picture Silhouette => field ??= new WhiteShape(this);

    public override float ScaleFor(float zoom, float density)
    {
        zoom = MathF.Max(zoom, SmallestSide / side);
        // Most of a sprite blown up beyond the screen is out of sight, as the ground is from the lobby.
        zoom = MathF.Min(StepUp(zoom, stepsPerOctave: side * zoom > LargeSide ? 1 : 4), MathF.Max(Screen.Width / side, 1));
        return MathF.Min(density * zoom, LargestSide / side);
    }

    protected override SKRect BoundsAt(float scale) => SKRect.Create(sprite.Size.X, sprite.Size.Y);

    protected override void Draw(SKCanvas canvas)
    {
        if (Drawing is not null) canvas.DrawPicture(Drawing);
    }

    // Only the drawing commands are kept: the documents of all sprites together would take some hundred megabytes.
    static SKPicture? Parse(Sprite sprite)
    {
        using var svg = new SKSvg();
        // The frame's elements are read as they are, without being written out as text and read again.
        try { svg.FromSvgDocument(SvgDocument.Open<SvgDocument>(sprite.ToSvg().CreateReader())); }
        catch (Exception error) { Log.Fault($"The sprite '{sprite.Name}' cannot be drawn: {error.Message}"); }
        if (svg.Picture is not { } picture) return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }

    sealed class WhiteShape(SpritePicture of) : Picture
    {
        public override float ScaleFor(float zoom, float density) => of.ScaleFor(zoom, density);

        protected override SKRect BoundsAt(float scale) => of.BoundsAt(scale);

        protected override void Draw(SKCanvas canvas)
        {
            of.Draw(canvas);
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        }
    }
}
