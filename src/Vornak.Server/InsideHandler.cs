namespace Vornak.Server;

/// <summary>
/// Hands what is asked of <see cref="GameServer.InsideAddress"/> to a server started inside the program, in memory, and
/// all else to the network.
/// </summary>
/// <param name="server">May still be starting: a request waits for it, and fails as the network would where it failed.</param>
public sealed class InsideHandler(Task<GameServer> server, HttpMessageHandler network) : DelegatingHandler(network)
{
    protected override async Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri?.Host != GameServer.InsideHost) return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        GameServer started;
        try
        {
            started = await server.WaitAsync(cancellationToken).ConfigureAwait(false);
        }
        catch (Exception error) when (error is not OperationCanceledException)
        {
            throw new HttpRequestException("The game server did not start.", error);
        }
        return await started.Answer(request, cancellationToken).ConfigureAwait(false);
    }

    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        request.RequestUri?.Host != GameServer.InsideHost
            ? base.Send(request, cancellationToken)
            : SendAsync(request, cancellationToken).GetAwaiter().GetResult();
}
