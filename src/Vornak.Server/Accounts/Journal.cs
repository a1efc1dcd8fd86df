namespace Vornak.Server.Accounts;

/// <summary>
/// Every change that the server makes to a record, by the id that the game gave it, so that each is made once: whether it
/// arrives alone, again after a lost reply, or inside a saved record that the game had applied it to.
/// </summary>
/// <remarks>
/// A record that the game saves names the revision it grew from and the ids it applied since. What the server did
/// since that revision and the record lacks is added on top of it; a save from elsewhere since then makes it stale, and
/// it never replaces the newer record.
/// </remarks>
static class Journal
{
    /// <summary>Enough for many days of play between two loads; a record older than what is kept counts as stale.</summary>
    const int KeptEntries = 200;

    public enum Outcome { Accepted, Stale }

    /// <summary>Applies a grant unless its id was applied before.</summary>
    /// <returns>Whether it was new. A grant without an id, from an older game, is always new.</returns>
    public static bool Pay(Account account, string? id, Grant grant)
    {
        if (id is not null && Knows(account.Ledger, id)) return false;
        grant.ApplyTo(account.Record);
        Note(account, id, grant);
        return true;
    }

    /// <summary>Notes a change that its endpoint has made to the record itself.</summary>
    public static void Note(Account account, string? id, Grant grant) =>
        Add(account.Ledger, [new(id ?? "", ++account.Ledger.Revision, grant)]);

    public static bool Knows(Ledger ledger, string id) => ledger.Journal.Exists(entry => entry.Id == id);

    /// <summary>Brings a saved record up to the server's, or finds it stale. An accepted one names the new revision.</summary>
    /// <param name="saveId">The save's own id, which later records of the same game carry until they hear it was taken.</param>
    public static Outcome Merge(Ledger ledger, PlayerRecord record, string? saveId)
    {
        var carried = record.AppliedGrants.Append(saveId).OfType<string>().ToHashSet();
        // A record from before revisions is taken as it comes.
        var grownFrom = record.ServerRevision ?? ledger.Revision;
        if (grownFrom < ledger.JournalStart) return Outcome.Stale;
        var missed = ledger.Journal.Where(entry => entry.Revision > grownFrom && !carried.Contains(entry.Id)).ToList();
        if (missed.Exists(entry => entry.Grant is null)) return Outcome.Stale;

        foreach (var entry in missed) entry.Grant!.ApplyTo(record);
        var revision = ++ledger.Revision;
        // The save is an entry of its own, named or not, so that a record that has not seen it is known for stale.
        var entries = carried.Where(id => !Knows(ledger, id)).Select(id => new JournalEntry(id, revision, null)).ToList();
        if (saveId is null) entries.Add(new("", revision, null));
        Add(ledger, entries);
        record.Rebase(revision);
        return Outcome.Accepted;
    }

    static void Add(Ledger ledger, List<JournalEntry> entries)
    {
        ledger.Journal.AddRange(entries);
        var over = ledger.Journal.Count - KeptEntries;
        if (over <= 0) return;
        ledger.JournalStart = ledger.Journal[over - 1].Revision;
        ledger.Journal.RemoveRange(0, over);
    }
}

/// <summary>One change: a grant with what it added, or a record that a save brought (which carries its grants itself).</summary>
sealed record JournalEntry(string Id, int Revision, Grant? Grant);
