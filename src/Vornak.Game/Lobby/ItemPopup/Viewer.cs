using System.Globalization;

namespace Vornak.Lobby;

/// <summary>Fills the item popup's page.</summary>
public sealed partial class Viewer : Component
{
    const float PriceSeconds = 0.5f;
    const int CoinIcon = 0, DiaIcon = 1;

    public Label titleViewer = null!, levelViewer = null!, itemDetailText = null!;
    public Image imageRankIcon = null!;
    public PromotionLevelControl promotionLevelControl = null!;

    /// <summary>The tickets held, and those that a promotion and an upgrade past the cap cost.</summary>
    public Label ticketViewer = null!, ticketPriceViewer = null!, upgradeWithTicketPriceText = null!;
    public Image[] ticketImgs = [];

    /// <summary>One object for each <see cref="Offer"/>, of which one is shown.</summary>
    public SceneObject[] btnObjs = [];
    public Label btnTitleText = null!, btnPriceText = null!, UnableBtnText = null!;

    /// <summary>What the main button and the ticket button would bring.</summary>
    public Label btnExpectedValueText = null!, btnExpectedValueText2 = null!;
    public Image goodsImg = null!;
    public Sprite[] goodsSprites = [];

    double lastCoinValue;
    Sequence priceCor;

    enum Offer { ForGoods, None, ForTickets }

    public PopupPage Page { get; private set; }

    /// <summary>Shows an item at the promotion level that the preview rig holds.</summary>
    public void Show(DataWeaponItem item, PopupPage page)
    {
        Page = page;
        PopUpManager.Instance.IsProBtnOn = page == PopupPage.Lobby
            && item.CurrentPromotionLevel < ConstValue.PromotionMaxLevel
            && TutorialManager.Instance.TutorialIndex > TutorialStep.Shop;

        titleViewer.Text = item.itemName;
        itemDetailText.Text = item.itemInfoString;
        levelViewer.Text = page == PopupPage.Lobby ? LevelOf(item) : CapOf(item);
        imageRankIcon.Sprite = ColorSetting.GetRankSprite(item.grade);
        promotionLevelControl.InitUI(SimultaionTank.Instance.PromotionLevel, item.CurrentPromotionLevel);
        UpdateAttributeViewer(item);
        UpdateTicketView(item);

        if (page == PopupPage.Lobby) OfferUpgrade(item);
        else if (page == PopupPage.Shop) OfferCopy(item);
        else OfferNothing(ConstValue.previewString);
    }

    public void UpdateTicketView(DataWeaponItem item)
    {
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
        var reached = level > cap && cap > 0 ? $"{cap}<color=green> + {level - cap}</color>" : $"{level}";
        return string.Format(ConstValue.levelFormat, reached, cap);
    }

    static void ShowTicketPrice(Label label, int price, bool isAffordable) =>
        (label.Text, label.Color) = (Digits(price), ColorSetting.GetBuyAbleTextColor(isAffordable));

    void OfferUpgrade(DataWeaponItem item)
    {
        var gain = StringNumber.ToStringInt(item.GetNextLevelPower() - item.GetCurrentPower(), false, true);
        btnExpectedValueText.Text = btnExpectedValueText2.Text =
            string.Format(ConstValue.upgradeInfoFormat, GetUpgradeType(item.upgradeType), gain);

        if (!item.IsMaxLevel) OfferForGoods(ConstValue.upgradeStr, item.needCoinForUpgrade, CoinIcon, item.CanUpgrade());
        else if (item.IsAbleToUpgradeWithPromotionTicket) ShowButton(Offer.ForTickets);
        else OfferNothing(ConstValue.maxLevelString);
    }

    void OfferCopy(DataWeaponItem item)
    {
        btnExpectedValueText.Text = string.Format(ConstValue.obtainInfoFormat, item.BoughtCount, item.CountForSale);
        if (item.IsSoldOut) OfferNothing(ConstValue.soldOutString);
        else OfferForGoods(ConstValue.buyStr, item.needValue, item.IsPaidInDia ? DiaIcon : CoinIcon, item.CanBuy());
    }

    void OfferNothing(string caption)
    {
        UnableBtnText.Text = caption;
        ShowButton(Offer.None);
    }

    void OfferForGoods(string caption, double price, int icon, bool isAffordable)
    {
        btnTitleText.Text = caption;
        goodsImg.Sprite = goodsSprites[icon];
        btnPriceText.Color = ColorSetting.GetBuyAbleTextColor(isAffordable);
        ShowButton(Offer.ForGoods);
        RestartSequence(ref priceCor, IeCountPrice(lastCoinValue, price));
        lastCoinValue = price;
    }

    void ShowButton(Offer offer)
    {
        for (var i = 0; i < btnObjs.Length; i++) btnObjs[i].SetActive(i == (int)offer);
    }

    Steps IeCountPrice(double from, double to)
    {
        var number = StringNumber.ToFloat(from, out var unitSteps);
        var goal = StringNumber.ToFloat(to);
        yield return Wait.Over(PriceSeconds, t =>
        {
            number = Maths.Lerp(number, goal, t);
            btnPriceText.Text = StringNumber.StringNumberFormat(number, unitSteps, true, true);
        });
        btnPriceText.Text = StringNumber.ToStringInt(to);
    }
}
