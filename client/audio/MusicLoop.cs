/*
 * Computes the whole tune as samples, ready to be looped. Record calls Band for every sample, on
 * several threads and out of order, so each instrument must work from the time and noise it is
 * given and keep no state.
 */
using static QuindleVimble.Client.Synth;

namespace QuindleVimble.Client;

/// <summary>The game's tune: eight bars of pad, arpeggio, kick and hi-hat at 112 beats a minute.</summary>
internal static class MusicLoop
{
    /// <summary>
    /// Eight bars last 8 * 4 * 60 / 112 = 17.14 seconds, which is 756,000 samples at 44,100 a
    /// second. A new tempo needs a new length, or the loop breaks off within a bar.
    /// </summary>
    private const int Length = 756_000;
    private const int NoiseSeed = 3;
    private const double Beat = 60.0 / 112;
    private const double Bar = 4 * Beat;
    private const double Eighth = Beat / 2;

    /// <summary>C, G, A minor and F, a bar each.</summary>
    private static readonly double[][] Chords =
    [
        [261.6, 329.6, 392.0],
        [196.0, 246.9, 293.7],
        [220.0, 261.6, 329.6],
        [174.6, 220.0, 261.6],
    ];

    public static SoundClip BuildMusic() => Record("music", Length, new Random(NoiseSeed), Band);

    private static double Band(double t, double noise)
    {
        int bar = (int)(t / Bar);
        double inBar = t - bar * Bar;
        var chord = Chords[bar % Chords.Length];
        // The kick falls on every second beat. Shifting by an eighth puts the hi-hat between the
        // beats.
        double drums = Kick(inBar % (2 * Beat)) + HiHat((inBar + Eighth) % Beat, noise);
        return Pad(t, chord) + Arpeggio(inBar, chord) + drums;
    }

    /// <summary>Each note is doubled a little sharp, which makes the chord shimmer.</summary>
    private static double Pad(double t, double[] chord)
    {
        double sum = 0;
        foreach (double note in chord)
            sum += 0.5 * Tone(t, note) + 0.5 * Tone(t, 1.003 * note);

        return (0.85 + 0.15 * Math.Sin(1.3 * t)) * 0.045 * sum;
    }

    private static double Arpeggio(double inBar, double[] chord)
    {
        int eighth = (int)(inBar / Eighth);
        double age = inBar - eighth * Eighth;
        // Notes sound an octave up, and every fourth one two octaves: eighth 3 of the C bar is
        // 261.6 * 4 = 1046.4.
        double note = chord[eighth % chord.Length] * (eighth % 4 == 3 ? 4 : 2);
        return 0.09 * Math.Exp(-9 * age) * (Tone(age, note) + 0.3 * Tone(age, 2 * note));
    }

    private static double Kick(double age) => 0.22 * Math.Exp(-11 * age) * Tone(age, 55 + 70 * Math.Exp(-30 * age));

    private static double HiHat(double age, double noise) => 0.035 * Math.Exp(-60 * age) * noise;
}
