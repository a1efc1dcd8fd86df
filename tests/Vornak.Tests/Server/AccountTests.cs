/*
 * Checks how the server keeps accounts: who may load, save, relink or rename one, and how battle
 * reports are added to a saved record. The helpers inherited from ServerTest create an account,
 * load its record and save it back, while Client sends the other requests. New and Load without an
 * argument speak for the device "ann". A new account starts with 100 coins and 10 diamonds, and
 * the expected sums build on these. A save needs the token that came with the loaded record, so
 * tests edit a loaded record instead of building one.
 */
using System.Text.Json.Nodes;

namespace Vornak.Tests.Server;

public class AccountTests : ServerTest
{
    [Fact]
    public void A_device_keeps_its_one_account_across_a_restart_and_nobody_else_can_load_it()
    {
        var id = New();
        var record = Load();
        record["coin"] = 5e30;
        Save(id, record);
        Stop();
        Start();

        // New for a known device returns the account it has, here after the server was stopped and
        // started again.
        Assert.Equal(id, New());
        Assert.Equal(5e30, Coins());
        // The right id with another device's social id gets -1 in place of an account.
        Assert.Equal(-1, (int)Client.Payload("load", new { social_id = "bob", local_user_id = id })["local_user_id"]!);
    }

    [Fact]
    public void A_save_needs_the_token_and_cannot_lift_a_ban()
    {
        var id = New();
        var record = Load();
        record["ban_code"] = 3;
        Save(id, record);
        record["ban_code"] = 0;
        // This save carries the right token, and still the ban code of 3 must stay, since a ban
        // can be set by a save but not lifted by one.
        Save(id, record);
        (record["token"], record["dia"]) = ("guess", 999);

        Assert.True((bool)Save(id, record)["is_unmatched_token"]!);
        Assert.Equal((3, 10), ((int)Load()["ban_code"]!, Diamonds()));
    }

    [Fact]
    public void Only_the_holder_of_an_account_can_move_its_link()
    {
        var (ann, bob) = (New(), New("bob"));
        string Overwrite(string device) =>
            Client.Text("overwrite", new { from_local_user_id = ann, to_local_user_id = bob, social_id = device });

        // An empty answer is a refusal: bob does not hold the account that the link is moved from.
        Assert.Empty(Overwrite("bob"));
        Assert.NotEmpty(Overwrite("ann"));
        // Ann's device now opens bob's account. Her former account stays in the database, so the
        // count below is still 2.
        Assert.Equal(bob, (int)Load()["local_user_id"]!);
        Assert.Equal(2L, Client.Sql("SELECT count(*) FROM accounts"));
    }

    [Fact]
    public void A_repeated_battle_report_counts_once_until_the_next_save()
    {
        var id = New();
        var battle = new
        {
            rewardCoin = 50.5,
            rewardDia = 2,
            bestScore = 900,
            bestStage = 30,
            playCount = 1,
            zombieKillCount = 40,
            isNeedUpdateBestScore = true,
            local_user_id = id,
        };
        Client.Text("stageClear", battle);
        Client.Text("stageClear", battle);
        var record = Load();
        string[] fields = ["coin", "dia", "bestScore", "bestStageIndex", "bestPlanetIndex", "playCount", "zombieKillCount"];
        // One report on top of the start: 100 + 50.5 coins and 10 + 2 diamonds. The planet index
        // becomes 2 although the report names no planet.
        Assert.Equal([150.5, 12, 900, 30, 2, 1, 40], fields.Select(name => (double)record[name]!));

        // The save ends the guard against repeats, so the same report now counts as a new battle:
        // 150.5 + 50.5 = 201.
        Save(id, record);
        Client.Text("stageClear", battle);
        Assert.Equal(201, Coins());
    }

    [Fact]
    public void A_named_total_counts_only_what_the_record_does_not_hold_yet()
    {
        var id = New();
        // Builds a running total under a name, not a single battle; the server adds only what goes
        // beyond the part already counted for that name.
        object Total(double coins, int plays, string name = "first") => new
        {
            rewardCoin = coins,
            rewardDia = plays,
            bestScore = 0,
            bestStage = 0,
            playCount = plays,
            zombieKillCount = 0,
            isNeedUpdateBestScore = false,
            local_user_id = id,
            battles_id = name,
        };

        // A save carries the first battle; the report that follows holds it and a second one.
        var record = Load();
        (record["coin"], record["playCount"]) = (130.0, 1);
        // Tells the server that the saved 130 coins and one play already hold 30 coins and one
        // play of the total "first".
        record["countedBattles"] = new JsonObject { ["id"] = "first", ["rewardCoin"] = 30.0, ["playCount"] = 1 };
        Save(id, record);
        Client.Text("stageClear", Total(80, 2));
        Client.Text("stageClear", Total(80, 2));
        // Coins: 130 + (80 - 30) = 180. Plays: 1 + (2 - 1) = 2. The saved part names no diamonds,
        // so both are added: 10 + 2 = 12. The repeat adds nothing.
        Assert.Equal((180, 2, 12), (Coins(), (int)Load()["playCount"]!, Diamonds()));

        // A later battle of the same total adds only itself, and another name starts again.
        Client.Text("stageClear", Total(100, 3));
        Client.Text("stageClear", Total(5, 1, "second"));
        // "first" adds 20 coins, one play and one diamond; "second" starts from zero and adds 5, 1
        // and 1.
        Assert.Equal((205, 4, 14), (Coins(), (int)Load()["playCount"]!, Diamonds()));
    }

    [Fact]
    public void Nicknames_are_judged_by_their_letters_and_unique_ignoring_case()
    {
        var (ann, bob) = (New(), New("bob"));
        string Name(int id, string nickname) => Client.Text("setNickname", new { local_user_id = id, nickname, dia = 4 });
        // One character is too short and thirteen are too long. A space may stand inside a name,
        // as in a valid one below, but not at either end.
        string[] invalid = ["", "A", " Ann", "Ann ", "ThirteenChars", "<b>Ann</b>", "a';DROP--", "a\nb", "😀😀"];

        Assert.All(invalid, name => Assert.Equal("INVALID", Name(ann, name)));
        // A refused name costs nothing, although each request carried a balance of 4.
        Assert.Equal(10, Diamonds());
        Assert.All(["전차장", "戦車 7", "सिपाही", "Änn"], name => Assert.Empty(Name(ann, name)));
        // Case is ignored beyond the Latin letters of ASCII too: "äNN" collides with ann's "Änn".
        Assert.Equal("USED", Name(bob, "äNN"));
        Assert.Equal(("Änn", 4), ((string)Load()["nickName"]!, Diamonds()));
    }

    [Fact]
    public void An_old_game_must_update_and_an_updated_one_is_told_so_once()
    {
        New();
        int State() => (int)Load()["update_state"]!;
        Server.Options.MinClientVersion = "1.10.00";
        Assert.Equal(2, State());

        Client.Version = "1.10.00";
        // The first load after the update reports 1 and uses the notice up, so the second reports
        // 0.
        Assert.Equal([1, 0], [State(), State()]);
    }
}
