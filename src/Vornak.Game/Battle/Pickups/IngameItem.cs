/*
 * Runs a pickup from Init until it is taken or expires. Touching the tank leads to OnTriggered,
 * where subclasses apply their effect before calling the base, which stops the countdown and adds
 * the buff icon. Running out of time leads to OnOutOfLifeTime. The two flags let only the first of
 * these outcomes count, and Push returns the object to its pool.
 */
namespace Vornak.Battle;

/// <summary>A pickup. It lies for a while, and its animation takes it away once it is taken or has expired.</summary>
public class IngameItem : Component, IPoolableObj
{
    public const string IdleState = "IngameItemIdle", TriggeredState = "Triggered", ExpiredState = "Destory";

    /// <summary>
    /// Indexed by the record's type, so the order must match IngameItemType. {0} is the item's info
    /// and {1} its value: the first form turns 20 into "20%" followed by the info.
    /// </summary>
    static readonly string[] effectStringFoms = ["{1}% {0}", "{0}", "{1} {0}", "{1}% {0}", "{0}"];

    public DataIngameItem data = null!;
    public Animator anim = null!;
    public SpriteRenderer itemSr = null!, shadowSr = null!;
    public bool hasTriggered, hasDestroyed;

    Sequence lifeTimeCor;
    GenericObjectPool<IngameItem>? pool;

    /// <summary>The record's value, read as a percentage.</summary>
    protected float Share => data.value * 0.01f;

    public virtual void SetPool(Component pool) => this.pool = pool as GenericObjectPool<IngameItem>;

    public virtual void Push(float delay) => pool?.Push(this);

    public virtual void Init(Vector2 pos)
    {
        itemSr.Sprite = shadowSr.Sprite = data.itemSprite;
        Owner.Position = pos;
        hasTriggered = hasDestroyed = false;
        anim.Play(IdleState);
        // Comes last, because a lifetime of zero or less expires the pickup at once, and the lines
        // above would undo that.
        CheckLifeTime(data.lifeTime);
    }

    public virtual void OnOutOfLifeTime()
    {
        hasDestroyed = true;
        anim.Play(ExpiredState);
    }

    public virtual void OnTriggered()
    {
        hasTriggered = true;
        // Without this the countdown could still run out and play the expiry over the pickup's own
        // animation.
        lifeTimeCor.Stop();
        anim.Play(TriggeredState);
        Sfx.Play(Sfx.Pickup);
        BuffView.Instance.Add(data);
    }

    /// <summary>Says in floating text what the pickup does.</summary>
    public void OnEffect()
    {
        var effect = string.Format(effectStringFoms[(int)data.type], data.ItemInfo, data.value);
        DamageUiManager.Instance.ShowTextUI($"<color={data.colorKey}>{effect}</color>", Owner.Position);
    }

    public void CheckLifeTime(float lifeTime)
    {
        lifeTimeCor.Stop();
        if (lifeTime > 0) lifeTimeCor = After(lifeTime, OnOutOfLifeTime);
        else OnOutOfLifeTime();
    }

    protected override void OnCreate() => this.ListenToBattleEnd(() => Push(0));

    protected override void OnContactEnter(Collider other)
    {
        if (!hasTriggered && !hasDestroyed && other == IngameTank.Instance.collider2D) OnTriggered();
    }
}
