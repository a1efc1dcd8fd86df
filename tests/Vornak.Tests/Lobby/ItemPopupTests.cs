/*
 * Works the item popup: paying for upgrades and promotions, the gain it announces, refusals,
 * stepping through tiers and the firing preview. Taps go to named buttons, and the outcome is read
 * from the texts on screen, from the item and from the saved record. Prices and button positions
 * are taken before the taps that would change or hide them.
 */
namespace Vornak.Tests.Lobby;

public sealed class ItemPopupTests
{
    static void GiveTickets(PlayerSaveData record, int count) => record.ticketDatas.ForEach(row => row.ObtainCount = count);

    [Fact]
    public void An_upgrade_a_ticket_upgrade_and_a_promotion_are_each_paid_once_and_kept()
    {
        using var game = TestGame.InLobby(coins: 1e6, prepare: record =>
        {
            // Level 19 leaves one level below the limit of 20: coins pay for level 20, a ticket
            // for level 21, and then the promotion follows.
            record.mainGunDatas[0].currentLevel = 19;
            GiveTickets(record, 5);
        }).AutoEquip();
        var price = game.Item("Cannon").needCoinForUpgrade;

        game.Tap("Owned/Cannon").Tap("ItemPopup/Pay").Tap("PayTickets").Tap("Alerts/Pay").Play(0.5);
        Assert.True(game.Sees("Lv. 20<color=green> + 1</color> / 20"));

        // The button's position is kept so that a second tap can hit the same spot after the first
        // has confirmed. That tap must not pay again.
        var confirm = game.Tap("Promote").PointOf("Alerts/Pay");
        game.Tap(confirm).Tap(confirm).Play(1);
        Assert.False(PopUpManager.Instance.IsPopupOn());
        Assert.Equal("weapons/cannon#1", TankManager.Instance.TankSlotList[0].item!.spriteRenderes[0].Sprite!.Name);

        var gun = game.Restart().Item("Cannon");
        // Of five tickets three remain, two having gone on the ticket upgrade and the promotion
        // together. Coins fall by a single price.
        Assert.Equal((21, 1, 3), (gun.itemLevel, gun.CurrentPromotionLevel, gun.ObtainPromotionTicket));
        Assert.Equal(1e6 - price, game.Record.Coin);
    }

    [Theory]
    [InlineData("Machine gun", 0, "0<size=20>.5</size>")]
    [InlineData("Cannon", 1, "1<size=20>.1</size>")]
    [InlineData("Rookie", 0, "5")]
    public void The_upgrade_offer_names_the_gain_with_its_decimals(string name, int level, string gain)
    {
        using var game = TestGame.InLobby(prepare: record => record.mainGunDatas[0].currentLevel = level);
        game.Tap($"Owned/{name}").Play(0.5);
        // Matches the end of the text, so a gain with extra digits fails. "1<size=20>.1</size>"
        // reads as 1.1.
        Assert.Contains(game.Texts, text => text.EndsWith($" + {gain}", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2, 0.1, 1)]
    [InlineData(8, 0.1, 7)]
    [InlineData(3, 0.5, 3)]
    public void A_double_click_upgrades_once_and_steady_clicking_goes_on_upgrading(int clicks, double gap, int levels)
    {
        using var game = TestGame.InLobby(coins: 1e6).Tap("Owned/Cannon");
        var upgrade = game.PointOf("ItemPopup/Pay");
        // At a gap of 0.1 one click of the run is lost: two clicks give one level and eight give
        // seven. At 0.5 every click counts.
        for (var i = 0; i < clicks; i++) game.Tap(upgrade).Play(gap);
        Assert.Equal(levels, game.Item("Cannon").itemLevel);
    }

    [Fact]
    public void Too_few_coins_too_few_tickets_and_no_connection_each_say_so_and_spend_nothing()
    {
        using var game = TestGame.InLobby(coins: 1).Tap("Owned/Cannon");
        Assert.True(game.Tap("ItemPopup/Pay").Sees(ConstValue.notEnoughCoinMsg));
        Assert.True(game.Tap("Promote").Sees(ConstValue.notEnoughPromotionTicketMsg));

        (game.Record.Coin, Init.HasBeenUnconnected) = (1e6, true);
        // Coins were raised first, so lack of money can no longer be the reason for the refusal.
        Assert.True(game.Tap("ItemPopup/Pay").Sees(ConstValue.NeedInternetConnection));
        Assert.Equal((0, 1e6), (game.Item("Cannon").itemLevel, game.Record.Coin));
    }

    [Fact]
    public void The_stepper_previews_a_promotion_only_while_the_popup_is_open()
    {
        using var game = TestGame.InLobby().Tap("Owned/Cannon").Tap("NextTier").Tap("NextTier");
        var gun = game.Item("Cannon");
        Assert.False(game.Sees("NextTier"));
        // While the popup is open the item itself reports the previewed tier's power; closing it
        // must restore the first tier's.
        Assert.Equal(gun.abilities[2].defaultValue, gun.GetCurrentPower());

        game.Tap(new Vector2(980, 400));
        Assert.Equal(gun.abilities[0].defaultValue, gun.GetCurrentPower());
        Assert.False(game.Tap("Owned/Cannon").Sees("PreviousTier"));
    }

    [Fact]
    public void Every_item_fires_in_the_preview_and_leaves_no_bullet_behind()
    {
        using var game = TestGame.InLobby();
        foreach (var item in GameTables.Current.Gear)
        {
            PopUpManager.Instance.ShowPopUpForWeaponPreview(item);
            game.Play(0.5).Tap("NextTier").Play(0.5).Tap("NextTier");
            // Items without a bullet have nothing to wait for and are just shown.
            if (item.containBullet is not null) game.PlayUntil(() => Scene.Find<BaseBullet>() is not null, what: $"{item} fires");
            game.Play(1);
        }
        game.Escape().Play(1);
        // Closing the popup must clear away bullets still in flight from the last preview.
        Assert.Empty(Scene.FindAll<BaseBullet>());
    }
}
