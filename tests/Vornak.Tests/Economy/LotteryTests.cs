/*
 * Plays the lottery through its panel and checks the saved record, then tries the draw alone
 * through LotteryPool. The luck in the record is set beforehand to force the outcome: 100 gives a
 * weapon and 0 a ticket. Restarts show that payment and prize were saved, and saved once.
 */
namespace Vornak.Tests.Economy;

public class LotteryTests
{
    [Theory]
    [InlineData(100, 1, 0, 50)]
    [InlineData(0, 0, 1, 2)]
    public void A_card_is_paid_once_and_its_prize_is_there_once_after_a_restart(int luck, int weapons, int tickets, int newLuck)
    {
        using var game = TestGame.InLobby(diamonds: 200, prepare: record => record.LotteryRate = luck);
        // The first card costs 80, so 200 diamonds become 120; a double click that paid twice
        // would leave less. Escape must not leave a card that is still covered.
        game.Tap("Lottery").DoubleClick("BuyCard").Escape();
        Assert.True(game.Sees(ConstValue.exitAfterUseLotteryAllMsg));

        game.Uncover().Tap("OK").Tap("No").Play(0.5).Escape();
        Assert.True(game.CanTap("Battle"));

        game.Restart();
        Assert.Equal((120, 1, newLuck), (game.Record.Dia, game.Record.LotteryTryCount, game.Record.LotteryRate));
        Assert.Equal(weapons, GameTables.Current.Gear.Where(item => item.lotteryCount > 0).Sum(item => item.currentObtainCount));
        Assert.Equal(tickets, game.Record.ticketDatas.Sum(row => row.ObtainCount));
    }

    [Theory]
    [InlineData(100, 1, 0, 50)]
    [InlineData(0, 0, 1, 2)]
    public void A_card_left_before_its_win_still_pays_its_prize_once(int luck, int weapons, int tickets, int newLuck)
    {
        using var game = TestGame.InLobby(diamonds: 200, prepare: record => record.LotteryRate = luck);
        // One cover is lifted, which cannot be a win yet, as that takes three alike.
        game.Tap("Lottery").Tap("BuyCard").Tap("Cover1").Play(0.2);
        Assert.True(game.Escape().Sees(ConstValue.exitAfterUseLotteryAllMsg));
        // The counters on screen must not give the prize away before the win, though the record
        // pays it after a restart.
        Assert.All(LotteryManager.Instance.ticketViews, view => Assert.Equal("x 0", view.ticektAmountText.Text));

        game.Quit().Restart();
        Assert.Equal((120, 1, newLuck), (game.Record.Dia, game.Record.LotteryTryCount, game.Record.LotteryRate));
        Assert.Equal(weapons, GameTables.Current.Gear.Where(item => item.lotteryCount > 0).Sum(item => item.currentObtainCount));
        Assert.Equal(tickets, game.Record.ticketDatas.Sum(row => row.ObtainCount));
    }

    [Fact]
    public void A_second_card_is_cheaper_and_a_player_who_is_short_is_led_to_the_shop_and_back()
    {
        using var game = TestGame.InLobby(diamonds: 155);
        // The cards cost 80 and then 70, so 155 diamonds leave 5, too few for a third.
        game.Tap("Lottery").Tap("BuyCard").Uncover().Tap("OK").Tap("Pay").Play(0.5);
        Assert.Equal(5, game.Record.Dia);

        game.Uncover().Tap("OK").Tap("Pay").Tap("Yes").Play(1);
        Assert.True(game.CanTap("Free diamonds"));

        // Leaving the shop leads back to the lottery panel. The refused purchase must change
        // neither the diamonds nor the count of tries.
        game.Escape().Tap("LotteryPanel/Close").Tap("BuyCard").Play(0.3);
        Assert.True(game.Sees(ConstValue.notEnoughDiaMsg));
        Assert.Equal((5, 2), (game.Record.Dia, game.Record.LotteryTryCount));
    }

    [Fact]
    public void Whatever_is_left_to_win_only_the_prize_is_found_three_times_and_within_the_covers()
    {
        for (var card = 0; card < 600; card++)
        {
            // The remainders by 6 and 7 pair each number of weapons from 0 to 5 with each index
            // from 0 to 6 within 42 cards. Card 9 has three weapons and the third is the prize;
            // card 5 has five and index 5 finds none, so the ticket is.
            DataItem[] weapons = [.. Enumerable.Range(0, card % 6).Select(_ => new DataItem())];
            var ticket = new DataItem();
            var prize = weapons.ElementAtOrDefault(card % 7) ?? ticket;
            var pool = new LotteryPool(prize, weapons, ticket);

            // The sequence is lazy, so IsWon is asked right after each Reveal and the drawing
            // stops at the first win. First throws if eleven reveals bring none.
            Assert.Same(prize, Enumerable.Range(0, 11).Select(_ => pool.Reveal()).First(pool.IsWon));
        }
    }
}
