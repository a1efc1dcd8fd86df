namespace Vornak.Engine;

/// <summary>A named stream of error reports.</summary>
public interface ILogStream
{
    /// <returns>The record's sequence number.</returns>
    Task<string> Put(string stream, string partitionKey, string json);
}

public interface IAnalytics
{
    void LogEvent(string name, string? parameter = null, long value = 0);

    /// <summary>An event for the social network's own statistics.</summary>
    void LogAppEvent(string name, float? valueToSum = null);
}

public interface IPushMessaging
{
    void Subscribe(string topic);
}

/// <summary>Sign-in, achievements and leaderboards.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    string PlayerId { get; }

    void SignIn(Action<bool> answer);

    void ReportProgress(string achievementId, double percent);

    double Progress(string achievementId);

    void ReportScore(string leaderboardId, long score);

    /// <summary>The best scores reported, highest first.</summary>
    IReadOnlyList<LeaderboardEntry> Scores(string leaderboardId);
}

public sealed record LeaderboardEntry(long Score, DateTimeOffset Time);

/// <summary>Tables of JSON documents by key.</summary>
public interface ICloudTables
{
    Task Open(string table);

    Task<string?> Get(string table, string key);

    Task Put(string table, string key, string json);
}

/// <summary>Reminders shown while the game is in the background.</summary>
public interface INotifications
{
    /// <param name="color">The colour of the notification's small icon.</param>
    void Schedule(TimeSpan delay, string title, string message, Color color);

    void CancelAll();
}

public interface IBrowser
{
    void Open(string address);
}

public interface IClipboard
{
    void Copy(string text);
}
