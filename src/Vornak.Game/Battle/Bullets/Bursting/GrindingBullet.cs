namespace Vornak.Battle;

/// <summary>Rides out on its weapon and sheds fragments as it cuts, one more for each promotion.</summary>
public abstract class GrindingBullet : FanBullet
{
    const float RearmTime = 0.2f;

    protected override void OnCreate()
    {
        base.OnCreate();
        IsNeedSetParent = true;
        linkedIngameBullet.SetMaxTriggerDelay(RearmTime);
    }

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        spreadAmount = PromotionLevel + 1;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Owner.Find<BaseUnit>() is { } unit) Attack(unit);
    }

    protected virtual void Attack(BaseUnit unit)
    {
        if (linkedIngameBullet.GetIsAbleTrigger()) ShootSpreadBullet();
        linkedIngameBullet.ColliderTrigger(unit);
    }
}
