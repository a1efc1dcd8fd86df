namespace Vornak.Battle;

/// <summary>Splits the moment it is launched, into cells of another kind.</summary>
public class GreateThorBullet : SpreadBullet
{
    public BulletKind spreadBulletIndex = BulletKind.StormCell;
    public int[] cellCountByProLv = [2, 4, 6];

    /// <summary>The first scale this object was ever given; negative before that.</summary>
    float setScaleByParent = -1;

    public override BulletKind SpreadBulletIndex => spreadBulletIndex;

    public override int CellCount => cellCountByProLv[PromotionLevel];

    public override void SetBulletScale(float scale)
    {
        if (setScaleByParent < 0) setScaleByParent = scale;
        base.SetBulletScale(scale);
    }

    protected override void InitBullet(Vector2 startPos, Vector2 dir)
    {
        base.InitBullet(startPos, dir);
        TriggerCol();
        if (setScaleByParent > 0) SetBulletScale(setScaleByParent);
    }

    // Its cells keep the generations of their own kind.
    protected override void HandDownTo(BaseBullet cell) { }
}
