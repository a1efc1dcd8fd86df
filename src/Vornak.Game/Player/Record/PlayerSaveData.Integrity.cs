namespace Vornak.Player;

// The value by which an untouched record is recognised.
public partial class PlayerSaveData
{
    const int RewardTaken = 0x3C6E_F372;
    const int RewardNotTaken = 0x1B87_3593;

    public override int GetHashCode()
    {
        var hash = unchecked((int)nextRouletteAdsTime + (int)nextRouletteTime) ^ LeadingCoins() ^ dia ^ Integrity.Of(bestScore)
            ^ zombieKillCount ^ bestPlanetIndex ^ adsShowCount ^ lotteryTryCount ^ bestStageIndex;
        foreach (var isTaken in rankQuestRewardHasGotten) hash ^= isTaken ? RewardTaken : RewardNotTaken;
        object?[] rows = [.. tankDatas, .. slotDatas, .. droneDatas, .. subGunDatas, .. mainGunDatas];
        return rows.Aggregate(hash, (mixed, row) => mixed ^ (row?.GetHashCode() ?? 0));
    }

    // Always by thousands: the units of the display language would make a genuine record fail after a change of language.
    int LeadingCoins()
    {
        var value = coin;
        while (value >= 1000 && double.IsFinite(value)) value *= 0.001f;
        return (int)MathF.Round((float)value);
    }
}
