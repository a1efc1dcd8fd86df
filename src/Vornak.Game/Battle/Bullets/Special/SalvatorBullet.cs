namespace Vornak.Battle;

/// <summary>A beam that hurts everything it overlaps, in every step.</summary>
public class SalvatorBullet : BeamBullet
{
    /// <summary>Sets of trails, one trail for each promotion level.</summary>
    public OnOffByIndex[] controinObjs = [];

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        foreach (var trails in controinObjs) trails.SetIndex(PromotionLevel);
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Owner.Find<BaseUnit>() is { } unit) linkedIngameBullet.ForceHit(unit);
    }
}
