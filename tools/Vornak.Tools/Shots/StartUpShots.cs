/*
 * Photographs a new player's start from the logo through the nickname to the update notes, then a
 * restart with a changed account, and last the scenes that stop the game. One TestGame carries the
 * state through, and waiting for visible text or objects keeps the pictures in step with loading.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

/// <summary>The way from the logo to the lobby, and the scenes in which the server stops the game.</summary>
sealed class StartUpShots : IShots
{
    public void Take(ShotCamera camera)
    {
        using var game = new TestGame(new GameSetup { Settings = settings => settings.StorePage = "https://example.org" });
        game.Boot().Play(1.2);
        camera.Take("logo");
        game.PlayUntil(() => game.Sees("40%"));
        camera.Take("loading");
        game.PlayUntil(() => game.Sees("TapToStart"));
        camera.Take("tap-to-start");

        game.EnterLobby().Play(0.5).Type("Ann?").Play(0.2);
        camera.Take("nickname");
        game.Tap("Yes").Play(1);
        camera.Take("nickname-refused");

        game.Type("Ann").Tap("Yes").Play(1);
        // Turns the canvas on by hand, so the picture does not depend on there being notes to
        // show.
        Scene.Root.FindBelow<MenuManager>()!.Owner.Get<Canvas>().Enabled = true;
        game.Play(0.5);
        camera.Take("update-notes");

        // Changes the id on the server's side only, so the restarted game meets an account that
        // differs from its own.
        game.Sql("UPDATE accounts SET id = 7");
        game.Restart().Play(1);
        camera.Take("account-conflict");

        foreach (var scene in (string[])[SceneNames.Update, SceneNames.Reload, SceneNames.UnmatchedToken, SceneNames.Ban])
        {
            Scene.Load(scene);
            game.Play(0.5);
            camera.Take(scene.ToLowerInvariant());
        }
    }
}
