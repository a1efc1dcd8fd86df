namespace Vornak.Ranking;

/// <summary>Picks how many tickets to stake, which multiplies the battle's coins.</summary>
public sealed class TicketAmountControl : IndexControl
{
    public override string msgForm => Language.Get(RankingTexts.Tag, "rewardAmount");

    // The server is sent a position in this list.
    protected override void InitValues() => values = [1, 2, 5, 10, 20, 50, 100];

    /// <summary>The last stake, or the largest that the tickets left can pay when they no longer pay that one.</summary>
    protected override void InitFirstIndex()
    {
        var stake = Math.Max(values.IndexOf(RankSpawnManager.RewardTime), 0);
        while (stake > 0 && !EventTicket.CanPay(values[stake])) stake--;
        SetIndex(stake);
    }
}
