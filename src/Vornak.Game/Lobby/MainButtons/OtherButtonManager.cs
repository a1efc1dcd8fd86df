/*
 * Routes clicks on the lobby's main buttons to the managers that own each feature. Most handlers
 * start with Accept, which refuses a click the tutorial does not want and otherwise calls
 * PostOnClick to close open popups and check the network. Those that need the server then ask
 * Connection.Require. Separately, coin and quest events restart a short delayed sequence that
 * refreshes the badges.
 */
namespace Vornak.Lobby;

/// <summary>What the lobby's main buttons do, and the upkeep of their badges.</summary>
public sealed partial class OtherButtonManager : SceneSingleton<OtherButtonManager>
{
    const float BadgeDelay = 0.1f;

    /// <summary>
    /// A button may be missing from the scene; the badge refresh skips those that are null.
    /// </summary>
    public BtnInMain? shopBtn, battleBtn, rulletBtn, lotteryBtn, trashBtn, settingBtn, helpBtn, planetBtn, rankBtn;
    public BtnInMain? leaderBoardBtn, achievementsBtn;
    public BtnInMain rankingBattleBtn = null!, facebookBtn = null!;
    public AdsLeftTime AdsDiaBtnView = null!;

    Sequence updateCor;

    /// <summary>
    /// Reads the flag that stays set after a loss, so it can be false while the network is back.
    /// </summary>
    public bool IsConnectedInternet => !Init.HasBeenUnconnected;
    public bool IsLogin => Platform.Current.GameServices.IsSignedIn;

    static bool IsTutorialShown => TutorialManager.Current is { IsTutoPanelOn: true };

    /// <summary>Closes whatever was open only until the next click, and notices a lost network.</summary>
    public void PostOnClick()
    {
        EventManager.Instance?.EventPost(ConstValue.EventClickOther);
        Connection.Check();
    }

    public void OnClickShopBtn()
    {
        if (!Accept(TutorialStep.Shop)) return;
        ShopManager.Instance.UpdateAlertInBtnUI();
        ShopManager.Instance.IsShopActive = true;
    }

    public void OnClickRulletBtn()
    {
        // The order matters: Accept looks at the network through PostOnClick, so Require judges by
        // a fresh flag.
        if (Accept() && Connection.Require()) SlotMachineManager.Instance.OnClickRouletteBtnFromMain();
    }

    public void OnClickLotteryBtn()
    {
        if (Accept(TutorialStep.OpenLottery) && Connection.Require()) LotteryManager.Instance.OnClickLotteryBtnFromMain();
    }

    public void OnClickTrashBtn()
    {
        // Calls the test directly instead of Accept, so that EventTrash goes out before the click
        // event.
        if (TutorialForbids(TutorialStep.Trash)) return;
        EventManager.Instance?.EventPost(ConstValue.EventTrash);
        PostOnClick();
        ChangeLoadout(TankManager.Instance.TrashAllItemOnNowTank);
    }

    public void OnClickAutoSetBtn()
    {
        if (!Accept(TutorialStep.AutoSet)) return;
        EventManager.Instance?.EventPost(ConstValue.EventAutoSet);
        ChangeLoadout(TankManager.Instance.AutoSetIntoEmptySlot);
    }

    public void OnClickSetting()
    {
        if (Accept()) SettingManager.Instance.SetActiveSettingPanel(true);
    }

    public void OnClickHelpBtn()
    {
        if (Accept()) TutorialManager.Instance.StartTutorialFromFirst();
    }

    public void OnClickLeaderBoardBtn()
    {
        if (Accept()) User.ShowLeaderboard();
    }

    public void OnClickAchievementBtn()
    {
        if (Accept()) User.ShowAchievements();
    }

    public void OnClickCafeBtn()
    {
        if (Accept()) Platform.Current.Browser.Open(Settings.Current.CommunityPage);
    }

    public void OnClickPlanetBtn()
    {
        // Does not post the click event, so an open item popup is not closed by this button.
        if (!IsTutorialShown) PlanetManager.Instance.SetActiveCanvas(true);
    }

    public void OnClickAdsDiaBtn() => AdsRewardDiaManager.Instance.Open();

    public void OnClickFacebookBtn() =>
        AlertManager.Instance.CallbackAlert(Language.Get("share", "askShareOnFb"), Language.Get("share", "tryShare"), () =>
        {
            PostOnClick();
            FacebookShare.Instance.ShareLink();
        });

    public void OnClickSocialLoginBtn()
    {
        PostOnClick();
        User.SyncGooglePlayGame(_ =>
        {
            // The result passed in is ignored; what counts is whether a social id now exists. Only
            // then is the scene loaded again.
            if (User.HasSocialId) PlayerDataSaveManager.Current?.LoadCurrentScene();
        });
    }

    public void OnClickConnectInternet()
    {
        // Connection.Check only ever sets the flag, so it is cleared here, and only if the network
        // can be reached. Otherwise Require tells the player and nothing is reloaded.
        if (Init.IsConnectedInternet) Init.HasBeenUnconnected = false;
        if (Connection.Require()) PlayerDataSaveManager.Instance.LoadCurrentScene();
    }

    /// <summary>Refreshes the badges shortly after the last of a burst of changes.</summary>
    public void EventListenCoinChange() => RestartSequence(ref updateCor, IeUpdateBadges());

    protected override void OnStart() =>
        this.Listen([ConstValue.EventCoinChanged, ConstValue.EventQuestRewardUpdate], EventListenCoinChange);

    Steps IeUpdateBadges()
    {
        // Each new event restarts the wait: changes at 0, 0.05 and 0.08 seconds lead to one
        // refresh at about 0.18.
        yield return Wait.RealSeconds(BadgeDelay);
        // A new button needs a place in this list for its badge to be refreshed.
        BtnInMain?[] mainBtns =
            [shopBtn, battleBtn, rulletBtn, lotteryBtn, trashBtn, settingBtn, helpBtn, planetBtn, rankBtn, rankingBattleBtn];
        foreach (var button in mainBtns) button?.UpdateAlertUI();
    }

    /// <summary>While the tutorial is shown, a button works only at the step that asks for it.</summary>
    static bool TutorialForbids(int? ownStep) => IsTutorialShown && TutorialManager.Instance.TutorialIndex != ownStep;

    /// <summary>
    /// Without a step of its own a button is refused for as long as the tutorial is shown, because
    /// null equals no step. A refused click posts nothing.
    /// </summary>
    bool Accept(int? ownStep = null)
    {
        if (TutorialForbids(ownStep)) return false;
        PostOnClick();
        return true;
    }

    static void ChangeLoadout(Action change)
    {
        // The count before and after decides whether to save, which avoids a save when nothing was
        // removed or added. An action that swaps one item for another leaves the count equal and
        // would need its own save.
        var mountedBefore = TankManager.Instance.GetEquipedTankSlotCount();
        change();
        if (TankManager.Instance.GetEquipedTankSlotCount() != mountedBefore) TankSlot.SaveLoadout();
    }
}
