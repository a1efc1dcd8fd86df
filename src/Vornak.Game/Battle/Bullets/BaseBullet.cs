namespace Vornak.Battle;

/// <summary>Anything a weapon puts into the arena: it is launched, rides, flies, ages and returns to its pool.</summary>
public partial class BaseBullet : Component, IPoolableObj
{
    /// <summary>Why a bullet ends: it hit something, it grew old or left the arena, or it was recalled.</summary>
    public enum EBulletState { Dead, OutOfTime, Etc }

    public SpriteByIndex[] bulletSpriteGroups = [];
    public int bulletEffectIndex = -1;
    public DataBullet data = new();
    public EquipableItem linkedItem = null!;
    public IngameBullet linkedIngameBullet = null!;
    public float baseScale = 1;
    public double AttackPowerOnGame;

    BulletPool? pool;

    public DataBullet BulletData => data;

    /// <summary>It starts as a child of its weapon, and stays one until it moves off.</summary>
    public bool IsNeedSetParent { get; set; }

    public double AttackPower => Math.Min(linkedItem.data.GetCurrentPower(), double.MaxValue);

    public int PromotionLevel => linkedItem.data.promotionLevelCheckSimulation;

    public DataBullet GetBulletData() => data;

    public void SetBulletSpriteGroups(SpriteByIndex spriteByIndex) => bulletSpriteGroups = [spriteByIndex];

    public virtual void SetPool(Component pool) => this.pool = pool as BulletPool;

    public virtual void Push(float delay) => pool?.Push(this);

    public virtual void SetBulletScale(float scale) => Owner.Scale = scale * baseScale;

    public virtual void LookAt(Vector2 target) => Owner.Up = target;

    /// <summary>The reaction to a contact of the hit body.</summary>
    public virtual void TriggerCol()
    {
        if (linkedItem is not null) linkedItem.TotalDamageFromCurrentGame += AttackPower;
    }

    public virtual void PushBullet(EBulletState state)
    {
        if (IsNeedSetParent) Owner.SetParent(null);
        if (!Owner.IsActive) return;

        if (state == EBulletState.Dead) ActionWhenDie();
        else if (state == EBulletState.OutOfTime) ActionWhenOutOfTime();
        InitWhenDie();
        Push(0);
    }

    protected override void OnCreate()
    {
        linkedIngameBullet ??= Owner.Get<IngameBullet>();
        this.Listen(ConstValue.EventPushBullet, () => PushBullet(EBulletState.Etc));
    }

    protected override void OnDisable()
    {
        phase = Phase.Idle;
        // Hidden along with the weapon it sits on, it could hear no recall and would stay out of its pool.
        if (Owner.IsActiveSelf && Scene.Root.IsActive) PushBullet(EBulletState.Etc);
    }

    protected virtual void InitBullet(Vector2 startPos, Vector2 dir)
    {
        if (IsNeedSetParent) Owner.SetParent(linkedItem.Owner);
        Owner.Position = startPos;
        Owner.Up = dir;
        currentLifeTime = 0;
        extraSpeed = 1;
        AttackPowerOnGame = AttackPower;
        SetBulletScale(1);

        var level = linkedItem.IsHiddenWeapon ? TankManager.Instance.TankData.promotionLevelCheckSimulation : PromotionLevel;
        foreach (var group in bulletSpriteGroups)
        {
            group.SetIndex(level);
            if (group.isNeedSetSpriteWhenInit) group.SetSpriteWithInitFrame();
        }
    }

    protected virtual void InitWhenDie() => isNeedToForceNoDelay = false;

    protected virtual void ActionWhenDie() { }

    protected virtual void ActionWhenOutOfTime() { }

    /// <summary>Takes another bullet from its pool, credited to this one's weapon.</summary>
    protected BaseBullet TakeBullet(BulletKind kind) => linkedItem.TakeBullet(kind);

    /// <summary>Fires another bullet the way this one faces. One that sits on its weapon fires as the weapon would.</summary>
    protected void Fire(BulletKind kind, SceneObject muzzle, float scale)
    {
        var bullet = TakeBullet(kind);
        bullet.ShootTo(Owner.Up, muzzle.Position, Owner.Parent == linkedItem.Owner ? linkedItem.Owner.Position : null);
        bullet.SetBulletScale(scale);
    }

    protected void ShowEffect(int index, SceneObject at, float scale) =>
        linkedIngameBullet.ShowEffect(index, PromotionLevel, at, scale, setDirAsHead: true);
}
