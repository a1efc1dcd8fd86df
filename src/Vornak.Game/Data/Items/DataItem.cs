using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vornak.Data;

/// <summary>Anything the player can own, buy or be given. Read-only: what the player has of it is in the saved record.</summary>
public class DataItem
{
    public const string itemNameTag = "TankItem";
    public const string itemInfoTag = "TankItemInfo";

    /// <summary>The price shown for an item that is not sold for coins or diamonds.</summary>
    const double NominalPrice = 111;

    public int itemIndex;
    public ItemType itemType = ItemType.MainGun;
    public string itemKey = "itemKey";
    public string itemNameKey = "itemName";
    public string itemInfoKey = "itemName";
    public BuyType buyType = BuyType.Coin;
    public BuyType pastBuyType = BuyType.Coin;
    public int addGoodValue;
    public Sprite[] itemSprites = [];
    public double[] needCoinForBuyArray = [];
    public int[] needDiaForBuyArray = [];
    public int lotteryCount;
    public int grade;

    public virtual string itemName => Language.Get(itemNameTag, itemNameKey);
    public virtual string itemInfoString => Language.Get(itemInfoTag, itemNameKey);
    public virtual Sprite[] ItemSprites => itemSprites;

    public virtual int currentObtainCount => 1;
    public bool isHave => currentObtainCount > 0;
    public int maxObtainCount => lotteryCount + needCoinForBuyArray.Length + needDiaForBuyArray.Length;

    public virtual double needCoinForBuy => needCoinForBuyArray.FirstOrDefault();
    public virtual int needDiaForBuy => needDiaForBuyArray.FirstOrDefault();

    /// <summary>The price in the item's own currency.</summary>
    public virtual double needValue => buyType switch
    {
        BuyType.Coin => needCoinForBuy,
        BuyType.Dia => needDiaForBuy,
        BuyType.Lottery => needCoinForBuy > 0 ? needCoinForBuy : needDiaForBuy,
        _ => NominalPrice,
    };

    public bool IsPayWithDiaAndLottery => buyType == BuyType.Lottery && needDiaForBuyArray.Length > 0;
    public bool IsPayWithCoinAndLottery => buyType == BuyType.Lottery && needCoinForBuyArray.Length > 0;
    public bool IsPaidInDia => buyType == BuyType.Dia || IsPayWithDiaAndLottery;
    public bool IsPaidInCoin => !IsPaidInDia && (buyType == BuyType.Coin || IsPayWithCoinAndLottery);
    public bool IsSellInShop => IsPaidInDia || IsPaidInCoin || buyType == BuyType.Ads;

    public bool IsGoodsItem =>
        itemType is ItemType.Coin or ItemType.Treasure or ItemType.Ads or ItemType.Dia or ItemType.Ticket or ItemType.RankBattle;

    protected bool IsAffordable =>
        IsPaidInDia ? TankManager.Instance.Dia >= needValue : IsPaidInCoin && TankManager.Instance.Coin >= needValue;

    public virtual bool CanBuy() => buyType is BuyType.Quest or BuyType.Ads || IsAffordable;

    public virtual bool CanPromotion() => false;

    /// <summary>Pays for the item and grants it. An item sold for a video is granted later, once that has been watched.</summary>
    public virtual bool BuyProcess()
    {
        if (!CanBuy()) return RefuseAsTooDear();

        if (buyType == BuyType.Ads)
        {
            HalcyneMopubManager.Instance.RvShow(() =>
            {
                AlertManager.Instance.RewardAlert(ConstValue.adsRewardMsg, this);
                RewardProcess(true, false);
            });
        }
        else if (buyType != BuyType.Quest)
        {
            Pay(isNeedSave: true);
            RewardProcess(true, false);
        }
        return true;
    }

    public virtual void RewardProcess(bool isNeedSave, bool isNeedOnlyLocalSave) =>
        ShopManager.Instance.AddDataItem(this, isNeedSave, isNeedOnlyLocalSave);

    public virtual void DailyRewardProcess(double amount, bool isNeedSave, bool isNeedOnlyLocalSave) =>
        DailyRewardManager.Current?.GiveDailyRewad(this, amount, isNeedSave, isNeedOnlyLocalSave);

    /// <summary>List order: video goods first, then by grade, then by the way of paying (coins first), then by worth.</summary>
    public virtual int Compare(DataItem item) => SortKey.CompareTo(item.SortKey);

    /// <summary>What orders items of one grade that are paid for in the same way.</summary>
    protected virtual double Worth => addGoodValue;

    (bool, int, BuyType, double) SortKey => (buyType != BuyType.Ads, grade, buyType, Worth);

    /// <summary>The item's share of the table hash.</summary>
    public override int GetHashCode()
    {
        int hash = Integrity.ItemSeed ^ addGoodValue ^ lotteryCount ^ (int)itemType ^ (int)buyType ^ grade;
        foreach (double price in needCoinForBuyArray) hash ^= double.ConvertToInteger<int>(price);
        foreach (int price in needDiaForBuyArray) hash ^= price;
        return hash;
    }

    public override string ToString() => itemKey;

    /// <summary>Authoring aid: the fields common to all items, as a row of a table.</summary>
    public string GetJsonString() => JsonSerializer.Serialize(new
    {
        itemType = itemType.ToString(),
        itemKey,
        itemNameKey,
        itemInfoKey,
        buyType = buyType.ToString(),
        pastBuyType = pastBuyType.ToString(),
        addGoodValue,
        itemSprites = itemSprites.Select(sprite => sprite.Name),
        needCoinForBuyArray,
        needDiaForBuyArray,
        lotteryCount,
        grade,
    });

    /// <summary>Authoring aid: takes over the fields that the JSON object holds.</summary>
    public void OverWriteByJsonStr(string jsonStr)
    {
        var merged = JsonNode.Parse(GetJsonString())!.AsObject();
        foreach (var (key, value) in JsonNode.Parse(jsonStr)!.AsObject()) merged[key] = value?.DeepClone();
        new TableValue(itemKey, "", JsonSerializer.SerializeToElement(merged)).Row(row => ItemRows.ReadCommon(row, this));
    }

    protected void Pay(bool isNeedSave)
    {
        if (IsPaidInDia) TankManager.Instance.SpendDia((int)needValue, isNeedSave, false);
        else TankManager.Instance.SpendCoin(needValue, isNeedSave, false);
    }

    protected bool RefuseAsTooDear() =>
        IsPaidInDia ? Refuse(ConstValue.notEnoughDiaMsg) : IsPaidInCoin && Refuse(ConstValue.notEnoughCoinMsg);

    /// <summary>Tells the player why not, and gives the false that the refused operation returns.</summary>
    protected static bool Refuse(string reason)
    {
        MessageManager.Instance.Open(reason, 3);
        return false;
    }
}
