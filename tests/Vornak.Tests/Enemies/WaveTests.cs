/*
 * Tests the director's waves: bosses, marching formations, timed spawns and the clean-up after a
 * battle. Killing a wave boss clears the field, pays for it and moves on to the next row, but only
 * while the battle lasts. Ordinary waves are stopped by the base class, so each test calls for
 * what it needs.
 */
namespace Vornak.Tests.Enemies;

public class WaveTests : QuietBattle
{
    [Fact]
    public void The_boss_leads_the_list_and_its_death_pays_for_everyone_and_starts_the_next_wave()
    {
        // The row is kept now because the boss's death advances the stage, after which Row would
        // return the next one.
        var (zombie, row) = (Spawn(EnemyKind.Zombie), Row);
        var boss = game.CallWaveBoss();
        // The boss goes to the front although the zombie was there first.
        Assert.Equal([boss, zombie], game.Director.ingameEnemies);
        Assert.Equal((row.boss_Hp, 1), (boss.Current_Hp, InPlay<WarningArrow>()));

        Kill(boss);
        Assert.Empty(game.Frames(5).Hostiles);
        Assert.Equal(row.boss_RewardCoin + row.base_rewardCoin, Coins);
        Assert.Equal((1, 0), (game.Director.CurrentStageIndex, game.Director.CurrentDestroyNumber));
    }

    [Fact]
    public void A_boss_finished_after_the_battle_starts_no_wave_and_comes_back_untinted()
    {
        var boss = game.CallWaveBoss();
        boss.randomPushFrame = 4;
        boss.Poisoned(60, 0);
        // The tank falls before the boss does, so this kill must not advance the stage.
        game.Tank.tank.Damaged(double.MaxValue);
        Kill(boss);
        Assert.Equal(0, game.Director.CurrentStageIndex);

        // The same boss object comes back, so a tint left by the poison would show.
        Assert.Same(boss, game.TakeReward().StartBattle().CallWaveBoss());
        Assert.Equal(Color.White, boss.Sr.Color);
    }

    [Fact]
    public void A_formation_comes_line_by_line_after_its_warning_and_marches_off_the_far_side()
    {
        game.Tank.Owner.Position = new Vector2(-8.4f, 0);
        game.Director.MakeLineWave((int)WarningBackGroup.EViewDir.TOP, colCnt: 4, rowCnt: 6);

        // The warning lasts about 2 seconds: no walker at 1.9, the first line of 4 at 2.1, and all
        // 6 lines, 24 walkers, by 4.6.
        Assert.Empty(game.Play(1.9).Hostiles);
        Assert.Equal(4, game.Play(0.2).Hostiles.Length);
        Assert.Equal(24, game.Play(2.5).Hostiles.Length);
        Assert.All(game.Hostiles, walker => Assert.Equal(-Vector2.UnitY, walker.Owner.Up));
        // Walkers that leave on the far side drop out of the list without paying.
        Assert.Empty(game.Play(10).Director.ingameEnemies);
        Assert.Equal(0, Coins);
    }

    [Fact]
    public void Timed_spawns_stop_just_above_the_limit()
    {
        for (var i = 0; i < 250; i++) game.Director.MakeEnemy();
        // A spawn is still allowed at a count of 200, so the 250 attempts end at 201.
        Assert.Equal(201, game.Director.ingameEnemies.Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Nothing_of_a_battle_is_left_in_the_lobby(bool isLost)
    {
        game.CallWaveBoss();
        game.Director.MakeLineWave();
        foreach (var kind in Enum.GetValues<EnemyKind>()) Spawn(kind);
        foreach (var kind in Enum.GetValues<AttackKind>()) IngameEnemyAttack.Throw(kind, new Vector2(-7, 3));
        // Colours are set on separate spits, so that each variant is in play when the battle ends.
        for (var colour = 0; colour < 4; colour++)
        {
            ((BossSpit)IngameEnemyAttack.Throw(AttackKind.BossSpit, new Vector2(-7, -3))).SetColorIndex(colour, Color.White);
        }

        if (isLost) game.Lose().TakeReward();
        else game.LeaveBattle();

        Assert.Empty(game.Hostiles);
        Assert.Empty(game.Director.ingameEnemies);
        Assert.Equal((0, 0), (InPlay<WarningArrow>(), IngameParao.ActiveCount));
    }
}
