namespace Vornak.Scenes;

/// <summary>Labels. Each makes a child that fills its parent until it is placed.</summary>
public static class Texts
{
    const float OutlineInEm = 0.1f;

    public static Label Text(this SceneObject parent, string text = "", float size = 24) =>
        parent.Group("Text").Add<Label>(label =>
            (label.Text, label.FontSize, label.MinFontSize, label.OutlineColor) = (text, size, MathF.Min(size, 13), Theme.Ink));

    /// <summary>A text in the player's language.</summary>
    public static Label Local(this SceneObject parent, string tag, string id, float size = 24)
    {
        var label = parent.Text(size: size).Named(id);
        label.Owner.Add<LocalTextComponent>(text => (text.selectedTagKey, text.selectedIdKey) = (tag, id));
        return label;
    }

    public static Label Outlined(this Label label) => label.With(_ => label.Outline = OutlineInEm);

    public static Label Aligned(this Label label, Vector2 anchor) => label.With(_ => label.Alignment = anchor);

    public static Label Left(this Label label) => label.Aligned(Anchor.Left);

    public static Label Right(this Label label) => label.Aligned(Anchor.Right);

    /// <summary>Shrinks rather than wraps.</summary>
    public static Label OneLine(this Label label) => label.With(_ => label.Wraps = false);

    /// <summary>For what a player or the server wrote, which is never read for tags.</summary>
    public static Label Verbatim(this Label label) => label.With(_ => label.IsRich = false);
}
