using Vornak.Desktop;

namespace Vornak.Tests.Developer;

/// <summary>A game started with --developer.</summary>
static class DeveloperGame
{
    public static TestGame InLobby()
    {
        var game = TestGame.InLobby(setup: new GameSetup { Settings = settings => settings.Developer = true });
        SampleFiles.Publish(Path.Combine(game.DataDir, "files"));
        return game;
    }

    /// <summary>Where the server reads a file that it serves.</summary>
    public static string Served(this TestGame game, string path) => Path.Combine(game.DataDir, "files", path);
}
