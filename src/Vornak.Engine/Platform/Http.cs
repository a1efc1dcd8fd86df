/*
 * Sends form posts and gets through one shared routine and hands back the status with the whole
 * body in memory. The client sits on the handler from Platform.Current, which must therefore be
 * set before the first request. The exceptions caught in Send become status 0 with an empty body,
 * so callers test IsFailure.
 */
namespace Vornak.Engine;

/// <param name="Status">The status code, or 0 when no reply arrived.</param>
public sealed record HttpReply(int Status, byte[] Body)
{
    public bool IsFailure => Status is 0 or >= 400;

    public string Text => System.Text.Encoding.UTF8.GetString(Body);
}

/// <summary>Form posts and plain gets. They never throw: a failed transport is a reply with status 0.</summary>
public static class Http
{
    /// <summary>
    /// 16 MiB, or 16,777,216 bytes. A longer body makes the client throw HttpRequestException,
    /// which Send turns into status 0.
    /// </summary>
    const int LargestReply = 16 << 20;

    /// <summary>
    /// The handler belongs to the platform, so disposing a client must not dispose it.
    /// </summary>
    static readonly PerRun<HttpClient> Client = new(() => new HttpClient(Platform.Current.Http, disposeHandler: false)
    {
        Timeout = TimeSpan.FromSeconds(30),
        MaxResponseContentBufferSize = LargestReply,
    });

    public static Task<HttpReply> Post(string url, IEnumerable<KeyValuePair<string, string>> form) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(form));

    public static Task<HttpReply> Get(string url) => Send(HttpMethod.Get, url, null);

    static async Task<HttpReply> Send(HttpMethod method, string url, HttpContent? content)
    {
        try
        {
            using var request = new HttpRequestMessage(method, url) { Content = content };
            using var reply = await Client.Value.SendAsync(request).ConfigureAwait(false);
            return new HttpReply((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException
                                      or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            return new HttpReply(0, []);
        }
    }
}
