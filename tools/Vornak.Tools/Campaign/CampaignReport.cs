using System.Globalization;

namespace Vornak.Tools.Campaign;

/// <summary>The figures of a campaign, planet by planet, and whether each aim of the balance holds.</summary>
public static class CampaignReport
{
    /// <summary>Each aim, whether the battles met it, and its figure, as text and as the number that a sweep ranges over.</summary>
    public static List<(string Aim, bool Holds, string Figure, double Value)> Aims(IReadOnlyList<PlainBot.Battle> battles)
    {
        var first = battles[0];
        var planet0 = ClearedAt(battles, 0) is { } clear0 ? battles.Take(clear0 + 1).Count(battle => battle.Planet == 0) : (int?)null;
        var planet4 = ClearedAt(battles, PlainBot.LastPlanet);
        var planet4Hours = planet4 is { } at ? (battles[at].PlayedBefore + battles[at].Length).TotalHours : double.NaN;
        var firstVisits = battles.GroupBy(battle => battle.Planet).Select(visits => visits.First());
        var (drought, row) = Drought(battles);
        return
        [
            ("survives the first battle for a minute", first.Length.TotalSeconds >= 60, Invariant($"{first.Length.TotalSeconds:F0} s"),
                first.Length.TotalSeconds),
            ("affords an upgrade after it", first.CoinsAfter >= first.CheapestUpgrade,
                Invariant($"{first.CoinsAfter:N0} coins for {first.CheapestUpgrade:N0}"), first.CoinsAfter / first.CheapestUpgrade),
            ("clears planet 0 in 3 to 8 battles", planet0 is >= 3 and <= 8, planet0 is null ? "not cleared" : $"{planet0} battles",
                planet0 ?? double.NaN),
            ("clears planet 4 after 8 to 20 hours", planet4Hours is >= 8 and <= 20, planet4 is null ? "not cleared" : Invariant($"{planet4Hours:F1} h"),
                planet4Hours),
            ("clears no planet on its first visit", !firstVisits.Any(battle => battle.Clears),
                firstVisits.Any(battle => battle.Clears) ? string.Join(' ', firstVisits.Where(b => b.Clears).Select(b => b.Planet)) : "none",
                firstVisits.Count(battle => battle.Clears)),
            ("never goes 8 battles without a new best wave", drought < 8, $"{drought} at row {row}", drought),
        ];
    }

    public static void Print(IReadOnlyList<PlainBot.Battle> battles, TextWriter output)
    {
        output.WriteLine("Planets:");
        foreach (var visits in battles.GroupBy(battle => battle.Planet))
        {
            var last = visits.Last();
            var hours = (last.PlayedBefore + last.Length).TotalHours;
            var cleared = last.Clears ? "cleared" : "not cleared";
            output.WriteLine(Invariant($"  planet {visits.Key}: {visits.Count(),4} battles, {visits.Sum(b => b.Length.TotalHours),5:F1} h in battle, {cleared} at {hours:F1} h of play"));
        }
        output.WriteLine($"Grades: {GradeSteps(battles)}");
        output.WriteLine("Aims:");
        foreach (var (aim, holds, figure, _) in Aims(battles)) output.WriteLine($"  {(holds ? "holds" : "FAILS")}  {aim}: {figure}");
    }

    /// <summary>The longest run of battles without a new best wave, and the best wave that it stood at.</summary>
    public static (int Length, int Row) Drought(IReadOnlyList<PlainBot.Battle> battles)
    {
        var (longest, row, now) = (0, 0, 0);
        foreach (var battle in battles)
        {
            now = battle.IsNewBest ? 0 : now + 1;
            if (now > longest) (longest, row) = (now, battle.BestWave);
        }
        return (longest, row);
    }

    /// <summary>How many battles each planet took, in the order of the planets.</summary>
    public static List<int> BattlesByPlanet(IReadOnlyList<PlainBot.Battle> battles) =>
        [.. battles.GroupBy(battle => battle.Planet).OrderBy(visits => visits.Key).Select(visits => visits.Count())];

    /// <summary>
    /// Where the tank first carried each grade above the first: the planet, and how many battles it had fought there
    /// before, as "grade 2 at 2+3".
    /// </summary>
    public static string GradeSteps(IReadOnlyList<PlainBot.Battle> battles)
    {
        List<string> steps = [];
        var (grade, planet, onPlanet) = (0, -1, 0);
        foreach (var battle in battles)
        {
            (planet, onPlanet) = battle.Planet == planet ? (planet, onPlanet + 1) : (battle.Planet, 0);
            for (; grade < battle.Grade; grade++) steps.Add($"{grade + 1} at {planet}+{onPlanet}");
        }
        return string.Join(", ", steps);
    }

    /// <summary>The battle that cleared a planet.</summary>
    static int? ClearedAt(IReadOnlyList<PlainBot.Battle> battles, int planet) =>
        battles.Index().FirstOrDefault(battle => battle.Item.Planet == planet && battle.Item.Clears) is { Item: not null } found
            ? found.Index : null;

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
