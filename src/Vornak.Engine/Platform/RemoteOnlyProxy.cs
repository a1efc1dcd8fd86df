using System.Net;

namespace Vornak.Engine;

/// <summary>The system's proxy, except for this machine: a proxy cannot reach a server that listens on loopback.</summary>
sealed class RemoteOnlyProxy : IWebProxy
{
    public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

    public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

    public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
}
