using System.CommandLine;

namespace Vornak.Tools;

/// <summary>Brings the shipped hash of the tables up to date.</summary>
sealed class HashCommand : Command
{
    public HashCommand() : base("hash", "Write the hash that the game checks its tables against. Run it after changing a table.")
    {
        var content = new Option<string>("--content") { Description = "The content folder." };
        content.DefaultValueFactory = _ => "content";
        Options.Add(content);
        SetAction(arguments => Run(arguments.GetValue(content)!));
    }

    static int Run(string folder)
    {
        try
        {
            // A game that is given a key of its own needs a hash made with that key.
            if (Environment.GetEnvironmentVariable("VORNAK_ProjectKey") is { Length: > 0 } key) Settings.Current.ProjectKey = key;
            var editor = new DataEditor { tables = new GameTables(file => File.ReadAllText(Path.Combine(folder, file))) };
            editor.CreateHashFile(folder);
            Console.WriteLine($"Wrote {Path.Combine(folder, FileIOManager.StaticDataHashPath)}.");
            return 0;
        }
        catch (Exception error) when (error is ContentException or IOException or InvalidDataException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
