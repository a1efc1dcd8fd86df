/*
 * Open fills the dialog, shows it and keeps the caller's callback. Copying or cancelling leads to
 * End, which hides the dialog and hands the result to that callback once.
 */
namespace Vornak.Ads;

/// <summary>How a share dialog ended.</summary>
public sealed record ShareResult(bool Cancelled, string Error = "", string PostId = "");

/// <summary>Sharing, on a desktop: a dialog that copies the link to the clipboard.</summary>
public sealed class ShareDialog : Component
{
    public Canvas canvas = null!;
    public Label titleText = null!, linkText = null!, descriptionText = null!;
    public Image picture = null!;

    Action<ShareResult>? answer;

    public void Open(string link, string title, string description, Sprite preview, Action<ShareResult> onResult)
    {
        (linkText.Text, titleText.Text, descriptionText.Text, picture.Sprite, answer) = (link, title, description, preview, onResult);
        canvas.Enabled = true;
    }

    public void OnClickCopy()
    {
        Platform.Current.Clipboard.Copy(linkText.Text);
        End(new ShareResult(Cancelled: false));
    }

    public void Cancel() => End(new ShareResult(Cancelled: true));

    void End(ShareResult result)
    {
        canvas.Enabled = false;
        (var onResult, answer) = (answer, null);
        // The field is cleared before this call, so a callback that opens the dialog again keeps
        // its new answer, and a second End reports nothing.
        onResult?.Invoke(result);
    }
}
