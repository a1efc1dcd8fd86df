/*
 * Follows a new player's tutorial, its callback naming each shot after the step.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

sealed class TutorialShots : IShots
{
    public void Take(ShotCamera camera)
    {
        using var game = TestGame.NewPlayer();
        game.FollowTutorial(atEachStep: step => camera.Take($"{step}"));
    }
}
