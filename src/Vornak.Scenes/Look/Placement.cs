namespace Vornak.Scenes;

/// <summary>Points of a parent's rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Places a rectangle in its parent's. The pivot stays in the middle, so that things swell and turn about it.</summary>
public static class Placement
{
    /// <summary>As on paper: from the parent's top left corner, with y running down.</summary>
    public static SceneObject At(this SceneObject node, float left, float top, float width, float height) =>
        node.At(Anchor.TopLeft, left, top, width, height);

    /// <summary>Against an anchor. Distances from an edge run inwards; from the middle, right and down.</summary>
    public static SceneObject At(this SceneObject node, Vector2 anchor, float x, float y, float width, float height)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        node.SizeDelta = new Vector2(width, height);
        node.AnchoredPosition = new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 0 ? y : -y) + node.SizeDelta * (node.Pivot - anchor);
        return node;
    }

    /// <summary>In the middle, or wherever a layout group puts it.</summary>
    public static SceneObject Sized(this SceneObject node, float width, float height) => node.At(Anchor.Centre, 0, 0, width, height);

    public static SceneObject Fill(this SceneObject node, float margin = 0) => node.Fill(margin, margin, margin, margin);

    public static SceneObject Fill(this SceneObject node, float left, float top, float right, float bottom)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
        return node;
    }

    public static T At<T>(this T part, float left, float top, float width, float height) where T : Component =>
        part.At(Anchor.TopLeft, left, top, width, height);

    public static T At<T>(this T part, Vector2 anchor, float x, float y, float width, float height) where T : Component =>
        part.With(_ => part.Owner.At(anchor, x, y, width, height));

    public static T Sized<T>(this T part, float width, float height) where T : Component => part.At(Anchor.Centre, 0, 0, width, height);

    public static T Fill<T>(this T part, float margin = 0) where T : Component => part.Fill(margin, margin, margin, margin);

    public static T Fill<T>(this T part, float left, float top, float right, float bottom) where T : Component =>
        part.With(_ => part.Owner.Fill(left, top, right, bottom));

    public static T Named<T>(this T part, string name) where T : Component => part.With(_ => part.Owner.Name = name);

    /// <summary>Starts with its object switched off.</summary>
    public static T Hidden<T>(this T part) where T : Component => part.With(_ => part.Owner.SetActive(false));

    public static T With<T>(this T part, Action<T> change) where T : Component
    {
        change(part);
        return part;
    }
}
