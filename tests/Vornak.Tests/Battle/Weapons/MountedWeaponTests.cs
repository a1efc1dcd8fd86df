/*
 * Judges mounted weapons by what they do in a simulated fight: shots fired, angles swept, damage
 * dealt, places taken. A test mounts a weapon by name, starts the fight, advances it by frames or
 * seconds and then reads bullets, rotations, positions or health. Settings of the weapon or its
 * slot are changed before the fight starts. xUnit builds a new instance for each test case, so no
 * range is shared between cases, and Dispose closes it.
 */
using Vornak.Tools.Campaign;
using static Vornak.Tools.Driver.FiringRange;

namespace Vornak.Tests.Battle;

public sealed class MountedWeaponTests : IDisposable
{
    readonly FiringRange range = new();

    public void Dispose() => range.Dispose();

    /// <summary>
    /// With a delay of 0.5 s and 60 frames a second, factor 1 gives a volley every 30 frames, so
    /// about 10 in 300 frames; factor 0.5 doubles that. Factor 0 would mean no wait at all, and the
    /// bounds then allow just one volley a frame.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 10)]
    [InlineData(0.5f, 18, 20)]
    [InlineData(0, 300, 301)]
    public void The_delay_factor_sets_the_rhythm_and_a_volley_takes_at_least_a_frame(float factor, int least, int most)
    {
        var cannon = range.Mount("Cannon");
        cannon.data.abilities[0].shootDelay = 0.5f;
        range.Fight();
        Tank.AttackSpeedRate = factor;

        var shots = 0;
        for (var frame = 0; frame < 300; frame++)
        {
            range.Game.Frames(1);
            shots += Bullets.Count();
            // Sends the bullets away once they are counted. One that stayed in flight would be
            // counted again in the next frame.
            cannon.Post(ConstValue.EventPushBullet);
        }
        Assert.InRange(shots, least, most);
    }

    [Fact]
    public void A_main_gun_sweeps_its_mounts_arc_and_a_sub_gun_stays_still()
    {
        var (main, sub) = (range.Mount("Cannon"), range.Mount("Machine gun"));
        main.linkedSlot!.linkedRotaionAngleAmount = 90;
        range.Fight();

        // The sequence is lazy: each element plays one frame and has its angle read before the
        // next is played. Storing the plays first would read the final angle 240 times.
        var angles = Enumerable.Range(0, 240).Select(_ => range.Play(Time.RealDelta))
            .Select(_ => main.Owner.LocalRotation).ToList();
        // An arc of 90 degrees is centred on the mount, so it reaches from -45 to 45.
        Assert.Equal(-45, angles.Min(), tolerance: 2);
        Assert.Equal(45, angles.Max(), tolerance: 2);
        Assert.Equal(0, sub.Owner.LocalRotation, tolerance: 0.01);
    }

    [Fact]
    public void Paralysis_takes_away_a_weapons_own_held_bullets_until_it_is_over()
    {
        var (first, second) = (range.Mount("Buzz saw"), range.Mount("Buzz saw"));
        range.Fight().Play(0.2);
        // The second saw is struck first and for less time, so it wakes after 0.5 s and takes a
        // blade while the first is still stopped.
        second.StopAttackForAWhile(0.5f);
        first.StopAttackForAWhile(2);
        Assert.Empty(Bullets);

        // The second saw now holds the blade that was the first one's, and must keep it when the first is struck again.
        range.Play(1);
        first.StopAttackForAWhile(1);
        Assert.Same(second, Assert.Single(Bullets).linkedItem);

        // The new second of paralysis runs from the first second on and ends at 2 s, as the old
        // one would; by 2.2 s it is over. Were the times added up, the saw would still be stopped.
        range.Play(1.2);
        Assert.False(first.IsStopAttackForWhile);
        Assert.Equal(2, Bullets.Count());
    }

    [Fact]
    public void A_weapon_hidden_in_mid_battle_gives_back_its_beam_and_its_halo()
    {
        var lance = range.Mount("Sun lance");
        range.Fight().Game.PlayUntil(Bullets.Any);
        var halo = lance.Owner.FindBelow<EffectController>()!;
        lance.linkedSlot!.Owner.SetActive(false);
        Assert.Empty(Bullets);
        Assert.False(halo.Owner.IsActiveSelf);
    }

    /// <summary>The boss covers the mounts and muzzles of the first tank; drones circle round it.</summary>
    [Fact]
    public void Every_damaging_weapon_alone_hurts_a_wave_boss_that_stands_on_the_tank()
    {
        // Collects the names instead of failing at once, so that one run lists the weapons that do
        // no harm.
        List<string> unhurt = [];
        foreach (var weapon in Weapons.Where(WeaponTrial.DealsDamage).Select(weapon => weapon.itemNameKey))
        {
            range.Mount(weapon);
            var boss = range.Fight().WaveBoss(Tank.Owner.Position, wave: 1);
            // Gives a weapon 15 seconds of game time, but stops at the first loss of health.
            for (var frame = 0; frame < 15 / Time.RealDelta && boss.Current_Hp == boss.Max_Hp; frame++)
            {
                // Put back before each frame, or the boss could move out of a short weapon's
                // reach.
                boss.Owner.Position = Tank.Owner.Position;
                range.Game.Frames(1);
            }
            if (boss.Current_Hp == boss.Max_Hp) unhurt.Add(weapon);
            range.Leave();
        }
        Assert.Empty(unhurt);
    }

    [Theory]
    [InlineData("Hunter drone", 1.2f)]
    [InlineData("Storm drone", 0)]
    public void A_hunting_drone_waits_for_prey_closes_to_its_distance_and_comes_home(string name, float distance)
    {
        var drone = range.Mount(name).linkedSlot!.Owner;
        var home = drone.Position;
        range.Fight().Play(1);
        Assert.Equal(0, Vector2.Distance(home, drone.Position), tolerance: 0.01);

        var prey = range.Zombie(new Vector2(5, 2));
        range.Play(6);
        Assert.Equal(distance, Vector2.Distance(prey.Owner.Position, drone.Position), tolerance: 0.1);

        range.Leave();
        Assert.Equal(0, Vector2.Distance(home, drone.Position), tolerance: 0.01);
    }

    [Fact]
    public void Other_drones_circle_the_tank()
    {
        var drone = range.Mount("Scout drone").linkedSlot!.Owner;
        range.Fight();
        // Twenty samples half a second apart cover 10 seconds. The signs of X and Y name the
        // quadrant, so four distinct pairs mean that the drone has been on all sides of the tank.
        var places = Enumerable.Range(0, 20).Select(_ => range.Play(0.5))
            .Select(_ => drone.Position - Tank.Owner.Position).ToList();
        Assert.Equal(4, places.Select(place => (place.X > 0, place.Y > 0)).Distinct().Count());
        Assert.All(places, place => Assert.InRange(place.Length(), 0.3f, 1.5f));
    }
}
