/*
 * Runs the benchmarks one after another and gathers their figures in one JSON object, printed at
 * the end. Launches and window frames are set against a bare window; the battle is measured in
 * this process, on a test game drawn by a photographer. Note puts most figures into the shared
 * object, and a measurement that gave no result leaves a null under its name. With the frames-only
 * option just the window's frames are measured and printed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Vornak.Desktop.Rendering;
using Vornak.Tools.Bench.Frames;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Bench;

/// <summary>The project's benchmark. Its figures mean something in a Release build only.</summary>
sealed class BenchCommand : Command
{
    /// <summary>
    /// Minute and WarmUpTicks count ticks. SceneLoads is odd, so the median is one of the loads: 5
    /// / 2 gives index 2 of 0 to 4.
    /// </summary>
    const int Enemies = 300, Bullets = 600, WarmUpTicks = 1200, Minute = 3600, SceneLoads = 5;

    readonly JsonObject figures = [];

    readonly Option<bool> framesOnly = new("--frames-only") { Description = "Measures only the frames in the window" };

    public BenchCommand() : base("bench", "Measures the game's speed and memory, and prints one JSON object.")
    {
        Options.Add(framesOnly);
        SetAction(arguments => Run(arguments.GetValue(framesOnly)));
    }

    void Run(bool isFramesOnly)
    {
        if (isFramesOnly)
        {
            MeasureFrames();
            Console.WriteLine(figures);
            return;
        }
        var launches = LaunchBench.Compare(LaunchBench.Game, LaunchBench.BareWindow);
        var (launch, bare) = (launches?[LaunchBench.Game], launches?[LaunchBench.BareWindow]);
        Note("first_frame_ms", launch?.FirstFrameMs);
        // A ratio needs both launches: if either is missing, the division yields null.
        Note("launch_vs_bare_ratio", launch?.FirstFrameMs / bare?.FirstFrameMs);
        Note("memory_vs_bare_ratio", (double?)launch?.SettledBytes / bare?.SettledBytes);
        MeasureFrames();
        // Without a launch the peak passed on is 0, which leaves this process's own peak to count.
        // The battle's game is disposed on return, before the worst loadout is measured.
        MeasureBattle(launch?.PeakBytes ?? 0);
        var worst = WorstLoadout.Measure(Minute);
        Note("worst_loadout_tick_ms_p99", worst.TickMsP99);
        Note("worst_loadout_bullets_early", worst.EarlyPeakBullets);
        Note("worst_loadout_bullets_late", worst.LatePeakBullets);
        figures["worst_loadout"] = worst.Loadout;
        Note("ranking_reply_ms_p99", RankingBench.ReplyMsP99());
        Console.WriteLine(figures);
    }

    /// <summary>What a player feels: the time between frames in the window, against that of a bare window.</summary>
    void MeasureFrames()
    {
        var frames = FrameBench.Measure();
        Note("battle_frames_over_33ms", frames?.BattleFramesOver33Ms);
        Note("battle_gen2_collections", frames?.BattleGen2Collections);
        Note("frames_over_100ms", frames?.FramesOver100Ms);
        Note("longest_frame_ms", frames?.LongestFrameMs);
        Note("longest_frame_vs_bare_ratio", frames?.LongestVsBare);
        Note("frame_ms_p999", frames?.P999Ms);
        Note("frame_ms_p999_vs_bare_ratio", frames?.P999VsBare);
        figures["longest_frames"] = frames?.LongestFrames;
    }

    void MeasureBattle(long peakBytesOfLaunch)
    {
        using var photographer = new Photographer(new SystemFonts(() => User.language), Screen.Width, Screen.Height);
        using var game = TestGame.InLobby();
        photographer.Draw();
        // Select is lazy: the loads run when Order reads them below, each once.
        var loads = Enumerable.Range(0, SceneLoads).Select(_ => ReloadMs(game, photographer));
        Note("scene_load_ms", loads.Order().ElementAt(SceneLoads / 2));

        game.StartBattle().Toughen();
        var ticks = Measure(new Crowd(Enemies, Bullets), Minute);
        Note("tick_ms_p50", ticks.Ms(percentile: 50));
        Note("tick_ms_p99", ticks.Ms(percentile: 99));
        Note("alloc_bytes_per_tick", ticks.BytesPerTick);
        Note("gen2_collections", ticks.FullCollections);
        Note("draw_vs_bare_ratio", new DrawBench(photographer).RatioToBareBatch());
        // The peak covers this process's life so far, so it is read before the fourfold crowd can
        // raise it. The larger of the two processes counts, in MiB.
        Note("peak_rss_mb", Math.Max(Process.GetCurrentProcess().PeakWorkingSet64, peakBytesOfLaunch) / 1024.0 / 1024);
        // 1200 enemies and 2400 bullets for 900 ticks. A ratio of 4 means that the median tick
        // grows in step with the crowd, and more means that it grows faster.
        var fourfold = Measure(new Crowd(4 * Enemies, 4 * Bullets), Minute / 4);
        Note("scale_4x_ratio", fourfold.Ms(percentile: 50) / ticks.Ms(percentile: 50));
    }

    static TickTimes Measure(Crowd crowd, int count)
    {
        // These times are dropped, because the crowd is still filling: a refill adds at most a
        // twentieth of the bullets, 30 of 600, so it takes twenty refills or more to reach the
        // full number.
        TickTimes.Take(WarmUpTicks, crowd.Refill);
        return TickTimes.Take(count, crowd.Refill);
    }

    /// <summary>From asking for the scene to its first picture with the player's record loaded.</summary>
    static double ReloadMs(TestGame game, Photographer photographer)
    {
        var watch = Stopwatch.StartNew();
        Scene.Load(Scene.Name);
        game.Frames(1).PlayUntil(() => PlayerDataSaveManager.Instance.IsLoadAll);
        photographer.Draw();
        watch.Stop();
        // Outside the timed span; it leaves the game in the lobby for the next load.
        game.EnterLobby();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>
    /// Rounds to three decimals, so 1.23456 becomes 1.235. An unknown value keeps its key, with
    /// null.
    /// </summary>
    void Note(string name, double? value) => figures[name] = value is { } known ? Math.Round(known, 3) : null;
}
