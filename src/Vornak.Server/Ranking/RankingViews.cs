/*
 * Builds the ranking replies by reading standings, trophies and tickets and passing the result
 * through Status, which adds the season's state. RankingStages answers through the same Status, so
 * its replies to a battle's start and end have the same shape. Nothing here stores an account.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vornak.Server.Ranking;

/// <summary>What the ranking lobby shows: the season, the player's own line, the list and a ranker's profile.</summary>
static class RankingViews
{
    const int Podium = 3;
    const int MaxPageSize = 100;

    /// <summary>
    /// Follows the option alone. RankingStages.Start also looks at the time left in the season and
    /// passes its own isOpen.
    /// </summary>
    public static Reply ContentStatus(Call call) => Status(call, call.Options.RankingOpen);

    public static Reply StageStatus(Call call)
    {
        var account = call.FindAccount();
        // A player without an account still gets a line, with no place, level 0 and an empty
        // nickname.
        var mine = account is null ? new(call.UserId, Standings.NoPlace, 0, "", 0) : Standings.LineOf(call.Db, account);
        return StatusWith(call, new
        {
            ticketData = Tickets.Describe(account?.Record),
            myRankData = Describe(mine),
            currentRankers = Standings.Page(call.Db, 0, Podium).Select(Describe),
        });
    }

    public static Reply RankerList(Call call)
    {
        var (begin, end) = (call.Form.Count("begin"), call.Form.Count("end"));
        // Both ends are included: begin 0 and end 9 ask for 10 rows. The long 1 keeps an end of
        // int.MaxValue from overflowing, an end well before begin clamps to 0 rows, and a wider
        // span is cut to 100.
        var page = Standings.Page(call.Db, begin, (int)Math.Clamp(end - begin + 1L, 0, MaxPageSize));
        return StatusWith(call, new { rankerList = page.Select(Describe) });
    }

    public static Reply RankerData(Call call)
    {
        if (call.Accounts.ById(call.Form.Int("target_user_id")) is not { } ranker)
            return StatusWith(call, new { isExist = false });

        var line = Standings.LineOf(call.Db, ranker);
        // Changes only the record in memory, for this reply; the account is not stored afterwards.
        ranker.Record.Set("nickName", ranker.Nickname);
        var profile = new JsonObject
        {
            ["isExist"] = true,
            ["data"] = ranker.Record.WithoutToken(),
            ["current_ranking_stage"] = line.Level,
            ["ranking"] = line.Place,
        };
        foreach (var (index, won) in Trophy.WonBy(call.Db, ranker.Id).Index()) profile[$"trophy_{index}"] = won;
        return Status(call, call.Options.RankingOpen, profile);
    }

    /// <summary>Every ranking reply carries the state of the season beside its own fields.</summary>
    public static Reply Status(Call call, bool isOpen, JsonObject? payload = null)
    {
        // The season's fields are set last, so they replace any of the same name in the payload.
        // The whole object then travels as a JSON string inside the reply's own "message".
        payload ??= [];
        payload["content_status"] = isOpen;
        payload["season_expire_date"] = Reply.Time(Seasons.EndAfter(call.Now));
        payload["reward_dia"] = Gifts.WaitingSeasonDiamonds(call.Db, call.UserId);
        payload["message"] = "";
        return Reply.Payload(payload);
    }

    static Reply StatusWith(Call call, object fields) =>
        Status(call, call.Options.RankingOpen, JsonSerializer.SerializeToNode(fields)!.AsObject());

    /// <summary>
    /// The score is a double and is capped before the cast, so 3,000,000,000 is sent as
    /// 2,147,483,647.
    /// </summary>
    static object Describe(Standings.Line line) => new
    {
        local_user_id = line.AccountId,
        rankOrder = line.Place,
        areaBestScore = (int)Math.Min(line.BestScore, int.MaxValue),
        rankRateIndex = Trophy.IndexFor(line.Place),
        stage_index = line.Level,
        nickname = line.Nickname,
    };
}
