namespace Vornak.Ranking;

/// <summary>The counter of ranking tickets.</summary>
public class EventTicketView : CoinView
{
    public CanvasGroup cg = null!;

    public float ViewAlpha
    {
        get => cg.Alpha;
        set
        {
            cg.Alpha = value;
            cg.IsInteractable = cg.BlocksPointer = value >= 1;
        }
    }

    public bool IsNeedShowMore => MonsterSpawnManager.Current is RankSpawnManager;

    public void UpdateView() => UpdateViewByValue(EventTicket.ObtainCount);

    public void UpdateViewByValue(double value) => SetCoinView(value, 0, false);

    public void UpdateViewWithDelay(float delay) => After(delay, UpdateView);

    // The lobby shows the counter only once ranking is unlocked, which is after the counters were first filled.
    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, UpdateView);
}
