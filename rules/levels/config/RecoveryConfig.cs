namespace QuindleVimble.Rules;

/// <summary>The one offer of rescue that a nearly won attempt gets.</summary>
public sealed class RecoveryConfig
{
    /// <summary>How far every goal must have come, from 0 to 1.</summary>
    public double nearMissProgress = 0.75;

    internal void Repair() => nearMissProgress = Tuning.Chance(nearMissProgress);
}
