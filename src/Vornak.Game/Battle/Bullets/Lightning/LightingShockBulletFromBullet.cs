namespace Vornak.Battle;

/// <summary>One of the zappers that a bolt carries. It holds on to an enemy of its own while that stays in reach.</summary>
public class LightingShockBulletFromBullet : ArcBullet
{
    public float maxAttackDis = 1.5f;

    IngameEnemy? currentAttackTarget;

    public void SetShootFrom(SceneObject shootFrom) => Claims = TargetClaims.Of(shootFrom);

    /// <summary>The enemy in reach that came last.</summary>
    public IngameEnemy? GetTarget()
    {
        for (var i = Nearby.Count - 1; i >= 0; i--)
        {
            if (IsInReach(Nearby[i])) return Nearby[i];
        }
        return null;
    }

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        currentAttackTarget = null;
    }

    protected override void Act()
    {
        if (currentAttackTarget is not { Owner.IsActive: true }) currentAttackTarget = ClaimTarget();
        if (currentAttackTarget is not null && !IsInReach(currentAttackTarget)) currentAttackTarget = null;

        if (currentAttackTarget is null) ShowArc(false);
        else Zap(currentAttackTarget);
    }

    IngameEnemy? ClaimTarget()
    {
        if (GetTarget() is not { Owner.IsActive: true } target || Claims?.IsFreeFor(this, target) != true) return null;
        Claims.Claim(this, target);
        return target;
    }

    bool IsInReach(IngameEnemy enemy) => SquaredDistanceTo(enemy) < maxAttackDis * maxAttackDis;
}
