namespace Vornak.Economy;

/// <summary>One row of the mailbox.</summary>
public sealed class MailList : Component
{
    const float DoubleClickSeconds = 0.5f;

    // Shared by all rows: when one goes, the next slides under the pointer.
    static readonly PerRun<float> lastClick = new(() => float.MinValue);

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
        if (Time.RealNow - lastClick.Value < DoubleClickSeconds) return;
        lastClick.Value = Time.RealNow;
        Mail.Instance.OnClickReceive(mailId, this);
    }
}
