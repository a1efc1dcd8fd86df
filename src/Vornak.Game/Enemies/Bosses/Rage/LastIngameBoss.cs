/*
 * Drives the rage from one loop: IeLifeTimeCheck picks a state each frame from death and time
 * lived, and the BossState setter runs that state's hook once per change. The hook chooses
 * madColor, which ExcuteState paints and to which the warning blinks and the end of poison return.
 * Subclasses extend a hook and call its base to keep the tint and the banner.
 */
namespace Vornak.Enemies;

/// <summary>A boss that grows madder the longer it lives, and whose death can end the battle.</summary>
public class LastIngameBoss : IngameBoss
{
    const float KnockBackShare = 0.05f;
    const int WarningBlinks = 4;

    public float timeToBecomeMad = 30;

    /// <summary>The tint of each state, by <see cref="EBossState"/>.</summary>
    public Color[] stateColors = [Color.White, Color.Hex("#ffcf8f"), Color.Hex("#ff8c98")];

    Color madColor = Color.White;
    bool isLastBoss = true;
    Sequence lifeTimeCheckCor, colorWarningCor;

    public EBossState BossState
    {
        get;
        set
        {
            // The loop assigns the state every frame; without this test the banner would restart
            // each time.
            if (field == value) return;
            // Stored before the hooks run, because Announce reads BossState to find the tint.
            field = value;
            if (value == EBossState.Idle) IdleState();
            else if (value == EBossState.AlmostMad) AlmostMadState();
            else if (value == EBossState.Mad) MadState();
            else if (value == EBossState.Dead) DeadState();
            // Has to follow the hook, as it paints the madColor chosen there.
            ExcuteState();
        }
    } = EBossState.Null;

    public override void Init(int stage_index)
    {
        // A boss reused after reaching Mad or Dead gets its white tint back through this change of
        // state.
        BossState = EBossState.Idle;
        base.Init(stage_index);

        // Only now: until its HP is filled, a boss back from the pool still counts as dead.
        RestartSequence(ref lifeTimeCheckCor, IeLifeTimeCheck());
    }

    public void SetAsLastBoss(bool isLastBoss) => this.isLastBoss = isLastBoss;

    /// <summary>Blinks black until an attack begins.</summary>
    public void StartColorWarning(float runDelay) => RestartSequence(ref colorWarningCor, IeColorWarning(runDelay));

    public override void PoisonStateUpdate() => sr.Color = IsPoisoned ? Color.Green : madColor;

    /// <summary>
    /// A force of 100 arrives as 5.
    /// </summary>
    public override void KnockBack(Vector2 forceFrom, float knockBackForce) =>
        base.KnockBack(forceFrom, knockBackForce * KnockBackShare);

    public override void Slow(float slowRate, float duration) { }

    public override void OnBeforeDestroy(bool IsDestroyByHit)
    {
        if (IsDestroyByHit && isLastBoss)
        {
            // Comes before the events, so that whoever handles them finds the progress already
            // raised.
            RecordVictory();
            this.Post(ConstValue.EventLastBossKilled);
            this.Post(ConstValue.EventTankDestory);
            this.Post(ConstValue.EventInGameEnd);
        }
        Burst(EffectKind.Explosion, 1);
    }

    /// <summary>Beating the last boss of the furthest planet opens the next.</summary>
    protected virtual void RecordVictory()
    {
        var tank = TankManager.Instance;
        // With a best index of 3, a win on planet 3 raises it to 4, while a win on planet 2
        // changes nothing.
        if (tank.CurrentPlanetIndex >= tank.BestAreaIndex) tank.BestAreaIndex++;
    }

    protected virtual void IdleState() => madColor = Color.White;

    protected virtual void AlmostMadState() => Announce(ConstValue.bossAlmostMadStateMsg);

    protected virtual void MadState() => Announce(ConstValue.bossMadStateMsg);

    /// <summary>
    /// Sets the colour without Announce: the default stateColors end at Mad, index 2, and Dead is
    /// 3.
    /// </summary>
    protected virtual void DeadState() => madColor = Color.White;

    protected virtual void ExcuteState() => sr.Color = madColor;

    void Announce(string message)
    {
        madColor = stateColors[(int)BossState];
        NewInGameUIManager.Instance.lastBossStatus.Set(madColor, message);
    }

    Steps IeLifeTimeCheck()
    {
        for (var currentLifeTime = 0f; ; currentLifeTime += Time.Delta)
        {
            // Death is tested first, so it overrides any age. With 30 seconds set, the boss is
            // Idle below 30, AlmostMad from 30 to 60 and Mad from then on; lost HP plays no part.
            BossState = isDeadAlready ? EBossState.Dead
                : currentLifeTime < timeToBecomeMad ? EBossState.Idle
                : currentLifeTime < 2 * timeToBecomeMad ? EBossState.AlmostMad
                : EBossState.Mad;
            yield return Wait.Frame;
        }
    }

    Steps IeColorWarning(float seconds)
    {
        // Each blink takes a quarter of the time, so four fill it: for 2.5 seconds, 0.25 to black
        // and 0.375 back. The way back reads madColor afresh, so a state change during the warning
        // shows from the next blink.
        for (var blink = 0; blink < WarningBlinks; blink++)
        {
            yield return Wait.For(IeColorTo(Color.Black, 0.1f * seconds));
            yield return Wait.For(IeColorTo(madColor, 0.15f * seconds));
        }
    }

    // From the present colour in every frame, so that the fade eases out.
    Steps IeColorTo(Color colorTo, float duration)
    {
        yield return Wait.Over(duration, share => sr.Color = Color.Lerp(sr.Color, colorTo, share));
    }
}
