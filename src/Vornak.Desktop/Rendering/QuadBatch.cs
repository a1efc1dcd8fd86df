using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Vornak.Desktop.Rendering;

public delegate void QuadWatcher(Texture2D texture, ReadOnlySpan<VertexPositionColorTexture> corners);

/// <summary>Gathers quads, in window pixels and premultiplied colour, and draws them in as few calls as it can.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    const int Capacity = 4096;

    static readonly short[] CornerOrder = [0, 1, 2, 0, 2, 3];

    readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    readonly short[] indices = [.. Enumerable.Range(0, Capacity * 6).Select(i => (short)(i / 6 * 4 + CornerOrder[i % 6]))];
    readonly SpriteEffect effect = new(device);
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    Texture2D? texture;
    int count;

    /// <summary>Is shown every run of quads that goes to the device.</summary>
    public QuadWatcher? Watcher { get; set; }

    public void Begin()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipped;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    public void Clip(Rectangle area)
    {
        if (area == device.ScissorRectangle) return;
        Flush();
        device.ScissorRectangle = area;
    }

    /// <summary>The four corners of the next quad, for the caller to fill in.</summary>
    public Span<VertexPositionColorTexture> Next(Texture2D from)
    {
        if (from != texture || count == Capacity) Flush();
        texture = from;
        return vertices.AsSpan(count++ * 4, 4);
    }

    public void Flush()
    {
        if (count == 0) return;
        Watcher?.Invoke(texture!, vertices.AsSpan(0, count * 4));
        // Making a texture binds it without MonoGame noticing, so what it believes to be bound must be bound again.
        device.Textures[0] = null;
        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, 0, count * 4, indices, 0, count * 2, VertexPositionColorTexture.VertexDeclaration);
        count = 0;
    }

    public void Dispose()
    {
        effect.Dispose();
        clipped.Dispose();
    }
}
