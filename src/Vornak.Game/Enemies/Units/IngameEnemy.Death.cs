namespace Vornak.Enemies;

public partial class IngameEnemy
{
    const int MostFramesToLeave = 4;

    public bool IsAlreadyStartDestroy;

    /// <summary>The frames between its death and its return to the pool, which spread a mass kill's effects.</summary>
    public int randomPushFrame;

    int? leaveInFrame;

    /// <summary>The guides it has placed, which go when it does.</summary>
    public List<AttackAreaGuide> AttackAreaGuides => field ??= [];

    public override void GameEnd() => DestroySelf(false);

    /// <summary>Begins to leave play, once a life. Only a hit pays.</summary>
    public virtual void DestroySelf(bool IsDestroyByHit)
    {
        if (IsAlreadyStartDestroy) return;
        IsAlreadyStartDestroy = true;
        if (IsDestroyByHit) CoinCalculator.Instance.RewardCoinFromGame += RewardCoin;
        AttackAreaGuide.ReleaseAll(AttackAreaGuides);
        OnBeforeDestroy(IsDestroyByHit);
        if (randomPushFrame == 0) DestroySelf();
        else leaveInFrame = Time.Frame + randomPushFrame;
    }

    /// <summary>Leaves play now.</summary>
    public override void DestroySelf()
    {
        leaveInFrame = null;
        ShowDieEffect();
        Sfx.Play(Sfx.EnemyDestroyed);
        this.Post(ConstValue.EventEnemyPushed);
        base.DestroySelf();
    }

    public virtual void OnBeforeDestroy(bool IsDestroyByHit) { }

    public virtual void ShowDieEffect() => Burst(isSemiBoss ? EffectKind.BigBurst : EffectKind.SmallBurst, isSemiBoss ? 1 : 0.5f);

    /// <summary>Shows an effect where it stands, unless it has left play.</summary>
    protected void Burst(EffectKind kind, float scale)
    {
        if (Owner.IsActive) ShowEffect((int)kind, 0, Owner, scale, true);
    }

    protected void LeaveIfBattleIsOver()
    {
        if (!TankManager.Instance.isOnGame) DestroySelf();
    }
}
