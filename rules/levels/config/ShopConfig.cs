namespace QuindleVimble.Rules;

/// <summary>What boosters, lives and gold cost.</summary>
public sealed class ShopConfig
{
    public int boosterPackSize = 3;
    public int boosterPackGold = 15;
    public int lifeRefillSeconds = 1800;
    public int lifeRefillGems = 10;

    public List<GoldPack> goldPacks =
    [
        new() { gold = 50, price = "$1.99" },
        new() { gold = 250, price = "$7.99", bestValue = true },
        new() { gold = 550, price = "$14.99" },
    ];

    /// <summary>
    /// A pack holds at least one booster, nothing is priced below nothing, which would pay the buyer, and a life takes
    /// at least a second to come back.
    /// </summary>
    internal void Repair()
    {
        boosterPackSize = Math.Clamp(boosterPackSize, 1, Amount.Most);
        boosterPackGold = Amount.Within(boosterPackGold);
        lifeRefillSeconds = Math.Clamp(lifeRefillSeconds, 1, Amount.Most);
        lifeRefillGems = Amount.Within(lifeRefillGems);
        foreach (var pack in goldPacks)
            pack.gold = Amount.Within(pack.gold);
    }
}
