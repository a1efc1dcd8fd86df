namespace Vornak.Enemies;

/// <summary>The battle scene's source of bosses and enemies.</summary>
public sealed class ResourceManager : SceneSingleton<ResourceManager>
{
    static NewObjectPoolManager Pools => NewObjectPoolManager.Instance;

    /// <summary>An active boss of the kind that ends a wave.</summary>
    public IngameBoss GetBossFromPool(int index) =>
        Pools.GetBossByIndex(MonsterSpawnManager.Instance.GetStageDataByIndex(index).boss_Index);

    public IngameEnemy GetEnemyFromPool(int type) => Pools.GetEnemyByIndex(type);

    public IngameEnemy GetEnemy(int type) => Pools.EnemiesPoolsGroup.GetPoolByIndex(type).PoolingObj;

    public IngameBoss GetBoss(int index) => Pools.BossPoolsGroup.GetPoolByIndex(index).PoolingObj;
}
