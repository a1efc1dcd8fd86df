namespace Vornak.Tools.Driver;

/// <summary>The circumstances in which a <see cref="TestGame"/> is played.</summary>
public sealed record GameSetup
{
    /// <summary>A Wednesday at noon, far from the turn of a day or a season.</summary>
    public static readonly DateTimeOffset UsualStart = new(2026, 1, 7, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Where the game's clock starts. A record for the real program, which keeps the system's time, starts now.</summary>
    public DateTimeOffset Start { get; init; } = UsualStart;

    public int Seed { get; init; } = 1;

    public string SystemLanguage { get; init; } = TestGame.DefaultLanguage;

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>A data folder that is kept afterwards; a temporary one otherwise.</summary>
    public string? DataDir { get; init; }

    /// <summary>Another player's game, whose server and clock this one shares. Only one of the two runs at a time.</summary>
    public TestGame? Host { get; init; }

    /// <summary>Lets the calendar open over a prepared player's lobby on the first day; otherwise it starts on the second.</summary>
    public bool IsDailyRewardDue { get; init; }

    public Action<Settings>? Settings { get; init; }

    /// <summary>Changes the platform before each boot, for instance to listen to its sound.</summary>
    public Func<Platform, Platform>? Platform { get; init; }
}
