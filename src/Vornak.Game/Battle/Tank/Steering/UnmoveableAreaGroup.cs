/*
 * Moves the walls to the screen's edges and keeps their positions as the bounds that
 * CheckIsInsideOfArea tests. UpdateArea must run first, and again when the view changes.
 */
namespace Vornak.Battle;

/// <summary>The four walls that keep the tank on the screen.</summary>
public sealed class UnmoveableAreaGroup : Component
{
    /// <summary>In the order of <see cref="AreaDir"/>.</summary>
    public UnmoveableArea[] unmoveableAreas = [];
    public float minX, maxX, minY, maxY;

    public void UpdateArea()
    {
        if (unmoveableAreas.Length == 0) unmoveableAreas = Owner.FindAllBelow<UnmoveableArea>();
        foreach (var wall in unmoveableAreas) wall.UpdateArea();
        (minX, maxX) = (PlaceOf(AreaDir.Left).X, PlaceOf(AreaDir.Right).X);
        (minY, maxY) = (PlaceOf(AreaDir.Bot).Y, PlaceOf(AreaDir.Top).Y);
    }

    /// <summary>
    /// A negative errorRange shrinks the area: with X bounds of 0 and 10, a range of -1 accepts
    /// only values between 1 and 9.
    /// </summary>
    public bool CheckIsInsideOfArea(Vector2 pos, float errorRange) =>
        minX - errorRange < pos.X && pos.X < maxX + errorRange && minY - errorRange < pos.Y && pos.Y < maxY + errorRange;

    Vector2 PlaceOf(AreaDir side) => unmoveableAreas[(int)side].Owner.Position;
}
