/*
 * Adds a price to the reward alert's message and pictures; its button shrinks the alert, then
 * passes the item to ShopManager to buy.
 */
namespace Vornak.Lobby;

/// <summary>Offers an item for its price.</summary>
public sealed class GoodsAlert : RewardAlert
{
    public GoodsView goodsView = null!;

    public override void InitAlert(string alertStr, DataItem? dataItem)
    {
        base.InitAlert(alertStr, dataItem);
        if (dataItem is null) return;
        // Coin wins when both flags are set; the item's own buyType counts only when neither is.
        var currency = dataItem.IsPayWithCoinAndLottery ? BuyType.Coin : dataItem.IsPayWithDiaAndLottery ? BuyType.Dia : dataItem.buyType;
        goodsView.SetView(dataItem.needValue, currency, isReward: false);
    }

    public override void OnClickBtnOnAlert()
    {
        if (IsClosing || Input.WasDoubleClick || dataItem is null) return;
        Shrink();
        ShopManager.Instance.BuyDataItem(dataItem);
    }
}
