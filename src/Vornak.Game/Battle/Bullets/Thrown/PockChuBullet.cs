/*
 * TriggerCol raises the scale before the base handles the contact: with the defaults it is 1.25
 * after the first call and stays at 3.5 from the tenth.
 */
namespace Vornak.Battle;

/// <summary>Grows with every contact.</summary>
public class PockChuBullet : ThrouableBullet
{
    public float scalePlus = 0.25f;
    public int maxBigScaleCount = 10;

    int currentScaleCount;

    public override void TriggerCol()
    {
        currentScaleCount = Math.Min(currentScaleCount + 1, maxBigScaleCount);
        SetBulletScale(1 + scalePlus * currentScaleCount);
        base.TriggerCol();
    }

    protected override void InitWhenDie()
    {
        currentScaleCount = 0;
        base.InitWhenDie();
    }
}
