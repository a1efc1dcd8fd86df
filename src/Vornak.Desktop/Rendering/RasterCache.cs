using System.Collections.Concurrent;
using Microsoft.Xna.Framework.Graphics;

namespace Vornak.Desktop.Rendering;

/// <summary>
/// Supplies pictures at the scale they are drawn at. A picture that is in the atlas at another scale is drawn from that
/// while another thread makes the right one, so zooms and resizes never hold a frame up. What is not there at all is
/// noted, and made with the rest that its frame lacks, all at once.
/// </summary>
/// <remarks>
/// A frame waits for what it lacks only so long: what takes longer is left out until it comes, a frame or two later,
/// rather than hold the window still where a new screen brings many pictures at once.
/// </remarks>
/// <param name="isPatient">Always waits for the right scale, as a screenshot must.</param>
internal sealed class RasterCache(GraphicsDevice device, bool isPatient) : IDisposable
{
    /// <summary>What may go into the atlas in one frame: a battle's foreseen pictures come in hundreds at once.</summary>
    const int PixelsUploadedPerFrame = 1 << 20;

    /// <summary>What a frame spares for the pictures it lacks, beside the step that brought them.</summary>
    static readonly TimeSpan LongestWaitForMissing = TimeSpan.FromMilliseconds(40);

    /// <summary>
    /// Where the pictures that no frame waits for are made: on a few of the cores, since a battle foresees hundreds at
    /// once, and a renderer without a graphics card draws each frame on the cores too.
    /// </summary>
    static readonly TaskFactory Aside = new(new ConcurrentExclusiveSchedulerPair(
        TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 4)).ConcurrentScheduler);

    readonly Atlas atlas = new(device);
    readonly ConcurrentQueue<Bitmap> finished = new();
    readonly HashSet<(Picture Picture, float Scale)> missing = [];
    int frame;

    /// <summary>Some picture could not be drawn, as it has yet to be rasterised.</summary>
    public bool HasMissing => missing.Count > 0;

    public void BeginFrame()
    {
        frame++;
        atlas.Trim();
        var pixels = 0;
        while (pixels < PixelsUploadedPerFrame && finished.TryDequeue(out var bitmap))
        {
            pixels += bitmap.Width * bitmap.Height;
            bitmap.Picture.IsBeingRasterised = false;
            Upload(bitmap);
        }
    }

    /// <returns>None while it must be rasterised first, by <see cref="RasteriseMissing"/>.</returns>
    public Raster? Get(Picture picture, float scale)
    {
        var raster = Nearest(picture.Rasters, scale);
        if (raster is null || (isPatient && raster.Scale != scale))
        {
            // One on its way comes by itself.
            if (isPatient || !picture.IsBeingRasterised) missing.Add((picture, scale));
            return null;
        }
        if (raster.Scale != scale && !picture.IsBeingRasterised) RasteriseElsewhere(picture, scale);
        raster.Page.LastUsed = frame;
        return raster;
    }

    /// <summary>
    /// Rasterises what was missing on every core at once, so that a new screen waits for its slowest picture rather than
    /// for all of them in turn, and for none past <see cref="LongestWaitForMissing"/>. In action no frame waits: a battle's
    /// sprites were foreseen, and the words and numbers that it writes show a frame or two later rather than stop what
    /// moves.
    /// </summary>
    /// <returns>Whether the frame can be drawn again with some of what it lacked.</returns>
    public bool RasteriseMissing()
    {
        if (App.IsInAction && !isPatient)
        {
            LetMissingCome();
            return false;
        }
        var work = missing.Select(sight => (sight.Picture, Bitmap: Task.Run(() => sight.Picture.Rasterise(sight.Scale)))).ToArray();
        missing.Clear();
        Task.WaitAll([.. work.Select(job => job.Bitmap)], isPatient ? Timeout.InfiniteTimeSpan : LongestWaitForMissing);
        foreach (var (picture, bitmap) in work)
        {
            if (bitmap.IsCompleted) Upload(bitmap.Result);
            else Finish(picture, bitmap);
        }
        return true;
    }

    /// <summary>What was missing so far is rasterised elsewhere, and shows once it is made; no frame waits for it.</summary>
    public void LetMissingCome()
    {
        foreach (var (picture, scale) in missing)
        {
            if (!picture.IsBeingRasterised) RasteriseElsewhere(picture, scale);
        }
        missing.Clear();
    }

    public void Adopt(Bitmap bitmap) => Upload(bitmap);

    /// <summary>Has a picture that is not in the atlas rasterised elsewhere, to be drawn later.</summary>
    public void Prepare(Picture picture, float scale)
    {
        if (picture.Rasters.Count == 0 && !picture.IsBeingRasterised) RasteriseElsewhere(picture, scale);
    }

    public void Dispose()
    {
        while (finished.TryDequeue(out var bitmap)) bitmap.Dispose();
        atlas.Dispose();
    }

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

    void RasteriseElsewhere(Picture picture, float scale) => Finish(picture, Aside.StartNew(() => picture.Rasterise(scale)));

    /// <summary>Hands a picture's bitmap to the atlas at the start of a frame once it is made.</summary>
    void Finish(Picture picture, Task<Bitmap> bitmap)
    {
        picture.IsBeingRasterised = true;
        bitmap.ContinueWith(made => finished.Enqueue(made.Result), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    Raster Upload(Bitmap bitmap)
    {
        using (bitmap)
        {
            var raster = atlas.Add(bitmap);
            raster.Page.LastUsed = frame;
            bitmap.Picture.Rasters.Add(raster);
            return raster;
        }
    }
}
