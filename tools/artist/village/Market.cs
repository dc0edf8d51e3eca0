/*
 * Builds the five stages of the market, from one fruit stall to a hall with tents and stalls
 * beside it. Counters are filled by passing a function from a number to a Shape: Fruit, Jars and
 * Buns have that form and go to Furniture.Stall, and RoundStall calls the last two itself. The
 * later stages keep the tall pieces in the middle or at the back, with low goods in front.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The market, from one stall to a hall among tents. It grows sideways, to hide nothing.</summary>
internal static class Market
{
    /// <summary>
    /// Ordered from first stage to last, and holding the builders themselves, so reading the list
    /// builds nothing.
    /// </summary>
    public static IReadOnlyList<Func<Shape>> Stages { get; } =
        [FruitStall, CandyStall, MarketStall, Pavilion, GrandMarket];

    /// <summary>
    /// Fruit appears twice in different roles: passed by name, it lets the stall choose the number;
    /// called with 3, it gives one heap of oranges. Palette.Gold is spelt out because Materials has
    /// a Gold too.
    /// </summary>
    private static Shape FruitStall() => Group(
        Masonry.Yard(2.3f, 1.25f, Vanilla.Lighter(0.3f)),
        Furniture.Stall(1.15f, Green, Fruit).Scale(1.08f).TurnY(10),
        Fruit(3).Scale(1.15f).TurnY(-15).Move(0.86f, 0, 0.2f),
        Wares.Barrel(Palette.Gold).Scale(0.17f).Move(-0.86f, 0, 0.05f),
        Plants.Pumpkin(Orange).Scale(0.13f).Move(-0.68f, 0, 0.38f));

    /// <summary>
    /// The sweet on the roof and the bunting are grouped with the stall before the turn, so they
    /// stay attached to it. The balloons share the barrel's x of 1.05 and rise from it.
    /// </summary>
    private static Shape CandyStall() => Group(
        Masonry.Yard(2.8f, 1.3f, Vanilla.Lighter(0.3f)),
        Group(
            Furniture.Stall(1.35f, Pink, Jars).Scale(1.1f),
            Sweets.Wrapped(Blue).Scale(0.36f).TurnZ(6).Move(0, 1.36f, -0.15f),
            Ornaments.Bunting(V(-0.72f, 0.32f, 0.33f), V(0.72f, 0.32f, 0.33f), 9, 0.04f)).TurnY(10),
        Balloons().Move(1.05f, 0.2f, -0.1f),
        Wares.Barrel(Pink).Scale(0.17f).Move(1.05f, 0, 0),
        Grounds.Lolly(Purple, 0.55f, -1.1f, -0.05f),
        Grounds.Lolly(Orange, 0.38f, -0.98f, 0.2f),
        Wares.Heap(Ornaments.Bright).Scale(0.15f).Move(0.85f, 0, 0.38f));

    /// <summary>
    /// The bunting's outer end, at x 1.35 and height 1.32, meets the pole there just below its top
    /// of 1.35. Move a pole and that point must follow; Mirror then repeats both on the left.
    /// </summary>
    private static Shape MarketStall() => Group(
        Masonry.Yard(3.3f, 1.4f, Cream),
        Furniture.Stall(1.1f, Red, Jars).Scale(1.12f).Forward(-0.1f),
        Ornaments.Sign("Market", 1, Teal).Move(0, 1.38f, -0.25f),
        SideStalls(1.12f, 0.85f),
        Masonry.Column(1.35f, Red, 0.025f).Move(1.35f, 0, -0.3f).Mirror(),
        Ornaments.Bunting(V(0.5f, 1.42f, -0.3f), V(1.35f, 1.32f, -0.3f), 6, 0.08f).Mirror(),
        Fruit(3).Move(-0.55f, 0, 0.48f),
        Wares.Barrel(Palette.Gold).Scale(0.12f).Move(0.6f, 0, 0.48f));

    /// <summary>
    /// The middle flag's 1.58 comes from the round stall: counter posts of 0.95 and a tent of 0.62
    /// make 1.57. The side flags start at 1.4, the height of their poles.
    /// </summary>
    private static Shape Pavilion() => Group(
        Masonry.Yard(3.6f, 1.55f, Cream),
        RoundStall(0.72f, 0.95f, Raspberry).Forward(-0.02f),
        Ornaments.Flag(Yellow).Scale(0.8f).Up(1.58f),
        Ornaments.Sign("Market", 0.72f, Teal).Move(0, 1.16f, 0.72f),
        SideStalls(1.26f, 0.88f),
        Masonry.Column(1.4f, Blue, 0.025f).Move(1.5f, 0, -0.3f).Mirror(),
        Ornaments.Flag(Pink).Scale(0.8f).At(V(1.5f, 1.4f, -0.3f), V(-1.5f, 1.4f, -0.3f)),
        Ornaments.Bunting(V(0.1f, 1.55f, -0.1f), V(1.5f, 1.36f, -0.3f), 9, 0.1f).Mirror(),
        Fruit(3).Move(-0.8f, 0, 0.55f),
        Wares.Present(Purple, Yellow).Scale(0.22f).TurnY(25).Move(0.8f, 0, 0.55f));

    /// <summary>
    /// The dome and crown repeat the hall's -0.2 to stay centred on it, and the dome's 1.27 clears
    /// the wall of 1.25. The tents and front stalls are built at their usual size and then scaled
    /// to 0.58, so their measurements are not those of the yard.
    /// </summary>
    private static Shape GrandMarket() => Group(
        Masonry.Yard(3.78f, 1.65f, Vanilla),
        Masonry.LongHouse(2.7f, 0.98f, 0.5f, Masonry.Brick(Vanilla), Teal).Forward(-0.42f),
        Joinery.Window(Materials.Gold).Scale(0.8f).Row(2, 0.24f).Move(0.95f, 0.62f, -0.17f).Mirror(),
        Masonry.Hall(1.05f, 1.25f, 0.8f, Masonry.Brick(Pink), Materials.Gold).Forward(-0.2f),
        Roofs.Dome(0.42f, HardCandy(Sky).Spiral(Sugar, 10)).Scale(1, 0.85f, 1).Move(0, 1.27f, -0.2f),
        Ornaments.Crown().Scale(0.15f).Move(0, 1.6f, -0.2f),
        Joinery.Gate(Teal).Scale(0.9f).Forward(0.2f),
        Ornaments.Sign("Market", 0.92f, Raspberry).Move(0, 0.94f, 0.26f),
        Masonry.Turret(0.12f, 1.3f, Red, Purple).Move(0.62f, 0, 0.05f).Mirror(),
        RoundStall(0.72f, 1.1f, Purple).Scale(0.58f).Move(-1.4f, 0, 0.18f),
        RoundStall(0.72f, 1.1f, Red).Scale(0.58f).Move(1.4f, 0, 0.18f),
        Furniture.Stall(0.95f, Orange, Fruit).Scale(0.58f).Move(-0.76f, 0, 0.5f),
        Furniture.Stall(0.95f, Blue, Buns).Scale(0.58f).Move(0.76f, 0, 0.5f),
        Balloons().Scale(0.85f).Move(1.55f, 0.75f, -0.2f).Mirror());

    /// <summary>
    /// The number indexes the four colours directly, so it must be from 0 to 3; any other throws.
    /// The heap's own index is ignored, which makes a heap all of one colour.
    /// </summary>
    private static Shape Fruit(int kind)
    {
        Colour[] fruit = [Red, Yellow, Purple, Orange];
        return Wares.Heap(_ => fruit[kind]).Scale(0.15f);
    }

    private static Shape Jars(int i) => Wares.Jar(Ornaments.Bright(i)).Scale(0.135f);

    private static Shape Buns(int i) => Wares.Bun(Ornaments.Pastel(i)).Scale(0.12f);

    /// <summary>
    /// The two stalls are turned by opposite angles and placed at equal distances from the middle.
    /// They are added one by one, not mirrored, because their colours and goods differ.
    /// </summary>
    private static Shape SideStalls(float x, float size) =>
        Furniture.Stall(1, Green, Fruit).Scale(size).TurnY(18).Move(-x, 0, 0.08f)
        + Furniture.Stall(1, Blue, Buns).Scale(size).TurnY(-18).Move(x, 0, 0.08f);

    /// <summary>A ring of counters under a big top.</summary>
    private static Shape RoundStall(float radius, float height, Colour colour) => Group(
        Masonry.Drum(radius - 0.06f, 0.3f, Icing(Cream).Spiral(colour.Lighter(0.3f), 14), Chocolate),
        Cylinder(0.25f, height).Paint(Lamp(Vanilla)),
        Many(9, i => (i % 2 == 0 ? Jars(i) : Buns(i)).Scale(0.85f).Round(radius - 0.22f, 0.32f, 40 * i)),
        Masonry.Column(height, colour, 0.03f).Ring(6, radius - 0.04f).TurnY(30),
        Roofs.Tent(radius + 0.1f, 0.62f, colour).Up(height));

    /// <summary>
    /// The three lean by -0.28, 0 and 0.28 to spread from one point, and the middle one is larger,
    /// 0.74 against 0.6, so it stands out above the others.
    /// </summary>
    private static Shape Balloons() =>
        Many(3, i => Ornaments.Balloon(Ornaments.Bright(i), 0.28f * (i - 1)).Scale(0.6f + 0.14f * (i % 2)));
}
