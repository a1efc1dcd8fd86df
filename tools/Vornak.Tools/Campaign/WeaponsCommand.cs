/*
 * Runs the weapon trial once for the whole table, then regroups its flat results into one console
 * row a weapon.
 */
using System.CommandLine;

namespace Vornak.Tools.Campaign;

/// <summary>Prints the weapon trial as a table.</summary>
sealed class WeaponsCommand : Command
{
    readonly Option<double> seconds = new("--seconds") { Description = "Length of a trial", DefaultValueFactory = _ => 60 };

    public WeaponsCommand() : base("weapons", "Measures each weapon's damage a second against a crowd, at every promotion.")
    {
        Options.Add(seconds);
        SetAction(Run);
    }

    void Run(ParseResult arguments)
    {
        // With Promotions at 3 this passes 0, 1 and 2.
        var results = WeaponTrial.Run(arguments.GetValue(seconds), [.. Enumerable.Range(0, WeaponTrial.Promotions)]);
        // Grouping keeps the order of the results, so each row's figures run from the lowest
        // promotion up.
        foreach (var trials in results.GroupBy(result => result.Weapon))
        {
            // x1.00 equals the median of the weapon's kind and grade at that same promotion.
            var figures = trials.Select(trial =>
                FormattableString.Invariant($"{trial.DamagePerSecond,8:F1} x{trial.ShareOfMedian:F2}"));
            Console.WriteLine($"{trials.Key.itemNameKey,-18}{trials.Key.itemType,-8}{trials.Key.grade}{string.Concat(figures)}");
        }
    }
}
