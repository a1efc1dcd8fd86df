/*
 * Fixes its stopping point once, from where the target stands when the move begins, then steps
 * towards it each frame while the tank lives. DoByLifeTime damps move_speed towards zero
 * meanwhile.
 */
namespace Vornak.Enemies;

/// <summary>Flies straight at where the tank was, losing speed as it goes.</summary>
public class ZombieSpit : IngameEnemyAttack
{
    const float BeyondFactor = 5;

    public bool isNeedSpeedGoDown = true;
    public bool isNeedToAttackBeyondTarget;

    float moveRef;

    protected override float TankSlowRate => 0.85f;

    public override Steps IeMoveByTrs(SceneObject targetTrs)
    {
        var way = targetTrs.Position - Owner.Position;
        // With the target 4 units off, the stop lies 4 units away, or 20 when
        // isNeedToAttackBeyondTarget is set.
        var stop = Owner.Position + way * (isNeedToAttackBeyondTarget ? BeyondFactor : 1);
        Owner.Up = way;
        while (TankManager.Instance.IsTankAlive)
        {
            MoveByPos(stop);
            yield return Wait.Frame;
        }
    }

    public override void DoByLifeTime()
    {
        if (isNeedSpeedGoDown) move_speed = Maths.SmoothDamp(move_speed, 0, ref moveRef, lifeTime);
    }

    public override void SetDir(Vector2 dir) { }

    public override void Slow(float slowRate, float duration) { }
}
