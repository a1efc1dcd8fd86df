/*
 * Fills the pool manager with one pool for each enemy kind, attack kind and boss, and one each for
 * arrows and lane guides. Pool hangs a child under the group and stores the template as a
 * function, so no enemy is built by that step itself.
 */
namespace Vornak.Scenes;

/// <summary>The pools of everything hostile, and of the warnings.</summary>
public static class EnemyPools
{
    /// <param name="bosses">The boss templates, in the order of the stage table's boss kinds.</param>
    public static void Build(NewObjectPoolManager pools, IEnumerable<Func<IngameBoss>> bosses)
    {
        var root = pools.Owner;
        var enemies = pools.enemiesPoolGroup = root.Child("Enemies").Add<EnemiesPoolGroup>();
        foreach (var kind in Enum.GetValues<EnemyKind>())
        {
            // Pools are added in the order of the enum's values. The lambda keeps its own kind,
            // and a kind without a template throws only when that lambda is called.
            enemies.pools.Add(Pool<EnemyPool, IngameEnemy>(enemies.Owner, () => EnemyTemplates.Build(kind)));
        }

        var attacks = pools.enemyAttackPoolGroup = root.Child("Enemy attacks").Add<EnemyAttackPoolGroup>();
        foreach (var kind in Enum.GetValues<AttackKind>())
        {
            attacks.pools.Add(Pool<EnemyAttackPool, IngameEnemyAttack>(attacks.Owner, () => AttackTemplates.Build(kind)));
        }

        var group = pools.bossPoolGroup = root.Child("Bosses").Add<BossPoolGroup>();
        group.pools.AddRange(bosses.Select(boss => Pool<BossPool, IngameBoss>(group.Owner, boss)));

        pools.arrowWarningPool = Pool<ArrowWarningPool, WarningArrow>(root, WarningTemplates.Arrow);
        pools.attackAreaGuidePool = Pool<AttackAreaGuidePool, AttackAreaGuide>(root, WarningTemplates.Guide);
    }

    static TPool Pool<TPool, T>(SceneObject parent, Func<T> template)
        where TPool : GenericObjectPool<T>, new() where T : Component =>
        parent.Child(typeof(TPool).Name).Add<TPool>(pool => pool.poolingPrefab = template);
}
