/*
 * Fills the shop's list once, through two helpers that set the currency and work out the
 * reputation that Buy adds. Info searches the list for the first item with a key, so keys must be
 * unique. Saves hold these keys for stored and placed items, so a renamed key leaves them in the
 * save but Info no longer finds them. A key longer than LongestKey is dropped by Repair. The
 * season gifts name caramel_tree and gifts, which must stay for sale to be found.
 */
namespace QuindleVimble.Rules;

public static partial class Decor
{
    /// <summary>Everything that is for sale, in the order of the shop.</summary>
    public static readonly DecorInfo[] Shop =
    [
        ForGold("flower_bush", "Flower Bush", price: 250, width: 90),
        ForGold("flower_urn", "Flower Urn", price: 300, width: 80),
        ForGold("flower_box", "Flower Box", price: 350, width: 110),
        ForGold("lollipop_pot", "Lollipop Pot", price: 350, width: 75),
        ForGold("lamp_post", "Candy Lamp", price: 400, width: 55),
        ForGold("cupcake", "Giant Cupcake", price: 450, width: 90),
        ForGold("heart_fence", "Heart Fence", price: 450, width: 115),
        ForGold("signpost", "Signpost", price: 500, width: 70),
        ForGold("macarons", "Macaron Stack", price: 500, width: 95),
        ForGold("gifts", "Gift Pile", price: 550, width: 85),
        ForGold("heart_bench", "Heart Bench", price: 600, width: 120),
        ForGold("lollipops", "Lollipop Garden", price: 600, width: 100),
        ForGold("candy_pine", "Candy Pine", price: 650, width: 70),
        ForGold("spiral_topiary", "Flower Topiary", price: 700, width: 70),
        ForGold("crown_banner", "Crown Banner", price: 700, width: 65),
        ForGold("bunting", "Bunting", price: 750, width: 120),
        ForGold("lollipop_lamp", "Lollipop Lamp", price: 900, width: 75),
        ForGold("blossom_tree", "Blossom Tree", price: 900, width: 140),
        ForGold("cotton_tree", "Cotton Candy Tree", price: 900, width: 130),
        ForGold("choco_tree", "Chocolate Tree", price: 950, width: 135),
        ForGold("crystal_crate", "Crystal Crate", price: 1000, width: 90),
        ForGold("gumball", "Gumball Machine", price: 1100, width: 70),
        ForGold("cafe_table", "Cafe Table", price: 1200, width: 140),
        ForGold("flower_arch", "Flower Arch", price: 1300, width: 125),
        ForGold("heart_planter", "Heart Planter", price: 1400, width: 125),
        ForGold("crystals", "Crystal Cluster", price: 1500, width: 105),
        ForGold("candy_cart", "Candy Cart", price: 1800, width: 150),
        ForGold("waterfall", "Little Waterfall", price: 2000, width: 160),
        ForGold("gazebo", "Candy Gazebo", price: 2500, width: 165),
        ForGems("grand_lamp", "Grand Lamp", price: 15, width: 85),
        ForGems("bow_tree", "Ribbon Tree", price: 20, width: 140),
        ForGems("caramel_tree", "Caramel Tree", price: 20, width: 140),
        ForGems("royal_lamp", "Royal Lamp", price: 30, width: 105),
        ForGems("royal_flowerbed", "Royal Flowerbed", price: 30, width: 165),
        ForGems("royal_tree", "Royal Candy Tree", price: 45, width: 175),
    ];

    /// <summary>
    /// Reputation is a hundredth of the price, rounded down by the integer division, but at least
    /// 3: a price of 250 gives 2 and is raised to 3, 950 gives 9 and 2500 gives 25.
    /// </summary>
    private static DecorInfo ForGold(string key, string name, int price, float width) =>
        new(key, name, price, Crystals: false, Reputation: Math.Max(3, price / 100), width);

    /// <summary>
    /// Two thirds of the price, multiplied before it is divided so that less is lost to rounding:
    /// 20 gems give 40 / 3 = 13, where 20 / 3 * 2 would give 12.
    /// </summary>
    private static DecorInfo ForGems(string key, string name, int price, float width) =>
        new(key, name, price, Crystals: true, Reputation: 2 * price / 3, width);
}
