namespace Vornak.Enemies;

/// <summary>The Vagabond: rings in lines of walkers, or drives the crowd mad.</summary>
public sealed class LastBoss1() : PatternBoss<VolleyTuning>(Rage)
{
    const int ChantClip = 1;
    const int SeekEffect = 2;

    static readonly RageTable<VolleyTuning> Rage = new(
        //             check rate seek attack slices turn
        Idle: new(3, 3, 1, 2, 5, 1),
        AlmostMad: new(2, 2, 1, 2, 6, 1),
        Mad: new(2, 1, 0.5f, 1, 7, 0.5f),
        Dead: new(10, 0, 10, 10, 1, 10));

    /// <summary>The effect of each kind of <see cref="Summons"/>, then that of the seek.</summary>
    public AnimationHelper[] patternAnimationHelper = [];

    public override void Init(int stage_index)
    {
        base.Init(stage_index);
        foreach (var effect in patternAnimationHelper) effect.Hide();
    }

    protected override Steps IePatternAttack()
    {
        patternAnimationHelper[SeekEffect].Show();
        yield return Steering.Seek(Tuning.seekingTime, Tuning.rotateTime);
        patternAnimationHelper[SeekEffect].Hide();

        var summons = BossAttacks.PickSummons();
        Play(ChantClip);
        patternAnimationHelper[(int)summons].Show();
        yield return Steering.Track(Tuning, () => BossAttacks.Summon(summons, this, walkersPerLine: 3..8, lines: 5..10));
        patternAnimationHelper[(int)summons].Hide();
        Play(WalkClip);
    }
}
