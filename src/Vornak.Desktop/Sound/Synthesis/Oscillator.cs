namespace Vornak.Desktop.Sound;

/// <summary>Turns a voice and a note into samples, a stretch at a time, so that only the note's state is kept between.</summary>
internal sealed class Oscillator
{
    const double VibratoRate = 5.5;
    const double SampleTime = 1.0 / Clip.SampleRate;

    Voice voice = null!;
    double pitch, length, sweep, phase, step, fall, fallPerFrame;
    float left, right;
    int frame, frames;
    Random? noise;
    Filter lowPass, highPass;

    public bool IsDone => frame == frames;

    public static int FramesOf(Voice voice, double noteLength) => Clip.Frames((voice.Length ?? noteLength) + voice.Release);

    /// <summary>Starts the note over; the oscillator is reused from note to note.</summary>
    /// <param name="left">The gains of the two sides.</param>
    public void Begin(Voice voice, double notePitch, double noteLength, float left, float right)
    {
        this.voice = voice;
        pitch = (voice.Pitch ?? notePitch) * voice.Ratio;
        length = voice.Length ?? noteLength;
        sweep = voice.Sweep ?? length;
        frames = FramesOf(voice, noteLength);
        noise = voice.Wave == Wave.Noise ? new Random(frames) : null;
        (lowPass, highPass) = (default, default);
        highPass.Tune(voice.HighPass ?? 0, resonance: 0.7);
        (phase, step, frame, fall) = (0, 0, 0, 1);
        fallPerFrame = Math.Exp(-SampleTime / voice.Decay);
        (this.left, this.right) = (left, right);
    }

    /// <summary>Adds the next frames into left and right samples in turn: as many as they hold, or as the note has left.</summary>
    public void MixInto(Span<float> stereo)
    {
        // Read once: the loop runs for every frame of every note, and the fields would be read again in each.
        var (voice, wave, gain, modDepth, modRatio) = (this.voice, this.voice.Wave, this.voice.Gain, this.voice.ModDepth, this.voice.ModRatio);
        var (attack, sustain) = (voice.Attack, voice.Sustain);
        bool isFiltered = voice.LowPass is not null, isHighPassed = voice.HighPass is not null;
        int end = Math.Min(frames, frame + stereo.Length / 2);
        for (int at = 0; frame < end; frame++, at += 2)
        {
            double time = frame * SampleTime;
            // Pitch and filter move slowly, and working them out costs more than the rest together.
            if (frame % 16 == 0)
            {
                double progress = Math.Min(1, time / sweep);
                double vibrato = 1 + voice.Vibrato * Math.Min(1, time * 4) * Math.Sin(Math.Tau * VibratoRate * time);
                step = pitch * Math.Pow(voice.Slide, progress) * vibrato * SampleTime;
                if (voice.LowPass is { } from)
                    lowPass.Tune(from * Math.Pow((voice.LowPassEnd ?? from) / from, progress), voice.Resonance);
            }

            // The fall towards the sustain level, a frame at a time: the exponential of each would cost more than all else.
            double level = time < attack ? time / attack : 1;
            if (time > attack) fall *= fallPerFrame;
            level *= sustain + (1 - sustain) * fall;
            if (time > length)
            {
                double release = Math.Max(0, 1 - (time - length) / voice.Release);
                level *= release * release;
            }
            double bend = modDepth == 0 ? 0 : modDepth * level * Math.Sin(Math.Tau * phase * modRatio);
            double value = noise is not null ? noise.NextDouble() * 2 - 1 : Shape(wave, phase + bend / Math.Tau, step);
            if (isFiltered) value = lowPass.Run(value).Low;
            if (isHighPassed) value = highPass.Run(value).High;
            float sample = (float)(value * level * gain);
            stereo[at] += sample * left;
            stereo[at + 1] += sample * right;
            phase += step;
        }
    }

    static double Shape(Wave wave, double phase, double step) => wave switch
    {
        Wave.Sine => Math.Sin(Math.Tau * phase),
        Wave.Triangle => 4 * Math.Abs(Fraction(phase + 0.75) - 0.5) - 1,
        Wave.Saw => Saw(Fraction(phase), step),
        _ => Saw(Fraction(phase), step) - Saw(Fraction(phase + 0.5), step),
    };

    /// <summary>A ramp with its jump rounded off, or high notes would alias.</summary>
    static double Saw(double phase, double step)
    {
        double ramp = 2 * phase - 1;
        if (phase < step) return ramp + Math.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - Math.Pow(1 + (phase - 1) / step, 2) : ramp;
    }

    static double Fraction(double value) => value - Math.Floor(value);

    /// <summary>A state-variable filter, which stays stable while it is swept.</summary>
    struct Filter
    {
        double tangent, damping, band, low;

        public void Tune(double cutoff, double resonance) =>
            (tangent, damping) = (Math.Tan(Math.PI * cutoff * SampleTime), 1 / resonance);

        public (double Low, double High) Run(double input)
        {
            double high = (input - (damping + tangent) * band - low) / (1 + tangent * (tangent + damping));
            double bandOut = tangent * high + band;
            double lowOut = tangent * bandOut + low;
            band = tangent * high + bandOut;
            low = tangent * bandOut + lowOut;
            return (lowOut, high);
        }
    }
}
