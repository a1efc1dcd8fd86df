namespace Vornak.Enemies;

/// <summary>A director with a first row and a mix of zombies of its own, for larger crowds and narrower formations.</summary>
public abstract class PlanetSpawnManager : MonsterSpawnManager
{
    public const int LargestCrowd = 300;

    const int LinesOfAWave = 6;

    protected abstract int FirstRow { get; }

    protected virtual float SpawnDelayFactor => 1.5f;

    protected virtual int MostWalkersInLine => 4;

    public override void resetData()
    {
        (maxZombieCount, madZombieShowRate, madZombieMinStageIndex) = (LargestCrowd, 0, 0);
        ResetToRow(FirstRow);
    }

    public override void SetEnemyMakeDelay(float multiTime) =>
        enemyMakeDelay = defaultEnemySpawnDelay / multiTime * SpawnDelayFactor;

    public override void MakeLineWave() =>
        enemyPatternSpawner.MakeRadomDirWave(CurrentStageIndex, Chance.Range(3, MostWalkersInLine + 1), LinesOfAWave);

    protected abstract override EnemyKind DrawKind();
}
