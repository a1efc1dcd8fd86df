/*
 * Checks the order in which a load treats unsent changes: those made online reach the server
 * before its record replaces the local one, while those made offline are dropped. A test changes
 * the record, interrupts the game by a restart, a crash, a language change or a lost connection,
 * and compares the record after the next load.
 */
using Vornak.Scenes;

namespace Vornak.Tests.Player;

/// <summary>Before a load replaces the record, what this machine changed online goes to the server first.</summary>
public class UnsentChangesTests
{
    [Theory]
    [InlineData("restart")]
    [InlineData("language")]
    [InlineData("reconnect")]
    public void A_tutorial_step_taken_is_not_met_again(string how)
    {
        using var game = TestGame.NewPlayer().FollowTutorial(untilStep: TutorialStep.Shop);
        game.FollowTutorial(untilStep: TutorialStep.OpenLottery);
        Assert.Equal(TutorialStep.OpenLottery, game.Record.tutorialIndex);

        switch (how)
        {
            case "restart":
                game.Restart();
                break;
            case "language":
                // The tutorial keeps the settings out of reach, so the choice is made as the settings make it.
                User.SetLanguage(SystemLanguage.Korean, null);
                game.PlayUntil(() => Scene.Name == "HalcyneLogo").EnterLobby();
                break;
            case "reconnect":
                game.Network.State = NetworkState.Down;
                // The tap while offline makes the game notice the loss, and the network is back
                // before Reconnect is pressed.
                game.Tap("Menu/Lottery").Play(0.5).Network.State = NetworkState.Up;
                game.Tap("Reconnect").Tap("Yes").Play(1).EnterLobby();
                break;
        }

        Assert.Equal(TutorialStep.OpenLottery, game.Play(1).Record.tutorialIndex);
        // A second load shows that the step is stored and was not merely carried over in memory.
        Assert.Equal(TutorialStep.OpenLottery, game.Restart().Record.tutorialIndex);
    }

    [Fact]
    public void A_step_taken_in_the_lobby_outlives_a_crash_a_second_after_it()
    {
        using var game = TestGame.NewPlayer().FollowTutorial(untilStep: TutorialStep.Trash);
        Assert.Equal(TutorialStep.Trash, game.Record.tutorialIndex);

        // A crash, unlike a quit, gives no last chance to save, so the step must be stored within
        // the second played before it.
        Assert.Equal(TutorialStep.Trash, game.Play(1).Crash().Restart().Record.tutorialIndex);
    }

    [Fact]
    public void What_was_bought_offline_is_undone_and_what_was_changed_online_before_it_is_kept()
    {
        using var game = TestGame.InLobby(diamonds: 500);
        game.Record.IsFacebookShared = true;
        game.Network.State = NetworkState.Down;
        Assert.False(Init.IsConnectedInternet);
        // Lowers the balance from 500 to 200 after the connection is gone; reconnecting must bring
        // back 500 yet keep the share flag set before the loss.
        game.Record.Dia -= 300;
        PlayerDataSaveManager.Instance.Save();

        game.Network.State = NetworkState.Up;
        game.Play(0.5).Tap("Reconnect").Tap("Yes").Play(1).EnterLobby();
        Assert.Equal((500, true), (game.Record.Dia, game.Record.IsFacebookShared));
    }

    [Fact]
    public void A_copy_that_the_server_has_overtaken_with_a_claim_is_not_sent_over_it()
    {
        using var game = TestGame.InLobby(prepare: record => record.BestStageIndex = 2);
        game.Record.IsFacebookShared = true;
        // Saves on the device alone, which leaves a copy holding a change that the server has not
        // seen.
        PlayerDataSaveManager.Instance.Save(isOnlyLocalSave: true);
        game.Network.State = NetworkState.LosingReplies;
        game.Clock.Advance(TimeSpan.FromMinutes(12));
        // The claim reaches the server but its reply is lost, so the server's coins are now ahead
        // of the local copy.
        game.Play(1.2).Tap("FreeCoins").DoubleClick("FreeCoinPanel/Collect").Play(0.5);
        game.Network.State = NetworkState.Up;

        // Sending the older copy would wipe out the claimed coins; the sum is compared to six
        // decimal places.
        Assert.Equal(250, game.Restart().Record.Coin, 6);
    }
}
