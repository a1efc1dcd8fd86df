/*
 * Carries a player's record between the game and the accounts table. Save checks the posted token,
 * lets Journal.Merge add the grants that the record lacks, and has Accept put it in place of the
 * stored one. Load goes the other way: it pays waiting gifts into the stored record and rebases
 * it, so that the next save can name the revision it grew from. Create only builds an account in
 * memory; New and Save rely on Accept to store it.
 */
using System.Globalization;

namespace Vornak.Server.Accounts;

/// <summary>Making, loading, saving and relinking accounts.</summary>
static class AccountEndpoints
{
    const int NoAccount = -1;

    enum UpdateState { Current, JustUpdated, UpdateRequired }

    public static Reply New(Call call)
    {
        var record = PlayerRecord.Parse(call.Form.Text("data"));
        var socialId = call.Form.OptionalText("social_id");
        var account = call.Accounts.BySocialId(socialId);
        if (account is null)
        {
            account = Create(call, Secrets.NewId(call.Accounts.Exists), Secrets.NewToken(), record);
            account.SocialId = socialId;
            // What the new player earned before the account was made is in the record, and its claims may follow.
            Journal.Merge(account.Ledger, record, null);
            Accept(call, account, record);
            Mailbox.SendWelcome(call, account.Id);
        }
        return Reply.Text(account.Id.ToString(CultureInfo.InvariantCulture));
    }

    public static Reply Load(Call call)
    {
        var account = Identify(call);
        var version = call.Form.ClientVersion;
        // Gifts keep waiting while the game is too old to show them.
        if (IsOlder(version, call.Options.MinClientVersion))
            return Reply.Payload(new { local_user_id = account?.Id ?? NoAccount, update_state = UpdateState.UpdateRequired });
        if (account is null) return Reply.Payload(new { local_user_id = NoAccount });

        var record = account.Record;
        RankingStages.ReturnUnbegun(call, account);
        // Credit deletes the waiting rows and pays them into the record in memory, so the Store
        // below must follow for them to last.
        var hasSeasonReward = Gifts.Credit(call.Db, account);
        Tickets.Refill(record, call.Now);
        record.Set("local_user_id", account.Id);
        record.Set("token", account.Token);
        record.Set("nickName", account.Nickname);
        record.Set("ban_code", account.BanCode);
        record.Set("message", hasSeasonReward ? "seasonReward" : "");
        // Compared before the ledger takes the new version: 1.2 stored and 1.3 sent gives
        // JustUpdated once, and the next load gives Current.
        var wasUpdated = IsOlder(account.Ledger.ClientVersion, version);
        record.Set("update_state", (int)(wasUpdated ? UpdateState.JustUpdated : UpdateState.Current));
        // Must follow Credit, which raises the revision: a record stamped 7 when the gift is entry
        // 8 would get that gift again from Merge.
        record.Rebase(account.Ledger.Revision);
        account.Ledger.ClientVersion = version;
        call.Accounts.Store(account);
        return Reply.Text(record.ToString());
    }

    public static Reply Save(Call call)
    {
        var record = PlayerRecord.Parse(call.Form.Text("data"));
        if (call.UserId <= 0) return Reply.Saved(call.UserId, forceReload: true);

        // An unknown id means that the database was lost: the player's own copy rebuilds the account.
        var account = call.FindAccount() ?? Create(call, call.UserId, record.Token, record);
        if (!Secrets.AreEqual(record.Token, account.Token)) return Reply.Saved(account.Id, unmatchedToken: true);
        if (Journal.Merge(account.Ledger, record, call.Form.OptionalText("save_id")) == Journal.Outcome.Stale)
            return Reply.Saved(account.Id, stale: true);
        Accept(call, account, record);
        return Reply.Saved(account.Id, revision: account.Ledger.Revision);
    }

    /// <summary>The player keeps the device's progress: the social id moves over to it, and nothing is deleted.</summary>
    public static Reply Overwrite(Call call)
    {
        var (fromId, toId) = (call.Form.Int("from_local_user_id"), call.Form.Int("to_local_user_id"));
        var socialId = call.Form.OptionalText("social_id");
        if (call.Accounts.BySocialId(socialId) is not { } from || from.Id != fromId) return Reply.Text();

        // Released and stored first, so that two rows never share the social id. If both ids are
        // equal, ById rereads the cleared row and links it again.
        from.SocialId = null;
        call.Accounts.Store(from);
        // An account that this server has never seen is made by its first save and linked by the load after it.
        if (call.Accounts.ById(toId) is { } to)
        {
            to.SocialId = socialId;
            call.Accounts.Store(to);
        }
        return Reply.Text("OK");
    }

    /// <summary>
    /// The account linked to the social id wins over the one named by id. A named account is taken
    /// only while it has no social id, and gets this one in memory; Load stores the link.
    /// </summary>
    static Account? Identify(Call call)
    {
        var socialId = call.Form.OptionalText("social_id");
        var named = socialId is null || call.Form.Has("local_user_id") ? call.FindAccount() : null;
        if (call.Accounts.BySocialId(socialId) is { } linked) return linked;
        if (named is not { SocialId: null }) return null;
        named.SocialId = socialId;
        return named;
    }

    static Account Create(Call call, int id, string token, PlayerRecord record) => new()
    {
        Id = id,
        Token = token,
        Record = record,
        Ledger = new() { ClientVersion = call.Form.ClientVersion, FreeCoinsCollected = call.Now },
    };

    /// <summary>
    /// The record goes in first because Claim writes the name into account.Record. A ban code once
    /// set outlasts later saves. A refused nickname leaves the account's empty, so the next save
    /// tries again.
    /// </summary>
    static void Accept(Call call, Account account, PlayerRecord record)
    {
        account.Record = record;
        account.Ledger.LastStageClear = null;
        if (account.BanCode == 0) account.BanCode = record.BanCode;
        if (account.Nickname == "") Nicknames.Claim(call, account, record.Nickname);
        call.Accounts.Store(account);
    }

    /// <summary>
    /// Compares by number, so 1.9 is older than 1.10, but 1.2 is also older than 1.2.0. Text that
    /// does not parse, such as a new ledger's empty version, gives false.
    /// </summary>
    static bool IsOlder(string version, string? other) =>
        Version.TryParse(version, out var left) && Version.TryParse(other, out var right) && left < right;
}
