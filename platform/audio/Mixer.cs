namespace QuindleVimble.Platform;

/// <summary>
/// Sums everything that sounds on any <see cref="Voice"/>. The game starts and stops sounds on its thread while the
/// host pulls the mix from its audio thread; neither side allocates.
/// </summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>How many clips sound at once; one more takes the place of the oldest one-shot.</summary>
    internal const int Capacity = 48;

    private const int BlockLength = 256;
    private const float TailDecay = 1 - 1 / (0.002f * SampleRate);
    private const float Inaudible = 1e-6f;

    private static readonly Lock Gate = new();
    private static readonly Playhead[] Playheads = new Playhead[Capacity];
    private static int _count;
    private static Limiter _limiter;

    /// <summary>What is left of sounds that broke off: it dies away where they would have clicked.</summary>
    private static float _tail;

    /// <summary>Fills the buffer with the next samples of the mix, each within -1 to 1.</summary>
    public static void Render(Span<float> mono)
    {
        lock (Gate)
        {
            for (int start = 0; start < mono.Length; start += BlockLength)
                RenderBlock(mono.Slice(start, Math.Min(BlockLength, mono.Length - start)));
        }
    }

    /// <summary>Forgets every sound at once, for a host that starts afresh.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            Array.Clear(Playheads);
            _count = 0;
            _tail = 0;
            _limiter = default;
        }
    }

    internal static void Start(Voice voice, SoundClip clip, bool loops)
    {
        lock (Gate)
        {
            if (_count == Capacity)
                StealOldest();

            Playheads[_count++] = new Playhead(voice, clip, loops);
        }
    }

    internal static void Release(Voice voice)
    {
        lock (Gate)
        {
            foreach (ref var playhead in Playheads.AsSpan(0, _count))
            {
                if (playhead.Voice == voice)
                    playhead.Release();
            }
        }
    }

    /// <summary>Ends a decay at zero, before it reaches the tiny floats that processors are slow with.</summary>
    internal static float Settle(float value) => MathF.Abs(value) < Inaudible ? 0 : value;

    private static void RenderBlock(Span<float> mix)
    {
        Span<float> steps = stackalloc float[mix.Length];
        mix.Clear();
        for (int i = _count - 1; i >= 0; i--)
        {
            if (!Playheads[i].AddTo(mix, steps))
                RemoveAt(i);
        }

        for (int i = 0; i < mix.Length; i++)
        {
            _tail = Settle(_tail * TailDecay + steps[i]);
            mix[i] = _limiter.Pass(mix[i] + _tail);
        }
    }

    private static void StealOldest()
    {
        int oldest = Math.Max(Array.FindIndex(Playheads, static playhead => playhead.CanBeStolen), 0);
        _tail += Playheads[oldest].Level;
        RemoveAt(oldest);
    }

    private static void RemoveAt(int index)
    {
        _count--;
        Array.Copy(Playheads, index + 1, Playheads, index, _count - index);
        Playheads[_count] = default;
    }
}
