namespace Vornak.Tools.Driver;

public sealed partial class TestGame
{
    public PlayerSaveData Record => PlayerDataSaveManager.Instance.PlayerData;

    /// <summary>A player who has never played, at the first sight of the lobby.</summary>
    public static TestGame NewPlayer(GameSetup? setup = null) => new TestGame(setup).Boot().EnterLobby();

    /// <summary>A player who has finished the tutorial, in the lobby of a planet.</summary>
    public static TestGame InLobby(
        double coins = 0, int diamonds = 0, int planet = 0, Action<PlayerSaveData>? prepare = null, GameSetup? setup = null)
    {
        var game = NewPlayer(setup);
        var record = game.Record;
        (record.Coin, record.Dia, record.BestPlanetIndex) = (coins, diamonds, planet);
        (record.tutorialIndex, record.playCount) = (10, 10);
        prepare?.Invoke(record);
        PlayerDataSaveManager.Instance.Save();
        Preferences.SetInt(ConstValue.CurrentAreaIndexKey, planet);
        Preferences.SetString(ConstValue.loadSeneKey, $"NewPlay{planet}");
        return game.Frames(5).Restart();
    }

    /// <summary>Quits, starts again and goes to the lobby.</summary>
    public TestGame Restart() => Boot().EnterLobby();

    /// <summary>Waits for the record, and taps through whatever stands between it and the lobby.</summary>
    public TestGame EnterLobby() => PlayUntil(() =>
    {
        if (PlayerDataSaveManager.Current is not { } state) return false;
        if (CanTap("Accept")) Tap("Accept");
        else if (CanTap("TapToStart")) Tap("TapToStart");
        return state is { IsLoadAll: true, IsLoadingPanelOn: false };
    }, what: "the lobby shows").Frames(3);
}
