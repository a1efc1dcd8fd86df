using System.Runtime;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Vornak.Desktop.Rendering;
using Vornak.Desktop.Services;
using Vornak.Desktop.Sound;

namespace Vornak.Desktop.Window;

/// <summary>The window, and the loop that steps and draws the booted game in it until one of them closes.</summary>
internal sealed class MainWindow : Game
{
    /// <summary>The art of the logo, which is read before anything else.</summary>
    public const string TitleArt = "title";

    const string Icon = "ui/app-icon";

    const string Title = "Vornak";

    static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(100);

    readonly StepTimer timer = new();
    readonly Gallery gallery;
    readonly Speakers speakers;
    readonly Reminders reminders;
    readonly Task<List<Bitmap>> firstFrame;
    readonly StartUpWork work;
    readonly IWindowRider? rider;
    readonly GCLatencyMode usualLatency = GCSettings.LatencyMode;
    WindowEvents? events;
    Painter? painter;
    bool isInBackground, hasPresented, isSceneNew;

    /// <param name="firstFrame">Steps the game's first frame and rasterises what it shows, while the window opens.</param>
    /// <param name="work">What the start does beside the first frames.</param>
    public MainWindow(
        Gallery gallery, Speakers speakers, Reminders reminders, Task<List<Bitmap>> firstFrame, StartUpWork work,
        IWindowRider? rider)
    {
        (this.gallery, this.speakers, this.reminders, this.firstFrame, this.work, this.rider) =
            (gallery, speakers, reminders, firstFrame, work, rider);
        _ = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = Screen.Width,
            PreferredBackBufferHeight = Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.None,
        };
        (IsFixedTimeStep, InactiveSleepTime, IsMouseVisible) = (false, TimeSpan.Zero, true);
        Window.AllowUserResizing = true;
    }

    protected override void LoadContent()
    {
        Window.Title = Title;
        Sdl.SetWindowMinimumSize(Window.Handle, Screen.Width / 4, Screen.Height / 4);
        painter = new Painter(GraphicsDevice, gallery);
        painter.Prime(Window.ClientBounds.Width, Window.ClientBounds.Height);
        var firstPictures = firstFrame.GetAwaiter().GetResult();
        painter.Adopt(firstPictures);
        // The atlas has them now; the finished task would keep their pixels for as long as the window is open.
        firstPictures.Clear();
        // Until now the game was another thread's, so the input and the sprites that it expects waited.
        events = new WindowEvents();
        Foresight.Watch(painter.Expect);
    }

    protected override void Update(GameTime gameTime)
    {
        // The first frame was stepped while the window opened: it is shown before any other.
        if (!hasPresented) return;
        if (events!.IsMinimised != isInBackground) SetInBackground(events.IsMinimised);
        if (isInBackground)
        {
            Window.Title = reminders.Due ?? Title;
            Rest(BackgroundNap);
        }
        else
        {
            var steps = timer.StepsAfter(gameTime.ElapsedGameTime);
            // A new scene takes its time to build, part by part, and to draw first: that time is let go rather than caught
            // up in a burst.
            if (isSceneNew || Scene.IsBuilding) steps = Math.Min(steps, 1);
            if (steps == 0) Rest(timer.UntilNextStep);
            for (var i = 0; i < steps && !App.IsQuitting; i++)
            {
                work.Check();
                rider?.BeforeStep();
                var scene = Scene.Root;
                App.Tick();
                isSceneNew = Scene.Root != scene;
                if (isSceneNew) break;
            }
            speakers.Update();
            HoldBackFullCollections(App.IsInAction);
        }
        if (App.IsQuitting) Exit();
    }

    protected override void Draw(GameTime gameTime)
    {
        var size = Window.ClientBounds;
        events!.Letterbox = new Letterbox(size.Width, size.Height);
        painter!.DrawFrame(size.Width, size.Height);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        rider?.Presented();
        if (hasPresented) return;
        hasPresented = true;
        var sinceStart = DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime;
        Log.Info($"The first frame is drawn, {sinceStart.TotalMilliseconds:F0} ms after the start.");
        using (var icon = gallery.PictureOf(Sprite.Named(Icon)).Rasterise(scale: 1))
            Sdl.SetWindowIcon(Window.Handle, icon.Address, icon.Width, icon.Height);
        // One after the other, since each takes much memory while it works.
        speakers.Prepared.ContinueWith(_ => gallery.ReadAhead());
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            events?.Dispose();
            Foresight.Watch(null);
            painter?.Dispose();
            // Sounds must go before the device, which goes with the window.
            speakers.Dispose();
        }
        base.Dispose(disposing);
    }

    void SetInBackground(bool value)
    {
        isInBackground = value;
        Window.Title = Title;
        speakers.SetPaused(value);
        App.SetInBackground(value);
    }

    /// <summary>While the game is in action, the collector keeps to the young generations unless memory runs short.</summary>
    void HoldBackFullCollections(bool isInAction)
    {
        var latency = isInAction ? GCLatencyMode.LowLatency : usualLatency;
        if (GCSettings.LatencyMode != latency) GCSettings.LatencyMode = latency;
    }

    /// <summary>Skips a drawing that would show nothing new.</summary>
    void Rest(TimeSpan time)
    {
        SuppressDraw();
        Thread.Sleep(time);
    }
}
