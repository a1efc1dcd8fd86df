/*
 * Walks by the inherited movement while IeSpit, a sequence beside it, checks the distance to the
 * tank. The two meet in move_speed, which IeSpit sets to 0 for the wind-up and then restores from
 * firstMoveSpeed.
 */
namespace Vornak.Enemies;

/// <summary>Stops, swells and spits whenever the tank is near.</summary>
public sealed class InGameSpitEnemy : IngameEnemy
{
    const int WalkClip = 0, SpitClip = 1;
    const float WindUpSeconds = 0.3f;

    public float detectRadius = 5;
    public float detectDelay = 1;
    public AnimationHelper animationHelper = null!;

    public override void Init(int stage_index)
    {
        base.Init(stage_index);
        animationHelper.PlayAnimationByIndex(WalkClip);
        StartSequence(IeSpit());
    }

    Steps IeSpit()
    {
        while (true)
        {
            yield return Wait.Seconds(detectDelay);
            // A tank at exactly detectRadius is out of reach, and the next check comes a full
            // detectDelay later.
            if (Vector2.Distance(Owner.Position, TankManager.Instance.Owner.Position) >= detectRadius) continue;

            animationHelper.PlayAnimationIndexThenPlayNextIndex(SpitClip, WalkClip);
            move_speed = 0;
            yield return Wait.Seconds(WindUpSeconds);
            move_speed = firstMoveSpeed;
            IngameEnemyAttack.Throw(AttackKind.Spit, Owner.Position);
        }
    }
}
