/*
 * Plays the score ladder through the lobby screens on a record whose best score was prepared
 * before the game starts, then reads the outcome from the record, the tables or the view.
 */
namespace Vornak.Tests.Ranking;

public class LadderTests
{
    [Fact]
    public void Each_rank_reached_pays_once_and_the_next_does_not()
    {
        using var game = TestGame.InLobby(prepare: record => record.BestScore = GameTables.Current.Ladder[4].needScore);
        var ranks = GameTables.Current.Ladder;
        Assert.True(game.Play(0.5).Sees($"Rank/{ranks[4].rankName}"));
        Assert.True(game.Sees("Rank/Badge/4"));

        game.Tap("Rank");
        // The score just meets the need of rank 4, so the tap on rank 5 is the one that must pay
        // nothing.
        for (var rank = 1; rank <= 5; rank++) game.DoubleClick($"Rank{rank}/Claim");
        Assert.False(game.Escape().Play(0.5).Sees("Rank/Badge"));

        game.Restart();
        // Exact totals, so a second payment from a double click would show here.
        Assert.Equal(ranks[1].rewardItem.addGoodValue + ranks[3].rewardItem.addGoodValue, game.Record.Coin);
        Assert.Equal((ranks[2].rewardItem.addGoodValue, 1), (game.Record.Dia, ranks[4].rewardItem.currentObtainCount));
        Assert.Equal(5, ranks.Count(rank => rank.IsPlayerGetReward));
    }

    [Fact]
    public void At_the_top_the_gauge_is_full()
    {
        using var game = TestGame.InLobby(prepare: record => record.BestScore = 1e12);
        game.Play(0.5);
        Assert.Equal((1, 19), (Scene.Find<RankView>()!.gageBar.Fill, RankGroupManager.Instance.GetCountOfItemAbleToGet));
    }
}
