/*
 * Puts the advertising, achievement and reminder managers on one child of the scene's root, then
 * builds the card that videos play on. Within the card the parts form a chain: the event relay
 * points at the controller, and the controller uses the card as its network, so they are made in
 * the reverse order.
 */
namespace Vornak.Scenes;

/// <summary>Ads, achievements and reminders for any scene with a player, and the card that plays the videos.</summary>
public static class AdServices
{
    public static void Build(SceneObject root)
    {
        var services = root.Child("AdServices");
        services.Add<HalcyneMopubManager>();
        services.Add<PlayerNeedToWatchAds>();
        services.Add<AchievementManager>();
        services.Add<NotifyManager>();
        services.Add<FacebookManager>();

        // The first scene's card serves the whole run; a later one removes itself.
        Card(root);
    }

    static void Card(SceneObject root)
    {
        var panel = root.Panel("AdCard", Language.Get("adCard", "title"), 900, 500, Order.Ad);
        var card = panel.Owner.Add<AdCard>(made => made.canvas = panel.Canvas);
        var controller = panel.Owner.Add<MopubController>(made => made.network = card);
        panel.Owner.Add<MopubEventObject>(relay => relay.mopubCommunicator = controller);
        // The back key and the panel's own close control both end in card.Close, so the card has
        // one way out to keep right.
        panel.Owner.Add<BackKeyStep>(step => (step.panel, step.close, step.isOverAlerts) = (panel.Canvas, card.Close, true));
        panel.CloseWith(card.Close);

        // The bottom 100 stay free for the countdown; its highest part, the seconds pill, reaches
        // 36 + 50 = 86.
        var well = panel.Body.Patch("Well", Theme.Night).Fill(0, 0, 0, 100);
        well.Rays(Theme.Gold).At(Anchor.Left, 4, 0, 280, 280);
        well.Picture("icons/tip").At(Anchor.Left, 64, 4, 160, 160).Owner.Bobbing();
        card.tipText = well.Text(size: 32).Left().Fill(296, 20, 28, 20);

        // Bar hands back its fill, so the placing goes to the parent, which frames it.
        card.bar = panel.Body.Bar(Theme.Amber).With(fill => fill.Owner.Parent!.At(Anchor.BottomLeft, 0, 46, 800, 30));
        card.secondsText = panel.Body.Pill("Seconds", Theme.Ink).At(Anchor.BottomRight, 0, 36, 50, 50).Text(size: 28);
        card.hintText = panel.Body.Text(size: 22).Colored(Theme.Mist).At(Anchor.Bottom, 0, 0, 760, 34);
    }
}
