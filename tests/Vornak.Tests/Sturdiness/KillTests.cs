using System.Diagnostics;
using System.Text.Json.Nodes;
using Vornak.Scenes;
using Vornak.Tests.Desktop;

namespace Vornak.Tests.Sturdiness;

/// <summary>
/// The program in a window, killed outright while it buys upgrades and saves them, and in one round of ten (the second
/// first) at a battle's board or while it pays. KILL_ROUNDS and KILL_SEED in the environment make it a long or another
/// run.
/// </summary>
public sealed class KillTests : IDisposable
{
    const double Coins = 1e7;
    const int RoundsPerBattle = 10;

    readonly TempFolder folder = new();
    readonly VirtualDesk desk;

    public KillTests() => desk = new VirtualDesk(folder.Root);

    /// <summary>Where to click: the way past the title to an upgrade of a gun, the battle button and the board's Collect.</summary>
    sealed record Buttons(Vector2[] Upgrade, Vector2 Battle, Vector2 Collect, Vector2 CollectFreeCoins, Vector2 WatchForFreeCoins);

    [LinuxFact]
    public void A_game_killed_while_it_buys_or_at_its_board_starts_with_a_whole_record_that_holds_all_it_was_shown()
    {
        var buttons = PrepareAPlayerAndFindTheButtons();
        desk.Open();
        var random = new Random(MonkeyTests.FromEnvironment("KILL_SEED", 1));
        var (rounds, grown) = (MonkeyTests.FromEnvironment("KILL_ROUNDS", 3), 0);
        for (var round = 0; round < rounds; round++)
        {
            var (before, plays, coins) = (ServerLevel(), (int)OnServer("playCount"), OnServer("coin"));
            var game = desk.StartGame();
            desk.AwaitWindow(game);
            var isBattle = round % RoundsPerBattle == 1;
            if (isBattle) FightAndKill(game, buttons, random, inThePay: round / RoundsPerBattle % 2 == 1);
            else BuyAndKill(game, buttons, random);

            var level = CheckTheRecord(round, plays + (isBattle ? 1 : 0), isBattle ? coins : null);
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

    void BuyAndKill(Process game, Buttons buttons, Random random)
    {
        // Clicks a little slower than a double click, so that each is an upgrade: a buy, then a save.
        var clicks = Stopwatch.StartNew();
        var until = TimeSpan.FromSeconds(2 + random.NextDouble() * 10);
        while (clicks.Elapsed < until)
        {
            foreach (var point in buttons.Upgrade) desk.Click(point, "sleep", "0.35");
        }
        Kill(game);
    }

    /// <summary>Lets the tank fall on the farthest planet, and kills the game on its board or just after Collect.</summary>
    void FightAndKill(Process game, Buttons buttons, Random random, bool inThePay)
    {
        var inTheLobby = () => desk.Shows(Theme.Amber, buttons.Battle + new Vector2(0, 30));
        var tries = 0;
        VirtualDesk.Await(game, "the lobby opens", until: inTheLobby, then: () =>
        {
            // The pile of free coins, grown while the rounds ran, opens by itself; any other popup goes with the back key.
            if (desk.Shows(Theme.Blue, buttons.CollectFreeCoins) && desk.Shows(Theme.Amber, buttons.WatchForFreeCoins))
                desk.Click(buttons.CollectFreeCoins);
            else if (++tries % 6 == 0) desk.Xdotool("key", "Escape");
            else desk.Click(BattleWindowTests.Bare);
        });
        VirtualDesk.Await(game, "the battle begins", until: () => !inTheLobby(), then: () => desk.Click(buttons.Battle));
        VirtualDesk.Await(game, "the board shows", until: () => desk.Shows(Theme.Blue, buttons.Collect), minutes: 4);
        if (inThePay) desk.Click(buttons.Collect);
        Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * (inThePay ? 1.5 : 3)));
        Kill(game);
    }

    static void Kill(Process game)
    {
        game.Kill();
        game.WaitForExit();
    }

    /// <summary>
    /// What the server had accepted, which the next start must show, and that it pays for every level. After a battle
    /// the start sends the battle that was kept, and the one after it must not count it again.
    /// </summary>
    /// <param name="coinsBeforeBattle">After a battle round, the coins that the server held before it.</param>
    int CheckTheRecord(int round, int plays, double? coinsBeforeBattle)
    {
        using var game = new TestGame(desk.Setup);
        var accepted = JsonNode.Parse((string)game.Sql("SELECT record FROM accounts")!)!;
        var (level, paid) = ((int)accepted["mainGunDatas"]![0]!["currentLevel"]!, (double)accepted["coin"]!);

        // Stray clicks may take the free coins, but no level is ever paid without being had.
        Assert.True(paid + Spent(level) >= Coins - 1e-3, $"Round {round}: {paid} coins at level {level}.");

        game.Boot().EnterLobby();
        Assert.True(game.Complaints.Count == 0, $"Round {round}: {string.Join('\n', game.Complaints)}");
        Assert.Equal(level, game.Item("Cannon").itemLevel);
        // The battle's coins may have reached the server before the kill, or come with the start.
        if (coinsBeforeBattle is { } before)
            Assert.True(game.Record.Coin >= paid && game.Record.Coin > before, $"Round {round}: the battle's coins were lost.");
        else Assert.Equal(paid, game.Record.Coin, 3);
        Assert.True(game.Record.playCount == plays, $"Round {round}: {game.Record.playCount} plays, not {plays}.");
        var coins = game.Record.Coin;
        Assert.Equal((coins, plays), (game.Restart().Record.Coin, game.Record.playCount));
        game.Quit();
        return level;
    }

    int ServerLevel() => (int)OnServer("mainGunDatas", 0, "currentLevel");

    double OnServer(string field, int row = -1, string inRow = "")
    {
        using var game = new TestGame(desk.Setup);
        var record = JsonNode.Parse((string)game.Sql("SELECT record FROM accounts")!)!;
        return (double)(row < 0 ? record[field] : record[field]![row]![inRow])!;
    }

    static double Spent(int level) => GameTables.Current.MainGuns[0].needCoinForUpgradeArray.Take(level).Sum();

    /// <summary>A player on the farthest planet, who falls soon in battle, with the buttons that the rounds click.</summary>
    Buttons PrepareAPlayerAndFindTheButtons()
    {
        using var game = TestGame.InLobby(coins: Coins, planet: PreparedPlayer.LastPlanet, setup: desk.Setup).AutoEquip();
        var battle = game.PointOf("Battle");
        // The offer of a faster battle, turned down here, does not come up again at the next start.
        var collect = game.StartBattle().Lose().PointOf("Game over/Collect");
        game.TakeReward();
        game.Clock.Advance(TimeSpan.FromMinutes(11));
        game.Play(1.2).Tap("FreeCoins");
        var (collectFreeCoins, watch) = (game.PointOf("FreeCoinPanel/Collect"), game.PointOf("FreeCoinPanel/Watch"));
        game.DoubleClick("FreeCoinPanel/Collect").Play(1);
        var gun = game.PointOf("Owned/Cannon");
        var pay = game.Tap(gun).PointOf("ItemPopup/Pay");
        return new([game.Boot().PointOf("TapToStart"), gun, pay, pay, pay], battle, collect, collectFreeCoins, watch);
    }
}
