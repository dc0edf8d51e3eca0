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
}
