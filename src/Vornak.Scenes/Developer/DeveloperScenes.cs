/*
 * Builds three developer screens: the kit's demo, the bundle download and the page that shows what
 * came out of the bundles. Each goes through Backdrop, which runs SceneBasics.Build before any
 * component of the screen is added. The demo and the bundle page also share Page, a titled panel
 * with a button that leads on to the game. The controls are stored in fields of HalcyneDemo and
 * BundleReport, which fill them in.
 */
using Vornak.Developer;

namespace Vornak.Scenes;

/// <summary>The kit's demo screen, and the two scenes of the bundle boot.</summary>
public static class DeveloperScenes
{
    /// <summary>
    /// DeveloperTools loads the scenes by these names.
    /// </summary>
    public const string Demo = "HalcyneDemo", BundleBoot = "BundleBoot";

    public static void BuildDemo(SceneObject root)
    {
        var body = Page(root, "demo");
        var demo = root.Child("Demo").Add<HalcyneDemo>(made => made.config.currentVersion = 1);
        root.Child("CloudTable").Add<DynamoDBHelper>();

        body.Local("developer", "table").Left().Colored(Theme.Mist).At(0, 0, 440, 36);
        // The smallest font size, set below, equals the size of 20, so the text has no room to
        // shrink.
        demo.textConfig = body.Patch("Table", Theme.Night).At(0, 44, 440, 330).Text(size: 20).Verbatim().Fill(16);
        (demo.textConfig.Alignment, demo.textConfig.MinFontSize) = (Anchor.TopLeft, 20);

        var account = body.Group("Account").Fill(470, 0, 0, 0);
        demo.textHcyUserId = account.Text().Verbatim().Left().OneLine().At(0, 0, 380, 36);
        var tester = account.Local("developer", "player").Right().Colored(Theme.Gold).At(Anchor.TopRight, 0, 0, 110, 36);
        // The demo needs the localizing component that sits beside the label, not the label
        // itself.
        demo.textIsTestUser = tester.Owner.Get<LocalTextComponent>();

        demo.inputNickname = account.InputField("NicknameField").At(0, 52, 320, 58);
        account.Button("Rename", Theme.Blue, demo.ChangeNickname).At(330, 52, 160, 58).Titled("developer", "rename", 22);

        account.Local("settings", "language").Left().At(0, 126, 170, 54);
        account.Local("developer", "mail").Left().At(0, 196, 380, 48);
        demo.textMailCount = account.Text(size: 28).Named("MailCount").At(442, 196, 48, 48);

        account.Local("developer", "linked").Left().At(0, 260, 380, 48);
        var linked = demo.toggleSyncGooglePlayGame = account.Toggle("Linked").At(442, 260, 48, 48);
        linked.Changed = isOn =>
        {
            // The demo decides what becomes of the switch, so the click's own flip is taken back.
            linked.IsOn = !isOn;
            // Runs after the switch is back: a click on an unset switch arrives as isOn = true,
            // IsOn returns to false, and then the demo is asked to link.
            demo.SyncGooglePlayGame();
        };

        demo.dropdownLanguage = account.Dropdown("LanguageList", Language.Supported).At(180, 126, 310, 54);
        // The value that the list reports is dropped, so ChangeLanguage has to read the choice
        // from dropdownLanguage.
        demo.dropdownLanguage.Changed = _ => demo.ChangeLanguage();
    }

    public static void BuildBundleBoot(SceneObject root)
    {
        Backdrop(root).Local("developer", "downloading", 36);
        root.Child("Bundles").Add<AssetBundleManager>(bundles =>
        {
            bundles.isNeedCacheClear = true;
            bundles.bundleNames = ["text", "sprites", PrefabFromBundle.TemplatesBundle];
            // These are functions, so a globe is made when one is called, not while the scene is
            // built.
            bundles.templates = new() { ["Dustbowl"] = () => Globe(0), ["Osiris"] = () => Globe(4) };
        });
    }

    public static void BuildPlay(SceneObject root)
    {
        var body = Page(root, "bundles");
        // The page is stacked by hand: the contents end at 136, this row runs from 150 to 320, and
        // the greeting starts at 330.
        var shelf = body.Row("FromBundles", 30).At(Anchor.Top, 0, 150, 900, 170);
        shelf.Add<PrefabFromBundle>(copies => (copies.isActiveInAwake, copies.prefabNames) = (true, ["home", "tomb"]));
        body.Add<BundleReport>(report =>
        {
            report.contents = body.Patch("Contents", Theme.Night).At(Anchor.Top, 0, 0, 960, 136)
                .Text().Verbatim().Left().Fill(16);
            // Being a child of the shelf, the picture stands in the same row as the prefab copies.
            report.picture = shelf.Picture().Sized(160, 160);
            report.greeting = body.Text(size: 28).Verbatim().Colored(Theme.Gold).At(Anchor.Top, 0, 330, 900, 44);
        });
    }

    /// <summary>
    /// The globe is made without a parent; whoever calls the function must place it.
    /// </summary>
    static SceneObject Globe(int planet) =>
        new SceneObject("Globe").Sized(160, 160)
            .Add<Image>(image => image.Sprite = Sprite.Named($"planets/globe#{planet}")).Owner;

    static SceneObject Backdrop(SceneObject root)
    {
        SceneBasics.Build(root);
        return root.Canvas("Backdrop", Order.Lobby).Owner.Solid("Night", Theme.Indigo).Owner;
    }

    static SceneObject Page(SceneObject root, string titleId)
    {
        Backdrop(root);
        var panel = root.Panel("Page", Language.Get("developer", titleId), 1000, 580);
        // No manager is attached to this panel to open it, so its canvas is switched on here.
        panel.Canvas.Enabled = true;
        panel.Body.Button("ToTheGame", Theme.Amber, Leave).At(Anchor.Bottom, 0, 0, 320, 72).Titled("developer", "continue");
        return panel.Body;

        // CurrentLoadScene is read at the click, not when the page is built.
        static void Leave() => LoadingSceneManager.LoadScene(Init.CurrentLoadScene, 0);
    }
}
