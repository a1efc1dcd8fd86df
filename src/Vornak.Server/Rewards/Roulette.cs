namespace Vornak.Server.Rewards;

/// <summary>Credits the slot machine's prizes and refuses spins that come too early.</summary>
static class Roulette
{
    static readonly TimeSpan FreeSpinWait = TimeSpan.FromHours(12);
    static readonly TimeSpan VideoSpinWait = TimeSpan.FromHours(1);
    static readonly TimeSpan ClockTolerance = TimeSpan.FromMinutes(1);

    public static Reply SpinWithTimes(Call call, bool byVideo) =>
        Spin(call, byVideo, call.Form.FileTime("nextRouletteTime"), call.Form.FileTime("nextRouletteAdsTime"));

    /// <summary>The form of the request that reports no times; a free spin leaves the video's time alone.</summary>
    public static Reply SpinOnServerTime(Call call, bool byVideo) =>
        Spin(call, byVideo, call.Now + FreeSpinWait, byVideo ? call.Now + VideoSpinWait : null);

    static Reply Spin(Call call, bool byVideo, DateTimeOffset nextFree, DateTimeOffset? nextVideo)
    {
        var prize = call.Form.Count("rewardDia");
        if (call.FindAccount() is not { Ledger: var ledger, Record: var record } account) return Reply.Saved(call.UserId);
        var id = call.Form.OptionalText("grant_id");
        // A spin that was paid already is answered as then, so that its repeat takes nothing back.
        if (id is not null && Journal.Knows(ledger, id)) return Reply.Saved(account.Id);
        if (call.Now + ClockTolerance < (byVideo ? ledger.NextVideoSpin : ledger.NextFreeSpin))
            return Reply.Saved(account.Id, forceReload: true);

        Journal.Pay(account, id, new Grant(Diamonds: prize));
        ledger.NextFreeSpin = nextFree;
        record.Set("nextRouletteTime", nextFree.ToFileTime());
        if (nextVideo is { } time)
        {
            ledger.NextVideoSpin = time;
            record.Set("nextRouletteAdsTime", time.ToFileTime());
        }
        call.Accounts.Store(account);
        return Reply.Saved(account.Id);
    }
}
