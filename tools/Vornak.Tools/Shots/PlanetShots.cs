/*
 * Photographs a crowded battle on each planet, then one line-up of enemies and attacks. Take opens
 * a new game per planet, moves it to a later wave, calls the wave's boss and adds enemies while
 * the tank keeps turning. TakeLineUp instead stops the waves and the tank's fire, so that what it
 * places can be seen in order.
 */
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

/// <summary>Each planet in mid-battle, and everything that can be met on them.</summary>
sealed class PlanetShots : IShots
{
    public void Take(ShotCamera camera)
    {
        for (var planet = 0; planet <= PreparedPlayer.LastPlanet; planet++)
        {
            using var game = TestGame.AtPlanet(planet).StartBattle().Toughen();
            var director = game.Director;
            // Adds 6, 7 or 8 by turns, so planets 0, 1 and 2 skip ahead by different amounts and
            // planet 3 by 6 again.
            director.CurrentStageIndex += 6 + planet % 3;
            NewInGameUIManager.Instance.CurrentWave = director.CurrentStageIndex;
            game.Play(6).CallWaveBoss().Max_Hp *= 4;
            director.MakeLineWave();
            for (var i = 0; i < 40; i++)
            {
                director.MakeEnemy();
                game.Steer(Vectors.FromAngle(i * 9)).Frames(6);
            }
            camera.Take($"{planet}");
        }
        TakeLineUp(camera);
    }

    static void TakeLineUp(ShotCamera camera)
    {
        using var game = TestGame.InLobby().StartBattle().Toughen().Play(1).HoldFire();
        game.Director.StopWave();
        foreach (var kind in Enum.GetValues<EnemyKind>())
        {
            // Kinds stand 1.3 apart from x = -7, so the kind with value 5 is at -0.5. Stopping the
            // movement keeps them in their row.
            game.Director.Spawn(kind, new Vector2(1.3f * (int)kind - 7, 2.5f), Vector2.UnitY).moveToCor.Stop();
        }
        game.Director.MakeLineWave((int)WarningBackGroup.EViewDir.RIGHT, 4, 3);
        game.Play(1);
        foreach (var kind in Enum.GetValues<AttackKind>()) IngameEnemyAttack.Throw(kind, new Vector2(2 * (int)kind - 6, -3));
        game.Play(0.2);
        camera.Take("line-up");
    }
}
