/*
 * Opens the planet choice from a lobby at planet 2 and photographs that planet, then the next one
 * along.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

sealed class CarouselShots : IShots
{
    public void Take(ShotCamera camera)
    {
        using var game = TestGame.InLobby(planet: 2);
        game.Tap("Planet").Play(1);
        camera.Take("current");
        game.Tap("NextPlanet").Play(1);
        camera.Take("locked");
    }
}
