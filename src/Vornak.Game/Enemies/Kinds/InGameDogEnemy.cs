/*
 * Alternates between a chase and a charge in one endless sequence. IeMoveByTrs chases through
 * MoveByPos, then waits for IeMoveToForward, which turns on the spot, fixes a run and follows it.
 * The chase asks the Director for the nearest target each frame, but the charge keeps the one it
 * was given. The turns of both stages go through SetDir and share refV, the state SmoothDamp
 * carries from one call to the next.
 */
namespace Vornak.Enemies;

/// <summary>Chases, stands still to aim, then charges in a straight line, over and over.</summary>
public sealed class InGameDogEnemy : IngameEnemy
{
    const int WalkClip = 0, RunClip = 1;
    const float ArrivalDistance = 0.01f, OffScreenSpeedRate = 0.5f;

    public AnimationHelper animationHelper = null!;

    /// <summary>Shown while it aims.</summary>
    public AnimationHelper patternAnimationHelper = null!;

    public float rotateTime = 1.5f;

    /// <summary>The seconds of chasing before it aims, and of aiming before it charges.</summary>
    public float madRunDelay = 4;

    public float madSpeedRate = 1.5f;
    public float madRunTime = 1;

    Vector2 refV;

    public override void Init(int stage_index)
    {
        patternAnimationHelper.Owner.SetActive(false);
        var row = Director.GetStageDataByIndex(stage_index);
        // CreateSaturating stops at the largest int when the product is too big for one, where a
        // plain cast could give a wrong number.
        BeginLife(int.CreateSaturating(2 * row.base_hp), row.base_power, row.base_rewardCoin);
    }

    public override void SetDir(Vector2 dir) => Owner.Up = Maths.SmoothDamp(Owner.Up, dir, ref refV, rotateTime);

    public override void MoveByPos(Vector2 moveTo)
    {
        LeaveIfBattleIsOver();
        // So close to the target the difference is too small to give a heading, so the dog keeps
        // its direction and its place.
        if (Vector2.Distance(moveTo, Owner.Position) <= ArrivalDistance) return;
        SetDir(moveTo - Owner.Position);
        Advance(move_speed);
    }

    public override Steps IeMoveByTrs(SceneObject targetTrs)
    {
        while (true)
        {
            animationHelper.PlayAnimationByIndex(WalkClip);
            for (var chased = 0f; chased <= madRunDelay; chased += Time.Delta)
            {
                MoveByPos(Director.GetNearTargetTrs(Owner).Position);
                yield return Wait.Frame;
            }
            yield return Wait.For(IeMoveToForward(Director.GetNearTargetTrs(Owner), madRunTime));
        }
    }

    public override void DestroySelf()
    {
        Burst(EffectKind.Explosion, 0.5f);
        if (Owner.IsActive) Sfx.Play(Sfx.DogDestroyed);
        base.DestroySelf();
    }

    Steps IeMoveToForward(SceneObject target, float runningTime)
    {
        patternAnimationHelper.Owner.SetActive(true);
        yield return Wait.Over(madRunDelay, _ => SetDir(target.Position - Owner.Position));

        patternAnimationHelper.Owner.SetActive(false);
        animationHelper.PlayAnimationByIndex(RunClip);
        // Worked out once, after the aim, so the path stays straight even if the target steps
        // aside; the body still turns towards it. Normalizing keeps the distance out of the speed:
        // at a move_speed of 2 the default rate gives 1.5 * 2 = 3 units a second.
        var run = (target.Position - Owner.Position).Normalized() * madSpeedRate;
        yield return Wait.Over(runningTime, _ =>
        {
            SetDir(target.Position - Owner.Position);
            // Out of view the dog drops the fixed run and moves by Advance at half its move_speed.
            if (TankManager.Instance.CheckVisiable(Owner.Position)) Owner.Position += run * move_speed * Time.Delta;
            else Advance(move_speed * OffScreenSpeedRate);
        });
    }
}
