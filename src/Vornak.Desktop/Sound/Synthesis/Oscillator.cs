namespace Vornak.Desktop.Sound;

/// <summary>Turns a voice and a note into samples.</summary>
internal static class Oscillator
{
    const double VibratoRate = 5.5;
    const double SampleTime = 1.0 / Clip.SampleRate;

    public static float[] Render(Voice voice, double notePitch, double noteLength)
    {
        double pitch = (voice.Pitch ?? notePitch) * voice.Ratio;
        double length = voice.Length ?? noteLength;
        double sweep = voice.Sweep ?? length;
        var samples = new float[Clip.Frames(length + voice.Release)];
        var noise = new Random(samples.Length);
        Filter lowPass = default, highPass = default;
        highPass.Tune(voice.HighPass ?? 0, resonance: 0.7);
        double phase = 0, step = 0;

        for (int i = 0; i < samples.Length; i++)
        {
            double time = i * SampleTime;
            // Pitch and filter move slowly, and working them out costs more than the rest together.
            if (i % 16 == 0)
            {
                double progress = Math.Min(1, time / sweep);
                double vibrato = 1 + voice.Vibrato * Math.Min(1, time * 4) * Math.Sin(Math.Tau * VibratoRate * time);
                step = pitch * Math.Pow(voice.Slide, progress) * vibrato * SampleTime;
                if (voice.LowPass is { } from)
                    lowPass.Tune(from * Math.Pow((voice.LowPassEnd ?? from) / from, progress), voice.Resonance);
            }

            double level = Envelope(voice, time, length);
            double bend = voice.ModDepth == 0 ? 0 : voice.ModDepth * level * Math.Sin(Math.Tau * phase * voice.ModRatio);
            double value = voice.Wave == Wave.Noise ? noise.NextDouble() * 2 - 1
                : Shape(voice.Wave, phase + bend / Math.Tau, step);
            if (voice.LowPass is not null) value = lowPass.Run(value).Low;
            if (voice.HighPass is not null) value = highPass.Run(value).High;
            samples[i] = (float)(value * level * voice.Gain);
            phase += step;
        }
        return samples;
    }

    static double Envelope(Voice voice, double time, double length)
    {
        double attack = Math.Min(1, time / voice.Attack);
        double decay = voice.Sustain + (1 - voice.Sustain) * Math.Exp(-Math.Max(0, time - voice.Attack) / voice.Decay);
        double release = Math.Clamp(1 - (time - length) / voice.Release, 0, 1);
        return attack * decay * release * release;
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
