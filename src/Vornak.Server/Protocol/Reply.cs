using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vornak.Server.Protocol;

/// <summary>The answer to a request: the base fields, a payload in "message", and at times fields beside them.</summary>
sealed class Reply
{
    readonly JsonObject json;

    Reply(bool isError, string message, string languageTag = "", string languageId = "") =>
        json = new() { ["isError"] = isError, ["message"] = message, ["languageTag"] = languageTag, ["languageId"] = languageId };

    public static Reply Text(string message = "") => new(false, message);

    public static Reply Payload(object payload) => Text(JsonSerializer.Serialize(payload));

    /// <summary>An ordinary "no" that the game words in the player's language.</summary>
    public static Reply Refusal(string languageTag, string languageId) => new(false, "", languageTag, languageId);

    /// <summary>Stops the game's requests for the rest of its run, so it is never the answer to a sound request.</summary>
    public static Reply Error(string reason) => new(true, reason);

    /// <summary>The answer of every endpoint that changes the player's record on the game's word.</summary>
    /// <param name="revision">For a saved record, the revision that it now is.</param>
    /// <param name="stale">A saved record that a newer one from elsewhere has overtaken, and that was not taken.</param>
    public static Reply Saved(
        int accountId, bool forceReload = false, bool unmatchedToken = false, int revision = 0, bool stale = false) =>
        Payload(new
        {
            local_user_id = accountId,
            is_force_reload = forceReload,
            is_unmatched_token = unmatchedToken,
            revision,
            is_stale = stale,
        });

    /// <summary>A reply whose fields stand beside the base fields.</summary>
    public static Reply Fields(object fields)
    {
        var reply = Text();
        foreach (var (name, value) in JsonSerializer.SerializeToNode(fields)!.AsObject()) reply.json[name] = value?.DeepClone();
        return reply;
    }

    /// <summary>ISO 8601 with a numeric offset, which the game reads as its own local time.</summary>
    public static string Time(DateTimeOffset time) => time.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture);

    public override string ToString() => json.ToJsonString();
}
