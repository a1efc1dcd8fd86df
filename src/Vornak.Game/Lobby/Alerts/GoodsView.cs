namespace Vornak.Lobby;

/// <summary>An amount with its currency's icon, red when it is a price that the player cannot pay.</summary>
public sealed class GoodsView : Component
{
    public Image goodsImg = null!;
    public Label goodsAmount = null!;
    public Label? titleText;

    /// <summary>Coin, diamond, video or ranking ticket, then the tickets of tank, main gun, sub gun and drone.</summary>
    public Sprite[] goodsSprites = [];

    public void SetView(double price, BuyType type, bool isReward)
    {
        var (icon, isAffordable) = type switch
        {
            BuyType.Coin => (0, price <= TankManager.Instance.Coin),
            BuyType.Dia => (1, price <= TankManager.Instance.Dia),
            BuyType.Ads => (2, true),
            BuyType.EventTicket => (2, EventTicket.CanPay((int)price)),
            BuyType.ProTank => (3, HasTickets(ItemType.Tank, price)),
            BuyType.ProMain => (4, HasTickets(ItemType.MainGun, price)),
            BuyType.ProSub => (5, HasTickets(ItemType.SubGun, price)),
            BuyType.ProDrone => (6, HasTickets(ItemType.Drone, price)),
            _ => (-1, false),
        };
        if (icon >= 0) goodsImg.Sprite = goodsSprites[icon];
        goodsImg.Owner.SetActive(true);
        goodsAmount.Text = price.ToString(ConstValue.Number0Form, GameCulture.Current);
        goodsAmount.Color = ColorSetting.GetBuyAbleTextColor(isReward || isAffordable);
        SetText(isReward ? ConstValue.rewardStr : ConstValue.buyStr);
    }

    public void SetText(string msg) => titleText?.Text = msg;

    static bool HasTickets(ItemType kind, double price) =>
        PlayerDataSaveManager.Instance.PlayerData.ticketDatas.Find(row => row.ticketType == kind)?.IsAbleToUse((int)price) == true;
}
