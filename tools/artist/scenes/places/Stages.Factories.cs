/*
 * Composes eight factory pictures: six rooms, and two scenes in the open air, ColourWorks and
 * Wonderland. A room starts from Indoors, has its decks raised and its walls enclosed, and then
 * receives machines, pipes and light. The open-air scenes start from Open and get ranges and
 * clouds instead of walls. Growth is spread after the machines in all of them. Things on the back
 * wall take their depth from scene.Land.FarZ, where a larger offset brings them nearer. Lamps is a
 * helper that five of the rooms share.
 */
using static QuindleVimble.Artist.Footprint;
using static QuindleVimble.Artist.Landmarks;
using static QuindleVimble.Artist.Machinery;
using static QuindleVimble.Artist.Palette;

namespace QuindleVimble.Artist;

// The stages in and around the factories.
internal static partial class Stages
{
    private static Scene CakeFactory()
    {
        var scene = Indoors(0xFFDCE8, Turfs.Tiles(0xFFF0E4, 0xFF9CC4));
        // Raise hands back the plateau, which is kept because Trim needs it to set meringues along
        // its edge.
        var stand = scene.Land.Raise(Round(540, 740, 210, 0), 0.5f, Terrains.Celebration with { Hills = 0 });
        scene.Enclose(Turfs.Bricks(0xFFC8DC, 0xFFAECE, 0xFFF0F0), Teal, 0x48B8FF);
        Shape[] cakes = [Sweets.Cupcake(Pink, Sky), CakeSlice(0xF7C06A, Pink), Sweets.Cupcake(Mint, Purple)];
        scene.Put(GreatCake(0xF7C06A, Pink), 540, 735, 370);
        scene.Trim(stand, 0.3f, 0.45f, Wares.Meringue(Sugar));
        scene.Put(Oven(Vanilla), 200, 900, 330, turn: 25);
        scene.Put(Mixer(Teal, Blush), 890, 900, 280, turn: -20);
        scene.Put(Depositor(Raspberry, Sugar, cakes), 110, 1290, 400, turn: 30);
        scene.Put(Vat(Sky, Pink), 990, 1270, 290);
        scene.Put(Conveyor(8, Teal, cakes), 540, 1680, 235);
        // Both ends lie 50 pixels outside the picture, at x = -50 and 1130, so the pipe seems to
        // pass through the room and its ends stay hidden.
        scene.Pipe(
            Pink, 0.3f, scene.Land.FarZ + 1, (-50, 300), (300, 300), (300, 150), (780, 150), (780, 300), (1130, 300));
        Lamps(scene, Raspberry, (130, 420), (950, 420));
        Growth.Stock(Pink, Mint).Cover(scene, 0.2f, size: 0.9f);
        scene.Sunbeams(100, 0, Cream);
        return scene;
    }

    private static Scene CaramelWorks()
    {
        // With no floor given, the deck raised below serves as the floor, and the slab cut out of
        // it leaves a basin for the caramel. The marshmallows strewn afloat later rely on that
        // open syrup.
        var scene = Indoors(0xFFB860, floor: null, Syrup.Caramel);
        var deck = Terrain.Deck(Turfs.Bar(0x9E5428, 0x662C10), Cream, Teal);
        scene.Land.Raise(Everywhere - Slab(540, 1400, 560, 1750), 0, deck);
        scene.Land.Raise(Shelf(660, 660, 620, 620, 660, 660), 1.7f, deck);
        scene.Land.Pour(2.2f, (540, 560), (540, 620), (540, 1000));
        scene.Enclose(Turfs.Bricks(0x9A4E26, 0x74361A, 0xD89858), Caramel, Orange, bay: 3, drop: 0);
        scene.Path(Pavings.Wafer with { Width = 0.9f }, (-60, 1540), (300, 1540), (780, 1540), (1140, 1540));
        var copper = Vat(0xE8702C, 0xFFB028);
        scene.Put(copper, 280, 625, 230);
        scene.Put(copper, 800, 625, 230);
        scene.Put(Boiler(Teal, Orange), 140, 1050, 390, turn: 20);
        scene.Put(Boiler(Red, Gold), 940, 1050, 390, turn: -20);
        scene.Put(HoneyPot(), 80, 1850, 300);
        scene.Put(Gearworks(Orange, Teal), 990, 1850, 330, turn: -20);
        // The pipe ends at (540, 600), within the first stretch of the pour from (540, 560) to
        // (540, 620), so the caramel seems to run out of it. The two have to keep the same x.
        scene.Pipe(Caramel, 0.5f, scene.Land.FarZ + 1.5f, (-60, 250), (540, 250), (540, 600));
        scene.Pipe(
            MilkChocolate, 0.3f, scene.Land.FarZ + 3, (1140, 380), (900, 380), (900, 120), (680, 120), (680, -60));
        Lamps(scene, Teal, (150, 430), (760, 330));
        scene.Shine(540, 1000, Orange, 5);
        Growth.Stock(Caramel, Teal).Cover(scene, 0.25f, size: 0.85f);
        scene.Strew([Wilds.Marshmallows(Cream).Up(-0.4f)], 0.16f, 40, 2, afloat: true);
        scene.Twinkle(40, Gold);
        return scene;
    }

    private static Scene GoldMint()
    {
        var scene = Indoors(0xFFD070, Turfs.Tiles(0x8A4420, 0xC87C44, 1.2f));
        var dais = Terrain.Deck(Turfs.Tiles(0xC81E48, 0xA8143C, 0.6f), Gold, 0x6A3016);
        // The wide disc at -0.2 and the narrower one at 0.5 form two steps. The upper one is
        // centred 80 pixels further up the picture, which leaves more of the lower step showing in
        // front.
        scene.Land.Raise(Round(540, 830, 330, 0), -0.2f, dais);
        scene.Land.Raise(Round(540, 750, 240, 0), 0.5f, dais);
        scene.Enclose(Turfs.Bar(0xA05428, 0x622C10, 1.2f), Red, 0x58B8FF, bay: 6, drop: 2);
        scene.Path(Pavings.Ingots, (540, 850), (540, 1200), (540, 2050));
        Shape[] coins = [Prizes.CoinStack(4), Wilds.Truffle(DarkChocolate, Gold), Prizes.GoldBar()];
        scene.Put(Cascade(MilkChocolate), 540, 750, 400);
        scene.Put(Prizes.GoldPile(4), 200, 900, 150, turn: 20);
        scene.Put(Treasures.Chest().Grounded(), 890, 920, 180, turn: -20);
        scene.Put(Crane(Red, Prizes.Coin()), 130, 1260, 370);
        scene.Put(Depositor(Purple, Cream, coins), 990, 1290, 400, turn: -30);
        scene.Put(Conveyor(3, Teal, coins), 120, 1700, 230, turn: 12);
        scene.Put(Treasures.Hoard(3).Grounded(), 980, 1760, 220, turn: -15);
        scene.Hang(Cog(Gold), 350, 290, 110, scene.Land.FarZ + 1);
        scene.Hang(Cog(Caramel), 730, 290, 110, scene.Land.FarZ + 1);
        Lamps(scene, Red, (130, 400), (950, 400));
        // The lists are the tall things, the low ones and the litter, in that order. Scale(1, 2,
        // 1) makes the small coin stacks twice as high without widening them.
        var growth = new Growth(
            [Silo(Gold), Wilds.ChocolateBar(Red)],
            [Prizes.CoinStack(7), Prizes.GoldPile(2), coins[1]],
            [Prizes.CoinStack(2).Scale(1, 2, 1)]);
        growth.Cover(scene, 0.16f, size: 0.8f);
        scene.Sunbeams(100, 0, Gold, 0.25f);
        // Each glow lies 20 pixels below the foot of its treasure, the pile at y = 900 and the
        // chest at 920, so that it falls in front of them.
        scene.Shine(200, 920, Gold, 2.6f);
        scene.Shine(890, 940, Gold, 2.6f);
        scene.Twinkle(80, Gold);
        return scene;
    }

    private static Scene FactoryFloor()
    {
        var scene = Indoors(0xC8F4F0, Turfs.Tiles(0x58D0D0, 0x2CB0BC, 1.5f));
        var deck = Terrain.Deck(Turfs.Waffle(0xFAD088, 0xDB9440), Yellow, Orange);
        scene.Land.Raise(Slab(540, 730, 1200, 400), 0.3f, deck);
        scene.Land.Raise(Slab(60, 1250, 400, 760) + Slab(1020, 1250, 400, 760), -0.3f, deck);
        scene.Enclose(Turfs.Bricks(0xFFD088, 0xF5B060, 0xFFF0D8), Teal, Blue, bay: 2.4f, drop: 2.6f);
        Shape[] sweets =
        [
            Sweets.Wrapped(Red), Sweets.Gumdrop(Green), Wilds.Humbug(Purple), Sweets.Wrapped(Blue),
            Sweets.Gumdrop(Orange),
        ];
        scene.Put(Depositor(Red, Yellow, sweets), 540, 770, 440);
        scene.Put(Boiler(Blue, Pink), 215, 770, 370);
        scene.Put(GumballMachine(Purple), 860, 770, 340);
        scene.Put(Conveyor(7, Purple, Wares.Present(Pink, Yellow), Wares.Present(Blue, Sugar)), 540, 1000, 135);
        scene.Put(Conveyor(8, Red, sweets), 540, 1700, 230);
        scene.Put(Gearworks(Pink, Blue), 110, 1130, 290, turn: 20);
        scene.Put(Mixer(Raspberry, Mint).Flip(), 970, 1130, 250, turn: -20);
        scene.Put(Vat(Purple, Lime), 70, 1390, 250);
        scene.Put(Vat(Yellow, Raspberry), 1010, 1390, 250);
        // The pipe stops where the depositor begins: that stands at y = 770 and is 440 tall, so
        // its top is at 770 - 440 = 330.
        scene.Pipe(Red, 0.28f, scene.Land.FarZ + 1, (-50, 170), (540, 170), (540, 330));
        // This pipe crosses the red one at (300, 170), so it hangs one unit nearer. At the same
        // depth the two would run through each other.
        scene.Pipe(Blue, 0.22f, scene.Land.FarZ + 2, (60, 800), (60, 320), (300, 320), (300, -60));
        scene.Pipe(Green, 0.22f, scene.Land.FarZ + 2, (1020, 800), (1020, 320), (760, 320), (760, -60));
        Growth.Stock(Red, Blue).Cover(scene, 0.25f, size: 0.85f);
        scene.Sunbeams(100, 0, Cream);
        return scene;
    }

    private static Scene FactoryHall()
    {
        var scene = Indoors(0xE4CCFF, Turfs.Tiles(0xFFF2F8, 0xB08CF0, 1.3f));
        var paper = Turfs.Stripes(0.25f, 0, 0xB48CF5, 0xD4B8FF);
        var gallery = Terrain.Deck(Turfs.Tiles(Cream, Blush, 0.6f), Gold, Purple);
        scene.Land.Raise(Shelf(800, 720, 660, 660, 720, 800), 1.2f, gallery);
        // A turf is a function from a place to a coat, so swapping X and Y before calling the
        // paper turns its stripes by a right angle.
        scene.Enclose(place => paper(new(place.Y, place.X)), Raspberry, Blue, bay: 3, drop: 4.3f);
        scene.Path(Pavings.Carpet, (540, 630), (540, 1000), (540, 1500), (540, 2050));
        scene.Hang(Ornaments.Clock(), 540, 365, 115, scene.Land.FarZ + 1.2f);
        scene.Hang(Cog(Gold), 375, 420, 85, scene.Land.FarZ + 0.7f);
        scene.Hang(Cog(Teal), 705, 420, 85, scene.Land.FarZ + 0.7f);
        scene.Hang(Ornaments.Bunting(new(-1, 0.3f, 0), new(1, 0.3f, 0), 13, 0.2f), 540, 240, 190, -3);
        scene.Put(Joinery.Gate(Teal), 540, 632, 150);
        // One belt serves both sides. At x = 325 and 755 it stands 215 pixels from the middle, and
        // the opposite turns make the pair symmetrical.
        var belt = Conveyor(7, Raspberry, Wares.Present(Teal, Yellow), Wares.Jar(Red), Wares.Present(Orange, Sugar));
        scene.Put(belt, 325, 1270, 150, turn: 90);
        scene.Put(belt, 755, 1270, 150, turn: -90);
        Colour[] syrups = [Raspberry, Teal, Orange];
        // Each round sets a matching pair about x = 540, lower, larger and further out than the
        // last: x = 190 and 890 at y = 680 with height 260, then 135 and 945 at 1220 with 350,
        // then 80 and 1000 at 1760 with 440.
        for (int i = 0; i < syrups.Length; i++)
        {
            var display = i == 1 ? GumballMachine(syrups[i]) : Silo(syrups[i]);
            scene.Put(display, 190 - 55 * i, 680 + 540 * i, 260 + 90 * i);
            scene.Put(display, 890 + 55 * i, 680 + 540 * i, 260 + 90 * i);
        }

        Lamps(scene, Purple, (80, 340), (1000, 340));
        var growth = Growth.Stock(Pink, Teal) with { Tall = [Trees.Potted(Purple, Pink), Sweets.Lollipop(Raspberry)] };
        growth.Cover(scene, 0.14f, size: 0.85f);
        scene.Sunbeams(100, 0, Cream, 0.25f);
        scene.Twinkle(30, Vanilla);
        return scene;
    }

    private static Scene RobotShop()
    {
        // Plates is called for each place directly, so its scale is set by multiplying the place:
        // 0.7 makes the plates 1 / 0.7, or about 1.4, times as large. The mirror is then added to
        // the coat that comes back.
        var scene = Indoors(0x78B8FF, place => Turfs.Plates(0x5C8CE0, place * 0.7f) with { Mirror = 0.2f });
        var podium = Terrain.Deck(Turfs.Tiles(0xE8F6FF, 0xA8DCFF, 0.5f), Yellow, 0x3450B0);
        scene.Land.Raise(Round(540, 770, 200, 0) + Round(110, 1230, 180, 0) + Round(970, 1230, 180, 0), -0.1f, podium);
        scene.Enclose(place => Turfs.Plates(0x4468D0, place * 0.6f), Teal, 0x18C0FF, bay: 8, drop: 0);
        Shape[] sweets = [Sweets.Wrapped(Pink), Wilds.Humbug(Red), Sweets.Cupcake(Yellow, Purple)];
        scene.Put(Robot(Raspberry, Sweets.Lollipop(Orange)), 530, 780, 480);
        scene.Put(Crane(Orange, sweets[0]), 240, 860, 300);
        scene.Put(Crane(Lime, sweets[1]).Flip(), 850, 860, 300);
        scene.Put(Robot(Mint, sweets[2]), 110, 1240, 330, turn: 25);
        scene.Put(Robot(Yellow, sweets[1]).Flip(), 970, 1240, 330, turn: -25);
        scene.Put(
            Conveyor(8, Yellow, Robot(Pink, sweets[0]), sweets[2], Robot(Sky, sweets[1]), sweets[0]), 540, 1690, 240);
        scene.Pipe(
            Teal, 0.25f, scene.Land.FarZ + 1.2f, (-50, 460), (200, 460), (200, 150), (880, 150), (880, 460),
            (1130, 460));
        scene.Shine(540, 900, Teal, 4);
        Lamps(scene, Orange, (90, 330), (990, 330));
        var growth = Growth.Stock(Teal, Orange) with
        {
            Litter = [Cog(Gold).TurnX(-70).Up(0.4f), Wilds.Beans(Red, Yellow)],
        };
        growth.Cover(scene, 0.25f, size: 0.85f);
        scene.Twinkle(40, Sky);
        return scene;
    }

    private static Scene ColourWorks()
    {
        var scene = Open(new Weather(0x8A3CF0, 0xFFA0C8), Syrup.Mint);
        scene.Land.Raise(
            Shelf(760, 740, 700, 740, 760), 0.8f, Terrain.Deck(Turfs.Tiles(Yellow, Cream, 0.8f), Raspberry, Purple));
        scene.Land.Raise(Round(70, 1130, 250, 0), 0.4f, Terrain.Deck(Turfs.Tiles(Pink, Blush, 0.6f), Yellow, Blue));
        scene.Land.Raise(
            Round(1010, 1200, 250, 0), 0.2f, Terrain.Deck(Turfs.Tiles(Lime, Cream, 0.6f), Orange, Raspberry));
        scene.Land.Raise(
            Slab(540, 1800, 1400, 900), -0.1f, Terrain.Deck(Turfs.Tiles(Lavender, Purple, 0.7f), Yellow, Orange));
        scene.Land.Pour(1.3f, (540, 670), (540, 700), (540, 950));
        scene.Put(Works(Pink, Blue), 540, 630, 380);
        // Each round adds one arch of a rainbow and a vat to go with it. The reach shrinks by 34
        // as the top drops by 34, so the arches nest evenly: the first spans x = 40 to 1040 at y =
        // 100, the last 210 to 870 at y = 270. The vats step 200 to the right and alternate
        // between y = 1690 and 1800.
        for (int i = 0; i < 6; i++)
        {
            // The cast gives the list a type, without which it could not be indexed.
            var colour = ((Colour[])[Red, Orange, Yellow, Green, Blue, Purple])[i];
            float reach = 500 - 34 * i;
            scene.Pipe(
                colour, 0.24f, scene.Land.FarZ - 0.5f, (540 - reach, 800), (540 - reach, 100 + 34 * i),
                (540 + reach, 100 + 34 * i), (540 + reach, 800));
            scene.Put(Vat(Ornaments.Bright(i + 3), colour), 40 + 200 * i, 1690 + 110 * (i % 2), 200);
        }

        scene.Put(Boiler(Orange, Lime), 110, 1130, 370, turn: 15);
        scene.Put(GumballMachine(Red), 980, 1200, 370, turn: -15);
        scene.Put(Boat(Raspberry), 540, 1260, 200, turn: 15);
        scene.Range(440, 270, 3, Silo(Pink), Silo(Teal), Silo(Yellow));
        scene.Clouds(0xFFE0F4);
        Growth.Stock(Raspberry, Lime).Cover(scene, 0.3f, size: 0.8f);
        scene.Strew(Wilds.Gumballs(), 0.18f, 40, afloat: true);
        scene.Twinkle(50, Yellow);
        return scene;
    }

    private static Scene Wonderland()
    {
        var scene = Open(Weather.Twilight with { Light = 0xF4ECFF }, Syrup.Grape);
        // The layers are borrowed from Celebration under a chequered top, and Hills at 0 keeps the
        // ground level for the rides that stand on it.
        var chequers =
            new Terrain(Turfs.Tiles(0xFFE0F0, 0xFF7CBC, 0.7f), Sugar, Terrains.Celebration.Layers) { Hills = 0 };
        scene.Land.Raise(Shelf(760, 800, 720, 780, 740), 0.6f, Terrains.Lavender);
        scene.Land.Raise(Round(90, 1180, 270) + Round(1010, 1230, 260), 0.2f, chequers);
        scene.Land.Raise(Round(200, 1760, 380) + Round(900, 1790, 380), 0, Terrains.Spearmint);
        scene.Path(
            Pavings.Pastels with { Width = 1 }, (540, 680), (600, 880), (470, 1100), (610, 1380), (520, 1680),
            (560, 2050));
        (Shape Ride, float X, float Y, float Pixels)[] rides =
        [
            (FerrisWheel(Raspberry), 230, 700, 470), (Works(Sky, Raspberry), 600, 640, 330),
            (HelterSkelter(Red), 930, 710, 400),
            (Carousel(Teal), 120, 1190, 310), (TeapotHouse(Orange), 970, 1240, 240),
            (BigTop(Raspberry), 140, 1740, 310),
            (Train(Blue), 900, 1720, 230),
        ];
        // A ride and its glow share one row of the table, so they move together. The glow lies 25
        // pixels below the foot of the ride.
        foreach (var (ride, x, y, pixels) in rides)
        {
            scene.Put(ride, x, y, pixels);
            scene.Shine(x, y + 25, 0xE8A050, 3);
        }

        scene.Hang(Skyline.Airship(Yellow, Pink), 760, 300, 170, scene.Land.FarZ);
        scene.Hang(Skyline.Orb(0xFFF0A8), 470, 200, 80, scene.Land.FarZ - 8);
        scene.Range(420, 300, 3, Skyline.Pudding(Purple), Skyline.Pudding(Raspberry));
        scene.Clouds(0xC890F0);
        Growth.Candy.Cover(scene, 0.8f, size: 0.75f);
        // The limit of 520 keeps these above the skyline, which is at 680 here. The pink ones
        // after them are given no limit.
        scene.Twinkle(90, Vanilla, bottom: 520);
        scene.Twinkle(40, Pink);
        return scene;
    }

    /// <summary>
    /// Hangs the same lamp model at each given point and lights it. A point is the lower end of a
    /// lamp in picture pixels, and without points nothing is added.
    /// </summary>
    private static void Lamps(Scene scene, Colour shade, params (float X, float Y)[] bulbs)
    {
        const float Z = -4;
        var lamp = Pendant(shade);
        foreach (var (x, y) in bulbs)
        {
            // The height grows with y, so that the lamp reaches 20 pixels past the top of the
            // picture: at y = 420 it is 440 tall and starts at -20.
            scene.Hang(lamp, x, y, y + 20, Z);
            // OnWall turns the pixel 25 below the lamp into a point at the lamp's own depth, which
            // keeps the light with its lamp.
            scene.Shine(scene.Camera.OnWall(new(x, y + 25), Z), 0xFFD070, 2.6f);
        }
    }
}
