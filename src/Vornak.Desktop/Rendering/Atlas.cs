using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Vornak.Desktop.Rendering;

/// <summary>Where a picture lies in the atlas at one scale. The minimum of <paramref name="Uv"/> is its bottom left.</summary>
internal sealed record Raster(AtlasPage Page, float Scale, SKRect Covers, Area Uv, bool IsOpaque);

/// <summary>The textures that hold every picture drawn lately, within a fixed amount of memory.</summary>
internal sealed class Atlas(GraphicsDevice device) : IDisposable
{
    // Small pages waste little memory on what is not shown; a picture too large for one gets a texture of its own size.
    const int PageSide = 1024;
    const long PixelBudget = 48L * PageSide * PageSide;

    /// <summary>
    /// A texture takes only arrays: a bitmap goes in through this one, a band of rows at a time. It holds a row of the
    /// widest texture.
    /// </summary>
    const int PixelsPerBand = 1 << 16;

    readonly List<AtlasPage> pages = [];
    readonly uint[] band = new uint[PixelsPerBand];
    long pixels;

    /// <summary>Copies a bitmap in, which may be disposed afterwards.</summary>
    public Raster Add(Bitmap bitmap)
    {
        var (page, place) = FindRoom(bitmap.Width, bitmap.Height);
        Upload(page.Texture, place, bitmap.Pixels);
        var size = new Vector2(page.Texture.Width, page.Texture.Height);
        var uv = new Area(
            new Vector2(place.Left + 1, place.Bottom - 1) / size, new Vector2(place.Right - 1, place.Top + 1) / size);
        return new Raster(page, bitmap.Scale, bitmap.Covers, uv, bitmap.IsOpaque);
    }

    void Upload(Texture2D texture, Rectangle place, ReadOnlySpan<uint> source)
    {
        var rowsPerBand = band.Length / place.Width;
        for (var row = 0; row < place.Height; row += rowsPerBand)
        {
            var rows = Math.Min(rowsPerBand, place.Height - row);
            var length = rows * place.Width;
            source.Slice(row * place.Width, length).CopyTo(band);
            texture.SetData(0, new Rectangle(place.X, place.Y + row, place.Width, rows), band, 0, length);
        }
    }

    /// <summary>Drops the pages unused for longest until the rest fit the budget. Call it between frames.</summary>
    public void Trim()
    {
        while (pixels > PixelBudget)
        {
            var stalest = pages.MinBy(page => page.LastUsed)!;
            pages.Remove(stalest);
            pixels -= stalest.Texture.Width * stalest.Texture.Height;
            stalest.Texture.Dispose();
        }
    }

    public void Dispose() => pages.ForEach(page => page.Texture.Dispose());

    (AtlasPage, Rectangle) FindRoom(int width, int height)
    {
        foreach (var page in pages)
            if (page.Reserve(width, height) is { } place) return (page, place);

        var isLarge = Math.Max(width, height) > PageSide / 2;
        var fresh = new AtlasPage(new Texture2D(device, isLarge ? width : PageSide, isLarge ? height : PageSide));
        // Making a texture binds it behind the device's back; without this the quads still pending are drawn from it.
        device.Textures[0] = null;
        pages.Add(fresh);
        pixels += fresh.Texture.Width * fresh.Texture.Height;
        return (fresh, fresh.Reserve(width, height)!.Value);
    }
}

/// <summary>One texture, filled shelf by shelf.</summary>
internal sealed class AtlasPage(Texture2D texture)
{
    /// <summary>The free end of each shelf.</summary>
    readonly List<Rectangle> shelves = [];

    public Texture2D Texture => texture;

    public int LastUsed { get; set; }

    public Rectangle? Reserve(int width, int height)
    {
        var index = shelves.FindIndex(free => free.Width >= width && free.Height >= height && free.Height <= height * 1.25f + 8);
        if (index < 0)
        {
            var top = shelves.Count == 0 ? 0 : shelves[^1].Bottom;
            if (width > texture.Width || top + height > texture.Height) return null;
            index = shelves.Count;
            shelves.Add(new Rectangle(0, top, texture.Width, Math.Min(height + 4, texture.Height - top)));
        }
        var shelf = shelves[index];
        shelves[index] = shelf with { X = shelf.X + width, Width = shelf.Width - width };
        return new Rectangle(shelf.X, shelf.Y, width, height);
    }
}
