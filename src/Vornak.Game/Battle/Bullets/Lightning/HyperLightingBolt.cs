namespace Vornak.Battle;

/// <summary>A bolt that carries a group of zappers, which live as long as it does.</summary>
public class HyperLightingBolt : BaseBullet
{
    public BulletKind childBulletIndex;
    public int childCount = 5;
    public float childScale = 1;

    readonly List<BaseBullet> childBullets = [];

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        childBullets.Clear();
        if (childBulletIndex < 0 || (int)childBulletIndex >= NewObjectPoolManager.Instance.BulletKindCount) return;

        for (var i = 0; i < childCount; i++)
        {
            var child = (LightingShockBulletFromBullet)TakeBullet(childBulletIndex);
            child.SetShootFrom(Owner);
            child.ShootTo(Owner.Up, Owner.Position);
            if (!child.Owner.IsActive) return;
            child.SetBulletScale(childScale);
            child.Owner.SetParent(Owner);
            childBullets.Add(child);
        }
    }

    protected override void InitWhenDie()
    {
        base.InitWhenDie();
        foreach (var child in childBullets)
        {
            // One that ended early may be another bolt's by now.
            if (child.Owner.Parent == Owner) child.PushBullet(EBulletState.Dead);
        }
    }
}
