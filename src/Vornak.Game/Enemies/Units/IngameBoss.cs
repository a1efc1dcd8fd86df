namespace Vornak.Enemies;

/// <summary>Ends a wave: it fills the boss gauge, survives contact, and takes every other enemy with it when it dies.</summary>
public class IngameBoss : IngameEnemy
{
    const float KnockBackShare = 0.1f, LowestSlowRate = 0.8f, DeathShake = 1.5f;

    public NewInGameUIManager? uiManager;

    BossPool? bossPool;

    // Under constant fire a full flash would leave it a white blot.
    protected override float FlashStrength => 0.45f;

    public override void Init(int stage_index)
    {
        isThroughable = true;
        ShowHpView();
        var row = Director.GetStageDataByIndex(stage_index);
        BeginLife(row.boss_Hp, row.boss_Dmg, row.boss_RewardCoin);
    }

    public void ShowHpView()
    {
        uiManager = NewInGameUIManager.Current;
        uiManager?.PlayBossTextAnim(true);
    }

    public override void ColliderTrigger(BaseUnit? unit)
    {
        if (isDeadAlready) return;
        Sfx.Play(Sfx.BossTouched);
        base.ColliderTrigger(unit);
    }

    public override void KnockBack(Vector2 forceFrom, float knockBackForce) =>
        base.KnockBack(forceFrom, knockBackForce * KnockBackShare);

    public override void Slow(float slowRate, float duration) => base.Slow(MathF.Max(slowRate, LowestSlowRate), duration);

    public override void DestroySelf()
    {
        Burst(EffectKind.BigBurst, 1);
        CameraController.Instance.ShakeEffect(DeathShake);
        Sfx.Play(Sfx.BossDestroyed);
        base.DestroySelf();
    }

    public override void SetPool(Component pool) => bossPool = pool as BossPool;

    public override void Push(float delay)
    {
        if (bossPool is null) base.Push(delay);
        else bossPool.Push(this);
    }

    protected override void OnHpChanged() => uiManager?.EnemyView.UpdateUI(current_hp, max_hp, uiManager.bossColor);

    // A late bullet that finishes a boss already leaving with the battle must not start a wave in the lobby.
    protected override void AnnounceKill()
    {
        if (!IsAlreadyStartDestroy) this.Post(ConstValue.EventBossDestory);
    }
}
