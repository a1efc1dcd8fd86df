namespace Vornak.Tests.Ads;

public class SharingAndReminderTests
{
    [Fact]
    public void Sharing_copies_the_link_and_pays_once()
    {
        const string page = "https://example.org/vornak";
        using var game = TestGame.InLobby(setup: new GameSetup
        {
            Settings = settings => (settings.ProjectPage, settings.PreviewPicture) = (page, "icons/check"),
        });
        game.Tap("Share").Tap("Yes").Play(0.5);
        var dialog = Scene.Find<ShareDialog>()!;
        Assert.Equal((Sprite.Named("icons/check"), "Play Vornak"), (dialog.picture.Sprite, dialog.descriptionText.Text));
        game.Escape();
        // Leaving the dialog without copying must neither touch the clipboard nor pay.
        Assert.Equal((null, 0), (game.Outside.Copied, game.Record.Dia));

        // The double click tries to collect twice, and the restart makes the next line read what
        // was kept: 100 diamonds, not 200.
        game.Tap("Share").Tap("Yes").DoubleClick("Copy").Restart();
        Assert.Equal((page, 100, false), (game.Outside.Copied, game.Record.Dia, game.Sees("Rewards/Share")));
    }

    [Fact]
    public void Achievements_follow_kills_and_the_best_stage()
    {
        using var game = TestGame.InLobby(prepare: record => record.BestStageIndex = 8);
        AchievementManager.Instance.ZombieKillCount = 4000;

        var earned = Settings.Current.AchievementIds.Index().Where(id => Platform.Current.GameServices.Progress(id.Item) == 100);
        // These are positions in AchievementIds; listing them all also proves that the other
        // achievements have not reached 100.
        Assert.Equal([0, 6, 7, 8], earned.Select(id => id.Index));
    }

    [Fact]
    public void Reminders_wait_in_the_background_for_what_is_still_to_come_unless_switched_off()
    {
        var reminders = new Pending();
        // The zone lies eight hours from UTC, so a delay that mixed local time with UTC would come
        // out wrong by eight hours.
        using var game = TestGame.InLobby(setup: new GameSetup
        {
            TimeZone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), null, null),
            Platform = platform => platform with { Notifications = reminders },
        });
        game.Tap("Slots").Tap("Spin").Tap("OK").Play(0.5).Escape();
        (game.Record.EventTicket, game.Record.SyncRankingTicketTimeStr) = (1, game.Clock.GetUtcNow().ToString("O"));

        App.SetInBackground(true);
        // The spin just taken makes the free one due in 12 hours. With one ticket of three and its
        // clock at now, two refills of four hours are missing, hence 8.
        Assert.Equal([(12, "Your free spin is ready!"), (8, "Your ranking tickets are full!")], reminders);
        App.SetInBackground(false);
        Assert.Empty(reminders);

        game.Tap("Settings").Tap("Reminders");
        App.SetInBackground(true);
        Assert.Empty(reminders);
    }

    sealed class Pending : List<(int Hours, string Message)>, INotifications
    {
        public void Schedule(TimeSpan delay, string title, string message, Color color)
        {
            // Every reminder has the green icon.
            Assert.Equal(Color.Green, color);
            // Rounding to whole hours absorbs the moments played between the spin and the move to
            // the background.
            Add(((int)Math.Round(delay.TotalHours), message));
        }

        public void CancelAll() => Clear();
    }
}
