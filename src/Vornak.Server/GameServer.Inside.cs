using System.Net;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;
using Microsoft.Net.Http.Headers;

namespace Vornak.Server;

/// <summary>The server that the game starts inside itself, which its requests reach in memory.</summary>
public sealed partial class GameServer
{
    /// <summary>
    /// Where a server that opens no port is found, through <see cref="InsideHandler"/>: a name that no network knows.
    /// </summary>
    public const string InsideAddress = "http://" + InsideHost;

    internal const string InsideHost = "vornak.invalid";

    /// <summary>
    /// Starts a server that only the calling program reaches, at <see cref="InsideAddress"/>. It opens no port, and needs
    /// neither the web server nor sockets, which would cost the game that starts it some ten megabytes.
    /// </summary>
    public static GameServer StartInside(ServerOptions options) => new(options, listens: false);

    /// <summary>Answers a request in memory, as it would one that came over the network.</summary>
    internal async Task<HttpResponseMessage> Answer(HttpRequestMessage request, CancellationToken cancel)
    {
        var body = new MemoryStream();
        if (request.Content is not null) await request.Content.CopyToAsync(body, cancel).ConfigureAwait(false);
        if (body.Length > GameApi.MaxBodyBytes) return new(HttpStatusCode.RequestEntityTooLarge) { RequestMessage = request };
        body.Position = 0;

        var asked = new HttpRequestFeature
        {
            Protocol = "HTTP/1.1",
            Scheme = "http",
            Method = request.Method.Method,
            Path = PathString.FromUriComponent(request.RequestUri!.AbsolutePath).Value!,
            QueryString = request.RequestUri!.Query,
            Body = body,
        };
        var headers = request.Content is null ? request.Headers : request.Headers.Concat(request.Content.Headers);
        foreach (var (name, values) in headers) asked.Headers[name] = values.ToArray();
        var answered = new HttpResponseFeature();
        var reply = new MemoryStream();
        var replyBody = new StreamResponseBodyFeature(reply);
        var features = new FeatureCollection();
        features.Set<IHttpRequestFeature>(asked);
        features.Set<IHttpResponseFeature>(answered);
        features.Set<IHttpResponseBodyFeature>(replyBody);
        features.Set<IHttpRequestLifetimeFeature>(new HttpRequestLifetimeFeature { RequestAborted = cancel });
        try
        {
            // On a thread of the pool, as a request over the network is served: the caller may be a frame.
            await Task.Run(() => serve(new DefaultHttpContext(features)), cancel).ConfigureAwait(false);
            await replyBody.CompleteAsync().ConfigureAwait(false);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            // As the web server does: the fault is the server's own, and the caller gets an error status.
            log.LogError(error, "The request to {Path} failed.", asked.Path);
            return new(HttpStatusCode.InternalServerError) { RequestMessage = request };
        }

        var response = new HttpResponseMessage((HttpStatusCode)answered.StatusCode)
        {
            RequestMessage = request,
            Content = new ByteArrayContent(reply.ToArray()),
        };
        foreach (var (name, values) in answered.Headers)
        {
            if (name == HeaderNames.ContentLength) continue;
            if (!response.Headers.TryAddWithoutValidation(name, values.ToArray()))
                response.Content.Headers.TryAddWithoutValidation(name, values.ToArray());
        }
        return response;
    }
}
