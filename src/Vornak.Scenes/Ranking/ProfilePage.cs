/*
 * Builds the ranker's page in two halves: a live view of a tank on a firing range, and a card with
 * standing and trophies. Fill lays out both cards and stores their views in the page, while Range
 * sets up the world that the window shows. That world hangs from the scene root and not from the
 * page, so Build needs both objects.
 */
namespace Vornak.Scenes;

/// <summary>The page about one ranker: the tank firing in a window, and the trophy cabinet beside it.</summary>
public static class ProfilePage
{
    /// <summary>
    /// Shared by the window's frame and the range camera's aspect, 600 / 496 or about 1.21, so that
    /// a change of size does not stretch the picture.
    /// </summary>
    static readonly Vector2 WindowSize = new(600, 496);

    public static ProfileView Build(SceneObject root, SceneObject screen) =>
        RankingScene.Page<ProfileView>(screen, "Profile", page => Fill(page, root));

    static void Fill(ProfileView page, SceneObject root)
    {
        var card = page.Owner.Window("TankCard").At(20, 96, 640, 604);
        var header = RankingScene.Header(card);
        page.titleProfile = header.Add<TitleProfile>(title =>
        {
            title.rankImg = header.Picture().At(Anchor.Left, 18, 0, 56, 56);
            title.nickNamePanel = RankerViews.Nickname(header.Text(size: 36).Outlined().Left().Fill(88, 8, 20, 4));
        });

        // The frame is 612 by 508, and the inset of 6 on each side brings the view back to exactly
        // WindowSize.
        var window = card.Card("Window", Theme.Ink).At(Anchor.Bottom, 0, 16, WindowSize.X + 12, WindowSize.Y + 12);
        // Range does two jobs here: it returns the camera for the view and sets the page's
        // tankViewer through the out argument.
        window.Group("View").Fill(6).Add<CameraView>(view => view.Camera = Range(root, out page.tankViewer));

        var side = page.Owner.Window("TrophyCard").At(680, 96, 580, 604);
        RankingScene.Header(side).Local(RankingTexts.Tag, "profile", 30).Outlined().Fill(20, 8, 20, 4);
        var standing = side.Patch("Standing", Theme.Night).At(Anchor.Top, 0, 88, 540, 116);
        standing.Picture("portraits/ranking").At(Anchor.Left, 16, 0, 104, 104);
        page.stageWithRankView = RankerViews.Stage(standing.Text(size: 36).Outlined().Left().Fill(144, 8, 16, 4));

        side.Local(RankingTexts.Tag, "trophies", 22).Colored(Theme.Mist).Left().At(Anchor.Top, 4, 212, 540, 32);
        var cabinet = side.Grid("Cabinet", columns: 4).Fill(20, 248, 20, 18);
        // Makes one shelf per row of the trophy table, in table order, so the index of a shelf is
        // that of its trophy. Four shelves of 126 take 504 of the cabinet's 540 units, which
        // leaves 36 for the gaps.
        page.trophyListsGroup = cabinet.Add<TrophyListsGroup>(group =>
            group.trophyLists = [.. GameTables.Current.Trophies.Select(_ => Shelf(cabinet))]);
    }

    static TrophyList Shelf(SceneObject cabinet) => cabinet.Patch("Shelf", Theme.Night).Sized(126, 162).Add<TrophyList>(shelf =>
    {
        shelf.rankText = shelf.Owner.Text(size: 20).Colored(Theme.Mist).OneLine().At(Anchor.Top, 0, 6, 116, 28);
        shelf.trophyImg = shelf.Owner.Picture().At(Anchor.Top, 0, 30, 92, 92);
        shelf.amountText = shelf.Owner.Text(size: 28).Outlined().OneLine().At(Anchor.Bottom, 0, 4, 116, 36);
    });

    /// <summary>The firing range behind the screen, and the camera that looks at it.</summary>
    static Camera Range(SceneObject root, out TankViewer tank)
    {
        // The tank needs the same mounts, bullets and effects as in a battle, so their pools are
        // filled before it is built.
        var pools = SceneBasics.Pools(root);
        Mounts.Pools(pools);
        BattleStage.BulletPools(pools);
        EffectTemplates.Pools(root, pools);

        // Hidden behind the pages; bullets end where its view does.
        BattleStage.Camera(root).targetCamera.Size = 3;
        root.WorldSprite("grounds/crypt").SortingLayer = SortingLayer.Ground;
        tank = ProfileTank.Build(root);
        tank.Owner.Position = new Vector2(0, -0.7f);
        // A second camera, apart from the battle camera set above. Its size of 2 against 3 shows a
        // smaller piece of the range.
        return root.Child("RangeCamera").Add<Camera>(camera => (camera.Size, camera.Aspect) = (2, WindowSize.X / WindowSize.Y));
    }
}
