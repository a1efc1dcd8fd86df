/*
 * Defines the command-line options and merges those given with the environment and
 * appsettings.json into the options of a run. The constructor registers the described options and
 * a hidden one for each other string setting. Once the arguments are parsed, Configure layers the
 * sources, binds them to Settings and checks the server's address. Settings that cannot be read,
 * or a bad address, end in a StartupException.
 */
using System.CommandLine;
using Microsoft.Extensions.Configuration;
using Vornak.Desktop.Storage;
using Vornak.Framework;

namespace Vornak.Desktop;

/// <summary>What a run is started with.</summary>
/// <param name="Configuration">Holds the settings of the built-in server too.</param>
public sealed record LaunchOptions(string DataDir, Settings Settings, IConfiguration Configuration);

/// <summary>The command line, which overrides VORNAK_ environment variables, which override appsettings.json.</summary>
public sealed class GameCommand : RootCommand
{
    const string DataDir = nameof(DataDir);

    /// <summary>
    /// Each key is also the configuration key that the option overrides, so a renamed setting takes
    /// its option along.
    /// </summary>
    readonly Dictionary<string, Option> optionsBySetting = new()
    {
        [DataDir] = new Option<string>("--data-dir") { Description = $"Where progress is kept [default: {DataFolder.PerUser}]" },
        [nameof(Settings.ServerAddress)] =
            new Option<string>("--server") { Description = "Play on the game server at this URL instead of the built-in one" },
        [nameof(Settings.Developer)] =
            new Option<bool>("--developer") { Description = "Show the spawn panel, the demo screen and the bundle boot" },
    };

    public GameCommand() : base("Vornak: steer a tank through the zombies. Any setting can be given as --Name VALUE.")
    {
        // TryAdd keeps a described option where there is one, so ServerAddress stays with --server
        // and gets no second option.
        foreach (var setting in typeof(Settings).GetProperties().Where(property => property.PropertyType == typeof(string)))
            optionsBySetting.TryAdd(setting.Name, new Option<string>($"--{setting.Name}") { Hidden = true });
        foreach (var option in optionsBySetting.Values) Options.Add(option);
    }

    /// <param name="folder">Where appsettings.json is.</param>
    public LaunchOptions Configure(ParseResult arguments, string folder)
    {
        // Options that were not typed are left out, or their defaults would override the file and
        // the environment. The query is lazy: it runs inside the try, while the configuration is
        // built.
        var given = from entry in optionsBySetting
                    let result = arguments.GetResult(entry.Value)
                    where result is { Implicit: false }
                    select KeyValuePair.Create(entry.Key, result.GetValueOrDefault<object>().ToString());
        try
        {
            var configuration = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(folder, "appsettings.json"), optional: true)
                .AddEnvironmentVariables("VORNAK_")
                .AddInMemoryCollection(given)
                .Build();
            var settings = configuration.Get<Settings>() ?? new Settings();
            // The binder appends to a default list where it should replace it.
            settings.AchievementIds = settings.AchievementIds[^new Settings().AchievementIds.Length..];
            settings.ServerAddress = Checked(settings.ServerAddress);
            return new LaunchOptions(
                configuration[DataDir] is { Length: > 0 } dir ? dir : DataFolder.PerUser, settings, configuration);
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException)
        {
            // A malformed appsettings.json raises InvalidDataException, and a value that does not
            // convert to its setting's type InvalidOperationException.
            throw new StartupException($"The settings cannot be read: {error.Message}");
        }
    }

    /// <summary>
    /// An empty address passes, since it selects the built-in server. Trailing slashes are dropped
    /// from the others.
    /// </summary>
    static string Checked(string server) => server == "" || Services.SystemBrowser.IsWebAddress(server, out _)
        ? server.TrimEnd('/')
        : throw new StartupException($"The server's address must start with http:// or https://, which '{server}' does not.");
}
