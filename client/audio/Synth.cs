namespace QuindleVimble.Client;

/// <summary>The waveforms and envelopes that every sound is made of. Times are seconds, frequencies hertz.</summary>
internal static class Synth
{
    public const int Rate = Mixer.SampleRate;

    private const double FadeSamples = 0.004 * Rate;
    private const double NoteAttack = 0.003;
    private const int SamplesPerJob = 4096;

    /// <summary>A sound's value at a time, given that moment's draw of white noise from -1 to 1.</summary>
    public delegate double Sound(double t, double noise);

    public static double Tone(double t, double f) => Math.Sin(Math.Tau * f * t);

    public static double Square(double t, double f) => Tone(t, f) >= 0 ? 0.6 : -0.6;

    public static double Saw(double t, double f) => 2 * (t * f - Math.Floor(t * f + 0.5));

    /// <summary>A straight rise, then a straight fall to silence.</summary>
    public static double Env(double t, double attack, double release) =>
        t < attack ? t / attack : Math.Max(0, 1 - (t - attack) / release);

    /// <summary>Notes struck one step apart, each with a faint octave, ringing out over each other.</summary>
    public static double Arp(double t, ReadOnlySpan<double> notes, double step, double ring = 0.25)
    {
        double sum = 0;
        for (int k = 0; k < notes.Length && t >= k * step; k++)
        {
            double age = t - k * step;
            sum += (Tone(age, notes[k]) + 0.25 * Tone(age, 2 * notes[k])) * Env(age, NoteAttack, ring);
        }

        return sum;
    }

    /// <summary>A one-shot, faded over its last four milliseconds.</summary>
    public static SoundClip Clip(string name, float seconds, Random noise, Sound sound)
    {
        int length = (int)MathF.Ceiling(seconds * Rate);
        return Record(name, length, noise, (t, n) => sound(t, n) * Math.Min(1, (length - t * Rate) / FadeSamples));
    }

    /// <summary>Records a sound on all cores. The noise is drawn beforehand, so every run sounds the same.</summary>
    public static SoundClip Record(string name, int length, Random noise, Sound sound)
    {
        var samples = new float[length];
        for (int i = 0; i < length; i++)
            samples[i] = 2 * noise.NextSingle() - 1;

        Parallel.For(0, (length + SamplesPerJob - 1) / SamplesPerJob, job =>
        {
            int end = Math.Min((job + 1) * SamplesPerJob, length);
            for (int i = job * SamplesPerJob; i < end; i++)
                samples[i] = (float)Math.Clamp(sound((double)i / Rate, samples[i]), -1, 1);
        });
        return new SoundClip(name, samples);
    }
}
