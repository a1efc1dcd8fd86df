/*
 * Walks and attacks in two separate sequences, so an attack does not hold up the walk. The
 * inherited Init starts IeFollowTank if the boss can move, while the attack checks start only once
 * the head has woken, with no step of their own. ExcuteState raises Paraos as the rage grows.
 */
namespace Vornak.Enemies;

/// <summary>Wakes and attacks like the Head of Osiris, but never stops walking.</summary>
public sealed class OsirisSoul() : PatternSoul<FanTuning>(Rage)
{
    const float StareSeconds = 1.5f, RecoverySeconds = 1;

    static readonly RageTable<FanTuning> Rage = new(
        //             check rate bolts
        Idle: new(2.5f, 1, 6),
        AlmostMad: new(1.8f, 1, 8),
        Mad: new(1, 1, 12),
        Dead: new(10, 0, 12));

    public OsirisHead head = null!;

    public override void Init(RankBoss linkedBoss)
    {
        // Comes before base.Init, which sets BossState and may thereby call ExcuteState at once,
        // where the head raises Paraos.
        head.ParaoMaker ??= Scene.Find<ParaoMaker>();
        base.Init(linkedBoss);
        head.Wake(() => StartSequence(IePatternChecks(step: null)));
    }

    protected override void ExcuteState()
    {
        if (BossState == EBossState.AlmostMad) head.MakeParao(3);
        if (BossState == EBossState.Mad) head.MakeParao(5);
    }

    protected override Steps IeMoveByTrs() => IeFollowTank();

    protected override Steps IePatternAttack()
    {
        AttackState = Aiming;
        if (head.Attack(Tuning.cuzShootCount, Owner)) yield return Wait.Seconds(StareSeconds);
        yield return Wait.Seconds(RecoverySeconds);
        head.Rest();
    }
}
