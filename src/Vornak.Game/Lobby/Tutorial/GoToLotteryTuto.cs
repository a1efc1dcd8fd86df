namespace Vornak.Lobby;

/// <summary>Waits for the lottery to open, and leads on to the free draw.</summary>
public sealed class GoToLotteryTuto : OnlineGuide
{
    protected override bool IsDone => LotteryManager.Instance.IsLotteryPanelOn;

    protected override void AfterStep() => Tutorial.CheckTutoIndex(TutorialStep.DrawLottery);
}
