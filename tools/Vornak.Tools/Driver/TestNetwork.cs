using System.Net;

namespace Vornak.Tools.Driver;

public enum NetworkState
{
    Up,

    /// <summary>The device knows that it is offline.</summary>
    Down,

    /// <summary>The device believes that it is online, but nothing gets through.</summary>
    Dropping,

    /// <summary>Requests reach the server, and its replies are lost.</summary>
    LosingReplies,

    /// <summary>Requests are never answered.</summary>
    Stalled,

    /// <summary>Replies are not what the game expects.</summary>
    Garbling,
}

/// <summary>
/// The way to the real server, with faults on demand. It answers before it returns, so a reply always arrives in the
/// next frame however fast frames run.
/// </summary>
public sealed class TestNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public NetworkState State { get; set; }

    /// <summary>The last part of the address of each request so far, such as "save".</summary>
    public List<string> Endpoints { get; } = [];

    /// <summary>The server answers at once, but the replies are held back until <see cref="ReleaseReplies"/>.</summary>
    public bool IsHoldingReplies { get; set; }

    /// <summary>The replies held back so far, in the order the server gave them.</summary>
    readonly Queue<(TaskCompletionSource<HttpResponseMessage> Arrival, HttpResponseMessage Reply)> held = [];

    public int HeldCount => held.Count;

    /// <summary>Lets the held replies arrive, and stops holding new ones.</summary>
    public void ReleaseReplies()
    {
        IsHoldingReplies = false;
        while (held.TryDequeue(out var late)) late.Arrival.SetResult(late.Reply);
    }

    /// <summary>Loses the held replies, whose requests the server has taken, as a connection that breaks late; stops holding.</summary>
    public void LoseHeldReplies()
    {
        IsHoldingReplies = false;
        while (held.TryDequeue(out var late))
        {
            late.Reply.Dispose();
            late.Arrival.SetException(new HttpRequestException("The connection broke."));
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Endpoints.Add(request.RequestUri!.Segments[^1]);
        if (State == NetworkState.LosingReplies) Send(request, cancellationToken).Dispose();
        if (State == NetworkState.Up && IsHoldingReplies)
        {
            var arrival = new TaskCompletionSource<HttpResponseMessage>();
            held.Enqueue((arrival, Exchange(request, cancellationToken)));
            return arrival.Task;
        }
        return State switch
        {
            NetworkState.Up => Task.FromResult(Exchange(request, cancellationToken)),
            NetworkState.Stalled => new TaskCompletionSource<HttpResponseMessage>().Task,
            NetworkState.Garbling => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent("<html>") }),
            _ => throw new HttpRequestException("The network is down."),
        };
    }

    HttpResponseMessage Exchange(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        using var reply = Send(request, cancellationToken);
        var body = new MemoryStream();
        reply.Content.CopyTo(body, null, cancellationToken);
        return new HttpResponseMessage(reply.StatusCode) { Content = new ByteArrayContent(body.ToArray()) };
    }
}
