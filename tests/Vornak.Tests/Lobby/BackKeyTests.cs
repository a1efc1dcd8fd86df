/*
 * Drives the Escape key through the lobby and a battle and checks what it closes, offers or
 * pauses. Whether a button can be tapped serves as the probe: a panel on top blocks the lobby's
 * Battle button, and closing it frees the button again.
 */
namespace Vornak.Tests.Lobby;

public class BackKeyTests
{
    [Fact]
    public void Escape_closes_any_panel_and_then_offers_to_quit()
    {
        using var game = TestGame.InLobby(planet: 1).Minimise(TimeSpan.FromHours(1)).Play(3).EnterLobby();
        string[] openers =
            ["Shop", "Lottery", "Slots", "Planet", "Settings", "Rank", "Daily", "FreeCoins", "Mail", "AdsDia", "Share"];
        foreach (var opener in openers)
        {
            game.Tap($"Lobby/{opener}").Play(1);
            Assert.False(game.CanTap("Lobby/Battle"), $"{opener} did not open");
            game.Escape().Play(1);
            Assert.True(game.CanTap("Lobby/Battle"), $"{opener} did not close");
        }

        // With no panel left, Escape brings up the quit question. Cancelling must leave the app
        // running, so both answers are tried in turn.
        game.Escape().Tap(ConstValue.cancelExit).Play(1);
        Assert.False(App.IsQuitting);
        game.Escape().Tap(ConstValue.stillWantToExit);
        Assert.True(App.IsQuitting);
    }

    [Fact]
    public void Each_press_closes_the_topmost_thing_alone()
    {
        // Stacks three layers, settings, language choice and alert, so that each Escape below must
        // uncover exactly the next one down.
        using var game = TestGame.InLobby().Tap("Settings").Tap("Language");
        AlertManager.Instance.MsgAlert("Hello");
        Assert.True(game.Play(1).Escape().Play(1).CanTap("Korean"));
        Assert.True(game.Escape().CanTap("Switches/Music"));
        Assert.True(game.Escape().CanTap("Lobby/Battle"));
    }

    [Fact]
    public void In_battle_it_pauses_and_resumes_but_waits_for_the_intro()
    {
        using var game = TestGame.InLobby().AutoEquip().Tap("Lobby/Battle");
        // The battle already counts as running here, yet Escape must bring up neither the pause
        // panel nor an alert.
        game.PlayUntil(() => TankManager.Instance.isOnGame).Escape();
        Assert.False(NewInGameUIManager.Instance.IsPausePanelOn || AlertManager.Instance.IsAnyAlertOn);

        game.Play(5).Escape();
        Assert.Equal((true, 0), (NewInGameUIManager.Instance.IsPausePanelOn, Time.Scale));
        game.Escape();
        Assert.Equal((false, 1), (NewInGameUIManager.Instance.IsPausePanelOn, Time.Scale));
    }
}
