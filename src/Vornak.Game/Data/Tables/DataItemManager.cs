/*
 * Gathers the table items into flat lists and groups them by ItemType for lookup. On registration
 * the lists are filled from GameTables, unless IsInputAlready is set or IsNeedToReInputData is
 * off, and then weapons and treasures are grouped. Slot prizes are only listed at that point; they
 * enter their dictionary through AddRouletteDataItemIntoDic.
 */
namespace Vornak.Data;

/// <summary>The items of the tables, indexed by kind.</summary>
public class DataItemManager : SceneSingleton<DataItemManager>
{
    public bool IsNeedToReInputData = true;
    public bool IsInputAlready;
    public List<DataWeaponItem> weaponItems = [];
    public List<DataItem> treasureItems = [];
    public List<DataItem> rouletteRewardItems = [];
    public readonly Dictionary<ItemType, List<DataWeaponItem>> weaponItemDic = [];
    public readonly Dictionary<ItemType, List<DataItem>> treasureItemDic = [];
    public readonly Dictionary<ItemType, List<DataItem>> rouletteItemDic = [];

    public void InitDataItems()
    {
        var tables = GameTables.Current;
        // The list is new but holds the same item objects as the tables. Weapons built into tanks
        // are not included.
        weaponItems = [.. tables.Tanks, .. tables.MainGuns, .. tables.SubGuns, .. tables.Drones];
        treasureItems = [.. tables.ShopGoods];
        rouletteRewardItems = [.. tables.SlotPrizes];
        IsInputAlready = true;
    }

    public void AddDataItemIntoDic1(DataWeaponItem item) => Add(weaponItemDic, item);

    public void AddTreasureDataItemIntoDic(DataItem item) => Add(treasureItemDic, item);

    public void AddRouletteDataItemIntoDic(DataItem item) => Add(rouletteItemDic, item);

    protected override void OnRegistered()
    {
        // Must come before the grouping below, which reads these lists.
        if (IsNeedToReInputData && !IsInputAlready) InitDataItems();
        weaponItems.ForEach(AddDataItemIntoDic1);
        treasureItems.ForEach(AddTreasureDataItemIntoDic);
    }

    static void Add<T>(Dictionary<ItemType, List<T>> byKind, T item) where T : DataItem
    {
        if (!byKind.TryGetValue(item.itemType, out var items)) byKind[item.itemType] = items = [];
        // An item already present is skipped, so adding it again leaves one entry.
        if (!items.Contains(item)) items.Add(item);
    }
}
