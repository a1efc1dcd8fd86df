namespace Vornak.Data;

/// <summary>A tank body as an item: its mounts, built-in weapons and shape. Its power is its HP.</summary>
public class DataTankAsItem : DataWeaponItem
{
    public DataWeaponItem[] hiddenItems = [];

    /// <summary>The tank's set of mounts; the saved record names the tank in use by this.</summary>
    public int linkedSlotGroupIndex;
    public Sprite tireSprite = null!;
    public Vector2[] skidMarkPositions = [];
    public Vector2 colOffset;
    public Vector2 colSize = new(0.52f, 0.581f);
    public ObtainSlotData[] slotDatas = [];

    public float tankSpeed => AbilityInForce.tankSpeed;

    public override int UsingAmount => TankIndex == linkedSlotGroupIndex ? 1 : 0;

    public double GetTankHpByLevel(int level) => Grown(ConstValue.tankUpgradeHpAmount, level);

    public double GetTankHp() => GetTankHpByLevel(itemLevel);

    public override double GetCurrentPower() => GetTankHp();

    public override double GetNextLevelPower() => GetTankHpByLevel(NextLevel);
}
