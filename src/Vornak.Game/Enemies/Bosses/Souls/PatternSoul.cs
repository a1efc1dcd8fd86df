namespace Vornak.Enemies;

/// <summary>A soul that walks the boss after the tank and now and then attacks, as its rage table says.</summary>
public abstract class PatternSoul<TTuning>(RageTable<TTuning> rage) : SoulBoss where TTuning : BossTuning
{
    public TTuning Tuning => rage[BossState];

    protected abstract Steps IePatternAttack();

    protected override Steps IeMoveByTrs() => IePatternChecks(() => MoveByPos(BossSteering.TankPosition));

    protected Steps IePatternChecks(Action? step) => BossTiming.PatternChecks(() => Tuning, IeAttackThenYield, step);

    Steps IeAttackThenYield()
    {
        yield return Wait.For(IePatternAttack());
        AttackState = NotAttacking;
    }
}
