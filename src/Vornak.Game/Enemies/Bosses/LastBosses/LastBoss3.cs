/*
 * Walks to the tank and heals within reach of it, until the base class breaks off for an attack.
 * The attack aims, holds the flask's colour, then sweeps the laser or spits gobs in that colour.
 * Before it ends it has to put the laser out and set the flask going again, as nothing in the walk
 * does so.
 */
namespace Vornak.Enemies;

/// <summary>The Night Nurse: heals beside the tank, and sweeps a laser or spits gobs of whatever is in her flask.</summary>
public sealed class LastBoss3() : PatternBoss<VolleyTuning>(Rage)
{
    const int SpitClip = 1, LaserClip = 2;
    const float WindUpSpeed = 90;
    const float HealReach = 1.5f;
    const double HealSharePerSecond = 0.05;

    static readonly RageTable<VolleyTuning> Rage = new(
        //             check rate seek attack slices turn
        Idle: new(2, 3, 1, 4, 10, 1),
        AlmostMad: new(2, 2, 1, 4, 10, 0.8f),
        Mad: new(2, 1, 0.5f, 4, 10, 0.5f),
        Dead: new(10, 0, 10, 1, 10, 5));

    public BossLiquid liquid = null!;
    public AnimationHelper aimEffect = null!;
    public SceneObject healEffectObj = null!;
    public BossLaser layser = null!;
    public float shootRotateSpeed = 100;

    public override void Init(int stage_index)
    {
        aimEffect.Hide();
        layser.SwitchOff();
        liquid.Refill();
        base.Init(stage_index);
    }

    public override void MoveByPos(Vector2 moveTo)
    {
        LeaveIfBattleIsOver();
        SetDir(moveTo - Owner.Position);
        var isBesideTank = Steering.Approach(moveTo, HealReach, MadSpeed * move_speed);
        healEffectObj.SetActive(isBesideTank);
        // Asks for 5% of full HP a second at any frame rate: 50 a second for a Max_Hp of 1000. A
        // dead boss must not be healed.
        if (isBesideTank && !isDeadAlready) Heal(Max_Hp * HealSharePerSecond * Time.Delta);
    }

    public override void SetDir(Vector2 dir) => Steering.TurnTowards(dir, Tuning.rotateTime);

    protected override Steps IePatternAttack()
    {
        // MoveByPos, which otherwise updates this effect, does not run during an attack, so it
        // would stay lit.
        healEffectObj.SetActive(false);
        aimEffect.Show();
        yield return Steering.Aim(Tuning.seekingTime, Tuning.rotateTime);
        aimEffect.Hide();
        // Stopped only after the aim, so the colour may still change until here; from now on Burn
        // and Spit read a fixed one.
        liquid.StopRoutineChangeLiquidColor();

        var isLaser = Chance.OneIn(2);
        if (isLaser) layser.ShowReach();
        yield return Steering.WindUp(WindUpSpeed);
        yield return isLaser ? Steering.Sweep(Tuning, shootRotateSpeed, Burn) : Steering.Track(Tuning, Spit);

        layser.SwitchOff();
        Play(WalkClip);
        liquid.StartRoutineChangeLiquidColor();
    }

    /// <summary>
    /// Runs at each tick of the sweep. The first tick lights the beam; later ones only replay the
    /// clip, since SwitchOn returns early.
    /// </summary>
    void Burn()
    {
        Play(LaserClip);
        layser.SwitchOn(liquid.CurrentColor);
    }

    void Spit()
    {
        Play(SpitClip);
        BossAttacks.SpitAttack(Owner.Position, liquid.CurrentLiquidColorIndex, liquid.CurrentColor);
    }
}
