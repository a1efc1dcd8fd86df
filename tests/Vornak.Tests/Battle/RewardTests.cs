/*
 * Checks what a battle pays and what its closing board shows, along with the limits of the purse.
 * The tests write rewards, scores or damage straight into the calculators and weapon slots, end
 * the battle by Lose or a deadly hit, and then read the saved record or the texts on screen.
 * WithPiggyBank prepares a record that already owns the coin-boosting weapon.
 */
namespace Vornak.Tests.Battle;

public sealed class RewardTests
{
    [Fact]
    public void A_video_pays_the_coins_times_the_double_the_piggy_bank_and_the_luck_of_a_new_best()
    {
        using var game = WithPiggyBank(isCoinDouble: true).Equip("Piggy bank", mount: 1).StartBattle();
        (CoinCalculator.Instance.RewardCoinFromGame, CoinCalculator.Instance.RewardDia) = (1000, 250);
        // A score of 1 is enough for a new record in this fresh lobby.
        ScoreCalculator.Instance.CurrentScore = 1;
        game.Lose();
        // The battle's 250 diamonds leave just 100 in the record.
        Assert.Equal(100, game.Record.Dia);
        Assert.True(game.Sees("X8") && game.Sees("New record"));

        // With a defaultValue of 20 this is 1000 * 2 * 1.2 = 2400, and the video brings the total
        // to four times that, 9600.
        var plain = 1000 * 2 * (1 + game.Item("Piggy bank").defaultValue / 100.0);
        Assert.Equal(plain, game.Record.Coin, tolerance: 0.01);
        game.Tap("Lucky").PlayUntil(() => game.Record.Coin > plain + 1);
        Assert.Equal(plain * 4, game.Record.Coin, tolerance: 0.01);
    }

    [Fact]
    public void A_piggy_bank_that_was_taken_off_pays_nothing()
    {
        // The cannon is mounted after clearing, so the tank enters battle armed but without the
        // piggy bank.
        using var game = WithPiggyBank(isCoinDouble: false).Equip("Piggy bank", mount: 1).Tap("Clear").Equip("Cannon", mount: 0);
        game.StartBattle();
        CoinCalculator.Instance.RewardCoinFromGame = 1000;
        Assert.Equal(1000, game.Lose().TakeReward().Record.Coin);
    }

    /// <summary>
    /// The first row gives the larger share to the second slot, 300 of 400, so the board must
    /// reorder them. In the second the total is zero, and a plain division would give no number.
    /// </summary>
    [Theory]
    [InlineData(100, 300, "75.0 %", "25.0 %")]
    [InlineData(0, 0, "0.0 %", "0.0 %")]
    public void The_board_lists_the_shares_of_the_damage_largest_first(
        double cannon, double machineGun, string first, string second)
    {
        using var game = TestGame.InLobby().StartBattle();
        game.Tank.TankSlotList[0].item!.TotalDamageFromCurrentGame = cannon;
        game.Tank.TankSlotList[1].item!.TotalDamageFromCurrentGame = machineGun;
        Assert.Equal([first, second], game.Lose().Texts.Where(text => text.EndsWith('%')));
    }

    [Theory]
    [InlineData(1, 0, "Zombies destroyed: 1")]
    [InlineData(1, 1, "Zombies destroyed: 1 (bosses: 1)")]
    public void The_board_counts_the_kills_in_words_that_fit_one(int zombies, int bosses, string text)
    {
        using var game = TestGame.InLobby().StartBattle();
        (ScoreCalculator.Instance.CurrentZombieKillCount, ScoreCalculator.Instance.CurrentBossKillCount) = (zombies, bosses);
        Assert.Contains(text, game.Lose().Texts);
    }

    [Fact]
    public void The_count_up_to_a_new_best_never_falls()
    {
        using var game = TestGame.InLobby(prepare: record => record.BestScore = 900).StartBattle();
        ScoreCalculator.Instance.CurrentScore = 2000;
        game.Tank.tank.Damaged(1e9);
        var best = GameOverUIManager.Instance.prevBestText;
        game.PlayUntil(() =>
        {
            // From 900 to 999 the text starts with 9, and from 1000 on it ends in k; a count that
            // dropped to 0 or 450 would fail. The check sits in the condition, so it is repeated
            // while the game plays.
            Assert.True(best.Text.EndsWith('k') || best.Text.StartsWith('9'), best.Text);
            return game.CanTap("Collect");
        });
        Assert.Equal("2k", best.Text);
    }

    [Fact]
    public void A_player_who_has_fun_is_led_to_the_store_page_once()
    {
        var setup = new GameSetup { Settings = settings => settings.StorePage = "https://example.org/store" };
        using var game = TestGame.InLobby(prepare: record => record.BestStageIndex = 2, setup: setup).StartBattle();
        game.Tank.tank.Damaged(1e9);
        // Agreeing to both questions opens the page; the second defeat must then neither open it
        // again nor repeat the question.
        game.Tap(ConstValue.yesMsg).Tap(ConstValue.okReview).TakeReward().StartBattle().Tank.tank.Damaged(1e9);
        Assert.Equal(["https://example.org/store"], game.Outside.OpenedPages);
        Assert.False(game.Play(1).Sees(ConstValue.doYouHaveFunWithVornak));
    }

    [Fact]
    public void The_purse_pays_exactly_what_it_holds_and_no_more()
    {
        using var game = TestGame.InLobby(coins: 100, diamonds: 5);
        Assert.False(game.Tank.SpendDia(6, false, false));
        Assert.True(game.Frames(10).Sees(ConstValue.notEnoughDiaMsg));
        Assert.True(game.Tank.SpendCoin(100, false, false));
        // The purse is empty by now, so taking 50 more must leave it at 0. Adding the largest int
        // to 5 diamonds would overflow a plain int sum, yet the result must be the cap of 100,000.
        game.Tank.AddCoin(-50, false);
        game.Tank.AddDia(int.MaxValue, false, false);
        Assert.Equal((0.0, 100_000), (game.Record.Coin, game.Record.Dia));
    }

    static TestGame WithPiggyBank(bool isCoinDouble) => TestGame.InLobby(prepare: record =>
    {
        record.IsCoinDouble = isCoinDouble;
        // The record's list runs parallel to the table of sub guns, so the position found in one
        // serves for the other.
        record.subGunDatas[GameTables.Current.SubGuns.FindIndex(gun => gun.itemNameKey == "Piggy bank")].currentObtainCount = 1;
    });
}
