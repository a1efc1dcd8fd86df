namespace Vornak.Tools.Driver;

// An item is called by its name key.
public sealed partial class TestGame
{
    public DataWeaponItem Item(string name) => GameTables.Current.Gear.Single(item => item.itemNameKey == name);

    public int Owned(string name) => Item(name).currentObtainCount;

    /// <summary>What each mount of the tank in use holds.</summary>
    public string?[] Loadout => [.. TankManager.Instance.TankSlotList.Select(slot => slot.equipedItemData?.itemNameKey)];

    /// <summary>Where a mount of the tank in use is on the screen.</summary>
    public Vector2 Mount(int index) => Camera.Main!.WorldToScreen(TankManager.Instance.TankSlotList[index].Owner.Position);

    /// <summary>Drags an item from the owned list to a mount.</summary>
    public TestGame Equip(string name, int mount) => Drag($"Owned/{name}", Mount(mount));

    /// <summary>Fills the empty mounts with the best that is owned.</summary>
    public TestGame AutoEquip() => Tap("Auto").Frames(2);
}
