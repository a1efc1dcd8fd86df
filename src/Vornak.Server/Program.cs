/*
 * Settings are gathered from a JSON file, the environment and the command line into one
 * ServerOptions, on which Main starts a server and then blocks until a signal arrives. The exit
 * code tells a calling script what happened: 0 after a requested stop, 1 for one of the caught
 * errors, 2 when no data directory was given.
 */
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;

namespace Vornak.Server;

/// <summary>Runs the game server on its own, for a few friends who want one ranking.</summary>
static class Program
{
    const string Usage = """
        Usage: Vornak.Server --data-dir DIR [--urls http://127.0.0.1:5080] [--files-dir DIR]
                             [--RequestSalt SALT] [--MinClientVersion 1.05.00] [--RankingOpen false]
        """;

    static int Main(string[] args)
    {
        try
        {
            // The empty DataDir marks "not set" for the check below. In the chain that follows
            // later sources win, so the command line overrides VORNAK_ variables, which override
            // the JSON file.
            var options = new ServerOptions { DataDir = "", Urls = "http://127.0.0.1:5080" };
            new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"), optional: true)
                .AddEnvironmentVariables("VORNAK_")
                .AddCommandLine(args, new Dictionary<string, string> { ["--data-dir"] = "DataDir", ["--files-dir"] = "FilesDir" })
                .Build()
                .Bind(options);
            if (options.DataDir == "")
            {
                Console.Error.WriteLine(Usage);
                return 2;
            }

            // Declared before the server because using variables are disposed in reverse order, so
            // the server can still log while it stops.
            using var logging = LoggerFactory.Create(log => log.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning));
            options.Logging = logging;
            using var server = GameServer.Start(options);
            Console.WriteLine($"Vornak server listening on {server.BaseAddress}. Press Ctrl+C to stop.");
            GameServer.WaitForShutdown();
            return 0;
        }
        catch (Exception error) when (error is IOException or InvalidOperationException or InvalidDataException or FormatException
                                          or UnauthorizedAccessException or SqliteException)
        {
            Console.Error.WriteLine($"The server could not start: {error.Message}");
            return 1;
        }
    }
}
