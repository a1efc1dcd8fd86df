using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Vornak.Desktop.Window;

namespace Vornak.Desktop.Rendering;

/// <summary>Draws the running game as the window would, but into a picture. It needs no display.</summary>
public sealed class Photographer : IDisposable
{
    readonly Game host;
    readonly Painter painter;
    readonly RenderTarget2D film;

    /// <param name="isPatient">Waits for every picture at its right scale; otherwise it draws as punctually as the window.</param>
    public Photographer(SystemFonts fonts, int width, int height, bool isPatient = true)
    {
        Sdl.StartVideo();
        host = new Game();
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(host) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();
        painter = new Painter(host.GraphicsDevice, fonts, isPatient);
        film = new RenderTarget2D(host.GraphicsDevice, width, height);
    }

    public RenderTarget2D Film => film;

    /// <summary>Draws a frame without keeping it.</summary>
    public void Draw(QuadWatcher? watcher = null)
    {
        host.GraphicsDevice.SetRenderTarget(film);
        painter.DrawFrame(film.Width, film.Height, watcher);
        host.GraphicsDevice.SetRenderTarget(null);
    }

    public void SavePng(string path)
    {
        Draw();
        var pixels = new byte[film.Width * film.Height * 4];
        film.GetData(pixels);
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(film.Width, film.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        film.Dispose();
        painter.Dispose();
        host.Dispose();
    }
}
