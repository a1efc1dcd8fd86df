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
        if (call.FindAccount() is { } account && account.Ledger.LastStageClear != fingerprint)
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
