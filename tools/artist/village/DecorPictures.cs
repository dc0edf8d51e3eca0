/*
 * Lists the recipes for the shop's decorations and for three seasonal scenes. A table pairs each
 * picture's key with the function that makes its model, and both kinds go through the same studio,
 * Outdoors. Decorations are cropped to their own shape, while seasons are centred on a canvas of
 * fixed size.
 */
using static QuindleVimble.Artist.Palette;

namespace QuindleVimble.Artist;

/// <summary>The pictures of the decorations in the shop, and of the seasons.</summary>
internal static class DecorPictures
{
    /// <summary>
    /// The longer side in pixels, margins included. Outdoors keeps 10 free at each edge, so the
    /// model gets 400, and a bush comes out as long as a lamp whatever their true sizes.
    /// </summary>
    private const int Size = 420;

    private static readonly Studio Outdoors = Studio.Ground with { OutlineWidth = 2.5f };

    /// <summary>
    /// The key becomes the end of the picture's name, so it must be unique. Lambdas stand where a
    /// maker needs a colour or a turn.
    /// </summary>
    private static readonly (string Key, Func<Shape> Make)[] Decorations =
    [
        ("flower_bush", Greenery.FlowerBush),
        ("flower_urn", Greenery.FlowerUrn),
        ("flower_box", Greenery.FlowerBox),
        ("lollipop_pot", Greenery.LollipopPot),
        ("lamp_post", Fixtures.CandyLamp),
        ("cupcake", Fixtures.GiantCupcake),
        ("heart_fence", Fixtures.HeartFence),
        ("signpost", Fixtures.Signpost),
        ("macarons", Fixtures.MacaronStack),
        ("gifts", Fixtures.GiftPile),
        ("heart_bench", () => Furniture.Bench(Raspberry).TurnY(-14)),
        ("lollipops", Greenery.LollipopGarden),
        ("candy_pine", Greenery.CandyPine),
        ("spiral_topiary", Greenery.Topiary),
        ("crown_banner", Fixtures.CrownBanner),
        ("bunting", Fixtures.Bunting),
        ("lollipop_lamp", Fixtures.LollipopLamp),
        ("blossom_tree", Greenery.BlossomTree),
        ("cotton_tree", Greenery.CottonTree),
        ("choco_tree", Greenery.ChocolateTree),
        ("crystal_crate", () => Fixtures.CrystalCrate().TurnY(-14)),
        ("gumball", Fixtures.GumballMachine),
        ("cafe_table", () => Furniture.CafeTable(Pink)),
        ("flower_arch", Greenery.FlowerArch),
        ("heart_planter", Greenery.HeartPlanter),
        ("crystals", Fixtures.CrystalCluster),
        ("candy_cart", () => Furniture.Cart(Teal).TurnY(-12)),
        ("waterfall", Fixtures.Waterfall),
        ("gazebo", Fixtures.Gazebo),
        ("grand_lamp", Fixtures.GrandLamp),
        ("bow_tree", Greenery.RibbonTree),
        ("caramel_tree", Greenery.CaramelTree),
        ("royal_lamp", Fixtures.RoyalLamp),
        ("royal_flowerbed", Greenery.RoyalFlowerbed),
        ("royal_tree", Greenery.RoyalTree),
    ];

    public static IEnumerable<Recipe> Recipes =>
    [
        .. Decorations.Select(item => new Recipe("Village/Decor/" + item.Key, () => Outdoors.Shoot(item.Make(), Size))),
        Season("autumn", Festivals.Harvest),
        Season("halloween", Festivals.Halloween),
        Season("christmas", Festivals.Christmas),
    ];

    /// <summary>
    /// The canvas is exactly 950 by 800 whatever the scene's shape, so the seasons can replace one
    /// another in the same place.
    /// </summary>
    private static Recipe Season(string name, Func<Shape> make) =>
        new("Village/Seasons/" + name, () => Outdoors.Shoot(make(), 950, 800));
}
