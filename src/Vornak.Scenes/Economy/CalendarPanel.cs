/*
 * Builds the daily reward panel, with one leaf for each row of the DailyRewards table. Build gives
 * DailyRewardManager its canvas and the table rows first, because the leaves are counted from
 * those rows. Day makes a leaf and stores its parts in a DailyRewardList, whose OnClickGetReward
 * answers the collect button.
 */
namespace Vornak.Scenes;

/// <summary>The seven days of the daily reward, as leaves of a calendar.</summary>
static class CalendarPanel
{
    public static void Build(SceneObject root)
    {
        // It may open together with the free coins, and the back key closes it first.
        var panel = root.Panel("DailyPanel", Language.Get("dailyReward", "title"), 1160, 510, Order.Panel + 3);
        var calendar = panel.Owner.Add<DailyRewardManager>();
        (calendar.canvas, calendar.rewardItems) = (panel.Canvas, GameTables.Current.DailyRewards);
        panel.CloseWith(calendar.Close);

        panel.Body.Local("dailyReward", "hint").Colored(Theme.Mist).At(Anchor.Bottom, 0, 0, 1100, 36);
        var days = panel.Body.Row("Days", spacing: 9).Fill(0, 0, 0, 44);
        // Just the row's index is used here, not its content. Seven leaves of 152 with six gaps of
        // 9 take 1118 of the panel's 1160, so an eighth would not fit.
        calendar.dailyRewardDatas = [.. calendar.rewardItems.Select((_, index) => Day(days, index))];
    }

    static DailyRewardList Day(SceneObject days, int index)
    {
        var leaf = days.Card($"Day{index + 1}", Theme.Night).Sized(152, 344);
        var day = leaf.Add<DailyRewardList>();

        // The gold card reaches 4 beyond the leaf, and its inner patch is inset by 8, which leaves
        // a gold frame.
        day.canGetObj = leaf.Card("Due", Theme.Gold).Fill(-4);
        day.canGetObj.Patch("Inside", Theme.Indigo).Fill(8).Rays(Theme.Gold).At(Anchor.Top, 0, 62, 146, 146);
        day.canGetObj.Button("Collect", Theme.Amber, day.OnClickGetReward).Titled("dailyReward", "collect", 24)
            .At(Anchor.Bottom, 0, 16, 128, 62).Owner.Pulsing();

        day.image = ItemPicture.Build(leaf, 112).At(Anchor.Top, 0, 82, 112, 112);
        day.detailText = leaf.Text(size: 19).Outlined().At(Anchor.Top, 0, 204, 138, 58);
        day.yetObj = leaf.Picture("icons/lock").At(Anchor.Bottom, 0, 24, 40, 40).Owner;
        day.alreadyGetObj = leaf.Patch("Taken", Theme.Ink.WithAlpha(0.6f)).Fill(2);
        day.alreadyGetObj.Picture("icons/check").At(Anchor.Bottom, 0, 14, 60, 60);
        day.dayText = leaf.Text(size: 50).Outlined().OneLine().At(Anchor.Top, 4, 14, 110, 56);
        return day;
    }
}
