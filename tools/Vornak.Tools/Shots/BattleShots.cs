/*
 * Plays one battle on planet 0 from its intro to the way home and photographs the stages in
 * between. The pictures share one running game, so each step depends on the state the last one
 * left. CallBoss and KillBoss shorten the waves by writing to the spawn manager and the boss, and
 * return the game so that calls can be chained.
 */
using Vornak.Tools.Bench;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Shots;

sealed class BattleShots : IShots
{
    public void Take(ShotCamera camera)
    {
        using var game = TestGame.AtPlanet(0);
        Init.HaveFunCount = -1;
        game.Tap("Battle").Play(0.5);
        camera.Take("intro");

        // Time stands still at first, so the wait is for the scale to rise before the fight is
        // played.
        game.PlayUntil(() => Time.Scale > 0).Play(6);
        for (var i = 0; i < 60; i++) MonsterSpawnManager.Instance.MakeEnemy();
        var pools = NewObjectPoolManager.Instance;
        for (var kind = 0; kind < 6; kind++) pools.GetIngameItemByIndex(kind).Init(new Vector2(kind - 7, -3.5f));
        foreach (var kind in new[] { 1, 2 }) pools.GetIngameItemByIndex(kind).Init(game.Tank.Owner.Position);
        game.Play(1.5).Steer(new(1, -0.3f)).Play(0.7).Steer(new(0.6f, 1)).Play(0.5);
        camera.Take("fight");

        game.Release().Tap("Pause").Play(0.4);
        camera.Take("pause");
        game.Tap("Resume").Toughen();
        CallBoss(game).Play(0.8);
        camera.Take("boss");
        KillBoss(game).Play(0.4);
        camera.Take("next-wave");

        var crowd = new Crowd(enemies: 300, bullets: 600);
        // The crowd is refilled before each of the 400 frames, which makes up for what the fight
        // removes.
        for (var frame = 0; frame < 400; frame++, game.Frames(1)) crowd.Refill();
        camera.Take("crowd");

        MonsterSpawnManager.Instance.CurrentStageIndex = MonsterSpawnManager.Instance.MaxWave;
        CallBoss(game).Play(1);
        camera.Take("last-boss");
        // The argument is evaluated first, so the boss lives through two more units of play before
        // it is killed.
        KillBoss(game.Play(2)).Play(1.2);
        camera.Take("planet-clear");
        game.AwaitBoard().Play(0.5);
        camera.Take("game-over");
        game.Tap("Collect").Play(0.8);
        camera.Take("going-home");
    }

    static TestGame CallBoss(TestGame game)
    {
        var director = MonsterSpawnManager.Instance;
        // Setting the kill count to its goal meets the condition for the boss without any kills;
        // the wait ends once the boss exists.
        director.CurrentDestroyNumber = director.GoalDestroyNumberForBossShowUp;
        return game.PlayUntil(() => director.CurrentBoss is not null);
    }

    static TestGame KillBoss(TestGame game)
    {
        MonsterSpawnManager.Instance.CurrentBoss?.Damaged(double.MaxValue);
        return game;
    }
}
