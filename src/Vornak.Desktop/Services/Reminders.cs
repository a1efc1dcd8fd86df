namespace Vornak.Desktop.Services;

/// <summary>Notifications waiting for their time. The window shows the latest one that is due in its title.</summary>
public sealed class Reminders(TimeProvider clock) : INotifications
{
    readonly List<(DateTimeOffset Time, string Text)> pending = [];

    public string? Due => pending.Where(reminder => reminder.Time <= clock.GetUtcNow()).Order().LastOrDefault().Text;

    // A title has no icon to colour.
    public void Schedule(TimeSpan delay, string title, string message, Color color) =>
        pending.Add((clock.GetUtcNow() + delay, $"{title}: {message}"));

    public void CancelAll() => pending.Clear();
}
