namespace Vornak.Desktop.Sound;

/// <summary>The master volume that keeps the mix from clipping: it drops at once when it must, and recovers slowly.</summary>
public sealed class Headroom
{
    const float RecoveryPerFrame = 0.01f;

    public float Gain { get; private set; } = 1;

    /// <param name="loudness">The sum of the peaks of everything that sounds in this frame.</param>
    public void Follow(float loudness) => Gain = MathF.Min(Gain + RecoveryPerFrame, 1 / MathF.Max(1, loudness));
}
