/*
 * Composes five pages of the map as scenes, placing everything by hand in page pixels, 1080 wide
 * and 2160 high, with Y growing downwards. The list in Later pairs each page name with its method,
 * and the name is used only by Road, which looks up the page's stops with it. A method opens a
 * scene, shapes the land, lays the road, then adds landmarks, plants and small ornaments. Three of
 * the pages keep ground and landmark together in one table and walk it twice, once before the road
 * is laid and once after.
 */
using static QuindleVimble.Artist.Footprint;
using static QuindleVimble.Artist.Landmarks;
using static QuindleVimble.Artist.Machinery;
using static QuindleVimble.Artist.Palette;

namespace QuindleVimble.Artist;

// The pages of the factory levels that make fun.
internal static partial class RoadPages
{
    /// <summary>
    /// Rows run from the bottom of the page to its top. The row number sets each deck's size,
    /// height and ornament, so swapping two rows changes their decks as well as their order.
    /// </summary>
    private static Scene PaintShop(string page)
    {
        var scene = Open(Weather.Rosy, Syrup.Grape);
        (float X, float Y, Colour Colour, Shape Machine)[] decks =
        [
            (200, 1930, Lime, GumballMachine(Red)), (900, 1750, Orange, Boiler(Blue, Yellow)),
            (230, 1480, Sky, Silo(Raspberry)), (900, 1330, Pink, Vat(Yellow, Green)),
            (170, 1040, Yellow, Gearworks(Pink, Blue)), (880, 820, Mint, Robot(Orange, Sweets.Lollipop(Purple))),
            (160, 500, Pink, Depositor(Blue, Yellow, Sweets.Gumdrop(Red), Sweets.Gumdrop(Green))),
            (850, 330, Sky, Laboratory.Stages[3]()),
        ];
        for (int i = 0; i < decks.Length; i++)
        {
            var (x, y, colour, _) = decks[i];
            var deck = Terrain.Deck(Turfs.Tiles(colour, colour.Lighter(0.55f), 0.6f), Sugar, Ornaments.Bright(i));
            // The radius falls from 290 for the first deck to 248 for the eighth while the height
            // climbs from 0 to 0.84, so the decks step up towards the top of the page.
            scene.Land.Raise(Round(x, y, 290 - 6 * i, 0), 0.12f * i, deck);
        }

        scene.Road(page, Pavings.Enamel);
        // Machines stand 20 pixels below the centre of their deck. The turn depends on the side:
        // 15 left of the page's middle at X 540, otherwise -15.
        foreach (var (x, y, _, machine) in decks)
            scene.Settle(machine, x, y + 20, 290, x < 540 ? 15 : -15);

        scene.Put(Boat(Yellow), 330, 250, 150, 15);
        Growth.Stock(Raspberry, Teal).Cover(scene, 0.5f, 0.9f);
        scene.Strew(Wilds.Gumballs(), 0.17f, 70, afloat: true);
        scene.Twinkle(60, Yellow);
        return scene;
    }

    /// <summary>
    /// Positions of ground and landmark are repeated by hand here: the lighthouse at (950, 1050)
    /// stands on the green round at (930, 1040). Whoever moves one has to move the other.
    /// </summary>
    private static Scene TreasureIsles(string page)
    {
        var scene = Open(Weather.Noon, Syrup.Mint);
        // Sand at -0.25 is the lowest step. The meadow rounds at 0.7 and the shelf at 1.2 overlap
        // it and give the isles their higher levels.
        scene.Land.Raise(
            Round(720, 1950, 340) + Round(190, 1420, 300) + Round(820, 1080, 290) + Shelf(720, 760, 640, 700, 640),
            -0.25f, Terrains.Vanilla);
        scene.Land.Raise(Round(960, 1900, 160) + Round(930, 1040, 150), 0.7f, Terrains.Meadow);
        scene.Land.Raise(Shelf(560, 600, 500, 360, 380), 1.2f, Terrains.Meadow);
        scene.Land.Pour(1, (130, 440), (160, 590), (170, 900));
        // The with expression changes a copy, so other pages that use Pavings.Planks keep its own
        // kerb and stripe.
        scene.Road(page, Pavings.Planks with { Kerb = Sugar, Stripe = Red });
        scene.Settle(Volcano(Raspberry), 370, 470, 330);
        scene.Settle(Works(Vanilla, Red), 900, 300, 250, -15);
        scene.Settle(Lighthouse(Red), 950, 1050, 320);
        scene.Settle(Treasures.Chest().Grounded(), 400, 1430, 110, 10);
        scene.Settle(Crane(Red, Prizes.Gem(Blue)), 960, 1900, 240);
        scene.Put(Boat(Red), 220, 1900, 270, 15);
        scene.Put(Boat(Purple), 900, 1520, 190, -20);
        scene.Put(Boat(Orange), 260, 1030, 150, 10);
        var growth = new Growth(
            [Wilds.Palm(Green), Wilds.Palm(Lime), Wilds.Palm(0x2CAC60)],
            [Plants.Bush(Red, Yellow), Wilds.Shrub(0x3CB848), Wares.Barrel(Gold)],
            Growth.Parlour.Litter);
        growth.Cover(scene, 1.2f);
        scene.Strew([Wilds.Lifebuoy(Pink), Wilds.LilyPad(Yellow)], 0.14f, 40, 2, afloat: true);
        scene.Twinkle(40, White);
        return scene;
    }

    private static Scene ToyTown(string page)
    {
        var scene = Open(Weather.Morning, Syrup.Soda);
        scene.Land.Floor = Turfs.Tiles(0x7C5CE0, 0xA88CF8, 1.1f);
        (float X, float Y, float Top, Colour Colour, Shape Toy)[] blocks =
        [
            (150, 1900, 0.2f, Yellow, Robot(Red, Die(Blue))), (900, 1750, 0.5f, Mint, Rocket(Red)),
            (110, 1400, 0.7f, Pink, Die(Teal)), (910, 1230, 0.3f, Orange, Train(Blue)),
            (160, 900, 0.4f, Sky, BigTop(Red)), (920, 720, 0.8f, Lime, GumballMachine(Purple)),
            (170, 400, 0.9f, Blush, Factory.Stages[2]()),
        ];
        // Every block is raised before the road is laid; the toys wait for the second loop, after
        // it.
        foreach (var (x, y, top, colour, _) in blocks)
            scene.Land.Raise(
                Slab(x, y, 400, 460), top,
                Terrain.Deck(Turfs.Bar(colour, colour.Darker(0.2f), 0.7f), Sugar, colour.Darker(0.15f)));

        scene.Road(page, Pavings.Squares);
        // Size follows the toy's proportions so that a long, low one does not spread over the
        // road: as tall as wide gives 240, half as tall gives 135, and anything from about 1.4
        // times as tall as wide stops at 320.
        foreach (var (x, y, _, _, toy) in blocks)
            scene.Settle(
                toy, x, y + 30, MathF.Min(320, 210 * toy.Bounds.Size.Y / toy.Bounds.Size.X + 30), x < 540 ? 22 : -22);

        var growth = new Growth(
            [.. Growth.Each(Pawn, Red, Yellow, Green, Blue), Ornaments.Balloon(Pink, 0.1f)],
            [.. Growth.Each(Die, Red, Orange, Blue), Wares.Present(Green, Yellow), Wares.Present(Pink, Sugar)],
            Growth.Stock(Red, Teal).Litter);
        growth.Cover(scene, 0.3f, 0.85f);
        scene.Twinkle(40, Yellow);
        return scene;
    }

    private static Scene RailwayFields(string page)
    {
        // Only Light can usefully be changed here along with the colours: a Haze set on this
        // weather would be lost, because Open overwrites it with 0.14.
        var scene = Open(Weather.Sunset with { Light = 0xFFF6EC }, Syrup.Soda);
        scene.Land.Raise(Everywhere, 0, Terrains.Meadow);
        (float X, float Y, Colour Crop)[] fields =
            [(130, 1780, Pink), (960, 1420, Yellow), (130, 1030, Lavender), (930, 620, Orange), (130, 400, Raspberry)];
        // Fields alternate between left and right up the page. The landmarks settled below stand
        // within 40 pixels of these centres, so a field that moves must take its landmark along.
        foreach (var (x, y, crop) in fields)
            scene.Land.Raise(
                Slab(x, y, 400, 400), 0.65f,
                Terrains.Wafer with { Top = Turfs.Stripes(0.3f, 0.5f, crop, crop.Lighter(0.5f), 0x6CCC48) });

        // Both rivers end at X -150, outside the page, so that no river mouth shows at the left
        // edge. This one also starts outside, at X 1200.
        scene.Land.Pour(1.2f, (1200, 1130), (800, 1260), (480, 1400), (200, 1480), (-150, 1400));
        scene.Land.Pour(0.9f, (900, 300), (720, 520), (480, 620), (200, 700), (-150, 660));
        scene.Road(page, Pavings.Railway);
        scene.Settle(Train(Red), 170, 1800, 190, 15);
        scene.Settle(Windmill(Red), 960, 1430, 340, -15);
        scene.Settle(Works(Cream, Teal), 140, 1040, 260, 15);
        scene.Settle(Cottage(Blue), 930, 640, 230, -20);
        scene.Settle(Silo(Pink), 130, 410, 260);
        scene.Settle(Furniture.Cart(Orange), 950, 1980, 200, -15);
        scene.Hover(Skyline.Airship(Purple, Yellow), 970, 1010, 250, 2.5f);
        var growth = Growth.Meadow with
        {
            Tall =
                [Trees.Orchard(Green, Red), Trees.Broadleaf(Orange), Trees.Broadleaf(0xFFC030), Trees.Pine(0x2CA060)],
        };
        growth.Cover(scene, 1.1f);
        return scene;
    }

    private static Scene SkyFair(string page)
    {
        var scene = Open(new Weather(0x5A78F5, 0x78D0FF), Syrup.Soda);
        scene.Land.Floating = true;
        (float X, float Y, Terrain Terrain, Shape Ride)[] islands =
        [
            (860, 1900, Terrains.Spearmint, Carousel(Raspberry)),
            (150, 1990, Terrains.Strawberry, Trees.CandyFloss(Sky, Sugar)),
            (900, 1370, Terrains.Celebration, FerrisWheel(Teal)), (200, 1340, Terrains.Lemon, TeapotHouse(Purple)),
            (850, 830, Terrains.Pasture, BigTop(Blue)), (60, 1000, Terrains.Lavender, Rocket(Raspberry)),
            (870, 380, Terrains.Strawberry, Palace(Lavender, Pink, Teal)),
            (170, 370, Terrains.Spearmint, HelterSkelter(Red)),
        ];
        // Hills is set to 0 on a copy of each terrain, which keeps the islands level under their
        // rides.
        foreach (var (x, y, terrain, _) in islands)
            scene.Land.Raise(Round(x, y, 205), 0, terrain with { Hills = 0 });

        scene.Road(page, Pavings.Pastels);
        // A wide ride gets a smaller size, so it stays on its island of radius 205: as tall as
        // wide gives 280, half as tall gives 140, and tall rides stop at 330.
        foreach (var (x, y, _, ride) in islands)
            scene.Settle(
                ride, x, y + 15, MathF.Min(330, 280 * ride.Bounds.Size.Y / ride.Bounds.Size.X), x < 540 ? 15 : -15);

        Shape[] clouds = [Skyline.Cloud(0, White), Skyline.Cloud(1, 0xFFE0F0), Skyline.Cloud(2, White)];
        // Stepping X by 410 and wrapping at 1180 scatters the clouds without a visible column:
        // -50, 360, 770, then 0. Y runs evenly from 60 to 2206, just past the bottom edge, and
        // heights of -9 to -5 keep them all below the islands, which lie at 0.
        for (int i = 0; i < 30; i++)
            scene.Hover(
                clouds[i % 3], i * 410 % 1180 - 50, 60 + 74 * i, scene.Between(80, 150), scene.Between(-9, -5),
                soft: true);

        // At height -2 the airships pass below the islands but above the clouds.
        scene.Hover(Skyline.Airship(Yellow, Orange), 540, 1760, 150, -2);
        scene.Hover(Skyline.Airship(Teal, Sugar), 520, 830, 130, -2);
        Growth.Candy.Cover(scene, 1.2f, 0.8f);
        scene.Twinkle(120, Vanilla);
        return scene;
    }
}
