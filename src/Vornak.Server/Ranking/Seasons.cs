/*
 * Derives the season from the clock and compares it with the number stored in the database. When
 * the stored one is behind, SettleIfOver hands out gifts and trophies by place, empties the
 * standings and stores the current number. GameApi calls it ahead of each endpoint, inside the
 * same transaction.
 */
namespace Vornak.Server.Ranking;

/// <summary>Seasons are numbered weeks from Monday 00:00 UTC. The first request after one ends settles it.</summary>
static class Seasons
{
    static readonly DateTimeOffset FirstMonday = new(1970, 1, 5, 0, 0, 0, TimeSpan.Zero);
    static readonly TimeSpan Length = TimeSpan.FromDays(7);

    /// <summary>The game stops offering battles this long before a season ends.</summary>
    static readonly TimeSpan ClosingTime = TimeSpan.FromMinutes(30);

    /// <summary>
    /// Whole weeks since the first Monday: 11 January 1970 is in season 0, and 12 January 00:00
    /// starts season 1.
    /// </summary>
    public static int NumberAt(DateTimeOffset time) => (int)((time - FirstMonday).Ticks / Length.Ticks);

    public static DateTimeOffset EndAfter(DateTimeOffset time) => FirstMonday.AddTicks((NumberAt(time) + 1) * Length.Ticks);

    public static bool AcceptsBattles(Call call) => call.Options.RankingOpen && EndAfter(call.Now) - call.Now > ClosingTime;

    public static void SettleIfOver(Call call)
    {
        var (db, current) = (call.Db, NumberAt(call.Now));
        if (db.Number("SELECT number FROM season") >= current) return;

        const string winners = $"(SELECT account_id FROM standings {Standings.Order} LIMIT $2 OFFSET $3)";
        var rewarded = 0;
        for (var index = 0; index < Trophy.All.Length; index++)
        {
            // LastPlace is cumulative and must rise along Trophy.All. If it ran 1, 3, 10, the
            // counts would be 1, 2, 7 at offsets 0, 1, 3.
            var trophy = Trophy.All[index];
            var count = trophy.LastPlace - rewarded;
            db.Execute($"INSERT INTO gifts SELECT account_id, $1, TRUE FROM {winners}", trophy.Diamonds, count, rewarded);
            // SQLite needs the WHERE TRUE: without it the ON of the conflict clause could be
            // parsed as a join condition.
            db.Execute(
                $"INSERT INTO trophies SELECT account_id, $1, 1 FROM {winners} WHERE TRUE "
                + "ON CONFLICT DO UPDATE SET won = won + 1",
                index, count, rewarded);
            rewarded += count;
        }
        // Jumps straight to the current number, so several idle weeks are settled once.
        db.Execute("DELETE FROM standings; UPDATE season SET number = $1", current);
    }
}
