using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Vornak.Server;

namespace Vornak.Tools.Driver;

/// <summary>Talks to a game server without a game: signed posts over HTTP, and its database for what no endpoint does.</summary>
public sealed class ServerClient(GameServer server) : IDisposable
{
    public HttpClient Http { get; } = new(new InsideHandler(Task.FromResult(server), new SocketsHttpHandler { UseProxy = false }))
    {
        BaseAddress = new(server.BaseAddress),
    };

    public string Salt { get; set; } = server.Options.RequestSalt;

    public string Version { get; set; } = "1.05.00";

    /// <summary>Posts the properties of <paramref name="fields"/> as a signed form.</summary>
    public HttpResponseMessage Send(string endpoint, object fields)
    {
        var form = fields.GetType().GetProperties()
            .Select(field => (field.Name, Value: Convert.ToString(field.GetValue(fields), CultureInfo.InvariantCulture)!))
            .Concat<(string Name, string Value)>(
                [("timestamp", "2026-01-01 00:00:00"), ("language", "English"), ("client_version", Version)])
            .ToList();
        var signed = string.Concat(form.Select(field => field.Name + field.Value)) + Salt;
        form.Add(("hmac", Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(signed)))));
        using var request = new HttpRequestMessage(HttpMethod.Post, "/game/user/v3/" + endpoint);
        request.Content = new FormUrlEncodedContent(form.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        return Http.Send(request);
    }

    /// <summary>The whole reply.</summary>
    public JsonNode Post(string endpoint, object fields)
    {
        using var response = Send(endpoint, fields).EnsureSuccessStatusCode();
        return JsonNode.Parse(response.Content.ReadAsStream())!;
    }

    /// <summary>The payload of a reply that is no error.</summary>
    public string Text(string endpoint, object fields)
    {
        var reply = Post(endpoint, fields);
        var message = (string)reply["message"]!;
        return (bool)reply["isError"]! ? throw new InvalidOperationException($"{endpoint} was rejected: {message}") : message;
    }

    public JsonNode Payload(string endpoint, object fields) => JsonNode.Parse(Text(endpoint, fields))!;

    /// <summary>Runs statements on the server's database and returns the first value that they select.</summary>
    public object? Sql(string statements)
    {
        using var connection = new SqliteConnection($"Data Source={server.DatabasePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statements;
        return command.ExecuteScalar();
    }

    /// <summary>Fills this season's standings with the accounts 1 to <paramref name="count"/>, mostly on low levels.</summary>
    public void AddRankers(int count)
    {
        // Any request opens the current season, which would otherwise settle these standings at once.
        Post("check", new { hcy_user_id = -1 });
        Sql($$"""
            WITH RECURSIVE ids (id) AS (SELECT 1 UNION ALL SELECT id + 1 FROM ids WHERE id < {{count}})
            INSERT INTO accounts (id, token, nickname, nickname_key, best_score, ledger, record)
            SELECT id, 'token', 'Ranker ' || id, 'RANKER ' || id, 9e8 / id, '{}', '{}' FROM ids;
            INSERT INTO standings (account_id, level)
            SELECT id, 1 + 29 * 20 / (19 + id) FROM accounts WHERE id <= {{count}} ORDER BY id;
            """);
    }

    public void Dispose() => Http.Dispose();
}
