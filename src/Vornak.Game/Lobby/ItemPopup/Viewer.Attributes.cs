/*
 * Draws the popup's bars, which compare an item's values with their full scale.
 * UpdateAttributeViewer hides all the rows, then lets ShowTank or ShowWeapon switch on those that
 * apply. Both pass through ShowRow, and ShowGrowth adds the value expected at the next level. Row
 * positions are fixed, so the scene must supply three rows for a tank with hidden weapons.
 */
namespace Vornak.Lobby;

// The rows of bars.
public sealed partial class Viewer
{
    const float FullDelayBar = 15, FullSpeedBar = 3.5f;

    /// <summary>The text id of each <see cref="UpgradeKind"/>.</summary>
    static readonly string[] KindIds =
        ["atk", "duration", "shootSpeed", "hp", "speed", "heal", "coinPlus", "knockbackForce", "reinForcePower"];

    public AttributeViewer[] attributeViewer = [];

    /// <summary>
    /// The kind is an index into KindIds, whose order must therefore match the enum. A number
    /// outside the array, such as -1, gives an empty text instead of an exception.
    /// </summary>
    public static string GetUpgradeType(int kind) =>
        KindIds.ElementAtOrDefault(kind) is { } id ? Language.Get(ConstValue.PopupTag, id) : "";

    public void InitViewer() => Array.ForEach(attributeViewer, row => row.Owner.SetActive(false));

    public void UpdateAttributeViewer(DataWeaponItem item)
    {
        InitViewer();
        // Tanks are tested first because their rows do not depend on upgradeType. Other items of a
        // kind between Attack and Heal show no rows.
        if (item is DataTankAsItem tank) ShowTank(tank);
        else if ((UpgradeKind)item.upgradeType is UpgradeKind.Attack or >= UpgradeKind.Heal) ShowWeapon(item);
    }

    static string Tenths(string form, float value) => string.Format(form, Digits(value, "F1"));

    void ShowWeapon(DataWeaponItem weapon)
    {
        var (kind, power, delay) = ((UpgradeKind)weapon.upgradeType, weapon.GetCurrentPower(), weapon.shootDelay);
        var isPercentage = kind is UpgradeKind.CoinPlus or UpgradeKind.ReinforcePower;
        var powerText = isPercentage ? $"{Digits(power)}%" : StringNumber.ToStringInt(power);
        if (power > 0) ShowGrowth(kind, powerText, weapon, weapon.GetPowerByLevel);
        // A delay of 3 fills 3 / 15 = 0.2 of the bar.
        if (delay > 0) ShowRow(1, UpgradeKind.ShootSpeed, Tenths(ConstValue.delayFormat, delay), delay / FullDelayBar);
    }

    void ShowTank(DataTankAsItem tank)
    {
        ShowGrowth(UpgradeKind.Hp, StringNumber.ToStringInt(tank.GetTankHp()), tank, tank.GetTankHpByLevel);
        ShowRow(1, UpgradeKind.Speed, Tenths(ConstValue.speedFormat, tank.tankSpeed), tank.tankSpeed / FullSpeedBar);
        if (tank.hiddenItems.Length == 0) return;

        var total = tank.hiddenItems.Sum(weapon => weapon.GetCurrentPower());
        // The hidden weapons are measured at the tank's level cap, not at their own.
        var full = tank.hiddenItems.Sum(weapon => weapon.GetPowerByLevel(tank.itemMaxLevel));
        ShowRow(2, UpgradeKind.Attack, StringNumber.ToStringInt(total), total / full);
    }

    /// <summary>The first row: how far the item has come towards its cap, and where the next level takes it.</summary>
    void ShowGrowth(UpgradeKind kind, string value, DataWeaponItem item, Func<int, double> valueAt)
    {
        // Both rates are shares of the value at the cap: 40 now, 44 next and 80 at the cap give
        // 0.5 and 0.55.
        var top = valueAt(item.itemMaxLevel);
        ShowRow(0, kind, value, valueAt(item.itemLevel) / top, valueAt(item.itemLevel + 1) / top);
    }

    void ShowRow(int row, UpgradeKind kind, string value, double rate, double? expectedRate = null)
    {
        attributeViewer[row].Owner.SetActive(true);
        attributeViewer[row].UpdateViewer(GetUpgradeType((int)kind), value, (float)rate, (float)(expectedRate ?? rate));
    }
}
