/*
 * Builds the two scenes seen while the game starts, both on the shared picture from TitleScreen.
 * Logo also adds the Init and Loading components and animates its lettering; AsyncLoading shows
 * the picture at rest and gives its progress bar to LoadingSceneManager.
 */
namespace Vornak.Scenes;

/// <summary>The logo scene and the loading scene.</summary>
public static class BootScenes
{
    public static void Logo(SceneObject root)
    {
        SceneBasics.Build(root);
        root.Child("Init").Add<Init>();
        root.Child("Boot").Add<Loading>();

        var screen = root.Canvas("Logo", Order.Lobby).Owner;
        TitleScreen.Backdrop(screen);
        TitleScreen.Gunfire(screen);
        var lettering = TitleScreen.Lettering(screen);
        var ink = lettering.Add<CanvasGroup>();
        var studio = screen.Group("Studio").At(Anchor.Bottom, 0, 30, 210, 56);
        studio.Picture("title/halcyne").At(Anchor.Left, 0, 0, 56, 56);
        studio.Text("HALCYNE", 28).Left().Colored(Theme.Mist).Fill(64, 0, 0, 0);
        // Added last, so that it covers the picture and the studio's name until it fades.
        var curtain = screen.Solid("Curtain", Theme.Ink);

        // The lettering drops onto the screen and lands with a thud.
        const float landing = 0.55f;
        // The lettering stays invisible at 2.4 times its size until 0.3 s, then shrinks to 0.92 at
        // 0.55 s, when the sound plays, and swings over 1.04 back to 1.
        screen.Add<Animator>().State("GameLogoIntro", new Clip(1)
            .Track(alpha => curtain.Alpha = alpha, (0, 1), (0.35f, 0))
            .Fade(ink, (0, 0), (0.3f, 0), (0.45f, 1))
            .Scale(lettering, (0, 2.4f), (0.3f, 2.4f), (landing, 0.92f), (0.7f, 1.04f), (0.85f, 1))
            .At(landing, () => Sfx.Play(Sfx.BoardFalls)));
    }

    public static void AsyncLoading(SceneObject root)
    {
        var screen = root.Canvas("Loading", Order.Loading).Owner;
        TitleScreen.Still(screen);
        var progress = TitleScreen.ProgressBar(screen);
        screen.Add<LoadingSceneManager>(manager =>
            (manager.progressBar, manager.progressText) = (progress.Bar, progress.Percent));
    }
}
