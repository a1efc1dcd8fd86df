/*
 * Plays all six planets in order on one save, with a tank armed from a late-game record, to prove
 * that a campaign can be won from end to end. For each planet the test checks the enemy mix, kills
 * every wave's boss to move to the next row, takes the reward and restarts the game. The next
 * planet is then opened from the reloaded save, so progress that was not stored would stop the run
 * there.
 */
namespace Vornak.Tests.Enemies;

public class CampaignTests
{
    /// <summary>
    /// Each Mix must stand in enum order, because it is compared with the sorted kinds that were
    /// drawn. The sixth planet uses rows 0 to 9 again.
    /// </summary>
    static readonly (int FirstRow, int Waves, EnemyKind[] Mix)[] Planets =
    [
        (0, 10, [EnemyKind.Zombie]),
        (10, 20, [EnemyKind.Zombie, EnemyKind.Mad, EnemyKind.Spitter]),
        (30, 20, [EnemyKind.Zombie, EnemyKind.Mad, EnemyKind.Spitter, EnemyKind.Exploder]),
        (50, 20, [.. Enum.GetValues<EnemyKind>()[..9].Except([EnemyKind.Walker])]),
        (70, 20, [EnemyKind.Zombie, EnemyKind.Spitter, EnemyKind.Exploder, EnemyKind.Brute, EnemyKind.Puker, EnemyKind.Crawler]),
        (0, 10, [EnemyKind.Zombie]),
    ];

    [Fact]
    public void A_strong_tank_wins_the_six_planets_in_order_and_each_opens_the_next_across_a_restart()
    {
        using var game = TestGame.AtPlanet(0, Arm);
        foreach (var (planet, (firstRow, waves, mix)) in Planets.Index())
        {
            if (planet > 0) game.Tap("Planet").Play(1).Tap("NextPlanet").Play(1).Tap(Screen.Size / 2);
            game.PlayUntil(() => Scene.Name == $"NewPlay{planet}").EnterLobby();
            game.StartBattle().Toughen();
            // 3,000 draws make it all but certain that each kind in the mix turns up, while a kind
            // outside it would fail the comparison.
            var drawn = Enumerable.Range(0, 3_000).Select(_ => (EnemyKind)game.Director.GetRandomZombieIndex());
            Assert.Equal(mix, drawn.Distinct().Order());

            List<string> bosses = [];
            for (var row = firstRow; row < firstRow + waves; row++)
            {
                Assert.Equal((true, row), (game.Tank.isOnGame, game.Director.CurrentStageIndex));
                var boss = game.CallWaveBoss();
                bosses.Add(boss.Owner.Name);
                HuntDown(game, boss);
            }

            Assert.False(game.Tank.isOnGame);
            Assert.Equal(4, bosses.Distinct().Count());
            Assert.Empty(game.TakeReward().Hostiles);
            Assert.Equal(planet + 1, game.Restart().Record.BestPlanetIndex);
        }
        // The fifth planet ends with row 89 (70 + 20 - 1), which leaves 90 as the best; replaying
        // rows 0 to 9 on the sixth must not lower it.
        Assert.Equal(90, game.Record.BestStageIndex);
    }

    static void HuntDown(TestGame game, IngameBoss boss) => game.PlayUntil(() =>
    {
        // Steering is worked out again on each poll, since the boss and the tank both move.
        game.Steer(boss.Owner.Position - game.Tank.Owner.Position);
        return !boss.Owner.IsActive;
    }, 120, $"{boss.Owner.Name} falls");

    static void Arm(PlayerSaveData record)
    {
        var late = PreparedPlayer.AtPlanet(PreparedPlayer.LastPlanet);
        (record.tankDatas, record.mainGunDatas, record.subGunDatas) = (late.tankDatas, late.mainGunDatas, late.subGunDatas);
        (record.droneDatas, record.slotDatas) = (late.droneDatas, late.slotDatas);
        record.currentUsedTankIndex = late.currentUsedTankIndex;
        foreach (var row in record.mainGunDatas.Concat(record.subGunDatas).Concat(record.droneDatas)) row.currentLevel = 70;
    }
}
