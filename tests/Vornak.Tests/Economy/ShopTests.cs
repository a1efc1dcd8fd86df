/*
 * Checks buying, the shop's counters and badges, and the way out of its panels. Most tests tap
 * through the shop and then compare the record or the texts on screen with the prices in the
 * game's tables. Where a weapon must be sold out, it is bought directly through BuyProcess, with
 * enough coins that money does not run short first.
 */
namespace Vornak.Tests.Economy;

public class ShopTests
{
    [Fact]
    public void Goods_are_bought_once_by_a_double_click_and_are_there_after_a_restart()
    {
        using var game = TestGame.InLobby(diamonds: 500);
        var (ticket, pouch) = (Goods("Drone ticket"), Goods("Coin pouch"));

        // The ticket is bought by the tap itself, while the pouch asks for Pay first; so the
        // double click falls on a different button for each.
        game.Tap("Shop").DoubleClick("ShopPanel/Treasure").DoubleClick("Drone ticket");
        game.Tap("Coin pouch").DoubleClick("Pay").Play(1);
        game.Tap("Free diamonds").WatchVideo().Tap("OK").Play(1).Restart();

        // Each price is taken off once. The restart before this shows that the purchases were
        // saved and not just displayed.
        Assert.Equal(500 - ticket.needValue - pouch.needValue + Goods("Free diamonds").addGoodValue, game.Record.Dia);
        Assert.Equal((pouch.addGoodValue, 1), (game.Record.Coin, game.Record.ticketDatas.Sum(row => row.ObtainCount)));
    }

    [Fact]
    public void A_ranking_ticket_bought_with_diamonds_moves_both_counters()
    {
        using var game = TestGame.AtPlanet(3, record => record.Dia = 1442);
        var tickets = Scene.Find<EventTicketView>()!;
        game.Play(1);
        var before = int.Parse(tickets.coinText.Text);

        // After half a second the icons are still flying to the counters; the two seconds that
        // follow let both counters reach their new values.
        game.Tap("Shop").Tap("ShopPanel/Treasure").Play(0.5).Tap("Ranking ticket").Play(0.5);
        Assert.Contains(Scene.FindAll<GoodEffect>(), icon => icon.Owner.IsActive);
        game.Play(2);

        Assert.Equal(1442 - Goods("Ranking ticket").needValue, game.Record.Dia);
        // 1442 less the price of 50 is 1392, shown in thousands with the decimals in small type.
        Assert.Equal("1<size=20>.392</size>k", CoinViewManager.Instance.diaViewers[0].coinText.Text);
        Assert.Equal($"{before + Goods("Ranking ticket").addGoodValue}", tickets.coinText.Text);
    }

    [Fact]
    public void Nothing_is_spent_when_the_player_is_short_or_offline()
    {
        using var game = TestGame.InLobby(diamonds: 20);
        game.Tap("Shop").Tap("ShopPanel/Treasure").Tap("Tank ticket").Play(0.3);
        Assert.True(game.Sees(ConstValue.notEnoughDiaMsg));

        game.Network.State = NetworkState.Down;
        // The shop is closed and opened again because the goods are looked up on opening; offline,
        // a notice stands in their place.
        game.Tap("ShopPanel/Close").Tap("Shop").Tap("ShopPanel/Treasure").Play(0.5);
        Assert.True(game.Sees($"ShopPanel/{ConstValue.NeedInternetConnection}"));
        Assert.False(game.Sees("Coin pouch"));
        Assert.Equal(20, game.Record.Dia);
    }

    [Fact]
    public void A_sold_out_weapon_says_so_even_offline()
    {
        using var game = TestGame.InLobby(coins: 1e15);
        var item = game.Item("Twin cannon");
        while (!item.IsSoldOut) item.BuyProcess();
        game.Network.State = NetworkState.Down;
        // Makes sure the game already knows that it is offline, so that both refusals apply and
        // the sold-out one has to win.
        Assert.False(Init.IsConnectedInternet);

        Assert.False(PopUpManager.Instance.BuyProcess(item));
        Assert.True(game.Frames(1).Sees(ConstValue.maxObtainCountMsg));
        Assert.False(game.Sees(ConstValue.NeedInternetConnection));
    }

    [Fact]
    public void The_badge_counts_what_is_affordable_and_not_sold_out()
    {
        using var game = TestGame.InLobby(coins: 1e15);
        var before = ShopManager.Instance.GetPayAbleItemAmount(ItemType.All);
        while (!game.Item("Twin cannon").IsSoldOut) game.Item("Twin cannon").BuyProcess();

        // Only the cannon has changed, so the count falls by exactly one, whatever else is
        // affordable.
        Assert.Equal(before - 1, ShopManager.Instance.GetPayAbleItemAmount(ItemType.All));
        Assert.Equal(0, ShopManager.Instance.GetPayAbleItemAmount(ItemType.Treasure));
        Assert.True(game.Tap("Shop").Tap("ShopPanel/MainGun").Play(0.5).Sees("Twin cannon/SoldOut"));

        // A tab without a badge keeps it as it is, however much is affordable.
        var tabs = Scene.FindAll<btnInShopMenu>(includeInactive: true);
        var (counted, silent) = (tabs.Single(tab => tab.btnType == ItemType.SubGun), tabs.Single(tab => tab.btnType == ItemType.Drone));
        // The badge is switched off by hand, so the update would have to switch it on to fail the
        // test.
        silent.IsNeedAlert = false;
        silent.alertObj.SetActive(false);
        ShopManager.Instance.UpdateAlertInBtnUI();
        Assert.Equal((true, false), (counted.alertObj.IsActiveSelf, silent.alertObj.IsActiveSelf));
    }

    [Fact]
    public void Escape_leaves_the_popup_then_the_list_then_the_shop()
    {
        using var game = TestGame.InLobby();
        // Three layers are open: the shop, its drone list and the popup of one drone. Each Escape
        // may close just the top one.
        game.Tap("Shop").Tap("ShopPanel/Drone").Tap("ShopPanel/Wasp drone").Play(0.5);

        Assert.True(game.Escape().Play(0.5).CanTap("ShopPanel/Wasp drone"));
        Assert.True(game.Escape().Play(0.5).CanTap("ShopPanel/Drone"));
        Assert.True(game.Escape().Play(0.5).CanTap("Battle"));
    }

    /// <summary>
    /// Single throws if the name is missing or stands twice, so a renamed item fails here and not
    /// in a sum.
    /// </summary>
    static DataItem Goods(string name) => GameTables.Current.ShopGoods.Single(item => item.itemNameKey == name);
}
