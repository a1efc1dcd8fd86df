namespace Vornak.Player;

// From the start of the scene to a record that the lobby can build on.
public partial class PlayerDataSaveManager
{
    const float CreatingPlayerRate = 0.8f;
    const float LoadedRate = 0.95f;
    const int PlaysThatEndTheTutorial = 10;
    const int TutorialOver = 13;

    /// <summary>The record's text as the load left it, by which the scene's unsaved changes are known.</summary>
    string asLoaded = "";

    /// <summary>The server's record belongs to another account, and the player has yet to choose between the two.</summary>
    public bool IsInAccountConflict { get; private set; }

    public void RequestOverwirte(PlayerSaveData serverData)
    {
        IsInAccountConflict = true;
        StartSequence(IeRequestOverwirte(serverData));
    }

    public void OnSuccessDataLoadFromDB(PlayerSaveData? data)
    {
        PlayerData = data ?? new PlayerSaveData(tables);
        if (data is null && StartNewPlayer()) return;

        dataLoadingPanel.UpdateRate(LoadedRate);
        var hasNewRows = PlayerData.FitTo(tables);
        PlayerData.MigrateIfOld(allWeaponDatas);
        if (TankManager.Current is { } tank) tank.TankData = tank.TankData;
        if (PlayerData.local_user_id > 0) Init.LocalUserId = PlayerData.local_user_id;
        else if (Init.LocalUserId > 0) PlayerData.local_user_id = Init.LocalUserId;
        if (PlayerData.playCount >= PlaysThatEndTheTutorial) PlayerData.tutorialIndex = TutorialOver;
        // Tutorial progress only grows, so a step taken offline is kept, and sent with the save below.
        var reached = LocalCopy.TutorialStepOf(PlayerData.local_user_id);
        var isTutorialAhead = reached > PlayerData.tutorialIndex;
        if (isTutorialAhead) PlayerData.tutorialIndex = reached;
        asLoaded = LocalCopy.TextOf(PlayerData);
        IsLoadAll = true;

        if (hasNewRows) PlayerData.LotteryRate = 0;
        if (hasNewRows || isTutorialAhead) Save();
        User.LogOnboardingEvent(User.EVENT_TYPE.LOADING_END);
        EndLoadingPanel();
        DataEditor.Instance.ValidCheck();
        new LoadNotices(this).ShowAll();
    }

    protected override void OnStart()
    {
        // The items outlive the scene whose slots they were mounted in.
        foreach (var item in allWeaponDatas) item.RefreshLinkedSlot();
        IsLoadAll = !isNeedDataLoad;
        if (!isNeedDataLoad) return;
        dataLoadingPanel.Owner.SetActive(true);
        FileIOManager.Instance.LoadData(OnSuccessDataLoadFromDB);
    }

    // Whatever the scene changed without saving it stays on this machine, and the next load sends it first.
    protected override void OnDestroy() => KeepChanges();

    protected override void OnQuit() => KeepChanges();

    // What the lobby changes is kept within a second, so that not even a crash loses a tutorial step. A battle's results
    // are kept by its board, and its frames write nothing.
    const int KeepEveryFrames = 60;

    protected override void OnLateUpdate()
    {
        if (Time.Frame % KeepEveryFrames != 0) return;
        if (TankManager.Current is not { IsPlayingGame: true }) KeepChanges();
        // While the disk refuses to keep what the player is shown, the player is told so.
        if (Preferences.IsWriteFailing) MessageManager.Current?.Open(ConstValue.CannotWriteDiskMsg, 1.5f);
    }

    /// <summary>Stores what the scene changed in the record without saving it, for the next load to send.</summary>
    public void KeepChanges()
    {
        if (!IsLoadAll || PlayerData is null) return;
        try
        {
            LocalCopy.StoreIfChanged(PlayerData, asLoaded);
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException)
        {
            // A record that cannot be written has been reported by the save that tried it.
            Log.Error(error.Message);
        }
    }

    // The choice is asked over the device's record, once that is loaded.
    Steps IeRequestOverwirte(PlayerSaveData serverData)
    {
        yield return UntilLoaded;
        new AccountConflict(this, serverData).Ask();
    }

    /// <returns>Whether the scene is going to be loaded again.</returns>
    bool StartNewPlayer()
    {
        Save(isOnlyLocalSave: true, isNeedCheckNewPlayer: false);
        if (checkCount >= MaxNewPlayerRequests) return false;

        User.LogOnboardingEvent(User.EVENT_TYPE.JOIN_NEW_PLAYER);
        checkCount++;
        dataLoadingPanel.UpdateRate(CreatingPlayerRate);
        NewPlayer(PlayerData, () =>
        {
            // A reload would sweep the error dialog away unread; its own button starts the game again.
            if (!FileIOManager.Instance.HasRejectedLocalCopy) LoadCurrentScene();
        });
        return true;
    }

    void EndLoadingPanel()
    {
        // The scene is built and its record read: what the build left in the young generations is sorted out now, while
        // the player reads the screen, rather than by the first collection of a battle.
        Memory.CleanUp();
        if (LoadingSceneManager.IsLoadFromLogo)
        {
            dataLoadingPanel.SetActiveRateObj(false);
            dataLoadingPanel.SetActiveTapToStartBtn(true);
            LoadingSceneManager.IsLoadFromLogo = false;
        }
        else
        {
            dataLoadingPanel.Finish();
        }
    }
}
