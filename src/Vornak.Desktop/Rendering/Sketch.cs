namespace Vornak.Desktop.Rendering;

/// <summary>
/// Walks a frame as the painter would and rasterises what it shows, on threads of its own and before there is a device
/// to draw on, so that the window's first frame finds its pictures ready and complete.
/// </summary>
internal sealed class Sketch(Gallery gallery, int width, int height) : IPainter
{
    readonly Letterbox letterbox = new(width, height);
    readonly HashSet<(Picture Picture, float Scale)> seen = [];

    public List<Bitmap> Rasterise()
    {
        App.Draw(this);
        return [.. Picture.RasteriseAll([.. seen])];
    }

    public void Clip(Area area) { }

    public void Paint(in Quad quad)
    {
        if (!float.IsFinite(quad.Magnification)) return;
        var picture = gallery.PictureOf(quad);
        seen.Add((picture, picture.ScaleFor(quad.Magnification, letterbox.Density)));
    }

    public void Paint(in Glyph glyph)
    {
        if (gallery.PictureOf(glyph) is { } picture) seen.Add((picture, picture.ScaleFor(glyph.Up.Length(), letterbox.Density)));
    }
}
