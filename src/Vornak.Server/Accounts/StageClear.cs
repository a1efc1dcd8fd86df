using System.Text.Json;

namespace Vornak.Server.Accounts;

/// <summary>Adds finished battles to the player's record.</summary>
static class StageClear
{
    /// <summary>The first stage of every planet after the first; reaching it means that the planet before is cleared.</summary>
    static readonly int[] PlanetStarts = [10, 30, 50, 70, 90];

    sealed record Battles(double Coins, int Diamonds, double BestScore, int BestStage, int Plays, int Kills, bool IsNewBest);

    public static Reply Report(Call call)
    {
        var form = call.Form;
        var battles = new Battles(form.Amount("rewardCoin"), form.Count("rewardDia"), form.Amount("bestScore"),
            form.Count("bestStage"), form.Count("playCount"), form.Count("zombieKillCount"), form.Flag("isNeedUpdateBestScore"));
        var fingerprint = JsonSerializer.Serialize(battles);
        var name = form.OptionalText("battles_id");
        if (call.FindAccount() is not { } account) return Reply.Saved(call.UserId);
        if (name is not null)
        {
            // A named total counts only what the record does not hold yet: a repeat, or battles that a save carried.
            var counted = account.Record.CountedBattles(name);
            Add(battles with
            {
                Coins = Math.Max(battles.Coins - counted.Coins, 0),
                Diamonds = Math.Max(battles.Diamonds - counted.Diamonds, 0),
                Plays = Math.Max(battles.Plays - counted.Plays, 0),
                Kills = Math.Max(battles.Kills - counted.Kills, 0),
            }, account.Record);
            account.Record.CountBattles(name, battles.Coins, battles.Diamonds, battles.Kills, battles.Plays);
            call.Accounts.Store(account);
        }
        else if (account.Ledger.LastStageClear != fingerprint)
        {
            Add(battles, account.Record);
            account.Ledger.LastStageClear = fingerprint;
            call.Accounts.Store(account);
        }
        return Reply.Saved(call.UserId);
    }

    static void Add(Battles battles, PlayerRecord record)
    {
        record.AddCoins(battles.Coins);
        record.AddDiamonds(battles.Diamonds);
        record.Add("zombieKillCount", battles.Kills);
        record.Add("playCount", battles.Plays);
        record.Set("bestScore", Math.Max(record.BestScore, battles.BestScore));
        record.Raise("bestStageIndex", battles.BestStage);
        record.Raise("bestPlanetIndex", PlanetStarts.Count(start => start <= battles.BestStage));
    }
}
