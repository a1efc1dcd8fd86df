namespace Vornak.Enemies;

/// <summary>The fifth planet's director: long, fast waves, and a monument that raises a Parao along with each elite.</summary>
public sealed class OsirisSpawnManager : RagingBossSpawnManager
{
    const int MostParaosToRaiseAnother = 1;

    public ParaoMaker paraoMaker = null!;

    public override int GoalDestroyNumberForBossShowUp => base.GoalDestroyNumberForBossShowUp * 3;

    protected override int FirstRow => 70;

    protected override float SpawnDelayFactor => 1;

    protected override EnemyKind DrawKind() => Chance.Range(0, 201) switch
    {
        < 150 => EnemyKind.Zombie,
        < 170 => EnemyKind.Exploder,
        < 190 => EnemyKind.Spitter,
        _ => EliteWithParao(),
    };

    EnemyKind EliteWithParao()
    {
        if (IngameParao.ActiveCount <= MostParaosToRaiseAnother) paraoMaker.MakeParao();
        return RandomElite();
    }
}
