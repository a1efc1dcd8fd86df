/*
 * Attacks in three stages: an aim, a rush of madRunTime seconds and a short pursuit.
 */
namespace Vornak.Enemies;

/// <summary>Charges like the Overeater, then hounds the tank for a moment.</summary>
public sealed class OvereaterSoul() : PatternSoul<ChargeTuning>(Rage)
{
    const float PursuitSeconds = 1, PursuitFactor = 2;

    static readonly RageTable<ChargeTuning> Rage = new(
        //             check rate aim  hold   rush  speed turn
        Idle: new(1, 1, 2.5f, 1, 1.5f, 1, 2),
        AlmostMad: new(1, 1, 1.8f, 0.75f, 1.5f, 1.2f, 1.5f),
        Mad: new(1, 1, 1, 1, 1.5f, 1.8f, 0.8f),
        Dead: new(1, 0, 1, 1, 1.5f, 0, 0.8f));

    protected override Steps IePatternAttack()
    {
        BeginAim();
        // Handing over the soul's own list lets PushSoul release the guides if the aim is cut
        // short.
        yield return Wait.For(Steering.IeAimCharge(Tuning, LinkedBoss.move_speed, AttackAreaGuides));
        EndAim();

        AttackState = FirstAttack;
        yield return BossTiming.During(Tuning.madRunTime, () => Steering.Rush(Tuning, LinkedBoss.move_speed));
        yield return BossTiming.During(PursuitSeconds, Pursue);
    }

    void Pursue()
    {
        // Set outright, without the smoothing of SetDir, so the pursuit always heads straight for
        // the tank.
        LinkedBoss.Owner.Up = Steering.ToTank;
        Steering.Advance(Tuning.madSpeedRate * LinkedBoss.move_speed * PursuitFactor);
    }
}
