/*
 * Checks the dialogs and messages that lie over a scene: confirmation, error, alerts, rewards,
 * toasts and flying diamonds. Each test starts its own game in the lobby, opens them through their
 * shared instances, taps by path or point, and lets game time pass before it looks at the result.
 */
namespace Vornak.Tests.Framework;

public sealed class DialogTests
{
    [Fact]
    public void The_confirmation_tells_its_latest_caller_the_answer()
    {
        using var game = TestGame.InLobby();
        List<string> answers = [];
        Confirm.Instance.Show("", "Replaced", answer => answers.Add($"first {answer}"), true);
        // The dialog is still open, so this call takes it over and the first callback is never
        // told anything.
        Confirm.Instance.Show("", "Sure?", answer => answers.Add($"second {answer}"), true);
        game.Tap("Confirm/Cancel");
        Confirm.Instance.Show("", "Done.", answer => answers.Add($"third {answer}"), false);
        Assert.False(game.Sees("Confirm/Cancel"));
        game.Tap("Confirm/OK");
        Assert.Equal(["second False", "third True"], answers);
    }

    [Fact]
    public void The_error_dialog_stops_time_and_leads_back_through_the_boot()
    {
        using var game = TestGame.InLobby();
        CommonError.Instance.Show("ERROR", "unknown");
        Assert.Equal(0, Time.Scale);
        game.Tap("CommonError/OK");
        Assert.Equal("HalcyneLogo", Scene.Name);
        game.EnterLobby();
        // The flag outlives the changes of scene on the way back to the lobby.
        Assert.True(CommonError.IsErrorShow);
    }

    [Fact]
    public void A_question_is_answered_once_however_fast_the_clicks_and_can_ask_the_next()
    {
        using var game = TestGame.InLobby();
        var answers = 0;
        AlertManager.Instance.CallbackAlert("First?", "Yes", () =>
        {
            answers++;
            // The second question is asked from within the answer to the first, so closing the
            // first must not close it too.
            AlertManager.Instance.CallbackAlert("Second?", "Yes", () => answers++, "No", () => answers += 100);
        });
        game.Tap("CallbackAlert/Yes");
        // The points are looked up while the buttons are there, since the first tap may close the
        // dialog before the others land.
        var (yes, no) = (game.PointOf("CallbackAlert/Yes"), game.PointOf("CallbackAlert/No"));
        game.Tap(yes).Tap(yes).Tap(no).Play(0.5);
        // A Yes counts 1 and a No 100, so 2 means one Yes to each question. A repeated Yes would
        // give 3, and the late No 102.
        Assert.Equal((2, false), (answers, AlertManager.Instance.IsAnyAlertOn));
    }

    [Fact]
    public void A_reward_shows_all_of_its_pictures_also_after_one_with_fewer()
    {
        using var game = TestGame.InLobby();
        var layered = GameTables.Current.Tanks.First(tank => tank.ItemSprites.Length > 1);
        AlertManager.Instance.RewardAlert("", GameTables.Current.ShopGoods[0]);
        game.Play(1);
        AlertManager.Instance.RewardAlert("", layered);

        var alert = Scene.FindAll<RewardAlert>().Single(panel => panel.alertType == AlertManager.EAlertType.Reward);
        // A hidden image counts as null, so a picture left hidden by the reward before fails the
        // comparison.
        var pictures = alert.itemImgs.Select(image => image.Owner.IsActive ? image.Sprite : null);
        Assert.Equal(layered.ItemSprites, pictures.Take(layered.ItemSprites.Length));
    }

    [Fact]
    public void A_second_toast_replaces_the_first_and_stays_its_own_time()
    {
        using var game = TestGame.InLobby();
        MessageManager.Instance.Open("First", 3);
        game.Play(2);
        MessageManager.Instance.Open("Second", 3);
        // The second toast opens at 2 seconds and ends at 5. It is seen at 4.9, long after the
        // first would have closed at 3, and is gone at 5.4.
        Assert.True(game.Play(2.9).Sees("Second"));
        Assert.False(game.Play(0.5).Sees("Toast"));
    }

    [Fact]
    public void Credited_diamonds_fly_to_a_counter_that_rolls_up()
    {
        using var game = TestGame.InLobby(diamonds: 10);
        TankManager.Instance.AddDia(50, false, false);
        game.Play(1);
        Assert.Equal(24, Scene.FindAll<GoodEffect>().Length);
        game.Play(4);
        Assert.Empty(Scene.FindAll<GoodEffect>());
        // 10 diamonds and the 50 credited make 60, shown once the last effect has gone.
        Assert.True(game.Sees("Diamonds/60"));
    }
}
