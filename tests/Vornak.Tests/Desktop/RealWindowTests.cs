using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Vornak.Desktop.Rendering;

namespace Vornak.Tests.Desktop;

/// <summary>Runs on Linux alone, where a display can be had without a screen.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "It needs Xvfb.";
}

/// <summary>The program itself, in a window on a virtual display, driven by a real mouse and keyboard.</summary>
public sealed class RealWindowTests : IDisposable
{
    const int Width = 1000, Height = 800;

    /// <summary>Where the thumb holds the joystick: a bare spot in the lobby and on the board too.</summary>
    static readonly Vector2 Thumb = new(300, 410);

    readonly TempFolder folder = new();
    readonly List<Process> processes = [];
    string display = "";

    /// <summary>Where the buttons of the way through are, in the game's own coordinates.</summary>
    sealed record Buttons(Vector2 Accept, Vector2 Start, Vector2 Quit, Vector2 Battle = default, Vector2 Collect = default);

    [LinuxFact]
    public void The_window_answers_clicks_at_any_size_and_closes_cleanly()
    {
        Buttons buttons;
        using (var prepared = TestGame.InLobby(setup: new GameSetup { DataDir = folder.Root })) buttons = FindTheWayIn(prepared);
        var game = OpenTheWindow();

        Assert.Contains("already running", RefusalOf(StartGame()));
        Repeat(game, () => Click(buttons.Accept), until: IsPolicyAnswered);
        QuitThroughTheQuestion(game, from: buttons.Start, buttons.Quit);
    }

    [LinuxFact]
    public void A_battle_played_with_the_mouse_is_on_record_after_a_restart()
    {
        var buttons = PrepareAFighterAndFindTheButtons();
        var (playsBefore, coinsBefore, diamonds) = (OnRecord("playCount"), OnRecord("coin"), OnRecord("dia"));

        var game = OpenTheWindow();
        Repeat(game, () => Click(buttons.Accept), until: IsPolicyAnswered);
        // The first click starts the game and a later one the battle; the board's button then brings the tank home.
        bool IsCounted() => OnRecord("playCount") > playsBefore;
        Repeat(game, () =>
        {
            Click(buttons.Battle);
            Steer();
            Click(buttons.Collect);
            // The reward is paid once the lobby is back, and a click on Battle before then would start another battle.
            Await(IsCounted, TimeSpan.FromSeconds(10));
        }, until: IsCounted);
        QuitThroughTheQuestion(game, from: buttons.Battle, buttons.Quit);

        QuitThroughTheQuestion(OpenTheWindow(), from: buttons.Start, buttons.Quit);
        Assert.Equal(playsBefore + 1, OnRecord("playCount"));
        Assert.True(OnRecord("coin") >= coinsBefore && OnRecord("dia") == diamonds, "The record has lost what it held.");
    }

    [LinuxFact]
    public void Without_a_display_it_says_so_and_touches_nothing()
    {
        Assert.Contains("needs a display", RefusalOf(StartGame()));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Dispose();
    }

    /// <summary>
    /// A player on the farthest planet with plain gear, who falls soon whatever the tables say. The record is made on
    /// today's clock, so that no day's gift or pile of coins comes up over the lobby of the real program.
    /// </summary>
    Buttons PrepareAFighterAndFindTheButtons()
    {
        var setup = new GameSetup { DataDir = folder.Root, Start = DateTimeOffset.UtcNow };
        using var game = TestGame.InLobby(
            coins: 500, diamonds: 30, PreparedPlayer.LastPlanet, record => record.playCount = 0, setup).AutoEquip();
        var battle = game.PointOf("Battle");
        var collect = game.StartBattle().Lose().PointOf("Game over/Collect");
        return FindTheWayIn(game) with { Battle = battle, Collect = collect };
    }

    static Buttons FindTheWayIn(TestGame game)
    {
        var quit = game.Escape().PointOf("No");
        var start = game.Boot().PointOf("TapToStart");
        Scene.Find<PolicyPopup>()!.PopupObj.SetActive(true);
        return new Buttons(game.PointOf("Accept"), start, quit);
    }

    /// <summary>Starts the program and waits for its window, which it puts in a corner at the size of the test.</summary>
    Process OpenTheWindow()
    {
        if (display == "") display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x800x24").StandardOutput.ReadLine();
        var game = StartGame();
        var window = "";
        Repeat(game, () => window = Xdotool("search", "--onlyvisible", "--name", "^Vornak$"), until: () => window != "");
        Xdotool("windowmove", window, "0", "0", "windowsize", window, $"{Width}", $"{Height}");
        return game;
    }

    /// <summary>Clicks on and presses Escape until the lobby asks whether to quit, and answers that it should.</summary>
    void QuitThroughTheQuestion(Process game, Vector2 from, Vector2 quit)
    {
        Repeat(game, () => Click(from, "key", "Escape", "sleep", "1", "mousemove", Pixel(quit).X, Pixel(quit).Y, "click", "1"),
            until: () => game.HasExited);
        var complaints = game.StandardError.ReadToEnd();
        Assert.True(game.ExitCode == 0 && !complaints.Contains("Fault"), complaints);
    }

    static void Repeat(Process game, Action action, Func<bool> until)
    {
        for (var waited = Stopwatch.StartNew(); !until(); Thread.Sleep(300))
        {
            if (game.HasExited && !until()) Assert.Fail($"The game ended early: {game.StandardError.ReadToEnd()}");
            // A battle lasts about a minute.
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(4), "The window does not answer.");
            action();
        }
    }

    static void Await(Func<bool> condition, TimeSpan patience)
    {
        for (var waited = Stopwatch.StartNew(); !condition() && waited.Elapsed < patience;) Thread.Sleep(300);
    }

    bool IsPolicyAnswered() => File.ReadAllText(folder["preferences.json"]).Contains("GDPR_CHECK");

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

    /// <summary>Holds the mouse down and circles it, as a thumb on the joystick.</summary>
    void Steer()
    {
        var around = Enumerable.Range(0, 12).Select(step => Thumb + 60 * new Vector2(MathF.Cos(step * 0.7f), MathF.Sin(step * 0.7f)));
        var (x, y) = Pixel(Thumb);
        Xdotool(["mousemove", x, y, "mousedown", "1",
            .. around.SelectMany(point => (string[])["mousemove", Pixel(point).X, Pixel(point).Y, "sleep", "0.25"]),
            "mouseup", "1"]);
    }

    static string RefusalOf(Process game)
    {
        var message = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        return Assert.Single(message.Split('\n'), line => line.StartsWith("Vornak", StringComparison.Ordinal));
    }

    static (string X, string Y) Pixel(Vector2 point)
    {
        var pixel = new Letterbox(Width, Height).ToWindow(point);
        return ($"{(int)pixel.X}", $"{(int)pixel.Y}");
    }

    void Click(Vector2 point, params string[] then) =>
        Xdotool(["mousemove", Pixel(point).X, Pixel(point).Y, "click", "1", .. then]);

    string Xdotool(params string[] arguments) => Start("xdotool", arguments).StandardOutput.ReadToEnd().Trim();

    Process StartGame() =>
        Start("dotnet", Path.Combine(AppContext.BaseDirectory, "Vornak.Desktop.dll"), "--data-dir", folder.Root);

    Process Start(string program, params string[] arguments)
    {
        var command = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        command.Environment["DISPLAY"] = display;
        command.Environment["WAYLAND_DISPLAY"] = null;
        command.Environment["ALSOFT_DRIVERS"] = "null";
        // A German desktop gets the data-protection notice, whose answer can be seen in the preferences.
        command.Environment["LC_ALL"] = "de_DE.UTF-8";
        // The prepared record's days are counted in the same zone as the game's.
        command.Environment["TZ"] = "UTC";
        processes.Add(Process.Start(command)!);
        return processes[^1];
    }
}
