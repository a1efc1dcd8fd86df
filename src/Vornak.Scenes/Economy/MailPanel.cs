/*
 * Builds the mailbox: a scrolling list with a fixed pool of inactive rows, a notice for arriving
 * mail and a group for the empty state, both of which also start off. All of them are handed to
 * the Mail component, and each row's button calls that row's own OnClickReceive.
 */
namespace Vornak.Scenes;

/// <summary>The mailbox and its rows.</summary>
static class MailPanel
{
    public static void Build(SceneObject root)
    {
        var panel = root.Panel("MailPanel", Language.Get("mail", "title"), 960, 600);
        var mail = panel.Owner.Add<Mail>();
        panel.CloseWith(mail.Close);
        // The back key gets the same Close as the panel's own close button, so both ways out
        // behave alike.
        panel.Owner.Add<BackKeyStep>(step => (step.panel, step.close) = (panel.Canvas, mail.Close));

        // The bottom inset of 40 keeps the list above the notice, which is 32 high.
        var list = panel.Body.ScrollDown("Mails", spacing: 8).Fill(0, 0, 0, 40);
        (mail.canvas, mail.spriteExample) = (panel.Canvas, Sprite.Named("goods/diamonds#three"));
        mail.list = [.. Enumerable.Range(0, Mail.RowCount).Select(index => Row(list.Content, index))];
        var notice = panel.Body.Local("mail", "arriving").Colored(Theme.Gold).At(Anchor.Bottom, 0, 0, 900, 32);
        mail.arrivingObj = notice.Hidden().Owner;
        mail.emptyObj = panel.Body.Group("Empty").SetActive(false);
        mail.emptyObj.Picture("icons/mail").At(Anchor.Centre, 0, -60, 150, 150).Alpha = 0.5f;
        mail.emptyObj.Local("mail", "empty", 28).Colored(Theme.Mist).At(Anchor.Centre, 0, 44, 800, 44);
    }

    static MailList Row(SceneObject content, int index)
    {
        var node = content.Patch($"Mail{index}", Theme.Night).Sized(896, 116).SetActive(false);
        var row = node.Add<MailList>();
        row.imageIcon = node.Picture().At(18, 4, 84, 84);
        row.textCount = node.Text().Outlined().OneLine().At(8, 80, 104, 30);
        row.textTitle = node.Text(size: 28).Left().OneLine().Verbatim().At(126, 12, 430, 36);
        row.textMessage = node.Text(size: 21).Aligned(Anchor.TopLeft).Verbatim().Colored(Theme.Mist).At(126, 52, 566, 56);
        // The date spans 562 to 692, between the title's end at 556 and the button's start at 896
        // - 16 - 170 = 710.
        row.textDate = node.Text(size: 19).Right().Colored(Theme.Mist).At(562, 16, 130, 28);
        node.Button("Receive", Theme.Amber, row.OnClickReceive).Titled("mail", "receive").At(Anchor.Right, 16, 0, 170, 72);
        return row;
    }
}
