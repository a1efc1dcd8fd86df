/*
 * Covers the ranking season on the server: opening a stage with tickets, ending it, the order of
 * players, the ticket refill and the payout at the end. Open must come before End, because an end
 * without an open stage is worth nothing; Fight joins the two and insists that the stage was
 * opened. A new account has 3 tickets, 100 coins and 10 diamonds. Places count from 0 in the
 * answers, and -1 means that the account has no place. The fake clock moves the season and the
 * refill.
 */
using System.Text.Json.Nodes;

namespace Vornak.Tests.Server;

public class RankingTests : ServerTest
{
    [Fact]
    public void Players_stand_by_level_and_then_by_who_cleared_it_first()
    {
        var (ann, bob, cy, dee) = (New(), New("bob"), New("cy"), New("dee"));
        // Cy leads by level 2. Ann's second win at level 1 comes last and must not cost her the
        // earlier time that keeps her ahead of bob.
        foreach (var (id, level) in new[] { (ann, 1), (bob, 1), (cy, 1), (cy, 2), (ann, 1) }) Fight(id, level);
        // A lost fight gives no place, so dee is missing from the list and stands at -1.
        Fight(dee, 1, isWin: false);

        var list = Client.Payload("getRankerList", new { local_user_id = ann, begin = 0, end = 99 })["rankerList"]!.AsArray();
        Assert.Equal([cy, ann, bob], list.Select(row => (int)row!["local_user_id"]!));
        Assert.Equal([0, 1, 2, -1], new[] { cy, ann, bob, dee }.Select(PlaceOf));
    }

    [Fact]
    public void Only_an_open_stage_pays_and_only_once()
    {
        var id = New();
        // No stage is open yet, so this win must leave no coins and no place.
        End(id, 1);
        Assert.False(Open(id, level: 2));
        // Index 2 costs more than the 3 tickets of a new account.
        Assert.False(Open(id, level: 1, ticketIndex: 2));
        Assert.Equal((100, -1), (Coins(), PlaceOf(id)));

        Assert.True(Open(id, level: 1, ticketIndex: 1));
        // Level 5 is not the open one and pays nothing, the first 1 pays 50, and the second finds
        // the stage already ended: 100 + 50 = 150.
        foreach (var level in new[] { 5, 1, 1 }) End(id, level);
        // Index 1 took two tickets, which leaves 1.
        Assert.Equal((150, 1), (Coins(), (int)Load()["ranking_ticket"]!));
    }

    [Fact]
    public void A_refused_stage_names_its_reason_and_only_a_closed_season_says_it_is_closed()
    {
        var id = New();
        string? Refusal(int account, int level, int ticketIndex) => (string?)Client.Payload("startRankingStage",
            new { local_user_id = account, stage_level = level, ticket_index = ticketIndex })["refusal"];

        Assert.Equal(("level", "tickets", "account"), (Refusal(id, 2, 0), Refusal(id, 1, 6), Refusal(id + 1, 1, 0)));
        Assert.Null(Refusal(id, 1, 0));
        Server.Options.RankingOpen = false;
        // A closed season gives no refusal text. A client recognises it by a false content_status
        // without a reason, as the next line shows.
        Assert.Null(Refusal(id, 1, 0));
        Assert.False(Open(id, 1));
    }

    [Fact]
    public void A_closing_or_closed_season_takes_no_tickets()
    {
        var id = New();
        Server.Options.RankingOpen = false;
        Assert.False(Open(id, 1));
        Server.Options.RankingOpen = true;
        // The option is open again, but the clock stands in the last half hour of the season, when
        // no new stage may begin.
        Clock.SetUtcNow(new DateTimeOffset(2026, 3, 8, 23, 31, 0, TimeSpan.Zero));
        Assert.False(Open(id, 1));
        Assert.Equal(3, (int)Load()["ranking_ticket"]!);
    }

    [Fact]
    public void Tickets_refill_one_per_four_hours_up_to_three()
    {
        var id = New();
        // Two tickets here and one below use up all three.
        Open(id, 1, ticketIndex: 1);
        Open(id, 1);
        int After(double hours)
        {
            Clock.Advance(TimeSpan.FromHours(hours));
            return (int)Ask("checkRankingTicket", id)["ticket"]!;
        }

        // The hours add up to 3.9, 5.9, 8.0 and 58. The 1.9 hours left over at the second check
        // still count, which is why 8.0 gives the second ticket; the last step stops at three.
        Assert.Equal([0, 1, 2, 3], [After(3.9), After(2), After(2.1), After(50)]);
        // With full tickets no refill is running, so its start time is empty.
        Assert.Empty((string)Load()["sync_ranking_ticket_time"]!);
    }

    [Fact]
    public void A_season_is_settled_once_by_place()
    {
        Client.AddRankers(120);
        var id = New();
        Fight(id, 1);
        Clock.Advance(TimeSpan.FromDays(20));

        Assert.Equal(30, (int)Ask("checkStageRankingContentStatus", id)["reward_dia"]!);
        var record = Load();
        Assert.Equal(("seasonReward", 30), ((string)record["message"]!, (int)record["reward_dia"]!));
        // A further week passes to show that the reward is not paid again: 10 + 30 = 40.
        Clock.Advance(TimeSpan.FromDays(7));
        Assert.Equal((40, -1), (Diamonds(), PlaceOf(id)));
        // Trophies per bracket, best first. They add up to 121, the 120 rankers and the player,
        // whose own trophy is in the last bracket.
        Assert.Equal("1 1 1 7 15 25 50 21",
            Client.Sql("SELECT group_concat(n, ' ') FROM (SELECT sum(won) n FROM trophies GROUP BY trophy ORDER BY trophy)"));
        var promised = JsonNode.Parse(Content.ReadText("tables/season-rewards.json"))!.AsArray()
            .Select(row => row!["addGoodValue"]);
        // Ids used as places: each added ranker is expected to finish at the place equal to its
        // id, so one id per bracket checks the whole reward table.
        int[] lastOfEachBracket = [1, 2, 3, 10, 25, 50, 100, 120];
        Assert.Equal(promised.Select(diamonds => (int)diamonds!),
            lastOfEachBracket.Select(ranker => (int)Ask("checkStageRankingContentStatus", ranker)["reward_dia"]!));
        Assert.Equal([1, 1], [(int)Profile(id, 1)["trophy_0"]!, (int)Profile(id, id)["trophy_7"]!]);
    }

    [Fact]
    public void A_profile_gives_away_neither_token_nor_social_id()
    {
        var (ann, bob) = (New(), New("bobs-device"));
        var record = Load("bobs-device");
        Save(bob, record);
        var profile = Profile(ann, bob).ToJsonString();

        Assert.DoesNotContain((string)record["token"]!, profile);
        Assert.DoesNotContain("bobs-device", profile);
        // No account has the id 5, and the answer says so without an error.
        Assert.False((bool)Profile(ann, 5)["isExist"]!);
    }

    bool Open(int id, int level, int ticketIndex = 0) => (bool)Client.Payload("startRankingStage",
        new { local_user_id = id, stage_level = level, ticket_index = ticketIndex })["content_status"]!;

    /// <summary>
    /// Each win reports 50 coins, the figure behind the sums expected above.
    /// </summary>
    void End(int id, int level, bool isWin = true) =>
        Client.Text("endRankingStage", new { local_user_id = id, stage_level = level, reward_coin = 50, is_win = isWin ? 1 : 0 });

    void Fight(int id, int level, bool isWin = true)
    {
        // A stage that failed to open would otherwise look like a fight that earned no place.
        Assert.True(Open(id, level));
        End(id, level, isWin);
    }

    int PlaceOf(int id) => (int)Ask("getRankingStageStatus", id)["myRankData"]!["rankOrder"]!;

    JsonNode Profile(int viewer, int ranker) =>
        Client.Payload("getRankerData", new { local_user_id = viewer, target_user_id = ranker });
}
