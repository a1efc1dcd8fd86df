/*
 * Photographs the screens that the Developer setting opens: the lobby, the kit demo, the bundle
 * scene and the spawn tools. Sample files are published into the game's data folder before the
 * bundle scene loads them. A second game with its own folder shows the same scene with one bundle
 * damaged.
 */
using Vornak.Desktop;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

sealed class DeveloperShots : IShots
{
    public void Take(ShotCamera camera)
    {
        using var game = TestGame.InLobby(setup: new GameSetup { Settings = settings => settings.Developer = true });
        SampleFiles.Publish(Path.Combine(game.DataDir, "files"));
        camera.Take("lobby");
        game.Tap("KitDemo").Play(1);
        camera.Take("demo");
        game.Tap("ToTheGame").EnterLobby().Tap("BundleBoot").PlayUntil(() => game.Sees("FromBundles")).Play(1);
        camera.Take("bundles");

        game.Tap("ToTheGame").EnterLobby().StartBattle().Tap("SpawnTools").Tap("Kind2/Choose").Tap("Actions/SpawnMode");
        game.Tap(new Vector2(900, 500)).Tap(new Vector2(1000, 300)).Play(0.3);
        camera.Take("spawn-panel");

        using var damaged = TestGame.InLobby(setup: new GameSetup { Settings = settings => settings.Developer = true });
        var files = Path.Combine(damaged.DataDir, "files");
        SampleFiles.Publish(files);
        // Overwrites a bundle just published, so this must come after Publish and before
        // BundleBoot is tapped.
        File.WriteAllText(Path.Combine(files, "verTest/Bundle/sprites"), "not a zip");
        damaged.Tap("BundleBoot").PlayUntil(() => damaged.Sees("FromBundles")).Play(1);
        camera.Take("bundles-skipped");
    }
}
