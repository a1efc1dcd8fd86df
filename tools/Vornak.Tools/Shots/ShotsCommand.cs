/*
 * Runs each IShots class in the project and saves its pictures, at the chosen size and in the
 * chosen language. Run prepares the folder and one Photographer, which all the features share,
 * then gives each feature a ShotCamera with its own name and the wanted prefix. The prefix is
 * applied twice: here to skip whole features, and in the camera to skip single pictures.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Vornak.Desktop.Rendering;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

/// <summary>Takes a picture of every screen with the game's own renderer.</summary>
sealed class ShotsCommand : Command
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go" };
    readonly Option<SystemLanguage> language = new("--language") { Description = "The language of the screens" };
    readonly Option<string> only = new("--only") { Description = "Only the pictures whose names start with this" };
    readonly Option<(int Width, int Height)> size = new("--size")
    {
        Description = "WIDTHxHEIGHT in pixels",
        CustomParser = ParseSize,
        DefaultValueFactory = _ => (Screen.Width, Screen.Height),
    };

    public ShotsCommand() : base("shots", "Saves a PNG of every screen.")
    {
        Arguments.Add(folder);
        foreach (var option in new Option[] { language, only, size }) Options.Add(option);
        SetAction(Run);
    }

    int Run(ParseResult arguments)
    {
        var directory = Directory.CreateDirectory(arguments.GetRequiredValue(folder).FullName).FullName;
        var prefix = arguments.GetValue(only)?.ToLowerInvariant() ?? "";
        var (width, height) = arguments.GetValue(size);
        // Must be set before the features run, since they create their games themselves.
        TestGame.DefaultLanguage = arguments.GetValue(language).ToString();
        using var photographer = new Photographer(new SystemFonts(() => User.language), width, height);

        var failures = 0;
        foreach (var shots in Program.OneOfEach<IShots>())
        {
            var feature = shots.GetType().Name.Replace("Shots", "").ToLowerInvariant();
            // Both directions are needed: "bo" is the start of "boss", while "boss-rage" goes
            // beyond it and still has to run that feature. An empty prefix lets each feature
            // through.
            if (!feature.StartsWith(prefix, StringComparison.Ordinal) && !prefix.StartsWith(feature, StringComparison.Ordinal))
                continue;
            try
            {
                shots.Take(new ShotCamera(photographer, directory, feature, prefix));
            }
            catch (Exception error)
            {
                // One broken screen should not keep the others from being seen.
                Console.Error.WriteLine($"{feature}: {error}");
                // Counted so that the command still ends with code 1 after the remaining features
                // have run.
                failures++;
            }
        }
        return failures == 0 ? 0 : 1;
    }

    static (int, int) ParseSize(ArgumentResult argument)
    {
        // A side that is no number becomes 0 and so fails the range check: "1920xabc" gives 1920
        // and 0. A missing or third side fails too, as exactly two are matched.
        var sides = argument.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToArray();
        if (sides is [> 0 and <= 8192, > 0 and <= 8192]) return (sides[0], sides[1]);
        argument.AddError("A size looks like 1920x1080.");
        return default;
    }
}
