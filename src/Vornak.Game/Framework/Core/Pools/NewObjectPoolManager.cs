namespace Vornak.Framework;

/// <summary>All pools of the scene. Every accessor takes an object out of its pool.</summary>
public sealed class NewObjectPoolManager : SceneSingleton<NewObjectPoolManager>
{
    public DragItemPool dragPool = null!;
    public EquipableItemPool equipableItemPool = null!;
    public ArrowWarningPool arrowWarningPool = null!;
    public DamageUIPool damageUIPool = null!;
    public AttackAreaGuidePool attackAreaGuidePool = null!;
    public BuffListPool buffListPool = null!;

    public BulletPoolGroup bulletPoolGroup = null!;
    public EnemiesPoolGroup enemiesPoolGroup = null!;
    public BossPoolGroup bossPoolGroup = null!;
    public EnemyAttackPoolGroup enemyAttackPoolGroup = null!;
    public EffectPoolGroup effectPoolGroup = null!;
    public IngameItemPoolGroup ingameItemPoolGroup = null!;

    public static new NewObjectPoolManager Instance => LookUp() ?? Scene.Create<NewObjectPoolManager>(nameof(NewObjectPoolManager));

    public DraggingItem dragItem => dragPool.Pop();
    public EquipableItem equipableItem => equipableItemPool.Pop();
    public WarningArrow warningArrow => arrowWarningPool.Pop();
    public DamageUI damageUI => damageUIPool.Pop();
    public AttackAreaGuide attackArea => attackAreaGuidePool.Pop();
    public BuffList buffList => buffListPool.Pop();

    public int BulletKindCount => bulletPoolGroup.Count;
    public int EnemiesKindCount => enemiesPoolGroup.Count;
    public int BossKindCount => bossPoolGroup.Count;
    public int EnemyAttackKindCount => enemyAttackPoolGroup.Count;
    public int EffectKindCount => effectPoolGroup.Count;
    public int IngameItemKindCount => ingameItemPoolGroup.Count;

    public EnemiesPoolGroup EnemiesPoolsGroup => enemiesPoolGroup;
    public BossPoolGroup BossPoolsGroup => bossPoolGroup;

    protected override Latecomer Latecomer => Latecomer.IsRemoved;

    const int PoolsForeseenPerFrame = 8;

    /// <summary>Half the height of the world that the battle's camera sees.</summary>
    static float BattleCameraSize => CameraController.Current?.zoomOutSize ?? Camera.Main?.Size ?? 5;

    /// <summary>Builds each pool's template, a pool a frame, for the battle to foresee.</summary>
    protected override void OnStart() => StartSequence(IeBuildTemplates());

    /// <summary>
    /// Tells the platform what a battle can show as its intro begins: the display over it and the tank in the next frame,
    /// since the tap's frame is busy starting the battle, then the pools a few a frame, whose copies come out once the
    /// intro is over. The lobby leaves them out, since their pictures take tens of megabytes. Each effect has a copy built
    /// meanwhile.
    /// </summary>
    public void ForeseeBattle()
    {
        StartSequence(IeBuildEffects());
        if (Foresight.IsWatched) StartSequence(IeForesee());
    }

    /// <summary>
    /// A copy of each effect, a pool a frame: an effect's first copy would otherwise be made in the thick of the action,
    /// where it costs its frame milliseconds, and the tank's wreck in the battle's busiest frame.
    /// </summary>
    Steps IeBuildEffects()
    {
        foreach (var pool in effectPoolGroup.pools)
        {
            yield return Wait.Frame;
            if (pool.Count == 0) pool.Allocate(1);
        }
    }

    Steps IeForesee()
    {
        yield return Wait.Frame;
        foreach (var display in NewInGameUIManager.Current?.Displays ?? []) Foresight.Expect(display, BattleCameraSize);
        if (TankManager.Current is { } tank) Foresight.Expect(tank.Owner, BattleCameraSize);
        foreach (var (index, pool) in Scene.FindAll<ITemplatePool>(includeInactive: true).Index())
        {
            if (index % PoolsForeseenPerFrame == 0) yield return Wait.Frame;
            Foresight.Expect(pool.Template, BattleCameraSize);
        }
    }

    Steps IeBuildTemplates()
    {
        // Building a template only to look at it is not free.
        if (!Foresight.IsWatched) yield break;
        foreach (var pool in Scene.FindAll<ITemplatePool>(includeInactive: true))
        {
            yield return Wait.Frame;
            _ = pool.Template;
        }
    }

    public BaseBullet GetBulletByIndex(int index) => bulletPoolGroup.GetPoolByIndex(index).Pop();

    public IngameEnemy GetEnemyByIndex(int index) => enemiesPoolGroup.GetPoolByIndex(index).Pop();

    public IngameBoss GetBossByIndex(int index) => bossPoolGroup.GetPoolByIndex(index).Pop();

    public IngameEnemyAttack GetEnemyAttackByIndex(int index) => enemyAttackPoolGroup.GetPoolByIndex(index).Pop();

    public EffectController GetEffectByIndex(int index) => effectPoolGroup.GetPoolByIndex(index).Pop();

    public IngameItem GetIngameItemByIndex(int index) => ingameItemPoolGroup.GetPoolByIndex(index).Pop();
}
