/*
 * Lays out the card on which a ranking battle is bought and hands its parts to ChallengeBtn, which
 * receives the texts, both pickers, the button and the ticket price. Build makes the labels first,
 * so that they exist when the component is wired. Picker then builds the level and ticket rows
 * from one layout, differing in the type of control and the title.
 */
namespace Vornak.Scenes;

/// <summary>Where a ranking battle is bought: the boss, the level and ticket pickers, and the button.</summary>
public static class ChallengeCard
{
    public static void Build(SceneObject page)
    {
        var card = page.Window("ChallengeCard").At(800, 96, 460, 604);
        RankingScene.Header(card).Local("boss", "ranking", 30).Outlined().OneLine().Fill(20, 8, 20, 4);
        card.Picture("portraits/ranking").At(Anchor.Top, 0, 84, 216, 216).Owner.Bobbing(6, 2.6f);
        var hint = card.Local(RankingTexts.Tag, "bossHint", 19).Colored(Theme.Mist).At(Anchor.Top, 0, 300, 420, 48);
        // Takes the same rectangle as the hint and starts hidden, so the two texts are meant to
        // replace one another.
        var reason = card.Text(size: 19).Named("Reason").Colored(EnemyParts.Danger).At(Anchor.Top, 0, 300, 420, 48);
        reason.Owner.SetActive(false);

        card.Add<ChallengeBtn>(challenge =>
        {
            (challenge.hintObj, challenge.reasonText) = (hint.Owner, reason);
            challenge.levelController = Picker<RankLevelControl>(card, "Level", "level", top: 352);
            challenge.ticketAmountController = Picker<TicketAmountControl>(card, "Tickets", "tickets", top: 422);

            var button = challenge.challengeBtn = card.Button("Challenge", Theme.Amber).At(Anchor.Bottom, 0, 18, 420, 88);
            challenge.challengeImg = button.Surface()!;
            // The right inset of 140 keeps the caption clear of the price pill, which is 120 wide
            // and 14 from the edge, 134 in all.
            challenge.btnText = button.Caption(size: 36).OneLine().Fill(16, 6, 140, 2);
            var price = button.Face().Pill("Price", Theme.Ink.WithAlpha(0.75f)).At(Anchor.Right, 14, 2, 120, 50);
            price.Picture("icons/rank-ticket").At(Anchor.Left, 8, 0, 44, 44);
            challenge.usingTicketCountText = price.Text(size: 28).OneLine().Fill(54, 4, 10, 0);
        });
    }

    static T Picker<T>(SceneObject card, string name, string titleId, float top) where T : IndexControl, new() =>
        card.Group(name).At(Anchor.Top, 0, top, 420, 60).Add<T>(picker =>
        {
            // Across the 420 units lie the title (4 to 96), the previous button (98 to 158), the
            // value (164 to 354) and the next button (360 to 420). A wider part needs its
            // neighbours moved.
            var row = picker.Owner;
            row.Local(RankingTexts.Tag, titleId, 22).Left().OneLine().At(Anchor.Left, 4, 0, 92, 40);
            var value = row.Patch("Value", Theme.Night).Fill(164, 4, 66, 4);
            picker.currentAmountText = value.Text(size: 28).OneLine().Fill(8, 4, 8, 0);
            picker.prevBtn = row.IconButton($"Previous{name}", "icons/back", Theme.Slate).At(Anchor.Left, 98, 0, 60, 60);
            picker.nextBtn = row.IconButton($"Next{name}", "icons/back", Theme.Slate).At(Anchor.Right, 0, 0, 60, 60);
            // Both buttons use the back arrow. The icon is taken as the last child of the face, so
            // anything added to the face before this line would be turned instead.
            picker.nextBtn.Face().Children[^1].LocalRotation = 180;
        });
}
