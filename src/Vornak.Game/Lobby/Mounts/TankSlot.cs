namespace Vornak.Lobby;

/// <summary>A weapon mount on a tank. It keeps the saved record in step with what it holds.</summary>
public partial class TankSlot : Component
{
    /// <summary>Its position in the tank's saved slot row.</summary>
    public int index;
    public ItemType slotType;
    public EquipableItem? item;
    public DataWeaponItem? equipedItemData;

    /// <summary>Which way a main gun starts to turn here: 1, -1, or 0 for not at all.</summary>
    public float linkedItemRotationDir = 1;

    /// <summary>The degrees through which a main gun sweeps here; at 360 it spins.</summary>
    public float linkedRotaionAngleAmount = 360;

    /// <summary>Added to the drawing order of the mounted weapon.</summary>
    public int sortingOrder;

    public ItemType SlotType => slotType;
    public EquipableItem? currentItem => item;

    /// <summary>The ranking lobby only shows tanks: its mounts write no record and tell no one.</summary>
    static bool IsOnlyShown => RankingManager.Current is not null;

    public static void SaveLoadout() => PlayerDataSaveManager.Instance.Save(false, true, null);

    public virtual void EquipItem(DataWeaponItem itemData, bool isSave)
    {
        equipedItemData = itemData;
        itemData.AddLinkedSlot(this);
        item = EquipableItemManager.Instance.GetEquipableItem(itemData);
        item.SetLinkedSlot(this);
        item.InitSortingOrder(9);
        item.SetSrAlpa(1);
        item.SetSrSortingLayerId(isDragging ? SortingLayer.Drag : SortingLayer.Default);
        if (GetGuideSrAlpha() > 0) SetGuideSrAlpa(1);
        Sfx.Play(Sfx.Equip);
        Record(itemData.itemIndex, ConstValue.EventItemEquip, isSave);
    }

    public virtual void UnEquipItem(bool isSave)
    {
        if (item is null) return;
        equipedItemData!.RemoveLinkedSlot(this);
        item.Push(0);
        item.Owner.SetParent(null, keepPlace: false);
        (item.linkedSlot, item, equipedItemData) = (null, null, null);
        if (isDragging) InviteDrop();
        Record(ObtainSlotData.Empty, ConstValue.EventItemUnequip, isSave);
    }

    void Record(int weaponIndex, int eventId, bool isSave)
    {
        if (IsOnlyShown) return;
        var record = PlayerDataSaveManager.Instance.PlayerData;
        record.slotDatas[record.currentUsedTankIndex].weaponIndex[index] = weaponIndex;
        this.Post(eventId);
        if (isSave) SaveLoadout();
    }
}
