namespace QuindleVimble.Rules;

/// <summary>The verdict on a run's log.</summary>
public sealed class ReplayResult(LevelSession session)
{
    /// <summary>The session as far as the log was played; it holds the run's true state, score and stars.</summary>
    public readonly LevelSession Session = session;

    public bool Valid;

    /// <summary>Why the log was rejected; null if it is valid.</summary>
    public string? Error;

    /// <summary>The boosters that the run must have paid for: all but a free hammer.</summary>
    public int BoostersUsed;

    /// <summary>The swaps that were carried out.</summary>
    public int Swaps;
}
