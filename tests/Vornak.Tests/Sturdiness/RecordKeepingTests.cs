namespace Vornak.Tests.Sturdiness;

/// <summary>What the record keeps when the disk, the network or another copy of the game gets in the way.</summary>
public class RecordKeepingTests
{
    [Fact]
    public void A_copy_of_the_data_folder_played_later_never_takes_back_what_the_other_had_on_record()
    {
        using var game = TestGame.InLobby(coins: 1000);
        // A change that only this machine has, as a crash leaves it: both copies hold it unsent.
        game.Record.Coin = 900;
        PlayerDataSaveManager.Instance.KeepChanges();
        game.Crash();
        var copyDir = Directory.CreateTempSubdirectory("vornak-copy-").FullName;
        foreach (var file in Directory.GetFiles(game.DataDir).Where(file => !Path.GetFileName(file).StartsWith("server.db")))
            File.Copy(file, Path.Combine(copyDir, Path.GetFileName(file)));

        game.Restart().StartBattle();
        CoinCalculator.Instance.RewardCoinFromGame = 700;
        game.Lose().TakeReward().Quit();

        using var copy = new TestGame(new GameSetup { Host = game, DataDir = copyDir });
        Assert.Equal(1600, copy.Restart().Record.Coin);
        copy.Quit();
        Assert.Equal(1600, game.Restart().Record.Coin);
        Directory.Delete(copyDir, recursive: true);
    }

    [Fact]
    public void A_battle_kept_while_the_disk_refuses_writes_is_written_once_it_has_room_and_the_player_is_told_meanwhile()
    {
        using var game = TestGame.InLobby(coins: 1000);
        game.StartBattle();
        game.Network.State = NetworkState.Dropping;
        // A folder where the next copy of the preferences would be written stands for a disk that refuses it.
        var blocker = Directory.CreateDirectory(Path.Combine(game.DataDir, "preferences.json.draft"));
        CoinCalculator.Instance.RewardCoinFromGame = 700;
        game.Lose().TakeReward().Play(2);
        Assert.True(Preferences.IsWriteFailing);
        Assert.True(game.Sees(ConstValue.CannotWriteDiskMsg));

        blocker.Delete();
        game.Play(0.1).Quit();
        Assert.False(Preferences.IsWriteFailing);
        game.Network.State = NetworkState.Up;
        Assert.Equal(1700, game.Restart().Record.Coin);
    }

    [Fact]
    public void A_save_that_fails_during_a_battle_waits_for_the_board_to_be_left()
    {
        using var game = TestGame.InLobby(coins: 1000);
        game.Network.IsHoldingReplies = true;
        game.StartBattle().Play(2);
        // The save that the battle started with fails late.
        game.Network.LoseHeldReplies();
        game.Play(5);
        Assert.True(game.Tank.isOnGame);

        CoinCalculator.Instance.RewardCoinFromGame = 700;
        game.Lose().Play(3);
        Assert.True(game.CanTap("Game over/Collect"));
        game.Tap("Game over/Collect").EnterLobby();
        Assert.Equal(1700, game.Record.Coin);
        Assert.Equal(1700, game.Restart().Record.Coin);
    }

    [Fact]
    public void Tutorial_progress_made_offline_is_kept_through_a_restart_online()
    {
        using var game = TestGame.NewPlayer();
        game.Network.State = NetworkState.Down;
        game.Restart().FollowTutorial(untilStep: TutorialStep.AutoSet);
        var reached = game.Record.tutorialIndex;
        Assert.True(reached >= TutorialStep.AutoSet);

        game.Quit();
        game.Network.State = NetworkState.Up;
        Assert.Equal(reached, game.Restart().Record.tutorialIndex);
        Assert.Equal(reached, game.Restart().Record.tutorialIndex);
    }
}
