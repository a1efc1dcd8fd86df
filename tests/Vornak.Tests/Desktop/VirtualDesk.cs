using System.Diagnostics;
using Vornak.Desktop.Rendering;

namespace Vornak.Tests.Desktop;

/// <summary>
/// A virtual display on which the real program runs in its window, driven by xdotool. Every process it started ends
/// with it.
/// </summary>
public sealed class VirtualDesk(string dataDir, params (string Name, string Value)[] environment) : IDisposable
{
    public const int Width = 1000, Height = 800;

    readonly List<Process> processes = [];
    string display = "";

    /// <summary>Starts the display. Until then a program starts with none.</summary>
    public void Open() =>
        display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x800x24").StandardOutput.ReadLine();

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

    public static (string X, string Y) Pixel(Vector2 point)
    {
        var pixel = new Letterbox(Width, Height).ToWindow(point);
        return ($"{(int)pixel.X}", $"{(int)pixel.Y}");
    }

    public void Click(Vector2 point, params string[] then) =>
        Xdotool(["mousemove", Pixel(point).X, Pixel(point).Y, "click", "1", .. then]);

    public string Xdotool(params string[] arguments) => Start("xdotool", arguments).StandardOutput.ReadToEnd().Trim();

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    Process Start(string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        command.Environment["DISPLAY"] = display;
        command.Environment["WAYLAND_DISPLAY"] = null;
        command.Environment["ALSOFT_DRIVERS"] = "null";
        foreach (var (name, value) in environment) command.Environment[name] = value;
        processes.Add(Process.Start(command)!);
        return processes[^1];
    }
}
