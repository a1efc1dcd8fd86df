/*
 * Draws evenly between two attacks after a shared aim: a wind-up and a sweep that fires through
 * Shoot, or a dog and a second spell of aiming. PatternSoul runs IePatternAttack and then sets
 * AttackState back to NotAttacking, which is what RankBoss waits for before it swaps souls. The
 * timings come from the Rage row of the current BossState.
 */
namespace Vornak.Enemies;

/// <summary>Shoots and calls dogs like the Mad Cop, and brings a dog each time it takes over.</summary>
public sealed class MadPoliceSoul() : PatternSoul<VolleyTuning>(Rage)
{
    const float WindUpSpeed = 45;

    static readonly RageTable<VolleyTuning> Rage = new(
        //             check  rate seek attack slices turn
        Idle: new(2.5f, 1, 1, 2, 5, 1),
        AlmostMad: new(1.85f, 1, 1, 1.5f, 10, 0.8f),
        Mad: new(1, 1, 0.5f, 1, 15, 0.5f),
        Dead: new(2, 0, 10, 5, 15, 5));

    public SceneObject orderTrs = null!;
    public SceneObject shootTrs = null!;
    public float shootRotateSpeed = 45;

    protected override float TurnTime => Tuning.rotateTime;

    public override void Init(RankBoss linkedBoss)
    {
        base.Init(linkedBoss);
        BossAttacks.MakeDog(orderTrs);
    }

    protected override Steps IePatternAttack()
    {
        var isSweep = Chance.OneIn(2);
        BeginAim(isSweep);
        yield return Steering.Aim(Tuning.seekingTime, TurnTime);
        EndAim();

        if (isSweep)
        {
            yield return Steering.WindUp(WindUpSpeed);
            yield return Steering.Sweep(Tuning, shootRotateSpeed, Shoot);
        }
        else
        {
            AttackState = SecondAttack;
            BossAttacks.MakeDog();
            yield return Steering.Aim(Tuning.attackTime, TurnTime);
        }
    }

    void Shoot()
    {
        // Set here and not before the sweep, so the state stays Aiming throughout the wind-up.
        AttackState = FirstAttack;
        BossAttacks.ShootTo(shootTrs);
    }
}
