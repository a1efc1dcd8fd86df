namespace Halcyne;

// What outlives scenes: some of it for the run, some in the preference store.
public partial class Init
{
    static readonly TimeSpan SeasonClosingTime = TimeSpan.FromMinutes(30);

    static readonly PerRun<string> message = new(() => "");
    static readonly PerRun<bool> hasBeenUnconnected = new();
    static readonly PerRun<bool> isServerOn = new();
    static readonly PerRun<bool> isNewPlayer = new();
    static readonly PerRun<bool> wasAskedForReview = new();
    static readonly PerRun<DateTime?> seasonEnd = new();

    /// <summary>A message of the server that waits to be shown.</summary>
    public static string Message { get => message.Value; set => message.Value = value; }

    /// <summary>The sticky offline flag: saves are local and the server is left alone until the player reconnects.</summary>
    public static bool HasBeenUnconnected
    {
        get => hasBeenUnconnected.Value;
        set
        {
            // What was changed online until now is still to be sent, unlike what follows.
            if (value && !hasBeenUnconnected.Value) PlayerDataSaveManager.Current?.KeepChanges();
            hasBeenUnconnected.Value = value;
        }
    }

    /// <summary>Whether the server has the ranking switched on.</summary>
    public static bool IsServerOn { get => isServerOn.Value; set => isServerOn.Value = value; }

    public static DateTime? RankingSeasonExpireTime { get => seasonEnd.Value; set => seasonEnd.Value = value; }

    /// <summary>This run began without an account.</summary>
    public static bool isLoggingPlayer { get => isNewPlayer.Value; private set => isNewPlayer.Value = value; }

    /// <summary>The player has been asked for a review in this run.</summary>
    public static bool IsUserRequestReview { get => wasAskedForReview.Value; set => wasAskedForReview.Value = value; }

    /// <summary>Finding no network also sets <see cref="HasBeenUnconnected"/>.</summary>
    public static bool IsConnectedInternet
    {
        get
        {
            var isReachable = Device.IsNetworkReachable;
            HasBeenUnconnected |= !isReachable;
            return isReachable;
        }
    }

    public static bool CanPlayRankingBattle => IsServerOn && RankingSeasonExpireTime - Clock.Now > SeasonClosingTime;

    /// <summary>The account id on the game server; 0 until there is one.</summary>
    public static int LocalUserId
    {
        get => Preferences.GetInt(ConstValue.USER_ID);
        set => Preferences.SetInt(ConstValue.USER_ID, value);
    }

    /// <summary>The scene of the planet that the player is on.</summary>
    public static string CurrentLoadScene
    {
        get => Preferences.GetString(ConstValue.loadSeneKey) is var stored && Scene.Exists(stored)
            ? stored
            : SceneNames.FirstPlanet;
        set => Preferences.SetString(ConstValue.loadSeneKey, value);
    }

    public static bool IsUserAgreeGpgsLogin
    {
        get => Preferences.GetInt(ConstValue.USER_GPGS_LOGIN_AGREE, 1) == 1;
        set => Preferences.SetInt(ConstValue.USER_GPGS_LOGIN_AGREE, value ? 1 : 0);
    }

    public static bool IsUserReviewed
    {
        get => Preferences.GetInt(ConstValue.USER_REVIEWED) == 1;
        set => Preferences.SetInt(ConstValue.USER_REVIEWED, value ? 1 : 0);
    }

    public static int HaveFunCount
    {
        get => Preferences.GetInt(ConstValue.USER_HAVEFUN, 1);
        set => Preferences.SetInt(ConstValue.USER_HAVEFUN, value);
    }
}
