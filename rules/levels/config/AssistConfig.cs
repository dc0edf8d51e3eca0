namespace QuindleVimble.Rules;

/// <summary>What the assist mode changes.</summary>
public sealed class AssistConfig
{
    /// <summary>Added to the chance that a new candy takes the colour of one near it.</summary>
    public double bias = 0.28;

    /// <summary>Added to the chance that a new candy is striped.</summary>
    public double specialRate = 0.035;

    public double goalScale = 0.85;

    /// <summary>The chance that an ice tile of the layout is left out.</summary>
    public double removeHazardShare = 0.15;

    /// <summary>Every value is a chance, or a share of a goal.</summary>
    internal void Repair()
    {
        bias = Tuning.Chance(bias);
        specialRate = Tuning.Chance(specialRate);
        goalScale = Tuning.Share(goalScale);
        removeHazardShare = Tuning.Chance(removeHazardShare);
    }
}
