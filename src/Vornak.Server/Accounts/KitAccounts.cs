namespace Vornak.Server.Accounts;

/// <summary>The client kit's own account, one per device. Its device id is the social id of the game account.</summary>
static class KitAccounts
{
    sealed record KitAccount(int Id, string DeviceId, string TokenHash);

    public static Reply WrongToken => Reply.Refusal("account", "wrongToken");

    /// <summary>Makes the device's account, or gives it a new token if it has one.</summary>
    public static Reply Join(Call call)
    {
        var deviceId = call.Form.OptionalText("device_id") ?? throw Form.Unreadable("device_id");
        var token = Secrets.NewToken();
        var id = (int)call.Db.Number(
            "INSERT INTO kit_accounts VALUES ($1, $2, $3, $4) ON CONFLICT (device_id) DO UPDATE SET token_hash = $3 RETURNING id",
            Secrets.NewId(candidate => Find(call, candidate) is not null), deviceId, Secrets.Hash(token), call.Form.Language);
        return Identity(call, id, deviceId, token);
    }

    public static Reply Login(Call call)
    {
        if (SignedIn(call) is { } kit) return Identity(call, kit.Id, kit.DeviceId, call.Form.Text("hcy_token"));
        return Named(call) is null ? Reply.Refusal("account", "unknown") : WrongToken;
    }

    public static Reply Check(Call call)
    {
        var player = call.Accounts.BySocialId(Named(call)?.DeviceId);
        return Reply.Fields(new
        {
            // Nothing in the game checks back regularly, so a notice would reach no player: none is offered.
            urgent_notice = "",
            server_state = "",
            new_mail_count = player is null ? 0 : Mailbox.Count(call.Db, player.Id),
            is_blocked = player?.BanCode > 0,
        });
    }

    public static Reply SetLanguage(Call call)
    {
        var language = call.Form.Text("replace_language");
        if (SignedIn(call) is { } kit) call.Db.Execute("UPDATE kit_accounts SET language = $1 WHERE id = $2", language, kit.Id);
        return Reply.Text();
    }

    /// <summary>The game account of the device whose id and token the request carries.</summary>
    public static Account? SignedInPlayer(Call call) => call.Accounts.BySocialId(SignedIn(call)?.DeviceId);

    static KitAccount? SignedIn(Call call)
    {
        var tokenHash = Secrets.Hash(call.Form.Text("hcy_token"));
        return Named(call) is { } kit && Secrets.AreEqual(kit.TokenHash, tokenHash) ? kit : null;
    }

    static KitAccount? Named(Call call) => Find(call, call.Form.Int("hcy_user_id"));

    static KitAccount? Find(Call call, int id) => call.Db
        .Rows("SELECT device_id, token_hash FROM kit_accounts WHERE id = $1",
            row => new KitAccount(id, row.GetString(0), row.GetString(1)), id)
        .FirstOrDefault();

    static Reply Identity(Call call, int id, string deviceId, string token)
    {
        var player = call.Accounts.BySocialId(deviceId);
        return Reply.Fields(new
        {
            hcy_user_id = id,
            hcy_token = token,
            nickname = player?.Nickname ?? "",
            google_play_game_uid = deviceId,
            game_center_uid = "",
            is_tester = false,
            is_blocked = player?.BanCode > 0,
        });
    }
}
