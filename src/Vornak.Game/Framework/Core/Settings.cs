namespace Vornak.Framework;

/// <summary>What differs between installations. An empty address is not set, and the button that would open it is hidden.</summary>
/// <remarks>Not a record, whose text form would carry the salt and the key into a log.</remarks>
public sealed class Settings
{
    static readonly PerRun<Settings> current = new(() => new Settings());

    /// <summary>Set by whoever boots the game, before the first scene.</summary>
    public static Settings Current { get => current.Value; set => current.Value = value; }

    Task<string>? startingServer;

    /// <summary>The game server, without a trailing slash.</summary>
    public string ServerAddress
    {
        get
        {
            if (startingServer is { } starting) (field, startingServer) = (starting.GetAwaiter().GetResult(), null);
            return field;
        }
        set => (field, startingServer) = (value, null);
    } = "";

    /// <summary>Where static-data files are; the game server unless set.</summary>
    public string StorageAddress { get; set; } = "";

    /// <summary>Where asset bundles are; the game server unless set.</summary>
    public string AssetAddress { get; set; } = "";

    /// <summary>Signs requests; the server must use the same.</summary>
    public string RequestSalt { get; set; } = "5d0c7e52-91b4-4a6f-8c3d-27f1e9a0b648";

    public const string DefaultProjectKey = "b83f1a640e574d92a7c16f29d4e8035b";

    /// <summary>Keys the hashes of the tables and of what is saved locally: 32 characters.</summary>
    public string ProjectKey { get; set; } = DefaultProjectKey;

    public string StorePage { get; set; } = "";
    public string IosStorePage { get; set; } = "";
    public string ProjectPage { get; set; } = "";
    public string TermsPage { get; set; } = "";
    public string PrivacyPage { get; set; } = "";
    public string CommunityPage { get; set; } = "";

    /// <summary>The picture that a share shows beside the link: one of the game's own, by name.</summary>
    public string PreviewPicture { get; set; } = "icons/share";

    public string RewardedAdUnit { get; set; } = "00000000000000000000000000000001";
    public string InterstitialAdUnit { get; set; } = "00000000000000000000000000000002";

    public string LeaderboardId { get; set; } = "best-score";

    public string[] AchievementIds { get; set; } =
        ["kills-1k", "kills-5k", "kills-20k", "kills-100k", "kills-500k", "kills-1m", "wave-2", "wave-5", "wave-8", "wave-10"];

    /// <summary>The attribute by which the cloud user table knows a record.</summary>
    public string CloudTableKey { get; set; } = "id";

    /// <summary>Shows the developer tools.</summary>
    public bool Developer { get; set; }

    /// <summary>Names a server that is still starting: the first to ask for its address waits until it listens.</summary>
    public void AwaitServer(Task<string> address) => startingServer = address;

    /// <summary>An address without its trailing slash, or the game server's when it is not set.</summary>
    public string OrServer(string address) => address == "" ? ServerAddress : address.TrimEnd('/');
}
