/*
 * Lists the signed-in player's mails in a fixed set of rows and claims them one at a time. Opening
 * shows the loading cover until the reply fills the rows; a successful claim hides its row and
 * sets hasReceived. That flag decides how the box closes: plainly, or by saving and reloading the
 * scene so that the payment arrives. The waiting count lives in User, where the lobby's badge
 * reads it too.
 */
using System.Globalization;

namespace Vornak.Economy;

/// <summary>The mailbox. The server pays what a mail holds, at the next load.</summary>
public sealed class Mail : SceneSingleton<Mail>
{
    public const int RowCount = 20;

    public Canvas canvas = null!;
    public MailList[] list = [];
    public Sprite spriteExample = null!;
    public SceneObject emptyObj = null!, arrivingObj = null!;

    bool hasReceived;

    /// <summary>Mail goes to the kit's account, so the player is signed in to that first.</summary>
    public void OnClickMailBtn()
    {
        if (TutorialManager.Instance.IsTutoPanelOn || !Connection.RequireNow()) return;
        User.Auth(isSignedIn =>
        {
            if (isSignedIn) Open();
            else MessageManager.Instance.Open(ConstValue.NeedInternetConnection);
        });
    }

    public void Open()
    {
        canvas.Enabled = true;
        CommonLoading.Instance.Show();
        User.GetNewMailList(InitMailList);
    }

    public void Close()
    {
        // Without a claim there is nothing to load, so hiding the canvas is enough.
        if (!hasReceived)
        {
            canvas.Enabled = false;
            return;
        }

        // The load replaces the record with the server's, so that must first hold what was only saved locally.
        hasReceived = false;
        CommonLoading.Instance.Show();
        // The reload is handed over as a callback instead of being called here, so that it follows
        // the save.
        PlayerDataSaveManager.Instance.Save(false, true, PlayerDataSaveManager.Instance.LoadCurrentScene);
    }

    public void InitMailList(Response res)
    {
        CommonLoading.Instance.Close();
        if (Read(res) is not { } mails)
        {
            MessageManager.Instance.Open(ConstValue.NeedInternetConnection);
            return;
        }

        User.MailCount = mails.Length;
        emptyObj.SetActive(mails.Length == 0);
        foreach (var (index, row) in list.Index())
        {
            // With three mails, indexes 0 to 2 fill rows and index 3 onward reads null, which
            // hides the row. A mail without content hides its row as well, though it still counts
            // in User.MailCount.
            if (mails.ElementAtOrDefault(index) is not { json: { } content } mail) row.Owner.SetActive(false);
            else row.Init(mail.mail_id, content.title, content.message, DateOf(mail), content.count, spriteExample);
        }
    }

    public void OnClickReceive(int mailId, MailList mail)
    {
        CommonLoading.Instance.Show();
        User.ReceiveMail(mailId, response =>
        {
            CommonLoading.Instance.Close();
            // An unreadable reply and one that carries a language tag both count as failure; the
            // row then stays, so the claim can be repeated.
            if (response.Whole<JsonBase>() is not { languageTag: null or "" })
            {
                MessageManager.Instance.Open(Language.Get("mail", "notReceived"));
                return;
            }

            hasReceived = true;
            User.MailCount--;
            mail.Owner.SetActive(false);
            arrivingObj.SetActive(true);
            emptyObj.SetActive(User.MailCount == 0);
            Sfx.Play(Sfx.Reward);
        });
    }

    /// <summary>The mails of a reply, or none when it is not a list of mails.</summary>
    internal static JsonMail[]? Read(Response response) => response.Whole<JsonMails>()?.list;

    /// <summary>
    /// A date that cannot be parsed is left blank, and the row is still shown.
    /// </summary>
    static string DateOf(JsonMail mail) =>
        Clock.TryParse(mail.create_time, out var time) ? time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) : "";

    public sealed class JsonMails : JsonBase
    {
        public JsonMail[]? list;
    }

    public sealed class JsonMail
    {
        public int mail_id;
        public JsonMailInner? json;
        public string create_time = "";
    }

    public sealed class JsonMailInner
    {
        public string title = "";
        public string message = "";
        public int count;
    }
}
