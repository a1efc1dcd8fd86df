using Vornak.Desktop.Storage;

namespace Vornak.Desktop.Services;

/// <summary>
/// Achievements and leaderboards kept in a file. Signing in always succeeds. The file is written on a thread of its own,
/// as a service on the network would be: a battle reports progress as it goes, and a frame must not wait for the disk.
/// </summary>
public sealed class LocalGameServices(string playerId, JsonFile<LocalGameServices.Records> file, TimeProvider clock)
    : IGameServices, IDisposable
{
    const int Places = 10;

    readonly Records records = file.Load();
    readonly Lock gate = new();
    Records? due;
    Task writing = Task.CompletedTask;
    bool isWriting;

    public bool IsSignedIn { get; private set; }

    public string PlayerId => playerId;

    public void SignIn(Action<bool> answer)
    {
        IsSignedIn = true;
        answer(true);
    }

    public double Progress(string achievementId) => records.Achievements.GetValueOrDefault(achievementId);

    public void ReportProgress(string achievementId, double percent)
    {
        if (percent <= Progress(achievementId)) return;
        records.Achievements[achievementId] = percent;
        Keep();
    }

    public IReadOnlyList<LeaderboardEntry> Scores(string leaderboardId) =>
        records.Leaderboards.GetValueOrDefault(leaderboardId) ?? [];

    public void ReportScore(string leaderboardId, long score)
    {
        var scores = Scores(leaderboardId);
        if (score <= 0 || scores.Any(entry => entry.Score == score)) return;
        var newcomer = new LeaderboardEntry(score, clock.GetUtcNow());
        records.Leaderboards[leaderboardId] = [.. scores.Append(newcomer).OrderByDescending(entry => entry.Score).Take(Places)];
        Keep();
    }

    /// <summary>Waits for the last write, as the game closes.</summary>
    public void Dispose()
    {
        Task last;
        lock (gate) last = writing;
        last.Wait();
    }

    /// <summary>Has the records as they are now written; writes that come faster than the disk take only the latest.</summary>
    void Keep()
    {
        // A copy, since the game goes on changing them meanwhile. An entry is replaced, never changed.
        var copy = new Records { Achievements = new(records.Achievements), Leaderboards = new(records.Leaderboards) };
        lock (gate)
        {
            due = copy;
            if (isWriting) return;
            isWriting = true;
            writing = Task.Run(WriteWhileDue);
        }
    }

    void WriteWhileDue()
    {
        while (true)
        {
            Records? next;
            lock (gate)
            {
                (next, due) = (due, null);
                if (next is null)
                {
                    isWriting = false;
                    return;
                }
            }
            file.Save(next);
        }
    }

    public sealed class Records
    {
        public Dictionary<string, double> Achievements { get; init; } = [];
        public Dictionary<string, LeaderboardEntry[]> Leaderboards { get; init; } = [];
    }
}
