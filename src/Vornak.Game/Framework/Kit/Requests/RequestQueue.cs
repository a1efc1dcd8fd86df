using System.Diagnostics;

namespace Halcyne;

/// <summary>Sends requests in order, one at a time. It outlives scenes, so that no load overtakes a save.</summary>
sealed class RequestQueue
{
    readonly List<RequestModel> waiting = [];
    Task<HttpReply>? transfer;

    /// <summary>A reply has failed at the server's level: nothing more is sent in this run.</summary>
    bool isError;

    public int PostedCount { get; private set; }

    public RequestModel? InFlight { get; private set; }

    public void Add(RequestModel request)
    {
        PostedCount++;
        // A save carries the whole record, so a newer one makes a waiting one needless.
        if (request.IsSave) waiting.RemoveAll(other => other.IsSave);
        waiting.Add(request);
        SendNext();
    }

    public void DropOrphans()
    {
        // A question of an ended scene has nobody to answer; a claim or a report must reach the server all the same.
        waiting.RemoveAll(request => request.IsOrphan && !request.MustArrive);
        // A load that has timed out must not hold up the next try.
        if (InFlight is { IsOrphan: true, IsLoad: true }) (InFlight, transfer) = (null, null);
        SendNext();
    }

    public void Flush(TimeSpan limit)
    {
        var clock = Stopwatch.StartNew();
        while (transfer is { } current && limit - clock.Elapsed is { Ticks: > 0 } left && current.Wait(left)) Finish(current);
    }

    void SendNext()
    {
        if (isError) waiting.Clear();
        if (InFlight is not null || waiting.Count == 0) return;
        InFlight = waiting[0];
        waiting.RemoveAt(0);
        var started = transfer = InFlight.SignAndSend();
        App.WhenDone(started, () => Finish(started));
    }

    void Finish(Task<HttpReply> finished)
    {
        if (finished != transfer) return;
        var response = new Response(finished.Result, isJsonBase: true);
        isError |= response.error is not null && !InFlight!.IsOrphan;
        try
        {
            InFlight!.Answer(response);
        }
        finally
        {
            (InFlight, transfer) = (null, null);
            SendNext();
        }
    }
}
