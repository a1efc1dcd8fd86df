namespace Vornak.Framework;

// The pools and pool groups of the game, a class for each family.

public sealed class BulletPool : GenericObjectPool<BaseBullet>;

public sealed class EnemyPool : GenericObjectPool<IngameEnemy>;

public sealed class BossPool : GenericObjectPool<IngameBoss>;

public sealed class EnemyAttackPool : GenericObjectPool<IngameEnemyAttack>;

public sealed class EffectPool : GenericObjectPool<EffectController>;

public sealed class BuffListPool : GenericObjectPool<BuffList>;

public sealed class IngameItemPool : GenericObjectPool<IngameItem>;

public sealed class AttackAreaGuidePool : GenericObjectPool<AttackAreaGuide>;

public sealed class EquipableItemPool : GenericObjectPool<EquipableItem>;

public sealed class DragItemPool : GenericObjectPool<DraggingItem>;

public sealed class ArrowWarningPool : GenericObjectPool<WarningArrow>;

public sealed class DamageUIPool : GenericObjectPool<DamageUI>
{
    protected override SceneObject Home => DamageUiManager.Instance.Owner;
}

public sealed class BulletPoolGroup : PoolGroup<BulletPool>;

public sealed class EnemiesPoolGroup : PoolGroup<EnemyPool>;

public sealed class BossPoolGroup : PoolGroup<BossPool>;

public sealed class EnemyAttackPoolGroup : PoolGroup<EnemyAttackPool>;

public sealed class EffectPoolGroup : PoolGroup<EffectPool>;

public sealed class IngameItemPoolGroup : PoolGroup<IngameItemPool>;
