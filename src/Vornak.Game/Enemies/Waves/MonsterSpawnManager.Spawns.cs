using static Vornak.Enemies.WarningBackGroup;

namespace Vornak.Enemies;

public partial class MonsterSpawnManager
{
    public const float defaultEnemySpawnDelay = 0.3f;

    const float BeginnerSpawnDelay = 0.5f;
    const int BeginnerBelowStage = 5;
    const int eachBoxWaveTime = 40, boxZombieRate = 5;

    public EnemyPatternSpawner enemyPatternSpawner = null!;

    /// <summary>No timed spawn comes while more than this many are alive.</summary>
    public int maxZombieCount = 200;

    public int madZombieShowRate = 10, madZombieMinStageIndex = 5;
    public float enemyMakeDelay = defaultEnemySpawnDelay;

    Sequence makeEnemyCor;

    public float EnemyMakeDelay
    {
        get => PlayerDataSaveManager.Instance.PlayerData.BestStageIndex < BeginnerBelowStage
            ? BeginnerSpawnDelay
            : enemyMakeDelay;
        set => enemyMakeDelay = value;
    }

    /// <summary>Counts the timed spawns. It chooses their edge, and brings a line wave or a box zombie now and then.</summary>
    public int RandPosType
    {
        get;
        set
        {
            field = value;
            if (value % Math.Clamp(50 - CurrentStageIndex / 2, 10, 50) == 0) MakeLineWave();
            if (value >= 1 && value % eachBoxWaveTime == 0 && Chance.Range(0, 101) < boxZombieRate) MakeBoxEnemy();
        }
    }

    /// <summary>The world point at a share of the screen's width and height.</summary>
    public static Vector2 ViewPoint(float x, float y) => Camera.Main!.ViewportToWorld(new Vector2(x, y));

    /// <summary>The kinds that a mix or a boss's spit brings as its rare, strong one.</summary>
    public static readonly IReadOnlyList<EnemyKind> Elites = [EnemyKind.Brute, EnemyKind.Puker, EnemyKind.Crawler];

    public static EnemyKind RandomElite() => Chance.Pick(Elites);

    public virtual void SetEnemyMakeDelay(float multiTime) => enemyMakeDelay = defaultEnemySpawnDelay / multiTime;

    /// <summary>Stops the timed spawns. The wave goes on.</summary>
    public void StopWave() => makeEnemyCor.Stop();

    /// <summary>Puts an enemy into play, for the current wave unless another row is given.</summary>
    public IngameEnemy Spawn(EnemyKind kind, Vector2 position, Vector2 walkDirection = default, int? stageIndex = null)
    {
        var enemy = NewObjectPoolManager.Instance.GetEnemyByIndex((int)kind);
        enemy.Owner.Position = position;
        enemy.SetMoveDirection(walkDirection);
        // Listed first, because an enemy made after the battle leaves again within its Init.
        ingameEnemies.Add(enemy);
        enemy.Init(stageIndex ?? CurrentStageIndex);
        return enemy;
    }

    public virtual int GetRandomZombieIndex() => (int)DrawKind();

    public virtual void MakeEnemy()
    {
        if (ingameEnemies.Count > maxZombieCount) return;
        var kind = GetRandomZombieIndex();
        var position = GetZombiPosByIndex(kind);
        RandPosType++;
        Spawn((EnemyKind)kind, position);
    }

    public virtual Vector2 GetZombiPosByIndex(int zombieIndex) =>
        ((EViewDir)(RandPosType % ScreenEdges.Count)).PointAt(Chance.Value);

    public Vector2 GetRandomPosInArea() => ViewPoint(Chance.Range(0.1f, 0.9f), Chance.Range(0.1f, 0.85f));

    public virtual void MakeLineWave() =>
        enemyPatternSpawner.MakeRadomDirWave(CurrentStageIndex, Chance.Range(4, 12), Math.Clamp(CurrentStageIndex + 1, 3, 10));

    public void MakeLineWave(int dirType, int colCnt, int rowCnt) =>
        enemyPatternSpawner.MakeWave(CurrentStageIndex, colCnt, rowCnt, dirType);

    public void MakeBoxEnemy()
    {
        var side = Chance.OneIn(2) ? EViewDir.RIGHT : EViewDir.LEFT;
        Spawn(EnemyKind.Box, side.PointAt(Chance.Value), side.Inward());
    }

    /// <summary>
    /// The mix of the timed spawns: here the first planet's, which the depot shares; each later planet's director has
    /// its own. A runner now and then once the waves are past the first few, else a zombie.
    /// </summary>
    protected virtual EnemyKind DrawKind() =>
        CurrentStageIndex > madZombieMinStageIndex && Chance.OneIn(madZombieShowRate) ? EnemyKind.Mad : EnemyKind.Zombie;

    Steps IeMakeEnemy()
    {
        for (var waited = 0f; ; waited += Time.Delta)
        {
            if (waited > EnemyMakeDelay)
            {
                MakeEnemy();
                waited = 0;
            }
            yield return Wait.Frame;
        }
    }
}
