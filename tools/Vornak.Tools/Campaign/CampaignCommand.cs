/*
 * Works in one of two ways, chosen by whether --seeds is given. With it, the range is parsed and
 * handed to SeedSweep, whose result becomes the exit code; this process then ignores --seed,
 * --quiet and --record. Without it, a weapon trial measures damage first, a PlainBot plays one new
 * game with those figures, and CampaignReport prints the battles that the bot gathered.
 */
using System.CommandLine;
using System.Globalization;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Campaign;

/// <summary>
/// Lets the plain bot play from an empty data folder, and prints how it went, planet by planet; or plays a range of seeds
/// side by side and prints one table of them.
/// </summary>
sealed class CampaignCommand : Command
{
    const double TrialSeconds = 20;

    readonly Option<int> seed = new("--seed") { Description = "Seed of the game's chance", DefaultValueFactory = _ => 1 };
    readonly Option<double> hours = new("--hours") { Description = "Play time after which the bot stops", DefaultValueFactory = _ => 30 };
    readonly Option<bool> buysForNow = new("--buys-for-now") { Description = "Values a new weapon by what it adds at once, not by what it becomes once upgraded" };
    readonly Option<bool> quiet = new("--quiet") { Description = "Leaves out the line of each battle" };
    readonly Option<string> seeds = new("--seeds") { Description = "Plays seeds A to B (\"A-B\"), each in a process of its own, and prints one table" };
    readonly Option<int> jobs = new("--jobs") { Description = "How many seeds of --seeds play at once", DefaultValueFactory = _ => 4 };
    readonly Option<string> logs = new("--logs") { Description = "A folder for the whole output of each seed of --seeds" };
    readonly Option<string> record = new("--record") { Description = "A file for the battles, as JSON", Hidden = true };

    public CampaignCommand() : base("campaign", "Lets a plain bot play the whole game, and prints how it went.")
    {
        Options.Add(seed);
        Options.Add(hours);
        Options.Add(buysForNow);
        Options.Add(quiet);
        Options.Add(seeds);
        Options.Add(jobs);
        Options.Add(logs);
        Options.Add(record);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        if (arguments.GetValue(seeds) is { } range)
        {
            // A range that does not parse ends the command with exit code 2 before any game
            // starts.
            if (SeedSweep.ParseRange(range) is not { } list)
            {
                Console.Error.WriteLine($"--seeds takes a range such as 1-20, not \"{range}\".");
                return 2;
            }
            return SeedSweep.Run(list, arguments.GetValue(jobs), arguments.GetValue(hours), arguments.GetValue(buysForNow), arguments.GetValue(logs), Console.Out);
        }

        TestGame.DefaultLanguage = "English";
        var trial = WeaponTrial.Run(TrialSeconds, 0);
        Console.WriteLine("Damage a second against a crowd, alone at level 0, and as a share of the median of its kind and grade:");
        foreach (var result in trial)
        {
            Console.WriteLine(Invariant($"  {result.Weapon.itemNameKey,-18}{result.Weapon.itemType,-8}{result.Weapon.grade}{result.DamagePerSecond,9:F1} x{result.ShareOfMedian:F2}"));
        }

        // The bot weighs its purchases by these level 0 figures, so the trial has to come before
        // it. A weapon name that came twice would throw here.
        var damage = trial.ToDictionary(result => result.Weapon.itemNameKey, result => result.DamagePerSecond);
        using var game = TestGame.NewPlayer(new GameSetup { Seed = arguments.GetValue(seed) });
        var bot = new PlainBot(game, damage, arguments.GetValue(buysForNow));
        Console.WriteLine("Battles:");
        // The bot adds a battle to its list before it calls back, so the count is that battle's
        // own number, from 1. It checks the hours only between battles, after the tutorial, so
        // play can run past the limit by the length of the last one.
        bot.Play(TimeSpan.FromHours(arguments.GetValue(hours)), arguments.GetValue(quiet) ? null : battle =>
            Console.WriteLine(Invariant($"  {bot.Battles.Count,4} planet {battle.Planet} {battle.Length.TotalSeconds,7:F0} s  best wave {battle.BestWave,3}{(battle.Clears ? " cleared" : ""),-8} coins {battle.CoinsAfter,12:N0}  dps {battle.Damage,9:F0}  {battle.Bought}")));
        // The report's aims read the first battle by index, so the list must not be empty.
        CampaignReport.Print(bot.Battles, Console.Out);
        if (arguments.GetValue(record) is { } file) SeedSweep.Save(bot.Battles, file);
        return 0;
    }

    /// <summary>
    /// Taking a FormattableString puts off the formatting until the culture is given, so 12.5
    /// prints with a point on a machine whose own culture writes a comma.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
