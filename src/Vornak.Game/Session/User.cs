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

    internal static FormFields FormOf((string Name, object Value)[] fields)
    {
        FormFields form = [];
        foreach (var (name, value) in fields) form.Add(name, Convert.ToString(value, CultureInfo.InvariantCulture)!);
        return form;
    }

    static void Post(string endpoint, (string Name, object Value)[] fields, Action<Response> reply, Action<Response>? settle = null) =>
        Request.Instance.Post(AddressOf(endpoint), FormOf(fields), reply, settle);

    /// <summary>Answers with a usable reply, or with none: at once while offline, else when the request has failed.</summary>
    static void Ask(string endpoint, Action<Response?> callback, params (string, object)[] fields)
    {
        if (Init.HasBeenUnconnected) callback(null);
        else Post(endpoint, fields, response => callback(response.IsUsable ? response : null));
    }

    /// <summary>As <see cref="Ask"/>, but while offline there is no answer at all.</summary>
    static void AskIfOnline(string endpoint, Action<Response?> callback, params (string, object)[] fields)
    {
        if (!Init.HasBeenUnconnected) Ask(endpoint, callback, fields);
    }
}
