/*
 * For the first second Act slides the lure along its throw direction while its speed eases from 3
 * towards 0. Enemies that touch it are sent after it and remembered, so one that leaves is sent
 * back to the tank only if it was lured here and is still active.
 */
namespace Vornak.Battle;

/// <summary>A lure: enemies that smell it chase it instead of the tank.</summary>
public class MeatBullet : ThrouableBullet
{
    const float ThrowSpeed = 3;
    const float ThrowTime = 1;

    readonly HashSet<IngameEnemy> lured = [];
    Vector2 throwDir;
    float speed, braking;

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        // An enemy left over from an earlier use would make Add return false and would not be
        // lured again.
        lured.Clear();
        base.InitBullet(startPos, dir);
        (throwDir, speed, braking) = (dir, ThrowSpeed, 0);
    }

    protected override void Act()
    {
        base.Act();
        if (SinceLaunch >= ThrowTime) return;
        Advance(throwDir, speed);
        speed = Maths.SmoothDamp(speed, 0, ref braking, ThrowTime);
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<IngameEnemy>() is { } enemy && lured.Add(enemy)) enemy.MoveByTrs(Owner);
    }

    protected override void OnContactExit(Collider other)
    {
        if (other.Owner.Find<IngameEnemy>() is { } enemy && lured.Remove(enemy) && enemy.Owner.IsActive)
        {
            enemy.MoveByTrs(TankManager.Instance.Owner);
        }
    }
}
