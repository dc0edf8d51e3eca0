namespace QuindleVimble.Rules;

/// <summary>The bonus mode that starts when clears and cascades have filled its meter.</summary>
public sealed class VimbleConfig
{
    public int meterMax = 120;

    /// <summary>The swaps it lasts, after the one that started it.</summary>
    public int moves = 3;

    public double scoreMult = 2;

    /// <summary>Added to the chance that a new candy is striped.</summary>
    public double specialRate = 0.06;
}
