namespace Vornak.Lobby;

/// <summary>Waits for the first draw of the lottery.</summary>
public sealed class DoLotteryTuto : OnlineGuide
{
    protected override bool IsDone => LotteryManager.Instance.LotteryTryCount > 0;

    // The card's button was priced when the lottery opened, before this step made the card free.
    protected override void OnEnable()
    {
        LotteryManager.Instance.ShowPrice();
        base.OnEnable();
    }
}
