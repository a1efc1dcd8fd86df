using Microsoft.Extensions.Time.Testing;
using Vornak.Desktop.Rendering;
using Vornak.Desktop.Services;
using Vornak.Desktop.Storage;
using Vornak.Scenes;
using Vornak.Server;

namespace Vornak.Tools.Driver;

/// <summary>
/// The real game and the real server without a window, on a clock of their own. Any fault in a frame is thrown from the
/// call that ran it.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(Time.RealDelta);
    static readonly SystemFonts Fonts = new(() => User.language);
    static TestGame? running;

    readonly GameSetup setup;
    readonly List<string> faults = [];
    readonly Action? awaitStep;
    DataFolder? folder;
    Platform? desktop;
    int boots;

    /// <summary>Prepares a data folder and a server. Nothing runs until <see cref="Boot"/>.</summary>
    public TestGame(GameSetup? gameSetup = null)
    {
        setup = gameSetup ?? new GameSetup();
        DataDir = setup.DataDir ?? Directory.CreateTempSubdirectory("vornak-").FullName;
        Clock = setup.Host?.Clock ?? new FakeTimeProvider(setup.Start);
        Clock.SetLocalTimeZone(setup.TimeZone);
        Server = setup.Host?.Server ?? StartServer();
    }

    /// <summary>
    /// Plays a game that another loop runs, as the real window does: each frame waits for that loop to step it. It has no
    /// server, clock or data folder of its own, and is never booted.
    /// </summary>
    public static TestGame Riding(Action awaitStep) => new(awaitStep);

    TestGame(Action awaitStep)
    {
        (setup, this.awaitStep) = (new GameSetup(), awaitStep);
        (DataDir, Clock, Server) = ("", new FakeTimeProvider(), null!);
    }

    /// <summary>What to do when the tables no longer match their shipped hash.</summary>
    public const string StaleHashAdvice =
        "The tables have changed since their hash was made. Run: dotnet run --project tools/Vornak.Tools hash";

    public static string DefaultLanguage { get; set; } = "English";

    public string DataDir { get; }

    public FakeTimeProvider Clock { get; }

    public GameServer Server { get; private set; }

    public TestNetwork Network { get; } = new();

    public Outside Outside { get; } = new();

    /// <summary>The warnings and errors logged so far.</summary>
    public List<string> Complaints { get; } = [];

    /// <summary>Starts the game as its program does.</summary>
    public TestGame Boot(string scene = SceneCatalogue.First)
    {
        running?.Quit();
        (running, folder) = (this, new DataFolder(DataDir));
        desktop = DesktopPlatform.Create(folder, Clock, Note, Outside);
        var platform = desktop with
        {
            Device = desktop.Device with { SystemLanguage = setup.SystemLanguage },
            Browser = Outside,
            Audio = Outside,
            Font = Fonts,
            Http = Network,
            IsNetworkReachable = () => Network.State != NetworkState.Down,
        };
        App.Boot(setup.Platform?.Invoke(platform) ?? platform, SceneCatalogue.All, setup.Seed + 7919 * boots++);
        Settings.Current = new Settings { ServerAddress = Server.BaseAddress };
        setup.Settings?.Invoke(Settings.Current);
        // Stale tables would stop every battle behind a dialog, and the test would wait for it in vain.
        if (!IsTablesHashCurrent) throw new InvalidOperationException(StaleHashAdvice);
        Scene.Load(scene);
        return Frames(1);
    }

    /// <summary>The tables match the hash that is shipped with them, under the key in force.</summary>
    public static bool IsTablesHashCurrent => new DataEditor() is var tables && tables.CreateHash() == tables.ReadHashFile();

    /// <summary>Closes the window.</summary>
    public TestGame Quit()
    {
        if (running != this) return this;
        running = null;
        App.Shutdown();
        if (desktop is not null) DesktopPlatform.Close(desktop);
        folder?.Dispose();
        return this;
    }

    /// <summary>Ends the program at once, as a crash or a kill does: nothing is told, and nothing more is written.</summary>
    public TestGame Crash()
    {
        if (running != this) return this;
        running = null;
        folder?.Dispose();
        return this;
    }

    /// <summary>Stops the server, lets something happen to its files, and starts it again. It counts from the next boot.</summary>
    public TestGame RestartServer(Action? meanwhile = null)
    {
        Server.Dispose();
        meanwhile?.Invoke();
        Server = StartServer();
        return this;
    }

    public TestGame Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            if (awaitStep is not null)
            {
                awaitStep();
                continue;
            }
            Clock.Advance(Frame);
            App.Tick();
            if (faults.Count == 0) continue;
            var report = string.Join('\n', faults.Distinct().Take(3));
            faults.Clear();
            throw new InvalidOperationException(report);
        }
        return this;
    }

    public TestGame Play(double seconds) => Frames((int)Math.Ceiling(seconds / Frame.TotalSeconds));

    /// <summary>Plays until something holds, which it must within the time given.</summary>
    public TestGame PlayUntil(
        Func<bool> condition, double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds / Frame.TotalSeconds; !condition(); left--)
        {
            if (left <= 0) throw new TimeoutException($"After {seconds} s, still not: {what}\n{Describe()}");
            Frames(1);
        }
        return this;
    }

    /// <summary>Minimises the window for a while.</summary>
    public TestGame Minimise(TimeSpan time)
    {
        App.SetInBackground(true);
        Clock.Advance(time);
        App.SetInBackground(false);
        return Frames(1);
    }

    public void Dispose()
    {
        if (awaitStep is not null) return;
        Quit();
        // After a crash too, nothing may still be writing to the folder as it goes.
        if (desktop is not null) DesktopPlatform.Close(desktop);
        Network.Dispose();
        if (setup.Host is null) Server.Dispose();
        if (setup.DataDir is null) Directory.Delete(DataDir, recursive: true);
    }

    GameServer StartServer() => GameServer.Start(new ServerOptions { DataDir = DataDir, Clock = Clock });

    void Note(LogLevel level, string message)
    {
        if (level == LogLevel.Fault) faults.Add(message);
        else if (level != LogLevel.Info) Complaints.Add(message);
    }
}
