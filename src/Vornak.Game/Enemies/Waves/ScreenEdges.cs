using static Vornak.Enemies.WarningBackGroup;

namespace Vornak.Enemies;

/// <summary>Where the edges of the screen lie in the world.</summary>
public static class ScreenEdges
{
    public const int Count = 4;

    /// <summary>The point at a share of the edge's length, from its left or lower end.</summary>
    public static Vector2 PointAt(this EViewDir edge, float share) => edge switch
    {
        EViewDir.BOT => MonsterSpawnManager.ViewPoint(share, 0),
        EViewDir.RIGHT => MonsterSpawnManager.ViewPoint(1, share),
        EViewDir.LEFT => MonsterSpawnManager.ViewPoint(0, share),
        _ => MonsterSpawnManager.ViewPoint(share, 1),
    };

    public static Vector2 Inward(this EViewDir edge) => edge switch
    {
        EViewDir.BOT => Vector2.UnitY,
        EViewDir.RIGHT => -Vector2.UnitX,
        EViewDir.LEFT => Vector2.UnitX,
        _ => -Vector2.UnitY,
    };

    public static Vector2 Along(this EViewDir edge) => Vector2.Abs(edge.Inward().Perpendicular());
}
