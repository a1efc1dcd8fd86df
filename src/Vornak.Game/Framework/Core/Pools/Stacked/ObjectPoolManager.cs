/*
 * Holds the stack pools in one place, single ones as fields and families as groups indexed by
 * kind. Its methods pop an object, already switched on, and return the component that the caller
 * wants.
 */
namespace Vornak.Framework;

/// <summary>The stack pools of one family, by kind.</summary>
public sealed class PoolGroup : PoolGroup<ObjectPool>;

/// <summary>The registry of the stack pools.</summary>
public sealed class ObjectPoolManager : SceneSingleton<ObjectPoolManager>
{
    public ObjectPool draggingItemPool = null!, mainGunPool = null!, arrowWarningPool = null!;
    public readonly Dictionary<ItemType, ObjectPool> equipablePools = [];
    public PoolGroup gunGroup = null!, bulletGroup = null!, enemyGroup = null!, bossGroup = null!;
    public PoolGroup enemyAttackGroup = null!, effectGroup = null!;

    public WarningArrow PopArrowWarning() => arrowWarningPool.PopObject().Get<WarningArrow>();

    public IngameEnemyAttack GetIngameEnemyAttack(int index) =>
        enemyAttackGroup.GetPoolByIndex(index).PopObject().Get<IngameEnemyAttack>();

    /// <summary>
    /// Copies the reference as it stands, so mainGunPool has to be assigned before registration.
    /// </summary>
    protected override void OnRegistered() => equipablePools[ItemType.MainGun] = mainGunPool;
}
