namespace Vornak.Player;

/// <summary>The scene's owner of the player's record: loads it at the start, and is the one entry for saving it.</summary>
public partial class PlayerDataSaveManager : SceneSingleton<PlayerDataSaveManager>
{
    const int MaxNewPlayerRequests = 2;

    public bool isNeedDataLoad = true;
    public DataLoadingPanel dataLoadingPanel = null!;

    int checkCount;
    bool isReloadDue;

    /// <summary>Lasts until the scene's record stands.</summary>
    public static Wait UntilLoaded => Wait.Until(() => Current is { IsLoadAll: true });

    /// <summary>Absent until the load has answered.</summary>
    public PlayerSaveData PlayerData { get; set; } = null!;

    /// <summary>The record stands: it has a row for every table entry, and agrees with the device on the account id.</summary>
    public bool IsLoadAll { get; private set; }

    public bool IsLoadingPanelOn => dataLoadingPanel.Owner.IsActive;

    public void Save(bool isOnlyLocalSave = false, bool isNeedCheckNewPlayer = true, Action? callback = null)
    {
        if (PlayerData is null) return;
        if (!Init.IsConnectedInternet) TutorialManager.Current?.UpdateGuideObj();

        if (!Init.HasBeenUnconnected && isNeedCheckNewPlayer && Init.LocalUserId <= 0 && checkCount < MaxNewPlayerRequests)
            NewPlayerByNowData();
        else
            FileIOManager.Instance.SaveData(PlayerData, callback, isOnlyLocalSave || Init.HasBeenUnconnected);
    }

    /// <summary>Reports a battle that the record holds already.</summary>
    public void SaveStageClear(
        double rewardCoin, int rewardDia, double bestScore, int bestStage, int zombieKillCount, int playCount) =>
        SaveStageClear(new(rewardCoin, rewardDia, bestScore, bestStage, zombieKillCount, playCount), _ => { });

    /// <summary>Keeps a battle, which the grant adds to the record, in the same write as the record, and reports it.</summary>
    public void SaveStageClear(SaveStageClearData battle, Action<PlayerSaveData> grant) =>
        FileIOManager.Instance.SaveStageClear(battle, grant);

    /// <summary>Without an account this asks for one and reloads the scene instead of answering.</summary>
    public void ChangeName(int localUserId, string nickName, int dia, Action<ChangeNameResult> callback)
    {
        if (localUserId <= 0) NewPlayerByNowData();
        else FileIOManager.Instance.ChangeName(localUserId, nickName, dia, callback);
    }

    public void NewPlayer(PlayerSaveData data, Action callback) => FileIOManager.Instance.NewData(data, callback);

    public void NewPlayerByNowData()
    {
        // The reload falls back on the local copy if the server does not answer.
        Save(isOnlyLocalSave: true, isNeedCheckNewPlayer: false);
        NewPlayer(PlayerData, LoadCurrentScene);
    }

    public void SaveRoulette(int rewardDia, bool isAdsRoullet, Action<PlayerSaveData> grant) =>
        FileIOManager.Instance.SaveRoulette(rewardDia, isAdsRoullet, grant);

    public void NewSaveRoulette(
        int rewardDia, bool isAdsRoullet, long nextRouletteTime, long nextRouletteAdsTime, Action<PlayerSaveData> grant) =>
        FileIOManager.Instance.NewSaveRoulette(rewardDia, isAdsRoullet, nextRouletteTime, nextRouletteAdsTime, grant);

    public void LoadCurrentScene() => LoadingSceneManager.LoadScene(Init.CurrentLoadScene, 0);

    /// <summary>
    /// Loads the scene again for the server's record, after a save that failed or was refused. A battle is never ended
    /// for it: the load waits until the board has been left, and the battle's results are kept by then.
    /// </summary>
    public void LoadCurrentSceneAfterBattle()
    {
        if (!IsInBattle) LoadCurrentScene();
        else if (!isReloadDue)
        {
            isReloadDue = true;
            After(Wait.Until(() => !IsInBattle), LoadCurrentScene);
        }
    }

    static bool IsInBattle =>
        TankManager.Current is { IsPlayingGame: true }
        || FadeInOutManager.Current?.CurrentActiveIndex == ConstValue.FadeGameOverCanvasIndex;

    public void LoadSceneWithOutLoading(string sceneName) => Scene.Load(sceneName);

    public void LoadFirstMap()
    {
        TankManager.Instance.CurrentPlanetIndex = 0;
        LoadingSceneManager.LoadScene(SceneNames.FirstPlanet, 0);
    }
}
