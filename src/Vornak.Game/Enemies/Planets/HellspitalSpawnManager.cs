namespace Vornak.Enemies;

/// <summary>The fourth planet's director, which lets out the odd dog or elite.</summary>
public sealed class HellspitalSpawnManager : RagingBossSpawnManager
{
    protected override int FirstRow => 50;

    protected override EnemyKind DrawKind() => Chance.Range(0, 201) switch
    {
        < 100 => EnemyKind.Zombie,
        < 170 => EnemyKind.Mad,
        < 188 => EnemyKind.Spitter,
        < 198 => EnemyKind.Exploder,
        198 => EnemyKind.Dog,
        _ => RandomElite(),
    };
}
