namespace Vornak.Battle;

/// <summary>Hands a tank's own weapon its item whenever the tank is shown, which follows every promotion.</summary>
public sealed class BuiltInWeapon : Component
{
    public EquipableItem view = null!;
    public DataWeaponItem item = null!;

    protected override void OnEnable() => view.SetItemData(item);
}
