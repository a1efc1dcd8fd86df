/*
 * Turns table rows into goods, season rewards, trophies and pickups, and throws a fault that names
 * the place when a row breaks a rule. Goods picks the class from the item type and leaves the
 * shared fields to ReadCommon; ShopGoods and PromotionTicket call Goods and then add a check of
 * their own. An optional field that is left out keeps the value the new object started with or
 * takes that of a related field. Reading a field removes it from the row, so the order of reads
 * matters.
 */
namespace Vornak.Data;

/// <summary>How goods, rewards, trophies and pickups are written in their tables.</summary>
static class ItemRows
{
    const int TopGrade = 3;

    /// <summary>Reads the fields that all items have. The item's own values stand for those left out.</summary>
    public static T ReadCommon<T>(TableRow row, T item) where T : DataItem
    {
        // Goods has already taken this field, so for its rows the lookup gives null and the kind
        // it set stays.
        item.itemType = row["itemType"]?.Name<ItemType>() ?? item.itemType;
        item.itemNameKey = row.Required("itemNameKey").Text();
        item.itemKey = row["itemKey"]?.Text() ?? item.itemNameKey;
        item.itemInfoKey = row["itemInfoKey"]?.Text() ?? item.itemNameKey;
        item.buyType = row["buyType"]?.Name<BuyType>() ?? item.buyType;
        // Falls back on the buy type settled one line above, so the two must keep this order.
        item.pastBuyType = row["pastBuyType"]?.Name<BuyType>() ?? item.buyType;
        item.addGoodValue = row["addGoodValue"]?.Int() ?? item.addGoodValue;
        item.itemSprites = row["itemSprites"]?.Sprites() ?? item.itemSprites;
        item.needCoinForBuyArray = row["needCoinForBuyArray"]?.List(price => price.Amount()) ?? item.needCoinForBuyArray;
        item.needDiaForBuyArray = row["needDiaForBuyArray"]?.List(price => price.Int()) ?? item.needDiaForBuyArray;
        item.lotteryCount = row["lotteryCount"]?.Int() ?? item.lotteryCount;
        item.grade = row["grade"]?.Int(0, TopGrade) ?? item.grade;
        return item;
    }

    public static DataItem Goods(TableRow row, int index)
    {
        var kind = row.Required("itemType").Name<ItemType>();
        // The promotionType field is taken only for a Ticket; on other goods it stays in the row
        // and counts as unknown.
        var item = kind switch
        {
            ItemType.Ticket => new DataPromotionTicket { promotionType = PromotedKind(row) },
            ItemType.RankBattle => new DataRankBattleTicket(),
            _ => new DataItem(),
        };
        item.itemIndex = index;
        item.itemType = kind;
        row.Check(item.IsGoodsItem, $"{kind} is not a kind of goods");
        return ReadCommon(row, item);
    }

    public static DataItem ShopGoods(TableRow row, int index)
    {
        var item = Goods(row, index);
        // Ads goods pass without a price; others must be sold in the shop and have a needValue
        // above 0.
        row.Check(item.buyType == BuyType.Ads || (item.IsSellInShop && item.needValue > 0), "goods in the shop need a price");
        return item;
    }

    public static DataPromotionTicket PromotionTicket(TableRow row, int index)
    {
        var item = Goods(row, index);
        row.Check(item is DataPromotionTicket, "\"itemType\" must be Ticket");
        return (DataPromotionTicket)item;
    }

    /// <summary>
    /// Dia is only a default: nothing has taken itemType yet, so ReadCommon lets the row name
    /// another kind.
    /// </summary>
    public static DataRankBattleReward SeasonReward(TableRow row, int index) =>
        ReadCommon(row, new DataRankBattleReward { itemIndex = index, itemType = ItemType.Dia });

    public static DataTrophy Trophy(TableRow row, int index) => new()
    {
        index = index,
        titleKey = row.Required("titleKey").Text(),
        trophySprite = row.Required("trophySprite").Sprite(),
        medalSprite = row.Required("medalSprite").Sprite(),
    };

    public static DataIngameItem Pickup(TableRow row, int index)
    {
        var pickup = new DataIngameItem { index = index };
        pickup.type = row["type"]?.Name<IngameItemType>() ?? pickup.type;
        pickup.itemSprite = row.Required("itemSprite").Sprite();
        pickup.itemInfoTag = row["itemInfoTag"]?.Text() ?? pickup.itemInfoTag;
        // Int() has a lower bound of 0, so a negative number is refused here and for the value
        // below.
        pickup.lifeTime = row["lifeTime"]?.Int() ?? pickup.lifeTime;
        pickup.value = row["value"]?.Int() ?? pickup.value;
        pickup.colorKey = row["colorKey"]?.Text() ?? pickup.colorKey;
        return pickup;
    }

    static ItemType PromotedKind(TableRow row)
    {
        var kind = row.Required("promotionType").Name<ItemType>();
        row.Check(kind is ItemType.Tank or ItemType.MainGun or ItemType.SubGun or ItemType.Drone, $"{kind} cannot be promoted");
        return kind;
    }
}
