namespace Vornak.Engine;

/// <summary>The measures of the game's one typeface, in em.</summary>
public interface IFontMetrics
{
    /// <summary>The height of a capital above the baseline. Lines are centred by it.</summary>
    float CapHeight { get; }

    float Advance(int codePoint);
}

/// <summary>Close enough for a run that draws nothing.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public float CapHeight => 0.7f;

    public float Advance(int codePoint) => codePoint switch { ' ' => 0.25f, >= 0x2e80 => 1, _ => 0.52f };
}
