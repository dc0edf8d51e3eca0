/*
 * Holds sets of props for the ground of a scene and scatters them over it. The static properties
 * and Stock build a new set each time they are used, sorted into big, middling and small props,
 * and a caller picks one and calls Cover. Cover hands the three arrays to the scene from large to
 * small and changes nothing in the set itself. Since it fills the room that is left, the landmarks
 * belong in the scene before it runs.
 */
using static QuindleVimble.Artist.Palette;

namespace QuindleVimble.Artist;

/// <summary>What fills the ground between a place's landmarks, in three sizes.</summary>
internal sealed record Growth(Shape[] Tall, Shape[] Low, Shape[] Litter)
{
    /// <summary>How much litter there is: a meadow is full of flowers, but a factory is swept.</summary>
    public float Untidiness { get; init; } = 0.55f;

    /// <summary>
    /// The initialiser overrides the default of 0.55, so at density 1 Cover asks for about 338
    /// pieces of litter here instead of 143.
    /// </summary>
    public static Growth Meadow => new(
        [
            Trees.Orchard(0x58C83E, Red, Yellow), Trees.CandyFloss(Pink, Blush), Trees.Broadleaf(0x38B45A),
            Sweets.Lollipop(Raspberry), Wilds.WhipTree(Teal),
        ],
        [
            Plants.Bush(Pink, Sugar), Wilds.Shrub(0x3CB848), .. Each(Sweets.Gumdrop, Red, Purple, Orange),
            Plants.Toadstool(Red),
        ],
        [.. Each(Plants.Flower, Pink, Sugar, Yellow), Wilds.Tuft(0x58C43C), Wilds.Tuft(0x3CB050)])
    {
        Untidiness = 1.3f,
    };

    public static Growth Candy => new(
        [
            .. Each(colour => Sweets.Lollipop(colour), Blue, Orange), Trees.CandyFloss(Sky, Lavender),
            Wilds.WhipTree(Mint), Sweets.CandyCane(), Trees.Blossom(Pink, Sugar),
        ],
        [.. Each(Sweets.Gumdrop, Green, Yellow, Purple, Blue), Wilds.Humbug(Red), Wilds.Shrub(0x4CD6A8)],
        [Wilds.Beans(Red, Yellow, Blue), .. Each(Wares.Meringue, Sugar, Mint), Plants.Flower(Sugar)]);

    /// <summary>
    /// Berry stands in the middle array twice, so two of its six entries are strawberries. The
    /// cherry is lifted by a fixed 0.45 where Berry relies on Grounded.
    /// </summary>
    public static Growth Patisserie => new(
        [
            Wilds.CakePop(Pink, Sugar), Wilds.CakePop(MilkChocolate, Pink), .. Each(Wilds.WhipTree, Pink, Mint),
            Trees.CandyFloss(Blush, Sugar),
        ],
        [Berry(), Berry(), .. Each(Wares.Macaron, Mint, Lavender), Wares.Bun(Sky), Wilds.Shrub(0x62CC62)],
        [.. Each(Wares.Meringue, Sugar, Blush), Sweets.Cherry().Up(0.45f)]);

    public static Growth Parlour => new(
        [
            Wilds.IceCream(Pink, Cream), Wilds.IceCream(Mint), Wilds.Palm(0x52C850), Wilds.WhipTree(Cream),
            Wilds.WaferRolls(),
        ],
        [.. Each(Wilds.Scoop, Pink, Mint, Lavender), Wilds.Marshmallows(Blush), Plants.Bush(Cream, Sugar)],
        [Plants.Flower(Sugar), Wares.Meringue(Sugar), Wilds.Tuft(0x7CD050), Sweets.Cherry().Up(0.45f)]);

    public static Growth Cocoa => new(
        [
            Trees.Orchard(0x48B450, Orange, Gold), Wilds.CakePop(DarkChocolate, Cream), Trees.Pine(0x9A5028),
            Trees.Broadleaf(0xF59A28), Wilds.WaferRolls(),
        ],
        [
            Wilds.Truffle(DarkChocolate, Cream), Wilds.Truffle(Cream, MilkChocolate), Wilds.Marshmallows(Blush),
            Wilds.Shrub(0x46B858), Berry(),
        ],
        [Wilds.Beans(Red, Orange, Teal), Wilds.Tuft(0x62C450), .. Each(Plants.Flower, Yellow, Pink)]);

    public static Growth Desert => new(
        [.. Each(Wilds.Cactus, 0x3CC45A, Teal), Wilds.WaferRolls(), Wilds.Palm(0x6CC838)],
        [Wilds.Truffle(MilkChocolate, Cream), Wilds.Humbug(Orange), Wilds.Marshmallows(Cream), Sweets.Gumdrop(Red)],
        [Wilds.Beans(MilkChocolate, DarkChocolate, Cream), Wilds.Tuft(0x9CC83C)]);

    public static Growth Crystal => new(
        [.. Each(Wilds.Glowstones, 0x38C8FF, 0xFF5CC8, 0xA85CFF), Trees.Pine(0x58B8F0)],
        [.. Each(Wilds.Glowstones, 0x4CF0D0, 0xFFC83C, 0xFF7CD8), Plants.Toadstool(Teal)],
        [Wilds.Beans(Lavender, Sky, Purple), Wilds.Tuft(0x58E0E8), Wares.Meringue(Sugar)]);

    /// <summary>The stores that stand about in a factory.</summary>
    public static Growth Stock(Colour first, Colour second) => new(
        [Machinery.Silo(first), Machinery.Silo(second), Sweets.Lollipop(first), Furniture.StreetLamp(second)],
        [
            Wares.Barrel(first), Wares.Heap(Ornaments.Bright), Wares.Present(second, Cream),
            Wares.Present(first, Yellow), Wares.Barrel(second),
        ],
        [Wilds.Beans(first, second, Yellow), Sweets.Wrapped(first).Up(0.4f), Sweets.Gumdrop(second)])
    {
        Untidiness = 0.12f,
    };

    /// <summary>
    /// Makes one shape per colour, in the order given, for spreading into a larger array with "..".
    /// No colours give an empty array, which adds nothing.
    /// </summary>
    public static Shape[] Each(Func<Colour, Shape> make, params Colour[] colours) => [.. colours.Select(make)];

    /// <summary>Fills what room is left, the tall things thickest at the picture's sides.</summary>
    public void Cover(Scene scene, float density = 1, float size = 1)
    {
        // Gives 0 in the middle of the picture and 1 at either edge: a quarter of the way across,
        // 2 * 0.25 - 1 is -0.5, hence 0.5.
        float Outwards(Vector2 pixel) => MathF.Abs(2 * pixel.X / scene.Camera.Width - 1);
        // The ramp's limits, 0.35 and 0.85, lie 32.5% and 7.5% of the width in from either edge,
        // so big props keep clear of the middle.
        scene.Strew(Tall, 1.85f * size, (int)(340 * density), 4, pixel => Maths.Ramp(0.35f, 0.85f, Outwards(pixel)));
        scene.Fringe(Low, 0.7f * size);
        // Unlike the tall props, these keep a weight of 0.15 even in the middle, rising to 1 at
        // the edges.
        scene.Strew(Low, 0.54f * size, (int)(300 * density), 4, pixel => 0.15f + 0.85f * Outwards(pixel));
        // Litter has no weighting by place. The cast drops the fraction: for Stock, 260 * 0.12 is
        // 31.2, so 31 pieces.
        scene.Strew(Litter, 0.3f * size, (int)(260 * density * Untidiness), 5);
    }

    private static Shape Berry() => Wares.Strawberry().Grounded();
}
