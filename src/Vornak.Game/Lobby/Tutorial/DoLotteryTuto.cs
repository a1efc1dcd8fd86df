namespace Vornak.Lobby;

/// <summary>Waits for the first draw of the lottery.</summary>
public sealed class DoLotteryTuto : WaitingGuide
{
    protected override bool IsDone => LotteryManager.Instance.LotteryTryCount > 0;
}
