/*
 * Builds the two pages that show the season's standings: the podium page with its buttons and
 * challenge card, and the long list. Both start from Board, which makes the titled card and gives
 * the page its countdown, and both add the player's own row through MyPlace. The ranker views come
 * from RankerViews, and the pages keep references to them for filling in later.
 */
using static Vornak.Scenes.RankingScene;

namespace Vornak.Scenes;

/// <summary>The ranking lobby's main page and its list of a hundred.</summary>
public static class StandingsPages
{
    public static MainViewPanel Main(SceneObject screen) => RankingScene.Page<MainViewPanel>(screen, "Main", page =>
    {
        var card = Board(page, "topRankers", x: -240, width: 760);
        var steps = card.Group("Podium").At(Anchor.Top, 0, 84, 660, 320);
        // Horizontal offsets by place: the winner in the middle, the second on the left, the third
        // on the right. Steps are 204 wide and 220 apart, which leaves 16 between them.
        float[] across = [0, -220, 220];
        page.prevRankerInfoGroup = steps.Add<PrevRankerInfoGroup>(podium => podium.rankingViews =
            [.. across.Select((x, place) => RankerViews.Step(steps, place).At(Anchor.Bottom, x, 0, 204, 320))]);
        // The row covers 100 to 168 from the bottom and its caption 168 to 196. The podium ends at
        // 604 - 84 - 320 = 200, so there are just 4 units to spare.
        page.myRankingView = MyPlace(card, bottom: 100, width: 720);

        card.Button("RankerList", Theme.Violet, page.OnClickRankingList)
            .Titled(RankingTexts.Tag, "fullList", icon: "icons/ranking").At(Anchor.BottomLeft, 20, 18, 352, 68);
        // Added before the button, whose press calls a method of this component.
        var rewards = card.Add<SeeSeaonReward>();
        // Far enough left that the bubble stays on this card and leaves the challenge card's labels in view.
        rewards.targetRectTrs = card.Group("RewardsTip").At(Anchor.BottomRight, 362, 84, 0, 0);
        card.Button("SeasonRewards", Theme.Green, rewards.OnClickSeeReward)
            .Titled(RankingTexts.Tag, "seasonRewards", icon: "icons/dia").At(Anchor.BottomRight, 20, 18, 352, 68);

        ChallengeCard.Build(page.Owner);
    });

    public static RankingListPanel List(SceneObject screen) => RankingScene.Page<RankingListPanel>(screen, "List", page =>
    {
        const float rowWidth = 840;
        var card = Board(page, "fullList", x: 0, rowWidth + 60);
        // The bottom inset of 124 leaves room for the player's row (18 to 86) and its caption (86
        // to 114).
        var list = card.ScrollDown("Rankers", spacing: 6).Fill(14, 82, 14, 124);
        // The prefab is a function that builds a fresh row on each call, at the width that the
        // player's own row has, so that the columns line up.
        page.rankingListPanel = list.Owner.Add<RankListGroup>(group =>
            (group.rankListRoot, group.rankListPrefab) = (list.Content, () => RankerViews.ListRow(rowWidth)));
        page.myRankingView = MyPlace(card, bottom: 18, rowWidth);
    });

    /// <summary>A card headed by its title and the season's countdown.</summary>
    static SceneObject Board(StandingsPanel page, string titleId, float x, float width)
    {
        var card = page.Owner.Window("Card").At(Anchor.Top, x, 96, width, 604);
        // Comes after the card is sized, because the header copies the card's width.
        var header = RankingScene.Header(card);
        header.Local(RankingTexts.Tag, titleId, 30).Outlined().Left().OneLine().At(Anchor.Left, 24, 2, 320, 56);

        var countdown = header.Pill("Countdown", Theme.Ink).At(Anchor.Right, 18, 0, 370, 42);
        countdown.Picture("icons/clock").At(Anchor.Left, 8, 0, 30, 30);
        page.seasonExpireView = countdown.Add<SeasonExpireTimeView>(view =>
            view.leftTimeText = countdown.Text(size: 21).OneLine().Fill(44, 4, 14, 2));
        return card;
    }

    static RankingView MyPlace(SceneObject card, float bottom, float width)
    {
        // The caption's lower edge is the row's upper edge, so moving bottom moves both.
        card.Local(RankingTexts.Tag, "myRank", 20).Colored(Theme.Mist).Left()
            .At(Anchor.Bottom, 6, bottom + RankerViews.RowHeight, width, 28);
        return RankerViews.MyRow(card).At(Anchor.Bottom, 0, bottom, width, RankerViews.RowHeight);
    }
}
