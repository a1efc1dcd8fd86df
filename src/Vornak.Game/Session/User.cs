using System.Globalization;

namespace Halcyne;

/// <summary>The game's facade to its server and to the platform's services: one operation per endpoint.</summary>
public static partial class User
{
    public const string UrlPath = "/game/user/v3/";
    public const string trueStr = "true";
    public const string coinIncrementKey = "coin_rate";

    static readonly PerRun<JsonAuth> identity = new(() => new JsonAuth());

    /// <summary>Who the player is to the kit and to the game services.</summary>
    public static JsonAuth data { get => identity.Value; private set => identity.Value = value; }

    public static bool HasSocialId => data.google_play_game_uid != "" || data.game_center_uid != "";

    static (string, object) AccountId => (Key.local_user_id, Init.LocalUserId);

    public static string AddressOf(string endpoint) => Settings.Current.ServerAddress + UrlPath + endpoint;

    /// <summary>
    /// The settling of a claim that the server pays into its record. The copy on this machine fell behind when it was sent,
    /// for a lost reply may hide a payment; so the claim only has to arrive.
    /// </summary>
    static void PaidByServer(Response response) { }

    static void Post(
        string endpoint, (string Name, object Value)[] fields, Action<Response> reply, Action<Response>? settle = null,
        bool isKept = false)
    {
        FormFields form = [];
        foreach (var (name, value) in fields) form.Add(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);
        Request.Instance.Post(AddressOf(endpoint), form, reply, settle, isKept);
    }

    /// <summary>Answers with a usable reply, or with none: at once while offline, else when the request has failed.</summary>
    static void Ask(string endpoint, Action<Response?> callback, params (string, object)[] fields)
    {
        if (Init.HasBeenUnconnected) callback(null);
        else Post(endpoint, fields, response => callback(response.IsUsable ? response : null));
    }

    /// <summary>
    /// As <see cref="Ask"/>, for a grant that the server pays: it is sent even when its scene ends first, and a kept one,
    /// whose grant the player has seen already, waits for the next run if need be.
    /// </summary>
    static void Claim(string endpoint, Action<Response?> callback, bool isKept, params (string, object)[] fields)
    {
        if (Init.HasBeenUnconnected)
        {
            callback(null);
            return;
        }
        UnsentChanges.FallBehind();
        Post(endpoint, fields, response => callback(response.IsUsable ? response : null), PaidByServer, isKept);
    }

    /// <summary>As <see cref="Ask"/>, but while offline there is no answer at all.</summary>
    static void AskIfOnline(string endpoint, Action<Response?> callback, params (string, object)[] fields)
    {
        if (!Init.HasBeenUnconnected) Ask(endpoint, callback, fields);
    }
}
