namespace Vornak.Engine;

/// <summary>One run of the game, from boot to shutdown, a frame at a time. A process may boot many, one after another.</summary>
public static class App
{
    /// <summary>The game has asked to be closed.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>
    /// Every frame counts now, as in a battle: the platform holds back what would pause the game for long, such as a full
    /// garbage collection, until it is over. A new scene is never in action.
    /// </summary>
    public static bool IsInAction { get; set; }

    /// <summary>What the game would like. Frames are a fixed step whatever it says.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>Counts the boots of this process. Whatever was kept under an earlier number is forgotten.</summary>
    internal static int Run { get; private set; }

    internal static FrameLoop Loop { get; private set; } = new();
    internal static DrawingOrder Drawing { get; private set; } = new();
    internal static Camera? MainCamera { get; set; }

    /// <param name="scenes">For each scene's name, what builds it under an empty root.</param>
    public static void Boot(Platform platform, IReadOnlyDictionary<string, SceneBuilder> scenes, int seed)
    {
        Run++;
        Platform.Current = platform;
        (IsQuitting, IsInAction, Loop, Drawing, MainCamera) = (false, false, new(), new(), null);
        Memory.Reset();
        Chance.Seed(seed);
        Time.Reset();
        Input.Reset();
        Physics.Reset();
        Scene.Reset(scenes);
    }

    public static void Tick()
    {
        Time.Advance();
        Scene.SwitchIfAsked();
        Loop.RunFrame();
        Preferences.Save();
        Memory.CleanUpIfDue();
    }

    public static void Draw(IPainter painter)
    {
        var screen = new Brush(painter, Matrix3x2.Identity, Screen.Area);
        painter.Clip(Screen.Area);
        screen.Stretch(null, Screen.Area, Area.Unit, Camera.Main?.Background ?? Color.Black);
        Drawing.Draw(Camera.Main?.BrushFor(painter, Screen.Area) ?? screen, screen);
    }

    /// <summary>Tells the game that it went to the background, or came back.</summary>
    public static void SetInBackground(bool isInBackground)
    {
        if (isInBackground) Input.CancelPointer();
        Tell(isInBackground ? Callback.Pause : Callback.Resume);
    }

    public static void Quit() => IsQuitting = true;

    public static void Shutdown()
    {
        Tell(Callback.Quit);
        Scene.UnloadEverything();
    }

    /// <summary>Runs an action between frames once work on another thread has ended, well or badly.</summary>
    public static void WhenDone(Task work, Action then) => Loop.WhenDone(work, then);

    static void Tell(Callback callback)
    {
        foreach (var component in Scene.FindAll<Component>()) component.Call(callback);
        Preferences.Save();
    }
}
