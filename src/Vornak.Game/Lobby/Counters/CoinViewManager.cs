namespace Vornak.Lobby;

/// <summary>Keeps all the scene's counters up to date.</summary>
public sealed class CoinViewManager : SceneSingleton<CoinViewManager>
{
    public CoinView[] coinViewers = [], diaViewers = [];
    public EventTicketView? eventTicketView;

    public void UpdateCoinViews(double coin) => Array.ForEach(coinViewers, view => view.SetCoinView(coin, Sfx.CoinArrives, true));

    // Diamonds come whole, so they show decimals only in units of a thousand and up, where a price of tens must still move
    // a counter that reads "1k"; below that, a roll passes whole figures only.
    public void UpdateDiaViews(double dia) =>
        Array.ForEach(diaViewers, view => view.SetCoinView(dia, Sfx.DiaCounted, StringNumber.HasUnit(dia)));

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
