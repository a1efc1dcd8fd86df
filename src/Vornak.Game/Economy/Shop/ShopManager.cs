/*
 * Runs the shop as two screens, the menu and the list of one kind, whose setters play the
 * animations and refresh what is shown. Once the player data has loaded, a button is spawned for
 * each item on sale; picking a kind switches these buttons on or off and sorts them instead of
 * making new ones. A click on a button comes back here and leads to a popup, an alert or the
 * purchase.
 */
namespace Vornak.Economy;

/// <summary>The shop: a menu of kinds, each leading to the list of what is sold of it.</summary>
public sealed class ShopManager : SceneSingleton<ShopManager>, ILobbyPanel
{
    const int LongestCentredList = 4;

    public Canvas cs = null!;
    public Func<ItemBtnInShop> itemBtnTemplate = null!;
    public Func<GoodsBtnInShop> goodsBtnTemplate = null!;
    public ScrollView itemList = null!;
    public Animator btnGroupAnim = null!, shopBtnGroupAnim = null!;
    public SceneObject needInternetConnectionMsgObj = null!;

    readonly List<ItemBtnInShop> itemBtns = [];
    readonly List<GoodsBtnInShop> goodsBtns = [];
    btnInShopMenu[] btnInShops = [];

    /// <summary>Opening always shows the menu.</summary>
    public bool IsShopActive
    {
        get => cs.Enabled;
        // The setters run from left to right, so both groups animate on closing too, and setting
        // true while a list is open leads back to the menu.
        set => (cs.Enabled, BtnGroupActive, ShopBtnGroupActive) = (value, value, false);
    }

    bool ILobbyPanel.IsOpen => IsShopActive;

    /// <summary>The menu is shown.</summary>
    public bool BtnGroupActive
    {
        get;
        set
        {
            field = value;
            foreach (var button in itemBtns) button.UpdateUI();
            btnGroupAnim.Keep(value ? "ShopBtnIntro" : "ShopOutro");
        }
    }

    /// <summary>The list of one kind is shown.</summary>
    public bool ShopBtnGroupActive
    {
        get;
        set
        {
            field = value;
            UpdateAlertInBtnUI();
            // The item buttons listen for this event, so posting it redraws them as the list
            // opens, although no coins have changed here.
            if (value) this.Post(ConstValue.EventCoinChanged);
            shopBtnGroupAnim.Keep(value ? "ItemShopBtnIntro" : "ItemShopBtnOutro");
        }
    }

    public void OnClickShopBtnInGroup(ItemType type)
    {
        // The Treasure tab stands for several kinds of goods, so goods buttons are filtered by
        // IsOnOffer, while weapon buttons must match the tab's type.
        var isGoods = type == ItemType.Treasure;
        var isRefused = isGoods && Init.HasBeenUnconnected;
        needInternetConnectionMsgObj.SetActive(isRefused);
        foreach (var button in itemBtns) button.Owner.SetActive(button.GetBtnType() == type);
        foreach (var button in goodsBtns) button.Owner.SetActive(isGoods && !isRefused && IsOnOffer(button.GetBtnType()));

        (BtnGroupActive, ShopBtnGroupActive) = (false, true);
        // Sorting looks at which buttons are active, so it has to come after the loops that set
        // this.
        ArrangeList();
    }

    public void OnClickBtn(DataItem data)
    {
        // Weapons and coins get a dialog first. Other goods are bought at once, so a double click
        // is filtered out there to avoid paying twice.
        if (data is DataWeaponItem weapon) PopUpManager.Instance.ShowPopUpForShopByWeaponItem(weapon);
        else if (data.itemType == ItemType.Coin) AlertManager.Instance.GoodsAlert(data.itemInfoString, data);
        else if (!Input.WasDoubleClick) BuyDataItem(data);
    }

    public void BuyDataItem(DataItem dataItem) => dataItem.BuyProcess();

    public void AddDataItem(DataItem dataItem, bool isNeedSave, bool isOnlyLocalSave) =>
        Goods.Grant(dataItem, dataItem.addGoodValue, isNeedSave, isOnlyLocalSave);

    /// <summary>How many weapons of a kind the player could buy now.</summary>
    public int GetPayAbleItemAmount(ItemType type) => itemBtns.Count(button =>
        button.itemData is DataWeaponItem { IsSoldOut: false } weapon
        && (type == ItemType.All || type == weapon.itemType)
        && weapon.CanBuy());

    public void UpdateAlertInBtnUI()
    {
        foreach (var tab in btnInShops) tab.UpdateAlertUI();
    }

    public void OnClickBackButton()
    {
        // One press undoes one layer: the popup, then an alert, then the list, which gives way to
        // the menu. The shop closes from the menu, or from a list while the lottery panel is on.
        if (PopUpManager.Instance.IsPopupOn()) PopUpManager.Instance.SetActivePopup(false);
        else if (AlertManager.Instance.IsAnyAlertOn) AlertManager.Instance.MakeSureOtehrAlertOff();
        else if (ShopBtnGroupActive && LotteryManager.Current?.IsLotteryPanelOn != true) IsShopActive = true;
        else IsShopActive = false;
    }

    public void ExitShopRightNow()
    {
        if (!IsShopActive) return;
        if (PopUpManager.Instance.IsPopupOn()) PopUpManager.Instance.SetActivePopup(false);
        AlertManager.Instance.MakeSureOtehrAlertOff();
        IsShopActive = false;
    }

    protected override void OnStart()
    {
        btnInShops = Owner.FindAllBelow<btnInShopMenu>(includeInactive: true);
        After(PlayerDataSaveManager.UntilLoaded, () =>
        {
            Stock(itemBtns, itemBtnTemplate, PlayerDataSaveManager.Instance.allWeaponDatas);
            Stock(goodsBtns, goodsBtnTemplate, PlayerDataSaveManager.Instance.treasureItems);
            // Comes after the stocking because the setters behind it refresh the buttons and count
            // the badges from them.
            IsShopActive = false;
        });
    }

    static bool IsOnOffer(ItemType goods) => goods is ItemType.Coin or ItemType.Dia or ItemType.Ticket
        || (goods == ItemType.RankBattle && OtherButtonManager.Instance.rankingBattleBtn?.Owner.IsActive == true);

    void Stock<T>(List<T> buttons, Func<T> template, IEnumerable<DataItem> items) where T : ItemBtnInShop
    {
        foreach (var item in items.Where(item => item.IsSellInShop))
        {
            var button = Scene.Spawn(template, itemList.Content);
            button.InitBtn(item);
            buttons.Add(button);
        }
    }

    void ArrangeList()
    {
        var order = Comparer<DataItem>.Create((x, y) => x.Compare(y));
        var shown = itemBtns.Concat(goodsBtns).Where(button => button.Owner.IsActiveSelf).ToList();
        // Moving the buttons to the end in sorted order leaves them in that order, behind the
        // hidden ones: A, B and C moved in turn end as A, B, C.
        foreach (var button in shown.OrderBy(button => button.itemData, order)) button.Owner.MoveToLast();

        var layout = itemList.Content.Get<LayoutGroup>();
        // Up to four buttons are centred, while five or more are aligned to the start.
        layout.Alignment = layout.Alignment.WithX(shown.Count <= LongestCentredList ? 0.5f : 0);
        layout.Arrange();
        itemList.Progress = 0;
    }
}
