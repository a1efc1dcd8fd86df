/*
 * Plays ranking battles from the tap on a stage to the payout, with a real game client against its
 * server. A usual path is EnterRanking, Challenge, then Defeat or Lose, then ReturnToRanking,
 * after which the tickets, the best stage and the podium are compared. Tests that look for payment
 * twice restart the game, so that the record is loaded afresh. Podium and the static managers
 * describe the scene now running, so with two players the order of their turns matters.
 */
namespace Vornak.Tests.Ranking;

public class SeasonTests
{
    [Fact]
    public void Two_players_fight_meet_in_the_ranking_and_are_rewarded_once()
    {
        using var ada = TestGame.AtPlanet(1, record => record.nickName = "Ada");
        // The receiver of a call is evaluated before its arguments, so the ranking is entered
        // before Challenge runs inside Defeat. The same order holds for the longer chains below.
        ada.EnterRanking().Defeat(ada.Challenge()).ReturnToRanking().Challenge();
        ada.Lose().ReturnToRanking();
        // Two battles at one ticket each leave 1 of 3 tickets, and the lost second battle leaves
        // the best stage at 1.
        Assert.Equal((1, 1), (RankingManager.BestStage, ada.Record.EventTicket));
        var adasDiamonds = ada.Record.Dia;

        // With Ada as host, both players share one server and one ranking.
        using var bo = TestGame.AtPlanet(2, record => record.nickName = "Bo", new GameSetup { Host = ada });
        bo.EnterRanking().Defeat(bo.Challenge()).ReturnToRanking();
        // Both have cleared stage 1, and Ada stays ahead because she did so first. Bo needs stage
        // 2 to pass her.
        Assert.Equal(["Ada", "Bo", "-"], Podium());
        bo.Defeat(bo.Challenge()).ReturnToRanking();
        Assert.Equal(["Bo", "Ada", "-"], Podium());
        bo.Tap("Podium2").Play(1);
        Assert.True(bo.Sees("Profile/Ada") && bo.Sees("STAGE 1\nPlace 2"));
        var bosDiamonds = bo.Record.Dia;

        ada.Restart().EnterRanking().Tap("RankerList").Tap("Rankers/Bo").Play(1);
        Assert.True(ada.Sees("STAGE 2\nPlace 1"));

        // A week later the season has ended. Ada quits first, so the reward has to be found at the
        // next start.
        ada.Quit().Clock.Advance(TimeSpan.FromDays(7));
        // Places count from 0 here: Bo finished first and Ada second.
        foreach (var (game, before, place) in new[] { (bo, bosDiamonds, 0), (ada, adasDiamonds, 1) })
        {
            var expected = before + GameTables.Current.SeasonRewards[place].addGoodValue;
            Assert.Equal(expected, game.Restart().Record.Dia);
            // The second restart must find the same sum, as the reward is paid once.
            Assert.Equal(expected, game.Restart().Record.Dia);
        }

        while (!ada.Play(1).CanTap("Ranking")) ada.Escape();
        ada.EnterRanking().Tap("MyRank").Play(1);
        Assert.Equal(0, RankingManager.BestStage);
        // Ada's one trophy lies on the second shelf, for second place, while the best stage of the
        // new season starts at 0.
        Assert.Equal("0 1 0 0 0 0 0 0", string.Join(' ', Scene.FindAll<TrophyList>().Select(shelf => shelf.amountText.Text)));
    }

    [Fact]
    public void A_win_pays_by_the_tickets_staked_once_and_opens_no_planet()
    {
        using var game = TestGame.AtPlanet(1);
        var (coins, bestScore, bestStage) = (game.Record.Coin, game.Record.BestScore, game.Record.BestStageIndex);
        // One step up stakes two tickets, which doubles the coins of a win and leaves 1 of 3
        // tickets.
        var keeper = game.EnterRanking().Tap("NextTickets").Challenge();
        CoinCalculator.Instance.RewardDia = 3;
        var diamonds = game.Record.Dia + 3;

        game.Defeat(keeper);
        Assert.True(game.Sees(RankingTexts.Get("win")) && !game.Sees(RankingTexts.Get("lose")));
        // The second tap on Collect must add nothing; the exact coins and diamonds below would
        // show it.
        game.Tap("Collect").Tap("Collect").AwaitRanking();

        var record = game.Restart().Record;
        Assert.Equal(coins + 2 * GameTables.Current.RankingStages.GetStageData(0).boss_RewardCoin, record.Coin);
        Assert.Equal((1, diamonds), (record.EventTicket, record.Dia));
        // A ranking win must not count as progress in the main game, so the best planet, score and
        // stage stay as they were.
        Assert.Equal((1, bestScore, bestStage), (record.BestPlanetIndex, record.BestScore, record.BestStageIndex));
    }

    [Fact]
    public void The_last_level_can_be_won_and_leaving_a_battle_loses_it()
    {
        using var game = TestGame.AtPlanet(1);
        game.EnterRanking().Challenge();
        // Leaving costs the ticket and clears nothing, just as a defeat does.
        game.Play(1).Escape().Tap("Leave").AwaitRanking();
        Assert.Equal((0, 2), (RankingManager.BestStage, game.Record.EventTicket));

        // A standing at level 29 makes 30 the next level to fight, without playing the 29 before
        // it.
        game.Sql($"INSERT INTO standings (account_id, level) VALUES ({Init.LocalUserId}, 29)");
        game.Restart().EnterRanking().Defeat(game.Challenge()).ReturnToRanking();
        Assert.Equal(30, RankingManager.BestStage);
        Assert.True(game.Sees("30Lv"));
    }

    [Fact]
    public void A_challenge_needs_the_tickets_and_the_level_before()
    {
        using var game = TestGame.AtPlanet(1);
        // One step back from the first stake lands on a stake the tickets do not cover;
        // NextTickets below returns from it.
        game.EnterRanking().Tap("PreviousTickets").Tap("Challenge");
        Assert.True(game.Sees(ConstValue.notEnoughEventTicketMsg));

        game.Tap("NextTickets").Tap("NextLevel").Play(4).Tap("Challenge");
        Assert.True(game.Sees(ConstValue.clearPrevLevelMsg));
        // Both refusals come from the client, before a request is sent.
        Assert.DoesNotContain("startRankingStage", game.Network.Endpoints);
    }

    [Fact]
    public void A_stage_the_server_refuses_names_the_reason_and_leaves_the_season_open()
    {
        using var game = TestGame.AtPlanet(1);
        // Raises only the count that the game holds. Its own check then lets the stake pass, and
        // the refusal has to come from the server.
        game.EnterRanking().Record.EventTicket = 10;
        game.Tap("NextTickets").Tap("NextTickets").Tap("Challenge").Tap("Pay").Play(1);

        Assert.True(game.Sees(ConstValue.notEnoughEventTicketMsg));
        Assert.False(game.Sees(ConstValue.UseAfterInitSeasonMsg));
        // A refusal for lack of tickets must not be taken for a closed season, so a payable stake
        // can still be fought afterwards.
        Assert.True(Init.IsServerOn);
        game.Tap("PreviousTickets").Tap("PreviousTickets").Play(2);
        Assert.True(game.Challenge() is not null);
    }

    [Fact]
    public void The_ticket_refill_asks_again_after_a_failure()
    {
        using var game = TestGame.AtPlanet(1);
        game.EnterRanking().Challenge();
        game.Lose().ReturnToRanking();
        // The wait is given in minutes: 240 are the four hours of one refill.
        Assert.True(game.Sees(RankingTexts.Get("leftTimeToGetFreeTicket", 240)));

        game.Clock.Advance(TimeSpan.FromHours(4));
        // The refill falls due while replies are lost, so the count has to stay at 2 until a later
        // request gets through.
        game.Network.State = NetworkState.Dropping;
        game.Play(31);
        Assert.Equal(2, game.Record.EventTicket);

        game.Network.State = NetworkState.Up;
        game.Play(31);
        Assert.Equal(3, game.Record.EventTicket);
        Assert.True(game.Sees("TicketCounter/3"));
    }

    [Fact]
    public void Places_nobody_holds_show_no_level_and_the_stake_comes_down_to_the_tickets_left_with_the_reason_when_none()
    {
        using var game = TestGame.AtPlanet(1);
        game.EnterRanking();
        Assert.Equal(["-", "-", "-"], Podium());
        Assert.Equal(["-", "-", "-"], Scene.Find<PrevRankerInfoGroup>()!.rankingViews.Select(view => view.stageWithRankView!.view.Text));

        game.Tap("NextTickets").Defeat(game.Challenge()).ReturnToRanking();
        var card = Scene.Find<ChallengeBtn>()!;
        // Two of three tickets were staked, so the card lowers its stake from 2 to the 1 that is
        // left.
        Assert.Equal((1, 1), (game.Record.EventTicket, card.CurrentTicketAmountToUse));
        Assert.Equal(["Commander", "-", "-"], Podium());
        Assert.Equal("STAGE 1", Scene.Find<PrevRankerInfoGroup>()!.rankingViews[0].stageWithRankView!.view.Text);
        Assert.False(game.Sees(ConstValue.notEnoughEventTicketMsg));

        game.Challenge();
        game.Lose().ReturnToRanking();
        Assert.Equal(0, game.Record.EventTicket);
        Assert.True(game.Sees(ConstValue.notEnoughEventTicketMsg), "the card says why it cannot be fought");
    }

    /// <summary>
    /// The query is lazy and reads the static scene when it is enumerated, so it shows the podium
    /// of the game running at that moment.
    /// </summary>
    static IEnumerable<string> Podium() =>
        Scene.Find<PrevRankerInfoGroup>()!.rankingViews.Select(view => view.nickNamePanel!.NameOnText);
}
