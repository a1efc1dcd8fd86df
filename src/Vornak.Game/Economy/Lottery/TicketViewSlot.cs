namespace Vornak.Economy;

/// <summary>How many promotion tickets of one kind the player holds.</summary>
public sealed class TicketViewSlot : Component
{
    public ItemType promotionType = ItemType.Tank;
    public Image ticketImg = null!;
    public Label ticektAmountText = null!;

    public void UpdateAmount()
    {
        var ticket = PlayerDataSaveManager.Instance.dataPromotionTickets.First(item => item.promotionType == promotionType);
        ticketImg.Sprite = ticket.ItemSprites[0];
        ticektAmountText.Text = $"x {ticket.GetTicketAmount}";
    }

    protected override void OnStart()
    {
        After(PlayerDataSaveManager.UntilLoaded, UpdateAmount);

        // A purchase pays before it grants. A card's prize is not counted before it has been found.
        this.Listen(ConstValue.EventCoinChanged, () => After(PlayerDataSaveManager.UntilLoaded, () =>
        {
            if (LotteryManager.Current?.IsPrizeHidden != true) UpdateAmount();
        }));
    }
}
