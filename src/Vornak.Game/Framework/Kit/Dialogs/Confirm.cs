namespace Halcyne;

/// <summary>A message with an OK button and perhaps a cancel button. A second message replaces the first.</summary>
public sealed class Confirm : CommonDialog<Confirm>
{
    public Label textTitle = null!, textMessage = null!;
    public SceneObject btnCancel = null!;

    Action<bool>? confirmEvent;

    public void Show(string title, string message, Action<bool>? callback = null, bool isNeedCancel = false)
    {
        (confirmEvent, textTitle.Text, textMessage.Text, canvas.Enabled) = (callback, title, message, true);
        btnCancel.SetActive(isNeedCancel);
    }

    public void OnClickConfirm() => Answer(true);

    public void OnClickCancel() => Answer(false);

    void Answer(bool isConfirmed)
    {
        // Closed first, so that the callback can ask a further question.
        Close();
        confirmEvent?.Invoke(isConfirmed);
    }
}
