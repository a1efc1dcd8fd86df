namespace Halcyne;

/// <summary>The error dialog. It stops the game, and its only way out is the boot scene.</summary>
public sealed class CommonError : CommonDialog<CommonError>
{
    static readonly PerRun<bool> isErrorShow = new();

    public Label textTitle = null!, textMessage = null!;

    /// <summary>Whether it has been shown in this run.</summary>
    public static bool IsErrorShow => isErrorShow.Value;

    public void Show(string title, string message)
    {
        isErrorShow.Value = true;
        Time.Scale = 0;
        (textTitle.Text, textMessage.Text, canvas.Enabled) = (title, message, true);
    }

    public void OnClickConfirm()
    {
        Time.Scale = 1;
        Scene.Load("HalcyneLogo");
        Close();
    }
}
