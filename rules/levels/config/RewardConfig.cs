namespace QuindleVimble.Rules;

/// <summary>The gold paid for a won level, before the village's bonus.</summary>
public sealed class RewardConfig
{
    public int baseCoins = 40;
    public int coinsPerStar = 25;

    /// <summary>Far more gold than a level ever pays, yet with the stars and the village's bonus still a sum.</summary>
    public const int MostCoins = 1_000_000;

    internal void Repair()
    {
        baseCoins = Amount.Within(baseCoins, MostCoins);
        coinsPerStar = Amount.Within(coinsPerStar, MostCoins);
    }
}
