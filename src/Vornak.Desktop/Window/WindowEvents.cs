/*
 * Turns SDL's events into calls on the engine's input queue, from construction until disposal. SDL
 * calls Handle, which maps the pointer through the Letterbox that the window renews at each draw,
 * then queues what the event means. Minimising queues nothing and only sets a flag, which the
 * window reads in its update.
 */
using Vornak.Desktop.Rendering;

namespace Vornak.Desktop.Window;

/// <summary>Hands the engine every mouse and key event as it happens: polling would lose a click shorter than a frame.</summary>
internal sealed class WindowEvents : IDisposable
{
    const byte LeftButton = 1;
    const int EscapeKey = 27, KeypadEnterKey = 0x40000058;

    // Held here so that it is not collected while SDL points at it.
    readonly Sdl.EventWatch watch;

    public WindowEvents() => Sdl.AddEventWatch(watch = Handle, 0);

    public Letterbox Letterbox { get; set; } = new(Screen.Width, Screen.Height);

    public bool IsMinimised { get; private set; }

    /// <summary>
    /// SDL finds a watch by its callback and user data, so both must match those it was added with.
    /// </summary>
    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    int Handle(nint userData, ref Sdl.Event e)
    {
        // X shares its bytes with Key, so the point means something only for moves, presses and
        // releases.
        var pointer = Letterbox.ToScreen(new Vector2(e.X, e.Y));
        switch (e.Type)
        {
            case Sdl.EventType.MouseMove:
                Input.QueueMove(pointer);
                break;
            case Sdl.EventType.MouseDown when e.Button == LeftButton:
                Input.QueuePress(pointer);
                break;
            case Sdl.EventType.MouseUp when e.Button == LeftButton:
                Input.QueueRelease(pointer);
                break;
            case Sdl.EventType.Wheel:
                Input.QueueWheel(e.WheelTurn);
                break;
            // A held Escape goes back once; the keys below repeat.
            case Sdl.EventType.KeyDown when e.Key == EscapeKey && e.IsRepeat == 0:
                Input.QueueBack();
                break;
            case Sdl.EventType.KeyDown when e.Key is Input.Backspace or Input.Enter or KeypadEnterKey:
                Input.QueueTyped(e.Key == Input.Backspace ? Input.Backspace : Input.Enter);
                break;
            case Sdl.EventType.Text:
                foreach (var character in e.Text) Input.QueueTyped(character);
                break;
            // Of these, 7 sets the flag, 8 and 9 clear it; other changes leave it.
            case Sdl.EventType.Window when e.Change is >= Sdl.WindowChange.Minimised and <= Sdl.WindowChange.Restored:
                IsMinimised = e.Change == Sdl.WindowChange.Minimised;
                break;
        }
        return 0;
    }
}
