namespace Vornak.Lobby;

// The way into a battle.
public sealed partial class OtherButtonManager
{
    const string BoostKey = "startBoostKey";
    const int FirstStageWithOffer = 3, StartsBetweenDeclinedOffers = 2;
    const int NormalSpawn = 1, DoubleSpawn = 2;

    public bool IsOnlyLocalSaveWhenGameStart;

    /// <summary>Battles started since the offer of a faster spawn was last answered.</summary>
    int ignoreAlertCount;

    /// <summary>A battle runs, or its intro has begun: the tank is on its way out of the garage.</summary>
    public static bool HasLeftForBattle =>
        TankManager.Instance.isOnGame || FadeInOutManager.Current?.CurrentActiveIndex == ConstValue.FadeInGameCanvasIndex;

    public bool IsBoostedLastTime
    {
        get => Preferences.GetInt(BoostKey, 1) == 1;
        set => Preferences.SetInt(BoostKey, value ? 1 : 0);
    }

    bool IsOfferDue =>
        ScoreCalculator.Instance.BestStageIndex >= FirstStageWithOffer
        && (IsBoostedLastTime || ignoreAlertCount >= StartsBetweenDeclinedOffers);

    public void OnClickBattleBtn()
    {
        if (!Accept(TutorialStep.Battle) || HasLeftForBattle || !RequireWeapon()) return;
        if (IsOfferDue)
        {
            AlertManager.Instance.CallbackAlert(
                ConstValue.speedBoostWithAdsMsg, ConstValue.watchAdsMsg, () => HalcyneMopubManager.Instance.RvShow(StartBoosted),
                ConstValue.ingnoreAdsMsg, () => StartAfterOffer(isBoosted: false), true, -1, true, BuyType.Dia);
        }
        else
        {
            StartGame();
            ignoreAlertCount++;
        }
    }

    /// <summary>Fades to the battle display and zooms out; the battle begins when the camera has arrived.</summary>
    public void StartGame()
    {
        if (HasLeftForBattle) return;
        Sfx.Play(Sfx.BattleStart);
        // Until the tank is home, the lobby's garbage and the battle's wait: a full collection would show in any frame.
        App.IsInAction = true;
        NewObjectPoolManager.Instance.ForeseeBattle();
        FadeInOutManager.Instance.FadeFromTo(
            ConstValue.FadeMainCanvasIndex, ConstValue.FadeInGameCanvasIndex,
            () => CameraController.Instance.ZoomOut(BeginBattle), 0);
        DataEditor.Instance.ValidCheck();
        NewInGameUIManager.Instance.SetActiveStartAnim(true);
    }

    public void StartGameImmediate()
    {
        StartGame();
        SetEnemySpawnBoost(NormalSpawn);
    }

    public void SetEnemySpawnBoost(int multiTime) => MonsterSpawnManager.Instance.SetEnemyMakeDelay(multiTime);

    static bool RequireWeapon()
    {
        var isArmed = TankManager.Instance.IsTankHasAnyWeapone();
        if (!isArmed) MessageManager.Instance.Open(ConstValue.alertAtLeastOneWeaponMsg, 3);
        return isArmed;
    }

    void StartBoosted()
    {
        StartAfterOffer(isBoosted: true);
        if (!PlayerNeedToWatchAds.Instance.IsPlayerCleanAds) User.FirebaseLogEvent(User.EVENT_TYPE.SHOW_ADS_DOUBLE_ENEMY, 0);
    }

    void StartAfterOffer(bool isBoosted)
    {
        SetEnemySpawnBoost(isBoosted ? DoubleSpawn : NormalSpawn);
        (IsBoostedLastTime, ignoreAlertCount) = (isBoosted, 0);
        StartGame();
    }

    void BeginBattle()
    {
        TankManager.Instance.InitVisiableArea(false);
        TutorialManager.Current?.StopAndMoveNextIndex();
        this.Post(ConstValue.EventInGameStart);
        PlayerDataSaveManager.Instance.Save(IsOnlyLocalSaveWhenGameStart, true, null);
    }
}
