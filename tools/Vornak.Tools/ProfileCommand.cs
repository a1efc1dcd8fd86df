/*
 * Turns a planet index and a folder path into a data folder holding a ready-made player. The
 * constructor declares two required options and hands their values to Run, with the path made
 * absolute. Run refuses a folder in use, creates the private data folder, lets PreparedPlayer fill
 * it and reports the outcome as the exit code.
 */
using System.CommandLine;
using Vornak.Desktop;
using Vornak.Tools.Driver;

namespace Vornak.Tools;

/// <summary>Prepares a data folder in which anyone can look at the later game.</summary>
sealed class ProfileCommand : Command
{
    public ProfileCommand() : base("profile", "Prepare a data folder whose player stands at a planet with gear and money.")
    {
        var planet = new Option<int>("--planet") { Description = "The planet's index.", Required = true };
        // Range takes a count, so the + 1 makes LastPlanet itself a valid choice; any other text
        // is refused at parsing.
        planet.AcceptOnlyFromAmong([.. Enumerable.Range(0, PreparedPlayer.LastPlanet + 1).Select(index => $"{index}")]);
        var dataDir = new Option<string>("--data-dir") { Description = "A folder that has no player yet.", Required = true };
        Options.Add(planet);
        Options.Add(dataDir);
        SetAction(result => Run(result.GetValue(planet), Path.GetFullPath(result.GetRequiredValue(dataDir))));
    }

    static int Run(int planet, string dataDir)
    {
        // A missing path or an empty folder passes; a plain file, or a folder with even one entry,
        // ends with code 1 before anything is written.
        if (File.Exists(dataDir) || (Directory.Exists(dataDir) && Directory.EnumerateFileSystemEntries(dataDir).Any()))
        {
            Console.Error.WriteLine($"{dataDir} is not an empty folder. A player who is there already is never replaced.");
            return 1;
        }

        try
        {
            // The data folder is made first, so that it is private to the user.
            new Desktop.Storage.DataFolder(dataDir).Dispose();
            PreparedPlayer.Profile(planet, dataDir);
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
        Console.WriteLine($"Ready. Play it with: ./play.sh --data-dir {dataDir}");
        return 0;
    }
}
