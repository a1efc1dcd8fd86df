/*
 * TriggerCol splits the bullet if it has generations left and has not split in this use. It turns
 * itself step by step through a ring, launches a cell at each angle and then takes its first
 * direction back. HandDownTo gives each SpreadBullet cell one generation fewer, which ends the
 * chain at 0, and InitWhenDie puts the starting values back.
 */
namespace Vornak.Battle;

/// <summary>Splits on its first contact into a ring of cells, which may split in their turn.</summary>
public class SpreadBullet : BaseBullet
{
    const int PreviewGenerations = 1;
    const int ExtraCellsPerGeneration = 2;

    public bool isFromTank = true;
    public int cellCount = 20;
    public int maxSpreadCount = 2;
    public float cellScale = 1;
    public float cellSpeed = 1.5f;
    public SceneObject spreadTrs = null!;
    public Vector2 spreadPos;

    int currentSpreadCount;
    bool isAlreadySpread;

    /// <summary>The promotion level of the weapon that fired this object's previous use.</summary>
    int promotionLv;

    public virtual BulletKind SpreadBulletIndex => (BulletKind)data.bulletIndex;

    /// <summary>
    /// With 20 cells, promotionLv 1 and two generations, the first split gives 20 + 10 + 0 = 30; a
    /// cell at the same level with one generation left gives 32.
    /// </summary>
    public virtual int CellCount =>
        cellCount + cellCount * promotionLv / 2 + ExtraCellsPerGeneration * (Generations - currentSpreadCount);

    // The preview's little window would drown in a second generation.
    int Generations => TankManager.Current?.IsSimulation == true ? PreviewGenerations : maxSpreadCount;

    public void SetSpreadCount(int spreadCount) => currentSpreadCount = spreadCount;

    public override void TriggerCol()
    {
        base.TriggerCol();
        // Capped before CellCount reads it, so the bonus for later generations cannot turn
        // negative. In a simulation a count of 2 becomes 1, and the cells get 0.
        currentSpreadCount = Math.Min(currentSpreadCount, Generations);
        if (isAlreadySpread || currentSpreadCount <= 0) return;

        var firstHeadTo = Owner.Up;
        CreateCellByCount(CellCount);
        Owner.Up = firstHeadTo;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentSpreadCount = maxSpreadCount;
    }

    protected override void InitWhenDie()
    {
        base.InitWhenDie();
        (isAlreadySpread, isFromTank, currentSpreadCount, promotionLv) = (false, true, maxSpreadCount, PromotionLevel);
    }

    protected virtual void CreateCellByCount(int count)
    {
        for (var i = 0; i < count; i++)
        {
            SetRotationByCount(i, count);
            ShootFromMe();
        }
    }

    /// <summary>
    /// The division is between integers: 20 cells stand 18 degrees apart, while 32 stand 11 apart,
    /// with the last at 341.
    /// </summary>
    protected virtual void SetRotationByCount(int index, int count) => Owner.LocalRotation = index * (360 / count);

    protected virtual void ShootFromMe()
    {
        var cell = TakeBullet(SpreadBulletIndex);
        HandDownTo(cell);
        spreadTrs.LocalPosition = spreadPos;
        cell.ShootAsCell(spreadTrs.Up, spreadTrs.Position, cellScale, cellSpeed);
        isAlreadySpread = true;
    }

    protected virtual void HandDownTo(BaseBullet cell)
    {
        if (cell is SpreadBullet heir) (heir.isFromTank, heir.currentSpreadCount) = (false, currentSpreadCount - 1);
    }
}
