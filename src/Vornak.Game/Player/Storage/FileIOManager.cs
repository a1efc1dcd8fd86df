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

    /// <summary>Stores the record locally at once, or sends it to the server and stores it once accepted.</summary>
    public void SaveData(PlayerSaveData? data, Action? callback, bool isOnlyLocalSave)
    {
        if (data is null) return;
        LocalCopy.Snapshot snapshot;
        try
        {
            snapshot = LocalCopy.Take(data);
            if (isOnlyLocalSave) LocalCopy.Store(snapshot);
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Report(SaveFailed, error);
            CommonError.Instance.Show("SAVE ERROR", "Data saving failed. Please contact the development team.");
            return;
        }

        if (isOnlyLocalSave) callback?.Invoke();
        else SaveToServer(snapshot, callback);
    }

    /// <summary>Keeps a battle, or a raise of its coins, with the record that holds it, and reports the pending battles.</summary>
    /// <param name="isReported">Sends the pending battles now; otherwise the next load or report does.</param>
    public void SaveStageClear(PlayerSaveData record, SaveStageClearData battle, bool isReported)
    {
        PendingBattles.Keep(record, battle);
        // The lobby that the player goes back to offers to reconnect.
        if (!Init.IsConnectedInternet) TutorialManager.Current?.UpdateGuideObj();
        if (isReported) PostStageClearData();
    }

    public void PostStageClearData()
    {
        var pending = PendingBattles.Load();
        if (!pending.IsNeedUpdateToDB) return;
        User.SaveStageClear(pending,
            // A battle changes more than its report carries: the best planet, the tutorial step.
            _ => PlayerDataSaveManager.Instance.Save(isOnlyLocalSave: false),
            accepted: () => ResetStageClearData(pending));
    }

    /// <summary>Asks the server for an account. The callback runs whatever comes of it.</summary>
    public void NewData(PlayerSaveData data, Action callback)
    {
        if (Init.HasBeenUnconnected)
        {
            callback();
            return;
        }

        // The record holds the battles played so far, so the new account must not be sent them again.
        var (pending, oldId) = (PendingBattles.Load(), Init.LocalUserId);
        User.LocalNew(data, _ =>
        {
            if (Init.LocalUserId != oldId) ResetStageClearData(pending);
            callback();
        });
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

    public void SaveRoulette(int rewardDia, bool isAdsRoulette) => User.SaveRoulette(rewardDia, isAdsRoulette, _ => { });

    public void NewSaveRoulette(int rewardDia, bool isAdsRoulette, long nextRouletteTime, long nextRouletteAdsTime) =>
        User.NewRouletteSave(rewardDia, isAdsRoulette, nextRouletteTime, nextRouletteAdsTime, _ => { });

    static void SaveToServer(LocalCopy.Snapshot snapshot, Action? callback)
    {
        var pending = PendingBattles.Load();
        User.LocalSave(snapshot.Text,
            response =>
            {
                if (response is not null) callback?.Invoke();
            },
            accepted: () => Settle(snapshot, pending));
    }

    /// <summary>Sends the copy's changes that the server has not accepted yet, quietly: the load that follows decides.</summary>
    static void SendUnsent()
    {
        if (UnsentChanges.Record is not { } record) return;
        var pending = PendingBattles.Load();
        User.LocalSave(record, null, accepted: () =>
        {
            UnsentChanges.Clear(sent: record);
            ForgetUnnamed(pending);
        });
    }

    static void Settle(LocalCopy.Snapshot snapshot, SaveStageClearData pending)
    {
        LocalCopy.Store(snapshot, isOnServer: true);
        ForgetUnnamed(pending);
    }

    /// <summary>
    /// A saved record holds the battles that it was taken with. Named totals wait for their own report all the same, for
    /// the record may hold only part of them; the server counts the rest. Totals from before names counted by the save.
    /// </summary>
    static void ForgetUnnamed(SaveStageClearData pending)
    {
        if (pending.id == "") ResetStageClearData(pending);
    }

    /// <summary>Empties the pending battles once the server has them, unless one was added since they were sent.</summary>
    static void ResetStageClearData(SaveStageClearData sent)
    {
        if (PendingBattles.Load().ToJson() == sent.ToJson()) PendingBattles.Store(new());
    }

    static void Report(int code, Exception error)
    {
        Log.Error(error.ToString());
        Kinesis.PutLog(new Kinesis.LogBase(code, "LOAD_ERROR", error.ToString(), Kinesis.LogType.error));
    }
}
