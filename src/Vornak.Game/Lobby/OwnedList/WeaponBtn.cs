/*
 * Draws the card of one owned item and keeps its marks in step with the stock. InitItemBtn sets
 * the rank icon and the name, then UpdateContent draws the picture and asks for the marks. The
 * events heard in OnCreate, enabling the card and calls from WeaponBtnManager lead to
 * UpdateObtainUI, which puts Refresh off by a frame. itemData must be set before any of these
 * paths runs, as they read it unchecked.
 */
namespace Vornak.Lobby;

/// <summary>The card of one owned weapon or tank in the garage's list.</summary>
public sealed class WeaponBtn : Component
{
    public DataWeaponItem itemData = null!;
    public DraggableItemBtn btn = null!;
    public Button button = null!;
    public ImageGroupInSlot picture = null!;
    public Image imageRankIcon = null!;
    public Label nameText = null!, levelText = null!;

    /// <summary>The copies that are still free to mount.</summary>
    public Label obtainCountText = null!;
    public SceneObject upgradableIcon = null!, notAbleToDragObj = null!;
    public SceneObject? popupRootObj;

    Sequence refreshCor;

    public bool IsDraggable { get => !notAbleToDragObj.IsActiveSelf; set => notAbleToDragObj.SetActive(!value); }
    public bool IsUpgradable { get => upgradableIcon.IsActiveSelf; set => upgradableIcon.SetActive(value); }

    public void InitItemBtn(DataWeaponItem data)
    {
        itemData = data;
        btn.Init(data);
        imageRankIcon.Sprite = ColorSetting.GetRankSprite(data.grade);
        nameText.Text = data.itemName;
        UpdateContent();
    }

    /// <summary>Shows the item at its own promotion level, whatever the popup is previewing.</summary>
    public void UpdateContent()
    {
        picture.Show(itemData.itemType, itemData.GetItemSpriteByPromotionLevel(itemData.CurrentPromotionLevel));
        UpdateObtainUI();
    }

    /// <summary>Refreshes the marks once the change that asked for it is complete.</summary>
    public void UpdateObtainUI()
    {
        // While a refresh is waiting, further requests are dropped. Nothing is lost, as Refresh
        // reads the item only when it runs: a weapon swapped in a mount posts an unequip and an
        // equip, yet costs one refresh.
        if (!refreshCor.IsRunning) refreshCor = After(Wait.Frame, Refresh);
    }

    public void OnClickRectBtn()
    {
        // While the tutorial's panel is on, a tap counts only at the Drag step. Without a
        // TutorialManager the pattern does not match null, and the tap goes through.
        if (TutorialManager.Current is { IsTutoPanelOn: true, TutorialIndex: not TutorialStep.Drag }) return;
        this.Post(ConstValue.EventNewWeaponBtnSelect);

        var popup = PopUpManager.Instance;
        // Another tap on the item whose popup is already open leaves that popup as it is.
        if (!popup.IsPopupOn() || popup.GetNowPopupData() != itemData) popup.ShowPopUpForWeaponBtn(this);
    }

    public bool IsMaxLevel() => itemData.IsMaxLevel;

    public int Compare(WeaponBtn target) => itemData.Compare(target.itemData);

    public void SetActiveBtn(bool isActive) => Owner.SetActive(isActive);

    public void SetActiveByType(ItemType type) => SetActiveBtn(type == ItemType.All || type == itemData.itemType);

    public void SetActivePopupRoot(bool isActive) => popupRootObj?.SetActive(isActive);

    protected override void OnCreate() => this.Listen(
        [
            ConstValue.EventCoinChanged, ConstValue.EventItemEquip, ConstValue.EventItemUnequip, ConstValue.EventTabClick,
            ConstValue.EventChangedMountingTank, ConstValue.EventDragableItemDestoryedForSure, ConstValue.EventClickOther,
        ],
        UpdateObtainUI);

    protected override void OnEnable() => UpdateContent();

    void Refresh()
    {
        // With 3 copies owned and 2 in use, 1 is free: the card can be dragged and shows "1". With
        // all 3 in use the count is blank and the no-drag mark comes on.
        var freeCopies = itemData.currentObtainCount - itemData.UsingAmount;
        IsUpgradable = itemData.CanUpgrade();
        IsDraggable = freeCopies > 0;
        obtainCountText.Text = freeCopies > 0 ? $"{freeCopies}" : "";
        levelText.Text = Language.Format(ConstValue.MainUiTag, "level", itemData.itemLevel);
    }
}
