namespace Vornak.Engine;

// On a canvas an object is also a rectangle, hung between two anchors that are shares of its parent's rectangle.
// Objects of the world have no size, and then none of this has any effect.
public sealed partial class SceneObject
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f);
    Vector2 sizeDelta, size;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The share of its own rectangle at which its position lies, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>How far its pivot lies from its anchors.</summary>
    public Vector2 AnchoredPosition { get => offset; set => Change(ref offset, value); }

    public Vector2 Size
    {
        get
        {
            if (hasMoved) Settle();
            return size;
        }
        set => SizeDelta = value - (Parent?.Size ?? default) * (anchorMax - anchorMin);
    }

    /// <summary>Its rectangle in its own space.</summary>
    public Area Rect => new(-pivot * Size, (Vector2.One - pivot) * Size);

    /// <summary>Its rectangle on the screen, or in the world for a canvas that stands there.</summary>
    public Area Bounds => Rect.Transformed(ToWorld);

    Vector2 AnchorPoint =>
        Parent is null || Parent.Size == Vector2.Zero ? default : Parent.Rect.At(anchorMin + (anchorMax - anchorMin) * pivot);
}
