/*
 * Builds the popup that offers the piled-up coins by two buttons, one plain and one marked with a
 * video icon. Build adds the manager with the panel's canvas, then hands it the amount label, both
 * buttons and their multiplier labels; Choice dresses a button and returns its label. No press
 * handler is set on the two buttons here.
 */
namespace Vornak.Scenes;

/// <summary>The popup in which the free-coin pile is collected.</summary>
static class FreeCoinPanel
{
    public static void Build(SceneObject root)
    {
        var panel = root.Panel("FreeCoinPanel", Language.Get("freeCoin", "title"), 720, 560, Order.Panel + 2);
        var popup = panel.Owner.Add<FreeCoinPanelManager>(manager => manager.cs = panel.Canvas);
        panel.CloseWith(popup.Close);

        var well = panel.Body.Patch("Well", Theme.Night).Fill(0, 0, 0, 104);
        well.Rays(Theme.Gold).At(Anchor.Top, 0, 0, 250, 250);
        well.Picture("goods/coins#heap").At(Anchor.Top, 0, 30, 180, 180).Owner.Pulsing(1.04f, 2);
        popup.coinAmountText = well.Text(size: 40).Outlined().Colored(Theme.Gold).At(Anchor.Bottom, 0, 62, 600, 60);
        well.Local("freeCoin", "hint", 22).Colored(Theme.Mist).At(Anchor.Bottom, 0, 12, 640, 48);

        var choices = panel.Body.Row("Choices", spacing: 20).At(Anchor.Bottom, 0, 0, 680, 88);
        popup.normalBtn = choices.Button("Collect", Theme.Blue);
        popup.normalLuckyTimeText = Choice(popup.normalBtn, "icons/coin", Language.Get("dailyReward", "collect"));
        popup.adsBtn = choices.Button("Watch", Theme.Amber);
        popup.adsLuckyTimeText = Choice(popup.adsBtn, "icons/video", ConstValue.watchAdsMsg);
    }

    /// <returns>The label of its multiplier.</returns>
    static Label Choice(Button button, string icon, string caption)
    {
        // Two buttons of 330 and the gap of 20 fill the row's 680. The right inset of 90 keeps the
        // caption clear of the pill, which takes 14 + 70 = 84.
        button.Sized(330, 88).Caption(caption, 28, icon).OneLine().Fill(68, 4, 90, 2);
        return button.Face().Pill("Times", Theme.Ink).At(Anchor.Right, 14, 0, 70, 46).Text(size: 28).Colored(Theme.Gold);
    }
}
