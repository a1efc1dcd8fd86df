/*
 * Reads and writes the standings table, which holds the running season only, as Seasons empties it
 * on settling. RecordWin adds a player or moves one up, while LineOf and Page compute places on
 * reading, since none is stored.
 */
namespace Vornak.Server.Ranking;

/// <summary>This season's order of players: highest level cleared, then who cleared it first.</summary>
static class Standings
{
    /// <summary>
    /// Seasons pays out by this same text, so prizes follow the order that players see.
    /// </summary>
    public const string Order = "ORDER BY level DESC, arrival";
    public const int NoPlace = -1;

    /// <summary>A player's line in the standings; places count from 0.</summary>
    public sealed record Line(int AccountId, int Place, int Level, string Nickname, double BestScore);

    public static int LevelOf(Database db, int accountId) =>
        (int)db.Number("SELECT level FROM standings WHERE account_id = $1", accountId);

    public static Line LineOf(Database db, Account account)
    {
        // The place is the number of players ahead: 4 on higher levels plus 2 earlier on the same
        // level give place 6. A player with no row gets NoPlace.
        var place = db.Rows(
            """
            SELECT (SELECT coalesce(sum(players), 0) FROM level_sizes WHERE level > me.level)
                 + (SELECT count(*) FROM standings INDEXED BY standings_in_order WHERE level = me.level AND arrival < me.arrival)
            FROM standings me WHERE account_id = $1
            """, row => row.GetInt32(0), account.Id).FirstOrDefault(NoPlace);
        return new(account.Id, place, LevelOf(db, account.Id), account.Nickname, account.Record.BestScore);
    }

    public static List<Line> Page(Database db, int firstPlace, int count)
    {
        // Numbers the rows as they are read, which is why the outer query sorts again: a join need
        // not keep its subquery's order.
        var place = firstPlace;
        return db.Rows(
            $"""
            SELECT id, level, nickname, best_score
            FROM (SELECT * FROM standings {Order} LIMIT $1 OFFSET $2) JOIN accounts ON id = account_id {Order}
            """,
            row => new Line(row.GetInt32(0), place++, row.GetInt32(1), row.GetString(2), row.GetDouble(3)), count, firstPlace);
    }

    public static void RecordWin(Database db, int accountId, int level)
    {
        // Clearing the same or a lower level again changes nothing, so the player keeps the
        // earlier arrival.
        if (level <= LevelOf(db, accountId)) return;
        // The row is replaced, not updated, so the arrival from the lower level is not carried
        // over to the new one.
        db.Execute("DELETE FROM standings WHERE account_id = $1; INSERT INTO standings (account_id, level) VALUES ($1, $2)",
            accountId, level);
    }
}
