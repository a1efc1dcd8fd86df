/*
 * Walks the boss to the tank and heals it there, and for each attack draws evenly between a swept
 * laser and tracked gobs. MoveByPos is the step that PatternSoul hands to its check loop, and it
 * does the healing. IePatternAttack hides the heal effect and aims, then attacks through Burn or
 * Spit.
 */
namespace Vornak.Enemies;

/// <summary>Heals and attacks like the Nurse. Its gobs are all black, so nobody knows what they will leave.</summary>
public sealed class NurseSoul() : PatternSoul<VolleyTuning>(Rage)
{
    const float ShootRotateSpeed = 25;
    const float HealReach = 2;
    const float HealSharePerSecond = 0.05f;
    const int GobKinds = 4;

    static readonly RageTable<VolleyTuning> Rage = new(
        //             check rate seek attack slices turn
        Idle: new(2.5f, 1, 1, 4, 10, 1),
        AlmostMad: new(1.9f, 1, 1, 4, 10, 0.8f),
        Mad: new(1, 1, 0.5f, 4, 10, 0.5f),
        Dead: new(10, 0, 10, 1, 10, 5));

    public SceneObject shootTrs = null!;
    public SceneObject healEffectObj = null!;
    public BossLaser layser = null!;
    public Color laserColor = Color.White;

    double healAmount;

    protected override float TurnTime => Tuning.rotateTime;

    public override void Init(RankBoss linkedBoss)
    {
        // Fixed at the takeover: a boss that has 1000 health at that moment regains 50 a second,
        // however its health changes later.
        healAmount = linkedBoss.Current_Hp * HealSharePerSecond;
        layser.SwitchOff();
        base.Init(linkedBoss);
    }

    protected override void MoveByPos(Vector2 moveTo)
    {
        SetDir(moveTo - LinkedBoss.Owner.Position);
        var isBesideTank = Steering.Approach(moveTo, HealReach, WalkSpeed);
        healEffectObj.SetActive(isBesideTank);
        // Time.Delta cuts the amount per second down to this frame's share, so the frame rate does
        // not change the healing.
        if (isBesideTank) LinkedBoss.Heal(healAmount * Time.Delta);
    }

    protected override Steps IePatternAttack()
    {
        var isLaser = Chance.OneIn(2);
        healEffectObj.SetActive(false);
        BeginAim(isLaser);
        if (isLaser) layser.ShowReach();
        yield return Steering.Aim(Tuning.seekingTime, TurnTime);
        yield return Steering.WindUp(ShootRotateSpeed);
        EndAim();

        yield return isLaser ? Steering.Sweep(Tuning, ShootRotateSpeed, Burn) : Steering.Track(Tuning, Spit);
        layser.SwitchOff();
    }

    void Burn()
    {
        AttackState = SecondAttack;
        layser.SwitchOn(laserColor);
    }

    void Spit()
    {
        AttackState = FirstAttack;
        // The upper bound is never drawn, so the kind is 0, 1, 2 or 3.
        BossAttacks.SpitAttack(shootTrs.Position, Chance.Range(0, GobKinds), Color.Black).SetScale(Owner.Scale);
    }
}
