using System.Globalization;

namespace Vornak.Server.Ranking;

/// <summary>Ranking tickets and their free refill.</summary>
/// <remarks>
/// Count and clock both live in the record, so a save that missed a refill turns back both and the ticket comes again.
/// </remarks>
static class Tickets
{
    const int MaxFree = 3;
    static readonly TimeSpan RefillTime = TimeSpan.FromHours(4);

    public static Reply Check(Call call)
    {
        var account = call.FindAccount();
        if (account is null) return Reply.Text();
        RankingStages.ReturnUnbegun(call, account);
        Refill(account.Record, call.Now);
        call.Accounts.Store(account);
        return Reply.Payload(Describe(account.Record));
    }

    public static object Describe(PlayerRecord? record) =>
        new { ticket = record?.Tickets ?? 0, sync_time = record?.TicketClock ?? "" };

    /// <summary>Adds the tickets that are due. Only for replies that hand the game both the count and the clock.</summary>
    public static void Refill(PlayerRecord record, DateTimeOffset now)
    {
        var since = ClockOf(record, now);
        var due = (int)Math.Clamp((now - since) / RefillTime, 0, Math.Max(MaxFree - record.Tickets, 0));
        Set(record, record.Tickets + due, since + due * RefillTime);
    }

    public static bool TryTake(PlayerRecord record, int amount, DateTimeOffset now)
    {
        if (record.Tickets < amount) return false;
        Set(record, record.Tickets - amount, record.Tickets < MaxFree ? ClockOf(record, now) : now);
        return true;
    }

    static void Set(PlayerRecord record, int tickets, DateTimeOffset clock)
    {
        record.Tickets = tickets;
        record.TicketClock = tickets < MaxFree ? Reply.Time(clock) : "";
    }

    static DateTimeOffset ClockOf(PlayerRecord record, DateTimeOffset now) =>
        DateTimeOffset.TryParse(record.TicketClock, CultureInfo.InvariantCulture, out var clock) && clock < now ? clock : now;
}
