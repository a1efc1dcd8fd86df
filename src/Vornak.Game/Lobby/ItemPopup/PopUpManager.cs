/*
 * Runs the lobby's item popup from opening to the outcome of its buttons. The ShowPopUp methods go
 * through Open, which stores the item, makes the popup visible, places it and lets ShowPage fill
 * the matching Viewer page and equip SimultaionTank. Clicks come back here: a purchase or a coin
 * upgrade acts at once, while spending tickets first asks through AskToSpendTickets.
 * CurrentItemData and the viewer's page are shared by these steps and outlive closing, so an item
 * must be set before the button handlers run.
 */
namespace Vornak.Lobby;

/// <summary>Opens, places and closes the item popup, and carries out what its buttons ask for.</summary>
public sealed class PopUpManager : SceneSingleton<PopUpManager>, ILobbyPanel
{
    public Canvas popupCs = null!;
    public CanvasGroup cg = null!;
    public SceneObject backRectTrs = null!;

    /// <summary>Points at the list button that the popup came from.</summary>
    public SceneObject rootRtrs = null!;

    /// <summary>Covers the shop or the lottery behind the popup.</summary>
    public SceneObject cover = null!;
    public Viewer popUpView = null!;
    public Button buyBtn = null!, promotionBtn = null!, upgradeWithPromotionTicketBtn = null!;

    public DataWeaponItem CurrentItemData = null!;

    /// <summary>
    /// The viewer keeps its page after closing, so this can be true while IsPopupOn is false.
    /// </summary>
    public bool IsOnShop => popUpView.currentOpendViewIndex == PopupPage.Shop;
    public bool IsProBtnOn { get => promotionBtn.Owner.IsActiveSelf; set => promotionBtn.Owner.SetActive(value); }

    /// <summary>The kind of price by which a question shows the item's promotion tickets.</summary>
    BuyType TicketKind => CurrentItemData.itemType switch
    {
        ItemType.MainGun => BuyType.ProMain,
        ItemType.SubGun => BuyType.ProSub,
        ItemType.Drone => BuyType.ProDrone,
        _ => BuyType.ProTank,
    };

    public bool IsPopupOn() => cg.Alpha > 0;

    bool ILobbyPanel.IsOpen => IsPopupOn();

    public DataItem GetNowPopupData() => CurrentItemData;

    /// <summary>
    /// The button's centre becomes a fraction of the screen width: 480 on a width of 1920 gives
    /// 0.25. Clamping keeps a button scrolled past the edge from pulling the popup out with it.
    /// </summary>
    public void ShowPopUpForWeaponBtn(WeaponBtn btn) =>
        Open(btn.itemData, PopupPage.Lobby, Maths.Clamp01(btn.Owner.Bounds.Centre.X / Screen.Width));

    public void ShowPopUpForShopByWeaponItem(DataWeaponItem itemData) => Open(itemData, PopupPage.Shop);

    public void ShowPopUpForWeaponPreview(DataWeaponItem itemData) => Open(itemData, PopupPage.Preview);

    public void SetActivePopup(bool isActive)
    {
        // At the tutorial's promotion step a request to close is dropped before anything changes,
        // so the simulation flag stays on and no bullet event is posted.
        if (!isActive && TutorialManager.Current is { IsTutoPanelOn: true, TutorialIndex: TutorialStep.Promote }) return;
        popupCs.Enabled = isActive;
        cg.Alpha = isActive ? 1 : 0;
        TankManager.Instance.IsSimulation = isActive;
        if (!isActive) this.Post(ConstValue.EventPushBullet);
    }

    /// <summary>Shows the page and the preview again, at the promotion level being previewed.</summary>
    public void UpdatePopup() => ShowPage(popUpView.currentOpendViewIndex, SimultaionTank.Instance.PromotionLevel);

    public void OnClickBuyBtn()
    {
        // The second click of a double click must not pay twice.
        if (Input.WasDoubleClick) return;
        if (IsOnShop) Buy();
        else if (Connection.Require() && CurrentItemData.UpgradeProcess()) ShowPage(PopupPage.Lobby);
    }

    public void OnClickPromotionBtn() =>
        AskToSpendTickets(CurrentItemData.needTicketForPromotion, "areYouSureToPromote", "promotion", Promote);

    public void UpgradeItemWIthTicketProcess() =>
        AskToSpendTickets(CurrentItemData.NeedTicketForUpgrade, "areYouSureToUpgrade", ConstValue.upgradeKey, item =>
        {
            if (!item.UpgradeWithTicketProcess()) return;
            WeaponBtnManager.Instance.UpdateContent(item);
            if (IsPopupOn()) ShowPage(PopupPage.Lobby);
        });

    /// <summary>Buys an item without showing its page.</summary>
    public bool BuyProcess(DataWeaponItem item)
    {
        // BuyGoodsProcess reads this field, so a later call to it buys the same item.
        CurrentItemData = item;
        // Sold out is said first: going online would not help.
        return (item.IsSoldOut || Connection.Require()) && item.BuyProcess();
    }

    public bool BuyGoodsProcess() => CurrentItemData.BuyProcess();

    protected override void OnStart()
    {
        buyBtn.Clicked += OnClickBuyBtn;
        promotionBtn.Clicked += OnClickPromotionBtn;
        upgradeWithPromotionTicketBtn.Clicked += UpgradeItemWIthTicketProcess;
        this.Listen([ConstValue.EventTabClick, ConstValue.EventClickOther], () =>
        {
            // Without the check, each click elsewhere would clear IsSimulation and post the bullet
            // event with no popup to close.
            if (IsPopupOn()) SetActivePopup(false);
        });
        After(PlayerDataSaveManager.UntilLoaded, () => SetActivePopup(false));
    }

    void Open(DataWeaponItem item, PopupPage page, float x = 0.5f)
    {
        CurrentItemData = item;
        SetActivePopup(true);
        rootRtrs.SetActive(page == PopupPage.Lobby);
        cover.SetActive(page != PopupPage.Lobby);
        foreach (var part in (SceneObject[])[backRectTrs, rootRtrs])
        {
            // Anchor and pivot share one x, so at 0.25 a quarter of the part's width lies left of
            // the anchor. At 0 or 1 its edge meets the parent's edge instead of crossing it.
            part.AnchorMin = part.AnchorMax = part.AnchorMin.WithX(x);
            part.Pivot = part.Pivot.WithX(x);
        }
        ShowPage(page);
    }

    void ShowPage(PopupPage page, int focusedLevel = Viewer.OwnLevel)
    {
        if (page == PopupPage.Lobby) popUpView.UpdateViewerForWeaponBtnInLobby(CurrentItemData, focusedLevel);
        else if (page == PopupPage.Shop) popUpView.UpdateViewerForShop(CurrentItemData, focusedLevel);
        else popUpView.UpdateViewerForPreview(CurrentItemData, focusedLevel);
        // Follows the viewer, whose Describe may just have reset PromotionLevel to the item's own.
        // Equipping first would use the level left over from the previous preview.
        SimultaionTank.Instance.EquipItem(CurrentItemData);
    }

    // The purchase turns the garage to the item's tab, which closes the popup.
    void Buy()
    {
        if (BuyProcess(CurrentItemData)) this.Post(ConstValue.EventCoinChanged);
    }

    void AskToSpendTickets(int price, string questionId, string buttonId, Action<DataWeaponItem> confirmed)
    {
        if (!Connection.Require()) return;
        // The answer may come after another item has been opened, so the callback keeps the item
        // that was asked about.
        var item = CurrentItemData;
        // Holding exactly the price is enough: 5 tickets pay for a price of 5.
        if (item.ObtainPromotionTicket < price)
        {
            MessageManager.Instance.Open(ConstValue.notEnoughPromotionTicketMsg, 3);
            return;
        }
        AlertManager.Instance.CallbackAlert(
            Language.Get(ConstValue.constValueKey, questionId), Language.Get(ConstValue.PopupTag, buttonId),
            () => confirmed(item), ConstValue.CancelMsg, null, true, price, false, TicketKind);
    }

    void Promote(DataWeaponItem item)
    {
        // A promotion that fails leaves the popup open and announces no reward.
        if (!item.PromotionProcess()) return;
        SetActivePopup(false);
        AlertManager.Instance.RewardAlert(string.Format(ConstValue.HasBeenPromotedMsg, item.itemName), item);
    }
}
