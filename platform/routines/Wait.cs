namespace QuindleVimble.Platform;

/// <summary>A pause in a <see cref="Routine"/>. Waiting for a frame or a time allocates nothing.</summary>
public readonly struct Wait : IRoutineAwaiter
{
    private long FirstFrame { get; init; }
    private double GameTime { get; init; }
    private double RealTime { get; init; }
    private bool AfterDrawing { get; init; }
    private Func<bool>? Condition { get; init; }

    public static Wait Frame => new() { FirstFrame = Clock.Frame + 1 };

    /// <summary>Ends in this same frame, when everything has been drawn.</summary>
    public static Wait EndOfFrame => new() { AfterDrawing = true };

    public bool IsCompleted => Condition?.Invoke() ?? false;

    internal bool IsOver =>
        AfterDrawing == Scheduler.AfterDrawing
        && Clock.Frame >= FirstFrame
        && Clock.ExactTime >= GameTime
        && Clock.ExactRealTime >= RealTime
        && (Condition?.Invoke() ?? true);

    /// <summary>Waits in game time, which stands still while the time scale is 0; a frame at the least.</summary>
    public static Wait Seconds(float seconds) => Frame with { GameTime = Clock.ExactTime + seconds };

    public static Wait RealSeconds(float seconds) => Frame with { RealTime = Clock.ExactRealTime + seconds };

    /// <summary>Looks at a condition once a frame. Costs no frame when it already holds.</summary>
    public static Wait Until(Func<bool> condition) => Frame with { Condition = condition };

    public Wait GetAwaiter() => this;

    public void GetResult()
    {
    }

    public void Suspend(Routine caller) => caller.Await(this);
}
