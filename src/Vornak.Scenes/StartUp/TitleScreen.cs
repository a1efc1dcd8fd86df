namespace Vornak.Scenes;

/// <summary>The picture that logo scene, loading scene and loading panel share, so that the three read as one.</summary>
static class TitleScreen
{
    /// <summary>The progress bar, as its group, its stretching part and its percentage.</summary>
    public sealed record Progress(SceneObject Group, Image Bar, Label Percent);

    public static void Backdrop(SceneObject screen) => screen.Picture("title/backdrop").BlocksPointer = true;

    public static SceneObject Lettering(SceneObject screen) =>
        screen.Picture("title/logo").At(Anchor.Top, 0, 140, 820, 250).Owner;

    /// <summary>The backdrop's tank fires at the horde.</summary>
    public static void Gunfire(SceneObject screen)
    {
        var flash = screen.Picture("title/flash").At(398, 462, 90, 60);
        var shell = screen.Surface("Shell", "ui/pill", Theme.Gold).At(440, 488, 54, 9);
        screen.Group("Gunfire").Add<Animator>(animator => animator.IsRealTime = true)
            .State("Fire", new Clip(0.5f, isLooping: true)
                .Track(alpha => flash.Alpha = alpha, (0, 1), (0.08f, 1), (0.2f, 0))
                .Track(alpha => shell.Alpha = alpha, (0, 1), (0.34f, 1), (0.36f, 0))
                .Track(x => shell.At(x, 488 + (x - 440) * 0.035f, 54, 9), Ease.Linear, (0, 440), (0.36f, 1070)));
    }

    /// <summary>The backdrop with the lettering at rest and the version in a corner.</summary>
    public static void Still(SceneObject screen)
    {
        Backdrop(screen);
        Gunfire(screen);
        Lettering(screen);
        var version = screen.Text(size: 18).Right().Colored(Theme.Slate).At(Anchor.BottomRight, 20, 12, 160, 28);
        version.Owner.Add<VersionCheck>(check => check.versionText = version);
    }

    public static Progress ProgressBar(SceneObject screen)
    {
        var track = screen.Pill("Progress", Theme.Navy).At(Anchor.Bottom, 0, 40, 560, 34);
        var lane = track.Group("Lane").Fill(4);
        var bar = lane.Surface("Bar", "ui/pill", Theme.Amber);
        bar.Owner.Pivot = Anchor.Left;
        return new(track, bar.Fill(), track.Text(size: 22).Outlined());
    }
}
