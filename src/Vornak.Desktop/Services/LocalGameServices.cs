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

    // Held while the game changes the records and while the writer copies them.
    readonly Lock gate = new();
    Task writing = Task.CompletedTask;
    bool isDue, isWriting;

    public bool IsSignedIn { get; private set; }

    /// <summary>The first score is written as the first battle ends, where learning the records would cost that frame.</summary>
    public static void Rehearse() => JsonFile<Records>.Rehearse(new Records
    {
        Achievements = { [""] = 0 },
        Leaderboards = { [""] = [new(0, default)] },
    });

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
        lock (gate) records.Achievements[achievementId] = percent;
        Keep();
    }

    public IReadOnlyList<LeaderboardEntry> Scores(string leaderboardId) =>
        records.Leaderboards.GetValueOrDefault(leaderboardId) ?? [];

    public void ReportScore(string leaderboardId, long score)
    {
        // Best first. A plain walk, since the first best score comes as a battle ends, and sorting would compile then.
        var scores = Scores(leaderboardId);
        var place = 0;
        while (place < scores.Count && scores[place].Score > score) place++;
        if (score <= 0 || place == Places || place < scores.Count && scores[place].Score == score) return;
        var board = new List<LeaderboardEntry>(scores);
        board.Insert(place, new(score, clock.GetUtcNow()));
        if (board.Count > Places) board.RemoveAt(Places);
        lock (gate) records.Leaderboards[leaderboardId] = [.. board];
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
        lock (gate)
        {
            isDue = true;
            if (isWriting) return;
            isWriting = true;
            writing = Task.Run(WriteWhileDue);
        }
    }

    void WriteWhileDue()
    {
        while (TakeDue() is { } copy) file.Save(copy);
    }

    /// <returns>A copy of the records while a write is due, since the game goes on changing them as the disk works.</returns>
    Records? TakeDue()
    {
        lock (gate)
        {
            (isWriting, isDue) = (isDue, false);
            // An entry is replaced, never changed.
            return isWriting ? new Records { Achievements = new(records.Achievements), Leaderboards = new(records.Leaderboards) } : null;
        }
    }

    public sealed class Records
    {
        public Dictionary<string, double> Achievements { get; init; } = [];
        public Dictionary<string, LeaderboardEntry[]> Leaderboards { get; init; } = [];
    }
}
