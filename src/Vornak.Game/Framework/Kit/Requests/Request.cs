global using FormFields = System.Collections.Generic.OrderedDictionary<string, string>;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Halcyne;

/// <summary>A scene's way to the game server. Requests go out one at a time; their callbacks end with the scene.</summary>
public partial class Request : Component
{
    static readonly PerRun<Request?> instance = new();
    static readonly PerRun<RequestQueue> queue = new(() => new RequestQueue());

    public static Request Instance =>
        instance.Value = instance.Value.OrNull() ?? Scene.Find<Request>() ?? Scene.Create<Request>("RequestHelper");

    public static int RequestCount => queue.Value.PostedCount;

    /// <summary>Whether what an earlier scene posted is still on its way.</summary>
    public static bool IsEarlierSceneUnsettled => queue.Value.InFlight?.IsOrphan == true;

    /// <summary>Whether a request of any scene is in flight.</summary>
    public static bool IsBusy => queue.Value.InFlight is not null;

    public bool IsRequestProcessing => IsBusy;

    public static string SHA256Hash(string data, bool isSalt) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(isSalt ? data + Settings.Current.RequestSalt : data)));

    public static string GetTimestamp() => Clock.UtcNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>Blocks until everything posted has been answered, or the time is up.</summary>
    public static void Flush(TimeSpan limit) => queue.Value.Flush(limit);

    public void Post(string url, Action<Response> callback) => Post(url, [], callback);

    /// <param name="settle">
    /// Book-keeping that sees the reply first, and also when the scene has ended meanwhile. A request that has it changes
    /// what the server holds, so it is sent even after its scene has ended; one without it is a question, dropped then.
    /// </param>
    /// <param name="keptId">The claim that waits in the preference store under this id until it is answered.</param>
    public void Post(string url, FormFields data, Action<Response> callback, Action<Response>? settle = null, string? keptId = null)
    {
        if (keptId is not null)
        {
            KeptClaims.Sending(keptId);
            var then = settle;
            settle = response =>
            {
                KeptClaims.Settle(keptId, response);
                then?.Invoke(response);
            };
        }
        queue.Value.Add(new RequestModel(this, url, data, callback, settle));
    }

    /// <summary>Sends again the kept claims of an earlier run, or of a try that did not get through.</summary>
    /// <returns>How many there were.</returns>
    public static int ResendKeptClaims()
    {
        var count = 0;
        foreach (var (id, url, form) in KeptClaims.Waiting())
        {
            queue.Value.Add(new RequestModel(Instance, url, form, _ => { }, response => KeptClaims.Settle(id, response)));
            count++;
        }
        return count;
    }

    protected override void OnDestroy() => queue.Value.DropOrphans();
}
