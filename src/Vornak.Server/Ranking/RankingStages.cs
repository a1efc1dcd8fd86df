namespace Vornak.Server.Ranking;

/// <summary>Opens a ranking battle for tickets, and pays and records it once.</summary>
static class RankingStages
{
    const int Levels = 30;
    static readonly int[] TicketAmounts = [1, 2, 5, 10, 20, 50, 100];

    public static Reply Start(Call call)
    {
        var level = call.Form.Count("stage_level");
        var tickets = TicketAmounts[call.Form.Int("ticket_index", 0, TicketAmounts.Length - 1)];
        if (!Seasons.AcceptsBattles(call)) return RankingViews.Status(call, isOpen: false);
        // Only a closed season closes the ranking; any other refusal names its reason, and older games read it as closed.
        var account = call.FindAccount();
        var refusal = account is null ? "account"
            : level < 1 || level > Math.Min(Standings.LevelOf(call.Db, account.Id) + 1, Levels) ? "level"
            : !Tickets.TryTake(account.Record, tickets, call.Now) ? "tickets"
            : null;
        if (refusal is not null) return RankingViews.Status(call, isOpen: false, new() { ["refusal"] = refusal });

        account!.Ledger.OpenStage = new(level, Seasons.NumberAt(call.Now));
        call.Accounts.Store(account);
        return RankingViews.ContentStatus(call);
    }

    public static Reply End(Call call)
    {
        var level = call.Form.Count("stage_level");
        var coins = call.Form.Amount("reward_coin");
        var isWin = call.Form.Int("is_win", 0, 1) == 1;
        if (call.FindAccount() is { Ledger.OpenStage: { } stage } account && stage.Level == level)
        {
            account.Ledger.OpenStage = null;
            account.Record.AddCoins(coins);
            call.Accounts.Store(account);
            // A battle that outlasted its season keeps its coins but gives no head start in the next.
            if (isWin && stage.Season == Seasons.NumberAt(call.Now)) Standings.RecordWin(call.Db, account.Id, level);
        }
        return RankingViews.ContentStatus(call);
    }
}
