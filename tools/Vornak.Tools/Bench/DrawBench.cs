/*
 * Times the photographer's whole draw against a plain sprite batch that draws the same quads on
 * the same film. One frame is recorded through Keep, which turns each quad's four corners into
 * sprite batch arguments, and DrawBare replays that list. The result is the median of several
 * paired timings, where 1 means that the game's frame costs no more than its bare quads.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Vornak.Desktop.Rendering;
using Xna = Microsoft.Xna.Framework;

namespace Vornak.Tools.Bench;

/// <summary>Compares drawing the game's frame with handing the same quads, ready made, to a bare sprite batch.</summary>
sealed class DrawBench(Photographer photographer)
{
    const int Rounds = 9, FramesARound = 15;

    readonly List<BareQuad> quads = [];
    /// <summary>
    /// Four bytes a pixel, for the whole film; one buffer serves each reading.
    /// </summary>
    readonly byte[] pixels = new byte[photographer.Film.Width * photographer.Film.Height * 4];

    public double RatioToBareBatch()
    {
        photographer.Draw();
        // Keep appends to the list, so an instance is meant for one comparison.
        photographer.Draw(Keep);
        using var batch = new SpriteBatch(photographer.Film.GraphicsDevice);
        // Both sides are timed back to back within a round, so a slow spell tends to touch both.
        // The median is index 4 of nine.
        var ratios = Enumerable.Range(0, Rounds).Select(_ => Seconds(() => photographer.Draw()) / Seconds(() => DrawBare(batch)));
        return ratios.Order().ElementAt(Rounds / 2);
    }

    double Seconds(Action draw)
    {
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < FramesARound; i++) draw();
        // Reading the picture waits for the device to finish.
        photographer.Film.GetData(pixels);
        return watch.Elapsed.TotalSeconds;
    }

    void DrawBare(SpriteBatch batch)
    {
        batch.GraphicsDevice.SetRenderTarget(photographer.Film);
        batch.Begin();
        foreach (var (texture, position, source, color, angle, scale) in quads)
        {
            batch.Draw(texture, position, source, color, angle, default, scale, SpriteEffects.None, 0);
        }

        batch.End();
        batch.GraphicsDevice.SetRenderTarget(null);
    }

    void Keep(Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> corners)
    {
        // The corners run counter-clockwise from the bottom left.
        for (; !corners.IsEmpty; corners = corners[4..])
        {
            // The top left corner is the sprite's origin, and the two edges from it give its angle
            // and its drawn size.
            var (topLeft, size) = (corners[3], texture.Bounds.Size.ToVector2());
            var (across, down) = (corners[2].Position - topLeft.Position, corners[0].Position - topLeft.Position);
            // At least one texel each way, as the scale below divides by it. A quad over a quarter
            // of a 256 texel wide texture takes 64 texels; drawn 128 long, its scale is 2.
            var texels = Xna.Vector2.Max(
                (corners[1].TextureCoordinate - topLeft.TextureCoordinate) * size, Xna.Vector2.One).ToPoint();
            quads.Add(new BareQuad(
                texture, new(topLeft.Position.X, topLeft.Position.Y), new((topLeft.TextureCoordinate * size).ToPoint(), texels),
                topLeft.Color, MathF.Atan2(across.Y, across.X), new(across.Length() / texels.X, down.Length() / texels.Y)));
        }
    }

    readonly record struct BareQuad(
        Texture2D Texture, Xna.Vector2 Position, Xna.Rectangle Source, Xna.Color Color, float Angle, Xna.Vector2 Scale);
}
