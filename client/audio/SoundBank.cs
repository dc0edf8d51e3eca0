/*
 * Builds all clips in one go when Shared is first read, and keeps them for the life of the
 * process. Each effect is a formula of time and noise that Synth's Clip records and fades at the
 * end. Sfx takes its clips from here.
 */
using static QuindleVimble.Client.Synth;

namespace QuindleVimble.Client;

/// <summary>Every sound of the game, synthesised when the bank is made.</summary>
internal sealed class SoundBank
{
    private const int NoiseSeed = 7;

    /// <summary>
    /// Lazy runs the constructor once, even if several threads ask at the same moment.
    /// </summary>
    private static readonly Lazy<SoundBank> Once = new(() => new SoundBank());

    private SoundBank()
    {
        // All effects draw from this one generator, one value per sample, even those that ignore
        // noise. Reordering, adding or resizing an effect therefore changes the noise in the ones
        // after it.
        var noise = new Random(NoiseSeed);
        SoundClip Effect(string name, float seconds, Sound sound) => Clip(name, seconds, noise, sound);

        // Tone multiplies the frequency by the time since the start, so a straight glide is heard
        // moving twice as fast as written. Halfway, at 0.08 seconds, the formula says 530 but the
        // ear gets 340.
        Pop = Effect("pop", 0.16f, (t, n) =>
            0.55 * Tone(t, 720 - 380 * t / 0.16) * Env(t, 0.002, 0.14) + 0.15 * n * Env(t, 0.001, 0.02));
        Swap = Effect("swap", 0.14f, (t, n) =>
            0.22 * n * Math.Sin(Math.PI * t / 0.14) + 0.15 * Tone(t, 300 + 900 * t) * Env(t, 0.01, 0.12));
        // The remainder restarts the envelope every tenth of a second, so the 220 buzz is struck
        // again at 170.
        Bad = Effect("bad", 0.22f, (t, _) =>
            0.18 * Square(t, t < 0.1 ? 220 : 170) * Env(t % 0.1, 0.002, 0.09));
        Create = Effect("create", 0.36f, (t, _) =>
            0.35 * Arp(t, [523, 659, 784, 1047], step: 0.07));
        Striped = Effect("striped", 0.35f, (t, n) =>
            (0.25 * Saw(t, 1900 * Math.Pow(0.15, t / 0.35)) + 0.1 * n) * Env(t, 0.003, 0.32));
        Wrapped = Effect("wrapped", 0.5f, (t, n) =>
            0.6 * (0.8 * Tone(t, 95 * (1 - t)) + 0.35 * n * Env(t, 0.001, 0.15)) * Env(t, 0.002, 0.48));
        Bomb = Effect("bomb", 0.9f, Boom);
        Ice = Effect("ice", 0.3f, (t, _) =>
            0.3 * (0.2 * Tone(t, 3960) + 0.5 * Tone(t, 1850) + 0.35 * Tone(t, 2730)) * Env(t, 0.001, 0.28));
        // The last note starts at 0.9 seconds and would ring past the end at 1.3, so it relies on
        // Clip's fade to close without a click.
        Win = Effect("win", 1.3f, (t, _) =>
            0.38 * Arp(t, [523, 659, 784, 1047, 784, 1047, 1319], step: 0.15, ring: 0.5));
        Lose = Effect("lose", 1, (t, _) =>
            0.32 * Arp(t, [392, 349, 311, 262], step: 0.22, ring: 0.4));
        Vimble = Effect("vimble", 1.1f, (t, _) => RisingChord(t));
        Click = Effect("click", 0.05f, (t, _) =>
            0.3 * Tone(t, 1400) * Env(t, 0.001, 0.045));
        Star = Effect("star", 0.45f, (t, _) =>
            0.32 * (Tone(t, 1568) + 0.5 * Tone(t, 2349)) * Env(t, 0.002, 0.42));
        Treasure = Effect("treasure", 0.6f, (t, _) =>
            0.3 * Arp(t, [1319, 1568, 1976, 2637], step: 0.06, ring: 0.3));
        Lava = Effect("lava", 0.4f, (t, n) =>
            0.4 * (0.4 * Tone(t, 70) + 0.3 * n) * Env(t, 0.05, 0.35));
        Boss = Effect("boss", 0.7f, (t, n) =>
            0.5 * (0.4 * Saw(t, 80 - 30 * t) + 0.2 * n) * Env(t, 0.01, 0.68));
        // The tune has a random generator of its own, so changes to the effects leave it alone.
        Music = MusicLoop.BuildMusic();
    }

    /// <summary>The one bank of the process, made on first use.</summary>
    public static SoundBank Shared => Once.Value;

    public SoundClip Pop { get; }
    public SoundClip Swap { get; }
    public SoundClip Bad { get; }
    public SoundClip Create { get; }
    public SoundClip Striped { get; }
    public SoundClip Wrapped { get; }
    public SoundClip Bomb { get; }
    public SoundClip Ice { get; }
    public SoundClip Win { get; }
    public SoundClip Lose { get; }
    public SoundClip Vimble { get; }
    public SoundClip Click { get; }
    public SoundClip Star { get; }
    public SoundClip Treasure { get; }
    public SoundClip Lava { get; }
    public SoundClip Boss { get; }
    public SoundClip Music { get; }

    /// <summary>
    /// The five sparkle notes are over after about half a second, and the rumble carries the rest.
    /// </summary>
    private static double Boom(double t, double noise)
    {
        double rumble = 0.7 * Tone(t, 60 + 30 * (1 - t)) + 0.4 * noise * Env(t, 0.001, 0.4);
        double sparkle = 0.2 * Arp(t, [1047, 1319, 1568, 2093, 2637], step: 0.06);
        return 0.6 * (rumble + sparkle) * Env(t, 0.002, 0.88);
    }

    private static double RisingChord(double t)
    {
        // One factor, which doubles every second, scales all three notes, so the chord keeps its
        // intervals while it climbs.
        double rise = Math.Pow(2, t);
        double chord = 0.5 * Tone(t, 494 * rise) + Tone(t, 330 * rise) + 0.7 * Tone(t, 415 * rise);
        return 0.22 * chord * Env(t, 0.05, 1);
    }
}
