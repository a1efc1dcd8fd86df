namespace Vornak.Desktop.Rendering;

/// <summary>The game's screen fitted into a window, whose y grows downwards, with bars on the sides that are left over.</summary>
public readonly record struct Letterbox
{
    readonly Vector2 bottomLeft;

    public Letterbox(int width, int height)
    {
        Density = MathF.Max(0.01f, MathF.Min((float)width / Screen.Width, (float)height / Screen.Height));
        var bars = Vector2.Round((new Vector2(width, height) - Screen.Size * Density) / 2);
        bottomLeft = new Vector2(bars.X, height - bars.Y);
    }

    /// <summary>Pixels per screen unit.</summary>
    public float Density { get; }

    public Vector2 ToWindow(Vector2 point) => bottomLeft + point * new Vector2(Density, -Density);

    public Vector2 ToScreen(Vector2 pixel) => (pixel - bottomLeft) / new Vector2(Density, -Density);
}
