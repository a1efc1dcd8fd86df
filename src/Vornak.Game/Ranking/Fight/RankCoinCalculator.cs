namespace Vornak.Ranking;

/// <summary>Multiplies a ranking battle's coins by the tickets paid.</summary>
public sealed class RankCoinCalculator : CoinCalculator
{
    public override bool IsBestScore => RankSpawnManager.IsNewBest;

    public override void EventGameStart()
    {
        base.EventGameStart();
        extraCoinMultiple = RankSpawnManager.RewardTime;
    }
}
