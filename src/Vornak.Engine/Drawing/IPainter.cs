namespace Vornak.Engine;

/// <summary>Receives a frame from back to front, in screen units: 1280 × 720, with y growing upwards from the bottom left.</summary>
public interface IPainter
{
    /// <summary>Confines what follows to an area of the screen.</summary>
    void Clip(Area area);

    void Paint(in Quad quad);

    void Paint(in Glyph glyph);
}

/// <param name="Uv">The place in the sprite: (0, 0) is its bottom left, (1, 1) its top right.</param>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Two triangles, ABC and ACD, of either winding.</summary>
public struct Quad
{
    /// <summary>The picture, or none for a plain fill.</summary>
    public Sprite? Sprite;

    /// <summary>Screen units per design pixel of the sprite: how fine it must be rasterised to look sharp.</summary>
    public float Magnification;

    /// <summary>Adds its light to the picture instead of covering it.</summary>
    public bool IsAdditive;

    /// <summary>Draws the sprite's shape in plain white.</summary>
    public bool IsSilhouette;

    public Vertex A, B, C, D;
}

/// <summary>One character.</summary>
/// <param name="Origin">The pen's place on the baseline.</param>
/// <param name="Right">One em along the baseline.</param>
/// <param name="Up">One em across it.</param>
/// <param name="Outline">How far the shape is grown on every side, in em. A text's outlines all come before its letters.</param>
public readonly record struct Glyph(int CodePoint, Vector2 Origin, Vector2 Right, Vector2 Up, Color Color, float Outline);
