/*
 * Starts a server on a temporary folder, fills it with accounts and has one client send it two
 * requests a round, one after the other. The early rounds go unrecorded, and the times of both
 * requests are pooled into one percentile.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Vornak.Server;
using Vornak.Tools.Driver;

namespace Vornak.Tools.Bench;

/// <summary>Times the ranking lobby's requests, over HTTP, against a crowded season.</summary>
public static class RankingBench
{
    const int WarmUpRounds = 20;
    const int Rounds = 300;

    /// <summary>The 99th percentile of the status and list replies, in milliseconds.</summary>
    public static double ReplyMsP99(int accounts = 100_000)
    {
        var folder = Directory.CreateTempSubdirectory("vornak-bench-");
        // The server and client are declared inside the try, so both are disposed before the
        // finally deletes their folder.
        try
        {
            var clock = new FakeTimeProvider(DateTimeOffset.UtcNow);
            using var server = GameServer.Start(new ServerOptions { DataDir = folder.FullName, Clock = clock });
            using var client = new ServerClient(server);
            client.AddRankers(accounts);

            var random = new Random(1);
            List<double> times = [];
            for (var round = -WarmUpRounds; round < Rounds; round++)
            {
                var id = random.Next(1, accounts + 1);
                var status = Measure(() => client.Text("getRankingStageStatus", new { local_user_id = id }));
                var list = Measure(() => client.Text("getRankerList", new { local_user_id = id, begin = 0, end = 99 }));
                if (round >= 0) times.AddRange(status, list);
            }
            // 300 rounds of two replies give 600 times, so this takes index 594 of the sorted
            // list, with five above it.
            return times.Order().ElementAt(times.Count * 99 / 100);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static double Measure(Action request)
    {
        var start = Stopwatch.GetTimestamp();
        request();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
