namespace QuindleVimble.Platform;

/// <summary>Time as of this frame. Game time follows the time scale; real time never stops.</summary>
public static class Clock
{
    /// <summary>After a stall the game goes on from where it was, rather than leaping ahead.</summary>
    private const float LongestGameStep = 0.1f;

    private static double _start;

    public static long Frame { get; private set; }
    public static float TimeScale { get; set; } = 1;

    /// <summary>Seconds of game time since the last frame.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)ExactTime;

    public static float RealTime => (float)ExactRealTime;

    /// <summary>The date and time, in the player's own zone.</summary>
    public static DateTimeOffset Now => Engine.Host.Now;

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }

    internal static void Reset(double hostSeconds)
    {
        _start = hostSeconds;
        Frame = 0;
        TimeScale = 1;
        Delta = RealDelta = 0;
        ExactTime = ExactRealTime = 0;
    }

    internal static void Tick(double hostSeconds)
    {
        // However long the start-up took, none of it is missing from the first animation.
        if (Frame++ == 0)
            _start = hostSeconds;

        RealDelta = (float)(hostSeconds - _start - ExactRealTime);
        Delta = Math.Min(RealDelta, LongestGameStep) * TimeScale;
        ExactRealTime = hostSeconds - _start;
        ExactTime += Delta;
    }
}
