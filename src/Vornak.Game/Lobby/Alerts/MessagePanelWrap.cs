namespace Vornak.Lobby;

/// <summary>One of the two faces of the question alert: a message.</summary>
public class MessagePanelWrap : Component
{
    public Label? messageText;
    public CanvasGroup cg = null!;

    public bool IsActive => cg.Alpha > 0;

    public virtual void SetActiveWrap(bool isActive) => (cg.IsInteractable, cg.BlocksPointer, cg.Alpha) = (isActive, isActive, isActive ? 1 : 0);

    public void SetMessage(string message) => messageText?.Text = message;
}

/// <summary>The other: a message with a field to type in.</summary>
public sealed class InputFieldPanelWrap : MessagePanelWrap
{
    public InputField? inputField;

    public override void SetActiveWrap(bool isActive)
    {
        base.SetActiveWrap(isActive);
        inputField?.Enabled = isActive;
    }

    public void SetPlaceHolder(string text) => inputField?.Placeholder.Text = text;

    public string GetInputString() => inputField?.Text ?? "";

    public void SetInputString(string text) => inputField?.Text = text;
}
