/*
 * Builds text inputs, checkboxes and dropdowns, each on a dark card that carries the component and
 * its visible parts. The caller places the returned control; the parts inside follow the card
 * through their margins.
 */
namespace Vornak.Scenes;

/// <summary>Controls that hold a value.</summary>
public static class Fields
{
    public static InputField InputField(this SceneObject parent, string name, string placeholder = "")
    {
        var box = parent.Card(name, Theme.Night);
        var line = box.Group("Line").Fill(18, 6, 18, 6);
        return box.Add<InputField>(field =>
        {
            field.Placeholder = line.Text(placeholder, 26).Left().OneLine().Colored(Theme.Slate);
            // Verbatim keeps typed tags as plain characters instead of formatting.
            field.Display = line.Text(size: 28).Left().OneLine().Verbatim();
            field.Caret = line.Solid("Caret", Theme.Gold).At(Anchor.Left, 0, 0, 3, 30);
        });
    }

    public static Toggle Toggle(this SceneObject parent, string name)
    {
        var box = parent.Card(name, Theme.Night).Sized(48, 48);
        return box.Add<Toggle>(toggle => toggle.Mark = box.Picture("icons/check").Fill(6).Owner);
    }

    /// <summary>Its list unfolds over whatever was made before it.</summary>
    public static Dropdown Dropdown(this SceneObject parent, string name, IReadOnlyList<string> options)
    {
        const float rowHeight = 46;
        var box = parent.Card(name, Theme.Night);
        var dropdown = box.Add<Dropdown>(made => (made.Options, made.Caption) = (options, box.Text().Left().Fill(16, 4, 48, 4)));
        box.Picture("icons/back").At(Anchor.Right, 12, 0, 26, 26).Owner.LocalRotation = 90;

        // Six units of margin above and below the rows: three options give 3 * 46 + 12 = 150. Row
        // 1 then has 52 above and 52 below it, which leaves its 46.
        var height = options.Count * rowHeight + 12;
        dropdown.List = box.Card("List", Theme.Indigo).Fill(0, 0, 0, -height).SetActive(false);
        // Must follow Fill, which resets both anchors. With the top anchor moved down to the box's
        // lower edge, the list hangs below the box at full width and the computed height.
        dropdown.List.AnchorMax = Anchor.BottomRight;
        foreach (var (index, option) in options.Index())
        {
            var row = dropdown.List.Group(option).Fill(6, 6 + index * rowHeight, 6, height - 6 - (index + 1) * rowHeight);
            row.Pressable(() => dropdown.Choose(index)).Face().Text(option).Left().Fill(10, 0, 10, 0);
        }
        dropdown.Value = 0;
        return dropdown;
    }
}
