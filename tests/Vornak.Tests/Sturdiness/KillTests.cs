using System.Diagnostics;
using System.Text.Json.Nodes;
using Vornak.Tests.Desktop;

namespace Vornak.Tests.Sturdiness;

/// <summary>
/// The program in a window, killed outright while it buys upgrades and saves them. KILL_ROUNDS and KILL_SEED in the
/// environment make it a long or another run.
/// </summary>
public sealed class KillTests : IDisposable
{
    const double Coins = 1e7;

    readonly TempFolder folder = new();
    readonly VirtualDesk desk;

    public KillTests() => desk = new VirtualDesk(folder.Root);

    [LinuxFact]
    public void A_game_killed_while_it_buys_starts_with_a_whole_record_that_holds_all_the_server_accepted()
    {
        var buttons = PrepareAPlayerAndFindTheButtons();
        desk.Open();
        var random = new Random(MonkeyTests.FromEnvironment("KILL_SEED", 1));
        var (rounds, grown) = (MonkeyTests.FromEnvironment("KILL_ROUNDS", 3), 0);
        for (var round = 0; round < rounds; round++)
        {
            var before = ServerLevel();
            var game = desk.StartGame();
            desk.AwaitWindow(game);

            // Clicks a little slower than a double click, so that each is an upgrade: a buy, then a save.
            var clicks = Stopwatch.StartNew();
            var until = TimeSpan.FromSeconds(2 + random.NextDouble() * 10);
            while (clicks.Elapsed < until)
            {
                foreach (var point in buttons) desk.Click(point, "sleep", "0.35");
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
        desk.Dispose();
        folder.Dispose();
    }

    /// <summary>What the server had accepted, which the next start must show, and that it pays for every level.</summary>
    int CheckTheRecord(int round)
    {
        using var game = new TestGame(desk.Setup);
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
        using var game = new TestGame(desk.Setup);
        return (int)JsonNode.Parse((string)game.Sql("SELECT record FROM accounts")!)!["mainGunDatas"]![0]!["currentLevel"]!;
    }

    static double Spent(int level) => GameTables.Current.MainGuns[0].needCoinForUpgradeArray.Take(level).Sum();

    /// <summary>Where to click, in turn, to pass the title and upgrade a gun.</summary>
    Vector2[] PrepareAPlayerAndFindTheButtons()
    {
        using var game = TestGame.InLobby(coins: Coins, setup: desk.Setup).AutoEquip();
        var gun = game.PointOf("Owned/Cannon");
        var pay = game.Tap(gun).PointOf("ItemPopup/Pay");
        return [game.Boot().PointOf("TapToStart"), gun, pay, pay, pay];
    }
}
