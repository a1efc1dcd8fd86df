namespace Vornak.Enemies;

/// <summary>A last boss that walks after the tank and now and then attacks, as its rage table says.</summary>
public abstract class PatternBoss<TTuning>(RageTable<TTuning> rage) : LastIngameBoss where TTuning : BossTuning
{
    protected const int WalkClip = 0;

    public AnimationHelper animationHelper = null!;

    public TTuning Tuning => rage[BossState];

    protected BossSteering Steering => field ??= new BossSteering(Owner);

    protected abstract Steps IePatternAttack();

    protected override Steps IeMoveByTrs(SceneObject targetTrs)
    {
        Play(WalkClip);
        return BossTiming.PatternChecks(() => Tuning, IePatternAttack, () => MoveByPos(BossSteering.TankPosition));
    }

    protected void Play(int clip) => animationHelper.PlayAnimationByIndex(clip);
}
