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

    /// <summary>The most boosters that one pack holds.</summary>
    public const int MostPerPack = 99;

    /// <summary>The dearest refill of lives, in gems: three figures, as many as the price on its button holds.</summary>
    public const int MostRefillGems = 999;

    /// <summary>The longest wait for a life: a day.</summary>
    public const int LongestRefill = 24 * 60 * 60;

    /// <summary>A pack holds at least one booster, and a life takes at least a second to come back.</summary>
    internal void Repair()
    {
        boosterPackSize = Math.Clamp(boosterPackSize, 1, MostPerPack);
        boosterPackGold = Amount.Within(boosterPackGold);
        lifeRefillSeconds = Math.Clamp(lifeRefillSeconds, 1, LongestRefill);
        lifeRefillGems = Amount.Within(lifeRefillGems, MostRefillGems);
        foreach (var pack in goldPacks)
            pack.gold = Amount.Within(pack.gold);
    }
}
