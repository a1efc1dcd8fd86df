/*
 * Turns an item into the texts, icons and button of one popup page. Each UpdateViewerFor method
 * first calls Describe for the part that the pages share, then picks one offer: goods, tickets or
 * nothing. OfferForGoods also starts the price count, which remembers the last price between
 * calls. The promotion level on view lives in SimultaionTank, not here; Describe resets it only
 * when given OwnLevel, so stepping through levels survives a refresh.
 */
using System.Globalization;

namespace Vornak.Lobby;

/// <summary>Fills the item popup's page.</summary>
public sealed partial class Viewer : Component
{
    /// <summary>As a focused level, it takes the preview back to the item's own promotion level; any other keeps it.</summary>
    public const int OwnLevel = -1;

    const float PriceSeconds = 0.5f;
    /// <summary>
    /// Positions in goodsSprites, whose order in the scene has to agree.
    /// </summary>
    const int CoinIcon = 0, DiaIcon = 1;

    public Label titleViewer = null!, levelViewer = null!, itemDetailText = null!;
    public Image imageRankIcon = null!;
    public PromotionLevelControl promotionLevelControl = null!;

    /// <summary>The tickets held, and those that a promotion and an upgrade past the cap cost.</summary>
    public Label ticketViewer = null!, ticketPriceViewer = null!, upgradeWithTicketPriceText = null!;
    public Image[] ticketImgs = [];

    /// <summary>The main button, the disabled one and the ticket upgrade, of which one is shown.</summary>
    public SceneObject[] btnObjs = [];
    public Label btnTitleText = null!, btnPriceText = null!, UnableBtnText = null!;

    /// <summary>What the main button and the ticket button would bring.</summary>
    public Label btnExpectedValueText = null!, btnExpectedValueText2 = null!;
    public Image goodsImg = null!;
    public Sprite[] goodsSprites = [];

    /// <summary>
    /// The price that the last count was heading for; it starts at 0, so the first price counts up
    /// from there.
    /// </summary>
    double lastCoinValue;
    Sequence priceCor;

    public PopupPage currentOpendViewIndex { get; private set; }

    public void UpdateViewerForWeaponBtnInLobby(DataWeaponItem item, int focusedLevel)
    {
        // Runs before the offer, since it also fills in the ticket price that the ticket button
        // shows.
        Describe(item, PopupPage.Lobby, focusedLevel);

        // The gain keeps its decimals, as the rows above it do: cut to whole numbers, a gain of 0.5 would read as none and
        // 1.1 as 1. Rounding first drops the single-precision dust, so that 4.99999 reads 5 and not 4.
        var gain = Math.Round(item.GetNextLevelPower() - item.GetCurrentPower(), 3);
        btnExpectedValueText.Text = btnExpectedValueText2.Text = string.Format(
            ConstValue.upgradeInfoFormat, GetUpgradeType(item.upgradeType), StringNumber.ToStringInt(gain));

        // Coins serve up to the cap and tickets only beyond it. An item at its cap that cannot
        // take tickets gets the disabled button.
        if (!item.IsMaxLevel) OfferForGoods(ConstValue.upgradeStr, item.needCoinForUpgrade, CoinIcon, item.CanUpgrade());
        else if (item.IsAbleToUpgradeWithPromotionTicket) SwitchUpgradeBtn(needUpgradeBtn: true, isUpgradeWithTicket: true);
        else OfferNothing(ConstValue.maxLevelString);
    }

    public void UpdateViewerForShop(DataWeaponItem item, int focusedLevel)
    {
        Describe(item, PopupPage.Shop, focusedLevel);
        btnExpectedValueText.Text = string.Format(ConstValue.obtainInfoFormat, item.BoughtCount, item.CountForSale);
        // Sold out is tested first, so that no price is counted for an item that can no longer be
        // bought.
        if (item.IsSoldOut) OfferNothing(ConstValue.soldOutString);
        else OfferForGoods(ConstValue.buyStr, item.needValue, item.IsPaidInDia ? DiaIcon : CoinIcon, item.CanBuy());
    }

    public void UpdateViewerForPreview(DataWeaponItem item, int focusedLevel)
    {
        Describe(item, PopupPage.Preview, focusedLevel);
        OfferNothing(ConstValue.previewString);
    }

    public void UpdateRankIcon(DataWeaponItem item) => imageRankIcon.Sprite = ColorSetting.GetRankSprite(item.grade);

    /// <summary>
    /// Exactly one of the three objects ends up active. Without needUpgradeBtn it is the disabled
    /// one, whatever the second argument says.
    /// </summary>
    public void SwitchUpgradeBtn(bool needUpgradeBtn, bool isUpgradeWithTicket)
    {
        btnObjs[0].SetActive(needUpgradeBtn && !isUpgradeWithTicket);
        btnObjs[1].SetActive(!needUpgradeBtn);
        btnObjs[2].SetActive(needUpgradeBtn && isUpgradeWithTicket);
    }

    public void UpdateTicketView(DataWeaponItem item)
    {
        // First throws when no ticket entry has the item's type, so each type that the popup shows
        // needs one in the player's record.
        var ticket = PlayerDataSaveManager.Instance.dataPromotionTickets.First(kind => kind.promotionType == item.itemType);
        foreach (var image in ticketImgs) image.Sprite = ticket.ItemSprites[0];
        ticketViewer.Text = Digits(item.ObtainPromotionTicket);
        ShowTicketPrice(ticketPriceViewer, item.needTicketForPromotion, item.CanPromotion());
        ShowTicketPrice(upgradeWithTicketPriceText, item.NeedTicketForUpgrade, item.CanUpgradeWithProTicket());
    }

    static string Digits(double value, string format = ConstValue.Number0Form) =>
        value.ToString(format, CultureInfo.InvariantCulture);

    static string CapOf(DataWeaponItem item) => string.Format(ConstValue.maxlevelFormat, item.itemMaxLevel);

    static string LevelOf(DataWeaponItem item)
    {
        var (level, cap) = (item.itemLevel, item.itemMaxLevel);
        // Levels past the cap are split off: level 53 with a cap of 50 reads 50 + 3, the second
        // part in green. Level 50 stays plain, and a cap of 0 turns the split off.
        var reached = level > cap && cap > 0 ? $"{cap}<color=green> + {level - cap}</color>" : $"{level}";
        return string.Format(ConstValue.levelFormat, reached, cap);
    }

    static void ShowTicketPrice(Label label, int price, bool isAffordable) =>
        (label.Text, label.Color) = (Digits(price), ColorSetting.GetBuyAbleTextColor(isAffordable));

    /// <summary>What every page shows above its buttons.</summary>
    void Describe(DataWeaponItem item, PopupPage page, int focusedLevel)
    {
        currentOpendViewIndex = page;
        // Must come before InitUI below, which reads the level back from the tank.
        if (focusedLevel == OwnLevel) SimultaionTank.Instance.PromotionLevel = item.CurrentPromotionLevel;
        // The promotion button needs an owned item's page, a level still to gain and a tutorial
        // that is past the shop step.
        PopUpManager.Instance.IsProBtnOn = page == PopupPage.Lobby
            && item.CurrentPromotionLevel < ConstValue.PromotionMaxLevel
            && TutorialManager.Instance.TutorialIndex > TutorialStep.Shop;
        titleViewer.Text = item.itemName;
        itemDetailText.Text = item.itemInfoString;
        levelViewer.Text = page == PopupPage.Lobby ? LevelOf(item) : CapOf(item);
        promotionLevelControl.InitUI(SimultaionTank.Instance.PromotionLevel, item.CurrentPromotionLevel);
        UpdateRankIcon(item);
        UpdateAttributeViewer(item);
        UpdateTicketView(item);
    }

    /// <summary>
    /// Leaves lastCoinValue alone, so the next priced offer counts on from the last price.
    /// </summary>
    void OfferNothing(string caption)
    {
        UnableBtnText.Text = caption;
        SwitchUpgradeBtn(needUpgradeBtn: false, isUpgradeWithTicket: false);
    }

    void OfferForGoods(string caption, double price, int icon, bool isAffordable)
    {
        btnTitleText.Text = caption;
        goodsImg.Sprite = goodsSprites[icon];
        // An unaffordable price only changes colour; the button stays active, and the click is
        // left to the item's own process to accept or refuse.
        btnPriceText.Color = ColorSetting.GetBuyAbleTextColor(isAffordable);
        SwitchUpgradeBtn(needUpgradeBtn: true, isUpgradeWithTicket: false);
        RestartSequence(ref priceCor, IeCountPrice(lastCoinValue, price));
        // The count received the old value as an argument, so this changes only the start of the
        // next one. A count that is cut short is followed by one from its target, not from the
        // number on screen.
        lastCoinValue = price;
    }

    Steps IeCountPrice(double from, double to)
    {
        var number = StringNumber.ToFloat(from, out var unitSteps);
        var goal = StringNumber.ToFloat(to);
        yield return Wait.Over(PriceSeconds, t =>
        {
            // Each step starts from the last result, so the number closes in faster than a
            // straight line: from 100 towards 200, t = 0.5 gives 150 and then t = 0.6 gives 180.
            number = Maths.Lerp(number, goal, t);
            btnPriceText.Text = StringNumber.StringNumberFormat(number, unitSteps, true, true);
        });
        // Ends on the exact price, free of the rounding in the float steps.
        btnPriceText.Text = StringNumber.ToStringInt(to);
    }
}
