/*
 * Gives each family of pooled objects a concrete pool class, and some a group class that finds its
 * pools by index. The pooling itself is inherited from GenericObjectPool, whose Allocate passes
 * NamingFlag to PoolName.TakeFrom for every copy it makes. The flag is handed over by reference,
 * so clearing it there changes the pool's own field and the later copies leave the name alone.
 */
namespace Vornak.Framework;

// The pools and pool groups of the game, a class for each family. A naming flag, where a family has one, names the pool
// after its template.

public sealed class BulletPool : GenericObjectPool<BaseBullet>
{
    /// <summary>
    /// Off unless set, so the pool keeps the name it was given.
    /// </summary>
    public bool nameChangeAsBullet;
    protected override ref bool NamingFlag => ref nameChangeAsBullet;
}

public sealed class EnemyPool : GenericObjectPool<IngameEnemy>
{
    /// <summary>
    /// On from the start: a template named "Slime" makes this "SlimePool" at the first copy.
    /// </summary>
    public bool nameChangeAsEnemyName = true;
    protected override ref bool NamingFlag => ref nameChangeAsEnemyName;
}

public sealed class BossPool : GenericObjectPool<IngameBoss>
{
    public bool nameChangeAsPoolingObj = true;
    protected override ref bool NamingFlag => ref nameChangeAsPoolingObj;
}

public sealed class EnemyAttackPool : GenericObjectPool<IngameEnemyAttack>
{
    public bool nameChangeAsEnemyName = true;
    protected override ref bool NamingFlag => ref nameChangeAsEnemyName;
}

public sealed class EffectPool : GenericObjectPool<EffectController>
{
    public bool nameChangeAsEffectName = true;
    protected override ref bool NamingFlag => ref nameChangeAsEffectName;
}

public sealed class BuffListPool : GenericObjectPool<BuffList>
{
    public bool nameChangeAsPoolingObj = true;
    protected override ref bool NamingFlag => ref nameChangeAsPoolingObj;
}

public sealed class IngameItemPool : GenericObjectPool<IngameItem>
{
    public bool nameChangeAsItem;
    protected override ref bool NamingFlag => ref nameChangeAsItem;
}

public sealed class AttackAreaGuidePool : GenericObjectPool<AttackAreaGuide>
{
    public bool nameChangeAsAttackGuide;
    protected override ref bool NamingFlag => ref nameChangeAsAttackGuide;
}

/// <summary>
/// With no flag of its own, this pool falls back on the base's private one, which starts false, so
/// its name stays.
/// </summary>
public sealed class EquipableItemPool : GenericObjectPool<EquipableItem>;

public sealed class DragItemPool : GenericObjectPool<DraggingItem>;

public sealed class ArrowWarningPool : GenericObjectPool<WarningArrow>;

public sealed class DamageUIPool : GenericObjectPool<DamageUI>
{
    /// <summary>
    /// Read for each copy made, so the manager must be obtainable whenever this pool allocates.
    /// </summary>
    protected override SceneObject Home => DamageUiManager.Instance.Owner;
}

/// <summary>
/// A kind's index is its pool's position in the list, so reordering the pools changes what an index
/// hands out.
/// </summary>
public sealed class BulletPoolGroup : PoolGroup<BulletPool>;

public sealed class EnemiesPoolGroup : PoolGroup<EnemyPool>;

public sealed class BossPoolGroup : PoolGroup<BossPool>;

public sealed class EnemyAttackPoolGroup : PoolGroup<EnemyAttackPool>;

public sealed class EffectPoolGroup : PoolGroup<EffectPool>;

public sealed class IngameItemPoolGroup : PoolGroup<IngameItemPool>;

static class PoolName
{
    /// <summary>Names a pool after its template, once: the flag is cleared.</summary>
    public static void TakeFrom(SceneObject template, SceneObject pool, ref bool flag)
    {
        if (!flag) return;
        pool.Name = $"{template.Name}Pool";
        flag = false;
    }
}
