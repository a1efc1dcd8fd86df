/*
 * Builds the lottery panel, whose stage holds both the grid for prize weapons and a scratch card
 * that starts inactive. The manager is added first, since the helpers store their widgets in it
 * and wire presses to it. Side makes the ticket rows, the used mark and the buy button; Card makes
 * the twelve covers and the animator that shows and hides the card. Weapon tiles are not built
 * here: the manager receives the Weapon method as a factory.
 */
namespace Vornak.Scenes;

/// <summary>The lottery: its weapons or the card in play on the left, tickets and the buy button on the right.</summary>
static class LotteryPanel
{
    /// <summary>
    /// Four columns give three rows: 3 × 146 plus two gaps of 4 is 446, exactly the stage's 512
    /// less the grid's insets of 54 and 12. Another row would not fit, and each index also needs
    /// its own "lottery/cover#" sprite.
    /// </summary>
    const int Covers = 12;
    const float StageWidth = 820, SideWidth = 284;

    public static void Build(SceneObject root)
    {
        var panel = root.Panel("LotteryPanel", Language.Get("lottery", "title"), 1160, 620);
        var lottery = panel.Owner.Add<LotteryManager>();
        (lottery.canvas, lottery.lotteryBtnTemplate) = (panel.Canvas, Weapon);
        panel.CloseWith(lottery.OnClickBackBtn);

        var stage = panel.Body.Patch("Stage", Theme.Night).At(0, 0, StageWidth, 512);
        lottery.RewardBtnsObj = stage.Group("Prizes");
        lottery.RewardBtnsObj.Local("lottery", "prizes").Colored(Theme.Gold).At(Anchor.Top, 0, 10, 780, 48);
        lottery.lotteryBtnRoot = lottery.RewardBtnsObj.Grid("Weapons", columns: 5, spacing: 10).Fill(10, 56, 10, 10);
        // Side has to run before Card, because it sets usedMarkObj, which Card's clips animate.
        Side(panel.Body.Group("Side").At(Anchor.Right, 0, 0, SideWidth, 512), lottery);
        Card(stage, lottery);

        // Clear colour makes the sheet invisible, yet while shown it takes the pointer, so presses
        // don't reach what lies beneath. It starts hidden.
        lottery.blockPanel = panel.Owner.Solid("Block", Color.Clear).With(image => image.BlocksPointer = true).Hidden().Owner;
    }

    static void Card(SceneObject stage, LotteryManager lottery)
    {
        var card = stage.Card("ScratchCard", Theme.Violet).SetActive(false);
        card.Local("lottery", "rule").Outlined().At(Anchor.Top, 0, 10, 780, 44);
        var covers = card.Grid("Covers", columns: 4, spacing: 4).Fill(10, 54, 10, 12);
        lottery.lotterySlots = [.. Enumerable.Range(0, Covers).Select(index => Cover(covers, index, lottery))];

        // The clips hold on to this object, so a later change of usedMarkObj would not reach them.
        var mark = lottery.usedMarkObj;
        // The animator sits on the stage because its clips switch the card itself on and off. The
        // outro has no length and hides card and mark at once. OpenDone shrinks the mark from 2.2
        // to 1 but does not activate it, so that has to happen elsewhere.
        lottery.lotterPanelAnim = stage.Add<Animator>()
            .State("LotteryOutro", new Clip(0).Switch(card, (0, false)).Switch(mark, (0, false)))
            .State("LotteryIntro", new Clip(0.3f).Switch(card, (0, true)).Scale(card, (0, 0.7f), (0.18f, 1.04f), (0.3f, 1)))
            .State("OpenDone", new Clip(0.3f).Scale(card, (0, 1), (0.15f, 1.02f), (0.3f, 1)).Scale(mark, (0, 2.2f), (0.2f, 1)));
    }

    static LotterySlot Cover(SceneObject covers, int index, LotteryManager lottery)
    {
        var node = covers.Group($"Cover{index}").Sized(168, 146);
        var slot = node.Add<LotterySlot>();
        // The press passes this very slot to the manager, so the handler needs no index.
        var face = node.Pressable(() => lottery.OnClickLotterySlot(slot)).Face();
        (slot.unopendSprite, slot.opendSprite) = (Sprite.Named("lottery/cover#closed"), Sprite.Named($"lottery/cover#{index}"));
        slot.lotteryTopImg = face.Picture();
        slot.rewardCheckPanel = face.Card("Winning", ColorSetting.GetLotteryItemColor()).Fill(3);
        slot.rewardCheckPanel.Picture("goods/rays").Colored(Theme.Amber).Sized(134, 134).Owner.Spinning(-60);
        slot.picture = ItemPicture.Build(face, 112).With(picture => picture.Owner.Add<SpringIn>());
        slot.restCheckPanel = face.Patch("Rest", Theme.Ink.WithAlpha(0.6f)).Fill(5);
        return slot;
    }

    static void Side(SceneObject side, LotteryManager lottery)
    {
        side.Local("lottery", "tickets").Colored(Theme.Mist).At(Anchor.Top, 0, 0, SideWidth, 34);
        side.InfoButton("tickets", InfoAlert.EPosVer.TOP, InfoAlert.EPosHor.RIGHT).At(Anchor.TopRight, 0, 0, 32, 32);
        var rows = side.Column("Tickets", spacing: 8, Anchor.Top).Fill(0, 40, 0, 0);
        // The tables decide how many rows there are. Each takes 76 plus a gap of 8, starting at
        // 40, so four end at 40 + 328 = 368, above the buy button's top at 512 - 124 = 388; a
        // fifth would run into it.
        lottery.ticketViews = [.. GameTables.Current.PromotionTickets.Select(ticket => Ticket(rows, ticket))];

        // The mark lies on the buy button's spot, 20 to 104 above the bottom against 0 to 124, and
        // starts hidden.
        var mark = side.Button("Used", Theme.Red, lottery.OnClickUsedMark).Titled("lottery", "used", 38).Hidden();
        lottery.usedMarkObj = mark.Owner.At(Anchor.Bottom, 0, 20, 240, 84);
        mark.Owner.LocalRotation = 6;

        lottery.goLotteryBtn = side.Button("BuyCard", Theme.Amber, () => lottery.OnClickBuyLottery(isRebuy: false));
        var face = lottery.goLotteryBtn.At(Anchor.Bottom, 0, 0, SideWidth, 124).Face();
        face.Local("lottery", "buy", 32).Outlined().OneLine().At(Anchor.Top, 0, 14, 250, 42);
        var price = face.Pill("Price", Theme.Ink).At(Anchor.Bottom, 0, 12, 130, 42);
        price.Picture("icons/dia").At(Anchor.Left, 8, 0, 36, 36);
        lottery.lotteryPriceText = price.Text(size: 28).Fill(42, 0, 10, 0);
    }

    static TicketViewSlot Ticket(SceneObject rows, DataPromotionTicket ticket)
    {
        var row = rows.Patch(ticket.itemNameKey, Theme.Night).Sized(SideWidth, 76);
        row.Text(ticket.itemName, 20).Left().OneLine().Colored(Theme.Mist).At(100, 8, 176, 26);
        return row.Add<TicketViewSlot>(view =>
        {
            // The type is what ties the view to its ticket. The name is written once above, while
            // picture and amount stay blank for the view to fill.
            view.promotionType = ticket.promotionType;
            view.ticketImg = row.Picture().At(Anchor.Left, 10, 0, 78, 78);
            view.ticektAmountText = row.Text(size: 30).Left().At(100, 34, 176, 36);
        });
    }

    /// <summary>
    /// Each call makes a new tile without a parent, so the caller has to place it in the grid.
    /// </summary>
    static LotteryBtn Weapon()
    {
        var node = new SceneObject("Weapon").Sized(150, 208);
        var weapon = node.Add<LotteryBtn>();
        // The intro clip scales this inner group and not the face, so parts that should swell with
        // the tile belong in it.
        var look = node.Pressable(weapon.OnClick).Face().Group("Look");
        look.Surface("Back", "ui/card", Theme.Navy);
        look.Surface("Glow", "ui/glow", Theme.Violet).At(Anchor.Top, 0, 6, 140, 140);
        weapon.imgGroup = ItemPicture.Build(look, 116).At(Anchor.Top, 0, 16, 116, 116);
        weapon.rankImg = look.Picture().At(8, 8, 30, 30);
        weapon.nameText = look.Text(size: 19).Outlined().At(Anchor.Bottom, 0, 34, 136, 44);
        weapon.obtainCountText = look.Text(size: 20).Colored(Theme.Gold).At(Anchor.Bottom, 0, 8, 130, 26);
        weapon.blackPanelImg = look.Patch("AllWon", Theme.Ink.WithAlpha(0.7f)).Fill(2);
        weapon.blackPanelImg.Local("lottery", "allWon", 20).Colored(Theme.Green).At(Anchor.Bottom, 0, 6, 130, 26);
        weapon.anim = node.Add<Animator>()
            .State("Still")
            .State("LotterBtnIntro", new Clip(0.3f).Scale(look, (0, 1), (0.12f, 1.1f), (0.3f, 1)));
        return weapon;
    }
}
