/*
 * Runs the game from the command line and turns the outcome into an exit code, with Play as the
 * action that Invoke calls.
 */
using System.CommandLine;
using Vornak.Desktop.Window;

namespace Vornak.Desktop;

/// <summary>The game's entry point.</summary>
static class Program
{
    /// <summary>The title of the box that says why the game did not start.</summary>
    public const string RefusalTitle = "Vornak cannot start";

    static int Main(string[] args)
    {
        var command = new GameCommand();
        command.SetAction(arguments => Play(command, arguments));
        return command.Parse(args).Invoke();
    }

    static int Play(GameCommand command, ParseResult arguments)
    {
        try
        {
            // Configure runs only when the launcher calls the delegate, so its startup errors can
            // surface from within this call.
            Launcher.Play(() => command.Configure(arguments, AppContext.BaseDirectory));
            return 0;
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            // Other exception types pass through unhandled here.
            Console.Error.WriteLine(error.Message);
            Sdl.ShowError(RefusalTitle, error.Message);
            return 1;
        }
    }
}
