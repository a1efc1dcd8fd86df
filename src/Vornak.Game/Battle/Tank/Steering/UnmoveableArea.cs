/*
 * Puts the wall at the middle of its screen edge, shifted by offset, each time UpdateArea is
 * called.
 */
namespace Vornak.Battle;

public enum AreaDir { Top, Bot, Left, Right, None }

/// <summary>The wall along one edge of the screen.</summary>
public sealed class UnmoveableArea : Component
{
    /// <summary>
    /// Indexed by AreaDir, so the order must match. None would be index 4, past the end, and
    /// UpdateArea skips it.
    /// </summary>
    static readonly Vector2[] EdgeMiddles = [new(0.5f, 1), new(0.5f, 0), new(0, 0.5f), new(1, 0.5f)];

    public AreaDir direction;
    public Vector2 offset;

    public void UpdateArea()
    {
        if (direction != AreaDir.None) Owner.Position = ViewToWorldPos(EdgeMiddles[(int)direction]) + offset;
    }

    public Vector2 ViewToWorldPos(Vector2 viewPos) => Camera.Main!.ViewportToWorld(viewPos);
}
