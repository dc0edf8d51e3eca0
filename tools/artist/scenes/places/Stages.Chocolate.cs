/*
 * Builds four open-air pictures of a chocolate landscape, each in a method that returns a finished
 * Scene. Stages.All holds them as delegates, so a scene is composed when its delegate is invoked.
 * A method opens a view of 1080 by 1920 pixels, shapes the land and its syrup, sets landmarks on
 * it, and then adds the ranges and the growth. Positions are in picture pixels, while land heights
 * and stream widths use the scene's own units. Points outside the picture let land and streams run
 * off its edges.
 */
using static QuindleVimble.Artist.Footprint;
using static QuindleVimble.Artist.Landmarks;
using static QuindleVimble.Artist.Palette;

namespace QuindleVimble.Artist;

// The stages of the chocolate country.
internal static partial class Stages
{
    private static Scene ChocolateValley()
    {
        var scene = Open(Weather.Golden, Syrup.Chocolate);
        // The circle cut out of the ground leaves room for a pool, and the last point of the pour,
        // (560, 1450), falls inside it. Whoever moves one has to move the other.
        scene.Land.Raise(Everywhere - Round(560, 1500, 300), 0, Terrains.Meadow with { Icing = Cream });
        scene.Land.Raise(
            Loop((-200, 560), (330, 570), (380, 690), (210, 850), (230, 1050), (-200, 1200)), 1.1f,
            Terrains.ChocolateBar);
        scene.Land.Raise(
            Loop((1300, 560), (740, 570), (760, 720), (900, 860), (880, 1020), (1300, 1130)), 1.3f, Terrains.Wafer);
        scene.Land.Pour(1.2f, (560, 630), (590, 760), (480, 930), (590, 1150), (560, 1450));
        scene.Hang(Volcano(Orange), 560, 660, 440, scene.Land.FarZ - 2);
        scene.Put(Cottage(MilkChocolate), 180, 680, 230, turn: 20);
        scene.Put(Windmill(Caramel), 930, 680, 330, turn: -15);
        scene.Put(Wilds.ChocolateBar(Red), 80, 1060, 290, turn: 15);
        scene.Put(HoneyPot(), 990, 1010, 230);
        scene.Put(Cascade(MilkChocolate), 560, 1620, 330);
        scene.Put(Wilds.ChocolateBar(Purple), 1000, 1830, 400, turn: -20);
        scene.Range(380, 320, 5, Skyline.Peak(0x9A5A34, Cream), Skyline.Knoll(0x6CC868, 0x9CE088));
        scene.Clouds(0xFFF8EC);
        Growth.Cocoa.Cover(scene, size: 0.85f);
        scene.Twinkle(20, Vanilla);
        return scene;
    }

    private static Scene ChocolateRiver()
    {
        var scene = Open(Weather.Noon, Syrup.Chocolate);
        // The course ends at y = 2100, past the picture's height of 1920, so the river leaves
        // through the bottom edge. The same strip is cut from the meadow, which makes the banks
        // follow it.
        var river = Strip(4.2f, wobble: 0.8f, (600, 700), (470, 900), (600, 1200), (470, 1600), (520, 2100));
        scene.Land.Raise(
            Everywhere - river, 0, Terrains.Meadow with { Icing = Cream, Layers = Terrains.Ganache.Layers });
        scene.Land.Raise(Shelf(680, 650, 580, 570, 580, 640, 660), 1.8f, Terrains.MintChocolate);
        scene.Land.Pour(3.2f, (600, 490), (600, 570), (600, 800));
        scene.Put(Machinery.Works(Vanilla, Red), 200, 600, 300, turn: 15);
        scene.Put(Wilds.Palm(Green), 900, 600, 290);
        scene.Put(Bridge(Red), 490, 1030, 175);
        scene.Put(Boat(Pink), 470, 1680, 290, turn: 20);
        scene.Put(Cottage(Teal), 990, 1100, 260, turn: -25);
        scene.Put(Sweets.CandyCane(), 50, 1800, 470);
        scene.Range(300, 300, 2, Skyline.Peak(0x9A5A34, Blush), Skyline.Knoll(0x6CC868, 0x9CE088));
        scene.Clouds(White);
        // A copy of the shared meadow growth with another Tall list, so scenes that use
        // Growth.Meadow itself keep their own trees.
        var growth = Growth.Meadow with
        {
            Tall = [Wilds.Palm(Green), Sweets.Lollipop(Red), Trees.Orchard(0x48B450, Red), Trees.CandyFloss(Blush)],
        };
        growth.Cover(scene, size: 0.9f);
        scene.Strew([Wilds.Lifebuoy(Pink), Wilds.Marshmallows(Blush).Up(-0.4f)], 0.16f, 70, 2, afloat: true);
        return scene;
    }

    private static Scene ChocolateCanyon()
    {
        var scene = Open(Weather.Sunset, Syrup.Chocolate, skyline: 660);
        scene.Land.Raise(Everywhere, 0, Terrains.Vanilla with { Icing = Cream });
        scene.Land.Raise(
            Loop((-200, 540), (380, 560), (400, 680), (270, 800), (300, 1000), (130, 1150), (150, 1330), (-200, 1450)),
            1.5f, Terrains.Gingerbread);
        scene.Land.Raise(
            Loop((1300, 540), (700, 560), (720, 700), (850, 800), (800, 980), (960, 1150), (960, 1400), (1300, 1480)),
            1.5f, Terrains.Gingerbread);
        scene.Land.Raise(
            Loop((-200, 380), (290, 380), (300, 460), (150, 540), (110, 720), (-200, 800)), 3.8f,
            Terrains.Toffee with { Icing = Cream });
        scene.Land.Raise(
            Loop((1300, 360), (800, 360), (800, 450), (940, 520), (980, 680), (1300, 760)), 4, Terrains.Ganache);
        scene.Land.Pour(1.3f, (540, 630), (570, 800), (500, 1000), (620, 1250), (440, 1550), (600, 2100));
        // This side stream ends at (520, 1450). On its way from (620, 1250) to (440, 1550) the
        // main one passes near x = 500 at that height, so the two meet.
        scene.Land.Pour(0.8f, (1010, 1180), (900, 1290), (760, 1420), (520, 1450));
        // The planks start on the ledge raised to 3.8 and end on the one raised to 4, and the
        // train hovers at 4.1, just above both. A change to the ledges has to reach the train too.
        scene.Path(Pavings.Planks with { Width = 0.9f }, (250, 445), (400, 440), (680, 430), (850, 420));
        scene.Hover(Train(Red), 560, 432, 150, 4.1f);
        scene.Put(Skyline.Butte(0x8E4A22, Cream, Caramel), 860, 1640, 270);
        scene.Put(Wilds.Cactus(0x3CC45A), 110, 1800, 400);
        scene.Put(Treasures.Chest().Grounded(), 250, 1600, 150, turn: 20);
        scene.Hang(Skyline.Orb(0xFFF0A8), 560, 330, 130, scene.Land.FarZ - 20);
        scene.Hang(Skyline.Airship(Teal, Cream), 790, 300, 150, scene.Land.FarZ);
        var butte = Skyline.Butte(0xA85428, Vanilla, Cream);
        // One model serves all four, and taking x as the angle shows another side of it each time:
        // 30, 230, 900 and 1070 degrees come to 30, 230, 180 and 350.
        foreach (var (x, pixels) in new[] { (30, 420), (230, 330), (900, 340), (1070, 450) })
            scene.Hang(butte, x, 560, pixels, scene.Land.FarZ - 4, turn: x);

        scene.Range(520, 190, 3, butte);
        scene.Clouds(0xFFE8D0);
        Growth.Desert.Cover(scene, 0.6f, size: 0.7f);
        scene.Twinkle(30, Vanilla);
        return scene;
    }

    private static Scene ChocolateForest()
    {
        var scene = Open(new Weather(0xFFB070, 0xFFF0B8) { Light = 0xFFF8E8, Haze = 0.2f }, Syrup.Chocolate);
        scene.Land.Raise(Everywhere, 0, Terrains.MintChocolate with { Hills = 0.5f, Icing = Cream });
        scene.Land.Raise(Round(540, 690, 230), 0.6f, Terrains.MintChocolate);
        scene.Land.Pour(0.9f, (-100, 1430), (250, 1480), (560, 1600), (850, 1540), (1200, 1620));
        scene.Path(
            Pavings.Shortbread with { Width = 1, Stripe = MilkChocolate }, (540, 700), (540, 820), (440, 990),
            (620, 1250), (520, 1580), (440, 2050));
        scene.Put(Cottage(Red), 540, 680, 280);
        scene.Put(ToadstoolHouse(Orange), 900, 1180, 240, turn: -15);
        scene.Put(ToadstoolHouse(Red), 190, 1330, 260, turn: 20);
        // The order matters, because the ranges below pick by index: trees[..5] leaves out the
        // cake pop at the end, and trees[2] is the first pine.
        Shape[] trees =
        [
            Trees.Orchard(0xA85C2C, Gold, Red), Trees.Orchard(0x38B058, Cream), Trees.Pine(0x8A4420),
            Trees.Pine(0xF5D498, Materials.Chocolate), Trees.Broadleaf(0xF59A28), Wilds.CakePop(DarkChocolate, Cream),
        ];
        // The weight is 1 only above y = 900 and more than 220 pixels from the middle, so at x
        // under 320 or over 760. Elsewhere it is 0, which keeps these trees off the cottage and
        // the path.
        scene.Strew(trees, 4.2f, 2600, 2, pixel => pixel.Y < 900 && MathF.Abs(pixel.X - 540) > 220 ? 1 : 0);
        scene.Strew(trees, 2.3f, 900, 3, pixel => MathF.Abs(pixel.X - 540) > 250 ? 1 : 0);
        scene.Range(590, 130, -2.5f, Wilds.Shrub(0x38B058));
        scene.Range(330, 360, -1, trees[..5]);
        scene.Range(130, 560, 5, trees[2], trees[1], trees[0]);
        scene.Range(200, 500, 9, trees[2]);
        scene.Strew(Growth.Each(Plants.Toadstool, Red, Orange), 0.45f, 60);
        Growth.Cocoa.Cover(scene, 0.7f, size: 0.8f);
        scene.Sunbeams(200, -150, Vanilla, 0.3f);
        scene.Twinkle(70, Yellow);
        return scene;
    }
}
