using Vornak.Tools.Driver;

namespace Vornak.Tests.Battle;

/// <summary>A battle counts once from the moment its board shows, whatever ends the scene and whatever saves meanwhile.</summary>
public class BoardDurabilityTests
{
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
        var plays = game.Record.playCount;
        (CoinCalculator.Instance.RewardCoinFromGame, CoinCalculator.Instance.RewardDia) = (1000, 7);
        game.Lose();
        if (savesAtTheBoard) PlayerDataSaveManager.Instance.Save();
        game.Frames(10);
        if (losesTheReportsReply) game.Network.State = NetworkState.LosingReplies;
        if (collects) game.TakeReward();
        game.Network.State = NetworkState.Up;

        game.Restart();
        Assert.Equal((1000, 7, plays + 1), (game.Record.Coin, game.Record.Dia, game.Record.playCount));
        Assert.Equal((1000, 7, plays + 1), (game.Restart().Record.Coin, game.Record.Dia, game.Record.playCount));
    }

    [Fact]
    public void The_lucky_reward_raises_the_kept_coins_once()
    {
        using var game = TestGame.InLobby().StartBattle();
        CoinCalculator.Instance.RewardCoinFromGame = 500;
        game.Lose();
        var lucky = CoinCalculator.Instance.GetLuckCoin();
        game.Tap("Lucky").WatchVideo().Play(1.5);
        game.Network.State = NetworkState.LosingReplies;
        PlayerDataSaveManager.Instance.Save();
        game.Frames(10).Network.State = NetworkState.Up;
        Assert.Equal(lucky, game.Restart().Record.Coin);
    }
}
