namespace Vornak.Engine;

/// <summary>One touch, from press to release. Positions are in screen units.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The touch has become a drag, or was cancelled: it is no click any more.</summary>
    public bool IsDragging { get; internal set; }
}

/// <summary>
/// Takes presses on its object and on what lies below it in the tree. There is no hover: enter comes with the press,
/// and a release gives up, click, then exit. A finger that slides off gives its exit then, and no click.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter(Pointer pointer) { }

    void OnPointerDown(Pointer pointer) { }

    void OnPointerUp(Pointer pointer) { }

    void OnPointerClick(Pointer pointer) { }

    void OnPointerExit(Pointer pointer) { }
}

/// <summary>Takes over a touch once it has moved a little.</summary>
public interface IDragHandler
{
    /// <summary>Whether it wants a drag that sets off this way. Otherwise the handlers further up are asked.</summary>
    bool TakesDrag(Vector2 direction) => true;

    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer) { }

    void OnEndDrag(Pointer pointer) { }
}

public interface IWheelHandler
{
    void OnWheel(float notches);
}

/// <summary>Hears of presses on its object's collider, whatever covers it on a canvas.</summary>
public interface IColliderPressHandler
{
    void OnColliderPress();
}
