using System.Text.Json;

namespace Vornak.Server.Accounts;

/// <summary>Adds finished battles to the player's record.</summary>
static class StageClear
{
    public static Reply Report(Call call)
    {
        var form = call.Form;
        var battles = new Battles(form.Amount("rewardCoin"), form.Count("rewardDia"), form.Amount("bestScore"),
            form.Count("bestStage"), form.Count("playCount"), form.Count("zombieKillCount"), form.Flag("isNeedUpdateBestScore"));
        if (call.FindAccount() is not { } account) return Reply.Saved(call.UserId);
        if (form.OptionalText("grant_id") is { } id) Journal.Pay(account, id, new Grant(Battles: battles));
        else if (form.OptionalText("battles_id") is { } name) AddNamedTotal(account, name, battles);
        else AddUnnamedTotal(account, battles);
        call.Accounts.Store(account);
        return Reply.Saved(call.UserId);
    }

    /// <summary>
    /// Totals that an older game kept under a name count only what the record does not hold yet: a repeat, or battles
    /// that a save carried.
    /// </summary>
    static void AddNamedTotal(Account account, string name, Battles battles)
    {
        var counted = account.Record.CountedBattles(name);
        Journal.Pay(account, null, new Grant(Battles: battles with
        {
            Coins = Math.Max(battles.Coins - counted.Coins, 0),
            Diamonds = Math.Max(battles.Diamonds - counted.Diamonds, 0),
            Plays = Math.Max(battles.Plays - counted.Plays, 0),
            Kills = Math.Max(battles.Kills - counted.Kills, 0),
        }));
        account.Record.CountBattles(name, battles.Coins, battles.Diamonds, battles.Kills, battles.Plays);
    }

    /// <summary>Totals from before names count unless they repeat the last report since a save.</summary>
    static void AddUnnamedTotal(Account account, Battles battles)
    {
        var fingerprint = JsonSerializer.Serialize(battles);
        if (account.Ledger.LastStageClear == fingerprint) return;
        Journal.Pay(account, null, new Grant(Battles: battles));
        account.Ledger.LastStageClear = fingerprint;
    }
}
