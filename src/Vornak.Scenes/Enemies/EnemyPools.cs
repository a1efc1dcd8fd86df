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
            enemies.pools.Add(enemies.Owner.Child($"{kind}Pool").Add<EnemyPool>(pool => pool.poolingPrefab = () => EnemyTemplates.Build(kind)));
        }

        var attacks = pools.enemyAttackPoolGroup = root.Child("Enemy attacks").Add<EnemyAttackPoolGroup>();
        foreach (var kind in Enum.GetValues<AttackKind>())
        {
            attacks.pools.Add(
                attacks.Owner.Child($"{kind}Pool").Add<EnemyAttackPool>(pool => pool.poolingPrefab = () => AttackTemplates.Build(kind)));
        }

        var group = pools.bossPoolGroup = root.Child("Bosses").Add<BossPoolGroup>();
        group.pools.AddRange(bosses.Select(boss => group.Owner.Child("BossPool").Add<BossPool>(pool => pool.poolingPrefab = boss)));

        pools.arrowWarningPool = root.Child("Arrows").Add<ArrowWarningPool>(pool => pool.poolingPrefab = WarningTemplates.Arrow);
        pools.attackAreaGuidePool = root.Child("Guides").Add<AttackAreaGuidePool>(pool => pool.poolingPrefab = WarningTemplates.Guide);
    }
}
