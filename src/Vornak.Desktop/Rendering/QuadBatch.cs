using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Vornak.Desktop.Rendering;

/// <summary>Is shown every run of quads that goes to the device.</summary>
public delegate void QuadWatcher(Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> corners);

/// <summary>
/// Gathers a frame's quads, in window pixels and premultiplied colour, and draws them in as few calls as it can.
/// Nothing is drawn before the frame is complete, because every upload to the atlas waits for the drawing before it.
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    const int LongestRun = 4096;

    static readonly short[] CornerOrder = [0, 1, 2, 0, 2, 3];

    readonly short[] indices = [.. Enumerable.Range(0, LongestRun * 6).Select(i => (short)(i / 6 * 4 + CornerOrder[i % 6]))];
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly List<Run> runs = [];
    VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[LongestRun * 4];
    int count;

    /// <summary>What the following quads are confined to.</summary>
    public Rectangle Clip { get; set; }

    /// <summary>Forgets the quads so far.</summary>
    public void Clear()
    {
        runs.Clear();
        count = 0;
    }

    /// <summary>The four corners of the next quad, for the caller to fill in.</summary>
    public Span<VertexPositionColorTexture> Next(Texture2D texture)
    {
        if (runs is not [.., var run] || run.Texture != texture || run.Clip != Clip || count - run.First == LongestRun)
            runs.Add(new Run(texture, Clip, First: count));
        if (count * 4 == vertices.Length) Array.Resize(ref vertices, vertices.Length * 2);
        return vertices.AsSpan(count++ * 4, 4);
    }

    public void Draw(QuadWatcher? watcher)
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        // Making a texture binds it without MonoGame noticing, so what it believes to be bound must be bound again.
        device.Textures[0] = null;

        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, clip, first) = runs[i];
            var quads = (i + 1 < runs.Count ? runs[i + 1].First : count) - first;
            watcher?.Invoke(texture, vertices.AsSpan(first * 4, quads * 4));
            (device.Textures[0], device.ScissorRectangle) = (texture, clip);
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, first * 4, quads * 4, indices, 0, quads * 2,
                VertexPositionColorTexture.VertexDeclaration);
        }
        device.ScissorRectangle = device.Viewport.Bounds;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
    }

    /// <summary>Quads that one call can draw.</summary>
    readonly record struct Run(Texture2D Texture, Rectangle Clip, int First);
}
