using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Bench.Frames;

/// <summary>
/// The time between presents in a newcomer's first minutes in the real window (<see cref="SessionCommand"/>), beside
/// that in a bare window open for as long, on a virtual display where there is no screen.
/// </summary>
/// <param name="BattleFramesOver33Ms">Frames that a battle showed late by a frame or more, from its intro to its board.</param>
/// <param name="LongestFrames">The five longest, each with its moment and the part of the session that it fell in.</param>
sealed record FrameBench(
    int BattleFramesOver33Ms, int BattleGen2Collections, int FramesOver100Ms, double LongestFrameMs, double LongestVsBare,
    double P999Ms, double P999VsBare, JsonArray LongestFrames)
{
    const double LateFrameMs = 33, FrozenFrameMs = 100;
    const string Battle = "battle";

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    /// <returns>None where no window can open or the session fails.</returns>
    public static FrameBench? Measure()
    {
        using var display = VirtualDisplay.OpenIfNeeded();
        using var folder = new Scratch();
        var sessionLog = Path.Combine(folder.Path, "session.json");
        if (!Run(display, SessionOf(folder.Path, sessionLog))) return null;
        var session = JsonSerializer.Deserialize<SessionLog>(File.ReadAllText(sessionLog))!;

        var bareLog = Path.Combine(folder.Path, "bare.json");
        var seconds = (session.PresentsMs[^1] - session.PresentsMs[0]) / 1000;
        var bare = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, LaunchBench.BareWindow),
            ["--data-dir", folder.Path, "--presents", bareLog, "--seconds", $"{seconds:F1}"]);
        if (!Run(display, bare)) return null;
        return Compare(session, JsonSerializer.Deserialize<double[]>(File.ReadAllText(bareLog))!);
    }

    /// <summary>
    /// The tools' program playing in the window under the game's own runtime settings, its garbage collector's among
    /// them, so that it pauses where the game would.
    /// </summary>
    static ProcessStartInfo SessionOf(string dataDir, string log)
    {
        var here = AppContext.BaseDirectory;
        return new ProcessStartInfo("dotnet", [
            "exec", "--runtimeconfig", Path.Combine(here, $"{LaunchBench.Game}.runtimeconfig.json"),
            "--depsfile", Path.Combine(here, "Vornak.Tools.deps.json"), Path.Combine(here, "Vornak.Tools.dll"),
            "session", "--data-dir", Path.Combine(dataDir, "game"), "--log", log,
        ])
        { RedirectStandardOutput = true };
    }

    static bool Run(VirtualDisplay display, ProcessStartInfo start)
    {
        display.Prepare(start);
        using var process = Process.Start(start)!;
        if (process.WaitForExit(Patience)) return process.ExitCode == 0;
        process.Kill();
        return false;
    }

    static FrameBench Compare(SessionLog session, double[] barePresents)
    {
        var frames = Frames(session.PresentsMs);
        var marks = session.Marks;
        var battles = marks.Index().Where(mark => mark.Item.Part.StartsWith(Battle, StringComparison.Ordinal)).ToList();
        var inBattle = frames.Where(frame => PartOf(frame.EndMs).StartsWith(Battle, StringComparison.Ordinal));
        var gen2 = battles.Sum(mark => marks[mark.Index + 1].FullCollections - mark.Item.FullCollections);
        var longest = frames.OrderByDescending(frame => frame.Ms).Take(5).Select(frame => new JsonObject
        {
            ["ms"] = Math.Round(frame.Ms, 1),
            ["at_s"] = Math.Round(frame.EndMs / 1000, 2),
            ["during"] = PartOf(frame.EndMs),
        });
        var (gameMs, bareMs) = (Sorted(frames), Sorted(Frames(barePresents)));
        return new FrameBench(
            inBattle.Count(frame => frame.Ms > LateFrameMs), gen2, frames.Count(frame => frame.Ms > FrozenFrameMs),
            gameMs[^1], gameMs[^1] / bareMs[^1], P999(gameMs), P999(gameMs) / P999(bareMs), [.. longest]);

        string PartOf(double ms) => marks.LastOrDefault(mark => mark.Ms <= ms)?.Part ?? "start";
    }

    static Frame[] Frames(double[] presents) =>
        [.. presents.Skip(1).Select((end, i) => new Frame(end - presents[i], end))];

    static double[] Sorted(Frame[] frames) => [.. frames.Select(frame => frame.Ms).Order()];

    static double P999(double[] sorted) => sorted[sorted.Length * 999 / 1000];

    readonly record struct Frame(double Ms, double EndMs);

    sealed class Scratch : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("vornak-frames-").FullName;

        public void Dispose() => Directory.Delete(Path, recursive: true);
    }
}
