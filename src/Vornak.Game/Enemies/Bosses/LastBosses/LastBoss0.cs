/*
 * Feeds the distance of both walking and rushing into WalkDistance, whose setter drops the
 * puddles. The base class calls MoveByPos each frame until an attack is due, then waits for
 * IePatternAttack, which aims, holds still and rushes.
 */
namespace Vornak.Enemies;

/// <summary>The Overeater: leaves puddles wherever it goes, and charges down a marked lane.</summary>
public sealed class LastBoss0() : PatternBoss<ChargeTuning>(Rage)
{
    const int RushClip = 1, AimClip = 2;
    const int MouthShutClip = 0, RetchClip = 1;

    static readonly RageTable<ChargeTuning> Rage = new(
        //             check rate aim  hold  rush  speed turn
        Idle: new(2, 5, 2.5f, 1.5f, 1.5f, 1, 2),
        AlmostMad: new(1, 3, 1.8f, 1, 1.5f, 1.2f, 1.5f),
        Mad: new(0.5f, 1, 1, 0.5f, 1.5f, 1.8f, 0.8f),
        Dead: new(0.5f, 0, 1, 0.5f, 1.5f, 0, 0.8f));

    public AnimationHelper pukerAnimationHelper = null!;
    public AnimationHelper patternAnimationHelper = null!;
    public SceneObject cuzMakePosTrs = null!;
    public float cuzDistance = 1;

    float WalkDistance
    {
        get;
        // Keeps the remainder after a puddle: with cuzDistance 1, a step from 0.9 to 1.2 drops one
        // and leaves 0.2. One assignment drops at most one, so a longer step carries its surplus
        // to the next.
        set
        {
            field = value;
            if (value <= cuzDistance) return;
            field -= cuzDistance;
            makeCuz();
        }
    }

    public override void Init(int stage_index)
    {
        base.Init(stage_index);
        patternAnimationHelper.Hide();
    }

    public override void MoveByPos(Vector2 moveTo)
    {
        base.MoveByPos(moveTo);
        WalkDistance += move_speed * Time.Delta;
    }

    /// <summary>Leaves one puddle of puke.</summary>
    public void makeCuz()
    {
        pukerAnimationHelper.PlayAnimationIndexThenPlayNextIndex(RetchClip, MouthShutClip);
        IngameEnemyAttack.Throw(AttackKind.Puke, cuzMakePosTrs.Position);
    }

    protected override Steps IePatternAttack()
    {
        Play(AimClip);
        // The blinks fill the aiming time exactly, so their end tells the player that the lane is
        // now fixed.
        StartColorWarning(Tuning.madRunDelay);
        patternAnimationHelper.Show();
        yield return Wait.For(Steering.IeAimCharge(Tuning, move_speed, AttackAreaGuides));

        patternAnimationHelper.Hide();
        Play(RushClip);
        // MoveByPos does not run during an attack, so the rush has to add its own distance for
        // puddles to appear.
        yield return BossTiming.During(Tuning.madRunTime, () => WalkDistance += Steering.Rush(Tuning, move_speed));
    }
}
