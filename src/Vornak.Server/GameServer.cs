using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;

namespace Vornak.Server;

/// <summary>A running game server: HTTP in front of one SQLite file. Disposing stops it and releases the file.</summary>
public sealed class GameServer : IDisposable
{
    static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    readonly WebApplication app;
    readonly Database database;
    bool isDisposed;

    GameServer(ServerOptions options, bool handlesSignals)
    {
        Options = options;
        DatabasePath = Path.Combine(options.DataDir, "server.db");
        var log = options.Logging.CreateLogger<GameServer>();
        Directory.CreateDirectory(options.DataDir);
        database = DatabaseFile.Open(DatabasePath, log);

        var api = new GameApi(database, options, log);
        var files = new FileShelf(options.FilesDir ?? Path.Combine(options.DataDir, "files"));
        app = CreateHost(options, handlesSignals);
        app.Run(context => HttpMethods.IsPost(context.Request.Method) ? api.Serve(context) : files.Serve(context));
        try
        {
            OffThread(() => app.StartAsync());
        }
        catch
        {
            Dispose();
            throw;
        }
        BaseAddress = app.Urls.First();
    }

    /// <summary>The address to post to, without a trailing slash.</summary>
    public string BaseAddress { get; }

    public string DatabasePath { get; }

    public ServerOptions Options { get; }

    /// <summary>Starts a server inside the calling program and returns once it listens.</summary>
    public static GameServer Start(ServerOptions options) => new(options, handlesSignals: false);

    internal static GameServer StartStandalone(ServerOptions options) => new(options, handlesSignals: true);

    internal void WaitForShutdown() => app.WaitForShutdown();

    public void Dispose()
    {
        if (isDisposed) return;
        isDisposed = true;
        OffThread(async () =>
        {
            await app.StopAsync();
            await app.DisposeAsync();
        });
        database.Dispose();
    }

    static WebApplication CreateHost(ServerOptions options, bool handlesSignals)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = GameApi.MaxBodyBytes;
        });
        builder.Services.AddSingleton(options.Logging);
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        if (!handlesSignals) builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        return builder.Build();
    }

    // The caller's thread may have a synchronisation context that it is about to block.
    static void OffThread(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    /// <summary>Leaves Ctrl+C and termination to the program that the server runs in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
