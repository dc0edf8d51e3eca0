namespace QuindleVimble.Rules;

/// <summary>What a building makes over time.</summary>
public enum Produce
{
    None,
    Lives,
    Boosters,
    Crystals,
    Materials,
    Gold,
}
