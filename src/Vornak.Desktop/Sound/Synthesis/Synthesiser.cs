namespace Vornak.Desktop.Sound;

/// <summary>Reads a recipe into cues, which a <see cref="Performance"/> plays.</summary>
public sealed class Synthesiser
{
    const int Echoes = 3;
    const double EchoBeats = 0.75;
    const int GainStretches = 8;

    readonly Recipe recipe;
    readonly IReadOnlyDictionary<string, Voice[]> instruments;
    readonly double beatSeconds;
    readonly Cue[] cues;

    public Synthesiser(Recipe recipe, IReadOnlyDictionary<string, Voice[]> instruments)
    {
        (this.recipe, this.instruments, beatSeconds) = (recipe, instruments, 60 / recipe.Tempo);
        var cues = new List<Cue>();
        foreach (var voice in recipe.Voices) cues.Add(new Cue(Clip.Frames(voice.Start), voice, Pitch: 440, Seconds: 0.1, 1, 1));
        foreach (var track in recipe.Tracks) Play(track, cues);

        Frames = IsLoop ? Clip.Frames(recipe.LoopBars * Score.BeatsPerBar * beatSeconds) : cues.Max(cue => cue.Start + cue.Frames);
        // What starts past the end of a loop starts in its next lap.
        this.cues = [.. cues.Select(cue => cue with { Start = cue.Start % Frames }).OrderBy(cue => cue.Start)];
    }

    /// <summary>The length of the sound, or of a lap of the loop.</summary>
    public int Frames { get; }

    bool IsLoop => recipe.LoopBars > 0;

    /// <summary>What brings the loudest sample of the mix to the recipe's peak: found by playing the sound through once.</summary>
    public float Gain()
    {
        // Stretches at a time, side by side, since music takes seconds to play through.
        int stretches = Math.Max(1, Math.Min(GainStretches, Frames / Clip.SampleRate));
        var loudest = new float[stretches];
        Parallel.For(0, stretches, stretch =>
        {
            int from = (int)((long)Frames * stretch / stretches), to = (int)((long)Frames * (stretch + 1) / stretches);
            loudest[stretch] = Perform(gain: 1, from, to - from).Loudest();
        });
        return recipe.Peak * short.MaxValue / loudest.Max();
    }

    /// <summary>Plays the frames from one within the first lap on; past the end of a lap a loop goes round.</summary>
    public Performance Perform(float gain, int from, long count) => new(cues, Frames, gain, IsLoop, from, count);

    void Play(Track track, List<Cue> cues)
    {
        if (!instruments.TryGetValue(track.Instrument, out var voices))
            throw new ContentException($"\"{track.Instrument}\" is not an instrument.");

        foreach (var note in Score.Read(track))
        {
            if (IsLoop && note.Beat >= recipe.LoopBars * Score.BeatsPerBar)
                throw new ContentException($"{track.Instrument} plays past the end of the loop.");
            foreach (var voice in voices) Play(track, voice, note, cues);
        }
    }

    void Play(Track track, Voice voice, Note note, List<Cue> cues)
    {
        float gain = track.Gain * note.Force;
        for (int echo = 0; echo <= Echoes && gain > 0; echo++, gain *= track.Echo)
        {
            float pan = echo == 0 ? track.Pan : echo % 2 == 0 ? 0.7f : -0.7f;
            int start = Clip.Frames((note.Beat + echo * EchoBeats) * beatSeconds + voice.Start);
            cues.Add(new Cue(start, voice, note.Pitch, note.Beats * beatSeconds, gain * MathF.Sqrt(1 - pan), gain * MathF.Sqrt(1 + pan)));
        }
    }
}
