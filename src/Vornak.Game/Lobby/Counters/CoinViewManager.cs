namespace Vornak.Lobby;

/// <summary>Keeps all the scene's counters up to date.</summary>
public sealed class CoinViewManager : SceneSingleton<CoinViewManager>
{
    public CoinView[] coinViewers = [], diaViewers = [];
    public EventTicketView? eventTicketView;

    public void UpdateCoinViews(double coin) => Array.ForEach(coinViewers, view => view.SetCoinView(coin, Sfx.CoinArrives, true));

    // Diamonds keep their decimals too: prices of tens would not move a counter that reads "1k".
    public void UpdateDiaViews(double dia) => Array.ForEach(diaViewers, view => view.SetCoinView(dia, Sfx.DiaCounted, true));

    public void UpdateEventTicketView(float delay)
    {
        eventTicketView ??= Scene.Find<EventTicketView>();
        if (delay <= 0) eventTicketView?.UpdateView();
        else eventTicketView?.UpdateViewWithDelay(delay);
    }

    protected override void OnStart() => After(PlayerDataSaveManager.UntilLoaded, () =>
    {
        if (PlayerDataSaveManager.Instance.PlayerData is { } record)
        {
            UpdateCoinViews(record.Coin);
            UpdateDiaViews(record.Dia);
        }
        UpdateEventTicketView(0);
    });
}
