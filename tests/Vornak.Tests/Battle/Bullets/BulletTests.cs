/*
 * Launches bullets of a chosen kind by hand and checks their damage, hits, splits and steering.
 * Typically a test calls Arm, which enters battle and silences the weapon, places zombies with
 * Ahead, launches with Fire and lets time pass before it counts. Damage is measured in multiples
 * of the weapon's current power, so expectations hold whatever that power is. The weapon field
 * must be set before Fire, Hits or HitsOn, since all three read it.
 */
using static Vornak.Tools.Driver.FiringRange;

namespace Vornak.Tests.Battle;

/// <summary>Single bullets, fired by hand in a quiet corner of the field.</summary>
public sealed class BulletTests : IDisposable
{
    /// <summary>
    /// Bullets start here and Ahead measures from here, so the weapon's own place plays no part.
    /// </summary>
    static readonly Vector2 Muzzle = new(-5, -3);

    readonly FiringRange range = new();
    EquipableItem weapon = null!;

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData("Cannon", 1.5 * 2)]
    [InlineData("Machine gun", (1.5 + 0.1) * 2)]
    public void A_hit_is_the_power_times_buff_plus_kit_times_poison(string name, double factor)
    {
        // Kit and value are set before Arm starts the battle. A value of 10 adds 0.1 for the
        // machine gun, (1.5 + 0.1) * 2 = 3.2, and nothing for the cannon, 1.5 * 2 = 3; the
        // doubling is the poison.
        range.Mount("Reinforcement kit");
        Weapon("Reinforcement kit").abilities[0].defaultValue = 10;
        Arm(name);
        Tank.PowerUpRate = 1.5f;
        Ahead(1).Poisoned(duration: 5, poisonLv: 1);
        Fire(BulletKind.Shell);

        Assert.Equal(factor, Hits(0.5), precision: 3);
        // The weapon is credited with its plain power, without the buff, kit and poison that the
        // measured damage includes.
        Assert.Equal(weapon.data.GetCurrentPower(), weapon.TotalDamageFromCurrentGame);
        Assert.Empty(BulletsOf(BulletKind.Shell));
    }

    [Fact]
    public void No_bullet_that_casts_a_ray_is_fast_enough_to_jump_an_enemy()
    {
        var pools = NewObjectPoolManager.Instance;
        // Min passes over prefabs without a circle collider, whose radius is null.
        var smallest = pools.EnemiesPoolsGroup.pools.Min(pool => pool.PoolingObj.Owner.Find<CircleCollider>()?.Radius)!.Value;
        var casting = pools.bulletPoolGroup.pools.Select(pool => pool.PoolingObj)
            .Where(bullet => bullet.linkedIngameBullet.isNeedRayCast);
        // One frame's travel may not exceed the smallest enemy's diameter, or a bullet could be in
        // front of it in one frame and behind it in the next.
        Assert.All(casting, bullet => Assert.InRange(bullet.data.moveSpeed * Time.RealDelta, 0, 2 * smallest));
    }

    [Theory]
    [InlineData(BulletKind.Rail, 1, 1)]
    [InlineData(BulletKind.Laser, 1, 1)]
    [InlineData(BulletKind.Glaive, 1, 1)]
    [InlineData(BulletKind.Drill, 1, 1)]
    [InlineData(BulletKind.SunBeam, 58, 61)]
    public void Piercing_bullets_hit_everyone_in_their_way(BulletKind kind, int leastHits, int mostHits)
    {
        Arm("Machine gun");
        // Standing in one line, the second and third are hit only if the bullet survives the
        // first.
        IngameEnemy[] row = [Ahead(1), Ahead(2.2f), Ahead(3.4f)];
        Fire(kind);
        range.Play(2);
        Assert.All(row, zombie => Assert.InRange(HitsOn(zombie), leastHits, mostHits));
    }

    [Theory]
    [InlineData(BulletKind.FlakShell, BulletKind.Shard, 7, 0)]
    [InlineData(BulletKind.Firework, BulletKind.Star, 12, 12)]
    [InlineData(BulletKind.HeavyShell, BulletKind.Blast, 1, 1)]
    [InlineData(BulletKind.Mine, BulletKind.Blast, 1, 1)]
    public void Shells_burst_on_a_hit_big_ones_also_of_age_and_none_when_recalled(
        BulletKind kind, BulletKind part, int onHit, int ofAge)
    {
        Arm("Cannon");
        // The field must still be empty here and for the recalled shell, so the zombie is placed
        // last.
        Assert.Equal(ofAge, PartsAfter(Fire(kind)));

        var recalled = Fire(kind);
        weapon.Post(ConstValue.EventPushBullet);
        // Zero also requires that the first shell's parts are gone by now, such as a firework's 12
        // stars.
        Assert.Equal(0, PartsAfter(recalled));

        Ahead(0.8f);
        Assert.Equal(onHit, PartsAfter(Fire(kind)));

        int PartsAfter(BaseBullet shell)
        {
            range.Game.PlayUntil(() => !shell.Owner.IsActive);
            return BulletsOf(part).Count;
        }
    }

    [Fact]
    public void A_star_fades_out_with_its_trail_which_still_tapers_to_nothing()
    {
        Arm("Firework tube");
        var star = (ThrouableBullet)Fire(BulletKind.Star);
        var (trail, authored) = (star.trail!, star.trail!.StartColor.A);
        Assert.Equal((1, 0), (star.bulletSr!.Alpha, trail.EndColor.A));
        // With a fully opaque trail the product checked below would equal the sprite's alpha, and
        // say nothing about the authored value.
        Assert.InRange(authored, 0.1f, 0.99f);

        range.Game.PlayUntil(() => star.bulletSr.Alpha < 0.5f);
        Assert.Equal((authored * star.bulletSr.Alpha, 0), (trail.StartColor.A, trail.EndColor.A));

        range.Game.PlayUntil(() => !star.Owner.IsActive);
        // This star must start from the authored alpha, not from a faded one left on a pooled
        // object.
        var again = (ThrouableBullet)Fire(BulletKind.Star);
        Assert.Equal((authored, 0), (again.trail!.StartColor.A, again.trail.EndColor.A));
    }

    [Fact]
    public void A_blast_hurts_those_within_its_radius_once_each()
    {
        Arm("Cannon");
        // The blast reaches 0.3, 0.7 behind and 1, but not 1.6; a full second of play would reveal
        // a second hit.
        IngameEnemy[] zombies = [Ahead(0.3f), Ahead(-0.7f), Ahead(1), Ahead(1.6f)];
        Fire(BulletKind.Blast);
        range.Play(1);
        Assert.Equal([1, 1, 1, 0], zombies.Select(HitsOn));
    }

    [Fact]
    public void A_prism_splits_twice_in_battle_even_after_a_preview_where_it_split_once()
    {
        // The preview comes first so that anything it left on the bullets would show in the
        // battle's count.
        range.Preview("Prism cannon", promotion: 0);
        weapon = SimultaionTank.Instance.item;
        Assert.Equal([3, 0], CellsOfTwoGenerations(weapon.Owner.Position));
        PopUpManager.Instance.SetActivePopup(false);

        Arm("Prism cannon");
        Assert.Equal([3, 5], CellsOfTwoGenerations(Muzzle));

        int[] CellsOfTwoGenerations(Vector2 from)
        {
            var crystal = weapon.TakeBullet(BulletKind.Prism);
            crystal.ShootTo(Vector2.UnitY, from);
            crystal.TriggerCol();
            var cells = BulletsOf(BulletKind.Prism).FindAll(cell => cell != crystal);
            cells[0].TriggerCol();
            // The crystal and its first cells are still listed, so they are taken off to leave the
            // second generation: 9 - 3 - 1 = 5 in battle, 4 - 3 - 1 = 0 in the preview.
            return [cells.Count, Bullets.Count() - cells.Count - 1];
        }
    }

    [Fact]
    public void A_drill_throws_a_chip_for_each_promotion_and_flies_on_unturned()
    {
        Arm("Drill launcher", promotion: 2);
        Ahead(1);
        var drill = Fire(BulletKind.Drill);
        range.Game.PlayUntil(() => BulletsOf(BulletKind.Chip).Count > 0);
        Assert.Equal([-25, 25, 75], BulletsOf(BulletKind.Chip).Select(chip => (int)MathF.Round(chip.Owner.Rotation)).Order());
        Assert.Equal(0, drill.Owner.Rotation, tolerance: 0.01);
    }

    [Theory]
    [InlineData(BulletKind.Drill, BulletKind.Chip, 2)]
    [InlineData(BulletKind.ElectricSaw, BulletKind.Spark, 1)]
    public void Meeting_two_enemies_at_once_a_drill_bursts_twice_and_a_saw_once(BulletKind kind, BulletKind part, int bursts)
    {
        Arm("Cannon");
        // Both stand on one spot, so a single frame brings both contacts. The drill makes two
        // chips and two hits of it, the saw one spark and one hit for the pair.
        IngameEnemy[] pair = [Ahead(0.1f), Ahead(0.1f)];
        Fire(kind);
        range.Game.Frames(1);
        Assert.Equal((bursts, bursts), (BulletsOf(part).Count, pair.Sum(HitsOn)));
    }

    [Fact]
    public void A_storm_core_splits_all_round_the_moment_it_is_launched()
    {
        Arm("Storm drone", promotion: 1);
        Fire(BulletKind.StormCore);
        // No frame is played, so the cells must exist once Fire returns. Adding 360 before the
        // remainder turns a heading of -60 into 300 and keeps 0 at 0.
        var headings = BulletsOf(BulletKind.StormCell).Select(cell => (int)MathF.Round(cell.Owner.Rotation + 360) % 360);
        Assert.Equal([0, 60, 120, 180, 240, 300], headings.Order());
    }

    [Fact]
    public void A_snowball_grows_with_its_first_ten_contacts_and_starts_small_again()
    {
        Arm("Cannon");
        var ball = Fire(BulletKind.Snowball);
        // Ten contacts add 0.25 each, 1 + 10 * 0.25 = 3.5, and the last two change nothing.
        for (var contact = 0; contact < 12; contact++) ball.TriggerCol();
        Assert.Equal(3.5f, ball.Owner.Scale);

        ball.PushBullet(BaseBullet.EBulletState.Etc);
        Fire(BulletKind.Snowball).TriggerCol();
        // Reading the first ball works because the pool hands the same object out again: reset to
        // 1, plus one contact, is 1.25.
        Assert.Equal(1.25f, ball.Owner.Scale);
    }

    [Fact]
    public void Gas_poisons_at_the_weapons_promotion_and_a_vortex_slows()
    {
        Arm("Gas sprayer", promotion: 2);
        var zombie = range.Zombie(Muzzle + new Vector2(0, 0.5f), speed: 1);
        Fire(BulletKind.Gas);
        Fire(BulletKind.Vortex);
        range.Play(0.2);
        Assert.Equal((true, 2, 0.1f), (zombie.IsPoisoned, zombie.PoisonLevel, zombie.move_speed));
    }

    [Fact]
    public void A_missile_turns_round_to_find_its_prey()
    {
        Arm("Cannon");
        // This is about 108 degrees off the upward shot, so a missile flying straight would miss.
        range.Zombie(Muzzle + new Vector2(3, -1));
        Fire(BulletKind.Missile);
        Assert.Equal(1, Hits(3));
    }

    [Theory]
    [InlineData(0, 4, 5)]
    [InlineData(2, 10, 13)]
    public void A_carrier_drops_its_bombs_closer_together_when_promoted(int promotion, int least, int most)
    {
        Arm("Carpet bomber", promotion);
        var carrier = Fire(BulletKind.Carrier);
        // A set of positions counts a drop once, however many frames its blast stays live.
        HashSet<Vector2> drops = [];
        while (carrier.Owner.IsActive)
        {
            drops.UnionWith(BulletsOf(BulletKind.Blast).Select(blast => blast.Owner.Position));
            range.Game.Frames(1);
        }
        Assert.InRange(drops.Count, least, most);
    }

    [Fact]
    public void The_arcs_of_a_coil_take_an_enemy_each_and_outlive_one_another()
    {
        Arm("Tesla coil");
        var (near, far) = (Ahead(1), Ahead(1.6f));
        BaseBullet[] arcs = [Fire(BulletKind.TeslaArc), Fire(BulletKind.TeslaArc), Fire(BulletKind.TeslaArc)];
        range.Play(1.2);
        // With three arcs and two enemies, equal counts show that the spare arc doesn't double up
        // on one of them; the two left after the recall must keep the same pace.
        Assert.Equal((3, 3), (HitsOn(near), HitsOn(far)));

        arcs[0].PushBullet(BaseBullet.EBulletState.Etc);
        range.Play(1.05);
        Assert.Equal((6, 6), (HitsOn(near), HitsOn(far)));
    }

    [Fact]
    public void The_zappers_of_a_bolt_take_an_enemy_each_and_go_with_it()
    {
        Arm("Ball lightning");
        IngameEnemy[] zombies = [Ahead(2), Ahead(2.4f)];
        Fire(BulletKind.BallLightning);
        range.Play(4);
        Assert.All(zombies, zombie => Assert.InRange(HitsOn(zombie), 4, 6));
        Assert.Empty(Bullets);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_hammer_hits_at_impact_and_throws_thunder_only_with_the_storm_drone(bool hasDrone)
    {
        var drone = hasDrone ? range.Mount("Storm drone") : null;
        Arm("Thunder hammer");
        // The drone's own shots would otherwise add to the hits counted below.
        drone?.StopAttack();
        Ahead(0.8f);
        Fire(BulletKind.Hammer);

        Assert.Equal(0, Hits(0.5));
        Assert.Equal(1, Hits(0.12));
        // Without the drone both sides are null, so no thunderclap may exist. With it there must
        // be exactly one, linked to the drone and not to the hammer.
        Assert.Equal(drone, BulletsOf(BulletKind.Thunderclap).SingleOrDefault()?.linkedItem);
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(0.5f, 20)]
    public void The_launchers_animation_fires_it_and_keeps_up_with_rapid_fire(float delayFactor, int shots)
    {
        Arm("Inferno battery");
        Tank.AttackSpeedRate = delayFactor;
        Fire(BulletKind.Launcher);
        var fired = 0;
        for (var frame = 0; frame < 180; frame++)
        {
            range.Game.Frames(1);
            fired += BulletsOf(BulletKind.Fireball).Count;
            // Fireballs are removed in the frame they are counted, so none counts twice. Over 180
            // frames, 10 shots are one in 18 frames, and 20 are one in 9.
            BulletsOf(BulletKind.Fireball).ForEach(skull => skull.PushBullet(BaseBullet.EBulletState.Etc));
        }
        Assert.InRange(fired, shots - 1, shots + 1);
    }

    /// <summary>Goes into battle with a weapon that holds its fire and points up.</summary>
    void Arm(string name, int promotion = 0)
    {
        weapon = range.Mount(name, promotion);
        range.Fight().Play(0.1);
        // Silenced once the battle runs, so that the weapon's own shots don't mix with those a
        // test counts.
        weapon.StopAttack();
        weapon.StopSequences();
    }

    BaseBullet Fire(BulletKind kind)
    {
        var bullet = weapon.TakeBullet(kind);
        bullet.ShootTo(Vector2.UnitY, Muzzle);
        return bullet;
    }

    IngameEnemy Ahead(float distance) => range.Zombie(Muzzle + new Vector2(0, distance));

    /// <summary>
    /// Moves the game on as well as measuring, so two calls in a row cover two stretches of time.
    /// </summary>
    double Hits(double seconds) => range.Play(seconds).Damage / weapon.data.GetCurrentPower();

    /// <summary>
    /// Works from lost HP and leaves time alone: at power 20, a loss of 60 is 3 hits.
    /// </summary>
    int HitsOn(IngameEnemy zombie) => (int)Math.Round((TargetHp - zombie.Current_Hp) / weapon.data.GetCurrentPower());
}
