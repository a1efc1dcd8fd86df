using System.Globalization;

namespace Vornak.Tools.Driver;

public sealed partial class TestGame
{
    public PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    /// <summary>A player who has never played, at the first sight of the lobby.</summary>
    public static TestGame NewPlayer(GameSetup? setup = null) => new TestGame(setup).Boot().EnterLobby();

    /// <summary>A player who has finished the tutorial and has nothing mounted, in the lobby of a planet.</summary>
    public static TestGame InLobby(
        double coins = 0, int diamonds = 0, int planet = 0, Action<PlayerSaveData>? prepare = null, GameSetup? setup = null)
    {
        var game = new TestGame(setup).Boot();
        var record = PreparedPlayer.Recruit();
        (record.Coin, record.Dia, record.BestPlanetIndex) = (coins, diamonds, planet);
        return game.EnterAs(record, planet, prepare);
    }

    /// <summary>A player who has just reached a planet with fitting gear mounted and money to match, in its lobby.</summary>
    public static TestGame AtPlanet(int planet, Action<PlayerSaveData>? prepare = null, GameSetup? setup = null) =>
        new TestGame(setup).Boot().EnterAs(PreparedPlayer.AtPlanet(planet), planet, prepare);

    /// <summary>Runs statements on the server's database and returns the first value that they select.</summary>
    public object? Sql(string statements)
    {
        using var client = new ServerClient(Server);
        return client.Sql(statements);
    }

    /// <summary>Quits, starts again and goes to the lobby.</summary>
    public TestGame Restart() => Boot().EnterLobby();

    /// <summary>Waits for the record, and taps through whatever stands between it and the lobby.</summary>
    /// <summary>Plays until a lobby that is on its way, such as one that reloads, shows the record.</summary>
    public TestGame AwaitLobby() => PlayerDataSaveManager.Current is { IsLoadAll: true } ? this : EnterLobby();

    public TestGame EnterLobby() => PlayUntil(() =>
    {
        if (PlayerDataSaveManager.Current is not { } state) return false;
        if (CanTap("Accept")) Tap("Accept");
        else if (CanTap("TapToStart")) Tap("TapToStart");
        return state is { IsLoadAll: true, IsLoadingPanelOn: false };
    }, what: "the lobby shows").Frames(3);

    TestGame EnterAs(PlayerSaveData record, int planet, Action<PlayerSaveData>? prepare)
    {
        // Names are unique on a server, and a nameless player would be met by the dialog that asks for one.
        if (setup.Host is not null) record.nickName = $"Rival {Sql("SELECT count(*) FROM accounts")}";
        prepare?.Invoke(record);
        PreparedPlayer.Install(record, planet, Server);
        if (!setup.IsDailyRewardDue)
        {
            var today = Clock.GetUtcNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            Sql($"UPDATE accounts SET ledger = json_set(ledger, '$.DailyRewardDay', '{today}') WHERE id = {Init.LocalUserId}");
        }
        return EnterLobby();
    }
}
