/*
 * Checks that game tables are validated when they are built and guarded by a hash afterwards. The
 * tests of single tables go through Edited, which builds a GameTables from the shipped content
 * with one passage of one file changed in memory; the files on disk stay as they are. The others
 * run a whole game, to see how it reacts to tables that no longer fit their hash or how managers
 * are filled from them.
 */
using System.Text.RegularExpressions;

namespace Vornak.Tests.Data;

public sealed class TableTests
{
    /// <summary>
    /// Only the first match is replaced, so the damage lands in the first place that fits, which is
    /// why most of the expected places start with [0]. The pattern (?s).+ lets the dot match line
    /// breaks too and so swaps the whole file for an empty list.
    /// </summary>
    [Theory]
    [InlineData("main-guns.json", "\"grade\"", "\"grde\"", "[0].grde: unknown field")]
    [InlineData("main-guns.json", "\"defaultValue\": \\d+", "\"defaultValue\": 1.5", "[0].abilities[0].defaultValue: expected")]
    [InlineData("main-guns.json", "\"upgradeCoin\": \\d+", "\"upgradeCoin\": -1", "[0].upgradeCoin: expected a number")]
    [InlineData("main-guns.json", "\"upgradeCoin\": \\d+,", "", "[0]: \"upgradeCoin\" is missing")]
    [InlineData("main-guns.json", "\"containBullet\": \"\\w+\"", "\"containBullet\": \"7\"", "expected the name of a BulletKind")]
    [InlineData("main-guns.json", "#1\"", "#9\"", "[0].abilities[1].sprites[0]: The sprite")]
    [InlineData("tanks.json", "\"SubGun\"", "\"Tank\"", "[0].slotDatas[1]: a mount takes")]
    [InlineData("ladder.json", "\"(main-guns|drones)/[^\"]+\"", "\"drones/Kite\"", "there is no item \"drones/Kite\"")]
    [InlineData("pickups.json", ",", ";", "line ")]
    [InlineData("pickups.json", "(?s).+", "[]", "the table has no rows")]
    [InlineData("stages.tsv", "\n1\t\\d+", "\n1\t1,5", "line 3: expected a number of at least 0 in column 2")]
    [InlineData("stages.tsv", "\n1\t", "\n7\t", "line 3: expected the index 1")]
    public void A_broken_table_is_refused_with_file_place_and_reason(string file, string pattern, string damage, string expected)
    {
        var error = Assert.Throws<ContentException>(() => Edited(file, pattern, damage));
        Assert.StartsWith($"tables/{file}", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Theory]
    [InlineData("main-guns.json", "\"defaultValue\": ")]
    [InlineData("tanks.json", "\"upgradeCoin\": ")]
    [InlineData("shop-goods.json", "\"addGoodValue\": ")]
    [InlineData("pickups.json", "\"value\": ")]
    [InlineData("stages.tsv", "\n0\t")]
    public void A_change_to_the_first_row_of_a_table_changes_the_hash(string file, string beforeNumber)
    {
        // The text before the number serves as the pattern and, with a 9 added, as the
        // replacement: a 30 becomes 930. The table stays valid and differs in one value only.
        var changed = new DataEditor { tables = Edited(file, beforeNumber, beforeNumber + "9") }.CreateHash();
        // Comes before the comparison, which a missing or shortened hash would pass as well.
        Assert.Equal(13 * 44, changed!.Length);
        Assert.NotEqual(new DataEditor().CreateHash(), changed);
    }

    [Fact]
    public void Tables_tampered_with_in_memory_stop_the_next_battle()
    {
        using var game = TestGame.InLobby().AutoEquip();
        // Changed after the lobby has opened, so the check at the start of a battle has to notice
        // it.
        game.Item("Cannon").abilities[0].defaultValue = 9_999;
        game.Tap("Battle").PlayUntil(() => game.Sees("INVALID DATA"));
    }

    [Fact]
    public void A_game_whose_tables_no_longer_match_their_hash_refuses_to_boot_and_says_how_to_mend_it()
    {
        // The tables are untouched here; another key is enough to make the stored hash stale.
        using var game = new TestGame(new GameSetup { Settings = settings => settings.ProjectKey = "another project's key" });
        Assert.Equal(TestGame.StaleHashAdvice, Assert.Throws<InvalidOperationException>(() => game.Boot()).Message);
    }

    [Fact]
    public void The_older_stage_table_and_the_index_by_kind_fill_themselves()
    {
        using var game = new TestGame().Boot();
        Assert.Equal(3, Scene.Create<DataManager>("Stages").GetStageData(0).base_rewardCoin);
        Assert.Equal(GameTables.Current.Drones, Scene.Create<DataItemManager>("Items").weaponItemDic[ItemType.Drone]);
    }

    /// <summary>
    /// The slash keeps a file whose name merely ends alike out of it. A pattern that matches
    /// nothing leaves the table whole.
    /// </summary>
    static GameTables Edited(string file, string pattern, string replacement) => new(path =>
        path.EndsWith($"/{file}") ? new Regex(pattern).Replace(Content.ReadText(path), replacement, 1) : Content.ReadText(path));
}
