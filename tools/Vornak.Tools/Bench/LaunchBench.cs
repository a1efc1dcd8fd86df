using System.Diagnostics;

namespace Vornak.Tools.Bench;

/// <summary>Starts the real game in its window, on an empty data folder.</summary>
static class LaunchBench
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <returns>The time until it logs its first frame, or none where no window can open.</returns>
    public static double? FirstFrameMs()
    {
        var folder = Directory.CreateTempSubdirectory("vornak-bench-");
        var program = Path.Combine(AppContext.BaseDirectory, "Vornak.Desktop");
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(program, ["--data-dir", folder.FullName]) { RedirectStandardOutput = true })!;
        try
        {
            for (; !game.HasExited && watch.Elapsed < Patience; Thread.Sleep(5))
            {
                if (HasDrawn(Path.Combine(folder.FullName, "game-log.jsonl"))) return watch.Elapsed.TotalMilliseconds;
            }

            return null;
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
