namespace Vornak.Enemies;

public partial class IngameEnemy
{
    const float ArrivalDistance = 0.1f, KnockBackSeconds = 0.6f;

    public bool isMoveable = true;
    public float move_speed;

    /// <summary>The template's speed, with which every life begins.</summary>
    public float firstMoveSpeed;

    public Sequence moveToCor;

    (Vector2 Target, float Elapsed)? knockBack;
    (float SpeedBefore, float Speed, float SecondsLeft)? slow;

    public virtual void MoveByTrs(SceneObject targetTrs)
    {
        if (Owner.IsActive && isMoveable) RestartSequence(ref moveToCor, IeMoveByTrs(targetTrs));
    }

    public virtual Steps IeMoveByTrs(SceneObject targetTrs)
    {
        while (TankManager.Instance.IsTankAlive)
        {
            if (!targetTrs.IsActive) targetTrs = Director.GetNearTargetTrs(Owner);
            MoveByPos(targetTrs.Position);
            yield return Wait.Frame;
        }
    }

    /// <summary>One frame of movement towards a point.</summary>
    public virtual void MoveByPos(Vector2 moveTo)
    {
        LeaveIfBattleIsOver();
        var way = moveTo - Owner.Position;
        SetDir(way);
        if (way.LengthSquared() > ArrivalDistance * ArrivalDistance) Advance(madSpeed * move_speed);
    }

    public virtual void SetDir(Vector2 dir) => Owner.Up = dir;

    /// <summary>Tells a walker its way. Chasers find their own.</summary>
    public virtual void SetMoveDirection(Vector2 moveDirection) { }

    public virtual void KnockBack(Vector2 forceFrom, float knockBackForce)
    {
        if (!Owner.IsActive) return;
        var distance = knockBackForce * (isSemiBoss ? 0.5f : 1) * MathF.Min(firstMoveSpeed * 0.5f, 1);
        knockBack = (Owner.Position + (Owner.Position - forceFrom).Normalized() * distance, 0);
    }

    /// <summary>Scales the speed for a while, unless a slow is running already.</summary>
    public virtual void Slow(float slowRate, float duration)
    {
        if (!Owner.IsActive || slow is not null) return;
        slow = (move_speed, move_speed * slowRate, duration);
        move_speed *= slowRate;
    }

    /// <summary>One frame of movement straight ahead.</summary>
    public void Advance(float speed) => Owner.Position += Owner.Up * (speed * Time.Delta);

    void SlideBack()
    {
        if (knockBack is not var (target, elapsed)) return;
        Owner.Position = Maths.Lerp(Owner.Position, target, elapsed / KnockBackSeconds);
        knockBack = elapsed < KnockBackSeconds ? (target, elapsed + Time.Delta) : null;
    }

    void CountDownSlow()
    {
        if (slow is not { } running) return;
        if (running.SecondsLeft > 0) slow = running with { SecondsLeft = running.SecondsLeft - Time.Delta };
        else EndSlow();
    }

    // One that has stopped to attack, or set off again, meanwhile keeps the speed it chose.
    void EndSlow()
    {
        if (slow is { } ended && move_speed == ended.Speed) move_speed = ended.SpeedBefore;
        slow = null;
    }
}
