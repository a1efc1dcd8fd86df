namespace Vornak.Desktop.Sound;

/// <summary>Plays a recipe into a clip.</summary>
internal sealed class Synthesiser(Recipe recipe, IReadOnlyDictionary<string, Voice[]> instruments)
{
    const int Echoes = 3;
    const double EchoBeats = 0.75;

    readonly double beatSeconds = 60 / recipe.Tempo;
    readonly List<(float[] Samples, int Start, float Gain, float Pan)> sounds = [];

    // Music repeats itself, so most notes have been rendered before.
    readonly Dictionary<(Voice Voice, int Key, double Beats), float[]> rendered = [];

    public Clip Render()
    {
        foreach (var voice in recipe.Voices)
            sounds.Add((Oscillator.Render(voice, notePitch: 440, noteLength: 0.1), Clip.Frames(voice.Start), 1, 0));
        foreach (var track in recipe.Tracks) Play(track);

        float[] mix = Mix();
        float scale = recipe.Peak * short.MaxValue / mix.Max(Math.Abs);
        return new Clip(Array.ConvertAll(mix, sample => (short)(sample * scale)), recipe.Peak);
    }

    void Play(Track track)
    {
        if (!instruments.TryGetValue(track.Instrument, out var voices))
            throw new ContentException($"\"{track.Instrument}\" is not an instrument.");

        foreach (var note in Score.Read(track))
        {
            if (recipe.LoopBars > 0 && note.Beat >= recipe.LoopBars * Score.BeatsPerBar)
                throw new ContentException($"{track.Instrument} plays past the end of the loop.");
            foreach (var voice in voices) Play(track, voice, note);
        }
    }

    void Play(Track track, Voice voice, Note note)
    {
        if (!rendered.TryGetValue((voice, note.Key, note.Beats), out float[]? samples))
            rendered[(voice, note.Key, note.Beats)] = samples = Oscillator.Render(voice, note.Pitch, note.Beats * beatSeconds);

        float gain = track.Gain * note.Force;
        for (int echo = 0; echo <= Echoes && gain > 0; echo++, gain *= track.Echo)
        {
            float pan = echo == 0 ? track.Pan : echo % 2 == 0 ? 0.7f : -0.7f;
            sounds.Add((samples, Clip.Frames((note.Beat + echo * EchoBeats) * beatSeconds + voice.Start), gain, pan));
        }
    }

    float[] Mix()
    {
        int frames = recipe.LoopBars > 0
            ? Clip.Frames(recipe.LoopBars * Score.BeatsPerBar * beatSeconds)
            : sounds.Max(sound => sound.Start + sound.Samples.Length);
        var mix = new float[frames * 2];
        foreach (var (samples, start, gain, pan) in sounds)
        {
            float left = gain * MathF.Sqrt(1 - pan), right = gain * MathF.Sqrt(1 + pan);
            for (int i = 0; i < samples.Length; i++)
            {
                int at = (start + i) % frames * 2;
                mix[at] += samples[i] * left;
                mix[at + 1] += samples[i] * right;
            }
        }
        return mix;
    }
}
