/*
 * Draws from 0 to 100, so of 101 values 50 give a Zombie, 30 a Mad and 21 a Spitter.
 */
namespace Vornak.Enemies;

/// <summary>The second planet's director, which brings the spitters.</summary>
public class DeadRoadSpawnManager : PlanetSpawnManager
{
    protected override int FirstRow => 10;

    protected override int MostWalkersInLine => 5;

    protected override EnemyKind DrawKind() => Chance.Range(0, 101) switch
    {
        < 50 => EnemyKind.Zombie,
        < 80 => EnemyKind.Mad,
        _ => EnemyKind.Spitter,
    };
}
