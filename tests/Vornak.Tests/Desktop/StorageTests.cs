/*
 * Tests what is left on disk after damage, interrupted writes and competing owners. Preferences go
 * through Open and SaveCoins, which make a new PreferenceFile each time, so values are read back
 * from the files and not from memory.
 */
using Vornak.Desktop;
using Vornak.Desktop.Storage;

namespace Vornak.Tests.Desktop;

public sealed class StorageTests : IDisposable
{
    readonly TempFolder folder = new();

    string Store => folder["preferences.json"];

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": \"2")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_damaged_store_is_set_aside_and_the_previous_one_used(string damage)
    {
        // Two saves leave 2 in the store and 1 in the copy before it, which is what remains once
        // the store is damaged.
        SaveCoins("1", "2");
        File.WriteAllText(Store, damage);
        Assert.Equal("1", Open().Get("coins"));

        SaveCoins("3");
        File.WriteAllText(Store, "again");
        SaveCoins("4");
        Assert.Equal("4", Open().Get("coins"));
        // Both damaged files must survive, and their names must sort in the order in which they
        // were set aside.
        Assert.Equal([damage, "again"], Directory.GetFiles(folder.Root, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_that_is_cut_off_leaves_the_last_save(bool isBetweenTheMoves)
    {
        SaveCoins("1", "2");
        // A save writes a draft, moves the store to .previous and then the draft into its place.
        // The second case stops between the moves, when there is no store at all.
        File.WriteAllText(Store + ".draft", "{\"coins\": \"3");
        if (isBetweenTheMoves) File.Move(Store, Store + ".previous", overwrite: true);
        Assert.Equal("2", Open().Get("coins"));

        SaveCoins("4");
        Assert.Equal("4", Open().Get("coins"));
    }

    [Fact]
    public void A_data_folder_is_private_and_has_one_owner_at_a_time()
    {
        using (new DataFolder(folder["data"]))
        {
            Assert.Contains("already running", Assert.Throws<StartupException>(() => new DataFolder(folder["data"])).Message);
        }
        // Opening the folder again shows that disposing the first owner released it.
        new DataFolder(folder["data"]).Dispose();
        // The mask keeps the permission bits of group and others, which must all be off.
        if (!OperatingSystem.IsWindows()) Assert.Equal(0, (int)File.GetUnixFileMode(folder["data"]) & 0b000_111_111);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_named()
    {
        // A plain file stands where the parent folder would have to be, so the folder cannot be
        // created.
        File.WriteAllText(folder["file"], "");
        var refusal = Assert.Throws<StartupException>(() => new DataFolder(folder["file/data"]));
        Assert.StartsWith($"Cannot write to the data folder {Path.GetFullPath(folder["file/data"])}", refusal.Message);
    }

    [Fact]
    public void A_journal_keeps_its_latest_records_within_its_size()
    {
        var journal = new Journal(folder["events.jsonl"], maxBytes: 200);
        for (var number = 0; number < 500; number++) journal.Append(new { number });
        journal.Flush();

        // The 500 records come to some 7,000 bytes. The sum covers whatever files the journal
        // keeps in the folder, so it may exceed the 200 of a single one.
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length), 200, 450);
        Assert.Equal("{\"number\":499}", File.ReadLines(folder["events.jsonl"]).Last());
    }

    PreferenceFile Open() => new(Store, (_, _) => { });

    void SaveCoins(params string[] amounts)
    {
        var store = Open();
        foreach (var amount in amounts)
        {
            store.Set("coins", amount);
            store.Save();
        }
    }
}
