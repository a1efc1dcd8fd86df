namespace Vornak.Battle;

/// <summary>Zaps the nearest enemy that none of its weapon's other bullets has taken, once every shot delay.</summary>
public class LightningShockBullet : ArcBullet
{
    const float BaseRadius = 2;
    const float RadiusPerPromotion = 0.5f;
    const float SquaredReach = 10;

    float sinceZap;

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        Claims = TargetClaims.Of(linkedItem.Owner);
        Owner.Get<CircleCollider>().Radius = BaseRadius + RadiusPerPromotion * PromotionLevel;
    }

    protected override void OnPhysicsStep()
    {
        if ((sinceZap += Time.Delta) < shootDelay) return;
        sinceZap -= shootDelay;

        // Hiding the arc first lets its flash play again.
        ShowArc(false);
        if (Claims is null || NearestFree(Claims) is not { } target) return;
        Claims.Claim(this, target);
        Zap(target);
    }

    IngameEnemy? NearestFree(TargetClaims claims)
    {
        Nearby.RemoveAll(static enemy => !enemy.Owner.IsActive);
        IngameEnemy? nearest = null;
        var least = SquaredReach;
        foreach (var enemy in Nearby)
        {
            var distance = SquaredDistanceTo(enemy);
            if (distance < least && claims.IsFreeFor(this, enemy)) (nearest, least) = (enemy, distance);
        }
        return nearest;
    }
}
