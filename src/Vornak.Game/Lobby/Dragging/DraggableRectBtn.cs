namespace Vornak.Lobby;

/// <summary>An owned-weapon button: a tap clicks it, a swipe out of it upwards drags its item.</summary>
public sealed class DraggableRectBtn : ScrollRectBtn, IDragHandler
{
    /// <summary>How steeply the pointer must rise; anything flatter scrolls the list.</summary>
    const float LeastSlope = 0.3f;

    public DraggableItemBtn btn = null!;

    public override void OnPointerDown(Pointer pointer)
    {
        base.OnPointerDown(pointer);
        btn.linkedBtn.Post(ConstValue.EventClickOther);
    }

    public override void OnPointerExit(Pointer pointer)
    {
        base.OnPointerExit(pointer);
        if (Input.IsPointerHeld && IsUpwards(pointer.Position - pointer.PressPosition)) btn.OnPointDownForStartDragInSec(0);
    }

    // Claimed so that the list does not slide along with a weapon that sets off towards the tank at a slant.
    bool IDragHandler.TakesDrag(Vector2 direction) => IsUpwards(direction) && btn.linkedBtn.itemData.IsEquipalbeRightNow;

    static bool IsUpwards(Vector2 way) => way.Y > 0 && way.Y >= LeastSlope * MathF.Abs(way.X);
}
