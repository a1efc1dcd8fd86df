/*
 * Checks how rows of text become stage data and that the game's own table never lowers its
 * rewards. Stage and StageData read the same ten columns but differ in the order of score and
 * coins.
 */
namespace Vornak.Tests.Enemies;

public class StageTableTests
{
    [Fact]
    public void The_sheet_has_score_before_coins_and_the_older_table_the_other_way_round()
    {
        // The fourth and fifth columns, 7 and 2, are the ones that swap meaning: score then coins
        // for Stage, coins then score for StageData.
        var words = "3 120 15 7 2 0 5000 40 100 50".Split(' ');
        var (stage, older) = (new Stage(words), new StageData(words));
        Assert.Equal((7, 2, 50), (stage.base_rewardScore, stage.base_rewardCoin, stage.boss_RewardCoin));
        Assert.Equal((2, 7, 50), (older.base_rewardScore, older.base_rewardCoin, older.boss_RewardCoin));
    }

    [Fact]
    public void A_row_is_read_up_to_its_first_bad_column()
    {
        using var game = new TestGame().Boot();
        var stage = new Stage("3 12.5 x 7 2 1 5000 40 100 50".Split(' '));
        // Reading stops at the x in the third column, so the 7 after it is not used although it is
        // a valid number, and later fields stay 0.
        Assert.Equal((12.5, 0, 0, 0), (stage.base_hp, stage.base_power, stage.base_rewardScore, stage.boss_Index));
        Assert.Equal(["Parsing Error"], game.Complaints);
    }

    [Fact]
    public void A_kill_never_pays_less_than_the_same_kill_on_an_earlier_wave()
    {
        var waves = GameTables.Current.Stages.stage_datas;
        // Waves with the last boss are left out, so the waves on either side of them are compared
        // directly.
        var waveBosses = waves.Where(wave => wave.boss_Index != ConstValue.LastBossIndex).ToList();
        Assert.All(waves.Zip(waves.Skip(1)), pair => Assert.True(pair.Second.base_rewardCoin >= pair.First.base_rewardCoin,
            $"a zombie of wave {pair.Second.index} pays less than one of wave {pair.First.index}"));
        Assert.All(waveBosses.Zip(waveBosses.Skip(1)), pair => Assert.True(pair.Second.boss_RewardCoin >= pair.First.boss_RewardCoin,
            $"the boss of wave {pair.Second.index} pays less than the one of wave {pair.First.index}"));
    }
}
