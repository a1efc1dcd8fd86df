/*
 * Interrupts the reward board in different ways and checks that coins, diamonds, play count and
 * the opened planet come out right. Each test reaches the board with a known result, then saves,
 * collects, reloads or disturbs the network. The record is compared after a restart, where a lost
 * battle would show as too little and a repeated one as too much.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tests.Battle;

/// <summary>A battle counts once from the moment its board shows, whatever ends the scene and whatever saves meanwhile.</summary>
public class BoardDurabilityTests
{
    /// <summary>
    /// The rows combine an early save with collecting or not. Lost replies are tried only together
    /// with collecting, with and without that save.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, true, true)]
    public void The_board_keeps_the_battle_once(bool savesAtTheBoard, bool collects, bool losesTheReportsReply)
    {
        using var game = TestGame.InLobby(coins: 0, diamonds: 0).StartBattle();
        // Read after the battle has started, so the expected plays + 1 comes from the battle's end
        // and not from its start.
        var plays = game.Record.playCount;
        (CoinCalculator.Instance.RewardCoinFromGame, CoinCalculator.Instance.RewardDia) = (1000, 7);
        game.Lose();
        if (savesAtTheBoard) PlayerDataSaveManager.Instance.Save();
        game.Frames(10);
        // Set after the frames that follow the board and before the collecting, so the loss falls
        // on what is sent from here on.
        if (losesTheReportsReply) game.Network.State = NetworkState.LosingReplies;
        if (collects) game.TakeReward();
        game.Network.State = NetworkState.Up;

        game.Restart();
        Assert.Equal((1000, 7, plays + 1), (game.Record.Coin, game.Record.Dia, game.Record.playCount));
        // The second restart catches a payment that is repeated only on a later load.
        Assert.Equal((1000, 7, plays + 1), (game.Restart().Record.Coin, game.Record.Dia, game.Record.playCount));
    }

    [Fact]
    public void The_lucky_reward_raises_the_kept_coins_once()
    {
        using var game = TestGame.InLobby().StartBattle();
        CoinCalculator.Instance.RewardCoinFromGame = 500;
        game.Lose();
        // Read before the video, since this is the expected total: the lucky amount takes the
        // place of the 500 and is not added to it.
        var lucky = CoinCalculator.Instance.GetLuckCoin();
        game.Tap("Lucky").WatchVideo().Play(1.5);
        game.Network.State = NetworkState.LosingReplies;
        PlayerDataSaveManager.Instance.Save();
        // Lets the save run into the lost reply before the network returns; the restart then has
        // to settle it without raising the coins again.
        game.Frames(10).Network.State = NetworkState.Up;
        Assert.Equal(lucky, game.Restart().Record.Coin);
    }

    [Fact]
    public void A_last_boss_beaten_before_a_reload_at_the_board_keeps_the_next_planet_open()
    {
        using var game = TestGame.AtPlanet(0);
        var boss = game.MeetLastBoss();
        boss.Damaged(boss.Current_Hp);
        // The battle is lost after the boss has fallen, so the board shows a defeat and the planet
        // must stay open all the same.
        game.Play(1).Lose();

        game.Minimise(TimeSpan.FromMinutes(2)).EnterLobby();
        Assert.Equal(1, game.Record.BestPlanetIndex);
        Assert.Equal(1, game.Restart().Record.BestPlanetIndex);
    }

    [Fact]
    public void A_board_paid_while_the_server_is_slow_and_then_reloaded_counts_once()
    {
        using var game = TestGame.InLobby().StartBattle();
        CoinCalculator.Instance.RewardCoinFromGame = 300;
        game.Lose();
        // Replies are held before the save, so the collecting and the reload both happen while its
        // outcome is unknown to the game.
        game.Network.IsHoldingReplies = true;
        PlayerDataSaveManager.Instance.Save();
        game.TakeReward().Minimise(TimeSpan.FromMinutes(2)).Frames(5);
        // The late replies arrive after the reload; counting both the save and the collecting
        // would give 600 and not 300.
        game.Network.ReleaseReplies();
        Assert.Equal(300, game.EnterLobby().Record.Coin);
        Assert.Equal(300, game.Restart().Record.Coin);
    }
}
