/*
 * Fills the achievement and leaderboard screens from the platform's game services each time one is
 * opened. Both Show methods set their rows first and switch the canvas on last; Close turns both
 * canvases off, whichever was open.
 */
using System.Globalization;

namespace Vornak.Lobby;

/// <summary>One achievement on its screen.</summary>
public sealed record AchievementRow(CanvasGroup Look, SceneObject EarnedMark, SceneObject LockMark);

/// <summary>One place on the leaderboard.</summary>
public sealed record ScoreRow(SceneObject Root, Label Score, Label Date);

/// <summary>The achievement and leaderboard screens, which show what the game services have been told.</summary>
public sealed class GameServicesScreens : SceneSingleton<GameServicesScreens>
{
    const float UnearnedAlpha = 0.5f;

    public Canvas achievementsCanvas = null!, leaderboardCanvas = null!;
    public AchievementRow[] achievements = [];
    public ScoreRow[] scores = [];
    public SceneObject noScores = null!;

    static IGameServices Services => Platform.Current.GameServices;

    public void ShowAchievements()
    {
        // Rows and ids are paired by position, and Zip stops at the shorter list, so the two must
        // keep the same order.
        foreach (var (row, id) in achievements.Zip(Settings.Current.AchievementIds))
        {
            // Progress counts in percent: at 99 the row is still dimmed and locked, at 100 it is
            // earned.
            var isEarned = Services.Progress(id) >= 100;
            row.Look.Alpha = isEarned ? 1 : UnearnedAlpha;
            row.EarnedMark.SetActive(isEarned);
            row.LockMark.SetActive(!isEarned);
        }
        achievementsCanvas.Enabled = true;
    }

    public void ShowLeaderboard()
    {
        var entries = Services.Scores(Settings.Current.LeaderboardId);
        noScores.SetActive(entries.Count == 0);
        // With 10 rows and 3 entries, rows 0 to 2 are shown and the rest hidden, which also clears
        // away rows left from a longer list. The loop below then fills just those 3.
        for (var i = 0; i < scores.Length; i++) scores[i].Root.SetActive(i < entries.Count);
        foreach (var (row, entry) in scores.Zip(entries))
        {
            row.Score.Text = entry.Score.ToString(ConstValue.Number0Form, CultureInfo.InvariantCulture);
            row.Date.Text = Clock.ToLocal(entry.Time).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        }
        leaderboardCanvas.Enabled = true;
    }

    public void Close() => achievementsCanvas.Enabled = leaderboardCanvas.Enabled = false;
}
