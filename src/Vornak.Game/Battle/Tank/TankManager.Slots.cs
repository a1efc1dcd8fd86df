namespace Vornak.Battle;

public sealed partial class TankManager
{
    const int NoWeapon = -1;

    /// <summary>The mounts of every tank body, in table order.</summary>
    public TankSlotGroup[] slotGroups = [];

    SceneObject? tankSlotParent;
    Sequence updateItemCor;

    public int currentUsedTankIndex => Record.currentUsedTankIndex;

    /// <summary>The tank in use. Another takes its place a frame after it is set.</summary>
    public DataTankAsItem TankData
    {
        get => PlayerDataSaveManager.Instance.tankAsItems[currentUsedTankIndex];
        set => StartSequence(IeUpdateTankSlot(value));
    }

    public List<TankSlot> TankSlotList => SlotGroup.tankSlots;
    public double TankMaxHp => TankData.GetTankHp();

    TankSlotGroup SlotGroup => slotGroups[currentUsedTankIndex];

    public int GetEquipedTankSlotCount() => TankSlotList.Count(slot => slot.item is not null);

    public bool IsTankHasAnyWeapone() => GetEquipedTankSlotCount() > 0;

    public int GetHiddenSlotCount() => SlotGroup.CountOfHiddenSlot;

    public int GetEquipedAllSlotCount() => GetEquipedTankSlotCount() + GetHiddenSlotCount();

    public DataWeaponItem? GetBestWeaponItemFromLeftItemsByType(ItemType type) =>
        WeaponBtnManager.Instance.GetDataWeaponItemAmongRestOfItems(type);

    public void AutoSetIntoEmptySlot()
    {
        foreach (var (_, slot) in EmptySlots(row => row.mountingWeaponIndex == NoWeapon))
        {
            if (GetBestWeaponItemFromLeftItemsByType(slot.SlotType) is not { } best) continue;
            slot.EquipItem(best, false);
            slot.item!.SetSrSortingLayerId(0);
        }
    }

    public void TrashAllItemOnNowTank()
    {
        foreach (var slot in TankSlotList) slot.UnEquipItem(false);
    }

    /// <summary>Mounts every copy of a weapon anew, so that it shows its new level.</summary>
    public void UpdateEquipedItem(DataWeaponItem updateItem, bool isSave) =>
        RestartSequence(ref updateItemCor, IeUpdateEquipItem(updateItem, isSave));

    public void SwitchTank(DataTankAsItem tankData) => sr.Sprite = shadowSr.Sprite = tankData.ItemSprites[0];

    public Steps IeUpdateTankSlot(DataTankAsItem value)
    {
        yield return Wait.Frame;
        // The preview's promotion level must not dress the real tank.
        IsSimulation = false;
        SlotGroup.SetActive(false);
        Record.currentUsedTankIndex = value.linkedSlotGroupIndex;
        tankSlotParent = SlotGroup.Owner;
        SlotGroup.SetActive(true);
        SlotGroup.InitSpriteIfNeed(value.promotionLevelCheckSimulation, 0);
        tireAnimationController.SetCurrentTireByTankData(value);
        SwitchTank(value);
        (tankBodyCol.Offset, tankBodyCol.Size) = (value.colOffset, value.colSize);
        MountStoredWeapons();
    }

    void MountStoredWeapons()
    {
        foreach (var (row, slot) in EmptySlots(row => row.itemData is not null))
        {
            if (row.itemData!.IsEquipalbeRightNow) slot.EquipItem(row.itemData, false);
            else Record.slotDatas[currentUsedTankIndex].weaponIndex[row.slotIndex] = NoWeapon;
        }
    }

    /// <summary>The empty mounts of the wanted rows, as far as the tank's table and its mounts agree.</summary>
    IEnumerable<(ObtainSlotData Row, TankSlot Slot)> EmptySlots(Func<ObtainSlotData, bool> isWanted)
    {
        foreach (var row in TankData.slotDatas.Where(isWanted))
        {
            if (SlotGroup.GetTankSlotByIndex(row.slotIndex) is not { } slot) yield break;
            if (slot.item is not null) continue;
            if (slot.SlotType != row.slotType) yield break;
            yield return (row, slot);
        }
    }

    Steps IeUpdateEquipItem(DataWeaponItem updateItem, bool isSave)
    {
        // No mount stands empty between frames: a save, or another call, would lose its weapon there.
        foreach (var slot in TankSlotList.Where(slot => slot.equipedItemData == updateItem))
        {
            slot.UnEquipItem(false);
            slot.EquipItem(updateItem, false);
            yield return Wait.Frame;
        }

        if (isSave) Save(isOnlyLocal: false);
    }
}
