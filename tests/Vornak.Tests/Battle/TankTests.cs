/*
 * Takes the tanks through battles and checks that they return unchanged, and that the special
 * parts of four of them work: detachable armour, a shield, wings and a spinner. Most checks
 * compare a snapshot or a steady sequence rather than single values. Tanks are chosen by index
 * through TestGame.WithTank, and waves are stopped where enemies would disturb the count.
 */
namespace Vornak.Tests.Battle;

public sealed class TankTests
{
    const int Lancer = 1, Aegis = 2, Cyclone = 3, Armadillo = 4;

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void Every_tank_comes_home_whole_from_battle_after_battle(int index)
    {
        using var game = TestGame.WithTank(index, promotion: index % 3).Frames(2);
        Assert.Equal(
            game.Tank.TankData.slotDatas.Select(row => row.slotType), game.Tank.TankSlotList.Select(slot => slot.SlotType));
        // Leaves out the hull, its shadow, the tyres and whatever is invisible at home. The list
        // is taken once, so later looks examine the same objects even if battle has moved them.
        var parts = game.Tank.Owner.FindAllBelow<SpriteRenderer>()
            .Where(part => part != game.Tank.sr && part != game.Tank.shadowSr)
            .Where(part => part.Owner.FindAbove<TireAnimationController>() is null && part is { Sprite: not null, Alpha: > 0 })
                .ToList();
        var whole = Looks();

        game.StartBattle().Steer(Vector2.One).Play(6.5).Lose();
        Assert.Equal(game.Tank.GetEquipedAllSlotCount(), game.Texts.Count(text => text.EndsWith('%')));
        game.TakeReward();
        Assert.Equal(whole, Looks());

        // This battle is left in mid-drive after a scratch, where the first was lost, so both ways
        // home are covered.
        game.StartBattle().Steer(-Vector2.One).Play(1).Tank.tank.Damaged(1);
        game.LeaveBattle().Play(2);
        Assert.Equal(whole, Looks());

        var weapon = game.Loadout[0]!;
        game.Drag(game.Mount(0), new Vector2(320, 300));
        Assert.Null(game.Loadout[0]);
        Assert.Equal(weapon, game.Equip(weapon, mount: 0).Loadout[0]);

        // Positions are rounded to hundredths so that tiny drifts don't count. Adding zero turns a
        // negative zero into a plain one, which would otherwise print differently.
        List<string> Looks() =>
        [
            .. parts.Select(part => $"{part.Owner.Path} {part.IsLive} {part.Alpha} {part.SortingOrder} " +
                $"{Vector2.Round(part.Owner.Position * 100) + Vector2.Zero} {MathF.Round(part.Owner.Up.Y, 2) + 0}"),
        ];
    }

    [Fact]
    public void Each_part_takes_one_hit_however_hard_and_its_gun_stays_silent()
    {
        using var game = TestGame.WithTank(Armadillo).StartBattle();
        var tank = game.Tank.tank;
        MonsterSpawnManager.Instance.StopWave();
        // Six hits are absorbed whole, whatever their size; the seventh, further down, costs HP.
        for (var part = 0; part < 6; part++, game.Frames(3))
        {
            tank.Damaged(1e9);
            Assert.Equal(tank.Max_Hp, tank.Current_Hp);
        }

        game.Tank.ParalysisRandomWeapon(10);
        game.Play(8);
        var guns = Scene.FindAll<BaseBullet>().Select(bullet => bullet.linkedItem).ToList();
        // Needed because the check on all guns would pass on an empty list.
        Assert.NotEmpty(guns);
        Assert.All(guns, gun => Assert.Null(gun.Owner.FindAbove<SplitableTankParts>()));

        tank.Damaged(1);
        Assert.Equal(tank.Max_Hp - 1, tank.Current_Hp);
    }

    [Fact]
    public void The_shield_keeps_its_rhythm_in_a_battle_that_follows_one_left_in_mid_cast()
    {
        // Half a second into the battle, the samples fall well between the shield's switches. One
        // point of damage each second gives O where HP holds: five seconds open, then three
        // shielded.
        using var game = TestGame.WithTank(Aegis).StartBattle().Play(5.5).LeaveBattle().StartBattle();
        MonsterSpawnManager.Instance.StopWave();
        var tank = game.Play(0.5).Tank.tank;
        var seconds = string.Concat(Enumerable.Range(0, 17).Select(_ =>
        {
            var before = tank.Current_Hp;
            tank.Damaged(1);
            game.Play(1);
            return tank.Current_Hp == before ? 'O' : '.';
        }));
        Assert.Equal(".....OOO.....OOO.", seconds);
    }

    [Fact]
    public void In_battle_the_lancer_spreads_its_wings_the_cyclone_spins_and_the_aegis_puts_out_its_emitters()
    {
        Assert.Equal([true, true], Moved<AimModeParts>(Lancer, 2.5, part => part.Owner.LocalPosition == part.aimPos));
        Assert.Equal([true], Moved<Spinner>(Cyclone, 2, spinner => MathF.Abs(spinner.spinTrs.LocalRotation) > 1));
        Assert.Equal([true, true, true, true], Moved<ShildParts>(Aegis, 7.5, part => part.IsAtAimPos));

        static bool[] Moved<T>(int tank, double seconds, Func<T, bool> isAtWork) where T : Component
        {
            using var game = TestGame.WithTank(tank);
            // The exact type is compared so that parts of a derived type don't add to the expected
            // counts.
            var parts = game.Tank.Owner.FindAllBelow<T>().Where(part => part.GetType() == typeof(T)).ToList();
            Assert.DoesNotContain(parts, part => isAtWork(part));
            MonsterSpawnManager.Instance.StopWave();
            game.StartBattle().Play(seconds);
            return [.. parts.Select(isAtWork)];
        }
    }

    [Fact]
    public void Promoting_a_weapon_twice_in_one_frame_leaves_it_mounted()
    {
        using var game = TestGame.WithTank(Armadillo);
        var loadout = game.Loadout;
        // No frame passes between the two promotions. The restart then shows that the loadout was
        // also saved, not just kept on the tank.
        game.Item("Machine gun").DoPromotion();
        game.Item("Cannon").DoPromotion();
        Assert.Equal(loadout, game.Frames(10).Restart().Loadout);
    }
}
