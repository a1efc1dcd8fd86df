namespace Vornak.Economy;

/// <summary>One row of the mailbox.</summary>
public sealed class MailList : Component
{
    public Label textTitle = null!, textMessage = null!, textCount = null!, textDate = null!;
    public Image imageIcon = null!;

    int mailId;

    public void Init(int mailId, string title, string message, string date, int count, Sprite icon)
    {
        this.mailId = mailId;
        (textTitle.Text, textMessage.Text, textDate.Text, textCount.Text) = (title, message, date, $"x {count}");
        imageIcon.Sprite = icon;
        Owner.SetActive(true);
    }

    public void OnClickReceive()
    {
        // When this row goes, the next slides under the pointer.
        if (!Input.WasDoubleClick) Mail.Instance.OnClickReceive(mailId, this);
    }
}
