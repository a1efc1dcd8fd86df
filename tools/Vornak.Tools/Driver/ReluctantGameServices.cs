/*
 * Passes calls through to the platform's real game services, except that the first SignIn is
 * answered with false at once and never reaches them.
 */
namespace Vornak.Tools.Driver;

/// <summary>Game services that turn down the sign-in at start-up, and accept the next.</summary>
public sealed class ReluctantGameServices(IGameServices real) : IGameServices
{
    bool hasRefused;

    /// <summary>
    /// TestGame.Boot invokes this delegate on each boot, so a restarted game gets a new wrapper
    /// that refuses once again.
    /// </summary>
    public static GameSetup Setup =>
        new() { Platform = platform => platform with { GameServices = new ReluctantGameServices(platform.GameServices) } };

    public bool IsSignedIn => real.IsSignedIn;

    public string PlayerId => real.PlayerId;

    public void SignIn(Action<bool> answer)
    {
        if (hasRefused) real.SignIn(answer);
        else answer(false);
        // Set only after the callback, so a SignIn made from inside the first answer is refused
        // too.
        hasRefused = true;
    }

    public void ReportProgress(string achievementId, double percent) => real.ReportProgress(achievementId, percent);

    public double Progress(string achievementId) => real.Progress(achievementId);

    public void ReportScore(string leaderboardId, long score) => real.ReportScore(leaderboardId, score);

    public IReadOnlyList<LeaderboardEntry> Scores(string leaderboardId) => real.Scores(leaderboardId);
}
