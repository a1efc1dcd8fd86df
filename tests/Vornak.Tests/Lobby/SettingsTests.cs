/*
 * Drives the settings panel through a TestGame and checks what a choice leaves behind: stored
 * switches, the language, an opened page, the services screens and the data notice. A test taps
 * controls by name, then reads the result from the screen, from static managers or from what the
 * game sent outside. Several tests restart or boot again before they look, because a value still
 * held in memory would prove nothing about what was stored.
 */
namespace Vornak.Tests.Lobby;

public class SettingsTests
{
    /// <summary>
    /// The last two cases share one key because the hash ends at the first null character: "abc\0d"
    /// counts as "abc".
    /// </summary>
    [Theory]
    [InlineData("", "371857150")]
    [InlineData("abc", "1099313834")]
    [InlineData("abc\0d", "1099313834")]
    public void A_switch_is_stored_under_the_hash_of_its_name(string name, string key) =>
        Assert.Equal(key, BaseOnOffControl.PreferenceKey(name));

    [Fact]
    public void Every_switch_takes_effect_and_is_remembered()
    {
        string[] switches = ["Music", "Sound", "DamageNumbers", "DamageEffects", "Reminders", "JoystickMode"];
        using var game = TestGame.InLobby().Tap("Settings");
        Assert.All(switches, name => Assert.True(game.Sees($"{name}/on")));
        foreach (var name in switches) game.Tap($"Switches/{name}");

        // Cleared after quitting, so the empty list asserted below covers just the restart and the
        // reopening of the settings with sound off.
        game.Quit().Outside.Sounds.Clear();
        game.Restart().Tap("Settings");
        Assert.All(switches, name => Assert.True(game.Sees($"{name}/off") && !game.Sees($"{name}/on"), name));
        Assert.Empty(game.Outside.Sounds);
        Assert.False(DamageUiManager.Instance.IsNeedToShowDamageNumber || DamageUiManager.Instance.IsNeedToShowDamageEffect);
        Assert.False(NotifyManager.Instance.CanNotify());
        // This switch works the other way round from the rest: turned off, it sets IsFix to true.
        Assert.True(JoyStickControl.IsFix);
    }

    [Fact]
    public void Choosing_a_language_restarts_into_it_with_nothing_lost()
    {
        using var game = TestGame.InLobby(coins: 1_234_567);
        game.Tap("Settings").Tap("Language").Tap("Korean").PlayUntil(() => Scene.Name == "HalcyneLogo")
            .EnterLobby().Tap("Settings");
        // The Korean caption shows that the language took effect, and the user id that the restart
        // kept the same player.
        Assert.True(game.Sees("설정") && game.Sees($"{Init.LocalUserId}"));
        Assert.Equal(1_234_567, game.Record.Coin);

        // Whoever cannot read the language in use still finds their own.
        game.Tap("Language");
        // Apart from English, a language must be listed both in its own script and by its English
        // name.
        string[] names = ["English", "한국어", "Korean", "日本語", "Japanese", "简体中文", "Chinese, simplified", "繁體中文", "Chinese, traditional"];
        Assert.All(names, name => Assert.Contains(name, game.Texts));
    }

    [Fact]
    public void A_page_has_a_button_only_when_its_address_is_set()
    {
        using var game = TestGame.InLobby(
            setup: new GameSetup { Settings = settings => settings.TermsPage = "https://example.org/terms" });
        game.Tap("Settings").Tap("Links/Terms");
        Assert.Equal(["https://example.org/terms"], game.Outside.OpenedPages);
        Assert.False(game.Sees("Links/Privacy"));
    }

    [Fact]
    public void The_nickname_cannot_be_changed_offline()
    {
        using var game = TestGame.InLobby();
        game.Network.State = NetworkState.Down;
        game.Restart().Tap("Settings").Tap("Nickname");
        Assert.Contains(ConstValue.NeedInternetConnection, game.Texts);
        // The refusal has to appear as plain text on the screen; an open alert fails the test.
        Assert.False(AlertManager.Instance.IsAnyAlertOn);
    }

    [Fact]
    public void The_game_services_screens_show_what_was_reported()
    {
        using var game = TestGame.InLobby();
        AchievementManager.Instance.ZombieKillCount = 1_000;
        User.PostLeaderboard(0, 12_345);
        game.Restart().Tap("Settings").Tap("Actions/Leaderboard");
        Assert.True(game.Sees("Place1/12,345") && !game.Sees("Place2"));

        game.Escape().Tap("Actions/Achievements");
        // With 1,000 kills counted, the first row carries its earned mark and the second does not.
        Assert.Equal([true, false], GameServicesScreens.Instance.achievements[..2].Select(row => row.EarnedMark.IsActive));
    }

    [Fact]
    public void A_prepared_player_finds_the_best_score_on_the_leaderboard()
    {
        using var game = TestGame.AtPlanet(3);
        game.Tap("Settings").Tap("Actions/Leaderboard");
        Assert.True(game.Sees("Place1/8,000,000") && !game.Sees("NoScores"));
    }

    [Theory]
    [InlineData("German", true)]
    [InlineData("Czech", false)]
    public void The_data_notice_shows_in_the_listed_languages_until_accepted(string language, bool isShown)
    {
        using var game = new TestGame(new GameSetup { SystemLanguage = language });
        Assert.Equal(isShown, SeesNoticeAfterBoot());
        // The second boot shows that merely seeing the notice, or pressing Escape on it, does not
        // count as accepting it.
        Assert.Equal(isShown, SeesNoticeAfterBoot());
        if (isShown) game.Tap("Accept");
        Assert.False(SeesNoticeAfterBoot());

        bool SeesNoticeAfterBoot() => game.Boot().PlayUntil(() => game.Sees("TapToStart")).Escape().Sees("PolicyNotice");
    }
}
