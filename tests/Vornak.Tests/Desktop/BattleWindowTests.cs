using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vornak.Scenes;

namespace Vornak.Tests.Desktop;

/// <summary>The program itself, from its start through a battle played with the mouse to its next start.</summary>
public sealed class BattleWindowTests : IDisposable
{
    /// <summary>
    /// A spot of the lobby between the garage and the planet, where a click meets only the floor, which closes what is
    /// open. On the title it starts the game, and in a battle the thumb holds the joystick there.
    /// </summary>
    internal static readonly Vector2 Bare = new(920, 330);

    readonly TempFolder folder = new();
    readonly VirtualDesk desk;

    public BattleWindowTests() => desk = new VirtualDesk(folder.Root);

    /// <summary>Where the buttons of the way through are, in the game's own coordinates.</summary>
    sealed record Way(Vector2 Battle, Vector2 Collect, Vector2 Quit);

    [LinuxFact]
    public void A_battle_played_with_the_mouse_is_on_record_after_a_restart()
    {
        var way = PrepareAFighterAndFindTheWay();
        var (plays, coins, diamonds) = (OnRecord("playCount"), OnRecord("coin"), OnRecord("dia"));
        desk.Open();

        var game = StartInTheLobby(way);
        VirtualDesk.Await(game, "the battle begins", until: () => !InTheLobby(way), then: () => desk.Click(way.Battle));
        VirtualDesk.Await(game, "the tank falls", until: () => desk.Shows(Theme.Blue, way.Collect), then: Steer, minutes: 4);
        // The battle is on record from the moment the tank falls; Collect only leads home.
        VirtualDesk.Await(game, "the battle is kept", until: () => OnRecord("playCount") > plays);
        VirtualDesk.Await(game, "the lobby is back", until: () => InTheLobby(way), then: () => desk.Click(way.Collect), minutes: 2);
        desk.Quit(game, way.Quit);

        desk.Quit(StartInTheLobby(way), way.Quit);
        Assert.Equal(plays + 1, OnRecord("playCount"));
        Assert.True(OnRecord("coin") > coins && OnRecord("dia") == diamonds, "The record does not hold the battle's reward.");
    }

    public void Dispose()
    {
        desk.Dispose();
        folder.Dispose();
    }

    /// <summary>A player on the farthest planet with plain gear, who falls soon whatever the tables say.</summary>
    Way PrepareAFighterAndFindTheWay()
    {
        using var game = TestGame.InLobby(coins: 500, planet: PreparedPlayer.LastPlanet, setup: desk.Setup).AutoEquip();
        var battle = game.PointOf("Battle");
        // The offer of a faster battle, turned down here, does not come up again at the next start.
        var collect = game.StartBattle().Lose().PointOf("Game over/Collect");
        var underBare = game.TakeReward().Tappable.Where(button => button.Bounds.Contains(Bare));
        Assert.Equal("Floor", Assert.Single(underBare).Name);
        return new Way(battle, collect, game.Escape().PointOf("No"));
    }

    Process StartInTheLobby(Way way)
    {
        var game = desk.StartGame();
        desk.AwaitWindow(game);
        VirtualDesk.Await(game, "the lobby opens", until: () => InTheLobby(way), then: () => desk.Click(Bare));
        return game;
    }

    /// <summary>The lobby shows its battle button, below whose title the button's own colour shows.</summary>
    bool InTheLobby(Way way) => desk.Shows(Theme.Amber, way.Battle + new Vector2(0, 30));

    /// <summary>Holds the mouse down and circles it, as a thumb on the joystick.</summary>
    void Steer()
    {
        var around = Enumerable.Range(0, 12).Select(step => Bare + 60 * new Vector2(MathF.Cos(step * 0.7f), MathF.Sin(step * 0.7f)));
        var (x, y) = VirtualDesk.Pixel(Bare);
        desk.Xdotool(["mousemove", x, y, "mousedown", "1",
            .. around.SelectMany(point => (string[])["mousemove", VirtualDesk.Pixel(point).X, VirtualDesk.Pixel(point).Y, "sleep", "0.2"]),
            "mouseup", "1"]);
    }

    /// <summary>An amount in the record that the game server keeps.</summary>
    double OnRecord(string amount)
    {
        using var database = new SqliteConnection($"Data Source={folder["server.db"]};Mode=ReadOnly;Pooling=False");
        database.Open();
        using var query = database.CreateCommand();
        query.CommandText = "SELECT json_extract(record, '$.' || $amount) FROM accounts";
        query.Parameters.AddWithValue("$amount", amount);
        return Convert.ToDouble(query.ExecuteScalar(), System.Globalization.CultureInfo.InvariantCulture);
    }
}
