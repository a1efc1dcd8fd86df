using System.CommandLine;
using System.Text.Json;
using Vornak.Desktop;
using Vornak.Scenes;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Bench.Frames;

/// <summary>
/// Plays a newcomer's first minutes in the real window, as <see cref="TestGame"/> plays them in tests: the title, the
/// name, the tutorial and its battle until the tank is destroyed, the board, the rest of the tutorial and half a minute of a
/// second battle. It notes when each frame reached the screen, for the bench.
/// </summary>
sealed class SessionCommand : Command
{
    /// <summary>How long the first battle may last before its tank is destroyed by hand.</summary>
    const double LongestFirstBattle = 90;

    const double SecondBattle = 30;

    readonly Option<string> dataDir = new("--data-dir") { Description = "An empty data folder", Required = true };
    readonly Option<string> log = new("--log") { Description = "Where to write what was noted, as JSON", Required = true };

    public SessionCommand() : base("session", "Plays a newcomer's first minutes in the window, and notes every frame's present.")
    {
        Options.Add(dataDir);
        Options.Add(log);
        SetAction(arguments => Run(arguments.GetValue(dataDir)!, arguments.GetValue(log)!));
    }

    static int Run(string dataDir, string log)
    {
        var script = new WindowScript(Play);
        var command = new GameCommand();
        Launcher.Play(() => command.Configure(command.Parse(["--data-dir", dataDir]), AppContext.BaseDirectory), script);
        File.WriteAllText(log, JsonSerializer.Serialize(script.Log));
        if (script.Fault is null) return 0;
        Console.Error.WriteLine(script.Fault);
        return 1;
    }

    static void Play(TestGame game, Action<string> mark)
    {
        mark("logo");
        game.PlayUntil(() => Scene.Name != SceneCatalogue.First, seconds: 60, "the logo has gone");
        mark("title");
        game.EnterLobby();
        mark("lobby");
        game.FollowTutorial(TutorialStep.Shop, atEachStep: step =>
        {
            if (step == TutorialStep.Battle) mark("battle 1");
        }, fight: () =>
        {
            var frames = 0;
            game.PlayUntil(() => !game.Tank.isOnGame || ++frames > LongestFirstBattle * 60, LongestFirstBattle + 1);
            (game.Tank.isOnGame ? game.Lose() : game.AwaitBoard()).Frames(1);
            mark("board 1");
            game.TakeReward();
            mark("lobby 2");
        });
        // The tutorial ends on the ranks.
        game.FollowTutorial().Tap("Close").Play(1);
        mark("battle 2");
        game.StartBattle().Play(SecondBattle);
    }
}
