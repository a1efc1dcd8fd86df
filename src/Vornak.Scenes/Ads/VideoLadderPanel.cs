/*
 * Builds the panel where videos earn diamonds and hands its parts to AdsRewardDiaManager, which
 * runs it. There is one step for each entry of rewardDias, in the same order, so a row's index is
 * its rung. Below the stairs lie the watch button and the waiting bar.
 */
namespace Vornak.Scenes;

/// <summary>The ten rungs of the diamonds-for-videos ladder, as a staircase.</summary>
static class VideoLadderPanel
{
    const float StairsHeight = 330;

    public static void Build(SceneObject root)
    {
        var panel = root.Panel("VideoPanel", Language.Get("rewardAdsDia", "title"), 1160, 620);
        var ladder = panel.Owner.Add<AdsRewardDiaManager>();
        (ladder.canvas, ladder.evenColor, ladder.oddColor) = (panel.Canvas, Theme.Indigo, Theme.Slate);
        panel.CloseWith(ladder.Close);

        var well = panel.Body.Patch("Well", Theme.Night).Fill(0, 0, 0, 104);
        well.Local("rewardAdsDia", "hint").Colored(Theme.Mist).Aligned(Anchor.TopLeft).At(24, 22, 520, 70);
        // Ten steps of 104 with nine gaps of 6 take 1094 of the 1100. An eleventh entry in
        // rewardDias would need a wider row or narrower steps.
        var stairs = well.Row("Rungs", spacing: 6).At(Anchor.Bottom, 0, 14, 1100, StairsHeight);
        ladder.adsRewardLists = [.. AdsRewardDiaManager.rewardDias.Select((_, rung) => Rung(stairs, rung))];

        var watch = panel.Body.Button("Watch", Theme.Amber, ladder.OnClickShowAdsForRewardDia).At(Anchor.Bottom, 0, 0, 580, 88);
        ladder.adsBtnObj = watch.Owner.Add<AdsRewardBtn>();
        ladder.adsBtnObj.rewardText = watch.Caption(size: 30, icon: "icons/video");

        // Takes the same place as the watch button, centred on its height: 18 + 52 + 18 = 88. The
        // two would overlap if both were shown.
        var wait = panel.Body.Group("Wait").At(Anchor.Bottom, 0, 18, 580, 52);
        ladder.leftTimeObj = wait.Add<AdsLeftTime>(view =>
            (view.image, view.leftTimeText) = (wait.Bar(Theme.Violet), TimeLabel(wait.Text(size: 26).Outlined())));
    }

    public static FreeDiaTimeView TimeLabel(Label label) => label.Owner.Add<FreeDiaTimeView>(time => time.view = label);

    static AdsRewardList Rung(SceneObject stairs, int rung)
    {
        var node = stairs.Group($"Rung{rung}").Sized(104, StairsHeight);
        // The steps grow from 84 at rung 0 to 84 + 9 * 22 = 282 at rung 9, within StairsHeight.
        var height = 84 + rung * 22;
        var step = node.Group("Step").At(Anchor.Bottom, 0, 0, 104, height);
        var row = node.Add<AdsRewardList>();
        // The negative inset makes the gold stick out 4 on each side as a rim. The rays hang from
        // this patch, so they belong to the same mark.
        row.focusedObj = step.Patch("Current", Theme.Gold).Fill(-4);
        row.focusedObj.Rays(Theme.Gold).At(Anchor.Top, 0, -110, 150, 150);
        row.backImg = step.Patch("Back", Theme.Indigo).Get<Image>();
        row.rewardText = step.Text(size: 30).Outlined().Colored(Theme.Cyan).At(Anchor.Top, 0, 8, 96, 38);
        row.titleText = step.Text(size: 18).OneLine().At(Anchor.Bottom, 0, 8, 94, 24);
        // Rungs 0 to 2 show one diamond, 3 to 5 three, 6 to 8 a pouch, and rung 9 or above the
        // chest.
        var heap = rung switch { < 3 => "one", < 6 => "three", < 9 => "pouch", _ => "chest" };
        step.Picture($"goods/diamonds#{heap}").At(Anchor.Top, 0, -76, 80, 80);
        return row;
    }
}
