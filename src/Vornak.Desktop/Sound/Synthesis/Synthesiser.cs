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
        var pcm = RenderPcm();
        return new Clip(System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(pcm).ToArray(), recipe.Peak);
    }

    /// <summary>The samples as the sound device takes them, made without the copy that a clip would be.</summary>
    public byte[] RenderPcm()
    {
        foreach (var voice in recipe.Voices)
            sounds.Add((Oscillator.Render(voice, notePitch: 440, noteLength: 0.1), Clip.Frames(voice.Start), 1, 0));
        foreach (var track in recipe.Tracks) Play(track);

        int frames = recipe.LoopBars > 0
            ? Clip.Frames(recipe.LoopBars * Score.BeatsPerBar * beatSeconds)
            : sounds.Max(sound => sound.Start + sound.Samples.Length);
        // Mixed a second at a time, twice: once to find the loudest sample, and once to scale to it. A whole mix of
        // floats would take twice the memory of the finished music.
        var block = new float[Math.Min(frames, Clip.SampleRate) * 2];
        float loudest = 0;
        for (int first = 0; first < frames; first += block.Length / 2)
        {
            foreach (float sample in MixInto(block, first, frames)) loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        float scale = recipe.Peak * short.MaxValue / loudest;
        var pcm = new byte[frames * 2 * sizeof(short)];
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, short>(pcm.AsSpan());
        for (int first = 0; first < frames; first += block.Length / 2)
        {
            var mixed = MixInto(block, first, frames);
            for (int i = 0; i < mixed.Length; i++) samples[first * 2 + i] = (short)(mixed[i] * scale);
        }
        return pcm;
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

    /// <summary>Mixes the frames from the first on into the block; what rings on past the end is folded into the beginning.</summary>
    /// <returns>The part of the block that holds them.</returns>
    Span<float> MixInto(float[] block, int first, int frames)
    {
        int end = Math.Min(frames, first + block.Length / 2);
        Array.Clear(block);
        foreach (var (samples, start, gain, pan) in sounds)
        {
            float left = gain * MathF.Sqrt(1 - pan), right = gain * MathF.Sqrt(1 + pan);
            // Each lap of the loop that the sound reaches into.
            for (int lap = start / frames; lap <= (start + samples.Length - 1) / frames; lap++)
            {
                int from = Math.Max(0, first + lap * frames - start), to = Math.Min(samples.Length, end + lap * frames - start);
                for (int i = from; i < to; i++)
                {
                    int at = (start + i - lap * frames - first) * 2;
                    block[at] += samples[i] * left;
                    block[at + 1] += samples[i] * right;
                }
            }
        }
        return block.AsSpan(0, (end - first) * 2);
    }
}
