namespace Vornak.Enemies;

/// <summary>The third planet's director, which brings the exploders.</summary>
public sealed class DeadCitySpawnManager : PlanetSpawnManager
{
    protected override int FirstRow => 30;

    protected override EnemyKind DrawKind() => Chance.Range(0, 101) switch
    {
        < 40 => EnemyKind.Zombie,
        < 60 => EnemyKind.Mad,
        < 80 => EnemyKind.Spitter,
        _ => EnemyKind.Exploder,
    };
}
