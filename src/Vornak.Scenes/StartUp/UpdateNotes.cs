namespace Vornak.Scenes;

/// <summary>The panel that lists what is new in this version.</summary>
public static class UpdateNotes
{
    /// <summary>The version that the notes describe. No other offers them.</summary>
    public const string Version = "1.05.00";

    static readonly Color[] Bullets = [Theme.Cyan, Theme.Gold, Theme.Green];

    /// <returns>The closed panel; switch it on to open it.</returns>
    public static Canvas Build(SceneObject root)
    {
        var panel = root.Panel("UpdateNotes", Language.Get("boot", "notesTitle"), 620, 340, Order.Popup);
        void Close() => panel.Canvas.Enabled = false;
        panel.CloseWith(Close);
        panel.Owner.Add<BackKeyStep>(step => (step.panel, step.close) = (panel.Canvas, Close));
        panel.Owner.Add<MenuManager>(menu =>
        {
            (menu.updateListPrefab, menu.updateListParent) = (Row, panel.Body.Column("Notes"));
            foreach (var (index, color) in Bullets.Index())
                menu.updateDatas.Add(new() { contentText = Language.Get("boot", $"note{index}"), headerColor = color });
        });
        return panel.Canvas;
    }

    static UpdateList Row() => new SceneObject("Note").Sized(580, 66).Add<UpdateList>(row =>
    {
        var back = row.Owner.Patch("Back", Theme.Night);
        row.headerText = back.Text(size: 30).Verbatim().At(Anchor.Left, 14, 0, 36, 44);
        row.contentText = back.Text(size: 26).Left().Fill(60, 4, 16, 4);
    });
}
