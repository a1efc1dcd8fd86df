namespace Vornak.Data;

/// <summary>A wave of the older text table: whole numbers, with the columns in the order of the fields.</summary>
public sealed class StageData
{
    public int index, base_hp, base_power, base_rewardCoin, base_rewardScore;
    public int boss_Index, boss_Hp, boss_Dmg, boss_RewardScore, boss_RewardCoin;

    public StageData(IReadOnlyList<string> words) =>
        new ColumnReader(words).Read(out index).Read(out base_hp).Read(out base_power)
            .Read(out base_rewardCoin).Read(out base_rewardScore)
            .Read(out boss_Index).Read(out boss_Hp).Read(out boss_Dmg).Read(out boss_RewardScore).Read(out boss_RewardCoin);
}
