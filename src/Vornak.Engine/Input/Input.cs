namespace Vornak.Engine;

/// <summary>
/// The finger, the back key and typing. The platform queues what happens; each frame takes at most one press or release,
/// so that a click faster than a frame is still seen by those who poll.
/// </summary>
public static class Input
{
    /// <summary>Typed in place of the keys of these names.</summary>
    public const char Backspace = '\b', Enter = '\r';

    static readonly Queue<(Kind Kind, Vector2 Value)> Queued = new();
    static Finger finger = new();

    enum Kind { Move, Press, Release, Cancel, Wheel, Back, Type }

    /// <summary>In screen units, from the bottom left.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    public static bool WasPointerPressed { get; private set; }

    public static bool WasPointerReleased { get; private set; }

    /// <summary>
    /// This frame's click is the second half of a double click, which must not spend anything. A third quick click, and
    /// any after it, is meant: someone who keeps clicking loses only this one.
    /// </summary>
    public static bool WasDoubleClick => WasPointerReleased && finger.PressesInARow == 2;

    public static bool WasBackPressed { get; private set; }

    /// <summary>The field that takes what is typed.</summary>
    public static InputField? Focus { get => field is { IsLive: true, IsShown: true } ? field : null; internal set; }

    public static void QueueMove(Vector2 position) => Queued.Enqueue((Kind.Move, position));

    public static void QueuePress(Vector2 position) => Queued.Enqueue((Kind.Press, position));

    public static void QueueRelease(Vector2 position) => Queued.Enqueue((Kind.Release, position));

    /// <param name="notches">Positive away from the user.</param>
    public static void QueueWheel(float notches) => Queued.Enqueue((Kind.Wheel, new Vector2(notches)));

    public static void QueueBack() => Queued.Enqueue((Kind.Back, default));

    public static void QueueTyped(char character) => Queued.Enqueue((Kind.Type, new Vector2(character)));

    /// <summary>Lifts the finger without a click.</summary>
    public static void CancelPointer() => Queued.Enqueue((Kind.Cancel, default));

    /// <summary>The topmost object on a canvas that takes a press at a point of the screen.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        var renderers = App.Drawing.BackToFront;
        for (var i = renderers.Length - 1; i >= 0; i--)
        {
            if (renderers[i] is Canvas { IsLive: true, IsInWorld: false } canvas && canvas.ObjectAt(point) is { } found) return found;
        }
        return null;
    }

    internal static void Reset()
    {
        Queued.Clear();
        (finger, Focus, PointerPosition, IsPointerHeld) = (new Finger(), null, default, false);
    }

    internal static void BeginFrame()
    {
        WasPointerPressed = WasPointerReleased = WasBackPressed = false;
        while (!(WasPointerPressed || WasPointerReleased || WasBackPressed) && Queued.TryDequeue(out var next))
        {
            try { Handle(next.Kind, next.Value); }
            catch (Exception e) { Log.Fault(e, Scene.Root); }
        }
    }

    static void Handle(Kind kind, Vector2 value)
    {
        if (kind is Kind.Move or Kind.Press or Kind.Release && value != PointerPosition)
        {
            PointerPosition = value;
            if (IsPointerHeld) finger.Move(value);
        }
        switch (kind)
        {
            case Kind.Press when !IsPointerHeld:
                IsPointerHeld = WasPointerPressed = true;
                finger.Press(value);
                break;
            case Kind.Release or Kind.Cancel when IsPointerHeld:
                (IsPointerHeld, WasPointerReleased) = (false, true);
                finger.Release(isCancelled: kind == Kind.Cancel);
                break;
            case Kind.Wheel:
                ObjectAt(PointerPosition)?.FindAbove<IWheelHandler>()?.OnWheel(value.X);
                break;
            case Kind.Back:
                WasBackPressed = true;
                break;
            case Kind.Type:
                Focus?.Type((char)value.X);
                break;
        }
    }
}
