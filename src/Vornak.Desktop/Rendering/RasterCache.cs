using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;

namespace Vornak.Desktop.Rendering;

/// <summary>
/// Supplies pictures at the scale they are drawn at. A picture that is in the atlas at another scale is drawn from that
/// while another thread makes the right one, so zooms and resizes never hold a frame up.
/// </summary>
/// <param name="isPatient">Always waits for the right scale, as a screenshot must.</param>
internal sealed class RasterCache(GraphicsDevice device, bool isPatient) : IDisposable
{
    const int UploadsPerFrame = 24;

    readonly Atlas atlas = new(device);
    readonly ConcurrentQueue<Bitmap> finished = new();
    int frame;

    public void BeginFrame()
    {
        frame++;
        atlas.Trim();
        for (var i = 0; i < UploadsPerFrame && finished.TryDequeue(out var bitmap); i++)
        {
            bitmap.Picture.IsBeingRasterised = false;
            Upload(bitmap);
        }
    }

    public Raster Get(Picture picture, float scale)
    {
        var raster = Nearest(picture.Rasters, scale);
        if (raster is null || (isPatient && raster.Scale != scale)) raster = Upload(picture.Rasterise(scale));
        else if (raster.Scale != scale && !picture.IsBeingRasterised) RasteriseElsewhere(picture, scale);
        raster.Page.LastUsed = frame;
        return raster;
    }

    public void Adopt(Bitmap bitmap) => Upload(bitmap);

    public void Dispose() => atlas.Dispose();

    static Raster? Nearest(List<Raster> rasters, float scale)
    {
        (Raster? Raster, float Ratio) best = (null, float.MaxValue);
        for (var i = rasters.Count - 1; i >= 0; i--)
        {
            var raster = rasters[i];
            var ratio = MathF.Max(raster.Scale / scale, scale / raster.Scale);
            if (raster.Page.Texture.IsDisposed) rasters.RemoveAt(i);
            else if (ratio < best.Ratio) best = (raster, ratio);
        }
        return best.Raster;
    }

    void RasteriseElsewhere(Picture picture, float scale)
    {
        picture.IsBeingRasterised = true;
        Task.Run(() => finished.Enqueue(picture.Rasterise(scale)));
    }

    Raster Upload(Bitmap bitmap)
    {
        var raster = atlas.Add(bitmap);
        raster.Page.LastUsed = frame;
        bitmap.Picture.Rasters.Add(raster);
        return raster;
    }
}
