/*
 * Follows one touch through Press, any number of Moves and a Release, and passes it on as pointer
 * events. Press picks the nearest object, from the touched one upwards, that has a live pointer
 * handler; a drag may go to a different one. Handlers are all given the same Pointer, which is
 * changed in place.
 */
namespace Vornak.Engine;

/// <summary>Tells the objects under one touch what it does.</summary>
internal sealed class Finger
{
    const float DragDistance = 10, DoubleClickSeconds = 0.4f;

    readonly Pointer pointer = new();
    SceneObject? touched, pressed, dragged;
    bool hasLeft, hasSetOff;
    float pressedAt = float.MinValue;

    /// <summary>The presses so far that have followed one another quickly on the same spot.</summary>
    public int PressesInARow { get; private set; }

    public void Press(Vector2 position)
    {
        // Must come before the pointer's press position is overwritten. Each press is compared
        // with the one before: presses at 1.0, 1.3 and 1.6 s on one spot count 1, 2, 3.
        var followsOn = Time.RealNow - pressedAt < DoubleClickSeconds
            && Vector2.Distance(position, pointer.PressPosition) < DragDistance;
        (PressesInARow, pressedAt) = (followsOn ? PressesInARow + 1 : 1, Time.RealNow);
        (pointer.Position, pointer.PressPosition, pointer.IsDragging) = (position, position, false);
        (hasLeft, hasSetOff, dragged) = (false, false, null);
        touched = Input.ObjectAt(position);
        pressed = Nearest<IPointerHandler>(touched, _ => true);
        Tell<IPointerHandler>(pressed, handler => handler.OnPointerEnter(pointer));
        Tell<IPointerHandler>(pressed, handler => handler.OnPointerDown(pointer));
        PressCollider(position);
    }

    public void Move(Vector2 position)
    {
        pointer.Position = position;
        var way = position - pointer.PressPosition;
        // Asked once per touch, at the first move that is 10 or more away, such as (6, 8). If
        // nobody takes the drag then, later moves do not ask again.
        if (!hasSetOff && way.Length() >= DragDistance)
        {
            hasSetOff = true;
            dragged = Nearest<IDragHandler>(touched, handler => handler.TakesDrag(way));
            pointer.IsDragging = dragged is not null;
            Tell<IDragHandler>(dragged, handler => handler.OnBeginDrag(pointer));
        }
        Tell<IDragHandler>(dragged, handler => handler.OnDrag(pointer));
        if (pressed is not null && !hasLeft && !IsOverPressed()) Leave();
    }

    public void Release(bool isCancelled)
    {
        // A cancelled touch counts as a drag, which rules out the click.
        pointer.IsDragging |= isCancelled;
        // Settled before OnPointerUp, whose handlers may move or switch off what lies under the
        // finger.
        var isClick = !hasLeft && !pointer.IsDragging && IsOverPressed();
        Tell<IPointerHandler>(pressed, handler => handler.OnPointerUp(pointer));
        if (isClick) Tell<IPointerHandler>(pressed, handler => handler.OnPointerClick(pointer));
        if (!hasLeft) Leave();
        Tell<IDragHandler>(dragged, handler => handler.OnEndDrag(pointer));
    }

    // A button shrinks under the finger; a press near its rim must not lose it for that.
    bool IsOverPressed() => pressed is not null && (Input.ObjectAt(pointer.Position)?.IsWithin(pressed) == true
        || !hasSetOff && Input.ObjectAt(pressed.Bounds.Centre)?.IsWithin(pressed) == true);

    void Leave()
    {
        hasLeft = true;
        Tell<IPointerHandler>(pressed, handler => handler.OnPointerExit(pointer));
    }

    static void PressCollider(Vector2 position)
    {
        if (Camera.Main is not { } camera) return;
        // Colliders whose listener has no live handler are passed over, so one behind them can
        // still be told.
        var listener = Physics.At(camera.ScreenToWorld(position))
            .Select(collider => collider.Listener ?? collider.Owner)
            .FirstOrDefault(candidate => Handlers<IColliderPressHandler>(candidate).Any());
        Tell<IColliderPressHandler>(listener, handler => handler.OnColliderPress());
    }

    static SceneObject? Nearest<T>(SceneObject? from, Func<T, bool> wants) =>
        from is null || Handlers<T>(from).Any(wants) ? from : Nearest(from.Parent, wants);

    /// <summary>
    /// The copy lets a handler add or remove components while it is told. IsLive is read as the
    /// loop reaches each one, so a handler switched off by an earlier one is skipped.
    /// </summary>
    static IEnumerable<T> Handlers<T>(SceneObject target) => target.Components.ToArray().Where(c => c.IsLive).OfType<T>();

    static void Tell<T>(SceneObject? target, Action<T> tell)
    {
        if (target is null) return;
        foreach (var handler in Handlers<T>(target)) tell(handler);
    }
}
