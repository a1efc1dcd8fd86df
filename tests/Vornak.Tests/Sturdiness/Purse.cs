namespace Vornak.Tests.Sturdiness;

/// <summary>Watches that a load brings the coins and diamonds that the player had, no more and no fewer.</summary>
sealed class Purse(TestGame game)
{
    // The server pays for this only at the next load; every other grant is in the record before the player sees it.
    static readonly string[] PaidAhead = ["receiveMail"];

    PlayerDataSaveManager? watched;

    /// <summary>A load that closes a season hands over its diamonds, and says so.</summary>
    bool IsSeasonPaid => Language.Get("ranking", "seasonRewardGiven") is var paid && (Init.Message == paid || game.Texts.Contains(paid));
    (double Coins, double Diamonds) shown;
    int requestsAtLoad;
    bool isServerBehind = true;

    public void Watch()
    {
        if (game.Network.State != NetworkState.Up || Init.HasBeenUnconnected) isServerBehind = true;
        if (PlayerDataSaveManager.Current is not { IsLoadAll: true } state) return;
        (double Coins, double Diamonds) now = (state.PlayerData.Coin, state.PlayerData.Dia);
        Assert.True(double.IsFinite(now.Coins) && now is { Coins: >= 0, Diamonds: >= 0 }, $"The purse holds {now}.");

        if (state != watched)
        {
            var requests = game.Network.Endpoints[requestsAtLoad..];
            var isComparable = !isServerBehind && !requests.Intersect(PaidAhead).Any() && !IsSeasonPaid;
            Assert.False(
                isComparable && (Math.Abs(now.Coins - shown.Coins) > 1 + shown.Coins * 1e-9 || now.Diamonds != shown.Diamonds),
                $"The player had {shown} and loaded {now}, after {string.Join(' ', requests.TakeLast(12))}.");
            (watched, requestsAtLoad, isServerBehind) = (state, game.Network.Endpoints.Count, false);
        }
        shown = now;
    }
}
