/*
 * Builds the popup hidden and hands its parts to two components that work it later: PopUpManager
 * gets the canvas, cover, card and buttons, and the card's Viewer gets the labels, pictures and
 * bars. Build makes the backdrop and card first, since Preview, Heading, Attribute and Actions
 * each place their share on that card. Offer and Priced make the pieces that the paying buttons
 * have in common.
 */
namespace Vornak.Scenes;

/// <summary>The item popup: the firing range on the left, the item's stats and what can be done with it on the right.</summary>
public static class ItemPopup
{
    const float Width = 820, Height = 440, Lift = OwnedList.Height + 10;
    /// <summary>
    /// The page ends at 330 + 470 = 800, as does the main button at 548 + 252, which leaves 20 of
    /// the card's width. Change these together.
    /// </summary>
    const float Left = 330, PageWidth = 470;
    const float ButtonTop = 332, ButtonHeight = 90, MainLeft = 548, MainWidth = 252;

    public static void Build(SceneObject root, Camera previewCamera)
    {
        var canvas = root.Canvas("ItemPopup", Order.Popup, isShown: false);
        var popup = canvas.Owner.Add<PopUpManager>();
        (popup.popupCs, popup.cg) = (canvas, canvas.Owner.Add<CanvasGroup>(group => group.Alpha = 0));

        // Under the counters, which the player needs in order to judge a price.
        var behind = canvas.Owner.Canvas("Behind", Order.Counters - 1).Owner;
        // The bottom inset stops the shade above the owned list, which stays bright.
        behind.Solid("Shade", Theme.Ink.WithAlpha(0.45f)).Fill(0, 0, 0, OwnedList.Height);
        popup.cover = behind.Solid("Cover", Theme.Ink.WithAlpha(0.6f)).Owner;
        popup.cover.Add<Button>(cover => cover.Clicked = Close);

        // Its pivot follows the list button sideways, and it swells from there.
        var card = popup.backRectTrs = canvas.Owner.Window("Card").At(Anchor.Bottom, 0, Lift, Width, Height);
        card.Add<SpringIn>();
        // The pointer reaches from 20 below the card's foot to 6 above it, so no gap shows between
        // them. It isn't a child of the card, so it doesn't take part in the card's swelling.
        popup.rootRtrs = canvas.Owner.Picture("lobby/pointer").At(Anchor.Bottom, 0, Lift - 20, 44, 26).Owner;

        var page = popup.popUpView = card.Add<Viewer>();
        Preview(card, page, previewCamera);
        Heading(card, page);
        page.attributeViewer = [.. Enumerable.Range(0, 3).Select(row => Attribute(card, row))];
        Actions(card, page, popup);
        card.CloseButton(Close);

        // The cover and the card's close button both end here, so closing goes through the manager
        // whichever is pressed.
        void Close() => popup.SetActivePopup(false);
    }

    static void Preview(SceneObject card, Viewer page, Camera camera)
    {
        var size = PreviewRig.ViewSize;
        // The 8 added to each side is taken up by the inset of 4 all round, which leaves the
        // camera view exactly its own size.
        var frame = card.Solid("Range", Theme.Ink).At(18, 18, size.X + 8, size.Y + 8).Owner;
        frame.Group("View").Fill(4).Add<CameraView>(view => view.Camera = camera);

        var stepper = card.Patch("Tiers", Theme.Night).At(18, 378, size.X + 8, 44);
        page.promotionLevelControl = stepper.Add<PromotionLevelControl>(control =>
        {
            (control.aheadColor, control.behindColor) = (Theme.Red, Theme.Grades[0]);
            // The side insets of 58 keep the text clear of the two buttons, each 54 wide.
            control.levelText = stepper.Text(size: 22).Outlined().OneLine().Fill(58, 4, 58, 2);
            control.prvBtn = stepper.IconButton("PreviousTier", "icons/back", Theme.Slate).At(Anchor.Left, 0, 0, 54, 48);
            // There is no separate forward icon; the back icon is mirrored.
            control.nextBtn = stepper.IconButton("NextTier", "icons/back", Theme.Slate).At(Anchor.Right, 0, 0, 54, 48).Reversed();
        });
    }

    static void Heading(SceneObject card, Viewer page)
    {
        page.imageRankIcon = card.Picture().At(Left, 22, 52, 52);
        page.titleViewer = card.Text(size: 34).Outlined().OneLine().Left().At(Left + 62, 16, 350, 40);
        page.levelViewer = card.Text(size: 22).OneLine().Left().Colored(Theme.Gold).At(Left + 62, 54, 350, 26);
        page.itemDetailText = card.Text(size: 20).Left().Colored(Theme.Mist).At(Left, 86, PageWidth, 74);
    }

    /// <summary>
    /// Rows are 42 apart and 37 high. The third runs from 166 + 84 = 250 to 287, just above the
    /// tickets at 296, so a fourth would not fit.
    /// </summary>
    static AttributeViewer Attribute(SceneObject card, int row) =>
        card.Patch("Stat", Theme.Night).At(Left, 166 + row * 42, PageWidth, 37).Add<AttributeViewer>(stat =>
        {
            stat.nameText = stat.Owner.Text(size: 20).OneLine().Left().At(Anchor.Left, 14, 1, 126, 30);
            stat.valueText = stat.Owner.Text(size: 22).OneLine().Right().At(Anchor.Right, 14, 1, 104, 30);
            var bars = stat.Owner.Group("Bars").At(Anchor.Left, 146, 0, 200, 20);
            stat.expectedValueBar = bars.Bar(Theme.Green);
            // Made after the expected bar and so drawn over it: only the part by which the
            // expected value exceeds the present one shows green.
            stat.valueBar = bars.Surface("Now", "ui/pill", Theme.Cyan).Fill(3);
            stat.valueBar.Fill = stat.expectedValueBar.Fill = 0;
        });

    static void Actions(SceneObject card, Viewer page, PopUpManager popup)
    {
        var heldTicket = card.Picture().At(Left + 2, 296, 34, 34);
        card.Local(ConstValue.PopupTag, "ticketsHeld", 19).OneLine().Left().Colored(Theme.Mist).At(Left + 40, 299, 100, 30);
        page.ticketViewer = card.Text(size: 22).OneLine().Right().At(Left + 124, 299, 44, 30);
        card.InfoButton("tickets", InfoAlert.EPosVer.BOT).At(Left + 176, 298, 30, 30);

        // As wide as the ticket line above, which ends at 176 + 30 = 206 from Left. It stops 12
        // short of the main button.
        popup.promotionBtn = card.Button("Promote", Theme.Violet).At(Left, ButtonTop, 206, ButtonHeight);
        (var promote, var promotionTicket, page.ticketPriceViewer) = Priced(popup.promotionBtn);
        promote.Text = Language.Get(ConstValue.PopupTag, "promotion");

        var forGoods = card.Group("ForGoods");
        (popup.buyBtn, page.btnExpectedValueText) = Offer(forGoods, "Pay");
        (page.btnTitleText, page.goodsImg, page.btnPriceText) = Priced(popup.buyBtn);
        // Position is the only link between a currency and its picture: 0 is the coin, 1 the dia.
        page.goodsSprites = [Sprite.Named("icons/coin"), Sprite.Named("icons/dia")];

        var forTickets = card.Group("ForTickets");
        (popup.upgradeWithPromotionTicketBtn, page.btnExpectedValueText2) = Offer(forTickets, "PayTickets");
        (var upgrade, var upgradeTicket, page.upgradeWithTicketPriceText) = Priced(popup.upgradeWithPromotionTicketBtn);
        // The page doesn't keep this caption, so it has to be set here, unlike the goods button's
        // title, which the page holds.
        upgrade.Text = ConstValue.upgradeStr;

        var nothing = card.Patch("Unavailable", Theme.Night).At(MainLeft, ButtonTop, MainWidth, ButtonHeight);
        page.UnableBtnText = nothing.Text(size: 28).Colored(Theme.Mist).Fill(10);

        // All three fill the same place, so just one should show at a time. Nothing but the
        // position tells them apart: 0 for goods, 1 for unavailable, 2 for tickets.
        page.btnObjs = [forGoods, nothing, forTickets];
        // These are created without a sprite and gathered here so that the page can set them
        // together.
        page.ticketImgs = [heldTicket, promotionTicket, upgradeTicket];
    }

    /// <summary>The main button, under a line that says what it brings.</summary>
    static (Button, Label) Offer(SceneObject group, string name) => (
        group.Button(name, Theme.Amber).At(MainLeft, ButtonTop, MainWidth, ButtonHeight),
        group.Text(size: 22).OneLine().Colored(Theme.Green).At(MainLeft, 299, MainWidth, 30));

    static (Label Caption, Image Icon, Label Price) Priced(Button button)
    {
        // The bottom inset of 42 clears the price pill, whose top is at 8 + 32 = 40.
        var caption = button.Face().Text(size: 28).Outlined().OneLine().Fill(12, 8, 12, 42);
        var tag = button.Face().Pill("Price", Theme.Ink).At(Anchor.Bottom, 0, 8, 150, 32);
        return (caption, tag.Picture().At(Anchor.Left, 2, 0, 32, 32), tag.Text(size: 24).OneLine().Fill(36, 3, 14, 0));
    }
}
