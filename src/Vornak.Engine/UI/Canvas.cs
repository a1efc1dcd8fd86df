namespace Vornak.Engine;

/// <summary>
/// Draws the graphics below it in tree order. A canvas below another has its own place in the drawing order, but is hidden
/// and faded along with it.
/// </summary>
public sealed class Canvas : Renderer
{
    /// <summary>It stands in the world like a sprite and takes no presses. Otherwise its positions are screen units.</summary>
    public bool IsWorldSpace { get; set; }

    /// <summary>The camera whose picture it lies over, for those who convert between the two.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Enabled, like every canvas above it.</summary>
    public bool IsShown => IsLive && Owner.Parent?.FindAbove<Canvas>()?.IsShown != false;

    internal override bool IsInWorld => IsWorldSpace;

    internal override void Draw(in Brush brush)
    {
        if (!IsShown) return;
        var opacity = 1f;
        for (var above = Owner.Parent; above is not null; above = above.Parent) opacity *= above.Find<CanvasGroup>()?.Alpha ?? 1;
        Draw(Owner, brush with { Opacity = opacity });
    }

    internal SceneObject? ObjectAt(Vector2 point)
    {
        for (var above = Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Find<CanvasGroup>() is { BlocksPointer: false }) return null;
        }
        return IsShown ? ObjectAt(Owner, point) : null;
    }

    static bool IsOnSameCanvas(SceneObject child) => child.IsActiveSelf && child.Find<Canvas>() is null;

    static void Draw(SceneObject node, Brush brush)
    {
        if (node.Find<CanvasGroup>() is { } group) brush = brush with { Opacity = brush.Opacity * group.Alpha };
        if (brush.Opacity <= 0) return;
        foreach (var component in node.Components)
        {
            if (component is Graphic { IsLive: true } graphic) graphic.DrawIfSeen(brush.In(node));
        }

        var outer = brush.Clip;
        var isClipping = node.Find<RectMask>() is { IsLive: true };
        if (isClipping)
        {
            brush = brush with { Clip = outer.Intersect(node.Bounds.Transformed(brush.ToScreen)) };
            if (brush.Clip.IsEmpty) return;
            brush.Painter.Clip(brush.Clip);
        }
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (IsOnSameCanvas(node.Children[i])) Draw(node.Children[i], brush);
        }
        if (isClipping) brush.Painter.Clip(outer);
    }

    static SceneObject? ObjectAt(SceneObject node, Vector2 point)
    {
        if (node.Find<CanvasGroup>() is { BlocksPointer: false }) return null;
        if (node.Find<RectMask>() is { IsLive: true } && !node.Bounds.Contains(point)) return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (IsOnSameCanvas(node.Children[i]) && ObjectAt(node.Children[i], point) is { } found) return found;
        }
        return TakesPresses(node) && node.Bounds is { IsEmpty: false } bounds && bounds.Contains(point) ? node : null;
    }

    static bool TakesPresses(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component.IsLive && component is IPointerHandler or IDragHandler or Graphic { BlocksPointer: true }) return true;
        }
        return false;
    }
}
