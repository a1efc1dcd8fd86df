namespace Vornak.Desktop.Sound;

/// <summary>How one sound is made: loose voices, tracks of notes, or both.</summary>
public sealed record Recipe
{
    /// <summary>The level of the loudest sample once the sound is finished.</summary>
    public required float Peak { get; init; }

    /// <summary>Beats a minute.</summary>
    public double Tempo { get; init; } = 120;

    /// <summary>The length of a loop. What rings on past its end is folded into its beginning, so the seam is silent.</summary>
    public int LoopBars { get; init; }

    public Voice[] Voices { get; init; } = [];
    public Track[] Tracks { get; init; } = [];
}

/// <summary>One instrument's part: either plain <see cref="Notes"/>, or named patterns in an order.</summary>
public sealed record Track
{
    public required string Instrument { get; init; }
    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>The level of each echo against the one before.</summary>
    public float Echo { get; init; }

    /// <summary>Beats a token.</summary>
    public double Step { get; init; } = 0.25;

    public string Notes { get; init; } = "";
    public string Order { get; init; } = "";
    public Dictionary<string, string> Patterns { get; init; } = [];
}
