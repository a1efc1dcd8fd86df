namespace Vornak.Tests.Sturdiness;

/// <summary>The player's part of the lobby's grants, for the tests that get in the way of their claims.</summary>
static class GrantSteps
{
    /// <summary>What the player owns, as far as any grant can change it.</summary>
    public static (double Coins, int Diamonds, int Tickets, int Items) Worth(TestGame game) =>
        (Math.Round(game.Record.Coin), game.Record.Dia,
            game.Record.ticketDatas.Sum(row => row.ObtainCount) + game.Record.EventTicket,
            GameTables.Current.Gear.Sum(item => item.currentObtainCount));

    /// <summary>Opens what has to ask the server before it opens, while the network still works.</summary>
    public static void Prepare(TestGame game, string grant)
    {
        switch (grant)
        {
            case "free coins": game.Clock.Advance(TimeSpan.FromMinutes(12)); break;
            case "mail": game.Tap("Mail").PointOf("Receive"); break;
            case "video ladder": game.Tap("AdsDia").PointOf("VideoPanel/Watch"); break;
            case "rank ladder": game.Tap("Rank").PointOf("Rank1/Claim"); break;
        }
    }

    /// <summary>Claims a grant of the lobby's; the rank ladder's is left within the second, before the lobby keeps its changes.</summary>
    public static void Claim(TestGame game, string grant)
    {
        switch (grant)
        {
            case "slot machine": game.Tap("Slots").Tap("Spin").Play(1); break;
            case "lottery": game.Tap("Lottery").DoubleClick("BuyCard").Play(1); break;
            case "free coins": game.Play(1.2).Tap("FreeCoins").DoubleClick("FreeCoinPanel/Collect").Play(0.5); break;
            case "video ladder": game.DoubleClick("VideoPanel/Watch").WatchVideo(); break;
            case "mail": game.DoubleClick("Receive").Play(0.5); break;
            case "rank ladder": game.DoubleClick("Rank1/Claim").Frames(2); break;
            default: throw new ArgumentException($"No lobby grant is called {grant}.");
        }
    }
}
