using System.Diagnostics;
using System.Text.Json.Nodes;
using Vornak.Desktop.Rendering;
using Vornak.Tests.Desktop;

namespace Vornak.Tests.Sturdiness;

/// <summary>
/// The program in a window, killed outright while it buys upgrades and saves them. KILL_ROUNDS and KILL_SEED in the
/// environment make it a long or another run.
/// </summary>
public sealed class KillTests : IDisposable
{
    const int Width = 1000, Height = 800;
    const double Coins = 1e7;

    readonly TempFolder folder = new();
    readonly List<Process> processes = [];
    string display = "";

    [LinuxFact]
    public void A_game_killed_while_it_buys_starts_with_a_whole_record_that_holds_all_the_server_accepted()
    {
        var buttons = PrepareAPlayerAndFindTheButtons();
        display = ":" + Start("Xvfb", "-displayfd", "1", "-screen", "0", "1280x800x24").StandardOutput.ReadLine();
        var random = new Random(MonkeyTests.FromEnvironment("KILL_SEED", 1));
        var (rounds, grown) = (MonkeyTests.FromEnvironment("KILL_ROUNDS", 3), 0);
        for (var round = 0; round < rounds; round++)
        {
            var before = ServerLevel();
            var game = StartGame();
            AwaitWindow(game);

            // Clicks a little slower than a double click, so that each is an upgrade: a buy, then a save.
            var clicks = Stopwatch.StartNew();
            var until = TimeSpan.FromSeconds(2 + random.NextDouble() * 10);
            while (clicks.Elapsed < until)
            {
                foreach (var point in buttons) Click(point, "sleep", "0.35");
            }
            game.Kill();
            game.WaitForExit();

            var level = CheckTheRecord(round);
            grown += level - before;
            Assert.True(level >= before, $"Round {round}: the level fell from {before} to {level}.");
        }
        Assert.True(grown > 0, "No upgrade was ever accepted, so nothing was put to the test.");
    }

    public void Dispose()
    {
        foreach (var process in Enumerable.Reverse(processes))
        {
            if (!process.HasExited) process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        folder.Dispose();
    }

    /// <summary>What the server had accepted, which the next start must show, and that it pays for every level.</summary>
    int CheckTheRecord(int round)
    {
        using var game = new TestGame(new GameSetup { DataDir = folder.Root });
        var accepted = JsonNode.Parse((string)game.Sql("SELECT record FROM accounts")!)!;
        var (level, paid) = ((int)accepted["mainGunDatas"]![0]!["currentLevel"]!, (double)accepted["coin"]!);

        // Stray clicks may take the free coins, but no level is ever paid without being had.
        Assert.True(paid + Spent(level) >= Coins - 1e-3, $"Round {round}: {paid} coins at level {level}.");

        game.Boot().EnterLobby();
        Assert.True(game.Complaints.Count == 0, $"Round {round}: {string.Join('\n', game.Complaints)}");
        Assert.Equal(level, game.Item("Cannon").itemLevel);
        Assert.Equal(paid, game.Record.Coin, 3);
        game.Quit();
        return level;
    }

    int ServerLevel()
    {
        using var game = new TestGame(new GameSetup { DataDir = folder.Root });
        return (int)JsonNode.Parse((string)game.Sql("SELECT record FROM accounts")!)!["mainGunDatas"]![0]!["currentLevel"]!;
    }

    static double Spent(int level) => GameTables.Current.MainGuns[0].needCoinForUpgradeArray.Take(level).Sum();

    /// <summary>Where to click, in turn, to pass the title and upgrade a gun.</summary>
    Vector2[] PrepareAPlayerAndFindTheButtons()
    {
        Vector2[] buttons;
        using (var game = TestGame.InLobby(coins: Coins, setup: new GameSetup { DataDir = folder.Root }).AutoEquip())
        {
            var gun = game.PointOf("Owned/Cannon");
            var pay = game.Tap(gun).PointOf("ItemPopup/Pay");
            buttons = [game.Boot().PointOf("TapToStart"), gun, pay, pay, pay];
        }

        // The program runs on the real clock, by which the calendar and the pile of free coins would open over the lobby.
        using var server = new TestGame(new GameSetup { DataDir = folder.Root });
        var now = DateTimeOffset.UtcNow;
        server.Sql($"UPDATE accounts SET ledger = json_set(ledger, '$.DailyRewardDay', '{now:yyyy-MM-dd}', '$.FreeCoinsCollected', '{now:O}')");
        return buttons;
    }

    void AwaitWindow(Process game)
    {
        for (var waited = Stopwatch.StartNew(); Xdotool("search", "--onlyvisible", "--name", "^Vornak$") is var window; Thread.Sleep(200))
        {
            if (window != "")
            {
                Xdotool("windowmove", window, "0", "0", "windowsize", window, $"{Width}", $"{Height}");
                return;
            }
            if (game.HasExited) Assert.Fail($"The game ended early: {game.StandardError.ReadToEnd()}");
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "No window opens.");
        }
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
        processes.Add(Process.Start(command)!);
        return processes[^1];
    }
}
