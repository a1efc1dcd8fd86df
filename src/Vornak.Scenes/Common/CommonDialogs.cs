/*
 * Builds three overlays on separate canvases: the loading cover, the confirmation one order above
 * it and the error above both, so that an error is not hidden by the others. Dialog makes the
 * frame that the last two share and returns the panel, the message label and the button row. Build
 * then adds the component to the panel's owner and ties the buttons to its handlers.
 */
namespace Vornak.Scenes;

/// <summary>The error dialog, the confirmation and the loading cover, which any scene may need.</summary>
public static class CommonDialogs
{
    public static void Build(SceneObject root)
    {
        var cover = root.Canvas("CommonLoading", Order.Dialog, isShown: false).Owner;
        cover.Add<CommonLoading>();
        cover.Spinner();

        var (question, questionText, answers) = Dialog(root, "Confirm", Order.Dialog + 1, "icons/info");
        question.Owner.Add<Confirm>(confirm =>
        {
            (confirm.textTitle, confirm.textMessage) = (question.Title, questionText);
            // btnCancel takes the button's scene object, not the Button itself, hence the closing
            // Owner.
            confirm.btnCancel = answers.Button("Cancel", Theme.Slate, confirm.OnClickCancel).Titled("dialog", "cancel").Sized(230, 68).Owner;
            answers.OkButton(confirm.OnClickConfirm);
        });

        var (failure, failureText, exit) = Dialog(root, "CommonError", Order.Dialog + 2, "icons/warning");
        failure.Title.Color = Theme.Red;
        failure.Owner.Add<CommonError>(error =>
        {
            (error.textTitle, error.textMessage) = (failure.Title, failureText);
            exit.OkButton(error.OnClickConfirm);
        });
    }

    public static Button OkButton(this SceneObject parent, Action onClick) =>
        parent.Button("OK", Theme.Amber, onClick).Titled("dialog", "ok", 28).Sized(230, 68);

    /// <summary>Dims the screen behind a turning ring.</summary>
    public static void Spinner(this SceneObject parent)
    {
        parent.Dim();
        parent.Picture("ui/spinner").Sized(96, 96).Owner.Spinning(-360);
    }

    static (Panel, Label Message, SceneObject Buttons) Dialog(SceneObject root, string name, int order, string icon)
    {
        // The title starts empty; Confirm and CommonError receive its label as textTitle.
        var panel = root.Panel(name, "", 640, 380, order);
        panel.Card.Picture(icon).At(18, 12, 48, 48);
        // The bottom margin of 86 holds the 68 high button row and a gap of 18.
        var message = panel.Body.Patch("Well", Theme.Night).Fill(0, 0, 0, 86).Text(size: 26).Verbatim().Fill(16);
        return (panel, message, panel.Body.Row("Buttons", 20).At(Anchor.Bottom, 0, 0, 600, 68));
    }
}
