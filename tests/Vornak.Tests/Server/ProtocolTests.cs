/*
 * Sends the server malformed, unknown and misdirected requests and checks the kind of answer as
 * well as that no data changed. The tests separate an error (isError), an ordinary refusal without
 * it, and a bare HTTP status for a wrong path or size. InsideProtocolTests inherits the whole set
 * and runs it again through the transport used inside the game, so a test added to the base class
 * must hold for both. File tests write below the server's own folder, and the damaged database is
 * prepared while the server is stopped.
 */
using System.Net;
using Vornak.Server;

namespace Vornak.Tests.Server;

public class ProtocolTests : ServerTest
{
    [Fact]
    public void Unsound_requests_get_an_error_and_change_nothing()
    {
        var id = New();
        var before = Load().ToJsonString();
        // Amounts are passed as strings so that values no number could express, such as "1,5",
        // reach the server as written.
        object Battle(string coins, string diamonds) => new
        {
            rewardCoin = coins,
            rewardDia = diamonds,
            bestScore = 0,
            bestStage = 0,
            playCount = 1,
            zombieKillCount = 0,
            isNeedUpdateBestScore = false,
            local_user_id = id,
        };
        // Cut-off JSON, roots that are not objects, a negative and an overflowing number, a string
        // for a number, and keys given twice, at the top and in a nested object.
        string[] records =
            ["{\"coin\":", "[]", "null", "{\"coin\":-1}", "{\"coin\":1e999}", "{\"dia\":\"9\"}", "{\"a\":1,\"a\":2}",
            "{\"countedBattles\":{\"id\":\"a\",\"id\":\"b\"}}"];
        (string Endpoint, object Fields)[] requests =
        [
            ("stageClear", Battle("NaN", "1")), ("stageClear", Battle("Infinity", "1")), ("stageClear", Battle("-5", "1")),
            ("stageClear", Battle("1,5", "1")), ("stageClear", Battle("5", "-1")), ("stageClear", new { local_user_id = id }),
            ("newRoulette", new { rewardDia = 5, nextRouletteTime = long.MaxValue, nextRouletteAdsTime = 0, local_user_id = id }),
            ("updateGoldProfitReward", new { local_user_id = id, coin_rate = 3 }),
            ("startRankingStage", new { local_user_id = id, stage_level = 1, ticket_index = 7 }),
            ("load", new { }),
            .. records.Select(data => ("save", (object)new { data, local_user_id = id })),
        ];

        Assert.All(requests, request => Assert.True((bool)Client.Post(request.Endpoint, request.Fields)["isError"]!));
        // The same report with sound amounts, to show that the salt alone gets it turned down.
        Client.Salt = "another salt";
        Assert.True((bool)Client.Post("stageClear", Battle("5", "1"))["isError"]!);
        // The salt must be back before Load, which would be turned down as well.
        Client.Salt = Server.Options.RequestSalt;
        Assert.Equal(before, Load().ToJsonString());
    }

    [Fact]
    public void An_oversized_body_and_an_unknown_path_get_their_status()
    {
        // The data alone is 257 KiB, so a size limit raised beyond that needs a larger body here.
        var data = new string('x', 257 * 1024);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, Client.Send("new", new { data }).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, Client.Send("dropTables", new { }).StatusCode);
    }

    [Fact]
    public void An_unknown_account_is_an_ordinary_refusal_everywhere()
    {
        // An endpoint that can be called for an account belongs in this list, with any field it
        // needs added below.
        string[] endpoints =
        [
            "load", "checkDailyReward", "updateDailyReward", "checkAdvertiseReward", "updateAdvertiseReward", "roulette",
            "checkGoldProfitReward", "updateGoldProfitReward", "checkRankingTicket", "checkStageRankingContentStatus",
            "getRankingStageStatus", "getRankerList", "getRankerData", "startRankingStage", "endRankingStage", "login", "check",
            "getMailList", "receiveMail", "setLanguage", "setNickname",
        ];
        // One set of fields serves all endpoints, so that a refusal comes from the unknown account
        // and not from a missing field.
        var fields = new
        {
            local_user_id = 7,
            rewardDia = 1,
            coin_rate = 1,
            begin = 0,
            end = 99,
            target_user_id = 8,
            stage_level = 1,
            ticket_index = 0,
            reward_coin = 1,
            is_win = 1,
            hcy_user_id = -1,
            hcy_token = "",
            mail_id = 1,
            replace_language = "Korean",
            nickname = "Ann",
        };

        Assert.All(endpoints, endpoint => Assert.False((bool)Client.Post(endpoint, fields)["isError"]!));
        // Asking about an account must not create one.
        Assert.Equal(0L, Client.Sql("SELECT count(*) FROM accounts"));
    }

    [Fact]
    public async Task Files_are_served_from_their_folder_and_nowhere_else()
    {
        var tables = Directory.CreateDirectory(Path.Combine(Folder, "files", "staticData", "6", "Demo"));
        File.WriteAllText(Path.Combine(tables.FullName, "3.json"), "{}");
        // Shows first that the folder is served; otherwise a 404 for the paths below would prove
        // nothing.
        Assert.Equal("{}", await Client.Http.GetStringAsync("/staticData/6/Demo/3.json"));

        // Parent folders written plainly and with encoded slashes and backslashes, a folder in
        // place of a file, and the full path of the database.
        string[] escapes =
            ["/staticData/../../server.db", "/staticData/..%2f..%2fserver.db", "/staticData/..%5c..%5cserver.db", "/staticData/6",
             $"/verTest/Bundle/{Server.DatabasePath}"];
        foreach (var path in escapes)
        {
            // Uri would resolve the dot segments itself before sending, and the server would never
            // see them.
            var verbatim = new Uri(Server.BaseAddress + path,
                new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
            Assert.Equal(HttpStatusCode.NotFound, (await Client.Http.GetAsync(verbatim)).StatusCode);
        }
    }

    [Fact]
    public void A_damaged_database_is_set_aside()
    {
        Stop();
        // The file is overwritten while the server is stopped, with content that is not a database
        // but has a known length.
        File.WriteAllText(Server.DatabasePath, new string('x', 8192));
        Start();

        Assert.True(New() > 0);
        // The old file is kept whole under a new name, while the server goes on with a fresh
        // database.
        Assert.Equal(8192, new FileInfo(Server.DatabasePath + ".damaged-1").Length);
    }
}

/// <summary>The same over the transport of a server inside the game, which must answer as the one that listens does.</summary>
public class InsideProtocolTests : ProtocolTests
{
    protected override bool IsInside => true;

    [Fact]
    public async Task A_server_that_failed_to_start_is_unreachable_as_over_the_network()
    {
        var failed = Task.FromException<GameServer>(new IOException("The database is locked."));
        // The handler gets a start that has already failed; callers must see the exception a
        // network failure gives, not the IOException behind it.
        using var client = new HttpClient(new InsideHandler(failed, new SocketsHttpHandler()));
        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(GameServer.InsideAddress + "/staticData/a.json"));
    }
}
