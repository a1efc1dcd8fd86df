namespace Vornak.Data;

/// <summary>One weapon mount of a tank, and what the saved record has on it.</summary>
public class ObtainSlotData
{
    /// <summary>The stored weapon index of an empty mount.</summary>
    public const int Empty = -1;

    public int tankIndex;
    public int slotIndex;
    public ItemType slotType;

    public PlayerSaveData linkPlayerData => DataWeaponItem.ShownRecord;
    public int mountingWeaponIndex => linkPlayerData.slotDatas[tankIndex].weaponIndex[slotIndex];

    public DataWeaponItem? itemData =>
        mountingWeaponIndex == Empty ? null : PlayerDataSaveManager.Instance.GetWeapon(slotType, mountingWeaponIndex);

    public override string ToString() =>
        $"Tank Index : {tankIndex}, Slot Index : {slotIndex}, mountingIndex : {mountingWeaponIndex}, itemData : {itemData}";
}
