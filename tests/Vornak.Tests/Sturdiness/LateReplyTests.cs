using static Vornak.Tests.Sturdiness.GrantSteps;

namespace Vornak.Tests.Sturdiness;

/// <summary>
/// A server that answers late, while the scene that asked ends: every grant that was claimed reaches the record once, and
/// nothing is paid again.
/// </summary>
public class LateReplyTests
{
    public static TheoryData<string> Grants =>
        ["board", "daily reward", "free coins", "video ladder", "rank ladder", "slot machine", "lottery", "mail"];

    [Theory]
    [MemberData(nameof(Grants))]
    public void A_grant_claimed_before_the_scene_reloads_counts_once(string grant)
    {
        using var game = TestGame.InLobby(
            diamonds: 200, prepare: record => (record.BestStageIndex, record.BestScore) = (2, GameTables.Current.Ladder[1].needScore),
            setup: new() { IsDailyRewardDue = true });
        if (grant != "daily reward") game.Escape().Play(0.3);
        Claim(game, grant, out var before);
        var shown = Worth(game);

        // Back after more than a minute away, the scene loads again while the replies are still on their way.
        game.Minimise(TimeSpan.FromMinutes(2)).Frames(5);
        game.Network.ReleaseReplies();
        game.EnterLobby().Play(1);

        var after = Worth(game);
        Assert.True(after != before, $"{grant}: nothing was paid");
        Assert.Equal(after, Worth(game.Restart()));
        // The others show their grant only once the server has answered.
        if (grant is "board" or "daily reward" or "lottery" or "rank ladder") Assert.Equal(shown, after);
        if (grant == "daily reward") Assert.False(game.Play(1).Sees("DailyPanel"));
    }

    [Fact]
    public void A_ranking_win_reported_behind_a_late_save_is_paid_with_its_level()
    {
        using var game = TestGame.AtPlanet(1);
        var coins = game.Record.Coin;
        var keeper = game.EnterRanking().Challenge();
        CoinCalculator.Instance.RewardDia = 3;
        var diamonds = game.Record.Dia + 3;
        game.Defeat(keeper).AwaitBoard();

        game.Network.IsHoldingReplies = true;
        game.Tap("Collect").Play(3);
        game.Network.ReleaseReplies();
        game.AwaitRanking();
        Assert.Equal(1, RankingManager.BestStage);

        var record = game.Restart().Record;
        Assert.Equal(coins + GameTables.Current.RankingStages.GetStageData(0).boss_RewardCoin, record.Coin);
        Assert.Equal(diamonds, record.Dia);
    }

    /// <summary>Claims the grant with the replies held from the claim on.</summary>
    static void Claim(TestGame game, string grant, out (double, int, int, int) before)
    {
        GrantSteps.Prepare(game, grant);
        before = Worth(game);
        game.Network.IsHoldingReplies = true;
        switch (grant)
        {
            case "board":
                game.StartBattle();
                CoinCalculator.Instance.RewardCoinFromGame = 700;
                game.Lose().TakeReward();
                break;
            case "daily reward":
                // A coin day: its coins go by a save, which the claim waits behind.
                game.Network.IsHoldingReplies = false;
                game.DoubleClick("DailyPanel/Collect").ComeBackIn(TimeSpan.FromDays(1));
                (game.Network.IsHoldingReplies, before) = (true, Worth(game));
                game.DoubleClick("DailyPanel/Collect");
                break;
            case "lottery":
                // The card is uncovered while its save is on its way.
                game.Tap("Lottery").DoubleClick("BuyCard").Uncover().Tap("OK").Play(0.5);
                break;
            default:
                GrantSteps.Claim(game, grant);
                break;
        }
    }
}
