namespace Vornak.Lobby;

/// <summary>Waits for the first draw of the lottery.</summary>
public sealed class DoLotteryTuto : OnlineGuide
{
    protected override bool IsDone => LotteryManager.Instance.LotteryTryCount > 0;
}
