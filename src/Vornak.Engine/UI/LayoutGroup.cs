namespace Vornak.Engine;

/// <summary>Sets its active children side by side in lines, each at its own size, from the top left.</summary>
public sealed class LayoutGroup : Component
{
    /// <summary>How many children make a line: 1 for a column, <see cref="int.MaxValue"/> for a row.</summary>
    public int Columns { get; set; } = int.MaxValue;

    public float Spacing { get; set; }

    public float Padding { get; set; }

    /// <summary>Where the lines sit in the rectangle: (0, 0) is the bottom left, (1, 1) the top right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>Takes the width of its lines, as the content of a scroll view does.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Happens by itself at the end of every frame.</summary>
    public void Arrange()
    {
        var block = Vector2.Zero;
        for (var next = 0; NextLine(ref next) is { X: > 0 } line;) block = new(MathF.Max(block.X, line.X), block.Y + line.Y + Spacing);
        block.Y = MathF.Max(block.Y - Spacing, 0);
        if (FitsWidth) Owner.Size = Owner.Size.WithX(block.X + 2 * Padding);
        if (FitsHeight) Owner.Size = Owner.Size.WithY(block.Y + 2 * Padding);

        var slack = Owner.Size - new Vector2(2 * Padding) - block;
        var corner = Owner.Rect.Min + new Vector2(Padding) + slack * Alignment + new Vector2(0, block.Y);
        for (var (first, next) = (0, 0); NextLine(ref next) is { X: > 0 } line; first = next)
        {
            Place(first, next, corner + new Vector2((block.X - line.X) * Alignment.X, -line.Y / 2));
            corner.Y -= line.Y + Spacing;
        }
    }

    private protected override void OnLayout()
    {
        if (Owner.FindAbove<Canvas>()?.IsShown != false) Arrange();
    }

    /// <summary>Measures the line that starts at a child, and moves past it.</summary>
    Vector2 NextLine(ref int next)
    {
        var line = new Vector2(-Spacing, 0);
        for (var taken = 0; taken < Columns && next < Owner.Children.Count; next++)
        {
            if (Owner.Children[next] is not { IsActiveSelf: true } child) continue;
            line = new Vector2(line.X + Spacing + child.Size.X, MathF.Max(line.Y, child.Size.Y));
            taken++;
        }
        return line.Y > 0 ? line : default;
    }

    void Place(int first, int end, Vector2 leftMiddle)
    {
        for (var i = first; i < end; i++)
        {
            if (Owner.Children[i] is not { IsActiveSelf: true } child) continue;
            child.LocalPosition = leftMiddle + child.Size * (child.Pivot - new Vector2(0, 0.5f));
            leftMiddle.X += child.Size.X + Spacing;
        }
    }
}
