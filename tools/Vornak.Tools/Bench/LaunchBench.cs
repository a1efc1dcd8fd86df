using System.Diagnostics;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Bench;

/// <summary>
/// Starts of the real game in its window, each on an empty data folder, taken in turn with starts of a bare window, and
/// on a virtual display where there is no screen.
/// </summary>
/// <param name="SettledBytes">The memory it holds a few seconds after its first frame, when the game shows its title.</param>
/// <param name="PeakBytes">The most memory it took on its way to the lobby.</param>
sealed record LaunchBench(double FirstFrameMs, long SettledBytes, long PeakBytes)
{
    public const string Game = "Vornak.Desktop", BareWindow = "Vornak.BareWindow";

    const int Rounds = 3;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30), Settling = TimeSpan.FromSeconds(3),
        WayToTheLobby = TimeSpan.FromSeconds(7);

    /// <returns>The median of each figure over the rounds, by program; none where no window can open.</returns>
    public static Dictionary<string, LaunchBench>? Compare(params string[] programs)
    {
        using var display = VirtualDisplay.OpenIfNeeded();
        var starts = programs.ToDictionary(program => program, _ => new List<LaunchBench>());
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var program in programs)
            {
                if (Run(program, display) is not { } start) return null;
                starts[program].Add(start);
            }
        }
        return starts.ToDictionary(entry => entry.Key, entry => new LaunchBench(
            Median(entry.Value, start => start.FirstFrameMs), (long)Median(entry.Value, start => start.SettledBytes),
            (long)Median(entry.Value, start => start.PeakBytes)));
    }

    static double Median(List<LaunchBench> starts, Func<LaunchBench, double> figure) =>
        starts.Select(figure).Order().ElementAt(Rounds / 2);

    /// <summary>From starting the process to its first frame on the screen, which it notes in its log.</summary>
    static LaunchBench? Run(string program, VirtualDisplay display)
    {
        var folder = Directory.CreateTempSubdirectory("vornak-bench-");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, program), ["--data-dir", folder.FullName])
        {
            RedirectStandardOutput = true,
        };
        display.Prepare(start);
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        try
        {
            while (!HasPresented(Path.Combine(folder.FullName, "game-log.jsonl")))
            {
                if (process.WaitForExit(5) || watch.Elapsed > Patience) return null;
            }

            var firstFrameMs = watch.Elapsed.TotalMilliseconds;
            if (process.WaitForExit(Settling)) return null;
            process.Refresh();
            var settledBytes = process.WorkingSet64;
            if (process.WaitForExit(WayToTheLobby)) return null;
            process.Refresh();
            return new LaunchBench(firstFrameMs, settledBytes, process.PeakWorkingSet64);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static bool HasPresented(string log)
    {
        if (!File.Exists(log)) return false;
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains("first frame");
    }
}
