namespace Vornak.Desktop.Sound;

/// <summary>A voice to sound from a frame on, with the gains of the two sides.</summary>
internal readonly record struct Cue(int Start, Voice Voice, double Pitch, double Seconds, float Left, float Right)
{
    public int Frames => Oscillator.FramesOf(Voice, Seconds);
}
