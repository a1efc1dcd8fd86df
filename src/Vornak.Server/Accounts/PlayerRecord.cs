using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vornak.Server.Accounts;

/// <summary>The game's saved record. The server knows the few fields that it pays into and carries the rest untouched.</summary>
sealed class PlayerRecord
{
    const int MaxPromotionTickets = 999;

    const string CountedKey = "countedBattles";
    const string RevisionKey = "serverRevision";
    const string AppliedKey = "appliedGrants";

    static readonly string[] Amounts = ["coin", "dia", "bestScore", "zombieKillCount", "playCount", "ranking_ticket"];

    readonly JsonObject json;

    PlayerRecord(JsonObject json) => this.json = json;

    public string Token => Text("token");

    public string Nickname => Text("nickName");

    public int BanCode => Count("ban_code");

    public double BestScore => Number(json["bestScore"]);

    public int BestStage => Count("bestStageIndex");

    public int BestPlanet => Count("bestPlanetIndex");

    public int Tickets
    {
        get => Count("ranking_ticket");
        set => json["ranking_ticket"] = value;
    }

    public string TicketClock
    {
        get => Text("sync_ranking_ticket_time");
        set => json["sync_ranking_ticket_time"] = value;
    }

    public static PlayerRecord Parse(string text)
    {
        try
        {
            if (JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false }) is JsonObject json
                && Amounts.All(name => !json.ContainsKey(name) || IsAmount(json[name])))
            {
                // Broken escapes only show when the text is written again.
                _ = json.ToJsonString();
                return new(json);
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // Rejected below, like any other unsound record.
        }
        throw new InvalidRequestException("the record is not a JSON object with sound amounts");
    }

    public void Set(string name, JsonNode value) => json[name] = value;

    /// <summary>The server's revision that the game's record grew from, if it knows one.</summary>
    public int? ServerRevision =>
        json[RevisionKey] is JsonValue value && value.TryGetValue(out int revision) && revision >= 0 ? revision : null;

    /// <summary>The ids of the grants and saves that the game applied to the record since that revision.</summary>
    public IEnumerable<string> AppliedGrants =>
        (json[AppliedKey] as JsonArray)?.Select(id => id is JsonValue value && value.TryGetValue(out string? text) ? text : null)
        .OfType<string>() ?? [];

    /// <summary>Makes the record the server's own at a revision: it carries nothing that the server lacks.</summary>
    public void Rebase(int revision)
    {
        json[RevisionKey] = revision;
        json[AppliedKey] = new JsonArray();
    }

    /// <summary>How much of the game's pending battles of that name the record holds already.</summary>
    public (double Coins, int Diamonds, int Kills, int Plays) CountedBattles(string name) =>
        json[CountedKey] is JsonObject counted && counted["id"] is JsonValue id && id.TryGetValue(out string? text)
        && text == name
            ? (Number(counted["rewardCoin"]), Whole(counted["rewardDia"]), Whole(counted["zombieKillCount"]),
                Whole(counted["playCount"]))
            : default;

    public void CountBattles(string name, double coins, int diamonds, int kills, int plays) => json[CountedKey] = new JsonObject
    {
        ["rewardCoin"] = coins,
        ["rewardDia"] = diamonds,
        ["zombieKillCount"] = kills,
        ["playCount"] = plays,
        ["id"] = name,
    };

    public void AddCoins(double coins) => json["coin"] = Math.Min(Number(json["coin"]) + coins, double.MaxValue);

    public void AddDiamonds(int diamonds) => Add("dia", diamonds);

    public void Add(string name, int amount) => json[name] = (int)Math.Min((long)Count(name) + amount, int.MaxValue);

    public void Raise(string name, int value) => json[name] = Math.Max(Count(name), value);

    public void AddPromotionTicket(int itemType, string mirrorField)
    {
        var rows = (json["ticketDatas"] as JsonArray)?.OfType<JsonObject>();
        if (rows?.FirstOrDefault(row => Number(row["ticketType"]) == itemType) is not { } row) return;
        var count = (int)Math.Clamp(Number(row["ObtainCount"]) + 1, 0, MaxPromotionTickets);
        row["ObtainCount"] = count;
        json[mirrorField] = count;
    }

    /// <summary>The record as other players may see it.</summary>
    public JsonObject WithoutToken()
    {
        var copy = json.DeepClone().AsObject();
        copy.Remove("token");
        return copy;
    }

    public override string ToString() => json.ToJsonString();

    string Text(string name) => json[name] is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    int Count(string name) => Whole(json[name]);

    static int Whole(JsonNode? node) => (int)Math.Clamp(Number(node), 0, int.MaxValue);

    static double Number(JsonNode? node) => IsAmount(node) ? Value(node!) : 0;

    static bool IsAmount(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.Number && Value(node) is >= 0 and <= double.MaxValue;

    static double Value(JsonNode node) =>
        node.AsValue().TryGetValue(out int whole) ? whole : node.AsValue().TryGetValue(out double real) ? real : double.NaN;
}
