/*
 * Builds the rank panel and hands its parts to the RankGroupManager, which is added first because
 * the rows are made from its rank data. Figures fills the left well with the current rank and five
 * captioned values, and Row makes one reward line per rank on the right. The rows and figures are
 * wired here, while their changing contents are left to the components.
 */
namespace Vornak.Scenes;

/// <summary>The rank ladder: the player's figures on the left, the ranks and their rewards on the right.</summary>
static class LadderPanel
{
    const float FiguresWidth = 320, RowWidth = 764;

    public static void Build(SceneObject root)
    {
        var panel = root.Panel("LadderPanel", Language.Get("ladder", "title"), 1160, 620);
        var ladder = panel.Owner.Add<RankGroupManager>();
        panel.CloseWith(ladder.OnClickBackBtn);

        var list = panel.Body.ScrollDown("Ranks", spacing: 8).Fill(FiguresWidth + 8, 0, 0, 0);
        (ladder.rootCanvas, ladder.scrollView) = (panel.Canvas, list);
        // The rank data must be loaded by the time the manager has been added. Rows keep the order
        // of the data, and rank.index serves just to name the node.
        ladder.rankLists = [.. ladder.rankDataGroup.rankDatas.Select(rank => Row(list.Content, rank.index))];
        ladder.infoListGroup = Figures(panel.Body.Patch("Figures", Theme.Night).At(0, 0, FiguresWidth, 512));
    }

    static InfoListGroup Figures(SceneObject well)
    {
        well.Rays(Theme.Gold).At(Anchor.Top, 0, 0, 220, 220);
        var rank = well.Add<RankInfo>(info =>
        {
            info.titleIcon = well.Picture().At(Anchor.Top, 0, 34, 150, 150);
            info.valueText = well.Text(size: 34).Outlined().OneLine().At(Anchor.Top, 0, 200, 290, 46);
        });
        // Five lines of 42 with four gaps of 6 take 234, so they start at 512 - 12 - 234 = 266.
        // The rank's name ends at 246, which leaves no room for a sixth line.
        var lines = well.Column("Lines", spacing: 6, Anchor.Bottom).Fill(12);
        return well.Add<InfoListGroup>(group => group.infoLists =
        [
            rank,
            Line<BestScoreInfo>(lines, "bestScore"),
            Line<GamePlayCountInfo>(lines, "battles"),
            Line<ZombieKillCountInfo>(lines, "kills"),
            Line<WeaponCountInfo>(lines, "weapons"),
            Line<PlanetInfo>(lines, "planets"),
        ]);
    }

    static T Line<T>(SceneObject lines, string id) where T : InfoList, new()
    {
        var line = lines.Patch(id, Theme.Navy).Sized(FiguresWidth - 24, 42);
        return line.Add<T>(info =>
        {
            info.titleText = line.Local("ladder", id, 19).Left().OneLine().Colored(Theme.Mist).Fill(12, 0, 112, 0);
            info.valueText = line.Text().Right().OneLine().Fill(186, 0, 12, 0);
        });
    }

    static RankList Row(SceneObject content, int index)
    {
        var node = content.Patch($"Rank{index}", Theme.Night).Sized(RowWidth, 96);
        var row = node.Add<RankList>();
        row.rankIconImg = node.Picture().At(Anchor.Left, 12, 0, 80, 80);
        row.nameText = node.Text(size: 26).Left().OneLine().At(104, 14, 230, 34);
        row.goalText = node.Text().Right().OneLine().Colored(Theme.Gold).At(334, 16, 100, 32);
        // Bar returns the inner fill, which the row needs; the bar as a whole is the fill's
        // parent, so that is what gets placed.
        row.fillImg = node.Bar(Theme.Gold).With(fill => fill.Owner.Parent!.At(104, 58, 330, 20));

        var claim = node.Button("Claim", Theme.Violet, row.OnClickGetReward).At(Anchor.Right, 12, 0, 300, 80);
        row.rewardGetBtnImg = claim.Surface()!;
        // The reward is a sibling of the claim button, laid on the same 300-wide spot. Move or
        // resize both together.
        var reward = node.Group("Reward").At(Anchor.Right, 12, -3, 300, 74);
        row.rewardImgGroup = ItemPicture.Build(reward, 68).At(Anchor.Left, 12, 0, 68, 68);
        row.rewardText = reward.Text().Outlined().OneLine().Fill(84, 6, 52, 4);
        row.rewardSmallIcon = reward.Picture().At(Anchor.Right, 16, 0, 32, 32);
        row.goodsSprite = EconomyPanels.CurrencyIcons;
        row.alreadyGetCheckObj = reward.Patch("Taken", Theme.Night.WithAlpha(0.7f));
        row.alreadyGetCheckObj.Picture("icons/check").At(Anchor.Left, 20, 0, 52, 52);
        return row;
    }
}
