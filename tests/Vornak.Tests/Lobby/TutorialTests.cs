/*
 * Plays the tutorial as a player would and checks which step is shown, what is saved and where the
 * game resumes after a quit, a lost connection or an unexpected tap. FollowTutorial carries out
 * the steps until the one named in untilStep is shown, or to the end without it, and ShownStep is
 * null when no step is on the screen. The drag tests read the Spotlight, whose press point and
 * drop area say where the finger points. The lottery tests compare the price label with the
 * diamonds really taken.
 */
using System.Globalization;
using Vornak.Scenes;

namespace Vornak.Tests.Lobby;

public class TutorialTests
{
    [Fact]
    public void A_newcomer_is_led_through_all_ten_steps_as_the_buttons_appear()
    {
        using var game = TestGame.NewPlayer();
        string[] buttons = ["Menu/Shop", "Menu/Lottery", "Menu/Slots", "Lobby/Rank"];
        Assert.DoesNotContain(buttons, game.Sees);

        // The callback records the steps in the order they are met, so a skipped, repeated or
        // swapped step breaks the comparison with 0 to 9.
        List<int> steps = [];
        game.FollowTutorial(atEachStep: steps.Add);

        Assert.Equal(Enumerable.Range(0, 10), steps);
        Assert.True(game.Sees("LadderPanel"));
        Assert.All(buttons, button => Assert.True(game.Sees(button), button));
        // Read after a restart, so the promotion made in the tutorial must have been stored and
        // not just shown.
        Assert.Equal(1, game.Restart().Item("Rookie").CurrentPromotionLevel);
        Assert.Empty(game.Complaints);
    }

    [Theory]
    [MemberData(nameof(EveryStep))]
    public void After_quitting_at_a_step_the_tutorial_can_still_be_finished(int step, bool isSavedFirst)
    {
        using var game = TestGame.NewPlayer().FollowTutorial(untilStep: step);
        Assert.Equal(step, game.ShownStep);
        // Without this save the restart has to cope with whatever the game stored by itself on the
        // way to the step.
        if (isSavedFirst) PlayerDataSaveManager.Instance.Save();

        game.Play(0.2).Restart().FollowTutorial();

        Assert.Null(game.ShownStep);
        Assert.Equal(1, game.Item("Rookie").CurrentPromotionLevel);
    }

    /// <summary>
    /// Gives 20 cases, ten steps by two; step 3, for instance, yields (3, false) and (3, true).
    /// </summary>
    public static IEnumerable<object[]> EveryStep =>
        from step in Enumerable.Range(0, 10)
        from isSavedFirst in (bool[])[false, true]
        select new object[] { step, isSavedFirst };

    [Theory]
    [InlineData(TutorialStep.Drag)]
    [InlineData(TutorialStep.Trash)]
    [InlineData(TutorialStep.Shop)]
    public void A_step_finds_what_it_points_at_without_making_garbage(int step)
    {
        using var game = TestGame.NewPlayer().FollowTutorial(untilStep: step);
        var gesture = Scene.FindAll<Spotlight>().Single().Gesture!;
        Assert.NotNull(gesture.Place());

        // Looked up in every frame that the step is shown.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The Place call above runs before counting starts, so what it allocates only once is left
        // out. The ten lookups together must then add exactly 0 bytes on this thread.
        for (var i = 0; i < 10; i++) _ = (gesture.Place(), gesture.DropArea);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Quitting_right_after_the_promotion_resumes_at_the_rank_badge()
    {
        using var game = TestGame.NewPlayer().FollowTutorial(untilStep: TutorialStep.Promote).Tap("Promote").Tap("Pay").Play(1);
        // Promote has been paid for but Rank not yet done, so resuming at Promote would ask for a
        // promotion that has already happened.
        Assert.Equal(TutorialStep.Rank, game.Restart().FollowTutorial(untilStep: TutorialStep.Rank).ShownStep);
    }

    [Theory]
    [InlineData(TutorialStep.OpenLottery, "Menu/Lottery")]
    [InlineData(TutorialStep.DrawLottery, "BuyCard")]
    [InlineData(TutorialStep.Promote, "Promote")]
    public void A_step_that_needs_the_lost_connection_gives_way_until_the_player_reconnects(int step, string button)
    {
        using var game = TestGame.NewPlayer().FollowTutorial(untilStep: step);
        game.Network.State = NetworkState.Down;
        Assert.False(Init.IsConnectedInternet);
        // The tap fails for lack of a connection, and the step must disappear, or its spotlight
        // would hold the player at a button that cannot work.
        Assert.Null(game.Tap(button).Play(0.5).ShownStep);

        game.Network.State = NetworkState.Up;
        // In the DrawLottery and Promote cases an Escape has to come first, before the Reconnect
        // button can be tapped.
        if (step != TutorialStep.OpenLottery) game.Escape();
        game.Tap("Reconnect").Tap("Yes").Play(1).EnterLobby().FollowTutorial();
        Assert.Equal(1, game.Item("Rookie").CurrentPromotionLevel);
    }

    [Fact]
    public void An_unarmed_tank_at_the_battle_step_leads_back_to_the_auto_set_button()
    {
        // Sets up a record that stands at the battle step with no battle played and no weapon
        // mounted, a state in which the step cannot be carried out.
        using var game = TestGame.InLobby(prepare: record => (record.tutorialIndex, record.playCount) = (TutorialStep.Battle, 0));

        Assert.Equal(TutorialStep.AutoSet, game.Play(1).ShownStep);
        // Reaching the joystick step shows that the way back to AutoSet does not loop and that the
        // battle can be started after it.
        game.FollowTutorial(untilStep: TutorialStep.Joystick);
    }

    [Fact]
    public void A_click_in_place_of_the_first_drag_opens_a_popup_that_can_be_closed()
    {
        using var game = TestGame.NewPlayer().FollowTutorial(untilStep: TutorialStep.Drag);
        // A tap presses and releases on the card itself, so the weapon is not carried anywhere and
        // its popup opens instead.
        game.Tap("Owned/Cannon").Play(0.5).Tap("Close").Play(0.5);

        Assert.False(PopUpManager.Instance.IsPopupOn());
        game.FollowTutorial(untilStep: TutorialStep.Trash);
    }

    [Fact]
    public void The_help_button_replays_the_first_steps_for_a_veteran_and_then_leaves_the_lobby_free()
    {
        using var game = TestGame.AtPlanet(1).Tap("Clear").Tap("Help");
        Assert.Equal(TutorialStep.Drag, game.ShownStep);

        game.FollowTutorial(untilStep: TutorialStep.Shop).Tap("Shop").Tap("Close");
        // For a veteran the replay ends once the shop is closed; the steps after Shop must not
        // follow, and Battle must be free to tap.
        Assert.Null(game.ShownStep);
        Assert.True(game.Play(0.5).CanTap("Battle"));
    }

    [Fact]
    public void A_battle_that_ends_offline_leads_back_to_the_offer_to_reconnect()
    {
        using var game = TestGame.InLobby().StartBattle();
        game.Network.State = NetworkState.Down;
        // The connection is lost during the battle, so the lobby learns of it only on the way back
        // from the reward.
        game.Play(1).Lose().TakeReward();
        Assert.True(game.Play(1).Sees("Reconnect"));
    }

    [Fact]
    public void Offline_the_lobby_offers_to_reconnect()
    {
        using var game = TestGame.InLobby();
        Assert.False(game.Sees("Reconnect"));
        game.Network.State = NetworkState.Down;
        game.Restart().Tap("Reconnect").Play(0.5);

        game.Network.State = NetworkState.Up;
        game.Tap("Yes").Play(1).EnterLobby();
        Assert.False(Init.HasBeenUnconnected || game.Sees("Reconnect"));
    }
}

/// <summary>
/// Covers the drag step when the loadout is not a newcomer's: full mounts, later planets, and a
/// weapon that is moved but not dropped.
/// </summary>
public class TutorialDragStepTests
{
    [Fact]
    public void Help_with_every_weapon_mounted_shows_its_text_and_can_be_done()
    {
        using var game = TestGame.InLobby().AutoEquip();
        // Checks the precondition: with the mounts filled, no card other than a tank can be
        // dragged, so the step has no weapon to point at and must still be passable.
        Assert.DoesNotContain(Scene.FindAll<WeaponBtn>(), card => card.IsDraggable && card.itemData.itemType != ItemType.Tank);
        game.Tap("Help").Play(0.6);

        Assert.Equal(TutorialStep.Drag, game.ShownStep);
        var caption = Scene.Find<Spotlight>()!.Text;
        Assert.Equal(Language.Get("tutoMsg", "dragTuto"), caption.Text);
        // With nothing to point at, the caption could be placed relative to a missing target, so
        // its centre is tested against the screen area.
        Assert.True(Screen.Area.Contains(caption.Owner.Bounds.Centre), "the text is on the screen");
        game.FollowTutorial(untilStep: TutorialStep.Trash);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(4)]
    public void For_a_veteran_the_finger_carries_the_first_card_to_a_mount_that_takes_it(int planet)
    {
        using var game = TestGame.AtPlanet(planet).Tap("Clear").Tap("Help").Play(0.6);
        var light = Scene.Find<Spotlight>()!;
        // Takes both ends of the gesture, and the weapon under its start, before the drag, because
        // the drag ends the step and changes what lies there.
        var (from, to) = (light.PressPoint!.Value, light.Gesture!.DropArea!.Value.Centre);
        var weapon = Input.ObjectAt(from)!.FindAbove<WeaponBtn>()!.itemData;

        game.Drag(from, to).Play(0.6);
        Assert.Equal(TutorialStep.Trash, game.ShownStep);
        Assert.Contains(weapon.itemNameKey, game.Loadout);
    }

    [Fact]
    public void With_every_mount_full_the_finger_scrolls_to_a_spare_card_and_carries_no_other_to_the_tank()
    {
        using var game = TestGame.AtPlanet(4).Tap("Help").Play(0.6);
        var (light, list) = (Scene.Find<Spotlight>()!, WeaponBtnManager.Instance.Owner);
        List<string> carried = [];
        game.FollowTutorial(untilStep: TutorialStep.Trash, atEachStep: _ =>
        {
            // A gesture that ends inside the card list only scrolls it, so it is passed over; one
            // that ends outside carries a card and is recorded.
            if (light is not { PressPoint: { } from, Gesture.DropArea: { } drop } || list.Bounds.Contains(drop.Centre)) return;
            var card = Input.ObjectAt(from)?.FindAbove<WeaponBtn>();
            // A card that cannot be dragged is recorded under a longer text, so the comparison
            // below fails and names the card at fault.
            carried.Add(card is { IsDraggable: true } ? card.itemData.itemNameKey : $"a card held by the tank: {card?.itemData.itemNameKey}");
        });
        Assert.Equal(["Cannon"], carried);
    }

    [Fact]
    public void A_weapon_that_only_passes_over_the_tank_does_not_end_the_drag_step()
    {
        using var game = TestGame.NewPlayer().FollowTutorial(untilStep: TutorialStep.Drag);
        var card = game.PointOf("Owned/Cannon");
        // Finds the first slot that accepts the Cannon's type; over a slot of another type, the
        // pass would prove nothing.
        var mount = TankManager.Instance.TankSlotList.FindIndex(slot => slot.slotType == game.Item("Cannon").itemType);
        // Holds the card over the mount for three frames, goes back and releases where it began,
        // so the mount is touched but receives no drop.
        game.Press(card).MoveTo(game.Mount(mount)).Frames(3).MoveTo(card).Frames(3).Release().Play(0.6);

        Assert.Equal(TutorialStep.Drag, game.ShownStep);
        Assert.All(game.Loadout, Assert.Null);
    }
}

/// <summary>
/// Checks that the price on the lottery button agrees with what a draw takes from the player's
/// diamonds, in the first tutorial and in a replay.
/// </summary>
public class TutorialLotteryTests
{
    [Fact]
    public void The_tutorial_card_is_priced_free_and_the_next_one_at_its_price()
    {
        using var game = TestGame.NewPlayer().FollowTutorial(untilStep: TutorialStep.DrawLottery);
        var (lottery, diamonds) = (LotteryManager.Instance, game.Record.Dia);
        Assert.Equal(Language.Get("shop", "free"), lottery.lotteryPriceText.Text);

        game.FollowTutorial(untilStep: TutorialStep.Promote);
        // The balance was read before the draw, so equality means that the tutorial card cost
        // nothing; the label must then change to the normal price.
        Assert.Equal(diamonds, game.Record.Dia);
        Assert.Equal($"{ConstValue.LotteryPrice:N0}", lottery.lotteryPriceText.Text);
    }

    [Fact]
    public void When_help_brings_the_lottery_step_again_the_button_says_what_a_card_costs()
    {
        using var game = TestGame.NewPlayer().FollowTutorial().Tap("Card/Close");
        game.Tap("Mail").Tap("Receive").Tap("Card/Close").Tap("OK").Tap("Card/Close");
        game.Tap("Help").FollowTutorial(untilStep: TutorialStep.Shop).Tap("Shop").Tap("Close");
        // Help alone ends at the shop, as the veteran's replay does; the restart is what lets the
        // tutorial go on to DrawLottery.
        game.Restart().FollowTutorial(untilStep: TutorialStep.DrawLottery).Play(1);
        var (label, diamonds) = (LotteryManager.Instance.lotteryPriceText.Text, game.Record.Dia);

        game.Tap("BuyCard").Play(0.5);
        // Turns the label into the amount it promises: the word for free counts as 0, and a number
        // may hold thousands separators.
        var price = label == Language.Get("shop", "free") ? 0 : int.Parse(label, NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
        // Both halves are needed: the label must state the normal price, and exactly that amount
        // must leave the balance.
        Assert.Equal((ConstValue.LotteryPrice, diamonds - price), (price, game.Record.Dia));
    }
}
