/*
 * Serve finds the endpoint by path, reads the body and leaves the rest to Answer, which checks the
 * signature and runs the endpoint inside a database transaction. An InvalidRequestException thrown
 * anywhere in there leaves the transaction before it is caught, and becomes an error reply. The
 * response is written only after the transaction is over.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Vornak.Server.Protocol;

/// <summary>Routes signed form posts to the endpoints, one transaction each.</summary>
sealed class GameApi(Database database, ServerOptions options, ILogger log)
{
    /// <summary>
    /// 262,144 bytes. GameServer gives this limit to Kestrel, whose BadHttpRequestException for a
    /// longer body surfaces while Serve reads it.
    /// </summary>
    public const int MaxBodyBytes = 256 * 1024;
    const string Prefix = "/game/user/v3/";

    /// <summary>
    /// Keys match exactly, including case, so a trailing slash or another spelling gets a 404. A
    /// new endpoint needs only a line here; signature check, transaction and season settling come
    /// with it.
    /// </summary>
    static readonly Dictionary<string, Func<Call, Reply>> Endpoints = new()
    {
        [Prefix + "new"] = AccountEndpoints.New,
        [Prefix + "load"] = AccountEndpoints.Load,
        [Prefix + "save"] = AccountEndpoints.Save,
        [Prefix + "overwrite"] = AccountEndpoints.Overwrite,
        [Prefix + "stageClear"] = StageClear.Report,
        [Prefix + "setNickname"] = Nicknames.Set,
        [Prefix + "join"] = KitAccounts.Join,
        [Prefix + "login"] = KitAccounts.Login,
        [Prefix + "check"] = KitAccounts.Check,
        [Prefix + "setLanguage"] = KitAccounts.SetLanguage,
        [Prefix + "roulette"] = call => Roulette.SpinOnServerTime(call, byVideo: false),
        [Prefix + "adsRoulette"] = call => Roulette.SpinOnServerTime(call, byVideo: true),
        [Prefix + "newRoulette"] = call => Roulette.SpinWithTimes(call, byVideo: false),
        [Prefix + "newAdsRoulette"] = call => Roulette.SpinWithTimes(call, byVideo: true),
        [Prefix + "checkDailyReward"] = DailyReward.Check,
        [Prefix + "updateDailyReward"] = DailyReward.Claim,
        [Prefix + "checkAdvertiseReward"] = VideoLadder.Check,
        [Prefix + "updateAdvertiseReward"] = VideoLadder.Claim,
        [Prefix + "checkGoldProfitReward"] = FreeCoins.Check,
        [Prefix + "updateGoldProfitReward"] = FreeCoins.Claim,
        [Prefix + "getMailList"] = Mailbox.List,
        [Prefix + "receiveMail"] = Mailbox.Receive,
        [Prefix + "checkRankingTicket"] = Tickets.Check,
        [Prefix + "checkStageRankingContentStatus"] = RankingViews.ContentStatus,
        [Prefix + "getRankingStageStatus"] = RankingViews.StageStatus,
        [Prefix + "getRankerList"] = RankingViews.RankerList,
        [Prefix + "getRankerData"] = RankingViews.RankerData,
        [Prefix + "startRankingStage"] = RankingStages.Start,
        [Prefix + "endRankingStage"] = RankingStages.End,
    };

    public async Task Serve(HttpContext context)
    {
        var path = context.Request.Path.Value ?? "";
        if (!Endpoints.TryGetValue(path, out var endpoint))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        try
        {
            using var reader = new StreamReader(context.Request.Body);
            var body = await reader.ReadToEndAsync(context.RequestAborted);
            // The work is finished before a byte is written, so a client that disconnects now
            // misses the reply but its changes stand.
            var reply = Answer(path, endpoint, body);
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.WriteAsync(reply.ToString(), context.RequestAborted);
        }
        catch (BadHttpRequestException error)
        {
            context.Response.StatusCode = error.StatusCode;
        }
    }

    Reply Answer(string path, Func<Call, Reply> endpoint, string body)
    {
        try
        {
            // Outside the transaction, so a request with a wrong signature is turned away before
            // the database is used.
            var form = Form.ReadSigned(body, options.RequestSalt);
            return database.InTransaction(() =>
            {
                // The clock is read once per request, so settling and the endpoint agree on the
                // season even when midnight passes between them.
                var call = new Call(form, database, options.Clock.GetUtcNow(), options);
                // Must come before the endpoint, which would otherwise read or add to last
                // season's standings. It shares the endpoint's transaction: if the endpoint
                // rejects the request, the settling is rolled back too and a later request repeats
                // it.
                Seasons.SettleIfOver(call);
                return endpoint(call);
            });
        }
        catch (InvalidRequestException error)
        {
            log.LogWarning("Rejected {Path}: {Reason}", path, error.Message);
            // The HTTP status stays 200; the client learns of the rejection from isError and the
            // reason in the message.
            return Reply.Error(error.Message);
        }
    }
}
