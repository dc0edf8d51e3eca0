/*
 * Composes six pages of the map, in page pixels with Y growing downwards, from land, a road,
 * landmarks and plants. Landmarks are placed in two ways: Line spreads a list evenly up the page
 * on alternate sides, while Settle and Put take a position given by hand. With Line, the number of
 * landmarks decides where each one stands, so changing a list can move its members away from the
 * ground or pipes drawn for them. Land is raised before the road and landmarks are added, and the
 * page name serves only to find the road's stops.
 */
using static QuindleVimble.Artist.Footprint;
using static QuindleVimble.Artist.Landmarks;
using static QuindleVimble.Artist.Machinery;
using static QuindleVimble.Artist.Palette;

namespace QuindleVimble.Artist;

// The pages of the factory levels that make chocolate, cream and cake.
internal static partial class RoadPages
{
    private static Scene CaramelDocks(string page)
    {
        var scene = Open(Weather.Golden, Syrup.Caramel);
        // One deck serves the lowest and the highest pair of slabs, so a change to it shows at
        // both ends of the page.
        var quay = Terrain.Deck(Turfs.Tiles(0x8CE4D4, 0x5CCCC0, 0.6f), Cream, Raspberry);
        scene.Land.Raise(Slab(200, 1900, 620, 700) + Slab(940, 1500, 520, 760), 0, quay);
        scene.Land.Raise(
            Slab(150, 1220, 560, 720) + Slab(930, 800, 520, 720), 0.1f,
            Terrains.Meadow with { Icing = Cream, Hills = 0 });
        scene.Land.Raise(Slab(150, 520, 560, 720) + Slab(900, 260, 620, 600), 0.2f, quay);
        scene.Road(page, Pavings.Chocolate with { Stripe = Teal });
        // Line puts these six at X 130 and 950 in turn, at Y 1880, 1588, 1296, 1004, 712 and 420.
        // The six slabs above zigzag in the same way, so each landmark has one under it. A seventh
        // would shift the four in between and send the last to the left.
        scene.Line(
            Vat(Teal, Gold), Works(Cream, Caramel), HoneyPot(), Boiler(Red, Gold), Crane(Teal, Wares.Crate()),
            Cascade(Caramel));
        scene.Put(Boat(Teal), 900, 1990, 190, -15);
        scene.Put(Boat(Red), 150, 900, 130, 15);
        // Only the tall plants are replaced; the low ones and the litter remain those of
        // Growth.Stock.
        var growth = Growth.Stock(Caramel, Teal) with
        {
            Tall = [Silo(Gold), Wilds.Palm(Green), Trees.Orchard(Green, Caramel)],
        };
        growth.Cover(scene, 0.9f);
        // The marshmallows are lowered by 0.4 before they are strewn, so they sit deeper than the
        // lifebuoys.
        scene.Strew([Wilds.Marshmallows(Cream).Up(-0.4f), Wilds.Lifebuoy(MilkChocolate)], 0.15f, 60, 2, afloat: true);
        scene.Twinkle(40, Gold);
        return scene;
    }

    private static Scene ChocolateMill(string page)
    {
        var scene = Open(Weather.Golden, Syrup.Chocolate);
        // The round cut out of the ground leaves a pool of syrup. The river below ends at its
        // centre, (880, 1950), and the cascade stands in it, so the three belong together.
        scene.Land.Raise(
            Everywhere - Round(880, 1950, 230), 0, Terrains.Spearmint with { Layers = Terrains.Wafer.Layers });
        scene.Land.Raise(Shelf(1520, 1560, 1300, 1330, 1480, 1440), 1.1f, Terrains.Wafer with { Icing = Blush });
        scene.Land.Raise(Shelf(880, 860, 720, 760, 800, 860), 2.3f, Terrains.MintChocolate with { Icing = Cream });
        // From Y 640 on the upper shelf the river drops over both shelf edges on its way to the
        // pool.
        scene.Land.Pour(1.4f, (820, 640), (810, 800), (790, 1100), (770, 1400), (820, 1700), (880, 1950));
        scene.Road(page, Pavings.WhiteChocolate);
        scene.Settle(Works(Caramel, Red), 880, 470, 340, -15);
        // Seven landmarks put the last one, the windmill, on the left at Y 420, which leaves the
        // right side at the top to the works settled above.
        scene.Line(
            Boiler(Red, Caramel), Gearworks(Gold, Red), Wilds.ChocolateBar(Blue), Vat(Gold, MilkChocolate),
            Depositor(Purple, Cream, Wilds.Truffle(DarkChocolate, Cream)), Silo(MilkChocolate), Windmill(Red));
        // The duct ends at (920, 1150) beside the vat, which Line places at (950, 1150) as the
        // fourth of seven. Changing the list moves the vat but not the duct.
        scene.Duct(Teal, 1, (700, 1130), (920, 1150));
        scene.Put(Cascade(MilkChocolate), 880, 2020, 230);
        var growth = Growth.Cocoa with { Low = [.. Growth.Cocoa.Low, Wares.Barrel(MilkChocolate)] };
        growth.Cover(scene, 1.1f);
        return scene;
    }

    private static Scene CocoaMine(string page)
    {
        var scene = Open(Weather.Sunset, Syrup.Soda);
        scene.Land.Raise(Everywhere, 0, Terrains.Vanilla with { Icing = Cream });
        // The two strips follow the sides of the page and partly leave it, so they read as canyon
        // walls with the road and river between them.
        scene.Land.Raise(
            Strip(3.6f, wobble: 0.8f, (20, 1950), (60, 1600), (-10, 1250), (40, 850), (100, 450), (60, 0)), 1.5f,
            Terrains.Gingerbread);
        scene.Land.Raise(
            Strip(4.2f, wobble: 0.8f, (1040, 1800), (960, 1400), (930, 1050), (1000, 650), (1060, 200)), 1.6f,
            Terrains.Gingerbread);
        // These rounds at 3.3 lie over the walls, which reach 1.5 and 1.6, as higher ledges. The
        // boiler at (1000, 1160) stands on the right one.
        scene.Land.Raise(Round(1060, 1150, 190) + Round(10, 520, 150), 3.3f, Terrains.Meadow);
        // The last point is at Y 2300, below the page's 2160, so the river runs out of the picture
        // instead of stopping in it.
        scene.Land.Pour(
            1.1f, (900, 590), (700, 690), (540, 800), (430, 1000), (520, 1250), (600, 1600), (660, 1950), (800, 2300));
        scene.Road(page, Pavings.Chocolate with { Kerb = Cream, Stripe = Orange });
        scene.Settle(Train(Red), 930, 1500, 170, -20);
        scene.Settle(Crane(Teal, Prizes.Gem(Raspberry)), 100, 1650, 260);
        scene.Settle(Boiler(Teal, Orange), 1000, 1160, 260, -15);
        scene.Settle(Gearworks(Red, Teal), 100, 900, 230, 15);
        scene.Settle(Treasures.Chest().Grounded(), 330, 1930, 130, 20);
        scene.Settle(Skyline.Butte(0x8E4A22, Cream, DarkChocolate), 330, 420, 220);
        scene.Settle(Factory.Stages[1](), 980, 560, 240, -15);
        // Spreading the preset's low plants into the new list adds to them; a plain list would
        // replace them.
        var growth = Growth.Desert with
        {
            Low = [.. Growth.Desert.Low, Wilds.Glowstones(Gold), Wares.Barrel(MilkChocolate)],
        };
        growth.Cover(scene, 0.8f, 0.9f);
        return scene;
    }

    private static Scene Creamery(string page)
    {
        var scene = Open(Weather.Noon, Syrup.Milk);
        var ice = Terrains.Frost with
        {
            Top = Turfs.Sugar(0xB8E4FF, 0x7CBCF8),
            Layers = [0xF7C878, 0xFFF8EC, 0xFF9CC4, 0xFFF8EC],
        };
        // A channel is cut through the ice from X -100 to 1200, beyond both sides of the page, so
        // the milk crosses the whole width without a visible end.
        scene.Land.Raise(
            Everywhere - Strip(2.4f, wobble: 0.8f, (-100, 1950), (300, 1880), (560, 1560), (1200, 1480)), 0, ice);
        scene.Land.Raise(
            Shelf(1230, 1180, 1130, 900, 850, 930), 1.1f, Terrain.Deck(Turfs.Tiles(Cream, 0x8CDCD0, 0.7f), Pink, Sky));
        // The same ice returns at 2.2, above the tiled deck at 1.1, so the ground climbs in equal
        // steps of 1.1.
        scene.Land.Raise(Shelf(640, 600, 540, 400, 380, 440), 2.2f, ice);
        scene.Road(page, Pavings.Wafer with { Kerb = Sugar, Stripe = Blue });
        scene.Line(
            Wilds.Snowman(), Sundae(Sky, Pink, MilkChocolate, Cream), Mixer(Pink, Cream), Boiler(Sky, Cream),
            Depositor(Teal, Cream, Wilds.IceCream(Pink)), Vat(Pink, Cream), Laboratory.Stages[2]());
        var growth = Growth.Parlour with
        {
            Tall = [Wilds.IceCream(Pink, Cream), Wilds.IceCream(Mint), Trees.Pine(Teal), Trees.Pine(0x2C9CD8)],
        };
        growth.Cover(scene, 0.55f);
        scene.Twinkle(60, White);
        return scene;
    }

    private static Scene LemonDairy(string page)
    {
        var scene = Open(Weather.Golden, Syrup.Milk);
        scene.Land.Raise(Everywhere, 0, Terrains.Pasture with { Icing = Caramel });
        scene.Land.Raise(Round(930, 1880, 290) + Round(60, 1480, 230), 1, Terrains.Lemon);
        scene.Land.Raise(Round(900, 1030, 270) + Round(130, 720, 240), 1.2f, Terrains.Vanilla);
        scene.Land.Raise(Round(860, 430, 290), 1.5f, Terrains.Lemon);
        // Its source lies on the topmost lemon round, at 1.5, and its end at Y 2300, below the
        // page.
        scene.Land.Pour(
            1.1f, (760, 470), (720, 620), (740, 760), (520, 1050), (600, 1330), (400, 1560), (130, 1800), (60, 2300));
        scene.Road(page, Pavings.Chocolate with { Stripe = Yellow });
        // Apart from the vat, each landmark here stands on one of the rounds raised above, with
        // the positions matched by hand.
        scene.Settle(Bakery.Stages[2](), 920, 420, 300, -15);
        scene.Settle(Windmill(Blue), 120, 720, 320, 15);
        scene.Settle(Mixer(Sky, Vanilla), 910, 1040, 240, -15);
        scene.Settle(TeapotHouse(Blue), 130, 1480, 200, 10);
        scene.Settle(GreatCake(Yellow, Sugar), 900, 1900, 300);
        scene.Settle(Vat(Teal, Cream), 930, 1480, 200);
        var growth = new Growth(
            [
                Trees.Orchard(0x48B848, Yellow), Trees.Blossom(0x58C848, Sugar), Wilds.WhipTree(Yellow),
                Trees.CandyFloss(Sky, Sugar),
            ],
            [Wares.Barrel(Cream), Plants.Bush(Yellow, Sugar), Wares.Macaron(Yellow), Wilds.Shrub(0x48B848)],
            Growth.Parlour.Litter);
        growth.Cover(scene, 1.1f);
        return scene;
    }

    private static Scene BakeryQuarter(string page)
    {
        var scene = Open(Weather.Rosy, Syrup.Strawberry);
        scene.Land.Floor = Turfs.Tiles(0x9CECDC, 0x5CD0C4, 0.8f);
        Cake[] cakes =
        [
            new(850, 1930, 270, 0.4f, Terrains.RedVelvet),
            new(150, 1500, 250, 0.6f, Terrains.Strawberry),
            new(920, 1190, 240, 0.7f, Terrains.Ganache),
            new(130, 960, 220, 0.9f, Terrains.Lavender),
            new(880, 660, 230, 0.9f, Terrains.Strawberry),
            new(150, 420, 210, 1, Terrains.Celebration),
        ];
        // ToList makes the baking happen here. Select alone is lazy, and the cakes would not be
        // raised until the tops were trimmed, after the road and landmarks were already in place.
        var tops = cakes.Select(cake => cake.Bake(scene.Land)).ToList();
        scene.Road(page, Pavings.Wafer with { Kerb = Sugar, Stripe = Raspberry });
        Shape[] bakes = [Sweets.Cupcake(Pink, Sky), Sweets.Cupcake(Mint, Purple)];
        Shape[] works =
        [
            Depositor(Teal, Pink, bakes), Oven(Vanilla), Mixer(Raspberry, Cream), GreatCake(0xF7C06A, Pink),
            Bakery.Stages[3](), Robot(Sky, bakes[0]),
        ];
        // Cakes and works are paired by position, and Zip drops whatever has no partner, so both
        // lists need the same length and order. Size follows the cake: a radius of 270 gives 324,
        // one of 210 gives 252.
        foreach (var (cake, work) in cakes.Zip(works))
            scene.Settle(work, cake.X, cake.Y + 10, cake.Radius * 1.2f, cake.X < 540 ? 15 : -15);

        scene.Settle(Conveyor(3, Pink, bakes), 120, 1980, 110, 20);
        Shape[] piping = [Wares.Meringue(Sugar), Sweets.Cherry().Up(0.45f)];
        tops.ForEach(top => scene.Trim(top, 0.3f, 0.42f, piping));
        Growth.Patisserie.Cover(scene, 0.7f, 0.9f);
        return scene;
    }
}
