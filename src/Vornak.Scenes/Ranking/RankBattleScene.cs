namespace Vornak.Scenes;

/// <summary>A battle against the Soul Keeper. It has no lobby: it starts by itself and ends back in the ranking.</summary>
public static class RankBattleScene
{
    // Listeners hear an event in the order in which they are built here.
    public static void Build(SceneObject root)
    {
        SceneBasics.Build(root);
        var pools = SceneBasics.Pools(root);
        Mounts.Pools(pools);
        Alerts.Build(root);
        SessionObjects.Build(root);

        root.Child("Fades").Add<FadeInOutManager>();
        root.FadingCanvas("Between battles", Order.Lobby, ConstValue.FadeMainCanvasIndex, isShown: true);
        BattleStage.Build(root, pools);
        var display = BattleDisplay.Build(root, boss: "ranking");
        LevelTag(display.Owner);
        Board(root);

        root.WorldSprite("grounds/crypt").SortingLayer = SortingLayer.Ground;
        PropTemplates.Monument(root);
        EnemyPools.Build(pools, Enumerable.Repeat<Func<IngameBoss>>(RankBossTemplate.Build, ConstValue.LastBossIndex + 1));
        Planets.Director<RankSpawnManager>(root).lastBossAnimationParentObj = display.lastBossIntroAnimation;

        root.Child("MainButtons").Add<OtherButtonManager>();
        AdServices.Build(root);
        root.Child("BackKey").Add<BackBtnManager>();
    }

    static void LevelTag(SceneObject display)
    {
        var tag = display.Pill("Level", Theme.Ink.WithAlpha(0.7f)).At(Anchor.BottomRight, 20, 16, 150, 44);
        tag.MoveToFirst();
        tag.Picture("icons/ranking").At(Anchor.Left, 8, 0, 36, 36);
        tag.Add<CurrentRankLvView>(view => view.rankLvText = tag.Text(size: 26).OneLine().Fill(46, 4, 12, 0));
    }

    /// <summary>The usual board, headed by a win or a loss and with the counters that its coins fly to.</summary>
    static void Board(SceneObject root)
    {
        var board = GameOverBoard.Build<RankScoreCalculator, RankCoinCalculator, RankGameOverController>(root).Owner;
        var title = board.Children.Single(child => child.Name == "Title");
        title.Get<Label>().Enabled = false;

        var score = board.Get<RankScoreCalculator>();
        (score.successObjs, score.failObjs) = ([Verdict("win", Theme.Gold)], [Verdict("lose", Theme.Red)]);

        // The campaign's best score means nothing here, so the level takes its place.
        var best = board.Tree().First(node => node.Name == "best");
        foreach (var label in best.Children) label.SetActive(false);
        best.Add<RankingStageView>(level => level.view = best.Text(size: 30).OneLine().Fill(14, 4, 14, 0));

        var counters = Counters.Build(root).Owner.SetParent(board);
        counters.AnchoredPosition += new Vector2(76, 0);
        TicketCounter.Bare<EventTicketViewInRankBattle>(counters).At(-52, 22, 130, 42);

        SceneObject Verdict(string id, Color color) =>
            title.Local(RankingTexts.Tag, id, 56).Colored(color).Outlined().OneLine().Sized(500, 72).Owner;
    }
}
