using Vornak.Desktop.Storage;

namespace Vornak.Desktop.Services;

/// <summary>Achievements and leaderboards kept in a file. Signing in always succeeds.</summary>
public sealed class LocalGameServices(string playerId, JsonFile<LocalGameServices.Records> file, TimeProvider clock)
    : IGameServices
{
    const int Places = 10;

    readonly Records records = file.Load();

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
        file.Save(records);
    }

    public IReadOnlyList<LeaderboardEntry> Scores(string leaderboardId) =>
        records.Leaderboards.GetValueOrDefault(leaderboardId) ?? [];

    public void ReportScore(string leaderboardId, long score)
    {
        var scores = Scores(leaderboardId);
        if (score <= 0 || scores.Any(entry => entry.Score == score)) return;
        var newcomer = new LeaderboardEntry(score, clock.GetUtcNow());
        records.Leaderboards[leaderboardId] = [.. scores.Append(newcomer).OrderByDescending(entry => entry.Score).Take(Places)];
        file.Save(records);
    }

    public sealed class Records
    {
        public Dictionary<string, double> Achievements { get; init; } = [];
        public Dictionary<string, LeaderboardEntry[]> Leaderboards { get; init; } = [];
    }
}
