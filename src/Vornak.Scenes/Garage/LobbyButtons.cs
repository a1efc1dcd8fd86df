/*
 * Builds the lobby's buttons and ties their clicks to one OtherButtonManager, which is made first
 * because the handlers are its methods. Menu, BattleColumn and Corner each fill a region and store
 * most of their buttons in the manager. A button gets its BtnInMain from Badge, with an alert
 * badge, or from Plain, without one. Show hides a button and leaves its return to a rule
 * component, while the reconnect and sign-in buttons are only hidden here and found later by
 * GarageScreen.
 */
namespace Vornak.Scenes;

/// <summary>The lobby's main buttons. Most appear only once the player has got as far as needing them.</summary>
public static class LobbyButtons
{
    const string Tag = ConstValue.MainUiTag;
    const float Top = 112;
    const int RankingPlanet = 1;

    public static void Build(SceneObject root, LobbyPlaces places, int planet)
    {
        var lobby = places.Canvas.Owner;
        var manager = root.Child("MainButtons").Add<OtherButtonManager>();
        Menu(places.Menu, manager);
        BattleColumn(lobby.Group("BattleColumn"), manager, planet);
        Corner(lobby, manager);
    }

    /// <summary>Makes a main button of an object, with a badge on the corner of <paramref name="face"/> or its own.</summary>
    public static BtnInMain Badge(SceneObject target, EMainBtnType kind, bool showsCount = true, SceneObject? face = null) =>
        target.Add<BtnInMain>(button =>
        {
            (button.btnType, button.IsAlertNumber, button.alertText) = (kind, showsCount, (face ?? target).Badge());
            // The label lies inside the badge, so its parent is what must pulse and be hidden.
            // Hiding the label alone would leave an empty badge.
            button.btnAlertObj = button.alertText.Owner.Parent!.Pulsing(1.12f).SetActive(false);
        });

    static void Menu(SceneObject menu, OtherButtonManager manager)
    {
        manager.shopBtn = Entry("Shop", Theme.Blue, EMainBtnType.SHOP, manager.OnClickShopBtn);
        manager.lotteryBtn = Entry("Lottery", Theme.Violet, EMainBtnType.LOTTERY, manager.OnClickLotteryBtn);
        manager.rulletBtn = Entry("Slots", Theme.Red, EMainBtnType.RULLET, manager.OnClickRulletBtn);
        manager.rankingBattleBtn = Entry("Ranking", Theme.Green, EMainBtnType.RANKINGBATTLE, manager.OnClickRankingBattleBtn);

        // The shop asks for one battle, the lottery and the slots for three, each along with a
        // tutorial step. Ranking goes by the best area instead.
        ShowFrom(manager.shopBtn, battles: 1, TutorialStep.Shop);
        ShowFrom(manager.lotteryBtn, battles: 3, TutorialStep.OpenLottery);
        ShowFrom(manager.rulletBtn, battles: 3, TutorialStep.Promote);
        Show<ActiveWithBestAreaIndex>(manager.rankingBattleBtn).targetIndex = RankingPlanet;
        manager.shopBtn.Owner.Add<TutoCheckOnActive>(check => check.checkTutoIndex = TutorialStep.Shop);
        manager.lotteryBtn.Owner.Add<TutoCheckOnActive>(check =>
            (check.checkTutoIndex, check.IsNeedCheckConnection) = (TutorialStep.OpenLottery, true));

        BtnInMain Entry(string name, Color color, EMainBtnType kind, Action onClick)
        {
            // One name serves three uses: "Slots" gives the text key "slots" and the picture
            // "icons/slots", so renaming a button needs both to match.
            var id = name.ToLowerInvariant();
            var button = menu.Button(name, color, onClick).Sized(LobbyPlaces.MenuButton.X, LobbyPlaces.MenuButton.Y);
            // Done before Badge puts a second label on the face, so that the search meets the
            // title and not the badge's number.
            button.Titled(Tag, id, 27, $"icons/{id}").Face().FindBelow<Label>()!.OneLine();
            return Badge(button.Owner, kind, showsCount: kind != EMainBtnType.RULLET, button.Face());
        }
    }

    static void BattleColumn(SceneObject column, OtherButtonManager manager, int planetIndex)
    {
        var planet = column.Button("Planet", Theme.Indigo, manager.OnClickPlanetBtn).At(1020, Top, 240, 204);
        PlanetCard(planet.Face(), planetIndex);
        manager.planetBtn = Badge(planet.Owner, EMainBtnType.PLANET, showsCount: false, planet.Face());

        var battle = column.Button("Battle", Theme.Amber, manager.OnClickBattleBtn).At(1020, 336, 240, 112);
        battle.Titled(Tag, "battle", 52).Face().FindBelow<Label>()!.OneLine().Owner.Pulsing(1.04f, 1.6f);
        manager.battleBtn = Plain(battle, EMainBtnType.BATTLE);

        Plain(Tool("Auto", 1020, manager.OnClickAutoSetBtn), EMainBtnType.AUTOSET);
        manager.trashBtn = Plain(Tool("Clear", 1144, manager.OnClickTrashBtn), EMainBtnType.TRASH);

        // Two tools fit the column's width of 240: the first covers 1020 to 1136, and the second
        // starts after a gap of 8 and ends at 1260.
        Button Tool(string name, float left, Action onClick)
        {
            var id = name.ToLowerInvariant();
            var button = column.Button(name, Theme.Slate, onClick).At(left, 464, 116, 56);
            button.Face().Picture($"lobby/icons#{id}").At(Anchor.Left, 8, 0, 30, 30);
            button.Face().Local(Tag, id, 19).Outlined().OneLine().Fill(38, 4, 8, 0);
            return button;
        }
    }

    static void PlanetCard(SceneObject face, int planet)
    {
        // Hides the first thing the button put on its own face, so that the planet's glow shows
        // instead. A face without children would throw here.
        face.Children[0].SetActive(false);
        face.Surface("Glow", "ui/glow", Theme.Cyan.WithAlpha(0.35f)).At(Anchor.Top, 0, 0, 190, 160);
        // The planet's number selects both picture and name: 2 gives "planets/globe#2" here and
        // the key "name2" below.
        face.Picture($"planets/globe#{planet}").At(Anchor.Top, 0, 14, 138, 138).Owner.Bobbing(5, 3);
        face.Local("planet", $"name{planet}", 26).Outlined().OneLine().At(Anchor.Bottom, 0, 8, 170, 36);
        face.Picture("icons/back").At(Anchor.BottomRight, 12, 16, 22, 22).Owner.LocalRotation = 180;
    }

    static void Corner(SceneObject lobby, OtherButtonManager manager)
    {
        var gear = lobby.IconButton("Settings", "icons/gear", Theme.Slate, manager.OnClickSetting).At(1204, 16, 56, 58);
        var help = lobby.IconButton("Help", "lobby/icons#help", Theme.Slate, manager.OnClickHelpBtn).At(958, 464, 54, 56);
        (manager.settingBtn, manager.helpBtn) = (Plain(gear, EMainBtnType.SETTING), Plain(help, EMainBtnType.ETC));

        // Without a community page the button isn't made at all. With one, it still waits for the
        // online rule.
        if (Settings.Current.CommunityPage != "")
        {
            var cafe = lobby.IconButton("Cafe", "settings/icons#language", Theme.Slate, manager.OnClickCafeBtn);
            Show<ActiveByOnline>(cafe.At(958, 400, 54, 56));
        }

        Guide<InternetGuide>("Reconnect", "offline", "lobby/icons#offline", Theme.Red, guide => guide.OnClickInternetGuide);
        Guide<SocialGuide>("SignIn", "signIn", "lobby/icons#sign-in", Theme.Slate, guide => guide.OnClickSocialGuide);

        // Both guides take the same place, so they would overlap if shown together. The component
        // is added first because the click handler is a method of that very instance.
        void Guide<T>(string name, string id, string icon, Color color, Func<T, Action> onClick) where T : Component, new()
        {
            var button = lobby.Button(name, color).At(838, 70, 170, 48).Titled(Tag, id, 19, icon).Hidden();
            button.Clicked = onClick(button.Owner.Add<T>());
        }
    }

    /// <summary>
    /// No badge is made, so alertText and btnAlertObj stay unset; IsNeedAlert = false marks such a
    /// button.
    /// </summary>
    static BtnInMain Plain(Button button, EMainBtnType kind) =>
        button.Owner.Add<BtnInMain>(main => (main.btnType, main.IsNeedAlert) = (kind, false));

    static void ShowFrom(Component button, int battles, int tutorialStep) =>
        Show<ActiveByCountWithTutoIndex>(button).With(rule => (rule.minPlayCount, rule.tutoIndex) = (battles, tutorialStep));

    /// <summary>
    /// The rule sits on the parent, which stays active while the button is hidden; on the button
    /// itself it would be switched off along with it. The button must therefore have a parent
    /// already, and a parent may carry several rules.
    /// </summary>
    static T Show<T>(Component button) where T : AutoActiveWithCondition, new() =>
        button.Owner.Parent!.Add<T>(rule => rule.targetObj = button.Hidden().Owner);
}
