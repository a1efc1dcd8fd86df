namespace Vornak.Engine;

/// <summary>Something drawn in its object's rectangle on a canvas.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>Keeps presses from what lies behind it. An object with a pointer handler does so anyway.</summary>
    public bool BlocksPointer { get; set; }

    internal void DrawIfSeen(in Brush brush)
    {
        if (Color.A > 0 && brush.Sees(Owner.Rect)) Draw(brush);
    }

    private protected abstract void Draw(in Brush brush);
}
