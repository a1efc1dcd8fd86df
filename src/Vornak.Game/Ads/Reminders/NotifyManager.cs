/*
 * Pausing or quitting schedules the reminders afresh from the player's saved times, and coming
 * back cancels them. Until the player data is loaded, pausing and resuming do nothing.
 * AllScheduleReset picks the times, Remind adds the texts, and SetScedule turns each time into a
 * delay.
 */
namespace Vornak.Ads;

/// <summary>While the game is in the background, reminds the player of the next spins and of a full purse of tickets.</summary>
public sealed class NotifyManager : SceneSingleton<NotifyManager>
{
    public const string notifyKey = "NotifyAllowBaseOne";

    const string notifyTag = "notify";
    const int FullPurse = 3, HoursPerTicket = 4;

    public bool IsLoadAll { get; private set; }

    public static void SetAllSchedule() => Current?.AllScheduleReset();

    public bool CanNotify() => Preferences.GetInt(BaseOnOffControl.PreferenceKey(notifyKey), 1) == 1;

    public void CancelAll() => Platform.Current.Notifications.CancelAll();

    /// <summary>
    /// Switching on schedules nothing here, as the next pause does that if CanNotify holds.
    /// </summary>
    public void SetAllowNotification(bool isOn)
    {
        if (!isOn) CancelAll();
    }

    public void AllScheduleReset()
    {
        if (!CanNotify()) return;
        // Clears earlier reminders first, so that repeated calls do not pile them up.
        CancelAll();

        var player = PlayerDataSaveManager.Instance.PlayerData;
        Remind(player.NextRouletteTime, "rouletteNotify");
        Remind(player.NextRouletteAdsTime, "adsRouletteNotify");
        // Reminds when the last missing ticket is due: with 1 ticket, synced at 10:00, that is 2
        // times 4 hours later, at 18:00.
        if (player is { EventTicket: < FullPurse, SyncRankingTicketTime: { } synced })
            Remind(synced.AddHours((FullPurse - player.EventTicket) * HoursPerTicket), "rankingTicketNotify");
    }

    public void SetScedule(DateTime alertTime, string title, string content, Color color)
    {
        var delay = Clock.WithOffset(alertTime) - Clock.WithOffset(Clock.Now);
        // A time that has already passed gets no reminder.
        if (delay >= TimeSpan.Zero) Platform.Current.Notifications.Schedule(delay, title, content, color);
    }

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        CancelAll();
        IsLoadAll = true;
    });

    protected override void OnPause(bool isPaused)
    {
        if (!IsLoadAll) return;
        if (isPaused) AllScheduleReset();
        else CancelAll();
    }

    protected override void OnQuit() => OnPause(true);

    void Remind(DateTime time, string textId) =>
        SetScedule(time, Language.Get(notifyTag, "appName"), Language.Get(notifyTag, textId), Color.Green);
}
