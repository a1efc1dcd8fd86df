namespace Vornak.Server.Accounts;

/// <summary>Diamonds that wait beside the record for the next load, where a save cannot overwrite them.</summary>
static class Gifts
{
    public static void Leave(Database db, int accountId, int diamonds) =>
        db.Execute("INSERT INTO gifts VALUES ($1, $2, FALSE)", accountId, diamonds);

    public static int WaitingSeasonDiamonds(Database db, int accountId) =>
        (int)db.Number("SELECT sum(diamonds) FROM gifts WHERE account_id = $1 AND is_season_reward", accountId);

    /// <summary>Moves the waiting gifts into the record and tells whether a season's reward was among them.</summary>
    public static bool Credit(Database db, Account account)
    {
        var gifts = db.Rows("DELETE FROM gifts WHERE account_id = $1 RETURNING diamonds, is_season_reward",
            row => (Diamonds: row.GetInt32(0), IsSeasonReward: row.GetBoolean(1)), account.Id);
        var diamonds = gifts.Sum(gift => gift.Diamonds);
        if (diamonds > 0) Journal.Pay(account, null, new Grant(Diamonds: diamonds));
        // Stays in the record until the game has announced it and saved.
        account.Record.Add("reward_dia", diamonds);
        return gifts.Exists(gift => gift.IsSeasonReward);
    }
}
