namespace Vornak.Battle;

/// <summary>A shell that drops bullets along its path, the closer together the higher the promotion.</summary>
public class MortBullet : BaseBullet
{
    public SceneObject shootTrs = null!;
    public BulletKind shootBulletIndex;
    public float shootScale = 1;
    public float defaultDistanceToShoot = 0.5f;

    float distanceToShoot, moveDistance;

    // Kept from the last flight, so a new one usually opens with a drop at the muzzle.
    Vector2 lastPos;

    public virtual void ShootTo() => Fire(shootBulletIndex, shootTrs, shootScale);

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        distanceToShoot = defaultDistanceToShoot / (PromotionLevel + 1);
        base.InitBullet(startPos, dir);
    }

    protected override void Act()
    {
        moveDistance += Vector2.Distance(Owner.Position, lastPos);
        lastPos = Owner.Position;
        if (moveDistance <= distanceToShoot) return;
        moveDistance = 0;
        ShootTo();
    }
}
