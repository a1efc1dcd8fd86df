namespace Vornak.Ranking;

/// <summary>Picks how many tickets to stake, which multiplies the battle's coins.</summary>
public sealed class TicketAmountControl : IndexControl
{
    public override string msgForm => Language.Get(RankingTexts.Tag, "rewardAmount");

    // The server is sent a position in this list.
    protected override void InitValues() => values = [1, 2, 5, 10, 20, 50, 100];

    protected override void InitFirstIndex() => SetIndex(values.IndexOf(RankSpawnManager.RewardTime));
}
