/*
 * Plays whole battles from the lobby to the reward board and checks what they leave behind. The
 * tests end a battle by defeat, by the last boss or by leaving it, and some set the reward by hand
 * to get exact sums. Many then restart the game, so that the record compared is the one that was
 * kept and not the one in memory.
 */
namespace Vornak.Tests.Battle;

public sealed class BattleFlowTests
{
    static MonsterSpawnManager Director => MonsterSpawnManager.Instance;

    [Fact]
    public void Two_battles_leave_coins_best_score_and_loadout_that_survive_a_restart()
    {
        using var game = TestGame.InLobby().Equip("Cannon", mount: 0).Equip("Machine gun", mount: 1);
        var (earned, best) = (0.0, 0.0);
        for (var battle = 0; battle < 2; battle++)
        {
            game.StartBattle().PlayUntil(() => !game.Tank.isOnGame, seconds: 600).AwaitBoard();
            // Both figures are read at the board, before TakeReward leaves it. Coins add up over
            // the two battles, while the score keeps the higher one.
            earned += CoinCalculator.Instance.RewardCoinFromGame;
            best = Math.Max(best, ScoreCalculator.Instance.CurrentScore);
            game.TakeReward();
        }

        game.Restart();
        // Rules out an empty pass, in which nothing was earned and zero equals zero.
        Assert.True(earned > 0 && best > 0);
        Assert.Equal(earned, game.Record.Coin, tolerance: 1);
        Assert.Equal(best, game.Record.BestScore);
        Assert.Equal(["Cannon", "Machine gun", null, null], game.Loadout.AsEnumerable());
    }

    [Fact]
    public void Shooting_down_the_last_boss_opens_the_next_planet_for_good()
    {
        // The high gun levels, together with Toughen, let the tank last until the final boss.
        using var game = TestGame.AtPlanet(0, record => record.mainGunDatas.ForEach(row => row.currentLevel = 60));
        game.StartBattle().Toughen().PlayUntil(() =>
        {
            // Steers towards the first enemy in the list, by the vector from the tank to it; with
            // no enemies the last steering stands.
            if (Director.ingameEnemies is [var prey, ..]) game.Steer(prey.Owner.Position - game.Tank.Owner.Position);
            return !game.Tank.isOnGame;
        }, seconds: 1800);

        Assert.Equal(10, ScoreCalculator.Instance.CurrentBossKillCount);
        Assert.True(game.Play(0.5).Sees("Last boss clear"));
        Assert.Equal(1, game.TakeReward().Restart().Record.BestPlanetIndex);
    }

    [Fact]
    public void Double_clicks_start_one_battle_and_pay_one_reward()
    {
        using var game = TestGame.InLobby().AutoEquip();
        var starts = 0;
        game.Tank.Listen(ConstValue.EventInGameStart, () => starts++);
        Hammer(game, "Battle");
        // A fixed reward makes the sum tell how often it was paid: 500 for once, 1000 for twice.
        CoinCalculator.Instance.RewardCoinFromGame = 500;
        Hammer(game.Lose(), "Collect");
        Assert.Equal((1, 500.0), (starts, game.Record.Coin));

        static void Hammer(TestGame game, string button)
        {
            // The point is taken once, before the first click, so the later ones still land there
            // if the button has gone. All five are queued before the game plays on.
            var point = game.PointOf(button);
            for (var click = 0; click < 5; click++)
            {
                Input.QueuePress(point);
                Input.QueueRelease(point);
            }

            game.Play(2);
        }
    }

    [Fact]
    public void A_pause_stops_everything_and_leaving_from_it_pays_nothing()
    {
        using var game = TestGame.InLobby().StartBattle().Play(8).Escape();
        // ToList copies the positions now. A lazy query would read them again at the comparison
        // and match even if the enemies had moved.
        var places = Director.ingameEnemies.Select(enemy => enemy.Owner.Position).ToList();
        (CoinCalculator.Instance.RewardCoinFromGame, CoinCalculator.Instance.RewardDia) = (500, 5);
        game.Play(2);
        Assert.Equal(places, Director.ingameEnemies.Select(enemy => enemy.Owner.Position));

        game.Tap("Leave").Play(1.5);
        Assert.Equal((0.0, 0, 0.0), (game.Record.Coin, game.Record.Dia, game.Record.BestScore));
        Assert.Empty(Director.ingameEnemies);
        Assert.True(game.CanTap("Battle"));
    }

    [Fact]
    public void A_tank_that_outlives_its_battle_cannot_end_it_again()
    {
        using var game = TestGame.InLobby().StartBattle();
        // Deals heavy damage just before leaving, so the tank's end may still be under way when
        // the battle is gone.
        game.Tank.DamageCuz(1000);
        game.LeaveBattle().Play(4);
        // Still on the main canvas after the wait: the old tank has not brought up another one.
        Assert.Equal(ConstValue.FadeMainCanvasIndex, FadeInOutManager.Instance.CurrentActiveIndex);
    }
}
