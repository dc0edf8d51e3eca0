namespace QuindleVimble.Rules;

/// <summary>
/// The help for a player who keeps losing a level. Each tier is the number of losses at which it starts.
/// </summary>
public sealed class AdaptiveConfig
{
    public int biasTier = 5;

    /// <summary>The chance that a new candy takes the colour of one near it.</summary>
    public double biasAmount = 0.12;

    public int boosterTier = 10;
    public int movesTier = 15;
    public int extraMoves = 2;
    public int assistTier = 20;
    public AssistConfig assist = new();

    internal void Repair()
    {
        biasTier = Amount.Within(biasTier);
        biasAmount = Tuning.Chance(biasAmount);
        boosterTier = Amount.Within(boosterTier);
        movesTier = Amount.Within(movesTier);
        extraMoves = Amount.Within(extraMoves);
        assistTier = Amount.Within(assistTier);
        assist.Repair();
    }
}
