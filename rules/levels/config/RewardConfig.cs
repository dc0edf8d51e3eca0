namespace QuindleVimble.Rules;

/// <summary>The gold paid for a won level, before the village's bonus.</summary>
public sealed class RewardConfig
{
    public int baseCoins = 40;
    public int coinsPerStar = 25;

    internal void Repair()
    {
        baseCoins = Amount.Within(baseCoins);
        coinsPerStar = Amount.Within(coinsPerStar);
    }
}
