namespace Vornak.Desktop.Sound;

/// <summary>
/// Plays cues in time, a block at a time, keeping only the notes that sound. A loop goes round and round: what rings on
/// past its end sounds over its beginning, from the first lap on.
/// </summary>
public sealed class Performance
{
    const int BlockFrames = 2048;

    readonly Cue[] cues;
    readonly int frames;
    readonly float gain;
    readonly float[] block = new float[BlockFrames * 2];
    // In the order they began, so every sample is summed in the same order, however the blocks fall.
    readonly List<Oscillator> sounding = [];
    readonly Stack<Oscillator> spare = [];
    long framesLeft;
    int at, next;

    /// <param name="cues">By start, each within the first lap.</param>
    /// <param name="frames">The length of a lap, or of the whole sound.</param>
    /// <param name="gain">Brings the mix to 16-bit samples.</param>
    /// <param name="isLoop">Whether the end rings on into the beginning, and the sound goes round.</param>
    /// <param name="from">The first frame to play, within the first lap.</param>
    /// <param name="count">How many frames to play: past the end of a lap, a loop goes round.</param>
    internal Performance(Cue[] cues, int frames, float gain, bool isLoop, int from, long count)
    {
        (this.cues, this.frames, this.gain, at) = (cues, frames, gain, from);
        framesLeft = isLoop ? count : Math.Min(count, frames - from);
        while (next < cues.Length && cues[next].Start < from) next++;
        RingIn(isLoop);
    }

    /// <summary>Fills the samples, left and right in turn, with the next frames.</summary>
    /// <returns>How many frames it filled: fewer than fit only at the end.</returns>
    public int Read(Span<short> samples)
    {
        int done = 0;
        for (int count; done < samples.Length / 2 && (count = Mix(samples.Length / 2 - done)) > 0; done += count)
        {
            for (int i = 0; i < count * 2; i++) samples[done * 2 + i] = (short)(block[i] * gain);
        }
        return done;
    }

    /// <summary>The loudest sample of the mix, before the gain.</summary>
    internal float Loudest()
    {
        float loudest = 0;
        for (int count; (count = Mix(BlockFrames)) > 0;)
        {
            foreach (float sample in block.AsSpan(0, count * 2)) loudest = MathF.Max(loudest, MathF.Abs(sample));
        }
        return loudest;
    }

    /// <summary>Mixes the next frames into the block, as many as fit up to the count.</summary>
    /// <returns>How many.</returns>
    int Mix(int count)
    {
        count = (int)Math.Min(Math.Min(count, BlockFrames), framesLeft);
        framesLeft -= count;
        var mix = block.AsSpan(0, count * 2);
        mix.Clear();
        for (int done = 0, run; done < count; done += run, at += run)
        {
            if (at == frames) (at, next) = (0, 0);
            while (next < cues.Length && cues[next].Start == at) Begin(cues[next++]);
            run = Math.Min(count - done, (next < cues.Length ? cues[next].Start : frames) - at);
            var part = mix.Slice(done * 2, run * 2);
            for (int i = 0; i < sounding.Count;)
            {
                var note = sounding[i];
                note.MixInto(part);
                if (!note.IsDone) i++;
                else
                {
                    sounding.RemoveAt(i);
                    spare.Push(note);
                }
            }
        }
        return count;
    }

    /// <summary>
    /// Starts in the middle as if it had played from the beginning, and a loop as any lap after the first starts: with
    /// what began before and still rings.
    /// </summary>
    void RingIn(bool isLoop)
    {
        var earlier = new List<(int Start, Cue Cue)>();
        foreach (var cue in cues)
        {
            // Each time the cue came before, the latest first: a loop's came once a lap.
            for (int start = cue.Start < at ? cue.Start : cue.Start - frames;
                 start + cue.Frames > at && (isLoop || start == cue.Start); start -= frames) earlier.Add((start, cue));
        }
        foreach (var (start, cue) in earlier.OrderBy(early => early.Start))
        {
            var note = Begin(cue);
            // Played into the block, which nothing holds yet.
            for (int skip = at - start; skip > 0; skip -= BlockFrames) note.MixInto(block.AsSpan(0, Math.Min(skip, BlockFrames) * 2));
        }
    }

    Oscillator Begin(Cue cue)
    {
        var note = spare.TryPop(out var reused) ? reused : new Oscillator();
        note.Begin(cue.Voice, cue.Pitch, cue.Seconds, cue.Left, cue.Right);
        sounding.Add(note);
        return note;
    }
}
