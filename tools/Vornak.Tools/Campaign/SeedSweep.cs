using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vornak.Tools.Campaign;

/// <summary>
/// Plays one campaign a seed, each in a process of its own from its own empty data folder, a few at a time, and prints
/// the figures of every aim as one table: a seed a row.
/// </summary>
static class SeedSweep
{
    /// <summary>Reads "A-B" or a single "A".</summary>
    public static IReadOnlyList<int>? ParseRange(string text)
    {
        var ends = text.Split('-', 2);
        if (!int.TryParse(ends[0], CultureInfo.InvariantCulture, out var first)) return null;
        var last = first;
        if (ends.Length == 2 && !int.TryParse(ends[1], CultureInfo.InvariantCulture, out last)) return null;
        return last < first ? null : [.. Enumerable.Range(first, last - first + 1)];
    }

    /// <summary>Runs the seeds, at most <paramref name="jobs"/> at once, and prints their table.</summary>
    public static int Run(IReadOnlyList<int> seeds, int jobs, double hours, bool buysForNow, string? logs, TextWriter output)
    {
        if (logs is not null) Directory.CreateDirectory(logs);
        var folder = Directory.CreateTempSubdirectory("vornak-seeds-").FullName;
        try
        {
            var runs = new Dictionary<int, IReadOnlyList<PlainBot.Battle>?>();
            Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, seed =>
            {
                var battles = PlayAlone(seed, hours, buysForNow, Path.Combine(folder, $"seed-{seed}.json"), logs);
                lock (runs) runs[seed] = battles;
                Console.Error.WriteLine(battles is null ? $"seed {seed}: the run failed" : $"seed {seed}: done");
            });
            Print(seeds.Select(seed => (seed, runs[seed])).ToList(), output);
            return runs.Values.All(battles => battles is not null) ? 0 : 1;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Plays one seed in a child process of this program, which writes its battles to <paramref name="record"/>.</summary>
    static IReadOnlyList<PlainBot.Battle>? PlayAlone(int seed, double hours, bool buysForNow, string record, string? logs)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the dotnet host the program is the assembly that it was given.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(SeedSweep).Assembly.Location);
        foreach (var word in new[] { "campaign", "--seed", Invariant($"{seed}"), "--hours", Invariant($"{hours}"), "--record", record })
        {
            start.ArgumentList.Add(word);
        }
        if (buysForNow) start.ArgumentList.Add("--buys-for-now");
        using var child = Process.Start(start)!;
        var error = child.StandardError.ReadToEndAsync();
        var log = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        if (logs is not null) File.WriteAllText(Path.Combine(logs, $"seed-{seed}.txt"), log + error.Result);
        if (child.ExitCode != 0 || !File.Exists(record)) return null;
        return JsonSerializer.Deserialize<List<PlainBot.Battle>>(File.ReadAllText(record), Json);
    }

    /// <summary>Writes a campaign's battles where a sweep will read them.</summary>
    public static void Save(IReadOnlyList<PlainBot.Battle> battles, string record) =>
        File.WriteAllText(record, JsonSerializer.Serialize(battles, Json));

    // A loadout without an upgrade left has no cheapest upgrade, which is not a number.
    static readonly JsonSerializerOptions Json = new() { NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals };

    static void Print(List<(int Seed, IReadOnlyList<PlainBot.Battle>? Battles)> runs, TextWriter output)
    {
        output.WriteLine("| Seed | First battle | Coins after it | Planet 0 | Planet 4 cleared | Cleared on a first visit | Longest without a new best | Battles by planet | Grades |");
        output.WriteLine("|---|---|---|---|---|---|---|---|---|");
        var failures = new SortedDictionary<string, List<int>>(StringComparer.Ordinal);
        List<List<double>> figures = [];
        List<List<int>> planetCounts = [];
        foreach (var (seed, battles) in runs)
        {
            if (battles is null or [])
            {
                output.WriteLine($"| {seed} | the run failed | | | | | | | |");
                continue;
            }
            var aims = CampaignReport.Aims(battles);
            figures.Add([.. aims.Select(aim => aim.Value)]);
            var cells = aims.Select(aim => aim.Holds ? aim.Figure : $"**{aim.Figure}**").ToList();
            foreach (var aim in aims.Where(aim => !aim.Holds)) Failed(failures, aim.Aim, seed);

            var byPlanet = CampaignReport.BattlesByPlanet(battles);
            var steep = byPlanet.Index().Skip(1).Any(planet => planet.Item > 2 * byPlanet[planet.Index - 1]);
            if (steep) Failed(failures, "no planet asks for more than twice the battles of the one before", seed);
            var planets = string.Join(" / ", byPlanet);
            output.WriteLine($"| {seed} | {string.Join(" | ", cells)} | {(steep ? $"**{planets}**" : planets)} | {CampaignReport.GradeSteps(battles)} |");
            planetCounts.Add(byPlanet);
        }
        if (figures.Count > 0) output.WriteLine(Ranges(figures, planetCounts));
        output.WriteLine();
        if (failures.Count == 0) output.WriteLine("Every aim holds on every seed.");
        foreach (var (aim, seeds) in failures) output.WriteLine($"FAILS: {aim}, on seeds {string.Join(", ", seeds)}");
    }

    /// <summary>
    /// A last row with the lowest and the highest figure of each aim over the seeds, which shows how close the worst seed
    /// came to failing. A seed that never cleared a planet has no figure for it.
    /// </summary>
    static string Ranges(List<List<double>> figures, List<List<int>> planetCounts)
    {
        string[] units = ["{0:F0}–{1:F0} s", "{0:F0}–{1:F0} × the upgrade", "{0:F0}–{1:F0} battles", "{0:F1}–{1:F1} h",
            "{0:F0}–{1:F0} planets", "{0:F0}–{1:F0}"];
        var cells = units.Select((unit, aim) =>
        {
            var known = figures.Select(seed => seed[aim]).Where(double.IsFinite).ToList();
            return known.Count == 0 ? "none" : string.Format(CultureInfo.InvariantCulture, unit, known.Min(), known.Max());
        });
        var planets = Enumerable.Range(0, planetCounts.Max(counts => counts.Count)).Select(planet =>
        {
            var counts = planetCounts.Where(seed => seed.Count > planet).Select(seed => seed[planet]).ToList();
            return $"{counts.Min()}–{counts.Max()}";
        });
        return $"| lowest–highest | {string.Join(" | ", cells)} | {string.Join(" / ", planets)} | |";
    }

    static void Failed(SortedDictionary<string, List<int>> failures, string aim, int seed)
    {
        if (!failures.TryGetValue(aim, out var seeds)) failures[aim] = seeds = [];
        seeds.Add(seed);
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
