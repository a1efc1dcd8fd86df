/*
 * Adds the objects that load the player's record and report on it. Build sets up the tables, the
 * ban check, the urgent notice and the save manager, which receives the loading panel. That panel
 * shows progress first and has a tap-to-start layer, whose press leads to Finish. BuildForLobby
 * adds a LoadManager with two hidden objects in its list.
 */
namespace Vornak.Scenes;

/// <summary>What a scene needs to load and keep the player's record.</summary>
public static class SessionObjects
{
    /// <summary>The record's owner, the loading panel over the scene, and the checks that follow a load.</summary>
    public static PlayerDataSaveManager Build(SceneObject root)
    {
        root.Child("Tables").Add<DataEditor>();
        root.Child("BanCheck").Add<BanCheck>();
        UrgentNoticeCard(root);
        return root.Child("PlayerData").Add<PlayerDataSaveManager>(saves => saves.dataLoadingPanel = LoadingPanel(root));
    }

    /// <summary>What a planet's lobby has besides: the nickname dialogs, and the reload after time in the background.</summary>
    public static void BuildForLobby(SceneObject root) => root.Child("Session").Add<LoadManager>(loader => loader.ManagerList =
    [
        root.Child("Nickname").Add<NickNameCheck>().Hidden().Owner,
        root.Child("Comeback").Add<OnPasueExitGame>().Hidden().Owner,
    ]);

    static DataLoadingPanel LoadingPanel(SceneObject root)
    {
        var canvas = root.Canvas("LoadingPanel", Order.Loading);
        var screen = canvas.Owner;
        TitleScreen.Still(screen);
        var progress = TitleScreen.ProgressBar(screen);
        // No close action is given, so the back key does not dismiss the panel while it is open.
        screen.Add<BackKeyStep>(step => (step.panel, step.isOverAlerts) = (canvas, true));
        return screen.Add<DataLoadingPanel>(panel =>
        {
            (panel.rateGroup, panel.rateImg, panel.rateText) = progress;
            panel.tapToStartObj = TapToStart(screen, panel);
        });
    }

    /// <summary>
    /// Builds an inactive layer as large as the screen, so that a press anywhere counts once it is
    /// activated.
    /// </summary>
    static SceneObject TapToStart(SceneObject screen, DataLoadingPanel panel)
    {
        var everywhere = screen.Group("TapToStart").SetActive(false);
        everywhere.Local("boot", "tapToStart", 36).Outlined().Colored(Theme.Gold)
            .At(Anchor.Bottom, 0, 30, 700, 56).Owner.Pulsing(1.08f);
        everywhere.Add<Button>(button => button.Clicked = () =>
        {
            Sfx.Play(Sfx.Click);
            // The layer is hidden and the progress shown again before Finish is called, so the
            // player sees the bar during whatever follows.
            panel.SetActiveTapToStartBtn(false);
            panel.SetActiveRateObj(true);
            panel.Finish();
        });
        // The music belongs to the inactive layer, so it is tied to the wait for the press and not
        // to the loading before it.
        var music = everywhere.Add<SoundSource>(source =>
            (source.Clip, source.IsLooping, source.Volume) = ("music/lobby", true, 0.2f));
        everywhere.Add<PlayBgm>(player => (player.targetAs, player.muteKey) = (music, $"{AudioManager.indexOfBgmAss}"));
        return everywhere;
    }

    static void UrgentNoticeCard(SceneObject root)
    {
        var screen = root.Canvas("UrgentNotice", Order.Toast).Owner;
        var card = screen.Card("Card", Theme.Red).At(Anchor.Top, 0, 100, 860, 130);
        // The component sits on the screen's node and moves or fades the card through the
        // references it gets here.
        screen.Add<UrgentNotice>(notice =>
        {
            (notice.rect, notice.canvasGroup) = (card, card.Add<CanvasGroup>());
            // The right margin of 72 leaves room for the close button: the text ends 8 + 72 = 80
            // from the card's edge, the button begins at 18 + 54 = 72.
            notice.textMessage = card.Patch("Well", Theme.Night).Fill(8).Text(size: 26).Verbatim().Fill(20, 8, 72, 8);
            card.CloseButton(notice.Close).At(Anchor.Right, 18, 0, 54, 54);
        });
    }
}
