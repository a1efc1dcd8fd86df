namespace Vornak.Player;

// Choosing between the server's record and the local copy.
public partial class FileIOManager
{
    const float LoadTimeout = 15;

    Sequence loadCor;
    bool isLoadedAlready;

    /// <summary>This scene's load has opened the error dialog over a local copy that could not be used.</summary>
    public bool HasRejectedLocalCopy { get; private set; }

    /// <summary>Hands one record to the callback, or none for a new player.</summary>
    public void LoadData(Action<PlayerSaveData?> callback)
    {
        if (Init.IsConnectedInternet && !Init.HasBeenUnconnected && (Init.LocalUserId > 0 || User.HasSocialId))
            LoadServer(callback);
        else
            LoadPrefabOrFile(callback);
    }

    /// <summary>Asks the server, and falls back to the local copy when it does not answer in time or cannot be reached.</summary>
    void LoadServer(Action<PlayerSaveData?> callback)
    {
        loadCor = After(LoadTimeout, () => GoOffline(callback));
        StartSequence(IeAskServer(callback));
    }

    void GoOffline(Action<PlayerSaveData?> callback)
    {
        if (isLoadedAlready) return;
        loadCor.Stop();
        isLoadedAlready = Init.HasBeenUnconnected = true;
        LoadPrefabOrFile(callback);
    }

    Steps IeAskServer(Action<PlayerSaveData?> callback)
    {
        // What an earlier scene sent decides what this machine still has to send.
        while (Request.IsEarlierSceneUnsettled) yield return Wait.Frame;
        if (isLoadedAlready) yield break;
        // The load replaces the record, so what was earned or changed here goes first, in the order it happened.
        PendingBattles.KeepAsClaim();
        Request.ResendKeptClaims();
        SendUnsent();
        // A refused connection fails at once, and waiting out the time would only keep the player at the loading bar.
        User.LocalLoad(serverData => OnServerRecord(serverData, callback), unreachable: () => GoOffline(callback));
    }

    void OnServerRecord(PlayerSaveData serverData, Action<PlayerSaveData?> callback)
    {
        if (isLoadedAlready) return;
        isLoadedAlready = true;
        loadCor.Stop();
        if (serverData.message != "")
            Init.Message = serverData.message == "seasonReward"
                ? Language.Get("ranking", "seasonRewardGiven")
                : serverData.message;

        if (serverData.local_user_id <= 0)
        {
            LoadPrefabOrFile(callback);
            // The server holds no record for this player; a save rebuilds it before anything is claimed from it, and a
            // record that names no revision is taken as it comes.
            if (PlayerDataSaveManager.Instance is { IsLoadAll: true, PlayerData: var record } saves && Init.LocalUserId > 0)
            {
                record.serverRevision = -1;
                saves.Save(false);
            }
        }
        else if (Init.LocalUserId <= 0 || Init.LocalUserId == serverData.local_user_id)
        {
            Init.LocalUserId = serverData.local_user_id;
            UnsentChanges.Clear();
            callback(serverData);
        }
        else
        {
            PlayerDataSaveManager.Instance.RequestOverwirte(serverData);
            LoadPrefabOrFile(callback);
        }
    }

    void LoadPrefabOrFile(Action<PlayerSaveData?> callback)
    {
        PlayerSaveData? record;
        try
        {
            HasRejectedLocalCopy = !LocalCopy.TryRead(out record);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The copy may be sound, so no new player is made over it.
            Report(LoadFailed, error);
            ShowLoadError();
            return;
        }

        if (HasRejectedLocalCopy) ShowLoadError();
        callback(record);
    }

    static void ShowLoadError() =>
        CommonError.Instance.Show("LOAD ERROR", "Data loading failed. Please contact the development team.");
}
