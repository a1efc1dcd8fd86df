/*
 * Checks when the slot machine may be spun and that each spin pays once. Prize follows the light
 * until the wheel stops, and the tests add up its results and compare the sum with the saved
 * diamonds. The game's clock is moved to cross the wait between rounds.
 */
namespace Vornak.Tests.Economy;

public class SlotMachineTests
{
    [Fact]
    public void Spins_come_when_due_and_each_pays_the_prize_under_the_light_once()
    {
        using var game = TestGame.InLobby();
        game.Tap("Slots").DoubleClick("Spin");
        var won = Prize(game);

        // The second spin costs a video; closing the offer must start nothing.
        game.Tap("Spin").Tap("AdCard/Close").Play(1);
        Assert.False(SlotMachineManager.Instance.IsRollingNow);

        game.Tap("Spin").WatchVideo();
        won += Prize(game);
        // After the free spin and the one for a video, not even a video is offered until the wait
        // is over.
        Assert.False(game.Tap("Spin").Play(0.5).Sees("AdCard"));
        Assert.Equal(won, game.Restart().Record.Dia);

        // The wait is twelve hours: 11.9 are too few, and 0.1 more make it up. The spin that
        // follows is free again, with no video.
        game.ComeBackIn(TimeSpan.FromHours(11.9));
        Assert.False(SlotMachineManager.Instance.IsAvailabeTimeToTurnOn());
        game.ComeBackIn(TimeSpan.FromHours(0.1)).Escape().Escape().Tap("Slots").Tap("Spin");
        won += Prize(game);
        Assert.Equal(won, game.Restart().Record.Dia);
    }

    [Fact]
    public void Quitting_in_mid_spin_keeps_the_prize_and_gives_no_second_spin()
    {
        using var game = TestGame.InLobby();
        game.Tap("Slots").Tap("Spin").Play(1).Restart();

        // The player never saw where the light would stop, so any prize in the table will do; it
        // must be in the record although the wheel was still turning.
        Assert.Contains(GameTables.Current.SlotPrizes, prize => prize.addGoodValue == game.Record.Dia);
        Assert.False(SlotMachineManager.Instance.IsAvailabeTimeToTurnOn());
    }

    [Fact]
    public void A_try_held_offline_does_not_lock_the_player_in()
    {
        using var game = TestGame.InLobby();
        game.Tap("Slots");
        // Sets the offline state directly, without touching the network, to hold back the try.
        Init.HasBeenUnconnected = true;

        Assert.True(game.Tap("Spin").Sees(ConstValue.NeedInternetConnection));
        Assert.True(game.Escape().CanTap("Battle"));
    }

    /// <summary>Lets the spin run out, and says what the light stopped on.</summary>
    static int Prize(TestGame game)
    {
        // Call this only after a spin has begun. Escape must not close the panel while the wheel
        // turns.
        Assert.True(game.Escape().Sees("SlotPanel"));
        var lit = 0;
        while (SlotMachineManager.Instance.IsRollingNow)
        {
            // Keeps the value from the last frame before the wheel stops, or 0 if nothing is lit
            // in it. SingleOrDefault throws if two slots are lit at once.
            lit = Scene.FindAll<RouletteSlot>().SingleOrDefault(slot => slot.IsHighLighted)?.dataItem!.addGoodValue ?? 0;
            game.Frames(1);
        }
        game.Tap("OK").Play(0.5);
        return lit;
    }
}
