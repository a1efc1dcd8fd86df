namespace Vornak.Server.Accounts;

/// <summary>What the server remembers of a player's claims, out of reach of a save.</summary>
sealed class Ledger
{
    public string ClientVersion { get; set; } = "";

    /// <summary>The battle report accepted since the last save, by which a repeat is known.</summary>
    public string? LastStageClear { get; set; }

    public DateTimeOffset NextFreeSpin { get; set; }

    public DateTimeOffset NextVideoSpin { get; set; }

    public DateOnly DailyRewardDay { get; set; }

    public int DailyRewardIndex { get; set; } = -1;

    public DateOnly LadderDay { get; set; }

    public int LadderRung { get; set; }

    public DateTimeOffset NextVideo { get; set; }

    public DateTimeOffset FreeCoinsCollected { get; set; }

    /// <summary>The ranking battle that was paid for and has not been reported yet.</summary>
    public OpenStage? OpenStage { get; set; }

    /// <summary>Counts the changes to the record; a loaded or saved record carries the count it has.</summary>
    public int Revision { get; set; }

    /// <summary>The latest changes, oldest first, which <see cref="Accounts.Journal"/> keeps.</summary>
    public List<JournalEntry> Journal { get; set; } = [];

    /// <summary>The revision up to which the journal has let go of its entries.</summary>
    public int JournalStart { get; set; }
}

/// <summary>A ranking level opened in a season, with the tickets paid and the id of the game's request.</summary>
sealed record OpenStage(int Level, int Season, int Tickets = 0, string? StartId = null);
