/*
 * Composes the candy and cake stages and the wide view beside the map, each method returning a
 * finished scene built from pixel positions. The work goes from front to back in meaning, not in
 * order: land is raised first, then rivers or paths and buildings are placed on it, then a
 * backdrop of ranges, clouds or hanging shapes is added, and plants and sparkle close the scene.
 * Raise and Bake return the plateau they made, which has to be kept wherever Trim is to decorate
 * its edge. Rivers, bridges and houses are matched to the land by coordinates alone.
 */
using static QuindleVimble.Artist.Footprint;
using static QuindleVimble.Artist.Landmarks;
using static QuindleVimble.Artist.Palette;

namespace QuindleVimble.Artist;

// The stages under the open sky of the candy and cake country.
internal static partial class Stages
{
    /// <summary>A green valley under a rainbow.</summary>
    private static Scene QuindleValley()
    {
        // The rainbow belongs to the weather, so it is set on a copy of the noon preset and other
        // noon scenes stay without one.
        var scene = Open(Weather.Noon with { Rainbow = new(540, 700, 400) }, Syrup.Soda);
        scene.Land.Raise(Everywhere, 0, Terrains.Meadow);
        scene.Land.Raise(Round(40, 640, 330) + Round(-60, 800, 220), 1.3f, Terrains.Strawberry);
        scene.Land.Raise(Round(1020, 620, 290), 1.6f, Terrains.Pasture);
        scene.Land.Raise(Round(1150, 1130, 250), 0.9f, Terrains.Strawberry);
        // This low knoll holds the river's source at (560, 625); without it the water would begin
        // on flat meadow.
        scene.Land.Raise(Round(560, 610, 190), 0.9f, Terrains.Meadow);
        scene.Land.Pour(1.4f, (560, 625), (530, 740), (640, 860), (470, 1040), (600, 1290), (500, 1560), (640, 2100));
        scene.Put(Windmill(Pink), 170, 620, 330, turn: 15);
        scene.Put(Cottage(Raspberry), 920, 610, 220, turn: -20);
        // The bridge has to stay on the river, which passes through (500, 1560).
        scene.Put(Bridge(Red), 505, 1570, 170);
        scene.Put(ToadstoolHouse(Red), 130, 1160, 290, turn: 15);
        scene.Put(CupcakeHouse(Sky, Purple), 1000, 1120, 290, turn: -15);
        scene.Put(Sweets.Lollipop(Raspberry), 70, 1850, 480, turn: 15);
        scene.Put(Sweets.Lollipop(Orange, Yellow), 1020, 1840, 420, turn: -15);
        // Hang takes a depth instead of finding ground to stand on. FarZ, the land's far edge,
        // puts the airship behind the valley.
        scene.Hang(Skyline.Airship(Pink, Sugar), 700, 450, 150, scene.Land.FarZ);
        scene.Range(430, 260, 0, Skyline.Knoll(0x7CDC6C, 0xA8EC88), Skyline.Knoll(0xFF9CC8, 0xFFC4DE));
        scene.Range(300, 380, 8, Skyline.Peak(0x9C84F0, Sugar));
        scene.Clouds(White);
        Growth.Meadow.Cover(scene, size: 0.9f);
        scene.Strew([Wilds.LilyPad(Pink)], 0.12f, 60, 2, afloat: true);
        scene.Twinkle(24, Vanilla);
        return scene;
    }

    /// <summary>The wide view that fills the window on both sides of the map.</summary>
    public static Scene Vista()
    {
        // This scene is 1600 by 900, so positions from the other stages do not carry over.
        var scene = Open(Weather.Morning, Syrup.Soda, skyline: 330, width: 1600, height: 900);
        scene.Land.Raise(Everywhere, 0, Terrains.Meadow);
        // The hills reach X 560 from the left and begin again at 1090 on the right. Buildings stay
        // on these two sides, because the map covers the middle, where only the river and plants
        // lie.
        scene.Land.Raise(Round(200, 390, 360) + Round(1420, 400, 330), 1, Terrains.Strawberry);
        scene.Land.Pour(1.8f, (820, 350), (740, 480), (880, 650), (700, 1000));
        scene.Put(Palace(Pink, Blue, Purple), 260, 400, 340, turn: 12);
        scene.Put(FerrisWheel(Raspberry), 1370, 410, 330, turn: -12);
        scene.Put(Cottage(Raspberry), 330, 780, 230, turn: 20);
        scene.Put(CupcakeHouse(Sky, Purple), 1270, 780, 240);
        scene.Range(150, 220, 2, Skyline.Peak(0x9C84F0, Sugar), Skyline.Knoll(0x7CDC6C, 0xA8EC88));
        scene.Clouds(White);
        Growth.Meadow.Cover(scene, 0.7f, size: 0.85f);
        return scene;
    }

    private static Scene QuindleFalls()
    {
        var scene = Open(Weather.Morning with { Rainbow = new(820, 640, 400) }, Syrup.Strawberry);
        var bank = Terrains.Spearmint with { Layers = [0xF7C06A, Cream, 0x8E4A22, Cream] };
        // Three shelves make a staircase: as the height goes from 0.5 to 2 and 3.7, the edge moves
        // up the page, at the centre from Y 1110 to 750 and 470.
        scene.Land.Raise(Shelf(1330, 1290, 1130, 1110, 1150, 1300, 1360), 0.5f, bank);
        scene.Land.Raise(Shelf(900, 860, 740, 750, 730, 850, 930), 2, bank);
        scene.Land.Raise(Shelf(520, 500, 450, 470, 450, 510, 540), 3.7f, bank);
        scene.Land.Raise(Round(20, 1780, 290) + Round(1090, 1720, 270), 0, bank);
        // The main fall follows those edges, with points at Y 470, 730 and 1080, each on or just
        // before the drop, and ends at 1500 in the syrup. A shelf that moves needs these points
        // moved too.
        scene.Land.Pour(2.3f, (540, 440), (540, 470), (540, 730), (540, 1080), (540, 1500));
        // The side falls start level with the main one and drift outwards as they come down, from
        // X 200 to 150 and from 880 to 950.
        scene.Land.Pour(0.8f, (200, 440), (170, 490), (150, 840), (130, 1270), (150, 1600));
        scene.Land.Pour(0.8f, (880, 440), (910, 500), (930, 850), (950, 1290), (930, 1580));
        scene.Put(Masonry.Turret(0.3f, 1.1f, Pink, Purple), 350, 430, 200);
        scene.Put(Masonry.Turret(0.3f, 1.1f, Teal, Pink), 730, 430, 200);
        scene.Put(Boat(Teal), 620, 1660, 250, turn: -15);
        scene.Put(Trees.Blossom(Pink, Sugar), 60, 1800, 420);
        scene.Put(Lighthouse(Raspberry), 1000, 1740, 430);
        scene.Range(150, 340, 3, Skyline.Peak(0xF08CC8, Sugar), Skyline.Peak(0xA890F5, Sugar));
        scene.Clouds(White);
        Growth.Candy.Cover(scene, size: 0.75f);
        scene.Strew([Wilds.LilyPad(Sugar), Wilds.Lifebuoy(Sky)], 0.14f, 60, 2, afloat: true);
        scene.Twinkle(40, Blush);
        return scene;
    }

    private static Scene QuindleCastle()
    {
        var scene = Open(Weather.Morning, Syrup.Soda, skyline: 740);
        // The round cut out here becomes the moat, since the mount raised next fills only part of
        // it: 640 against 440 in radius. Its centre also lies 90 pixels lower than the mount's,
        // which leaves more water in front of the castle than behind.
        scene.Land.Raise(Everywhere - Round(540, 880, 640, lobes: 0.02f), 0, Terrains.Meadow with { Hills = 0.1f });
        var mount = scene.Land.Raise(Round(540, 790, 440, lobes: 0.02f), 0.9f, Terrains.Blossom with { Hills = 0 });
        // The path runs from the mount straight down the middle and so bridges the moat.
        scene.Path(Pavings.Shortbread with { Width = 1.5f }, (540, 800), (540, 1100), (540, 1500), (540, 2050));
        scene.Put(Palace(Pink, Blue, Purple), 540, 760, 640);
        scene.Trim(mount, 0.32f, 0.55f, Growth.Each(Sweets.Gumdrop, Red, Yellow, Green, Purple));
        var tower = Masonry.Turret(0.3f, 1.2f, Raspberry, Blue);
        var lamp = Furniture.StreetLamp(Raspberry);
        var topiary = Wilds.WhipTree(0x3CC470);
        // One pass for each side mirrors everything about X 540: the towers land at 90 and 990.
        // The lamps at Y 1420 are smaller and closer to the path than those at 1740, which
        // strengthens the sense of distance.
        foreach (int side in (int[])[-1, 1])
        {
            scene.Put(tower, 540 + side * 450, 1290, 430);
            scene.Put(lamp, 540 + side * 165, 1420, 220);
            scene.Put(lamp, 540 + side * 205, 1740, 290);
            scene.Put(topiary, 540 + side * 470, 1820, 400);
            scene.Put(topiary, 540 + side * 340, 810, 160);
        }

        scene.Hang(Skyline.Airship(Yellow, Orange), 130, 430, 170, scene.Land.FarZ);
        scene.Hang(Skyline.Airship(Teal, Sugar), 960, 370, 120, scene.Land.FarZ);
        scene.Range(500, 270, 1, Skyline.Pudding(Pink), Skyline.Knoll(0x7CDC9C, 0xB0F0C0), Skyline.Pudding(Lavender));
        scene.Clouds(White);
        var growth = Growth.Meadow with { Low = [Plants.Bush(Pink, Sugar), Plants.Bush(Yellow, Red)] };
        growth.Cover(scene, size: 0.8f);
        scene.Sunbeams(-60, -80, Cream, 0.14f);
        scene.Twinkle(30, Vanilla);
        return scene;
    }

    private static Scene QuindleCavern()
    {
        // The dark sky and dim light are built by hand, as a cavern needs; the crystals' own shine
        // brings the colour back.
        var scene = Open(new Weather(0x1C0C50, 0x5A4CD8) { Light = 0xBCB0F0, Haze = 0.3f }, Syrup.Starlight);
        var rock = Terrains.Amethyst;
        scene.Land.Raise(
            Shelf(1250, 1020, 800, 760, 810, 1000, 1300) + Round(60, 1760, 370) + Round(1050, 1680, 330), 0, rock);
        scene.Land.Raise(Shelf(800, 690, 560, 540, 560, 660, 820), 1.7f, rock);
        // A low island in the syrup carries the yellow crystal, which uses the same position.
        scene.Land.Raise(Round(540, 1240, 150), -0.2f, Terrains.Frost);
        scene.Land.Pour(1.4f, (540, 510), (540, 560), (540, 780), (540, 950));
        (Colour Colour, float X, float Y, float Pixels)[] crystals =
        [
            (0xFF5CC8, 250, 580, 320), (0x38C8FF, 850, 580, 350), (0xFFC83C, 540, 1240, 230), (0x38C8FF, 70, 1130, 340),
            (0xFF5CC8, 1020, 1170, 340), (0xC86CFF, 110, 1780, 420), (0x4CF0D0, 980, 1720, 400),
        ];
        foreach (var (colour, x, y, pixels) in crystals)
        {
            // Crystal and glow share position and colour, so the light seems to come from the
            // stone. A crystal added to the table gets both.
            scene.Put(Wilds.Glowstones(colour), x, y, pixels);
            scene.Shine(x, y, colour, 3.6f);
        }

        var roof = Skyline.Stalactites(0x4A289C, 0xE08CFF);
        // Two rows of stalactites form the roof. In the near one, X goes 0, 360, 720, 1080 and Y
        // 205, 155, 155, 205, so it arches over the middle. Depth alternates by one, and half
        // turns keep neighbours from looking alike. The back row is offset sideways, hangs at the
        // far edge and starts with the opposite turn.
        for (int i = 0; i < 4; i++)
        {
            scene.Hang(roof, 360 * i, 130 + 50 * MathF.Abs(i - 1.5f), 230, -3 - i % 2, turn: 180 * i);
            scene.Hang(roof, 100 + 300 * i, 250, 260, scene.Land.FarZ - i % 2, turn: 180 * i + 180);
        }

        scene.Range(230, 420, 2, Wilds.Glowstones(0x7A5CF0), Skyline.Peak(0x4A30A8, 0xB89CFF));
        Growth.Crystal.Cover(scene, 0.8f, size: 0.7f);
        scene.Twinkle(110, Sky);
        return scene;
    }

    private static Scene CakeHills()
    {
        var scene = Open(Weather.Morning, Syrup.Milk);
        scene.Land.Raise(Everywhere, 0, Terrains.Spearmint with { Top = Turfs.Frosting(0xA8F2CC, 0x5CD8A8) });
        // The second cake is smaller and higher and overlaps the first, which makes a cake of two
        // tiers; the cupcake house stands on the upper one.
        Cake[] cakes =
        [
            new(210, 640, 250, 1.3f, Terrains.Strawberry),
            new(190, 530, 150, 2.7f, Terrains.Buttercream),
            new(880, 620, 240, 1.7f, Terrains.Lemon),
            new(40, 1080, 260, 1.1f, Terrains.RedVelvet),
            new(1040, 1030, 260, 1.4f, Terrains.Celebration),
            new(1010, 1620, 290, 0.8f, Terrains.Strawberry),
            new(40, 1680, 270, 0.7f, Terrains.Bubblegum),
        ];
        // ToList bakes the cakes at once and only once. A lazy Select would raise them when the
        // tops are trimmed, after the path and houses had been placed.
        var tops = cakes.Select(cake => cake.Bake(scene.Land)).ToList();
        scene.Path(
            Pavings.Chocolate with { Width = 1.1f }, (560, 655), (520, 760), (620, 930), (450, 1200), (590, 1500),
            (480, 2050));
        // The great cake is hung at the point where the path starts, half a unit off the land's
        // far edge, so the path leads up to it.
        scene.Hang(GreatCake(0xF7C06A, Raspberry), 560, 655, 230, scene.Land.FarZ - 0.5f);
        scene.Put(CupcakeHouse(Pink, Teal), 190, 530, 250, turn: 10);
        scene.Put(Windmill(Raspberry), 890, 615, 320, turn: -15);
        scene.Put(Sundae(Sky, Pink, Cream, Mint), 90, 1080, 310);
        scene.Put(TeapotHouse(Teal), 970, 1030, 230, turn: -10);
        scene.Put(CakeSlice(0xF7C06A, Raspberry), 980, 1630, 260);
        scene.Put(Wilds.IceCream(Pink, Cream), 70, 1690, 400);
        // Meringue is listed twice to outnumber the strawberries in the piping.
        Shape[] piping = [Wares.Meringue(Sugar), Wares.Meringue(Sugar), Wares.Strawberry().Grounded()];
        tops.ForEach(top => scene.Trim(top, 0.28f, 0.42f, piping));
        scene.Range(
            450, 240, 0, Skyline.Knoll(Pink, Blush), Skyline.Knoll(0xF7C06A, Cream), Skyline.Knoll(Mint, Cream));
        scene.Range(310, 340, 9, GreatCake(0xF7C06A, Pink), Sweets.Cupcake(Lavender, Teal));
        scene.Clouds(White);
        Growth.Parlour.Cover(scene, 0.55f, size: 0.8f);
        scene.Twinkle(20, Cream);
        return scene;
    }

    private static Scene CakeKingdom()
    {
        var scene = Open(Weather.Rosy, Syrup.Milk, skyline: 740);
        // The first three tiers shrink from radius 600 to 410 and 270 while rising by 1.4 each
        // time, and their centres move up the page, so every tier shows in front of the next. The
        // fourth entry joins two separate side cakes in one plateau, and being in the array gets
        // them piped with the rest.
        Plateau[] tiers =
        [
            scene.Land.Raise(Round(540, 960, 600, 0.01f), 0.6f, Terrains.Strawberry with { Hills = 0 }),
            scene.Land.Raise(Round(540, 750, 410, 0.01f), 2, Terrains.Celebration with { Hills = 0 }),
            scene.Land.Raise(Round(540, 580, 270, 0.01f), 3.4f, Terrains.RedVelvet with { Hills = 0 }),
            scene.Land.Raise(Round(70, 1720, 290, 0.02f) + Round(1030, 1700, 290, 0.02f), 0.1f, Terrains.Lavender),
        ];
        // From the front of the top tier the river falls over all three and ends at Y 1500, in the
        // milk between the side cakes, where the boat floats.
        scene.Land.Pour(1.1f, (540, 625), (540, 800), (540, 1150), (540, 1500));
        scene.Put(Palace(Vanilla, Raspberry, Pink), 540, 565, 420);
        scene.Put(CupcakeHouse(Mint, Pink), 220, 770, 170, turn: 15);
        scene.Put(CupcakeHouse(Yellow, Blue), 860, 770, 170, turn: -15);
        var tower = Masonry.Tower(0.32f, 1.1f, Masonry.Brick(Cream, 0.32f), Roofs.Onion(0.42f, Raspberry));
        scene.Put(tower, 100, 1050, 330);
        scene.Put(tower, 980, 1050, 330);
        scene.Put(GreatCake(Pink, Sugar), 110, 1730, 330);
        scene.Put(Cottage(Pink), 980, 1720, 320, turn: -25);
        scene.Put(Boat(Raspberry), 560, 1640, 220, turn: 15);
        Shape[] piping = [Wares.Meringue(Sugar), Sweets.Cherry().Up(0.45f)];
        // Trimming comes after all tiers exist and uses one piping for every one, so the kingdom's
        // icing matches.
        foreach (var tier in tiers)
            scene.Trim(tier, 0.3f, 0.42f, piping);

        scene.Range(480, 290, 0, GreatCake(0xF7C06A, Lavender), Sweets.Cupcake(Blush, Sky), Skyline.Pudding(Raspberry));
        scene.Clouds(0xFFF0F6);
        Growth.Patisserie.Cover(scene, 0.6f, size: 0.72f);
        scene.Strew([Wilds.Lifebuoy(Pink), Wilds.Lifebuoy(MilkChocolate)], 0.17f, 50, 2, afloat: true);
        scene.Twinkle(40, Vanilla);
        return scene;
    }
}
