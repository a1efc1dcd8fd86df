/*
 * Checks single enemies and their attacks in a battle where nothing else spawns or fires, so that
 * coins, damage and object counts can be compared exactly. A test spawns an enemy at a known
 * distance to the right of the tank, plays for a set time and reads the result from the director,
 * the tank or the scene. Expected values come from the current stage row, so they follow the table
 * when it is rebalanced.
 */
namespace Vornak.Tests.Enemies;

public class EnemyTests : QuietBattle
{
    [Theory]
    [InlineData(EnemyKind.Zombie, 1, 1)]
    [InlineData(EnemyKind.Brute, 10, 10)]
    [InlineData(EnemyKind.Dog, 2, 1)]
    public void A_kill_counts_and_pays_once_even_when_a_bomb_follows(EnemyKind kind, int hpFactor, int worth)
    {
        var enemy = Spawn(kind);
        Assert.Equal(Row.base_hp * hpFactor, enemy.Current_Hp);

        Kill(enemy);
        // The bomb is posted before a frame has passed since the kill, so paying per blow rather
        // than per life would double the coins here.
        EventManager.Instance!.EventPost(ConstValue.EventAllEnemyWillKill);
        game.Frames(5);

        Assert.Equal((worth, Row.base_rewardCoin * worth), (game.Director.CurrentDestroyNumber, Coins));
        Assert.Empty(game.Hostiles);
    }

    [Fact]
    public void A_zombie_that_reaches_the_tank_bites_once_and_is_worth_nothing()
    {
        Spawn(EnemyKind.Zombie, 2);
        game.Play(4);

        Assert.Equal((Row.base_power, 0, 0), (DamageTaken, Coins, game.Director.CurrentDestroyNumber));
        Assert.Empty(game.Director.ingameEnemies);
    }

    [Fact]
    public void A_hit_flashes_and_a_push_and_a_slow_wear_off()
    {
        var enemy = Spawn(EnemyKind.Zombie);
        var (start, speed) = (enemy.Owner.Position, enemy.move_speed);
        // With its walk stopped, the enemy can be moved by the push alone, which makes the final
        // position exact.
        enemy.moveToCor.Stop();
        enemy.Damaged(1);
        // The push comes from one unit to the left, so it drives the enemy right, away from the
        // tank.
        enemy.KnockBack(start - Vector2.UnitX, 2);
        enemy.Slow(0.5f, 1);
        // A second slow is ignored while the first runs: speed stays at half rather than a tenth,
        // and returns after 1 second rather than 5.
        enemy.Slow(0.1f, 5);
        Assert.Equal((1, speed / 2), (enemy.Sr.Flash, enemy.move_speed));

        game.Play(1.1);
        Assert.Equal((0, speed), (enemy.Sr.Flash, enemy.move_speed));
        Assert.Equal(start.X + speed, enemy.Owner.Position.X, 0.001);
    }

    [Fact]
    public void Every_kind_comes_back_from_its_pool_as_new()
    {
        foreach (var kind in Enum.GetValues<EnemyKind>())
        {
            var enemy = Spawn(kind);
            var fresh = (enemy.Current_Hp, enemy.move_speed, enemy.MadSpeed, enemy.Sr.Color);
            game.Play(1.1);
            enemy.Mad();
            enemy.Slow(0.5f, 9);
            enemy.Poisoned(9, 0);
            Kill(enemy);
            game.Frames(5);

            // The pool must hand back the very same object; otherwise the comparison below would
            // pass without testing the reset.
            Assert.Same(enemy, Spawn(kind));
            Assert.Equal(fresh, (enemy.Current_Hp, enemy.move_speed, enemy.MadSpeed, enemy.Sr.Color));
        }
    }

    [Fact]
    public void A_runner_goes_mad_below_three_tenths_of_its_hp()
    {
        var runner = Spawn(EnemyKind.Mad);
        // 65% damage leaves 35% of the hp, still above the threshold; the next 10% leaves 25% and
        // sets off the rage.
        runner.Damaged(runner.Max_Hp * 0.65);
        Assert.Equal(1, runner.MadSpeed);
        runner.Damaged(runner.Max_Hp * 0.1);
        Assert.Equal((1.5f, Color.Red), (runner.MadSpeed, runner.Sr.Color));
    }

    [Fact]
    public void A_courier_drops_and_a_bloater_explodes_once_a_life()
    {
        IngameEnemy[] both = [Spawn(EnemyKind.Box), Spawn(EnemyKind.Exploder)];
        Kill(both[0]);
        // A full-hp blow straight after spawning takes nothing off, so the test waits 1.1 seconds
        // before it kills in earnest.
        Assert.Equal(Row.base_hp * 5, both[0].Current_Hp);

        game.Play(1.1);
        foreach (var enemy in both)
        {
            enemy.randomPushFrame = 4;
            Kill(enemy);
            // Destroying an enemy that has just been killed must not drop a second item or set off
            // a second explosion.
            enemy.DestroySelf(true);
        }
        Assert.Equal((1, 1), (InPlay<IngameItem>(), InPlay<InGameExplosionByZombie>()));
    }

    [Fact]
    public void A_dog_stands_to_aim_and_then_runs_along_the_line_it_chose()
    {
        var dog = (InGameDogEnemy)Spawn(EnemyKind.Dog, 8);
        dog.move_speed = 1;
        game.PlayUntil(() => dog.patternAnimationHelper.IsPlaying, 4.1);
        var stand = dog.Owner.Position;
        // The line is recorded while the dog stands, before the tank is moved.
        var line = (game.Tank.Owner.Position - stand).Normalized();
        Assert.Equal(stand, game.Play(3.9).Hostiles.Single().Owner.Position);

        // 4.1 seconds after the aim began the dog has chosen its line, so moving the tank 3 units
        // up must no longer turn it. It should end 1.5 units along the old line.
        game.Play(0.2).Tank.Owner.Position += new Vector2(0, 3);
        game.Play(0.9);
        Assert.True(Vector2.Distance(stand + line * 1.5f, dog.Owner.Position) < 0.1);
    }

    [Fact]
    public void A_spitter_spits_only_from_near_and_a_slow_never_roots_it()
    {
        var spitter = Spawn(EnemyKind.Spitter, 6.5f);
        // Hostiles counts attacks as well as enemies, so a single entry means that nothing has
        // been spat from this distance yet.
        Assert.Single(game.Play(1.5).Hostiles);

        game.PlayUntil(() => spitter.move_speed == 0, 3);
        // The slow lands while the spitter stands still with speed 0. When it wears off, the speed
        // must return to firstMoveSpeed and not to the 0 found at that moment.
        spitter.Slow(0.5f, 0.5f);
        game.Play(0.7);
        Assert.Equal((1, spitter.firstMoveSpeed), (InPlay<ZombieSpit>(), spitter.move_speed));
    }

    [Fact]
    public void A_puker_leaves_a_puddle_for_each_unit_walked_and_none_for_being_placed()
    {
        var puker = Spawn(EnemyKind.Puker);
        // Dividing by the speed gives the time for 2.5 units, which is two whole units and so two
        // puddles. Being placed 7 units from the tank must not count as walking.
        game.Play(2.5 / puker.move_speed);
        Assert.Equal(2, InPlay<IngameEnemyAttack>());
    }

    [Fact]
    public void A_parao_raises_sphinxes_that_are_harmless_until_they_land_and_leave_mummies()
    {
        var parao = Spawn(EnemyKind.Parao);
        Assert.False(parao.colliderItsef!.Enabled);
        game.PlayUntil(() => InPlay<IngameShinxAttack>() > 0, 8);
        // Moving the sphinx onto the tank ensures that the lack of damage in the first second is
        // due to its state and not to its distance.
        Scene.Find<IngameShinxAttack>()!.Owner.Position = game.Tank.Owner.Position;

        game.Play(1);
        Assert.Equal(0, DamageTaken);
        game.Play(2);
        Assert.True(DamageTaken > 0);
        Assert.InRange(InPlay<IngameMummy>(), 1, 4);
    }

    [Theory]
    [InlineData(AttackKind.Puke, 0.5f)]
    [InlineData(AttackKind.Spit, 0.85f)]
    [InlineData(AttackKind.Bullet, 0.5f)]
    [InlineData(AttackKind.Explosion, 0.3f)]
    [InlineData(AttackKind.BossSpit, 0.85f)]
    [InlineData(AttackKind.MagicBolt, 0.5f)]
    public void An_attack_cannot_be_hurt_and_hits_once_with_half_power_and_a_slow(AttackKind kind, float slow)
    {
        // The huge damage must neither remove the attack nor earn coins; it still has to hit the
        // tank it was thrown at.
        IngameEnemyAttack.Throw(kind, game.Tank.Owner.Position).Damaged(1e9);
        Assert.Equal(slow, game.Frames(3).Tank.slowRate);

        Assert.Empty(game.Play(1).Hostiles);
        // Half of the row's power is dealt, taken from boss_Dmg for the boss spit and from
        // base_power for the other kinds.
        Assert.Equal(((kind == AttackKind.BossSpit ? Row.boss_Dmg : Row.base_power) / 2, 0), (DamageTaken, Coins));
    }
}
