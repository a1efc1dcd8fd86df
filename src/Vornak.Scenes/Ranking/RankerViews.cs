/*
 * Builds the views that show one ranker, either as a list row or as a podium step. Row and Step
 * both start with Pressed, which makes the whole view a button and returns the face that holds the
 * visible parts. They share Nickname and Stage, which turn a plain label into a component that
 * fills it; the profile page uses these two as well.
 */
namespace Vornak.Scenes;

/// <summary>A ranker as a row of a list and as a step of the podium. A press on either opens the profile.</summary>
public static class RankerViews
{
    /// <summary>
    /// The standings pages also use this height to set the caption right above the player's own
    /// row.
    /// </summary>
    public const float RowHeight = 68;

    /// <summary>
    /// Indexed by place from 0, so a fourth podium step would need a fourth colour.
    /// </summary>
    static readonly Color[] PodiumColors = [Theme.Amber, Color.Hex("#b3c0da"), Color.Hex("#d98a4a")];

    /// <summary>A row that stands outside the scene, for the list to copy.</summary>
    public static RankingView ListRow(float width) => Row(new SceneObject("Ranker").Sized(width, RowHeight), Theme.Indigo);

    /// <summary>The player's own row, which has a word in place of the ladder's badge.</summary>
    public static RankingView MyRow(SceneObject parent) => Row(parent.Group("MyRank"), Theme.Blue, isMine: true);

    /// <param name="place">From 0.</param>
    public static RankingView Step(SceneObject podium, int place) => podium.Group($"Podium{place + 1}").Add<RankingView>(view =>
    {
        var face = Pressed(view);
        // Steps are 150, 124 and 98 high for places 0, 1 and 2. Glow, cup and name are placed from
        // this height, so they move with it.
        var (step, cup) = (150 - place * 26, place == 0 ? 132 : 104);
        face.Picture("ui/glow").Colored(PodiumColors[place].WithAlpha(0.35f))
            .At(Anchor.Bottom, 0, step - 10, 230, 230).Owner.Pulsing();
        face.Picture($"trophies/cup{place}").At(Anchor.Bottom, 0, step + 34, cup, cup);
        view.nickNamePanel = Nickname(face.Text(size: 26).Outlined().At(Anchor.Bottom, 0, step + 4, 204, 36));

        var block = face.Surface("Block", "ui/button", PodiumColors[place]).At(Anchor.Bottom, 0, 0, 204, step).Owner;
        // The bottom inset of 46 is the level pill's offset of 14 plus its height of 32. On the
        // lowest step that leaves 98 - 8 - 46 = 44 for a number of size 40.
        block.Text($"{place + 1}", 60 - place * 10).Outlined().Fill(0, 8, 0, 46);
        view.stageWithRankView = Stage(block.Pill("Level", Theme.Ink).At(Anchor.Bottom, 0, 14, 160, 32).Text(size: 21));
    });

    public static NickNamePanel Nickname(Label label) => label.OneLine().Verbatim().Owner.Add<NickNamePanel>();

    public static StageWithRankView Stage(Label label) =>
        label.Colored(Theme.Gold).Owner.Add<StageWithRankView>(stage => stage.view = label);

    static RankingView Row(SceneObject row, Color color, bool isMine = false) => row.Add<RankingView>(view =>
    {
        var face = Pressed(view);
        face.Surface("Back", "ui/card", color);
        // The player's own place may fill 10 to 150, since no badge is drawn there. Other rows
        // stop at 86 and put the badge at 98 to 150; in both the name starts at 166.
        var place = face.Patch("Place", Theme.Ink.WithAlpha(0.55f)).At(Anchor.Left, 10, 0, isMine ? 140 : 76, 48);
        view.orderText = place.Text(size: 28).OneLine().Fill(6, 4, 6, 0);
        view.isOrderFormWithTailForm = isMine;
        // rankImg stays unset on the player's own row, so code that fills a row must allow for
        // that.
        if (!isMine) view.rankImg = face.Picture().At(Anchor.Left, 98, 0, 52, 52);
        view.nickNamePanel = Nickname(face.Text(size: 28).Outlined().Left().Fill(166, 6, 250, 2));
        view.stageWithRankView = Stage(face.Text(size: 26).Outlined().Right().At(Anchor.Right, 84, 2, 160, 44));
        view.rankTankImg = face.Picture().At(Anchor.Right, 16, 0, 54, 54);
    });

    /// <summary>
    /// The click handler sits on the same object as the view and is given it, so a press knows its
    /// ranker.
    /// </summary>
    static SceneObject Pressed(RankingView view) =>
        view.Owner.Pressable(view.Owner.Add<RankingList>(list => list.view = view).OnClickRankList).Face();
}
