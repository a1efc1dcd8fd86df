using System.Diagnostics;
using Vornak.Desktop.Rendering;

namespace Vornak.Tests.Desktop;

/// <summary>Runs on Linux alone, where a display can be had without a screen.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}

/// <summary>The program itself, in a window on a virtual display, driven by a real mouse and keyboard.</summary>
public sealed class RealWindowTests : IDisposable
{
    const int Width = 1000, Height = 800;

    readonly TempFolder folder = new();
    readonly List<Process> processes = [];
    string display = "";

    [LinuxFact]
    public void The_window_answers_clicks_at_any_size_and_closes_cleanly()
    {
        var (accept, start, quit) = PrepareAPlayerAndFindTheButtons();
        display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x800x24").StandardOutput.ReadLine();
        var game = StartGame();
        var window = "";
        Repeat(() => window = Xdotool("search", "--onlyvisible", "--name", "^Vornak$"), until: () => window != "");
        Xdotool("windowmove", window, "0", "0", "windowsize", window, $"{Width}", $"{Height}");

        Assert.Contains("already running", RefusalOf(StartGame()));
        Repeat(() => Click(accept), until: () => File.ReadAllText(folder["preferences.json"]).Contains("GDPR_CHECK"));
        Repeat(() => Click(start, "key", "Escape", "sleep", "1", "mousemove", Pixel(quit).X, Pixel(quit).Y, "click", "1"),
            () => game.HasExited);

        var complaints = game.StandardError.ReadToEnd();
        Assert.True(game.ExitCode == 0 && !complaints.Contains("Fault"), complaints);

        void Repeat(Action action, Func<bool> until)
        {
            for (var waited = Stopwatch.StartNew(); !until(); Thread.Sleep(300))
            {
                if (game.HasExited && !until()) Assert.Fail($"The game ended early: {game.StandardError.ReadToEnd()}");
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), "The window does not answer.");
                action();
            }
        }
    }

    [LinuxFact]
    public void Without_a_display_it_says_so_and_touches_nothing()
    {
        Assert.Contains("needs a display", RefusalOf(StartGame()));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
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

    static (string X, string Y) Pixel(Vector2 point)
    {
        var pixel = new Letterbox(Width, Height).ToWindow(point);
        return ($"{(int)pixel.X}", $"{(int)pixel.Y}");
    }

    void Click(Vector2 point, params string[] then) =>
        Xdotool(["mousemove", Pixel(point).X, Pixel(point).Y, "click", "1", .. then]);

    string Xdotool(params string[] arguments) => Start("xdotool", arguments).StandardOutput.ReadToEnd().Trim();

    Process StartGame() =>
        Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Vornak.Desktop.dll"), "--data-dir", folder.Root);

    Process Start(string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        command.Environment["DISPLAY"] = display;
        command.Environment["WAYLAND_DISPLAY"] = null;
        command.Environment["ALSOFT_DRIVERS"] = "null";
        // A German desktop gets the data-protection notice, whose answer can be seen in the preferences.
        command.Environment["LC_ALL"] = "de_DE.UTF-8";
        processes.Add(Process.Start(command)!);
        return processes[^1];
    }
}
