/*
 * Shows a buff's icon and counts down its time. Init and ResetLifeTime both start the countdown
 * through Push, and its end, a removal or the battle's end returns the row to its pool without a
 * parent.
 */
namespace Vornak.Battle;

/// <summary>The icon of one running buff.</summary>
public sealed class BuffList : Component, IPoolableObj
{
    public Image image = null!;

    GenericObjectPool<BuffList>? pool;
    Sequence pushCor;

    public DataIngameItem? CurrentData { get; private set; }

    /// <summary>The share of the buff's time that is left.</summary>
    public float ShareLeft { get; private set; }

    public BuffList Init(DataIngameItem data)
    {
        (CurrentData, image.Sprite) = (data, data.itemSprite);
        return ResetLifeTime();
    }

    public BuffList ResetLifeTime()
    {
        if (CurrentData is not null) Push(CurrentData.lifeTime);
        return this;
    }

    public void SetPool(Component pool) => this.pool = pool as GenericObjectPool<BuffList>;

    public void Push(float delay)
    {
        // Renewing a buff restarts the one countdown held in pushCor, so an older one cannot end
        // the row early. An inactive row goes back at once instead.
        if (delay > 0 && Owner.IsActive) RestartSequence(ref pushCor, IePush(delay));
        else PushAndParentNull();
    }

    public void PushAndParentNull()
    {
        pool?.Push(this);
        SetParent(null);
    }

    public BuffList SetParent(SceneObject? parent)
    {
        Owner.SetParent(parent, keepPlace: false).Scale = 1;
        return this;
    }

    protected override void OnCreate() => this.ListenToBattleEnd(PushAndParentNull);

    Steps IePush(float delay)
    {
        // ShareLeft falls from 1 to 0: with 3 of 10 seconds passed it is 0.7.
        yield return Wait.Over(delay, passed => ShareLeft = 1 - passed);
        PushAndParentNull();
    }
}
