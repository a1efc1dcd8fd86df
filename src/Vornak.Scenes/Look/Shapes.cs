namespace Vornak.Scenes;

/// <summary>Surfaces and pictures. Each makes a child that fills its parent until it is placed.</summary>
public static class Shapes
{
    /// <summary>A canvas over the whole screen.</summary>
    public static Canvas Canvas(this SceneObject parent, string name, int order, bool isShown = true)
    {
        var node = parent.Child(name).At(Anchor.BottomLeft, 0, 0, Screen.Width, Screen.Height);
        return node.Add<Canvas>(canvas =>
            (canvas.SortingLayer, canvas.SortingOrder, canvas.Enabled) = (Order.LayerOf(order), order, isShown));
    }

    /// <summary>A canvas in the world, laid out in design pixels like any other.</summary>
    public static Canvas WorldCanvas(this SceneObject parent, string name, int order = 40)
    {
        var node = parent.Child(name);
        node.Scale = 1 / Sprite.PixelsPerUnit;
        return node.Add<Canvas>(canvas => (canvas.IsWorldSpace, canvas.SortingOrder) = (true, order));
    }

    /// <summary>An empty rectangle to put things in.</summary>
    public static SceneObject Group(this SceneObject parent, string name) => parent.Child(name).Fill();

    /// <summary>A rounded surface with a dark outline. It keeps presses from what lies behind.</summary>
    public static SceneObject Card(this SceneObject parent, string name, Color color) =>
        parent.Surface(name, "ui/card", color).With(image => image.BlocksPointer = true).Owner;

    /// <summary>A rounded surface without an outline.</summary>
    public static SceneObject Patch(this SceneObject parent, string name, Color color) => parent.Surface(name, "ui/patch", color).Owner;

    /// <summary>A surface with fully round ends; a square one is a disc.</summary>
    public static SceneObject Pill(this SceneObject parent, string name, Color color) => parent.Surface(name, "ui/pill", color).Owner;

    public static Image Solid(this SceneObject parent, string name, Color color) =>
        parent.Group(name).Add<Image>(image => (image.IsSolid, image.Color) = (true, color));

    /// <summary>Darkens what lies behind and keeps presses from it.</summary>
    public static Image Dim(this SceneObject parent) => parent.Solid("Dim", Theme.Dim).With(image => image.BlocksPointer = true);

    /// <summary>A sprite, or given none a place for one that comes later.</summary>
    public static Image Picture(this SceneObject parent, string? sprite = null) =>
        parent.Group(sprite ?? "Picture").Add<Image>(image => image.Sprite = sprite is null ? null : Sprite.Named(sprite));

    public static Image Surface(this SceneObject parent, string name, string sprite, Color color) =>
        parent.Picture(sprite).Named(name).Colored(color);

    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.With(_ => graphic.Color = color);

    /// <summary>A progress bar; what it returns is the part whose <see cref="Image.Fill"/> moves. Place the parent.</summary>
    public static Image Bar(this SceneObject parent, Color color) =>
        parent.Pill("Track", Theme.Ink).Surface("Fill", "ui/pill", color).Fill(3);

    /// <summary>A red disc on the top right corner, with a count or a mark. The disc is the label's parent.</summary>
    public static Label Badge(this SceneObject parent, string text = "!") =>
        parent.Picture("ui/badge").Named("Badge").At(Anchor.TopRight, -10, -12, 34, 34).Owner.Text(text, 20).Fill(4);

    /// <summary>A sprite in the world.</summary>
    public static SpriteRenderer WorldSprite(this SceneObject parent, string? sprite, int order = 0) =>
        parent.Child(sprite ?? "Sprite").Add<SpriteRenderer>(renderer =>
            (renderer.Sprite, renderer.SortingOrder) = (sprite is null ? null : Sprite.Named(sprite), order));
}
