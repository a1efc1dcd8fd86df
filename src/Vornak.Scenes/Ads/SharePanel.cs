/*
 * Builds the share dialog and wires it to its panel. FacebookShare holds the dialog, while the
 * copy button, the back key and the close control call it directly.
 */
namespace Vornak.Scenes;

/// <summary>The dialog that copies the game's link.</summary>
static class SharePanel
{
    public static void Build(SceneObject root)
    {
        // The title starts empty, and its label goes to the dialog as titleText.
        var panel = root.Panel("SharePanel", "", 760, 430);
        var dialog = panel.Owner.Add<ShareDialog>(made => (made.canvas, made.titleText) = (panel.Canvas, panel.Title));
        panel.Owner.Add<FacebookShare>(share => share.dialog = dialog);
        panel.Owner.Add<BackKeyStep>(step => (step.panel, step.close) = (panel.Canvas, dialog.Cancel));
        panel.CloseWith(dialog.Cancel);

        panel.Body.Local("share", "hint").Colored(Theme.Mist).At(Anchor.Top, 0, 0, 700, 40);
        // The insets clear the hint above, 40 high, and the button below, 80 high, with gaps of 12
        // and 20.
        var well = panel.Body.Patch("Link", Theme.Night).Fill(0, 52, 0, 100);
        dialog.picture = well.Picture().At(Anchor.Left, 24, 0, 104, 104);
        dialog.linkText = well.Text(size: 28).Left().Verbatim().Fill(150, 12, 20, 54);
        dialog.descriptionText = well.Text(size: 22).Left().OneLine().Verbatim().Colored(Theme.Mist).Fill(150, 114, 20, 18);
        panel.Body.Button("Copy", Theme.Amber, dialog.OnClickCopy).Titled("share", "copy", 30).At(Anchor.Bottom, 0, 0, 300, 80);
    }
}
