using System.Diagnostics;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Bench;

/// <summary>A start of the real game in its window, on an empty data folder, and on a virtual display where there is no screen.</summary>
/// <param name="PeakBytes">The most memory it took on its way to the lobby.</param>
sealed record LaunchBench(double FirstFrameMs, long PeakBytes)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), WayToTheLobby = TimeSpan.FromSeconds(10);

    /// <returns>None where no window can open.</returns>
    public static LaunchBench? Run()
    {
        var folder = Directory.CreateTempSubdirectory("vornak-bench-");
        var program = Path.Combine(AppContext.BaseDirectory, "Vornak.Desktop");
        var start = new ProcessStartInfo(program, ["--data-dir", folder.FullName]) { RedirectStandardOutput = true };
        using var display = VirtualDisplay.OpenIfNeeded();
        display.Prepare(start);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!HasDrawn(Path.Combine(folder.FullName, "game-log.jsonl")))
            {
                if (game.WaitForExit(5) || watch.Elapsed > Patience) return null;
            }

            var firstFrameMs = watch.Elapsed.TotalMilliseconds;
            return game.WaitForExit(WayToTheLobby) ? null : new LaunchBench(firstFrameMs, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static bool HasDrawn(string log)
    {
        if (!File.Exists(log)) return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("first frame");
    }
}
