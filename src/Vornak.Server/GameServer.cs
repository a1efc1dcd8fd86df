using System.Runtime.InteropServices;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging;

namespace Vornak.Server;

/// <summary>A running game server: HTTP in front of one SQLite file. Disposing stops it and releases the file.</summary>
public sealed partial class GameServer : IDisposable
{
    static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    readonly KestrelServer? server;
    readonly Database database;
    readonly RequestDelegate serve;
    readonly ILogger log;
    bool isDisposed;

    GameServer(ServerOptions options, bool listens)
    {
        Options = options;
        DatabasePath = Path.Combine(options.DataDir, "server.db");
        log = options.Logging.CreateLogger<GameServer>();
        Directory.CreateDirectory(options.DataDir);
        database = DatabaseFile.Open(DatabasePath, log);

        var api = new GameApi(database, options, log);
        var files = new FileShelf(options.FilesDir ?? Path.Combine(options.DataDir, "files"));
        serve = context => HttpMethods.IsPost(context.Request.Method) ? api.Serve(context) : files.Serve(context);
        if (!listens)
        {
            BaseAddress = InsideAddress;
            return;
        }

        server = CreateServer(options);
        var addresses = server.Features.GetRequiredFeature<IServerAddressesFeature>().Addresses;
        foreach (var url in options.Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
            addresses.Add(url);
        try
        {
            OffThread(() => server.StartAsync(new Application(serve), CancellationToken.None));
        }
        catch
        {
            Dispose();
            throw;
        }
        BaseAddress = addresses.First();
    }

    /// <summary>The address to post to, without a trailing slash.</summary>
    public string BaseAddress { get; }

    public string DatabasePath { get; }

    public ServerOptions Options { get; }

    /// <summary>Starts a server inside the calling program and returns once it listens.</summary>
    public static GameServer Start(ServerOptions options) => new(options, listens: true);

    /// <summary>Returns on Ctrl+C or termination, which a server that runs on its own stops on.</summary>
    internal static void WaitForShutdown()
    {
        using var stop = new ManualResetEventSlim();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        stop.Wait();

        void Stop(PosixSignalContext context)
        {
            context.Cancel = true;
            stop.Set();
        }
    }

    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        if (server is { } listening)
        {
            OffThread(async () =>
            {
                using var patience = new CancellationTokenSource(ShutdownTimeout);
                await listening.StopAsync(patience.Token);
                listening.Dispose();
            });
        }
        database.Dispose();
    }

    // Kestrel alone, without the host around it: the game starts this server inside itself and has no use for the rest.
    static KestrelServer CreateServer(ServerOptions options)
    {
        var kestrel = new KestrelServerOptions { AddServerHeader = false };
        kestrel.Limits.MaxRequestBodySize = GameApi.MaxBodyBytes;
        var transport = new SocketTransportFactory(Microsoft.Extensions.Options.Options.Create(new SocketTransportOptions()), options.Logging);
        return new KestrelServer(Microsoft.Extensions.Options.Options.Create(kestrel), transport, options.Logging);
    }

    // The caller's thread may have a synchronisation context that it is about to block.
    static void OffThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Gives each request a context over what Kestrel read, and hands it to the API.</summary>
    sealed class Application(RequestDelegate serve) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public Task ProcessRequestAsync(HttpContext context) => serve(context);

        public void DisposeContext(HttpContext context, Exception? exception) { }
    }
}
