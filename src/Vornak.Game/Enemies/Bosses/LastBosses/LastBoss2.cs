/*
 * Aims at the tank, then takes one of two attacks with even odds: a wind-up and a clockwise sweep
 * of shots, or a whistle that calls a dog while the aim goes on. The base class does the walking
 * and decides when to attack, with numbers from the rage table for the present state.
 */
namespace Vornak.Enemies;

/// <summary>The Mad Cop: arrives with a dog, sweeps the field with shots and whistles for more dogs.</summary>
public sealed class LastBoss2() : PatternBoss<VolleyTuning>(Rage)
{
    const int ShootClip = 1, WhistleClip = 2;
    const float WindUpSpeed = 45;

    static readonly RageTable<VolleyTuning> Rage = new(
        //             check rate seek attack slices turn
        Idle: new(3, 3, 1, 2, 5, 1),
        AlmostMad: new(3, 2, 1, 1.5f, 10, 0.8f),
        Mad: new(2, 1, 0.5f, 1, 15, 0.5f),
        Dead: new(5, 0, 10, 5, 15, 5));

    public AnimationHelper patternAnimationHelper = null!;
    public SceneObject orderTrs = null!;
    public SceneObject shootTrs = null!;
    public float shootRotateSpeed = 100;

    public override void Init(int stage_index)
    {
        base.Init(stage_index);
        patternAnimationHelper.Hide();
        BossAttacks.MakeDog(orderTrs);
    }

    /// <summary>
    /// Shares its damped turning speed with the aim, so a turn begun while walking carries over
    /// into the attack.
    /// </summary>
    public override void SetDir(Vector2 dir) => Steering.TurnTowards(dir, Tuning.rotateTime);

    protected override Steps IePatternAttack()
    {
        patternAnimationHelper.Show();
        yield return Steering.Aim(Tuning.seekingTime, Tuning.rotateTime);
        patternAnimationHelper.Hide();

        if (Chance.OneIn(2))
        {
            yield return Steering.WindUp(WindUpSpeed);
            // When Idle, 2 seconds in 5 slices give 4 shots, one about every 0.4 seconds, while
            // the default speed turns the body some 200 degrees.
            yield return Steering.Sweep(Tuning, shootRotateSpeed, Shoot);
        }
        else
        {
            Play(WhistleClip);
            BossAttacks.MakeDog();
            yield return Steering.Aim(Tuning.attackTime, Tuning.rotateTime);
        }
        Play(WalkClip);
    }

    void Shoot()
    {
        Play(ShootClip);
        BossAttacks.ShootTo(shootTrs);
    }
}
