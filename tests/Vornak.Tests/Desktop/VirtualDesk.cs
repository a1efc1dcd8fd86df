using System.Diagnostics;
using System.Text;
using Vornak.Desktop.Rendering;

namespace Vornak.Tests.Desktop;

/// <summary>
/// A virtual display on which the real program runs in its window, driven by xdotool. Every process it started ends
/// with it.
/// </summary>
public sealed class VirtualDesk(string dataDir, params (string Name, string Value)[] environment) : IDisposable
{
    public const int Width = 1000, Height = 800;

    /// <summary>
    /// How to prepare a record for the program, which keeps the system's time: on today's clock, so that no day's gift
    /// or pile of coins comes up over its lobby.
    /// </summary>
    public GameSetup Setup => new() { DataDir = dataDir, Start = DateTimeOffset.UtcNow };

    readonly List<Process> processes = [];
    VirtualDisplay? screen;

    /// <summary>Starts the display. Until then a program starts with none.</summary>
    public void Open()
    {
        screen = VirtualDisplay.Open();
        Assert.True(screen.Name is not null, "No virtual display starts: is Xvfb installed?");
    }

    public Process StartGame() =>
        Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Vornak.Desktop.dll"), "--data-dir", dataDir);

    /// <summary>Waits for the game's window and gives it the size that <see cref="Pixel"/> counts on.</summary>
    public void AwaitWindow(Process game)
    {
        for (var waited = Stopwatch.StartNew(); Xdotool("search", "--onlyvisible", "--name", "^Vornak$") is var window;
             Thread.Sleep(200))
        {
            if (window != "")
            {
                Xdotool("windowmove", window, "0", "0", "windowsize", window, $"{Width}", $"{Height}");
                return;
            }
            if (game.HasExited) Assert.Fail($"The game ended early: {game.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(2), "No window opens.");
        }
    }

    /// <summary>Waits for a message box of the program's with this title, and closes it with the Return key.</summary>
    public void CloseBox(Process program, string title)
    {
        // xdotool's search does not find the boxes that SDL makes.
        string Box() => Encoding.UTF8.GetString(Run("xwininfo", "-name", title)).Split().SkipWhile(word => word != "id:").ElementAtOrDefault(1) ?? "";
        var box = "";
        Await(program, $"a box says \"{title}\"", () => (box = Box()) != "");
        Await(program, "the box is closed", () => program.HasExited, then: () => Xdotool("windowfocus", box, "key", "Return"));
    }

    /// <summary>Does something again and again until a condition holds, and fails if the game ends or time runs out first.</summary>
    public static void Await(Process game, string what, Func<bool> until, Action? then = null, int minutes = 1)
    {
        for (var waited = Stopwatch.StartNew(); !until(); Thread.Sleep(300))
        {
            if (game.HasExited && !until()) Assert.Fail($"The game ended before {what}: {game.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(minutes), $"The window never shows that {what}.");
            then?.Invoke();
        }
    }

    /// <summary>
    /// Presses Escape until the game asks whether to quit, and answers at <paramref name="quit"/>; a click at
    /// <paramref name="first"/> each time passes the title. The game must end well.
    /// </summary>
    public void Quit(Process game, Vector2 quit, Vector2? first = null)
    {
        var (x, y) = Pixel(quit);
        Await(game, "the game quits", until: () => game.HasExited, then: () =>
        {
            if (first is { } point) Click(point);
            Xdotool("key", "Escape", "sleep", "1", "mousemove", x, y, "click", "1");
        }, minutes: 2);
        var complaints = game.StandardError.ReadToEnd();
        Assert.True(game.ExitCode == 0 && !complaints.Contains("Fault"), complaints);
    }

    public static (string X, string Y) Pixel(Vector2 point)
    {
        var pixel = new Letterbox(Width, Height).ToWindow(point);
        return ($"{(int)pixel.X}", $"{(int)pixel.Y}");
    }

    public void Click(Vector2 point, params string[] then) =>
        Xdotool(["mousemove", Pixel(point).X, Pixel(point).Y, "click", "1", .. then]);

    /// <summary>
    /// Whether a button of a colour shows at a point, in the game's coordinates: most of a small box there is near the
    /// colour, whatever title or figure lies over the rest.
    /// </summary>
    public bool Shows(Color colour, Vector2 point)
    {
        const int Box = 24;
        var (x, y) = Pixel(point);
        var pixels = Run("import", "-window", "root", "-crop", $"{Box}x{Box}+{int.Parse(x) - Box / 2}+{int.Parse(y) - Box / 2}",
            "+repage", "-depth", "8", "rgb:-");
        var near = pixels.Chunk(3).Count(rgb =>
            Math.Max(Math.Abs(rgb[0] / 255f - colour.R), Math.Max(Math.Abs(rgb[1] / 255f - colour.G), Math.Abs(rgb[2] / 255f - colour.B))) < 0.25f);
        return near > Box * Box / 3;
    }

    public string Xdotool(params string[] arguments) => Encoding.UTF8.GetString(Run("xdotool", arguments)).Trim();

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        screen?.Dispose();
    }

    /// <summary>Starts a program that lasts, to be ended with the desk.</summary>
    Process Start(string program, params string[] arguments)
    {
        processes.Add(Process.Start(Command(program, arguments, isErrorCaught: true))!);
        return processes[^1];
    }

    /// <summary>Runs a tool to its end and returns what it wrote.</summary>
    byte[] Run(string program, params string[] arguments)
    {
        using var tool = Process.Start(Command(program, arguments, isErrorCaught: false))!;
        using var output = new MemoryStream();
        tool.StandardOutput.BaseStream.CopyTo(output);
        tool.WaitForExit();
        return output.ToArray();
    }

    ProcessStartInfo Command(string program, string[] arguments, bool isErrorCaught)
    {
        var command = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = isErrorCaught };
        // No screen but the desk's own, and none before it opens.
        command.Environment["DISPLAY"] = "";
        command.Environment["WAYLAND_DISPLAY"] = null;
        screen?.Prepare(command);
        // A record prepared in the tests counts its days in this zone.
        command.Environment["TZ"] = "UTC";
        foreach (var (name, value) in environment) command.Environment[name] = value;
        return command;
    }
}
