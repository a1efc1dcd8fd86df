namespace Vornak.Engine;

/// <summary>The game's screen, whatever the window's size. (0, 0) is its bottom left corner.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static readonly Vector2 Size = new(Width, Height);
    public static readonly Area Area = new(Vector2.Zero, Size);
}
