/*
 * Plays the last boss of each of the first five planets: its rage, its attacks, its intro and what
 * is left when a battle stops halfway. The tests hold the tank's fire, so that a boss changes
 * through time or through damage dealt by the test itself. Attacks are recognised by name through
 * Sightings, which looks at what is in the scene rather than at the boss's own state. Some tests
 * pin the boss or move the tank on every poll, to bring about a situation that would otherwise
 * depend on chance.
 */
namespace Vornak.Tests.Enemies;

public class LastBossTests
{
    [Theory]
    [InlineData(0, "puddle lane")]
    [InlineData(1, "lines madness")]
    [InlineData(2, "shot dogs")]
    [InlineData(3, "laser gob")]
    [InlineData(4, "bolts stare parao")]
    public void Each_boss_rages_on_time_and_makes_all_its_attacks(int planet, string attacks)
    {
        using var game = TestGame.AtPlanet(planet);
        var boss = game.MeetLastBoss();

        // The checks sit half a second on either side of the change: still calm at 29.5 seconds,
        // almost mad at 30.5, and mad by 60.5.
        game.HoldFire().Play(29.5);
        Assert.Equal(EBossState.Idle, boss.BossState);
        game.Play(1);
        Assert.Equal(EBossState.AlmostMad, boss.BossState);
        Assert.True(game.Sees(ConstValue.bossAlmostMadStateMsg));
        game.Play(30);
        Assert.Equal(EBossState.Mad, boss.BossState);
        Assert.True(game.Sees(ConstValue.bossMadStateMsg));

        game.Watch(attacks);
    }

    [Theory]
    [InlineData(0, "lane", true)]
    [InlineData(0, "lane", false)]
    [InlineData(0, "puddle", false)]
    [InlineData(1, "lines", true)]
    [InlineData(1, "madness", false)]
    [InlineData(2, "shot", false)]
    [InlineData(2, "dogs", true)]
    [InlineData(3, "laser", true)]
    [InlineData(3, "gob", false)]
    [InlineData(4, "stare", true)]
    [InlineData(4, "bolts", false)]
    [InlineData(4, "parao", true)]
    public void A_battle_that_ends_in_mid_attack_leaves_nothing_behind(int planet, string attack, bool dies)
    {
        using var game = TestGame.AtPlanet(planet);
        var boss = game.MeetLastBoss();
        // A short time to rage brings the boss to its later states early, so that the awaited
        // attack need not wait for the usual 30 seconds.
        boss.timeToBecomeMad = 1;
        game.HoldFire().Watch(attack);

        if (dies) game.Lose().TakeReward();
        else game.LeaveBattle();
        game.Play(3);
        Assert.Empty(Scene.FindAll<IngameEnemy>());
        Assert.Empty(Scene.FindAll<AttackAreaGuide>());
        // Neither losing nor leaving may count as a win, so the best planet stays where it was.
        Assert.Equal(planet, game.Record.BestPlanetIndex);

        // The same boss object is used again, as the next line proves, so the shortened time has
        // to be put back by hand or it would rage during the checks.
        boss.timeToBecomeMad = 30;
        Assert.Same(boss, game.MeetLastBoss());
        Assert.Equal((EBossState.Idle, Color.White), (boss.BossState, boss.Sr.Color));
        Assert.False(Sightings.Shows(attack));
        Assert.Empty(boss.Owner.FindAllBelow<IngameEnemyAttack>());
    }

    [Fact]
    public void The_intro_holds_the_battle_until_it_is_skipped()
    {
        using var game = TestGame.AtPlanet(0).CallLastBoss().Play(0.3);
        var entry = game.Director.CurrentBoss!.Owner.Position;

        game.Play(0.5).Escape();
        // Time stands still during the intro, and neither half a second of play nor Escape may
        // release it or move the boss.
        Assert.Equal((0, entry), (Time.Scale, game.Director.CurrentBoss.Owner.Position));
        game.Tap("Skip").Play(0.4);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void The_overeater_rushes_to_the_end_of_its_lane_and_no_further()
    {
        using var game = TestGame.AtPlanet(0);
        var boss = (LastBoss0)game.MeetLastBoss();
        // Hold returns false, so the boss is pinned at (-4, 0) on each poll until the lane shows;
        // after that the left side is true and the boss is left alone.
        game.HoldFire().PlayUntil(() => Sightings.Shows("lane") || Hold(boss, new Vector2(-4, 0)), 29);
        var lane = boss.AttackAreaGuides.Single().Owner;

        // Stops a tenth of a second before the rush is due, when the boss must still be at the
        // start of its lane.
        game.Play(boss.Tuning.madRunDelay + boss.Tuning.delayBtwnMadRuneAndSeek - 0.1);
        // The guide's scale is not in world units; dividing by ScalePerUnit gives the length of
        // the lane, which is laid off along its direction from the start.
        var end = lane.Position + lane.Up * lane.LocalScale.Y / AttackAreaGuide.ScalePerUnit;
        Assert.Equal(lane.Position, boss.Owner.Position);

        game.Play(0.1 + boss.Tuning.madRunTime);
        Assert.InRange(Vector2.Distance(end, boss.Owner.Position), 0, 0.3);
    }

    [Fact]
    public void The_vagabond_seeks_from_rest_however_it_turned_before()
    {
        using var game = TestGame.AtPlanet(1);
        var boss = (LastBoss1)game.MeetLastBoss();
        boss.timeToBecomeMad = 0.5f;
        // The effects are told apart by index: the first two play while the boss summons, the
        // third while it seeks.
        var seek = boss.patternAnimationHelper[2];
        var summons = boss.patternAnimationHelper[..2];
        var circling = 0f;
        game.HoldFire().PlayUntil(() => summons.Any(effect => effect.IsPlaying));

        // The tank circles the boss while it summons, so that it ends the attack turning fast.
        game.PlayUntil(() =>
        {
            circling += 0.06f;
            Place(game, boss, new Vector2(MathF.Cos(circling), MathF.Sin(circling)) * 4);
            return !summons.Any(effect => effect.IsPlaying);
        });
        // From here the tank keeps one direction from the boss, 4 units away, so any turning still
        // seen is left over from the attack before.
        var ahead = Vector2.Normalize(game.Tank.Owner.Position - boss.Owner.Position) * 4;
        // Place returns true, so it runs on each poll before the effect is checked.
        game.PlayUntil(() => Place(game, boss, ahead) && seek.IsPlaying);

        while (seek.IsPlaying)
        {
            var toTank = Vector2.Normalize(game.Tank.Owner.Position - boss.Owner.Position);
            // The dot product of two unit vectors is the cosine of the angle between them, so the
            // boss may be at most 1 degree off (cosine about 0.99985). The upper bound slightly
            // above 1 allows for rounding.
            Assert.InRange(Vector2.Dot(toTank, boss.Owner.Up.Normalized()), MathF.Cos(float.DegreesToRadians(1)), 1.001f);
            game.Frames(1);
        }
    }

    static bool Place(TestGame game, IngameBoss boss, Vector2 fromBoss)
    {
        game.Tank.Owner.Position = boss.Owner.Position + fromBoss;
        return true;
    }

    [Fact]
    public void The_nurse_heals_only_beside_the_tank()
    {
        using var game = TestGame.AtPlanet(3);
        var boss = game.MeetLastBoss();
        game.HoldFire();
        boss.Max_Hp = 10_000;
        boss.Damaged(5_000);

        game.Play(0.5);
        // Half a second away from the tank must give back nothing.
        Assert.Equal(5_000, boss.Current_Hp);
        Hold(boss, game.Tank.Owner.Position + new Vector2(1.4f, 0));
        game.Play(1);
        // One second beside the tank restores about 500 hp, a twentieth of the 10,000 set above;
        // the tolerance covers the frame at which healing starts.
        Assert.Equal(5_500, boss.Current_Hp, tolerance: 10);
    }

    [Fact]
    public void The_head_loses_one_part_at_a_time_and_with_its_eye_the_stare()
    {
        using var game = TestGame.AtPlanet(4);
        var boss = (LastBoss4)game.MeetLastBoss();
        var parts = boss.head.objsToTurnOnAfterIntro;
        game.HoldFire().PlayUntil(() => parts[0].IsActive);

        // One heavy blow of 80% takes off a single part, and even 1 more damage then takes the
        // next. Each loss brings three paraos, hence 3 and then 6, and healing to full does not
        // bring the parts back.
        boss.Damaged(boss.Max_Hp * 0.8);
        Assert.Equal((false, true, 3), (parts[0].IsActive, parts[1].IsActive, Scene.FindAll<IngameParao>().Length));
        boss.Damaged(1);
        boss.Heal(boss.Max_Hp);
        Assert.Equal((false, false, 6), (parts[0].IsActive, parts[1].IsActive, Scene.FindAll<IngameParao>().Length));

        // The timeout is the expected result: with the second part gone, 25 seconds pass without a
        // stare.
        Assert.Throws<TimeoutException>(() => game.PlayUntil(() => Sightings.Shows("stare"), 25));
    }

    [Fact]
    public void The_stare_hurts_only_once_it_has_been_announced()
    {
        using var game = TestGame.AtPlanet(4);
        var boss = (LastBoss4)game.MeetLastBoss();
        game.HoldFire().PlayUntil(() => boss.head.objsToTurnOnAfterIntro[1].IsActive);
        var hp = game.Tank.tank.Current_Hp;

        // Chooses the stare directly instead of waiting for its turn. At 0.8 seconds the beam is
        // visible but harmless, and by 1.1 seconds it has hurt the tank.
        boss.head.SetPatternAttackIndex(1);
        game.Play(0.8);
        Assert.True(boss.head.headAttack.Owner.IsActive);
        Assert.Equal(hp, game.Tank.tank.Current_Hp);
        game.Play(0.3);
        Assert.True(game.Tank.tank.Current_Hp < hp);
    }

    /// <summary>
    /// Returns false so that it can stand after || in a PlayUntil condition and repeat without
    /// ending the wait.
    /// </summary>
    static bool Hold(IngameBoss boss, Vector2 position)
    {
        boss.Owner.Position = position;
        return false;
    }
}
