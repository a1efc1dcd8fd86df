namespace Halcyne;

// Push messaging and the game services.
public partial class User
{
    public static string[] achievementKey => Settings.Current.AchievementIds;

    public static string[] leaderboardKey => [Settings.Current.LeaderboardId];

    public static string fcmToken
    {
        get => Preferences.GetString(Key.fcm_token);
        set => Preferences.SetString(Key.fcm_token, value);
    }

    static IGameServices GameServices => Platform.Current.GameServices;

    /// <summary>Nothing to do: the push service delivers its token by itself, and the game keeps none.</summary>
    public static void SetFcmToken(Action<bool> callback) { }

    public static void FcmInit() => Platform.Current.Push.Subscribe($"/topics/project_{Project.projectId}_{language}");

    /// <summary>Signs in unless the player is signed in already, and answers exactly once.</summary>
    public static void SyncGooglePlayGame(Action<bool> callback)
    {
        if (GameServices.IsSignedIn) Answer(true);
        else GameServices.SignIn(Answer);

        void Answer(bool isSignedIn)
        {
            if (isSignedIn) data.google_play_game_uid = GameServices.PlayerId;
            callback(isSignedIn);
        }
    }

    public static void PostLevelAchievement(int index) => GameServices.ReportProgress(achievementKey[index], 100);

    public static void PostLeaderboard(int index, long level) => GameServices.ReportScore(leaderboardKey[index], level);

    public static void ShowAchievements() => GameServicesScreens.Current?.ShowAchievements();

    public static void ShowLeaderboard() => GameServicesScreens.Current?.ShowLeaderboard();
}
