/*
 * Plays the garage with a simulated pointer: weapons and tank bodies are dragged from the owned
 * list onto mounts, between mounts and off the tank. Most results are read from the loadout, an
 * array with one entry per mount and null for an empty one. Tests that call Restart before reading
 * it check the saved record as well as the live tank. Gestures take effect as frames run, so a
 * test that steers the pointer by hand runs frames before it looks.
 */
namespace Vornak.Tests.Lobby;

public sealed class GarageTests
{
    const string Cannon = "Cannon", Twin = "Twin cannon", MachineGun = "Machine gun", Spikes = "Spike thrower";

    /// <summary>
    /// A point away from the mounts: a mounted weapon released here comes off, and one from the
    /// list returns without landing.
    /// </summary>
    static readonly Vector2 Floor = new(270, 200);

    /// <summary>An empty first tank, with a second main gun, a second sub gun and a second body to choose from.</summary>
    static TestGame Garage() => TestGame.InLobby(prepare: record =>
    {
        foreach (var rows in new[] { record.mainGunDatas, record.subGunDatas, record.tankDatas }) rows[1].currentObtainCount = 1;
    });

    [Fact]
    public void A_weapon_dragged_onto_the_tank_is_there_after_a_restart_and_lets_the_battle_begin()
    {
        using var game = TestGame.InLobby();
        game.Tap("Battle").Play(1);
        Assert.True(game.Sees(ConstValue.alertAtLeastOneWeaponMsg));

        game.Equip(Cannon, 0).Restart();
        Assert.Equal(Cannon, game.Loadout[0]);

        var battleButton = game.PointOf("Battle");
        // The second tap and the press on the mount come while the battle is already starting;
        // neither may disturb the loadout checked below.
        game.Tap(battleButton).Tap(battleButton).Tap(game.Mount(0)).PlayUntil(() => TankManager.Instance.isOnGame);
        Assert.Equal(Cannon, game.Loadout[0]);
    }

    [Fact]
    public void Only_a_free_copy_lands_and_only_on_a_mount_of_its_kind()
    {
        using var game = Garage();
        // The cannon is a main gun and mount 1 takes sub guns, so it is refused. The machine gun
        // lands on mount 1, and with its single copy in use the attempt on mount 2 changes
        // nothing.
        game.Equip(Cannon, 1).Equip(MachineGun, 1).Equip(MachineGun, 2);
        Assert.Equal([null, MachineGun, null, null], game.Loadout.AsEnumerable());
    }

    [Fact]
    public void Passing_over_an_occupied_mount_only_tries_the_weapon_on_and_letting_go_there_swaps_it()
    {
        using var game = Garage().Equip(Cannon, 0);
        // The pointer is still down here, so the loadout already names the twin cannon although
        // nothing has been dropped.
        game.Press(game.PointOf($"Owned/{Twin}")).MoveTo(game.Mount(0)).Frames(2);
        Assert.Equal(Twin, game.Loadout[0]);
        game.MoveTo(Floor).Release().Frames(3);
        Assert.Equal(Cannon, game.Loadout[0]);

        game.Equip(Twin, 0);
        Assert.Equal(Twin, game.Loadout[0]);
        // The swapped-out cannon must be free to mount again, not lost.
        Assert.True(game.Item(Cannon).IsEquipalbeRightNow);
    }

    [Fact]
    public void A_mounted_weapon_moves_to_another_mount_comes_back_or_comes_off()
    {
        using var game = Garage().Equip(MachineGun, 1);
        game.Drag(game.Mount(1), game.Mount(2));
        Assert.Equal([null, null, MachineGun, null], game.Loadout.AsEnumerable());

        // One unbroken press leaves the mount and returns to it, which must end as if nothing had
        // happened.
        game.Press(game.Mount(2)).MoveTo(Floor).MoveTo(game.Mount(2)).Release().Frames(3);
        Assert.Equal([null, null, MachineGun, null], game.Loadout.AsEnumerable());

        game.Drag(game.Mount(2), Floor).Restart();
        Assert.All(game.Loadout, Assert.Null);
    }

    [Theory]
    [InlineData(0), InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5)]
    public void Every_mount_of_a_tank_can_be_emptied_and_filled_without_disturbing_its_neighbours(int tank)
    {
        using var game = TestGame.WithTank(tank);
        var full = game.Loadout;
        foreach (var (mount, weapon) in full.Index())
        {
            game.Drag(game.Mount(mount), Floor);
            // Expects the full loadout with a single gap: emptying mount 1 of [a, b, c] must give
            // [a, null, c]. The next line refills the gap, so every round starts from a full tank.
            Assert.Equal(full.Select((held, i) => i == mount ? null : held), game.Loadout);
            Assert.Equal(full, game.Equip(weapon!, mount).Loadout);
        }
    }

    [Fact]
    public void A_flick_that_arrives_and_lets_go_in_one_frame_still_lands()
    {
        using var game = Garage().Equip(Spikes, 1);
        game.Press(game.PointOf($"Owned/{MachineGun}")).MoveTo(game.Mount(1), frames: 3).Frames(2);
        // The pointer was last seen over mount 1, where the machine gun is being tried on in place
        // of the spikes. The release arrives at mount 2 with no move before it, so the spikes must
        // return and the gun land within the same step.
        Input.QueueRelease(game.Mount(2));
        game.Frames(5);
        Assert.Equal([null, Spikes, MachineGun, null], game.Loadout.AsEnumerable());
    }

    [Fact]
    public void A_drag_ends_when_it_is_let_go_outside_the_window_or_the_window_is_minimised()
    {
        using var game = Garage();
        game.Drag($"Owned/{Cannon}", new Vector2(-200, 2_000));
        Assert.Null(DraggingItem.CurrentDraingItem);

        // No release is sent; minimising alone has to end the drag. Mounting the cannon afterwards
        // shows that its copy was not lost with it.
        game.Press(game.PointOf($"Owned/{Cannon}")).MoveTo(Floor).Minimise(TimeSpan.FromSeconds(2)).Frames(3);
        Assert.Null(DraggingItem.CurrentDraingItem);
        Assert.Equal(Cannon, game.Equip(Cannon, 0).Loadout[0]);
    }

    [Fact]
    public void Auto_mounts_the_leftmost_free_weapons_and_clear_takes_all_off_and_both_are_saved()
    {
        using var game = Garage();
        var leftmost = WeaponBtnManager.Instance.contentsRoot.FindAllBelow<WeaponBtn>().Select(card => card.itemData).ToList();
        // One main gun, then the owned sub guns in list order. The garage has two of those for
        // three sub mounts, so the last mount stays empty.
        string?[] expected =
        [
            leftmost.First(item => item.itemType == ItemType.MainGun).itemNameKey,
            .. leftmost.Where(item => item.itemType == ItemType.SubGun).Select(item => item.itemNameKey),
            null,
        ];
        Assert.Equal(expected, game.AutoEquip().Restart().Loadout);
        Assert.All(game.Tap("Clear").Restart().Loadout, Assert.Null);
    }

    [Fact]
    public void Another_body_dropped_on_the_tank_takes_its_place_and_each_keeps_its_own_loadout()
    {
        using var game = Garage().Equip(Cannon, 0);
        game.Tap("TabTank");
        Assert.False(game.Sees($"Owned/{Cannon}"));

        game.Equip("Lancer", 0).Restart();
        Assert.Equal("Lancer", TankManager.Instance.TankData.itemNameKey);
        Assert.All(game.Loadout, Assert.Null);
        // Going back to the first body must bring back the cannon that was left on it.
        Assert.Equal(Cannon, game.Equip("Rookie", 0).Loadout[0]);
    }

    [Fact]
    public void A_drag_out_of_the_list_keeps_its_name_on_the_screen_and_lets_the_list_spring_back()
    {
        using var game = Garage();
        var list = WeaponBtnManager.Instance.Owner.Get<ScrollView>();
        var cannon = WeaponBtnManager.Instance.contentsRoot.FindAllBelow<WeaponBtn>().Single(card => card.itemData.itemNameKey == Cannon);
        var card = game.PointOf($"Owned/{Cannon}");
        game.Press(card).MoveTo(card + new Vector2(300, 0), frames: 6).Release();
        // The sideways drag may have moved the list, so the card's position is read afresh before
        // the second press.
        card = cannon.Owner.Bounds.Centre;
        game.Press(card).MoveTo(card + new Vector2(0, 120), frames: 3);
        // Without this overshoot, the check for the spring back would pass on a list that had
        // never moved.
        Assert.NotEqual(Vector2.Zero, list.PastTheEnd);

        var dragged = DraggingItem.CurrentDraingItem!;
        game.Play(0.6);
        Assert.Equal(Vector2.Zero, list.PastTheEnd);

        var view = CameraController.Instance.targetCamera.View;
        // Four pixels inside each corner of a 1280 by 720 screen, where a name beside the pointer
        // is likeliest to be cut off.
        foreach (var corner in new Vector2[] { new(4, 4), new(1276, 4), new(4, 716), new(1276, 716) })
        {
            game.MoveTo(corner, frames: 4);
            var (box, label) = (dragged.infoText.Owner.Bounds, dragged.infoText);
            // Bounds divided by the label's own size gives its scale on screen. A label 200 wide
            // with bounds 100 wide has scale 0.5, so text 80 wide covers 40.
            var name = Area.Around(box.Centre, label.TextSize * box.Size / label.Owner.Size);
            // The intersection equals the name's area just when no part of it sticks out of the
            // view.
            Assert.True(dragged.infoText.Enabled && view.Intersect(name) == name, $"the name {name} lies within {view}");
        }
        Assert.Same(dragged, DraggingItem.CurrentDraingItem);
        game.Release().Frames(3);
    }

    [Fact]
    public void The_shade_behind_the_tank_goes_once_no_drag_is_left_even_unannounced()
    {
        using var game = Garage();
        var shade = Scene.Find<NewPanelManager>()!.blackBackPanel;
        game.Press(game.PointOf($"Owned/{Cannon}")).MoveTo(Floor).Frames(2);
        Assert.True(shade.Enabled);

        // A drag item that is gone without a word has ended its drag all the same.
        DraggingItem.CurrentDraingItem!.Owner.Destroy();
        game.Frames(2);
        Assert.Null(DraggingItem.CurrentDraingItem);
        Assert.False(shade.Enabled);
        // The pointer is still down although its item is gone; letting go now must not fail.
        game.Release();
    }
}
