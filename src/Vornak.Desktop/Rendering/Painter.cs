using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Vornak.Desktop.Rendering;

/// <summary>Draws the running game onto a graphics device, sharp at whatever size that has.</summary>
/// <param name="isPatient">Prefers a perfect picture to a punctual one.</param>
internal sealed class Painter(GraphicsDevice device, Gallery gallery, bool isPatient = false) : IPainter, IDisposable
{
    readonly QuadBatch batch = new(device);
    readonly RasterCache rasters = new(device, isPatient);
    Letterbox letterbox;
    Area clip;

    public Painter(GraphicsDevice device, SystemFonts fonts, bool isPatient) : this(device, new Gallery(fonts), isPatient) { }

    /// <summary>Puts pictures rasterised elsewhere into the atlas.</summary>
    public void Adopt(IEnumerable<Bitmap> bitmaps)
    {
        foreach (var bitmap in bitmaps) rasters.Adopt(bitmap);
    }

    /// <summary>
    /// Draws a black frame the way a real one is drawn, so that the device has built its shaders and the atlas its first
    /// page before the game's first frame asks for them.
    /// </summary>
    public void Prime(int width, int height)
    {
        letterbox = new Letterbox(width, height);
        DrawAnew(PaintBlack);
        device.Viewport = new Viewport(0, 0, width, height);
        device.Clear(Xna.Color.Black);
        batch.Draw(watcher: null);
    }

    public void DrawFrame(int width, int height, QuadWatcher? watcher = null)
    {
        letterbox = new Letterbox(width, height);
        rasters.BeginFrame();
        DrawAnew(App.Draw);
        device.Viewport = new Viewport(0, 0, width, height);
        device.Clear(Xna.Color.Black);
        batch.Draw(watcher);
    }

    /// <summary>Starts rasterising elsewhere a sprite that the game expects to show, so that no frame of its has to.</summary>
    public void Expect(Sprite sprite, float magnification)
    {
        var picture = gallery.PictureOf(sprite);
        rasters.Prepare(picture, picture.ScaleFor(magnification, letterbox.Density));
    }

    public void Clip(Area area)
    {
        var topLeft = Vector2.Round(letterbox.ToWindow(new Vector2(area.Min.X, area.Max.Y)));
        var bottomRight = Vector2.Round(letterbox.ToWindow(new Vector2(area.Max.X, area.Min.Y)));
        var size = Vector2.Max(bottomRight - topLeft, Vector2.Zero);
        batch.Clip = new Xna.Rectangle((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
        clip = area;
    }

    public void Paint(in Quad quad)
    {
        if (!float.IsFinite(quad.Magnification)) return;
        var picture = gallery.PictureOf(quad);
        if (rasters.Get(picture, picture.ScaleFor(quad.Magnification, letterbox.Density)) is not { } raster) return;
        // Without a graphics card each layer over the whole screen costs milliseconds, also one that is covered up. What
        // the frame lacked so far is under it, and can come later.
        if (raster.IsOpaque && CoversTheScreen(quad))
        {
            batch.Clear();
            rasters.LetMissingCome();
        }

        var corners = batch.Next(raster.Page.Texture);
        ReadOnlySpan<Vertex> vertices = [quad.A, quad.B, quad.C, quad.D];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, uv, color) = vertices[i];
            corners[i] = Corner(letterbox.ToWindow(position), raster.Uv.At(uv), Premultiplied(color, quad.IsAdditive));
        }
    }

    public void Paint(in Glyph glyph)
    {
        if (gallery.PictureOf(glyph) is not { } picture) return;
        if (rasters.Get(picture, picture.ScaleFor(glyph.Up.Length(), letterbox.Density)) is not { } raster) return;
        var pen = letterbox.ToWindow(glyph.Origin);
        var right = letterbox.ToWindow(glyph.Origin + glyph.Right) - pen;
        var down = letterbox.ToWindow(glyph.Origin - glyph.Up) - pen;
        // A level baseline between two rows of pixels keeps the horizontal strokes crisp.
        if (glyph.Right.Y == 0) pen.Y = MathF.Round(pen.Y);

        var covers = new Area(new(raster.Covers.Left, raster.Covers.Bottom), new(raster.Covers.Right, raster.Covers.Top));
        var color = Premultiplied(glyph.Color, isAdditive: false);
        var corners = batch.Next(raster.Page.Texture);
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY];
        for (var i = 0; i < shares.Length; i++)
        {
            var em = covers.At(shares[i]);
            corners[i] = Corner(pen + right * em.X + down * em.Y, raster.Uv.At(shares[i]), color);
        }
    }

    public void Dispose()
    {
        batch.Dispose();
        rasters.Dispose();
    }

    /// <summary>Hands a frame to the batch, and again once the pictures that it lacked are rasterised.</summary>
    void DrawAnew(Action<IPainter> draw)
    {
        batch.Clear();
        draw(this);
        if (!rasters.HasMissing || !rasters.RasteriseMissing()) return;
        batch.Clear();
        draw(this);
    }

    /// <summary>A black quad over the screen, drawn the way a real frame is drawn.</summary>
    static void PaintBlack(IPainter painter)
    {
        painter.Clip(Screen.Area);
        var (bottomLeft, topRight) = (new Vertex(Screen.Area.Min, Vector2.Zero, Color.Black), new Vertex(Screen.Area.Max, Vector2.One, Color.Black));
        painter.Paint(new Quad
        {
            Magnification = 1,
            A = bottomLeft,
            B = bottomLeft with { Position = new(Screen.Area.Max.X, Screen.Area.Min.Y) },
            C = topRight,
            D = topRight with { Position = new(Screen.Area.Min.X, Screen.Area.Max.Y) },
        });
    }

    bool CoversTheScreen(in Quad quad)
    {
        var isUpright = quad.A.Position.Y == quad.B.Position.Y && quad.A.Position.X == quad.D.Position.X;
        return isUpright && quad is { IsAdditive: false, A.Color.A: >= 1, C.Color.A: >= 1 }
               && Area.Between(quad.A.Position, quad.C.Position).Intersect(clip) == Screen.Area;
    }

    static VertexPositionColorTexture Corner(Vector2 pixel, Vector2 uv, Xna.Color color) =>
        new(new Xna.Vector3(pixel.X, pixel.Y, 0), color, new Xna.Vector2(uv.X, uv.Y));

    // With premultiplied colour, light that covers nothing is simply added: no change of blending, so no new batch.
    static Xna.Color Premultiplied(Color color, bool isAdditive)
    {
        var alpha = Maths.Clamp01(color.A);
        return new Xna.Color(color.R * alpha, color.G * alpha, color.B * alpha, isAdditive ? 0 : alpha);
    }
}
