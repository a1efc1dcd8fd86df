namespace Vornak.Desktop.Sound;

public enum Wave { Sine, Triangle, Saw, Square, Noise }

/// <summary>One oscillator with its envelope and filters. Times are seconds, frequencies hertz.</summary>
public sealed record Voice
{
    public required Wave Wave { get; init; }
    public double Gain { get; init; } = 1;
    public double Start { get; init; }

    /// <summary>A fixed pitch and length; without them the voice follows the note it plays.</summary>
    public double? Pitch { get; init; }
    public double? Length { get; init; }
    public double Ratio { get; init; } = 1;

    /// <summary>The pitch is multiplied by this over <see cref="Sweep"/>, or else over the whole length.</summary>
    public double Slide { get; init; } = 1;
    public double? Sweep { get; init; }
    public double Vibrato { get; init; }

    /// <summary>Phase modulation, which fades with the envelope: bells, keys and metal.</summary>
    public double ModRatio { get; init; }
    public double ModDepth { get; init; }

    public double Attack { get; init; } = 0.002;

    /// <summary>The time constant of the fall towards <see cref="Sustain"/>.</summary>
    public double Decay { get; init; } = double.PositiveInfinity;
    public double Sustain { get; init; }
    public double Release { get; init; } = 0.01;

    public double? LowPass { get; init; }
    public double? LowPassEnd { get; init; }
    public double Resonance { get; init; } = 0.7;
    public double? HighPass { get; init; }
}
