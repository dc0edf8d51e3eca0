namespace QuindleVimble.Rules;

/// <summary>Playing on after the moves have run out.</summary>
public sealed class ContinueConfig
{
    /// <summary>The moves that one continue adds; 0 or less switches continues off.</summary>
    public int adMoves = 10;

    public int maxPerAttempt = 2;

    /// <summary>No moves switch continues off, as less than none did.</summary>
    internal void Repair()
    {
        adMoves = Amount.Within(adMoves);
        maxPerAttempt = Amount.Within(maxPerAttempt);
    }
}
