namespace QuindleVimble.Rules;

/// <summary>What sets one attempt at a level apart from another.</summary>
public sealed class SessionOptions
{
    public HelpState? Help = HelpState.None;

    /// <summary>"rain" brings striped candies with the refills; "rainbow" starts with a colour bomb.</summary>
    public string? EventId;

    /// <summary>Added to the level's seed.</summary>
    public uint Salt;

    /// <summary>Hints show the best move, not just any.</summary>
    public bool SmartHints;
}
