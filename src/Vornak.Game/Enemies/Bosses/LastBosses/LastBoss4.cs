/*
 * Leaves the attacks to OsirisHead and only times them: the pattern checks run without a walking
 * step, and each attack is a pose followed by a rest. Init gives the head its ParaoMaker and, if
 * there is one, takes over the monument's place. Lost HP breaks the parts, and once the eye is
 * gone the head makes a Parao where it would have stared.
 */
namespace Vornak.Enemies;

/// <summary>The Head of Osiris: attacks from the monument's place, and loses its wings and eye as it weakens.</summary>
public sealed class LastBoss4 : LastIngameBoss
{
    const float AttackPoseSeconds = 0.8f;
    const int ParaosPerBrokenPart = 3;

    static readonly float[] PartsBreakBelow = [0.6f, 0.3f];

    static readonly RageTable<FanTuning> Rage = new(
        //             check rate bolts
        Idle: new(1.5f, 4, 6),
        AlmostMad: new(1, 3, 8),
        Mad: new(1.5f, 1, 12),
        Dead: new(10, 0, 12));

    public OsirisHead head = null!;

    public FanTuning Tuning => Rage[BossState];

    public override void Init(int stage_index)
    {
        head.ParaoMaker = (Director as OsirisSpawnManager)?.paraoMaker;
        if (head.ParaoMaker is { } monument)
        {
            monument.SetActiveStoneImg(false);
            Owner.Position = monument.Owner.Position;
        }
        base.Init(stage_index);
        // The checks start in the intro's callback, so no attack comes while the parts are still
        // hidden.
        head.Wake(() => StartSequence(BossTiming.PatternChecks(() => Tuning, IePatternAttack)));
    }

    protected override void AlmostMadState()
    {
        head.MakeParao(3);
        base.AlmostMadState();
    }

    protected override void MadState()
    {
        head.MakeParao(5);
        base.MadState();
    }

    Steps IePatternAttack()
    {
        head.Attack(Tuning.cuzShootCount, Owner);
        yield return Wait.Seconds(AttackPoseSeconds);
        // Only the face returns to rest; a stare is left to the head's other animator.
        head.Rest();
    }

    // At most one part breaks for each change of HP.
    protected override void OnHpChanged()
    {
        base.OnHpChanged();
        for (var i = 0; i < PartsBreakBelow.Length; i++)
        {
            var part = head.objsToTurnOnAfterIntro[i];
            // A fall from 70% to 20% breaks part 0 alone; the next change finds it inactive and
            // breaks part 1. Parts hidden during the intro are passed over too.
            if (Current_Hp / Max_Hp >= PartsBreakBelow[i] || !part.IsActiveSelf) continue;
            ShowEffect(EffectKind.Explosion, 0, part, 1, true);
            part.SetActive(false);
            head.MakeParao(ParaosPerBrokenPart);
            return;
        }
    }
}
