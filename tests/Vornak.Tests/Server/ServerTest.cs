/*
 * Gives a derived test class a GameServer of its own, with a temporary data folder, a fake clock
 * and a client. The constructor calls Start, so a test begins with the server running. Calling
 * Stop and then Start within a test replaces server and client but keeps the folder and the clock,
 * so stored data and the time reached carry over. The request helpers all go through the current
 * Client.
 */
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Vornak.Server;

namespace Vornak.Tests.Server;

/// <summary>A real server on a clock that the test drives, starting on a Wednesday at noon.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Record = """
        {"coin":100,"dia":10,"ranking_ticket":3,
         "ticketDatas":[{"ticketType":6,"ObtainCount":0},{"ticketType":0,"ObtainCount":999}]}
        """;

    /// <summary>
    /// Property initialisers run before this body, so Folder and Clock are ready for Start. An
    /// override of IsInside is read here, before the derived constructor's body has run.
    /// </summary>
    protected ServerTest() => Start();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("vornak-server-").FullName;
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
    protected GameServer Server { get; private set; } = null!;
    protected ServerClient Client { get; private set; } = null!;

    public void Dispose()
    {
        Stop();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Reached in memory, as the game reaches the server it starts, rather than over a port.</summary>
    protected virtual bool IsInside => false;

    protected void Start()
    {
        var options = new ServerOptions { DataDir = Folder, Clock = Clock };
        Server = IsInside ? GameServer.StartInside(options) : GameServer.Start(options);
        Client = new ServerClient(Server);
    }

    protected void Stop()
    {
        Client.Dispose();
        Server.Dispose();
    }

    /// <summary>
    /// The returned id is what Save and Ask send, whereas Load finds the player by device.
    /// </summary>
    protected int New(string device = "ann") => int.Parse(Client.Text("new", new { data = Record, social_id = device }));

    protected JsonNode Load(string device = "ann") => Client.Payload("load", new { social_id = device });

    protected JsonNode Save(int id, JsonNode record) =>
        Client.Payload("save", new { data = record.ToJsonString(), local_user_id = id });

    protected JsonNode Ask(string endpoint, int id) => Client.Payload(endpoint, new { local_user_id = id });

    protected int Diamonds(string device = "ann") => (int)Load(device)["dia"]!;

    protected double Coins(string device = "ann") => (double)Load(device)["coin"]!;
}
