/*
 * Assembles the ranking lobby and holds the helpers that its pages share. Build sets up the common
 * services, then the three pages, the loading cover and last the title bar with its counters; on
 * one canvas, what is built later lies on top. Page gives a page its CanvasGroup before wiring the
 * rest. Header takes its width from the card, so a card must be sized before it gets a header.
 */
namespace Vornak.Scenes;

/// <summary>The ranking lobby: three pages that fade into one another under one title bar.</summary>
public static class RankingScene
{
    public static void Build(SceneObject root)
    {
        SceneBasics.Build(root);
        Alerts.Build(root);
        SessionObjects.Build(root);
        AdServices.Build(root);
        root.Child("Ranks").Add<RankGroupManager>();

        var screen = root.Canvas("RankingLobby", Order.Lobby).Owner;
        screen.Solid("Night", Theme.Night);
        screen.Picture("ui/glow").Colored(Theme.Violet.WithAlpha(0.3f)).Sized(1700, 1700);
        // The order matters: the first panel is the one left visible below, so the main page has
        // to stay in front.
        var pages = screen.Add<RankingViewManager>(manager =>
            manager.panels = [StandingsPages.Main(screen), StandingsPages.List(screen), ProfilePage.Build(root, screen)]);
        // Hides the pages after the first. Zero alpha alone would leave them catching presses
        // meant for the main page, so input is switched off too.
        foreach (var later in pages.panels[1..].Select(page => page.cg))
        {
            (later.Alpha, later.IsInteractable, later.BlocksPointer) = (0, false, false);
        }

        // The cover lies under the title bar, so that the way back is always free.
        var ranking = root.Child("Ranking").Add<RankingManager>(manager => manager.loadingPanel = Cover(screen));
        screen.IconButton("Return", "icons/back", Theme.Slate, () => ranking.BackToMain("")).At(20, 14, 68, 66);
        screen.Picture("icons/ranking").At(104, 16, 60, 60);
        screen.Local(RankingTexts.Tag, "title", 42).Outlined().Left().OneLine().At(174, 18, 300, 62);

        var counters = Counters.Build(root).Owner;
        counters.AnchoredPosition += new Vector2(76, 0);
        TicketCounter.Build(counters).At(Anchor.TopRight, 466, 22, 130, 42);
    }

    /// <summary>A page over the whole screen.</summary>
    public static T Page<T>(SceneObject screen, string name, Action<T> wire) where T : RankViewPanel, new() =>
        screen.Group(name).Add<T>(page =>
        {
            // Set before wire runs, so that the fading group is there for the page's own code and
            // for Build.
            page.cg = page.Owner.Add<CanvasGroup>();
            wire(page);
        });

    /// <summary>The band across the top of a card.</summary>
    public static SceneObject Header(SceneObject card) =>
        card.Surface("Header", "ui/header", Theme.Indigo).At(Anchor.Top, 0, 0, card.SizeDelta.X, Panel.HeaderHeight).Owner;

    /// <summary>
    /// Returned to the RankingManager as its loading panel; the dimmed layer carries the spinner as
    /// a child, so both show and hide together.
    /// </summary>
    static SceneObject Cover(SceneObject screen)
    {
        var cover = screen.Dim().Named("RankingCover").Owner;
        cover.Picture("ui/spinner").Sized(96, 96).Owner.Spinning(-300);
        return cover;
    }
}
