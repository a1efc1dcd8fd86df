namespace Vornak.Server.Accounts;

/// <summary>What one grant adds to the player's record. Applying it again to another record adds the same.</summary>
sealed record Grant(double Coins = 0, int Diamonds = 0, int RankingTickets = 0, int? PromotionTicket = null, Battles? Battles = null)
{
    /// <summary>The first stage of every planet after the first; reaching it means that the planet before is cleared.</summary>
    static readonly int[] PlanetStarts = [10, 30, 50, 70, 90];

    static readonly Dictionary<int, string> TicketMirrors = new()
    {
        [0] = "reinfoce_kit_maingun",
        [1] = "reinfoce_kit_subgun",
        [6] = "reinfoce_kit_tank",
    };

    public void ApplyTo(PlayerRecord record)
    {
        record.AddCoins(Coins);
        record.AddDiamonds(Diamonds);
        if (RankingTickets != 0) record.Tickets = Math.Max(record.Tickets + RankingTickets, 0);
        if (PromotionTicket is { } type) record.AddPromotionTicket(type, TicketMirrors[type]);
        if (Battles is not { } battles) return;
        record.AddCoins(battles.Coins);
        record.AddDiamonds(battles.Diamonds);
        record.Add("zombieKillCount", battles.Kills);
        record.Add("playCount", battles.Plays);
        record.Set("bestScore", Math.Max(record.BestScore, battles.BestScore));
        record.Raise("bestStageIndex", battles.BestStage);
        record.Raise("bestPlanetIndex", PlanetStarts.Count(start => start <= battles.BestStage));
    }
}

/// <summary>Finished battles, as the game reports them.</summary>
sealed record Battles(double Coins, int Diamonds, double BestScore, int BestStage, int Plays, int Kills, bool IsNewBest);
