namespace Vornak.Data;

/// <summary>One wave: how tough and how rewarding its zombies are, and the boss that ends it.</summary>
public sealed class Stage
{
    public int index;
    public double base_hp, base_power, base_rewardCoin, base_rewardScore;
    public int boss_Index;
    public double boss_Hp, boss_Dmg, boss_RewardScore, boss_RewardCoin;

    /// <summary>Reads a line of the sheet, which has the zombies' score before their coins.</summary>
    public Stage(IReadOnlyList<string> words) =>
        new ColumnReader(words).Read(out index).Read(out base_hp).Read(out base_power)
            .Read(out base_rewardScore).Read(out base_rewardCoin)
            .Read(out boss_Index).Read(out boss_Hp).Read(out boss_Dmg).Read(out boss_RewardScore).Read(out boss_RewardCoin);

    public override int GetHashCode() =>
        new[] { base_hp, base_power, base_rewardCoin, base_rewardScore, boss_Hp, boss_Dmg, boss_RewardScore, boss_RewardCoin }
            .Aggregate(Integrity.ItemSeed ^ index ^ boss_Index, (hash, value) => hash ^ Integrity.Of(value));
}
