using System.Globalization;

namespace Vornak.Economy;

/// <summary>Coins, diamonds or a ticket on sale, for diamonds or for a video.</summary>
public sealed class GoodsBtnInShop : ItemBtnInShop
{
    public SceneObject adsBtnObj = null!;

    protected override void UpdateOffer()
    {
        var isForVideo = itemData.buyType == BuyType.Ads;
        detailText.Text = itemData.itemInfoString;
        price.UpdatePriceView(itemData.needValue.ToString(ConstValue.Number0Form, CultureInfo.InvariantCulture));
        adsBtnObj.SetActive(isForVideo);
        buyBtn.SetActive(!isForVideo);
    }
}
