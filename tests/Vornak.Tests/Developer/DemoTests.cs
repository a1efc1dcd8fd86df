/*
 * Exercises the developer demo scene, the loading of its versioned tables, the device's cloud
 * table and a small experiment. Most tests start a game in its lobby, change a served file or the
 * network, and then run a few frames so that the replies arrive before anything is asserted. The
 * files are those that DeveloperGame publishes under the game's data folder.
 */
using Vornak.Developer;

namespace Vornak.Tests.Developer;

public class DemoTests
{
    const string Table = "staticData/6/DemoConfig/1.json";

    [Fact]
    public void The_demo_downloads_its_table_and_its_controls_work()
    {
        using var game = DeveloperGame.InLobby().Tap("KitDemo").Play(1);
        var demo = Scene.Find<HalcyneDemo>()!;
        Assert.Equal(File.ReadAllText(game.Served(Table)), demo.textConfig.Text);
        Assert.True(demo.config.IsValidCheck());
        // Changing a value behind the table's back must make its validity check fail.
        demo.config.level++;
        Assert.False(demo.config.IsValidCheck());

        // Typing adds to the name already in the field, so twelve backspaces clear it first.
        game.Tap("NicknameField").Type(new string(Input.Backspace, 12) + "Rusty").Tap("Rename").Play(1);
        Assert.EndsWith(" / Rusty", demo.textHcyUserId.Text);

        var wasLinked = demo.toggleSyncGooglePlayGame.IsOn;
        game.Tap("Linked");
        Assert.Equal(!wasLinked, demo.toggleSyncGooglePlayGame.IsOn);

        game.Tap("LanguageList").Tap("List/Japanese").EnterLobby();
        Assert.Equal("Japanese", User.language);
    }

    [Fact]
    public void The_cover_comes_down_also_when_no_answer_comes()
    {
        using var game = DeveloperGame.InLobby().Tap("KitDemo").Play(1);
        var user = Scene.Find<HalcyneDemo>()!.textHcyUserId.Text;

        game.Tap("LanguageList").Tap("List/English").Frames(1);
        Assert.False(CommonLoading.Instance.IsShown);

        // The network drops only once the demo is loaded, so it is the rename that gets no answer;
        // the cover must go and the old name stay.
        game.Network.State = NetworkState.Dropping;
        game.Tap("NicknameField").Type("Rusty").Tap("Rename").Play(1);
        Assert.False(CommonLoading.Instance.IsShown);
        Assert.Equal(user, Scene.Find<HalcyneDemo>()!.textHcyUserId.Text);
    }

    /// <summary>
    /// A file is taken whole or not at all: the one with the extra "monsters" holds a good level 9,
    /// yet the level stays 2.
    /// </summary>
    [Theory]
    [InlineData("{\"level\": 9}", 9)]
    [InlineData("<html>", null)]
    [InlineData("null", null)]
    [InlineData("{\"level\": 9, \"monsters\": 4}", null)]
    [InlineData(null, null)]
    public void A_table_changes_only_by_what_a_sound_file_holds(string? file, int? loadedLevel)
    {
        using var game = DeveloperGame.InLobby();
        if (file is null) File.Delete(game.Served(Table));
        else File.WriteAllText(game.Served(Table), file);

        // Version 1 leads to the file in Table. The id of 5 is in none of the files, so it must
        // survive a load that sets the level.
        var config = new DemoConfig { currentVersion = 1, id = 5, level = 2 };
        var isLoaded = false;
        config.Load(_ => isLoaded = true);
        game.Frames(5);
        Assert.Equal((loadedLevel is not null, 5, loadedLevel ?? 2), (isLoaded, config.id, config.level));
        Assert.Equal(isLoaded, config.prevLoadedJsonData != "");
    }

    [Fact]
    public void A_table_split_into_files_is_fetched_one_file_at_a_time()
    {
        using var game = DeveloperGame.InLobby();
        // Only file 2 of version 3 is written, so a request that fetched the whole set could not
        // give this single answer.
        Directory.CreateDirectory(Path.GetDirectoryName(game.Served("staticData/6/DemoConfig/3/2.json"))!);
        File.WriteAllText(game.Served("staticData/6/DemoConfig/3/2.json"), "[2]");
        List<string?> texts = [];
        Request.Instance.GetS3_Seperate(nameof(DemoConfig), 3, 2, response => texts.Add(response.resultText));
        game.Frames(5);
        Assert.Equal(["[2]"], texts);
    }

    [Fact]
    public void The_cloud_table_keeps_this_devices_record_once_it_is_open()
    {
        using var game = TestGame.InLobby();
        List<string> answers = [];
        var table = Scene.Create<DynamoDBHelper>("Cloud");
        // Three reads and one write are made, but three answers are expected: this read, made
        // before the table is open, adds none. The first "none" comes from the read after loading,
        // when no note is stored yet.
        Read();
        table.LoadTableAsync(Read);
        game.Frames(5);
        // The reads pass no id, so the note has to be stored under this device's own.
        table.UpdateAsync(new Note { id = Device.Id, text = "kept" }, () => answers.Add("written"));

        game.Frames(5).Restart();
        table = Scene.Create<DynamoDBHelper>("Cloud");
        table.LoadTableAsync(Read);
        game.Frames(5);
        Assert.Equal(["none", "written", "kept"], answers);

        // Captures the variable and not its value, so after the restart it reads through the new
        // table.
        void Read() => table.GetUserDataAsync<Note>(note => answers.Add(note?.text ?? "none"));
    }

    [Fact]
    public void The_experiments_give_their_known_results()
    {
        using var game = new TestGame().Boot();
        Scene.Create<TarvoTest>("Nodes");
        // The node results are static, and are read after the created object has had a frame to
        // run.
        game.Frames(1);
        Assert.Equal(20, CNode.AverageH);
        Assert.Equal([2, 5], CNode.CNodes.Where(node => node.ZI).Select(node => node.Index));
        Assert.Equal([2, 4], CNode.CNodes.Where(node => node.Xj).Select(node => node.Index));
        Assert.Equal("d41d8cd98f00b204e9800998ecf8427e", MD5.UserCryptoStr);
    }

    sealed class Note
    {
        public string id = "", text = "";
    }
}
