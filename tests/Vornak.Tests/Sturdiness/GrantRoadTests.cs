using static Vornak.Tests.Sturdiness.GrantSteps;

namespace Vornak.Tests.Sturdiness;

/// <summary>
/// Every grant against what can go wrong on its way: once the player has been shown it, the next start has it, once,
/// whatever the network did and however the game ended.
/// </summary>
public class GrantRoadTests
{
    public enum Fault
    {
        /// <summary>The server takes the claim, and its answer is lost.</summary>
        ReplyLost,

        /// <summary>The game believes itself online, and nothing gets through.</summary>
        NothingGetsThrough,

        /// <summary>The connection drops silently: nothing is ever answered.</summary>
        Silent,

        ServerDead,
    }

    public enum Ending { Kill, Quit, MinimisePastAMinute, NextDay }

    /// <summary>The grants that the player is shown only from the server's answer, and only when it comes.</summary>
    static readonly string[] ShownFromTheAnswer = ["free coins", "video ladder", "mail", "lottery"];

    public static TheoryData<string, Fault, Ending> Cases => new()
    {
        { "board", Fault.ReplyLost, Ending.Kill },
        { "board", Fault.ServerDead, Ending.Quit },
        { "board", Fault.Silent, Ending.MinimisePastAMinute },
        { "game over", Fault.NothingGetsThrough, Ending.Kill },
        { "game over", Fault.ReplyLost, Ending.MinimisePastAMinute },
        { "lucky reward", Fault.ReplyLost, Ending.Quit },
        { "ranking board", Fault.ReplyLost, Ending.Kill },
        { "ranking board", Fault.NothingGetsThrough, Ending.Quit },
        { "ranking board", Fault.Silent, Ending.MinimisePastAMinute },
        { "ranking game over", Fault.ServerDead, Ending.Kill },
        { "ranking game over", Fault.ReplyLost, Ending.Quit },
        { "ranking game over", Fault.Silent, Ending.MinimisePastAMinute },
        { "daily reward", Fault.ReplyLost, Ending.Quit },
        { "daily reward", Fault.NothingGetsThrough, Ending.NextDay },
        { "daily coins", Fault.Silent, Ending.Kill },
        { "daily coins", Fault.ReplyLost, Ending.NextDay },
        { "slot machine", Fault.ServerDead, Ending.Kill },
        { "slot machine", Fault.ReplyLost, Ending.Quit },
        { "lottery", Fault.ReplyLost, Ending.Kill },
        { "rank ladder", Fault.ServerDead, Ending.Kill },
        { "rank ladder", Fault.Silent, Ending.MinimisePastAMinute },
        { "rank ladder", Fault.ReplyLost, Ending.Quit },
        { "rank ladder", Fault.Silent, Ending.Kill },
        { "free coins", Fault.ReplyLost, Ending.Kill },
        { "video ladder", Fault.ReplyLost, Ending.MinimisePastAMinute },
        { "mail", Fault.ReplyLost, Ending.Kill },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_grant_is_on_the_record_once_whatever_befalls_its_claim(string grant, Fault fault, Ending ending)
    {
        using var game = grant.StartsWith("ranking") ? TestGame.AtPlanet(1) : TestGame.InLobby(diamonds: 200, prepare: record =>
        {
            record.BestStageIndex = 2;
            record.BestScore = GameTables.Current.Ladder[1].needScore;
        }, setup: new() { IsDailyRewardDue = true });
        var before = Claim(game, grant, fault);
        // A save that fails reloads the lobby, which shows what the record holds then.
        var shown = ShownFromTheAnswer.Contains(grant) ? default : Worth(game.AwaitLobby());

        End(game, ending);
        if (fault == Fault.ServerDead) game.RestartServer();
        game.Network.State = NetworkState.Up;
        var after = Worth(game.Restart().Play(1));

        Assert.True(after != before, $"{grant}: nothing was paid");
        Assert.Equal(after, Worth(game.Restart().Play(1)));
        if (!ShownFromTheAnswer.Contains(grant)) Assert.Equal(shown, after);
        if (grant.StartsWith("daily"))
        {
            // The day claimed is paid as that day, so a next day's reward is due only once its day has come.
            Assert.Equal(ending == Ending.NextDay, game.Play(1).Sees("DailyPanel"));
        }
        if (grant.StartsWith("ranking"))
        {
            // The level that the win cleared is the ranking's too.
            game.EnterRanking();
            Assert.Equal(1, RankingManager.BestStage);
        }
    }

    [Fact]
    public void Tickets_taken_for_a_ranking_battle_that_never_began_come_back_once()
    {
        using var game = TestGame.AtPlanet(1);
        var tickets = game.EnterRanking().Record.EventTicket;
        game.Network.State = NetworkState.LosingReplies;
        game.Tap("Challenge").Tap("Pay").Play(2);
        Assert.False(TankManager.Current is { isOnGame: true });

        game.Crash();
        game.Network.State = NetworkState.Up;
        Assert.Equal(tickets, game.Restart().EnterRanking().Record.EventTicket);
        Assert.Equal(tickets, game.Restart().EnterRanking().Record.EventTicket);
        // A battle that did begin spends them.
        game.Challenge();
        game.Crash();
        Assert.True(game.Restart().EnterRanking().Record.EventTicket < tickets);
    }

    /// <summary>Claims the grant, with the fault in force from the claim on, and tells what the player had before.</summary>
    static (double Coins, int Diamonds, int Tickets, int Items) Claim(TestGame game, string grant, Fault fault)
    {
        if (grant.StartsWith("daily"))
        {
            // The first day pays diamonds; the second, coins.
            game.Play(1);
            if (grant == "daily coins") game.DoubleClick("DailyPanel/Collect").ComeBackIn(TimeSpan.FromDays(1));
        }
        else if (!grant.StartsWith("ranking")) game.Escape().Play(0.3);
        GrantSteps.Prepare(game, grant);
        if (grant is "board" or "game over" or "lucky reward") game.StartBattle();
        RankBoss? boss = grant.StartsWith("ranking") ? game.EnterRanking().Challenge() : null;
        var before = Worth(game);

        Break(game, fault);
        switch (grant)
        {
            case "board":
                CoinCalculator.Instance.RewardCoinFromGame = 700;
                CoinCalculator.Instance.RewardDia = 4;
                game.Lose().TakeReward();
                break;
            case "game over":
                (CoinCalculator.Instance.RewardCoinFromGame, CoinCalculator.Instance.RewardDia) = (700, 4);
                game.Fall().Frames(1);
                break;
            case "lucky reward":
                CoinCalculator.Instance.RewardCoinFromGame = 700;
                game.Lose().Tap("Game over/Lucky").WatchVideo().Play(1.6);
                break;
            case "ranking board":
                CoinCalculator.Instance.RewardDia = 3;
                game.Defeat(boss!).Tap("Game over/Collect").Play(1);
                break;
            case "ranking game over":
                CoinCalculator.Instance.RewardDia = 3;
                boss!.Damaged(boss.Current_Hp);
                game.PlayUntil(() => !game.Tank.isOnGame).Frames(1);
                break;
            case "daily reward" or "daily coins":
                game.DoubleClick("DailyPanel/Collect").Play(0.5);
                break;
            default:
                GrantSteps.Claim(game, grant);
                break;
        }
        return before;
    }

    static void Break(TestGame game, Fault fault)
    {
        switch (fault)
        {
            case Fault.ReplyLost: game.Network.State = NetworkState.LosingReplies; break;
            case Fault.NothingGetsThrough: game.Network.State = NetworkState.Dropping; break;
            case Fault.Silent: game.Network.State = NetworkState.Stalled; break;
            case Fault.ServerDead: game.Server.Dispose(); break;
        }
    }

    static void End(TestGame game, Ending ending)
    {
        switch (ending)
        {
            case Ending.Kill: game.Crash(); break;
            case Ending.Quit: game.Escape().Quit(); break;
            case Ending.MinimisePastAMinute: game.Minimise(TimeSpan.FromMinutes(2)).Play(20).Crash(); break;
            case Ending.NextDay:
                game.Crash();
                game.Clock.Advance(TimeSpan.FromDays(1));
                break;
        }
    }
}
