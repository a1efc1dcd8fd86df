namespace Vornak.Scenes;

/// <summary>Buttons with a lip and a gloss, which squeeze and click when pressed.</summary>
public static class Buttons
{
    const float Lip = 6;

    /// <summary>A blank button; captions and icons go on its <see cref="Face"/>.</summary>
    public static Button Button(this SceneObject parent, string name, Color color, Action? onClick = null)
    {
        var button = parent.Group(name).Pressable(onClick);
        var body = button.Owner.Children[0];
        var face = body.Surface("Surface", "ui/button", color).Owner.Group("Face").Fill(0, 0, 0, Lip);
        var gloss = face.Patch("Gloss", Color.White.WithAlpha(0.22f)).Fill(9, 6, 9, 0);
        gloss.AnchorMin = new Vector2(0, 0.68f);
        return button;
    }

    public static Button IconButton(this SceneObject parent, string name, string icon, Color color, Action? onClick = null) =>
        parent.Button(name, color, onClick).With(button => button.Face().Picture(icon).Fill(9));

    /// <summary>Turns an icon button's arrow the other way.</summary>
    public static Button Reversed(this Button button) => button.With(_ => button.Face().Children[^1].LocalRotation = 180);

    public static Button CloseButton(this SceneObject parent, Action onClick) =>
        parent.IconButton("Close", "icons/close", Theme.Red, onClick).At(Anchor.TopRight, 12, 10, 54, 54);

    /// <summary>Makes a button of a rectangle that has no children yet. Its look goes on its <see cref="Face"/>.</summary>
    public static Button Pressable(this SceneObject node, Action? onClick = null)
    {
        var body = node.Group("Body");
        var button = node.Add<Button>(made => (made.Clicked, made.Look) = (onClick, body.Add<CanvasGroup>()));
        node.Add<ButtonBase>(press => (press.transformAnimation, press.downSize) = (body, 0.94f))
            .onButtonBaseClickEvent += () => Sfx.Play(Sfx.Click);
        return button;
    }

    /// <summary>The part of a button that squeezes with it.</summary>
    public static SceneObject Face(this Button button) => button.Surface()?.Owner.Children[0] ?? button.Owner.Children[0];

    /// <summary>The image that gives a button its colour.</summary>
    public static Image? Surface(this Button button) =>
        button.Owner.Children[0].Children is [{ Name: "Surface" } surface, ..] ? surface.Get<Image>() : null;

    /// <summary>Writes on a button, to the right of an icon when there is one.</summary>
    public static Label Caption(this Button button, string text = "", float size = 26, string? icon = null) =>
        button.Captioned(button.Face().Text(text, size), icon);

    /// <summary>Gives a button a caption in the player's language.</summary>
    public static Button Titled(this Button button, string tag, string id, float size = 26, string? icon = null) =>
        button.With(_ => button.Captioned(button.Face().Local(tag, id, size), icon));

    static Label Captioned(this Button button, Label label, string? icon)
    {
        var side = label.FontSize * 1.7f;
        if (icon is not null) button.Face().Picture(icon).At(Anchor.Left, 14, 0, side, side);
        return label.Outlined().Fill(icon is null ? 12 : side + 20, 4, 12, 2);
    }
}
