/*
 * Shows an item on sale and passes a click on it to the shop. InitBtn stores the item and draws
 * it; after that a coin change redraws the whole button, since a purchase can alter both the
 * copies bought and whether the player can pay. The shared drawing ends in UpdateOffer, the part a
 * subclass replaces.
 */
namespace Vornak.Economy;

/// <summary>One weapon on sale: its picture, the copies bought and the price of the next.</summary>
public class ItemBtnInShop : Component
{
    public DataItem itemData = null!;
    public ImageGroupInSlot picture = null!;
    public Label titleText = null!, detailText = null!;
    public BtnPriceView price = null!;
    public Image? imageRankIcon, backImg;
    public Image goodsImg = null!;

    /// <summary>The coin, then the diamond.</summary>
    public Sprite[] goodsSprites = [];

    public SceneObject buyBtn = null!, soldOutObj = null!;

    public virtual void InitBtn(DataItem data)
    {
        itemData = data;
        Owner.Name = data.itemNameKey;
        UpdateUI();
    }

    public ItemType GetBtnType() => itemData.itemType;

    public void OnClickBtnInShop() => ShopManager.Instance.OnClickBtn(itemData);

    public void UpdateUI()
    {
        picture.UpdateUI(itemData);
        titleText.Text = itemData.itemName;
        imageRankIcon?.Sprite = ColorSetting.GetRankSprite(itemData.grade);
        backImg?.Color = ColorSetting.weaponBackgroundColor;
        price.priceText.Color = ColorSetting.GetBuyAbleTextColor(itemData.CanBuy());
        UpdateOffer();
    }

    protected override void OnStart() => this.Listen(ConstValue.EventCoinChanged, UpdateUI);

    /// <summary>Shows the detail line and the price.</summary>
    protected virtual void UpdateOffer()
    {
        // The cast throws for an item that is not a weapon, so a button for other goods must
        // override this method.
        var weapon = (DataWeaponItem)itemData;
        // Lottery copies are left out on both sides: 5 obtained with 2 from the lottery, and a
        // maximum of 10 with a lotteryCount of 4, show as 3 and 6.
        var bought = weapon.currentObtainCount - weapon.currentFromLotteryCount;
        detailText.Text = string.Format(ConstValue.obtainInfoFormat, bought, weapon.maxObtainCount - weapon.lotteryCount);
        price.UpdatePriceView(weapon.needValue);
        goodsImg.Sprite = goodsSprites[weapon.buyType == BuyType.Dia || weapon.IsPayWithDiaAndLottery ? 1 : 0];
        soldOutObj.SetActive(weapon.IsSoldOut);
        buyBtn.SetActive(!weapon.IsSoldOut);
    }
}
