/*
 * Follows the ranking from its locked-in first visit to a spent set of challenges, in one game and
 * its server. A win, a loss and 98 added rankers change the list between pictures, so the steps
 * cannot be reordered.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

sealed class RankingShots : IShots
{
    public void Take(ShotCamera camera)
    {
        using var game = TestGame.AtPlanet(2);
        game.Play(1);
        camera.Take("button");
        game.EnterRanking();
        camera.Take("empty");
        game.Tap("Challenge").Play(0.5);
        camera.Take("confirm");

        // Challenge runs as the argument, after the confirmation is closed and before Defeat
        // begins.
        game.Escape().Play(0.5).Defeat(game.Challenge()).Play(0.5);
        camera.Take("won");
        game.ReturnToRanking();
        camera.Take("alone");
        game.Tap("Podium1").Play(2.2);
        camera.Take("profile");

        using (var client = new ServerClient(game.Server)) client.AddRankers(98);
        game.Escape().Play(0.6).Challenge();
        game.Lose().Play(0.5);
        camera.Take("lost");
        game.ReturnToRanking().Tap("SeasonRewards").Play(0.5);
        camera.Take("rewards");
        game.Escape().Play(0.5).Tap("RankerList").Play(0.8);
        camera.Take("list");

        game.Escape().Play(0.6).Challenge();
        game.Lose().ReturnToRanking();
        camera.Take("spent");
    }
}
