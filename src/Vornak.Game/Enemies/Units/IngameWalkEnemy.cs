namespace Vornak.Enemies;

/// <summary>Walks straight along the direction it was given, and leaves play on the far side of the screen.</summary>
public class IngameWalkEnemy : IngameEnemy
{
    public Vector2 moveDirection;

    public override void SetMoveDirection(Vector2 moveDirection) => Owner.Up = this.moveDirection = moveDirection;

    public override Steps IeMoveByTrs(SceneObject targetTrs)
    {
        var tank = TankManager.Instance;
        while (tank.IsTankAlive)
        {
            if (!tank.CheckVisiable(Owner.Position))
            {
                DestroySelf(false);
                yield break;
            }
            // Among supply boxes, one that has come nearer to another box turns back to its first.
            if (targetTrs.IsActive && targetTrs != Director.GetNearTargetTrs(Owner)) MoveByPos2(targetTrs.Position);
            else MoveByPos(Vector2.Zero);
            yield return Wait.Frame;
        }
    }

    public override void MoveByPos(Vector2 moveTo)
    {
        LeaveIfBattleIsOver();
        Advance(move_speed);
    }

    public virtual void MoveByPos2(Vector2 moveTo)
    {
        SetDir(moveTo - Owner.Position);
        Advance(move_speed);
    }
}
