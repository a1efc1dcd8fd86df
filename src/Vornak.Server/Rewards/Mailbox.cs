/*
 * Keeps mails as rows that belong to an account, from the welcome mail to the one being received.
 * List and Count read the rows, and Receive deletes one and passes its diamonds to Gifts. The row
 * is what still can be paid out, so it has to go in the same step that reads its amount.
 */
namespace Vornak.Server.Rewards;

/// <summary>Mail with diamonds attached. Receiving one turns them into a gift for the next load.</summary>
static class Mailbox
{
    const int WelcomeDiamonds = 100;

    public static void SendWelcome(Call call, int accountId)
    {
        var (title, message) = call.Form.Language switch
        {
            "Korean" => ("환영합니다, 사령관님!", "첫 출격을 위한 다이아를 준비했습니다."),
            "Japanese" => ("ようこそ、司令官！", "初出撃のためにダイヤを用意しました。"),
            "ChineseSimplified" => ("欢迎你，指挥官！", "这些钻石助你首次出击。"),
            "ChineseTraditional" => ("歡迎你，指揮官！", "這些鑽石助你首次出擊。"),
            _ => ("Welcome, Commander!", "Some diamonds to get you rolling."),
        };
        call.Db.Execute("INSERT INTO mails (account_id, title, message, diamonds, created) VALUES ($1, $2, $3, $4, $5)",
            accountId, title, message, WelcomeDiamonds, Reply.Time(call.Now));
    }

    public static int Count(Database db, int accountId) =>
        (int)db.Number("SELECT count(*) FROM mails WHERE account_id = $1", accountId);

    /// <summary>
    /// Without a signed-in player the id is bound as NULL, which equals no account_id, so the list
    /// comes back empty.
    /// </summary>
    public static Reply List(Call call) => Reply.Fields(new
    {
        list = call.Db.Rows("SELECT id, title, message, diamonds, created FROM mails WHERE account_id = $1 ORDER BY id",
            row => new
            {
                mail_id = row.GetInt32(0),
                json = new { title = row.GetString(1), message = row.GetString(2), count = row.GetInt32(3) },
                create_time = row.GetString(4),
            },
            KitAccounts.SignedInPlayer(call)?.Id),
    });

    public static Reply Receive(Call call)
    {
        var mailId = call.Form.Int("mail_id");
        if (KitAccounts.SignedInPlayer(call) is not { } player) return KitAccounts.WrongToken;
        // Deletes and reads in one statement. A repeated request, or another player's mail,
        // matches no row, so Number returns 0 and no gift is left.
        var diamonds = call.Db.Number(
            "DELETE FROM mails WHERE id = $1 AND account_id = $2 RETURNING diamonds", mailId, player.Id);
        if (diamonds > 0) Gifts.Leave(call.Db, player.Id, (int)diamonds);
        return Reply.Text();
    }
}
