using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using Microsoft.Xna.Framework.Graphics;
using Vornak.Desktop.Rendering;
using Vornak.Desktop.Services;
using Vornak.Desktop.Sound;
using Vornak.Desktop.Storage;
using Vornak.Desktop.Window;
using Vornak.Framework;
using Vornak.Scenes;
using Vornak.Server;

namespace Vornak.Desktop;

/// <summary>One run in a window: starts everything in order, and stops it in reverse.</summary>
public static class Launcher
{
    /// <summary>A signal has asked to quit. Unlike the game's own flag, the boot does not clear it.</summary>
    static volatile bool isQuitAsked;

    /// <param name="rider">Goes along with the window's loop, where one plays in place of a person.</param>
    public static void Play(Func<LaunchOptions> configure, IWindowRider? rider = null)
    {
        NativeHeap.Tune();
        WarmUp.Start([typeof(App).Assembly, typeof(ConstValue).Assembly, typeof(SceneCatalogue).Assembly, typeof(Launcher).Assembly],
            then: () =>
            {
                Halcyne.Json.Prepare(Halcyne.User.RecordsOfTheStart);
                LocalGameServices.Rehearse();
            });
        var gallery = new Gallery(new SystemFonts(() => Halcyne.User.language));
        // The vector library's first drawings take longer than the settings and the window: they are read beside them.
        _ = gallery.ReadAhead(MainWindow.TitleArt);
        var options = configure();
        if (!Sdl.StartVideo()) throw new StartupException("Vornak needs a display to open its window on, and found none.");
        using var folder = new DataFolder(options.DataDir);
        try
        {
            Play(options, folder, gallery, rider);
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            throw new StartupException($"Vornak needs OpenGL: {error.GetBaseException().Message}");
        }
        catch (Exception error) when (error is not (StartupException or ContentException))
        {
            throw new StartupException($"Vornak crashed: {error.Message} The details are in {CrashLog.Write(folder, error)}");
        }
    }

    static void Play(LaunchOptions options, DataFolder folder, Gallery gallery, IWindowRider? rider)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            Console.Error.WriteLine($"Vornak crashed. The details are in {CrashLog.Write(folder, crash.ExceptionObject)}");
        var log = new GameLog(folder, isVerbose: options.Settings.Developer);

        // The logo needs none of these, so they are made beside it.
        var server = options.Settings.ServerAddress == "" ? Task.Run(() => StartServer(options, folder)) : null;
        var tables = Task.Run(() => new Data.GameTables(Content.ReadText));
        var sounds = Task.Run(() => new SoundBook(Path.Combine(Content.Folder, "sound")));
        using var stopServer = new Finally(() => server?.ContinueWith(started =>
        {
            if (started.IsCompletedSuccessfully) started.Result.Dispose();
        }).Wait());

        var speakers = new Speakers(sounds);
        var fonts = gallery.Fonts;
        var reminders = new Reminders(TimeProvider.System);

        // The game boots, and steps and rasterises its first frame, while the window opens; the window waits for it.
        var firstFrame = Task.Run(() =>
        {
            var platform = DesktopPlatform.Create(folder, TimeProvider.System, log.Write, new Sdl.Clipboard());
            if (server is not null)
            {
                var started = server.ContinueWith(start => start.Result.Server);
                platform = platform with { Http = new InsideHandler(started, platform.Http) };
            }
            App.Boot(platform with { Audio = speakers, Font = fonts, Notifications = reminders },
                SceneCatalogue.All, Random.Shared.Next());
            // The boot begins a run that is not quitting: a signal that came before it would be forgotten.
            if (isQuitAsked) App.Quit();
            Settings.Current = options.Settings;
            if (server is not null) Settings.Current.AwaitServer(server.ContinueWith(started => started.Result.Server.BaseAddress));
            Scene.Load(SceneCatalogue.First);
            App.Tick();
            return new Sketch(gallery, Screen.Width, Screen.Height).Rasterise();
        });
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var termination = QuitOn(PosixSignal.SIGTERM);
        using var window = new MainWindow(
            gallery, speakers, reminders, firstFrame, new StartUpWork(server, tables, sounds), rider);
        window.Run();
        App.Shutdown();
        DesktopPlatform.Close(Platform.Current);
    }

    static BuiltInServer StartServer(LaunchOptions options, DataFolder folder)
    {
        var configuration = options.Configuration;
        var logging = LoggerFactory.Create(builder =>
            builder.SetMinimumLevel(Microsoft.Extensions.Logging.LogLevel.Warning).AddSimpleConsole());
        var server = GameServer.StartInside(new ServerOptions
        {
            DataDir = folder.Root,
            RequestSalt = options.Settings.RequestSalt,
            MinClientVersion = configuration[nameof(ServerOptions.MinClientVersion)],
            RankingOpen = configuration.GetValue(nameof(ServerOptions.RankingOpen), true),
            Logging = logging,
        });
        if (options.Settings.Developer) SampleFiles.Publish(folder.PathOf("files"));
        return new BuiltInServer(server, logging);
    }

    sealed record BuiltInServer(GameServer Server, ILoggerFactory Logging) : IDisposable
    {
        public void Dispose()
        {
            Server.Dispose();
            Logging.Dispose();
        }
    }

    /// <summary>Ends the run as the quit button does, so that a save on its way still arrives.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second Ctrl+C ends a game that hangs.
        context.Cancel = signal == PosixSignal.SIGTERM || !(isQuitAsked || App.IsQuitting);
        isQuitAsked = true;
        App.Quit();
    });

    sealed class Finally(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
