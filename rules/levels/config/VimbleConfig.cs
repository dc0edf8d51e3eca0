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

    /// <summary>A meter of nothing would start the mode on every swap.</summary>
    internal void Repair()
    {
        meterMax = Math.Clamp(meterMax, 1, Amount.Most);
        moves = Amount.Within(moves);
        scoreMult = Tuning.Share(scoreMult);
        specialRate = Tuning.Chance(specialRate);
    }
}
