/*
 * Plays six games in turn, each disposed before the next begins, and prefixes shot names with the
 * tank's lowercased name key.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

/// <summary>Each tank with every mount filled, in the lobby and at work.</summary>
sealed class TankShots : IShots
{
    public void Take(ShotCamera camera)
    {
        for (var index = 0; index < 6; index++)
        {
            // Promotion cycles through 0, 1 and 2, so index 4 gets 1.
            using var game = TestGame.WithTank(index, promotion: index % 3).Play(0.5);
            var name = game.Tank.TankData.itemNameKey.ToLowerInvariant();
            camera.Take($"{name}-lobby");
            game.StartBattle().Steer(Vector2.One).Play(1).Release().Play(6);
            game.Tank.tank.Damaged(1);
            game.Play(0.4);
            camera.Take($"{name}-battle");
            // Only index 5 plays on to a loss and a game-over shot.
            if (index < 5) continue;
            game.Play(15).Lose().Play(0.5);
            camera.Take($"{name}-game-over");
        }
    }
}
