/*
 * Aims, then summons one kind of helper while the effect of that kind is shown.
 */
namespace Vornak.Enemies;

/// <summary>Summons like the Vagabond, in shorter lines.</summary>
public sealed class VegabondSoul() : PatternSoul<VolleyTuning>(Rage)
{
    static readonly RageTable<VolleyTuning> Rage = new(
        //             check rate seek attack slices turn
        Idle: new(1, 2, 1, 2, 5, 1),
        AlmostMad: new(1, 2, 1, 2, 6, 1),
        Mad: new(1, 1, 0.5f, 1, 7, 0.5f),
        Dead: new(10, 0, 10, 10, 1, 10));

    /// <summary>The effect of each kind of <see cref="Summons"/>.</summary>
    public AnimationHelper[] patternAnimationHelper = [];

    public override void PushSoul()
    {
        // An attack that is cut short does not reach its own Hide, so the effects are cleared here
        // as the soul leaves.
        foreach (var effect in patternAnimationHelper) effect.Hide();
        base.PushSoul();
    }

    protected override Steps IePatternAttack()
    {
        BeginAim();
        yield return Steering.Seek(Tuning.seekingTime, Tuning.rotateTime);
        EndAim();

        var summons = BossAttacks.PickSummons();
        AttackState = FirstAttack;
        // The number of the kind is the index, so the array needs an effect for each kind that can
        // be picked, in the order of the enum.
        patternAnimationHelper[(int)summons].Show();
        yield return Steering.Track(Tuning, () => BossAttacks.Summon(summons, this, walkersPerLine: 3..5, lines: 3..7));
        patternAnimationHelper[(int)summons].Hide();
    }
}
