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

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Endpoints.Add(request.RequestUri!.Segments[^1]);
        if (State == NetworkState.LosingReplies) Send(request, cancellationToken).Dispose();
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
