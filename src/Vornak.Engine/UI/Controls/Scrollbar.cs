namespace Vornak.Engine;

/// <summary>The upright bar beside a scroll view: it shows where the view stands, and can be dragged.</summary>
public sealed class Scrollbar : Component, IDragHandler
{
    ScrollView? view;

    /// <summary>A child that fills the bar.</summary>
    public SceneObject Handle { get; set; } = null!;

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float Value { get; private set; }

    /// <summary>The share of the content that is in view.</summary>
    public float Share { get; private set; } = 1;

    public Action? Changed { get; set; }

    void IDragHandler.OnDrag(Pointer pointer)
    {
        var fromTop = 1 - Owner.Bounds.ShareOf(pointer.Position).Y;
        if (Share < 1) view?.Progress = Maths.Clamp01((fromTop - Share / 2) / (1 - Share));
    }

    internal void Show(ScrollView scrolled, float share)
    {
        var before = Value;
        (view, Value, Share) = (scrolled, Maths.Clamp01(scrolled.Progress), Math.Clamp(share, 0.1f, 1));
        var top = 1 - Value * (1 - Share);
        (Handle.AnchorMin, Handle.AnchorMax) = (new Vector2(0, top - Share), new Vector2(1, top));
        Handle.SetActive(Share < 1);
        if (Value != before) Changed?.Invoke();
    }
}
