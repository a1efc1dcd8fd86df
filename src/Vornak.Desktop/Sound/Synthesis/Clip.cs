namespace Vornak.Desktop.Sound;

/// <summary>A finished sound: 16-bit samples, left and right in turn.</summary>
public sealed record Clip(short[] Samples, float Peak)
{
    public const int SampleRate = 44_100;

    public double Seconds => Samples.Length / 2.0 / SampleRate;

    public static int Frames(double seconds) => (int)Math.Round(seconds * SampleRate);
}
