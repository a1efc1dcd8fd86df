namespace Vornak.Player;

/// <summary>Moves the player's record and the pending battles between this device and the game server.</summary>
public partial class FileIOManager : Component
{
    public const string userDataName = "udn";
    public const string userDataNameHash = "udnh";
    public const string staticDataHashName = "sdhn";
    public const string fileExtensionDat = ".dat";
    public const string fileExtensionTxt = ".txt";
    public const string userDataJson = "userData";
    public const string userDataHash = "userDataHash";
    public const string stageClearDataKey = "scdKey";
    public const string stageClearDataHashKey = "hscdKey";

    /// <summary>Where the hash tool writes the tables' hash, in the content folder.</summary>
    public const string StaticDataHashPath = $"tables/{staticDataHashName}{fileExtensionTxt}";

    /// <summary>The tables' hash as the game reads it.</summary>
    public const string StaticDataResourceHashPath = staticDataHashName;

    const int LoadFailed = 3417086;
    const int SaveFailed = 3417087;

    static readonly PerRun<FileIOManager?> instance = new();

    public static FileIOManager Instance =>
        instance.Value = instance.Value.OrNull() ?? Scene.Create<FileIOManager>("FileIOManager");

    /// <summary>Stores the record locally at once, and unless asked to keep it here, sends it to the server too.</summary>
    /// <remarks>
    /// What a save carries is on disk before it is sent, so that a grant it brings survives a server that never answers.
    /// A battle's frames write nothing: the save that starts one carries nothing new.
    /// </remarks>
    public void SaveData(PlayerSaveData? data, Action? callback, bool isOnlyLocalSave)
    {
        if (data is null) return;
        LocalCopy.Snapshot snapshot;
        try
        {
            snapshot = LocalCopy.Take(data);
            if (isOnlyLocalSave || TankManager.Current is not { IsPlayingGame: true }) LocalCopy.Store(snapshot);
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Report(SaveFailed, error);
            CommonError.Instance.Show("SAVE ERROR", "Data saving failed. Please contact the development team.");
            return;
        }

        if (isOnlyLocalSave) callback?.Invoke();
        else SaveToServer(data, snapshot, callback);
    }

    /// <summary>Keeps a battle, or a raise of its coins, which the grant adds to the record, and reports it.</summary>
    public void SaveStageClear(SaveStageClearData battle, Action<PlayerSaveData> grant)
    {
        User.SaveStageClear(battle, grant);
        // The lobby that the player goes back to offers to reconnect.
        if (!Init.IsConnectedInternet) TutorialManager.Current?.UpdateGuideObj();
    }

    /// <summary>Asks the server for an account. The callback runs whatever comes of it.</summary>
    public void NewData(PlayerSaveData data, Action callback)
    {
        if (Init.HasBeenUnconnected) callback();
        else User.LocalNew(data, _ => callback());
    }

    public void OverWriteData(int fromId, int toId, Action? callback) => User.LocalOverwrite(fromId, toId, response =>
    {
        if (response is not null) callback?.Invoke();
    });

    public void ChangeName(int localUserId, string nickName, int leftDia, Action<ChangeNameResult> callback)
    {
        if (Init.HasBeenUnconnected)
        {
            callback(ChangeNameResult.Offline);
            return;
        }

        User.RequestChangeName(localUserId, nickName, leftDia, response => callback(response?.json?.message switch
        {
            null => ChangeNameResult.NoReply,
            "" => ChangeNameResult.Accepted,
            "USED" => ChangeNameResult.Used,
            "INVALID" => ChangeNameResult.Invalid,
            _ => ChangeNameResult.Refused,
        }));
    }

    public void SaveRoulette(int rewardDia, bool isAdsRoulette, Action<PlayerSaveData> grant) =>
        User.SaveRoulette(rewardDia, isAdsRoulette, grant);

    public void NewSaveRoulette(
        int rewardDia, bool isAdsRoulette, long nextRouletteTime, long nextRouletteAdsTime, Action<PlayerSaveData> grant) =>
        User.NewRouletteSave(rewardDia, isAdsRoulette, nextRouletteTime, nextRouletteAdsTime, grant);

    void SaveToServer(PlayerSaveData record, LocalCopy.Snapshot snapshot, Action? callback)
    {
        // Later records carry this save's id until they hear that the server took it.
        var carried = record.appliedGrants.ToList();
        var saveId = Grants.NewSaveId(record);
        carried.Add(saveId);
        User.LocalSave(snapshot.Text, saveId,
            response =>
            {
                if (response is not null) callback?.Invoke();
            },
            accepted: revision =>
            {
                LocalCopy.Store(snapshot, isOnServer: true);
                if (PlayerDataSaveManager.Current?.PlayerData == record) Grants.Rebase(record, carried, revision);
            });
    }

    /// <summary>Sends the copy's changes that the server has not accepted yet, quietly: the load that follows decides.</summary>
    static void SendUnsent()
    {
        if (UnsentChanges.Record is not { } record) return;
        User.LocalSave(record, null, null, accepted: _ => UnsentChanges.Clear(sent: record));
    }

    static void Report(int code, Exception error)
    {
        Log.Error(error.ToString());
        Kinesis.PutLog(new Kinesis.LogBase(code, "LOAD_ERROR", error.ToString(), Kinesis.LogType.error));
    }
}
