/*
 * Puts the game through network troubles and changes to the server's database, then checks that
 * progress is neither lost nor counted twice. Tests start from a prepared player with 100 coins,
 * so the expected sums can be read directly: battles worth 30 and 20 must give 150. FinishBattle
 * changes the record and reports the battle as the game would. A restart afterwards loads again,
 * which would expose a report that was dropped or applied a second time.
 */
namespace Vornak.Tests.Player;

/// <summary>The player's progress against a server that is slow, gone, garbling or of another opinion.</summary>
public sealed class ServerStorageTests : IDisposable
{
    readonly TestGame game = TestGame.AtPlanet(0, record => record.Coin = 100);

    static PlayerDataSaveManager Saves => PlayerDataSaveManager.Instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("loadFromServerBtn", 999)]
    [InlineData("saveCurrentDataBtn", 100)]
    public void In_an_account_conflict_the_chosen_progress_is_kept_and_the_other_is_not_deleted(string choice, double coins)
    {
        // Clones the player's account as number 7 with 999 coins and moves the social id over to
        // it. The id is parked in a temporary table and cleared first, so two rows never hold it
        // at once.
        game.Sql("""
            INSERT INTO accounts (id, token, nickname, ledger, record)
            SELECT 7, 'other', 'Other', ledger, json_set(record, '$.coin', 999) FROM accounts;
            CREATE TEMP TABLE link AS SELECT social_id FROM accounts WHERE id <> 7;
            UPDATE accounts SET social_id = NULL;
            UPDATE accounts SET social_id = (SELECT social_id FROM link) WHERE id = 7;
            """);
        var caption = Language.Get("overwrite", choice);
        // Cancels once before confirming, to show that backing out returns to the choice without
        // settling it.
        game.Restart().Tap(caption).Tap(ConstValue.CancelMsg).Tap(caption).Tap(ConstValue.DoitMsg).Play(2);
        Assert.Equal(coins, game.Record.Coin);

        game.Restart();
        // The conflict must stay settled after another load, and both accounts must still be in
        // the database.
        Assert.Equal((coins, false), (game.Record.Coin, Saves.IsInAccountConflict));
        Assert.Equal(2L, game.Sql("SELECT count(*) FROM accounts"));
    }

    [Fact]
    public void A_silent_server_gives_the_local_copy_after_15_seconds_and_the_battles_played_meanwhile_arrive_once()
    {
        game.Network.State = NetworkState.Stalled;
        // After 16 seconds of play the load is still waiting for the server; one second later the
        // lobby can be entered.
        game.Boot().Play(16);
        Assert.False(Saves.IsLoadAll);
        game.Play(1).EnterLobby();
        Assert.True(Init.HasBeenUnconnected);
        FinishBattle(coins: 30, bestScore: 70_000);
        FinishBattle(coins: 20, bestScore: 70_000);

        game.Network.State = NetworkState.Up;
        game.Tap("Reconnect").Tap("Yes").Play(2).EnterLobby();
        Assert.Equal((false, 150, 70_000), (Init.HasBeenUnconnected, game.Record.Coin, game.Record.BestScore));
        // A battle still marked as unsent would be added again here and push the sum over 150.
        Assert.Equal(150, game.Restart().Record.Coin);
    }

    [Fact]
    public void A_server_that_refuses_at_once_gives_the_local_copy_at_once_and_the_battles_played_meanwhile_arrive_once()
    {
        game.Network.State = NetworkState.Dropping;
        // Five seconds are well short of the wait for a silent server, so a load finished by now
        // did not sit out that timeout.
        game.Boot().Play(5);
        Assert.True(PlayerDataSaveManager.Current is { IsLoadAll: true }, "the local copy is loaded");
        game.EnterLobby();
        Assert.True(Init.HasBeenUnconnected);
        FinishBattle(coins: 30);

        game.Network.State = NetworkState.Up;
        game.Tap("Reconnect").Tap("Yes").Play(2).EnterLobby();
        Assert.Equal((false, 130), (Init.HasBeenUnconnected, game.Record.Coin));
        Assert.Equal(130, game.Restart().Record.Coin);
    }

    [Theory]
    [InlineData(NetworkState.LosingReplies)]
    [InlineData(NetworkState.Dropping)]
    public void A_battle_whose_report_failed_counts_exactly_once(NetworkState trouble)
    {
        game.Network.State = trouble;
        FinishBattle(coins: 50);
        game.Network.State = NetworkState.Up;

        // Either way the sum is 100 + 50: 100 would mean the report was lost, and 200 that it was
        // counted again when repeated.
        Assert.Equal(150, game.Restart().Record.Coin);
    }

    [Fact]
    public void A_save_that_crosses_a_scene_change_settles_the_battles_that_it_holds()
    {
        game.Network.State = NetworkState.Dropping;
        FinishBattle(coins: 50);
        game.Network.State = NetworkState.Up;
        // Sent ahead of the save to keep the connection busy, so the save is still under way when
        // the scene changes.
        User.CheckDailyReward(_ => { });
        Saves.Save();
        Saves.LoadCurrentScene();

        Assert.Equal(150, game.Frames(2).EnterLobby().Record.Coin);
    }

    [Fact]
    public void What_a_battle_report_does_not_carry_is_saved_after_it()
    {
        // The best planet is not among the values that SaveStageClear is given, so it survives
        // only if a full save follows the report.
        game.Record.BestPlanetIndex = 6;
        FinishBattle(coins: 1);

        Assert.Equal(6, game.Restart().Record.BestPlanetIndex);
    }

    [Fact]
    public void Only_a_newer_save_replaces_a_waiting_one_and_it_is_delivered_before_the_game_ends()
    {
        // Forgets the requests made while starting, so the list compared below begins with this
        // test's own.
        game.Play(1).Network.Endpoints.Clear();
        User.CheckDailyReward(_ => { });
        Saves.Save();
        game.Record.Coin = 7;
        // Takes the place of the save still waiting and keeps its position, so one save goes out,
        // with 7 coins, ahead of the later request.
        Saves.Save();
        User.CheckAdsReward(_ => { });
        game.Quit();

        Assert.Equal(["checkDailyReward", "save", "checkAdvertiseReward"], game.Network.Endpoints);
        Assert.Equal(7, game.Restart().Record.Coin);
    }

    [Fact]
    public void A_deleted_database_is_rebuilt_from_the_local_copy()
    {
        User.Auth(_ => { });
        FinishBattle(coins: 50);
        var id = Init.LocalUserId;
        game.Quit().RestartServer(() => File.Delete(game.Server.DatabasePath)).Restart().Play(1);
        // Removes the local copy after the server has been refilled from it, so the next load can
        // only come from the rebuilt database.
        Preferences.DeleteKey(FileIOManager.userDataJson);
        game.Restart();
        Assert.Equal((id, 150, "Commander"), (Init.LocalUserId, game.Record.Coin, game.Record.nickName));

        var isSignedIn = false;
        User.Auth(answer => isSignedIn = answer);
        // Signing in again shows that the rebuilt account still accepts this player.
        game.PlayUntil(() => isSignedIn);
    }

    [Fact]
    public void A_garbled_reply_stops_all_requests_and_the_game_goes_on_with_the_local_copy()
    {
        game.Play(1).Network.State = NetworkState.Garbling;
        Saves.Save();
        Assert.True(game.Play(1).Sees("ERROR"));

        // Cleared after the error is on the screen, so the empty list below proves that no request
        // follows it.
        game.Network.Endpoints.Clear();
        game.Tap("OK").Frames(2).EnterLobby();
        Assert.Equal(100, game.Record.Coin);
        Assert.Empty(game.Network.Endpoints);
    }

    [Fact]
    public void A_spin_that_the_server_refuses_is_taken_back()
    {
        var diamonds = game.Record.Dia;
        // Both spins add 5 diamonds on the device, but the server takes only the first; after the
        // reload the balance is up by 5, not 10.
        for (var spin = 0; spin < 2; spin++)
        {
            Saves.SaveRoulette(5, isAdsRoullet: false, record => record.Dia += 5);
            game.Frames(10);
        }

        Assert.Equal(SceneNames.Reload, Scene.Name);
        Assert.Equal(diamonds + 5, game.Tap("Restart").Frames(2).EnterLobby().Record.Dia);
    }

    /// <summary>
    /// Applies a battle to the record first and then reports it, as coins gained but as the best
    /// score reached. Math.Max keeps an earlier best, so the default of 0 leaves it alone, and the
    /// ten frames give the request time to go out.
    /// </summary>
    void FinishBattle(double coins, double bestScore = 0)
    {
        game.Record.Coin += coins;
        game.Record.BestScore = Math.Max(game.Record.BestScore, bestScore);
        Saves.SaveStageClear(coins, 0, game.Record.BestScore, game.Record.BestStageIndex, 10, 1);
        game.Frames(10);
    }
}
