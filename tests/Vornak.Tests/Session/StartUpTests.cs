/*
 * Drives whole games through TestGame, from the start-up scenes to the lobby, and checks what the
 * player sees and what the record holds afterwards. A test typically sets up a player, changes the
 * server, network or clock behind the game's back, then plays on or restarts. Restarting is how
 * the tests tell what was really kept from what was only in memory. Each game is disposed at the
 * end of its test or loop turn.
 */
using System.Globalization;

namespace Vornak.Tests.Session;

public class StartUpTests
{
    [Fact]
    public void A_new_player_goes_from_the_logo_to_the_lobby_takes_a_name_and_is_still_there_after_a_restart()
    {
        using var game = TestGame.NewPlayer();
        var id = Init.LocalUserId;
        // The refused name leaves the question open, so the next lines can type another without
        // reopening it.
        game.Play(0.5).Type("Ann!").Tap("Yes").Play(1);
        Assert.Contains(game.Texts, text => text.Contains(Language.Get("changeName", "invalidName")));
        game.Type("Ann").Tap("Yes").Play(1);
        game.Restart().Play(1);

        Assert.True(id > 0);
        // The unchanged id shows that the restart found the same account and did not make a new
        // one.
        Assert.Equal((id, "Ann"), (Init.LocalUserId, game.Record.nickName));
        Assert.False(AlertManager.Instance.IsAnyAlertOn);
        Assert.Empty(game.Complaints);
    }

    [Fact]
    public void A_change_of_name_costs_diamonds_only_when_it_is_accepted()
    {
        using var game = TestGame.AtPlanet(0, record => record.Dia = 150);
        // The other account's key is in capitals and the player types it in small letters, so the
        // refusal must ignore case.
        game.Sql("INSERT INTO accounts (id, token, nickname_key, ledger, record) VALUES (1, '', 'BOB', '{}', '{}')");
        Scene.Find<NickNameCheck>()!.ChangeNameAlert();
        game.Type("bob").Tap("Pay").Play(1);
        Assert.Equal(150, game.Record.Dia);
        var taken = Language.Get("changeName", "usedName");
        Assert.Contains(game.Texts, text => text.Contains(taken));

        // The refusal gives way to the plain question once the player types another name.
        game.Type("Cy");
        Assert.DoesNotContain(game.Frames(1).Texts, text => text.Contains(taken));
        game.Tap("Pay").Play(1);
        Scene.Find<NickNameCheck>()!.ChangeNameAlert();
        // The accepted change took 100 of the 150 diamonds, so the 50 left cannot pay for a second
        // one.
        game.Type("Dee").Tap("Pay").Frames(5);
        Assert.True(game.Sees(ConstValue.notEnoughDiaMsg));
        // The tuple is evaluated from left to right, so the restart happens before the diamonds
        // are read as well.
        Assert.Equal(("Cy", 50), (game.Restart().Record.nickName, game.Record.Dia));
    }

    [Fact]
    public void A_banned_player_is_stopped_and_a_save_with_a_stale_token_is_refused()
    {
        using var game = TestGame.AtPlanet(0);
        // Both obstacles are set at once: the save meets the changed token first, and the restart
        // from that scene then meets the ban.
        game.Sql("UPDATE accounts SET token = 'another', ban_code = 7");
        PlayerDataSaveManager.Instance.Save();
        game.PlayUntil(() => Scene.Name == SceneNames.UnmatchedToken);

        game.Tap("Restart").PlayUntil(() => Scene.Name == SceneNames.Ban).Frames(5);
        Assert.True(game.Sees($"{Init.LocalUserId}"));
    }

    [Fact]
    public void An_outdated_game_is_sent_to_the_store()
    {
        using var game = TestGame.AtPlanet(0, setup: new() { Settings = settings => settings.StorePage = "https://example.org" });
        // Raised only after the game has reached the planet, so that the first start passes and
        // the Boot below is the one turned away.
        game.Server.Options.MinClientVersion = "1.06.00";
        game.Boot().PlayUntil(() => Scene.Name == SceneNames.Update).Tap("Answers/Update");

        Assert.Equal(["https://example.org"], game.Outside.OpenedPages);
    }

    [Fact]
    public void The_server_check_counts_the_mail_and_brings_no_notice()
    {
        using var game = TestGame.AtPlanet(0);
        User.Auth(_ => Init.Instance.CheckProjectRepeating());

        Assert.False(game.Play(1).Sees("UrgentNotice/Close"));
        Assert.Equal(1, User.MailCount);
    }

    [Fact]
    public void Coming_back_to_a_paused_game_after_a_minute_loads_the_lobby_again()
    {
        using var game = TestGame.AtPlanet(0);
        var first = PlayerDataSaveManager.Instance;
        // Half a minute away must leave the scene alone, so the save manager of the first lobby
        // still exists. The 31 seconds further down bring the time away to 61, and a new lobby
        // replaces it.
        game.Minimise(TimeSpan.FromSeconds(30)).Play(1);
        Assert.True(first.Exists());

        // A stopped time scale is the paused game, and the reload must get through in spite of it.
        Time.Scale = 0;
        game.Minimise(TimeSpan.FromSeconds(31)).EnterLobby();
        Assert.False(first.Exists());
    }

    [Theory]
    [InlineData("de-DE", 0)]
    [InlineData("ar-SA", 14)]
    [InlineData("sv-SE", -11)]
    public void Numbers_and_times_survive_any_locale_and_time_zone(string culture, int hoursEast)
    {
        // The culture belongs to the thread, which other tests may use later, so the finally block
        // puts it back even when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            // German writes a decimal comma, Saudi Arabic brings another calendar and Swedish may
            // bring another minus sign. Fourteen hours is the largest offset that TimeZoneInfo
            // accepts.
            var zone = TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(hoursEast), null, null);
            using var game = TestGame.AtPlanet(0, record => record.Coin = 0.25, new() { TimeZone = zone });
            var nextSpin = game.Record.NextRouletteTime = Clock.Now.AddHours(12);
            PlayerDataSaveManager.Instance.NewSaveRoulette(1, false, game.Record.NextRouletteTimePostOnly, 0, _ => { });
            // The five frames give the roulette save its chance before the connection goes. The
            // stage clear is then saved while offline and has to last until the restart.
            game.Frames(5).Network.State = NetworkState.Down;
            (game.Record.Coin, game.Record.BestScore) = (game.Record.Coin + 1234.5, 1e21);
            PlayerDataSaveManager.Instance.SaveStageClear(1234.5, 0, 1e21, 3, 10, 1);
            game.Network.State = NetworkState.Up;
            game.Restart();

            // The coins are 0.25 + 1234.5 = 1234.75, which a double holds exactly, so no tolerance
            // is needed. The score of 1e21 is large enough to be written with an exponent.
            Assert.Equal((1234.75, 1e21, nextSpin), (game.Record.Coin, game.Record.BestScore, game.Record.NextRouletteTime));
            // The posted time is a UTC file time, so it is compared with the UTC clock. The
            // tolerance of 0.01 hours, 36 seconds, covers the game time played since the spin.
            Assert.Equal(12, (DateTime.FromFileTimeUtc(game.Record.NextRouletteTimePostOnly) - Clock.UtcNow).TotalHours, 0.01);
            Assert.Empty(game.Complaints);
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_prepared_player_stands_fully_armed_on_every_planet()
    {
        // The bound is inclusive, so the last planet is tried too.
        for (var planet = 0; planet <= PreparedPlayer.LastPlanet; planet++)
        {
            using var game = TestGame.AtPlanet(planet);
            Assert.Equal($"NewPlay{planet}", Scene.Name);
            Assert.DoesNotContain(PlayerSlotData.Empty, game.Record.slotDatas[game.Record.currentUsedTankIndex].weaponIndex);
        }
    }
}
