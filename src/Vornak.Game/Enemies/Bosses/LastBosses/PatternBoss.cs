namespace Vornak.Enemies;

/// <summary>A last boss that walks after the tank and now and then breaks off to attack.</summary>
public abstract class PatternBoss : LastIngameBoss
{
    protected const int WalkClip = 0;

    public AnimationHelper animationHelper = null!;

    protected BossSteering Steering => field ??= new BossSteering(Owner);

    protected abstract Steps IePatternAttack();

    protected void Play(int clip) => animationHelper.PlayAnimationByIndex(clip);
}

/// <summary>A <see cref="PatternBoss"/> that attacks as often and as hard as its rage table says.</summary>
public abstract class PatternBoss<TTuning>(RageTable<TTuning> rage) : PatternBoss where TTuning : BossTuning
{
    public TTuning Tuning => rage[BossState];

    public override Steps IeMoveByTrs(SceneObject targetTrs)
    {
        Play(WalkClip);
        return BossTiming.PatternChecks(() => Tuning, IePatternAttack, () => MoveByPos(BossSteering.TankPosition));
    }
}
