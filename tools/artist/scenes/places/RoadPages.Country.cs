/*
 * Composes five pages of the map, each as one Scene built from scratch and returned. A page opens
 * with its weather and syrup, raises land from the lowest level up, pours streams, lays the road,
 * sets down landmarks and ends with plants and sparkle. The order matters, because a road takes
 * its heights from the ground beneath it and then bans whatever would hide it. Positions are
 * pixels of the picture, with y growing downwards, so the higher terraces have the smaller y.
 */
using static QuindleVimble.Artist.Footprint;
using static QuindleVimble.Artist.Landmarks;
using static QuindleVimble.Artist.Palette;

namespace QuindleVimble.Artist;

// The pages of the first thousand levels.
internal static partial class RoadPages
{
    /// <summary>The first page and the foot of the map, painted as one because no cloud hides their seam.</summary>
    public static Scene CandyMeadows()
    {
        // The picture is made taller by FootHeight, which is why this page has land, road and a
        // boat lower down than the others.
        var scene = Open(Weather.Morning, Syrup.Soda, Height + FootHeight);
        // The circle cut from the shelf leaves a pool for the first stream, whose last point
        // (1040, 1980) lies well inside it.
        scene.Land.Raise(Shelf(2380, 2440, 2500, 2450, 2330) - Round(1060, 1990, 190), 0, Terrains.Meadow);
        // The next three shelves climb by 1.1 each while their edges move up the picture, which
        // makes even steps.
        scene.Land.Raise(Shelf(1440, 1400, 1370, 1450, 1530, 1500), 1.1f, Terrains.Strawberry);
        scene.Land.Raise(Shelf(960, 900, 850, 860, 880, 930), 2.2f, Terrains.Pasture with { Icing = Sugar });
        scene.Land.Raise(
            Shelf(520, 480, 410, 440, 480, 520), 3.3f,
            Terrains.Spearmint with { Layers = Terrains.Celebration.Layers });
        scene.Land.Pour(1, (1000, 660), (990, 900), (1020, 1150), (960, 1480), (980, 1750), (1040, 1980));
        scene.Land.Pour(0.9f, (60, 1640), (110, 1780), (60, 2000), (170, 2250), (150, 2560));
        // The two extra points lie in the foot, below the rest of the page's road.
        scene.Road("road_pink1", Pavings.Shortbread, new(540, 2720), new(550, 2300));
        // Keeps the area of the label free, and has to come before the planting at the end.
        scene.Ban(WorldLabel.IntersectsWith);
        scene.Settle(Palace(Pink, Blue, Purple), 900, 420, 400, -12);
        scene.Settle(Cottage(Raspberry), 260, 1930, 270, 20);
        scene.Settle(Windmill(Teal), 130, 1310, 340, 15);
        scene.Settle(CupcakeHouse(Sky, Purple), 830, 1260, 250, -10);
        scene.Settle(ToadstoolHouse(Red), 160, 790, 250, 15);
        scene.Settle(Furniture.Cart(Raspberry), 800, 2340, 170, -15);
        scene.Settle(GumballMachine(Red), 160, 400, 240);
        scene.Put(Boat(Pink), 930, 2560, 130, -15);
        Growth.Meadow.Cover(scene, 1.3f);
        Growth.Candy.Cover(scene, 0.25f);
        scene.Twinkle(30, Vanilla);
        return scene;
    }

    /// <summary>
    /// Scattered round isles in a lake, with one shelf at the far end. The page string only tells
    /// Road which road to lay.
    /// </summary>
    private static Scene CandyLagoon(string page)
    {
        var scene = Open(Weather.Rosy, Syrup.Strawberry);
        // Kept in a variable so that the isles share their cliff layers; the lemon pair below
        // changes just the top.
        var isle = Terrains.Spearmint with { Layers = Terrains.Meadow.Layers };
        scene.Land.Raise(Round(930, 1860, 260) + Round(620, 2180, 260), 0, isle);
        // One call can raise separate isles: these centres are 710 apart, far more than the two
        // radii together.
        scene.Land.Raise(Round(90, 1560, 240) + Round(60, 850, 210), 0, isle);
        scene.Land.Raise(Round(1000, 1270, 210) + Round(1000, 740, 190), 0, isle with { Top = Terrains.Lemon.Top });
        scene.Land.Raise(Shelf(420, 450, 340, 330, 420, 440), 0.2f, Terrains.Meadow);
        scene.Road(page, Pavings.Nougat with { Stripe = Purple });
        scene.Settle(Lighthouse(Raspberry), 110, 1480, 370);
        scene.Settle(FerrisWheel(Purple), 950, 1270, 330, -12);
        scene.Settle(TeapotHouse(Pink), 930, 1820, 230, -12);
        scene.Settle(HelterSkelter(Red), 100, 900, 320);
        scene.Settle(Castle.Stages[2](), 170, 350, 300, 12);
        scene.Settle(Skyline.Pudding(Green), 950, 760, 190);
        scene.Put(Boat(Teal), 200, 2000, 210, 15);
        Growth.Candy.Cover(scene, 1.1f);
        scene.Strew([Wilds.LilyPad(Sugar), Wilds.Lifebuoy(Sky), Wilds.Lifebuoy(Yellow)], 0.15f, 80, 2, afloat: true);
        scene.Twinkle(40, Blush);
        return scene;
    }

    /// <summary>
    /// Violet land with frosted terraces, where both streams end in pools and crystals light their
    /// surroundings.
    /// </summary>
    private static Scene CrystalHeights(string page)
    {
        // Changes the light on a copy, so other pages with this weather keep theirs.
        var scene = Open(Weather.Twilight with { Light = 0xEAE2FF }, Syrup.Starlight);
        // The two holes are the pools: the streams poured below end at (1030, 1450) and (140,
        // 1850), each within 40 pixels of a centre.
        scene.Land.Raise(Everywhere - Round(130, 1880, 250) - Round(1050, 1480, 190), 0, Terrains.Amethyst);
        scene.Land.Raise(
            Shelf(1290, 1250, 1220, 1280, 1130, 1080) + Round(30, 1480, 150), 1.3f,
            Terrains.Frost with { Top = Turfs.Lawn(0x5CE0D0, 0x2CA4C4) });
        scene.Land.Raise(Shelf(560, 600, 500, 520, 620, 700), 2.7f, Terrains.Amethyst);
        scene.Land.Pour(1, (960, 450), (980, 680), (1000, 900), (990, 1090), (1030, 1450));
        scene.Land.Pour(0.8f, (90, 950), (130, 1120), (170, 1270), (190, 1600), (140, 1850));
        scene.Road(page, Pavings.Ice with { Stripe = Pink });
        scene.Settle(Palace(Lavender, Teal, Blue), 170, 470, 360, 12);
        scene.Settle(ToadstoolHouse(Teal), 900, 1950, 270, -15);
        scene.Settle(Masonry.Turret(0.3f, 1.3f, Purple, Sky), 880, 1040, 300);
        (Colour Colour, float X, float Y)[] crystals =
            [(0xFF5CC8, 120, 850), (0x38C8FF, 140, 1930), (0xFFC83C, 840, 380), (0xFF5CC8, 1000, 1530)];
        // Crystal and glow take the same pixel and colour from one entry, so they cannot drift
        // apart. The second and fourth stand inside the pools.
        foreach (var (colour, x, y) in crystals)
        {
            scene.Put(Wilds.Glowstones(colour), x, y, 260);
            scene.Shine(x, y, colour, 3);
        }

        Growth.Crystal.Cover(scene, 1.1f);
        scene.Twinkle(120, Sky);
        return scene;
    }

    /// <summary>
    /// Chocolate land in three levels, crossed by a river, with two round hills that each carry a
    /// building.
    /// </summary>
    private static Scene ChocolateHills(string page)
    {
        var scene = Open(Weather.Golden, Syrup.Chocolate);
        scene.Land.Raise(Everywhere, 0, Terrains.MintChocolate with { Icing = Cream });
        // Ganache and MintChocolate hold the same layer array, so the cliffs of all three levels
        // match although the tops differ.
        scene.Land.Raise(
            Shelf(1300, 1330, 1260, 1080, 1040, 1100) + Round(40, 1560, 190), 1.1f,
            Terrains.Toffee with { Icing = Cream, Layers = Terrains.Ganache.Layers });
        scene.Land.Raise(Shelf(640, 620, 500, 500, 680, 720), 2.3f, Terrains.MintChocolate with { Icing = Cream });
        // The cottage at (1000, 1500) and the windmill at (90, 960) stand on these hills; move
        // each pair together.
        scene.Land.Raise(Round(1040, 1500, 170, 0.02f) + Round(60, 960, 160, 0.02f), 2, Terrains.ChocolateBar);
        // Starts at a negative x, so the river enters from beyond the left edge instead of
        // springing up in view.
        scene.Land.Pour(1.3f, (-100, 1930), (200, 1850), (420, 1980), (750, 1960), (1200, 1860));
        scene.Land.Pour(1, (960, 500), (950, 700), (990, 900), (960, 1090), (1180, 1280));
        scene.Road(page, Pavings.Chocolate with { Kerb = Cream, Stripe = Caramel });
        scene.Settle(Volcano(Orange), 170, 500, 270);
        scene.Settle(Cascade(MilkChocolate), 260, 1760, 230);
        scene.Settle(Cottage(MilkChocolate), 1000, 1500, 220, -20);
        scene.Settle(Windmill(Caramel), 90, 960, 290, 15);
        scene.Settle(Wilds.ChocolateBar(Red), 130, 1260, 210, 15);
        scene.Settle(TeapotHouse(Orange), 900, 390, 220, -12);
        Growth.Cocoa.Cover(scene, 1.4f);
        // Lowered by 0.4 so that the marshmallows sit deeper in the syrup.
        scene.Strew([Wilds.Marshmallows(Blush).Up(-0.4f)], 0.15f, 80, 2, afloat: true);
        return scene;
    }

    /// <summary>
    /// A winding coast with syrup on its right and at its foot, and higher ground on the left.
    /// </summary>
    private static Scene VanillaShore(string page)
    {
        var scene = Open(Weather.Noon, Syrup.Soda);
        // The points at -200 close the outline outside the picture, so only the winding part shows
        // as a shore.
        var coast = Loop(
            (-200, -200), (1000, -200), (880, 330), (1060, 640), (900, 1000), (1080, 1330), (860, 1650), (1000, 1950),
            (760, 2400), (260, 2300), (300, 1900), (-200, 1750));
        scene.Land.Raise(coast, -0.2f, Terrains.Vanilla);
        scene.Land.Raise(Round(30, 1360, 190) + Round(40, 900, 190), 0.9f, Terrains.Wafer);
        scene.Land.Raise(
            Loop((-200, -200), (760, -200), (700, 300), (400, 480), (200, 640), (-200, 660)), 1, Terrains.Pasture);
        // Replaces the surface and the stripe but keeps the kerb colour and width of Planks. The
        // four bands repeat every 0.96 units.
        scene.Road(
            page,
            Pavings.Planks with { Surface = Turfs.Stripes(0.24f, 0.05f, Sugar, Blush, Sugar, Mint), Stripe = Teal });
        scene.Settle(Sundae(Pink, Cream, Mint, MilkChocolate), 90, 1380, 290);
        scene.Settle(Lighthouse(Blue), 960, 1360, 340);
        scene.Settle(Palace(Vanilla, Cream, Caramel), 190, 480, 340, 12);
        scene.Settle(Furniture.Cart(Pink), 880, 1950, 200, -15);
        scene.Settle(Cottage(Sky), 100, 900, 210, 20);
        scene.Settle(Furniture.CafeTable(Teal), 900, 690, 170);
        // Both boats lie outside the coast's outline. If the coast moves, check that they are
        // still on syrup.
        scene.Put(Boat(Red), 130, 2000, 190, 15);
        scene.Put(Boat(Yellow), 1010, 1060, 120, -15);
        Growth.Parlour.Cover(scene, 1.2f);
        scene.Strew([Wilds.Lifebuoy(Pink), Wilds.Lifebuoy(Cream)], 0.15f, 70, 1, afloat: true);
        scene.Twinkle(30, Cream);
        return scene;
    }

    /// <summary>
    /// A tiered cake: four level terraces with piping along their rims, and the road climbing
    /// through them.
    /// </summary>
    private static Scene CakeTerraces(string page)
    {
        var scene = Open(Weather.Rosy, Syrup.Strawberry);
        // Raise hands back the plateau, which is kept so that its rim can be trimmed at the end.
        // The entries run in order, so the tiers still rise from the lowest, at 0.2, to the
        // highest, at 4.
        Plateau[] tiers =
        [
            scene.Land.Raise(Shelf(1900, 2090, 2200, 2090, 1900), 0.2f, Terrains.Bubblegum with { Hills = 0 }),
            scene.Land.Raise(Shelf(1430, 1570, 1620, 1580, 1430), 1.4f, Terrains.Lavender with { Hills = 0 }),
            scene.Land.Raise(
                Shelf(900, 1000, 980, 1040, 900), 2.7f,
                Terrains.Strawberry with { Hills = 0, Layers = Terrains.Ganache.Layers }),
            scene.Land.Raise(
                Shelf(380, 470, 470, 560, 430), 4,
                Terrains.Celebration with { Hills = 0, Top = Turfs.Frosting(0xB4F5D8, 0x6CDCB4) }),
        ];
        scene.Road(page, Pavings.Wafer with { Kerb = Sugar, Stripe = MilkChocolate });
        scene.Settle(GreatCake(Pink, Sugar), 920, 1380, 300);
        scene.Settle(CupcakeHouse(Pink, Yellow), 110, 1860, 260, 15);
        scene.Settle(TeapotHouse(Teal), 140, 1380, 200, 10);
        scene.Settle(CakeSlice(0xF7C06A, MilkChocolate), 140, 820, 190);
        scene.Settle(Bakery.Stages[4](), 910, 380, 320, -12);
        scene.Settle(Sweets.Cupcake(Mint, Purple), 950, 860, 220);
        scene.Settle(CakeSlice(Red, Sugar), 940, 1860, 190);
        Shape[] piping = [Wares.Meringue(Sugar), Wares.Strawberry().Grounded()];
        // Every tier gets the same two shapes at the same size and spacing, so a new tier needs
        // only an entry in the array.
        foreach (var tier in tiers)
            scene.Trim(tier, 0.34f, 0.45f, piping);

        Growth.Patisserie.Cover(scene, 0.9f);
        scene.Twinkle(30, Vanilla);
        return scene;
    }
}
