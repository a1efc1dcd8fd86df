/*
 * Covers the lobby's main buttons: the faster-spawn offer before a battle, the ranking button,
 * signing in, and the lottery with its badge. Each test sets up a record, a network state or a
 * server option, taps the button and looks for a toast, a panel or a started battle. Several tests
 * repeat the same tap under changed conditions, so the order of their steps matters.
 */
namespace Vornak.Tests.Lobby;

public sealed class MainButtonTests
{
    [Fact]
    public void A_declined_offer_of_a_faster_spawn_comes_again_at_the_third_start()
    {
        using var game = TestGame.InLobby(prepare: record => record.BestStageIndex = 3).AutoEquip();
        // Runs four whole rounds in order. The offer is declined in the first, absent from the
        // next two and back in the fourth, the third start after the refusal.
        bool[] offers = [.. Enumerable.Range(0, 4).Select(_ => IsOffered())];
        Assert.Equal([true, false, false, true], offers);

        bool IsOffered()
        {
            var isOffered = game.Tap("Battle").Sees(ConstValue.speedBoostWithAdsMsg);
            if (isOffered) game.Tap("No");
            // The battle starts whether or not there was an offer, and leaving it returns to the
            // lobby for the next round.
            game.PlayUntil(() => TankManager.Instance.isOnGame).Play(3).LeaveBattle();
            return isOffered;
        }
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_starts_a_battle_with_the_faster_spawn()
    {
        using var game = TestGame.InLobby(prepare: record => record.BestStageIndex = 3).AutoEquip();
        var director = MonsterSpawnManager.Instance;

        // Closing the video early earns nothing and must not start the battle either.
        game.Tap("Battle").Tap("Yes").Tap("AdCard/Close").Play(1);
        Assert.False(OtherButtonManager.HasLeftForBattle);

        game.Tap("Battle").Tap("Yes").WatchVideo().PlayUntil(() => TankManager.Instance.isOnGame).Play(3);
        Assert.Equal(MonsterSpawnManager.defaultEnemySpawnDelay / 2, director.enemyMakeDelay);

        // The shorter delay holds for one battle; declining the next offer must bring back the
        // default.
        game.LeaveBattle().Tap("Battle").Tap("No").PlayUntil(() => TankManager.Instance.isOnGame).Play(3);
        Assert.Equal(MonsterSpawnManager.defaultEnemySpawnDelay, director.enemyMakeDelay);
    }

    [Fact]
    public void The_ranking_button_says_why_it_refuses()
    {
        using var game = TestGame.InLobby(planet: 1);
        AssertRefusal(ConstValue.alertAtLeastOneWeaponMsg);

        game.AutoEquip().Server.Options.RankingOpen = false;
        AssertRefusal(ConstValue.UseAfterInitSeasonMsg);
        // The second press is refused without asking the server again, which is why the network
        // log below holds a single request.
        AssertRefusal(ConstValue.TryAfterFewMinutes);
        Assert.Single(game.Network.Endpoints, "checkStageRankingContentStatus");

        game.Play(10).Network.State = NetworkState.Down;
        AssertRefusal(ConstValue.NeedInternetConnection);

        // The network is still down here, so a missing name must be reported ahead of the missing
        // connection.
        game.Record.nickName = "";
        AssertRefusal(ConstValue.NeedNameSetting);

        void AssertRefusal(string toast) => Assert.True(game.Tap("Menu/Ranking").Play(0.5).Sees(toast), toast);
    }

    [Fact]
    public void A_player_who_is_signed_out_is_invited_to_sign_in_and_keeps_the_record()
    {
        using var game = TestGame.InLobby(coins: 77, setup: ReluctantGameServices.Setup);
        Assert.True(game.Tap("Settings").Play(1.5).Sees("SettingsPanel/SignIn"));

        game.Escape().Tap("Lobby/SignIn").Tap("Yes").Play(1).EnterLobby().Tap("Settings").Play(1.5);
        // The 77 coins show that signing in did not replace the record with an empty one.
        Assert.Equal((false, true, 77), (game.Sees("SignIn"), game.Sees("SignedIn"), game.Record.Coin));
    }

    [Fact]
    public void Offline_the_lottery_refuses_until_the_player_reconnects()
    {
        using var game = TestGame.InLobby();
        game.Network.State = NetworkState.Down;
        game.Tap("Menu/Lottery");
        Assert.True(game.Sees(ConstValue.NeedInternetConnection));

        game.Network.State = NetworkState.Up;
        // A working network is not enough: the panel stays shut until the player has gone through
        // Reconnect.
        game.Tap("Menu/Lottery");
        Assert.False(LotteryManager.Instance.IsLotteryPanelOn);

        game.Tap("Reconnect").Tap("Yes").Play(1).EnterLobby().Tap("Menu/Lottery");
        Assert.True(LotteryManager.Instance.IsLotteryPanelOn);
    }

    [Fact]
    public void The_lottery_badge_follows_the_diamonds()
    {
        // Starts with exactly the price of one draw, so spending a single diamond is enough to
        // remove the badge.
        using var game = TestGame.InLobby(diamonds: ConstValue.LotteryPrice).Play(0.5);
        Assert.True(game.Sees("Menu/Lottery/Badge"));
        TankManager.Instance.SpendDia(1, false, false);
        Assert.False(game.Play(0.5).Sees("Menu/Lottery/Badge"));
    }
}
