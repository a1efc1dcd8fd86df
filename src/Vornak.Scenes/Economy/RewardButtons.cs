/*
 * Fills the top of the lobby with the rank badge and a row of reward tiles, and gives
 * OtherButtonManager the buttons it keeps. Build looks up the managers below the root and passes
 * them to the helpers. Tile makes the common look, and each helper then adds the component that
 * drives its tile. Tiles start inactive, or inside an inactive place, and condition components
 * hold them as targets.
 */
namespace Vornak.Scenes;

/// <summary>The top of the lobby: the rank badge, and the row of rewards that come with time.</summary>
public static class RewardButtons
{
    const float TileWidth = 92, TileHeight = 84;

    /// <summary>Goes after <see cref="EconomyPanels"/> and the main buttons, whose managers it calls.</summary>
    public static void Build(SceneObject root, LobbyPlaces lobby)
    {
        // The lookups need the managers to exist already; a missing one gives null, and wiring its
        // buttons then fails with a null reference. The order of the calls below is also the order
        // in which the tiles join the row.
        var buttons = root.FindBelow<OtherButtonManager>()!;
        buttons.rankBtn = RankBadge(lobby.Canvas.Owner);
        Daily(lobby.Rewards, root.FindBelow<DailyRewardManager>()!);
        FreeCoins(lobby.Rewards);
        buttons.AdsDiaBtnView = VideoDiamonds(lobby.Rewards, buttons);
        Mailbox(lobby.Rewards, root.FindBelow<Mail>()!);
        buttons.facebookBtn = Share(lobby.Rewards, buttons);
        SurpriseOffers.InLobby(lobby.Canvas);
    }

    static BtnInMain RankBadge(SceneObject lobby)
    {
        var node = lobby.Group("Rank").At(20, 14, 282, TileHeight);
        var view = node.Add<RankView>();
        var face = node.Pressable(view.OnClickRankPanel).Face();
        face.Surface("Back", "ui/card", Theme.Navy);
        view.rankImg = face.Picture().At(Anchor.Left, 8, 0, 66, 66);
        view.rankNameText = face.Text(size: 22).Left().OneLine().At(78, 8, 136, 26);
        var nickname = face.Text(size: 18).Left().OneLine().Colored(Theme.Mist).At(78, 32, 136, 20);
        view.nickNamePanel = nickname.Owner.Add<NickNamePanel>();
        view.gageBar = face.Bar(Theme.Amber).With(fill => fill.Owner.Parent!.At(76, 52, 138, 22));
        // The score is laid over the bar: 80 to 210 across, within the bar's 76 to 214, at the
        // same height.
        view.bestScoreText = face.Text(size: 18).Outlined().OneLine().At(80, 52, 130, 22);
        view.rankBackImg = face.Patch("Reward", Theme.Night).At(Anchor.Right, 9, 0, 54, 54).Get<Image>();
        view.imageGroup = ItemPicture.Build(view.rankBackImg.Owner, 50);
        return LobbyButtons.Badge(node, EMainBtnType.RANK, face: face);
    }

    static void Daily(SceneObject row, DailyRewardManager calendar)
    {
        var tile = Tile(row, "Daily", "icons/daily", calendar.OnClickDailyBtn, Language.Get("dailyReward", "button"));
        calendar.dueMarkObj = Disc(tile.Face.Badge());
        ShowAfterTutorial(tile.Node);
    }

    static void FreeCoins(SceneObject row)
    {
        var tile = Tile(row, "FreeCoins", "icons/free-coins", null, "0");
        // The handler belongs to a component that can be added only once the tile exists, so the
        // tile is made with no handler and its button is wired afterwards.
        tile.Node.Get<Button>().Clicked = tile.Node.Add<FreeCoin>(pile =>
        {
            (pile.coinAmountText, pile.nextUpdateFillImg) = (tile.Caption, Timer(tile, Theme.Gold));
            pile.maxObj = Disc(tile.Face.Badge());
        }).OnClickFreeCoinBtn;
        ShowAfterTutorial(tile.Node);
    }

    static AdsLeftTime VideoDiamonds(SceneObject row, OtherButtonManager buttons)
    {
        var tile = Tile(row, "AdsDia", "icons/video-dia", buttons.OnClickAdsDiaBtn, "");
        ShowAfterTutorial(tile.Node);
        return tile.Node.Add<AdsLeftTime>(view =>
        {
            (view.isSimpleForm, view.image) = (true, Timer(tile, Theme.Cyan));
            view.leftTimeText = VideoLadderPanel.TimeLabel(tile.Caption);
            // The amount is the badge's label and maxObj is that label's parent, so the amount
            // can't be seen while maxObj is off.
            view.goodsAmountText = tile.Face.Badge();
            view.maxObj = Disc(view.goodsAmountText);
        });
    }

    static void Mailbox(SceneObject row, Mail mail)
    {
        var tile = Tile(row, "Mail", "icons/mail", mail.OnClickMailBtn, Language.Get("mail", "button"));
        var count = tile.Face.Badge();
        tile.Node.Add<MailBadge>(badge => (badge.alertText, badge.alertObj) = (count, Disc(count)));
        ShowAfterTutorial(tile.Node);
    }

    static BtnInMain Share(SceneObject row, OtherButtonManager buttons)
    {
        // It has two conditions, so two objects: the place comes with experience, the tile goes once the game was shared.
        var place = row.Group("SharePlace").Sized(TileWidth, TileHeight);
        var tile = Tile(place, "Share", "icons/share", buttons.OnClickFacebookBtn, Language.Get("share", "tryShare"));
        // The tile is a child of the place, so it stays unseen until both are active, whichever
        // condition is met first. Each condition sits on the parent of the object it switches, and
        // not on the object itself.
        place.Add<ActiveOnFacebookShare>(condition => condition.targetObj = tile.Node.SetActive(false));
        row.Add<ActiveByCountWithStageIndex>(condition =>
            (condition.targetObj, condition.minPlayCount, condition.minStageIndex) = (place.SetActive(false), 5, 4));
        return tile.Node.Add<BtnInMain>(button => (button.btnType, button.IsNeedAlert) = (EMainBtnType.ETC, false));
    }

    static RewardTile Tile(SceneObject parent, string name, string icon, Action? onClick, string caption)
    {
        var node = parent.Group(name).Sized(TileWidth, TileHeight);
        var face = node.Pressable(onClick).Face();
        face.Surface("Back", "ui/card", Theme.Navy);
        face.Picture(icon).At(Anchor.Top, 0, 5, 52, 52);
        var label = face.Text(caption, 18).Outlined().OneLine().At(Anchor.Bottom, 0, 6, TileWidth - 10, 22);
        return new RewardTile(node, face, label);
    }

    /// <summary>
    /// Bar returns the fill, so its parent is what gets placed. At 92 - 18 = 74 wide it leaves 9 on
    /// either side, and the offset of -6 hangs half of its height of 12 below the tile.
    /// </summary>
    static Image Timer(RewardTile tile, Color color) =>
        tile.Face.Bar(color).With(fill => fill.Owner.Parent!.At(Anchor.Bottom, 0, -6, TileWidth - 18, 12));

    /// <summary>
    /// Takes a badge's label, switches off the parent that carries it and returns that parent, so
    /// showing it again brings back the label too.
    /// </summary>
    static SceneObject Disc(Label badge) => badge.Owner.Parent!.SetActive(false);

    /// <summary>
    /// The condition goes on the parent because the node itself starts inactive, so the node must
    /// already be in the row. The row ends up with four such conditions, one per tile, told apart
    /// by targetObj; a lookup by type alone can't pick the right one.
    /// </summary>
    static void ShowAfterTutorial(SceneObject node) => node.Parent!.Add<ActiveByCountWithTutoIndex>(condition =>
        (condition.targetObj, condition.minPlayCount, condition.tutoIndex) = (node.SetActive(false), 3, TutorialStep.Promote));

    /// <summary>
    /// Components go on Node, visible parts on Face; Caption is handed out so that a view can go on
    /// changing the text.
    /// </summary>
    sealed record RewardTile(SceneObject Node, SceneObject Face, Label Caption);
}
