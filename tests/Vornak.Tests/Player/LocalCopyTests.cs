/*
 * Changes, ages or damages the record kept in Preferences, restarts the game offline and checks
 * what it makes of it. A fresh game at planet 0 with 25,000 coins is prepared for a test, and the
 * constructor then cuts the network, so that restarts have to rely on the device. Stored reads and
 * replaces the copy, while some tests use the older record and hash files instead. A rejected copy
 * shows as "LOAD ERROR" and as a file set aside, and switching the network on again shows what the
 * server still holds.
 */
using System.Text.Json.Nodes;
using Vornak.Desktop.Services;

namespace Vornak.Tests.Player;

/// <summary>The record on the device, as the game finds it without a network.</summary>
public sealed class LocalCopyTests : IDisposable
{
    readonly TestGame game = TestGame.AtPlanet(0, record => record.Coin = 25_000);

    /// <summary>
    /// Runs after the field initialiser, so the player is prepared while the network is up and the
    /// server knows the 25,000 coins too.
    /// </summary>
    public LocalCopyTests() => game.Network.State = NetworkState.Down;

    static string Stored
    {
        get => Preferences.GetString(FileIOManager.userDataJson);
        // Writes the record's text alone and leaves any hash as it was, which is how the tests
        // produce a copy that no longer matches.
        set => Preferences.SetString(FileIOManager.userDataJson, value);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_record_has_its_46_keys_in_order_and_passes_its_check_in_another_language()
    {
        var keys = JsonNode.Parse(Stored)!.AsObject().Select(pair => pair.Key).ToList();
        // Pins the count and three positions, the first, the seventeenth and the last, so an added
        // or moved key is noticed.
        Assert.Equal((46, "sCoin", "coin", "appliedGrants"), (keys.Count, keys[0], keys[16], keys[^1]));

        // The check must not depend on the language in use, or a copy saved in one would be
        // refused in another.
        User.language = "Korean";
        Assert.Equal(25_000, game.Restart().Record.Coin);
    }

    [Theory]
    [InlineData("\"dia\":200", "\"dia\":9999")]
    [InlineData("\"dia\":", "\"dia\"")]
    public void A_tampered_or_unreadable_copy_is_reported_and_kept_aside(string genuine, string changed)
    {
        // An assignment yields the value assigned, so rejected holds the changed text itself. The
        // first case stays valid JSON with another amount; the second loses a colon and cannot be
        // parsed.
        var rejected = Stored = Stored.Replace(genuine, changed);
        game.Boot().Play(5);
        Assert.True(game.Sees("LOAD ERROR"));
        Assert.Equal(rejected, File.ReadLines(Path.Combine(game.DataDir, "userData.rejected-1")).First());

        // Offline, the refused copy gives way to a new game with 0 coins. That new game must not
        // replace the server's record, so 25,000 come back once the network is up.
        Assert.Equal(0, game.Tap("OK").Frames(2).EnterLobby().Record.Coin);
        game.Network.State = NetworkState.Up;
        Assert.Equal(25_000, game.Restart().Record.Coin);
    }

    [Fact]
    public void A_copy_and_battles_hashed_with_the_former_default_key_are_still_believed()
    {
        // Set before saving, so that the copy and the battle totals below are both hashed under
        // this key.
        Settings.Current.ProjectKey = "b83f1a64-0e57-4d92-a7c1-6f29d4e8035b";
        PlayerDataSaveManager.Instance.Save(isOnlyLocalSave: true);
        // As an older game left its battles: totals beside the record, not yet claims.
        var pending = new SaveStageClearData(rewardCoin: 500, 0, 0, 0, zombieKillCount: 7, playCount: 1);
        Preferences.SetString("scdKey", pending.ToJson());
        Preferences.SetString("hscdKey", KeyedHash.Of(pending));
        Preferences.Save();

        Assert.False(game.Boot().Play(5).Sees("LOAD ERROR"));
        // The 500 coins waiting beside the record are not added while offline; they are credited
        // when the server is reached, which makes 25,500.
        Assert.Equal(25_000, game.EnterLobby().Record.Coin);
        game.Network.State = NetworkState.Up;
        Assert.Equal(25_500, game.Restart().Record.Coin);
    }

    [Fact]
    public void A_record_that_cannot_be_written_is_reported_without_the_project_key_and_leaves_the_copy_alone()
    {
        var before = Stored;
        // JSON has no form for NaN, so this one field makes the whole record impossible to write.
        game.Record.BestScore = double.NaN;
        PlayerDataSaveManager.Instance.Save();

        Assert.True(game.Frames(2).Sees("SAVE ERROR"));
        Assert.Equal(before, Stored);
        ((LocalTelemetry)Platform.Current.LogStream).Flush();
        // Read after the flush above, since entries still held in memory would be missing from the
        // file and the check for the key would pass without proof.
        var report = File.ReadAllText(Path.Combine(game.DataDir, "log-stream.jsonl"));
        Assert.Contains("3417087", report);
        Assert.DoesNotContain(Project.projectSecretCode, report);
    }

    [Fact]
    public void An_old_versions_files_are_read_padded_and_migrated()
    {
        var prize = GameTables.Current.MainGuns.First(gun => gun.buyType == BuyType.Lottery).itemIndex;
        // Copies the record by writing and reading it, so that ageing the copy leaves the running
        // game's own record untouched.
        var old = Json.Read<PlayerSaveData>(game.Record.ToString())!;
        (old.clientVersion, old.mainGunDatas[prize].currentObtainCount) = ("1.0.4", 1);
        // Takes out five entries from index 5 on, which leaves the list shorter than the table;
        // loading must fill it up to the table's count.
        old.droneDatas.RemoveRange(5, 5);
        File.WriteAllText(LocalCopy.UserDataPath, old.ToString());
        File.WriteAllText(LocalCopy.UserDataHashPath, "");
        // With the copy in Preferences emptied, the older files are what is left to load from.
        Stored = "";
        var record = game.Restart().Record;

        // The old obtain count of 1 on a lottery gun must reappear as its count from the lottery.
        Assert.Equal((25_000, 1), (record.Coin, record.mainGunDatas[prize].currentFromLotteryCount));
        Assert.Equal((GameTables.Current.Drones.Count, 0), (record.droneDatas.Count, record.LotteryRate));
    }

    [Theory]
    [InlineData("1.0.4", 25_000)]
    [InlineData("", 25_000)]
    [InlineData(null, 0)]
    public void An_old_record_file_without_its_hash_file_is_judged_like_any_copy_with_no_hash(string? version, int coin)
    {
        // A null version in the case data means the running app's own version, the case in which a
        // missing hash leads to rejection.
        game.Record.clientVersion = version ?? Device.AppVersion;
        File.WriteAllText(LocalCopy.UserDataPath, game.Record.ToString());
        File.Delete(LocalCopy.UserDataHashPath);
        Stored = "";

        // Only this version's records need their hash: this one's is set aside, once, and a new game begins.
        var isRejected = version is null;
        game.Boot().Play(5);
        Assert.Equal((isRejected, isRejected), (game.Sees("LOAD ERROR"), File.Exists(Path.Combine(game.DataDir, "userData.rejected-1"))));
        if (isRejected) game.Tap("OK").Frames(2);
        Assert.Equal(coin, game.EnterLobby().Record.Coin);
        game.Boot().Play(5);
        Assert.False(game.Sees("LOAD ERROR"));
    }

    [Fact]
    public void A_record_that_points_outside_the_tables_can_still_be_played()
    {
        Stored = """
            {"clientVersion":"9.9.9","currentUsedTankIndex":99,"bestStageIndex":5000,"bestPlanetIndex":-4,"playCount":10,
             "coin":-5,"nextRouletteTime":-1,"nextRouletteAdsTime":9223372036854775807,"sync_ranking_ticket_time":"soon",
             "tankDatas":[{"index":9,"currentObtainCount":1,"currentLevel":-3,"currentPromotionLevel":7}],
             "mainGunDatas":[{"currentObtainCount":1,"currentLevel":2000000000},null],
             "slotDatas":[{"weaponIndex":[0,99,-7,3000,1,1,1]}],"ticketDatas":[null,{"ticketType":77,"ObtainCount":-1}]}
            """;
        game.Restart().Play(2);
        // Starts the battle by a direct call, so the bad values are used in play and not only
        // while loading.
        OtherButtonManager.Instance.StartGame();
        game.PlayUntil(() => TankManager.Instance.isOnGame).Play(3);

        // Of the weapon indices 0, 99, -7 and 3000 only 0 is kept; the others lie outside the
        // table and become -1.
        Assert.Equal([0, -1, -1, -1], game.Record.slotDatas[0].weaponIndex.Take(4));
    }
}
