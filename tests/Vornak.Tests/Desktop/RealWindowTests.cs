using System.Diagnostics;

namespace Vornak.Tests.Desktop;

/// <summary>Runs on Linux alone, where a display can be had without a screen.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}

/// <summary>The program itself, in a window on a virtual display, driven by a real mouse and keyboard.</summary>
public sealed class RealWindowTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly VirtualDesk desk;

    // A German desktop gets the data-protection notice, whose answer can be seen in the preferences.
    public RealWindowTests() => desk = new VirtualDesk(folder.Root, ("LC_ALL", "de_DE.UTF-8"));

    [LinuxFact]
    public void The_window_answers_clicks_at_any_size_and_closes_cleanly()
    {
        var (accept, start, quit) = PrepareAPlayerAndFindTheButtons();
        desk.Open();
        var game = desk.StartGame();
        desk.AwaitWindow(game);

        var second = desk.StartGame();
        desk.CloseBox(second, "Vornak cannot start");
        Assert.Contains("already running", RefusalOf(second));
        VirtualDesk.Await(game, "the notice is answered", () => File.ReadAllText(folder["preferences.json"]).Contains("GDPR_CHECK"),
            then: () => desk.Click(accept), minutes: 2);
        desk.Quit(game, quit, first: start);
    }

    [LinuxFact]
    public void Without_a_display_it_says_so_and_touches_nothing()
    {
        Assert.Contains("needs a display", RefusalOf(desk.StartGame()));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    public void Dispose()
    {
        desk.Dispose();
        folder.Dispose();
    }

    (Vector2 Accept, Vector2 Start, Vector2 Quit) PrepareAPlayerAndFindTheButtons()
    {
        using var game = TestGame.InLobby(setup: new GameSetup { DataDir = folder.Root });
        var quit = game.Escape().PointOf("No");
        var start = game.Boot().PointOf("TapToStart");
        Scene.Find<PolicyPopup>()!.PopupObj.SetActive(true);
        return (game.PointOf("Accept"), start, quit);
    }

    static string RefusalOf(Process game)
    {
        var message = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        return Assert.Single(message.Split('\n'), line => line.StartsWith("Vornak", StringComparison.Ordinal));
    }
}
