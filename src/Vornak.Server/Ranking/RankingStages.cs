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
        var account = call.FindAccount();
        if (account is not null && ReturnUnbegun(call, account)) call.Accounts.Store(account);
        if (!Seasons.AcceptsBattles(call)) return RankingViews.Status(call, isOpen: false);
        // Only a closed season closes the ranking; any other refusal names its reason, and older games read it as closed.
        var refusal = account is null ? "account"
            : level < 1 || level > Math.Min(Standings.LevelOf(call.Db, account.Id) + 1, Levels) ? "level"
            : !Tickets.TryTake(account.Record, tickets, call.Now) ? "tickets"
            : null;
        if (refusal is not null) return RankingViews.Status(call, isOpen: false, new() { ["refusal"] = refusal });

        var startId = call.Form.OptionalText("start_id");
        Journal.Note(account!, startId, new Grant(RankingTickets: -tickets));
        account!.Ledger.OpenStage = new(level, Seasons.NumberAt(call.Now), tickets, startId);
        call.Accounts.Store(account);
        return RankingViews.ContentStatus(call);
    }

    public static Reply End(Call call)
    {
        var level = call.Form.Count("stage_level");
        var coins = call.Form.Amount("reward_coin");
        var diamonds = call.Form.Has("reward_dia") ? call.Form.Count("reward_dia") : 0;
        var isWin = call.Form.Int("is_win", 0, 1) == 1;
        if (call.FindAccount() is { Ledger.OpenStage: { } stage } account && stage.Level == level
            && Journal.Pay(account, call.Form.OptionalText("grant_id"), new Grant(Coins: coins, Diamonds: diamonds)))
        {
            account.Ledger.OpenStage = null;
            call.Accounts.Store(account);
            // A battle that outlasted its season keeps its coins but gives no head start in the next.
            if (isWin && stage.Season == Seasons.NumberAt(call.Now)) Standings.RecordWin(call.Db, account.Id, level);
        }
        return RankingViews.ContentStatus(call);
    }

    /// <summary>
    /// Gives back, once, the tickets of a battle that the game says never began: the answer to its start was lost, or
    /// the game ended before the battle.
    /// </summary>
    /// <returns>Whether the account changed.</returns>
    public static bool ReturnUnbegun(Call call, Account account)
    {
        if (call.Form.OptionalText("returned_start_id") is not { } startId
            || account.Ledger.OpenStage is not { StartId: var open, Tickets: var tickets } || open != startId) return false;
        account.Ledger.OpenStage = null;
        Journal.Pay(account, $"returned {startId}", new Grant(RankingTickets: tickets));
        return true;
    }
}
