/*
 * Checks the rewards that depend on time: the daily calendar, the growing pile of coins and the
 * ladder of diamond videos. The tests move the game's clock, collect through the panels and
 * compare the record. Several run in zones east and west of UTC and expect the same sums, so the
 * player's zone must not matter. The rest cover early claims, lost connections and unreadable
 * times.
 */
namespace Vornak.Tests.Economy;

public class TimedRewardTests
{
    static GameSetup Zone(int hours) => new()
    {
        TimeZone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(hours), null, null),
    };

    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void The_calendar_pays_each_day_once_and_starts_again_after_a_week(int zone)
    {
        // The totals run up day by day. The eighth row adds 200 diamonds as the first did, which
        // shows the calendar starting over after seven days.
        using var game = TestGame.InLobby(setup: Zone(zone) with { IsDailyRewardDue = true });
        (double Coins, int Diamonds, int Tickets)[] totals =
        [
            (0, 200, 0), (112_000, 200, 0), (112_000, 200, 1), (112_000, 200, 2),
            (224_000, 200, 2), (224_000, 200, 3), (224_000, 400, 3), (224_000, 600, 3),
        ];
        foreach (var total in totals)
        {
            game.DoubleClick("DailyPanel/Collect");

            // Each round starts at noon in UTC, where the day turns.
            game.ComeBackIn(TimeSpan.FromHours(11));
            // It is 23:00 in UTC, still the same day. In the zone at +9 the local date has already
            // changed, from 21:00 to 08:00, and still no second reward may come.
            Assert.False(game.Sees("DailyPanel"));
            Assert.Equal(total, (game.Record.Coin, game.Record.Dia, game.Record.ticketDatas.Sum(row => row.ObtainCount)));
            game.ComeBackIn(TimeSpan.FromHours(13));
        }
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void The_pile_grows_by_steps_to_its_cap_and_pays_what_it_showed(int zone)
    {
        using var game = TestGame.InLobby(prepare: record => record.BestStageIndex = 2, setup: Zone(zone));
        // After 9 minutes there is nothing to collect; 12 more make 21, and the pile shows 500.
        game.ComeBackIn(TimeSpan.FromMinutes(9)).Tap("FreeCoins");
        Assert.True(game.Sees(ConstValue.TryAfterFewMinutes));

        game.ComeBackIn(TimeSpan.FromMinutes(12));
        Assert.True(game.Sees("FreeCoinPanel/500"));
        game.DoubleClick("FreeCoinPanel/Collect").ComeBackIn(TimeSpan.FromHours(7));
        Assert.Equal(500, game.Record.Coin, 6);

        // The video is left after four seconds, so it must pay nothing and leave the pile as it
        // was.
        game.Tap("FreeCoinPanel/Watch").Play(4).Escape().Play(2);
        Assert.Equal(500, game.Record.Coin, 6);

        game.Tap("FreeCoins").Tap("FreeCoinPanel/X4").WatchVideo();
        // The pile has stopped at 9,000 within the seven hours; four times that and the earlier
        // 500 make 36,500.
        Assert.Equal(36_500, game.Record.Coin, 6);
        Assert.Equal(36_500, game.Restart().Record.Coin, 6);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(-8)]
    public void Each_rung_of_the_diamond_ladder_pays_once_after_its_wait(int zone)
    {
        using var game = TestGame.InLobby(setup: Zone(zone));
        // Each number is the wait in seconds after a video. The last is never waited out and only
        // marks the ninth video, where the loop ends.
        foreach (var wait in (int[])[60, 120, 300, 600, 1800, 3600, 7200, 18_000, 36_000])
        {
            game.Tap("AdsDia").DoubleClick("VideoPanel/Watch").WatchVideo();
            if (wait == 36_000) break;
            // Three seconds short of the wait the button must still be missing; playing those
            // three seconds brings it back for the next round.
            game.Clock.Advance(TimeSpan.FromSeconds(wait - 3));
            Assert.False(game.Escape().Tap("AdsDia").Play(0.5).Sees("VideoPanel/Watch"));
            game.Play(3).Escape();
        }
        Assert.Equal(90, game.Record.Dia);

        game.ComeBackIn(TimeSpan.FromDays(1));
        // A reward of 2 is that of the first rung, so a day later the ladder starts again without
        // having paid anything.
        Assert.Equal((90, 2), (game.Record.Dia, AdsRewardDiaManager.Instance.CurrentReward));
    }

    [Fact]
    public void A_claim_that_the_server_finds_too_early_pays_nothing()
    {
        using var game = TestGame.InLobby();
        game.Tap("AdsDia").Tap("VideoPanel/Watch").WatchVideo();
        // Calls the manager directly, as the panel offers no button during the wait; the refusal
        // then has to come from the server.
        AdsRewardDiaManager.Instance.OnClickShowAdsForRewardDia();

        Assert.True(game.WatchVideo().Sees(ConstValue.TryAfterFewMinutes));
        Assert.Equal(2, game.Record.Dia);
    }

    [Theory]
    [InlineData("AdsDia", "VideoPanel/Watch")]
    [InlineData("FreeCoins", "FreeCoinPanel/Watch")]
    public void A_dropped_connection_pays_nothing_and_leaves_no_cover(string button, string watch)
    {
        using var game = TestGame.InLobby();
        // An hour lets a pile of coins gather, so that there is something to lose.
        game.Play(0.5).Clock.Advance(TimeSpan.FromHours(1));
        // The taps run before the state is set, so the video has started and only its claim is
        // lost.
        game.Tap(button).Tap(watch).Network.State = NetworkState.Dropping;

        Assert.True(game.WatchVideo().Sees(ConstValue.TryAfterFewMinutes));
        Assert.True(game.CanTap("Battle"));
        Assert.Equal((0, 0), (game.Record.Coin, game.Record.Dia));
    }

    [Fact]
    public void An_unreadable_time_gives_a_toast_and_hides_what_cannot_be_shown()
    {
        var setup = new GameSetup { Platform = platform => platform with { Http = new TimeSpoiler(platform.Http) } };
        using var game = TestGame.InLobby(setup: setup);

        Assert.True(game.Tap("AdsDia").Play(0.3).Sees(ConstValue.TryAfterFewMinutes));
        // Without a readable time the pile cannot be worked out, so its button is hidden, but the
        // lobby stays usable.
        Assert.Equal((false, true), (game.Sees("FreeCoins"), game.CanTap("Battle")));
    }

    [Fact]
    public void A_best_planet_past_the_table_has_the_last_cap()
    {
        using var game = TestGame.InLobby();
        game.Play(0.5).Record.BestPlanetIndex = 9;
        // Six hours fill the pile to its cap, and the index of 9 must fall back on the last one in
        // the table instead of failing.
        game.Clock.Advance(TimeSpan.FromHours(6));
        Assert.True(game.Play(1.1).Sees("FreeCoins/1b"));
    }

    /// <summary>Spoils the times in the replies about rewards.</summary>
    sealed class TimeSpoiler(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // The server handles the request as usual and only its reply is altered. The year must
            // match the one in the replies, or nothing is spoiled and the test checks nothing.
            var reply = await base.SendAsync(request, cancel);
            if (request.RequestUri!.AbsolutePath.EndsWith("Reward"))
                reply.Content = new StringContent((await reply.Content.ReadAsStringAsync(cancel)).Replace("2026-", "soon-"));
            return reply;
        }
    }
}
