using Vornak.Tools.Driver;

namespace Vornak.Tests.Battle;

/// <summary>A battle counts once from the moment its board shows, whatever ends the scene and whatever saves meanwhile.</summary>
public class BoardDurabilityTests
{
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_board_keeps_the_battle_once(bool savesAtTheBoard, bool collects)
    {
        using var game = TestGame.InLobby(coins: 0, diamonds: 0).StartBattle();
        var plays = game.Record.playCount;
        (CoinCalculator.Instance.RewardCoinFromGame, CoinCalculator.Instance.RewardDia) = (1000, 7);
        game.Lose();
        if (savesAtTheBoard) PlayerDataSaveManager.Instance.Save();
        game.Frames(10);
        if (collects) game.TakeReward();

        game.Restart();
        Assert.Equal((1000, 7, plays + 1), (game.Record.Coin, game.Record.Dia, game.Record.playCount));
        Assert.Equal((1000, 7, plays + 1), (game.Restart().Record.Coin, game.Record.Dia, game.Record.playCount));
    }

    [Fact]
    public void A_lost_reply_of_the_report_and_a_save_after_it_still_count_the_battle_once()
    {
        using var game = TestGame.InLobby().StartBattle();
        CoinCalculator.Instance.RewardCoinFromGame = 500;
        game.Lose();
        game.Network.State = NetworkState.LosingReplies;
        game.TakeReward();
        game.Network.State = NetworkState.Up;
        PlayerDataSaveManager.Instance.Save();
        game.Frames(10);
        Assert.Equal(500, game.Restart().Record.Coin);
    }
}
