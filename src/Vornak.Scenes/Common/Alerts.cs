/*
 * Builds the modal alerts, the blocking cover and the toast, and hands them to AlertManager,
 * BlockPanel and MessageManager. An alert method starts from Alert, which makes a hidden canvas
 * with a card and sets the kind, canvas and card on the component. Its With callback then fills
 * the card, usually with a Well for the text and a row of Answers below. Those helpers read
 * alert.rectTrs, so they must run after Alert has set it. Goods and Reward share one more layer,
 * WithItem, which adds the item picture.
 */
using Kind = Vornak.Lobby.AlertManager.EAlertType;

namespace Vornak.Scenes;

/// <summary>The alert panels, the blocking cover and the toast.</summary>
public static class Alerts
{
    const float ButtonWidth = 270, ButtonHeight = 72;

    public static void Build(SceneObject root)
    {
        var alerts = root.Child("Alerts");
        alerts.Add<AlertManager>(manager =>
        {
            manager.alertPanels = [Message(alerts), Question(alerts), Goods(alerts), Video(alerts), Reward(alerts), Tooltip.Build(alerts)];
            manager.blockPanel = Cover(alerts);
        });
        Toast(root);
    }

    /// <summary>Makes a price tag of a button: a word above an icon and an amount.</summary>
    public static GoodsView Priced(this Button button) => button.Owner.Add<GoodsView>(view =>
    {
        // The first three icons stand in the same order as the flying icons in Counters; keep the
        // two lists in step.
        view.goodsSprites = Array.ConvertAll(
            ["icons/coin", "icons/dia", "icons/rank-ticket", "goods/ticket#tank", "goods/ticket#main", "goods/ticket#sub", "goods/ticket#drone"],
            Sprite.Named);
        var price = button.Face().Pill("Price", Theme.Ink).At(Anchor.Right, 12, 0, 132, 42);
        view.goodsImg = price.Picture().At(Anchor.Left, 4, 0, 36, 36);
        view.goodsAmount = price.Text().OneLine().Fill(42, 0, 10, 0);
        // The caption keeps 148 free at its right: the price pill takes 132 and its margin 12,
        // which leaves a gap of 4.
        view.titleText = button.Caption().Fill(12, 4, 148, 2);
    });

    /// <summary>An alert's canvas, dimmed, with an empty card that swells.</summary>
    static T Alert<T>(SceneObject parent, Kind kind, float height) where T : BaseAlert, new()
    {
        // The kind also names the canvas, so Kind.Msg gives "MsgAlert".
        var canvas = parent.Canvas($"{kind}Alert", Order.Alert, isShown: false);
        canvas.Owner.Dim();
        var card = canvas.Owner.Window("Card").Sized(640, height);
        return canvas.Owner.Add<T>(alert => (alert.alertType, alert.rootCanvas, alert.rectTrs) = (kind, canvas, card));
    }

    /// <summary>
    /// The bottom margin is 72 + 40 = 112: the answers stand 20 above the card's edge and are 72
    /// high, so 20 remain between them and the well.
    /// </summary>
    static SceneObject Well(BaseAlert alert) => alert.rectTrs.Patch("Well", Theme.Night).Fill(20, 20, 20, ButtonHeight + 40);

    /// <summary>
    /// The row has room for two answers: 270 and 310 with the gap of 20 fill its 600 exactly.
    /// </summary>
    static SceneObject Answers(BaseAlert alert) => alert.rectTrs.Row("Answers", 20).At(Anchor.Bottom, 0, 20, 600, ButtonHeight);

    /// <summary>
    /// Without onClick the button gets no action here; Question and Video hand such buttons to
    /// fields of their alert instead.
    /// </summary>
    static Button Answer(this SceneObject answers, string name, Color color, Action? onClick = null) =>
        answers.Button(name, color, onClick).Sized(ButtonWidth, ButtonHeight);

    /// <summary>
    /// The negative offsets let the cross stick out 16 beyond the card's corner.
    /// </summary>
    static Button Cross(BaseAlert alert) => alert.rectTrs.CloseButton(alert.CloseAlert).At(Anchor.TopRight, -16, -16, 54, 54);

    static BaseAlert Message(SceneObject parent) => Alert<BaseAlert>(parent, Kind.Msg, 320).With(alert =>
    {
        alert.alertText = Well(alert).Text(size: 28).Verbatim().Fill(20);
        Answers(alert).OkButton(alert.OnClickBtnOnAlert);
    });

    static CallbackAlert Question(SceneObject parent) => Alert<CallbackAlert>(parent, Kind.Callback, 350).With(alert =>
    {
        // Two groups share the well, one with a message alone and one with a message above an
        // input field. Each has its own CanvasGroup, so they can be faded separately.
        var (well, answers) = (Well(alert), Answers(alert));
        alert.messagePanel = well.Group("Message").Add<MessagePanelWrap>(wrap =>
            (wrap.cg, wrap.messageText) = (wrap.Owner.Add<CanvasGroup>(), wrap.Owner.Text(size: 30).Fill(24, 16, 24, 16)));
        // The inherited alertText is the message group's label, so this must come after the group
        // is made.
        alert.alertText = alert.messagePanel.messageText!;
        alert.inputFieldPanel = well.Group("Input").Add<InputFieldPanelWrap>(wrap =>
        {
            (wrap.cg, wrap.messageText) = (wrap.Owner.Add<CanvasGroup>(), wrap.Owner.Text(size: 28).Fill(24, 16, 24, 104));
            // The field reaches from 24 to 88 above the bottom; the label's bottom margin of 104
            // keeps it 16 clear of that.
            wrap.inputField = wrap.Owner.InputField("Field").At(Anchor.Bottom, 0, 24, 480, 64);
            wrap.inputField.Owner.Get<Image>().Color = Theme.Navy;
        });

        alert.closeBtn = answers.Answer("No", Theme.Slate);
        alert.closeBtnText = alert.closeBtn.Caption();
        alert.callBackBtn = answers.Answer("Yes", Theme.Amber);
        alert.callbackBtnText = alert.callBackBtn.Caption();
        // The second Sized overrides the 270 from Answer, to make room for the price tag beside
        // the caption.
        alert.priceBtn = answers.Answer("Pay", Theme.Amber).Sized(310, ButtonHeight).With(button => button.Priced());
        alert.backBtn = Cross(alert);
    });

    /// <summary>
    /// WithItem's callback has finished before this one starts, so the well and the item pictures
    /// already exist.
    /// </summary>
    static GoodsAlert Goods(SceneObject parent) => WithItem<GoodsAlert>(parent, Kind.Goods).With(alert =>
    {
        alert.goodsView = Answers(alert).Answer("Pay", Theme.Amber, alert.OnClickBtnOnAlert).Sized(310, ButtonHeight).Priced();
        Cross(alert);
    });

    static RewardAlert Reward(SceneObject parent) =>
        WithItem<RewardAlert>(parent, Kind.Reward).With(alert => Answers(alert).OkButton(alert.OnClickBtnOnAlert));

    static T WithItem<T>(SceneObject parent, Kind kind) where T : RewardAlert, new() => Alert<T>(parent, kind, 470).With(alert =>
    {
        var well = Well(alert);
        // The stage ends at 34 + 170 = 204 and the text starts at 236. The glow and the rays are
        // larger than the stage and spill over its edges.
        var stage = well.Group("Item").At(Anchor.Top, 0, 34, 170, 170);
        stage.Picture("ui/glow").Colored(Theme.Slate).Sized(300, 240);
        stage.Picture("goods/rays").Colored(Theme.Gold.WithAlpha(0.5f)).Sized(236, 236).Owner.Spinning(-25);
        alert.itemImgs = [stage.Picture(), stage.Picture(), stage.Picture(), stage.Picture()];
        alert.alertText = well.Text(size: 28).Fill(20, 236, 20, 12);
    });

    static AdsAlrt Video(SceneObject parent) => Alert<AdsAlrt>(parent, Kind.Ads, 340).With(alert =>
    {
        alert.alertText = Well(alert).Text(size: 28).Fill(20);
        alert.watchAdsBtn = Answers(alert).Answer("Watch", Theme.Amber).Titled(ConstValue.constValueKey, "watchAds", icon: "icons/video");
        Cross(alert);
    });

    static BlockPanel Cover(SceneObject parent)
    {
        // Unlike the alerts, which start with an undisplayed canvas, the cover starts as an
        // inactive object.
        var cover = parent.Canvas("BlockPanel", Order.Loading + 5).Owner.SetActive(false);
        cover.Spinner();
        return cover.Add<BlockPanel>(panel => panel.messageText = cover.Text(size: 28).Outlined().At(Anchor.Centre, 0, 100, 900, 80));
    }

    static void Toast(SceneObject root)
    {
        var canvas = root.Canvas("Toast", Order.Toast, isShown: false);
        // In the middle: near the top it would hide a panel's title and its close button.
        var banner = canvas.Owner.Pill("Banner", Theme.Gold).Sized(760, 72);
        // The banner may lie over buttons, so it must not catch their clicks.
        var fade = banner.Add<CanvasGroup>(group => group.BlocksPointer = false);
        // The inner pill is inset by 3, which leaves the gold banner showing as a thin rim.
        canvas.Owner.Add<MessageManager>(toast =>
        {
            (toast.canvas, toast.text) = (canvas, banner.Pill("Inside", Theme.Ink).Fill(3).Text(size: 26).Verbatim().Fill(30, 4, 30, 4));
            // The Animator starts disabled, so "Open" does not play on building. "Close" calls
            // CloseFinish once the banner has faded.
            toast.anim = canvas.Owner.Add<Animator>(animator => (animator.IsRealTime, animator.Enabled) = (true, false))
                .State("Open", new Clip(0.25f).Fade(fade, (0, 0), (0.12f, 1)).Scale(banner, (0, 0.7f), (0.15f, 1.04f), (0.25f, 1)))
                .State("Close", new Clip(0.25f).Fade(fade, (0, 1), (0.25f, 0)).AtEnd(toast.CloseFinish));
        });
    }
}
