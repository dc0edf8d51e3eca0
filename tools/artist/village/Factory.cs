/*
 * Models the candy factory in five stages, from one shed to a works with side wings. Each stage
 * sets a yard and loose props round an inner group that holds the building and its machinery, and
 * turns that group as a whole. The helpers below make the repeated parts: Sheds and Works for the
 * masses, then stacks, vats, cogs, conveyors and chocolate falls to dress them. Helpers build
 * round their own origin, so a stage has to move each part against the right wall.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The candy factory, from a shed with one gear to a royal works.</summary>
internal static class Factory
{
    /// <summary>
    /// The opposite way to the bakery's turn. It applies to the building group, so the yard and the
    /// outer props stay square to the camera.
    /// </summary>
    private const float Turn = -12;

    /// <summary>
    /// Position gives the stage number in the picture's name, counted from 1 by BuildingPictures,
    /// so the order has to stay as it is.
    /// </summary>
    public static IReadOnlyList<Func<Shape>> Stages { get; } = [Workshop, CandyFactory, SweetFactory, Grand, Royal];

    /// <summary>
    /// The house is 0.9 deep, so its front is at 0.45, where the door, window and awning go. The
    /// window and its awning share 0.26 across and must move together. The vat's near side is at
    /// 0.85 - 0.19 = 0.66, clear of the wall at 0.55.
    /// </summary>
    private static Shape Workshop() => Group(
        Masonry.Yard(2.4f, 1.45f, Sky.Lighter(0.5f)),
        Group(
            Masonry.House(1.1f, 0.72f, 0.9f, Masonry.Gingerbread, Blue, 0.45f),
            Joinery.Door(Orange).Move(-0.22f, 0, 0.45f),
            Joinery.Window().Move(0.26f, 0.22f, 0.45f),
            Cog(0.17f, Materials.Gold).Move(0, 0.84f, 0.48f),
            Stack(0.1f, 1.4f, Red).Move(0.36f, 0, -0.15f),
            Roofs.Awning(0.36f, Orange, 0.12f).Move(0.26f, 0.62f, 0.45f),
            Vat(0.19f, 0.5f, Pink).Move(0.85f, 0, 0.05f),
            Cog(0.24f, Teal).Move(-0.68f, 0.5f, 0.2f)).TurnY(Turn).Forward(-0.05f),
        Wares.Barrel(Palette.Caramel).Scale(0.13f).Move(-0.85f, 0, 0.25f),
        Wares.Heap(Ornaments.Bright).Scale(0.14f).Move(0.5f, 0, 0.52f));

    /// <summary>
    /// Three bays of 0.56 have their middles at -0.56, 0 and 0.56, so the gate at -0.55 fills the
    /// left bay. The stacks stand at -0.4, just within the back wall at -0.42, and the conveyor
    /// runs at 0.62, clear of the front.
    /// </summary>
    private static Shape CandyFactory() => Group(
        Masonry.Yard(2.95f, 1.6f, Sky.Lighter(0.5f)),
        Group(
            Sheds(3, Masonry.Brick(Sky), Pink),
            Joinery.Gate(Orange).Scale(0.8f).Move(-0.55f, 0, 0.42f),
            Joinery.Window().Row(2, 0.36f).Move(0.3f, 0.36f, 0.42f),
            Stack(0.13f, 1.7f, Red).Move(-0.3f, 0, -0.4f),
            Stack(0.11f, 1.42f, Purple).Move(0.3f, 0, -0.4f),
            Vat(0.28f, 0.75f, Pink).Move(1.16f, 0, 0),
            Conveyor(1).Move(0.45f, 0, 0.62f)).TurnY(Turn).Move(-0.15f, 0, -0.1f),
        Wares.Barrel(Palette.Caramel).Scale(0.16f).Move(-1.22f, 0, 0.15f),
        Grounds.Gumdrops(1.05f, 0.48f));

    /// <summary>
    /// The main block ends at -0.42 + 0.5 = 0.08 and the sheds begin at 0.62 - 0.56 = 0.06, so the
    /// two overlap slightly and leave no gap. The pipe starts inside the vat's domed lid and ends
    /// at -0.9, just inside the block's left wall at -0.92, which hides both of its ends.
    /// </summary>
    private static Shape SweetFactory() => Group(
        Masonry.Yard(3.3f, 1.7f, Cream),
        Group(
            Sheds(2, Masonry.Brick(Sky), Pink).Move(0.62f, 0),
            Works(1, 1.45f, Lavender, Orange).Move(-0.42f, 0, 0.05f),
            Sweets.Wrapped(Pink).Scale(0.55f).TurnZ(10).Move(-0.42f, 1.76f, 0.1f),
            Joinery.Window().Row(3, 0.3f).Move(0.64f, 0.4f, 0.42f),
            Stack(0.14f, 1.95f, Red).Move(0.42f, 0, -0.4f),
            Stack(0.12f, 1.6f, Teal).Move(0.92f, 0, -0.4f),
            Vat(0.28f, 0.9f, Lime).Move(-1.24f, 0, 0.15f),
            Pipe(V(-1.24f, 1.1f, 0.15f), V(-0.9f, 1.32f, 0.15f), Pink),
            Conveyor(1.2f).Move(0.7f, 0, 0.62f)).TurnY(Turn).Forward(-0.12f),
        Wares.Heap(Ornaments.Bright).Scale(0.16f).Move(1.33f, 0, 0.3f),
        Wares.Barrel(Pink).Scale(0.14f).Move(-1.1f, 0, 0.48f));

    /// <summary>
    /// The sheds are narrowed to 0.85, which makes each wing 0.952 wide. Its inner edge is at 0.98
    /// - 0.476 = 0.504, behind the main block's edge at 0.55. The globe stands at 1.5, the block's
    /// height, so the two numbers must change together.
    /// </summary>
    private static Shape Grand() => Group(
        Masonry.Yard(3.6f, 1.8f, Cream),
        Group(
            Sheds(2, Masonry.Brick(Teal.Lighter(0.3f)), Orange).Scale(0.85f, 1, 1).Move(0.98f, 0).Mirror(),
            Works(1.1f, 1.5f, Pink, Purple).Forward(0.08f),
            GumballGlobe().Scale(0.38f).Up(1.5f),
            Joinery.Window().Row(3, 0.28f).Move(1.02f, 0.42f, 0.42f).Mirror(),
            Stack(0.14f, 1.85f, Red).At(V(0.8f, 0, -0.4f), V(-0.8f, 0, -0.4f)),
            Stack(0.12f, 1.6f, Purple).Move(1.25f, 0, -0.4f),
            Vat(0.24f, 1.5f, Yellow).Move(-1.28f, 0, -0.35f),
            Cog(0.26f, Materials.Gold).Move(0.66f, 1.28f, 0.2f).Mirror(),
            Conveyor(1).Move(1, 0, 0.62f),
            ChocolateFall().Move(-1, 0, 0.42f)).TurnY(Turn).Forward(-0.12f),
        Grounds.Lolly(Blue, 0.42f, 1.62f, 0.05f),
        Grounds.Gumdrops(-1.55f, 0.3f));

    /// <summary>
    /// One long hall takes the place of the sheds. Scaled by 0.46, the globe's ball reaches 1.62 +
    /// 2.1 * 0.46 = 2.59, so the crown at 2.54 sits a little way down over it. The lower windows
    /// are not mirrored, because the chocolate fall takes that spot on the left.
    /// </summary>
    private static Shape Royal() => Group(
        Masonry.Yard(3.68f, 1.9f, Vanilla),
        Group(
            Masonry.Hall(2.9f, 0.85f, 0.85f, Masonry.Brick(Purple.Lighter(0.15f)), Materials.Gold),
            Masonry.LongHouse(2.2f, 1.3f, 0.6f, Masonry.Brick(Cream), Pink).Forward(-0.15f),
            Works(1.1f, 1.62f, Blush, Raspberry).Forward(0.1f),
            GumballGlobe().Scale(0.46f).Up(1.62f),
            Ornaments.Crown().Scale(0.26f).Up(2.54f),
            Joinery.Porthole(0.09f, Materials.Gold).Row(2, 0.26f).Move(0.85f, 1.06f, 0.15f).Mirror(),
            Joinery.Window(Materials.Gold).Row(2, 0.28f).Move(0.88f, 0.4f, 0.43f),
            Stack(0.14f, 2.3f, Raspberry).At(V(0.82f, 0, -0.45f), V(-0.9f, 0, -0.45f)),
            Stack(0.11f, 1.95f, Teal).At(V(1.2f, 0, -0.45f), V(-1.28f, 0, -0.45f)),
            Masonry.Tower(0.23f, 1.25f, Masonry.Twisted(Pink, 0.23f), Roofs.Onion(0.3f, Blue))
                .Move(1.45f, 0, 0.25f).Mirror(),
            Cog(0.24f, Materials.Gold).Move(0.68f, 1.6f, 0.2f).Mirror(),
            Conveyor(0.95f).Move(0.98f, 0, 0.68f),
            ChocolateFall().Move(-0.92f, 0, 0.43f)).TurnY(Turn).Forward(-0.12f),
        Furniture.StreetLamp(Purple).Scale(0.6f).At(V(-0.65f, 0, 0.7f), V(0.3f, 0, 0.82f)));

    /// <summary>
    /// Gear and hub are joined at unit size and scaled last, so the peppermint keeps its share: a
    /// radius of 0.24 gives it a scale of about 0.1.
    /// </summary>
    private static Shape Cog(float radius, Material material) =>
        (Prizes.Gear(material) + Sweets.Peppermint(Red).Scale(0.42f).Forward(0.12f)).Scale(radius);

    /// <summary>A row of bays, each under a tiled gable of its own.</summary>
    private static Shape Sheds(int bays, Material wall, Colour roof) =>
        (Masonry.House(0.56f, 0.8f, 0.84f, wall, roof, 0.5f) + Joinery.Porthole(0.065f).Move(0, 0.85f, 0.42f))
            .Row(bays, 0.56f);

    /// <summary>The tall main block, with its gate, its name and its clockwork.</summary>
    private static Shape Works(float width, float height, Colour wall, Colour trim) => Group(
        Masonry.Hall(width, height, 0.9f, Masonry.Brick(wall)),
        Joinery.Gate(trim).Scale(0.85f).Forward(0.45f),
        Ornaments.Sign("Candy", 0.78f, trim).Move(0, 0.86f, 0.47f),
        Cog(0.19f, Materials.Gold).Move(-0.12f, height - 0.3f, 0.5f),
        Cog(0.13f, Teal).TurnZ(20).Move(0.19f, height - 0.33f, 0.5f));

    /// <summary>
    /// The foot is 1.3 times as wide as the top, 0.182 for a radius of 0.14, and the gold ring sits
    /// on the rim. Smoke rises above the given height, so it counts towards the extent that
    /// BuildingPictures measures and can make the whole factory smaller in its picture.
    /// </summary>
    private static Shape Stack(float radius, float height, Colour stripe) => Group(
        Cone(radius * 1.3f, radius, height).Paint(Masonry.Twisted(stripe, radius)),
        Torus(radius, radius * 0.36f).Up(height).Gilded(),
        Ornaments.Smoke(stripe.Lighter(0.7f)).Scale(radius * 8).Up(height));

    /// <summary>A glass tank of syrup under a gold lid.</summary>
    private static Shape Vat(float radius, float height, Colour syrup) => Group(
        Cylinder(radius, height).Paint(Glass(Sky.Lighter(0.6f), clear: 0.92f)),
        Cylinder(radius - 0.025f, height * 0.78f).Paint(Jelly(syrup).Sprinkles(0.12f, syrup.Lighter(0.6f))),
        (Cylinder(radius + 0.03f, 0.14f, 0.03f)
            + Ellipsoid(radius + 0.03f, radius * 0.8f, radius + 0.03f).Above(0).Up(height)).Gilded(),
        Torus(radius, 0.025f).Row(2, 0, height / 2).Up(height * 0.75f).Paint(Raspberry),
        Sphere(0.06f).Up(height + radius * 0.9f).Paint(HardCandy(Red)));

    /// <summary>
    /// The middle point lies 0.06 to the right of the start and 0.04 below the end, so the pipe
    /// climbs first and then bends across. From (-1.24, 1.1) to (-0.9, 1.32) it passes (-1.18,
    /// 1.28). This suits an end that lies higher and to the right.
    /// </summary>
    private static Shape Pipe(Vector3 from, Vector3 to, Colour colour) =>
        Tube(0.05f, from, V(from.X + 0.06f, to.Y - 0.04f, from.Z), to).Paint(HardCandy(colour));

    private static Shape Conveyor(float length)
    {
        // One sweet for each full 0.3 of belt: lengths of 0.95 and 1 give 3, and 1.2 gives 4. The
        // length must be at least 0.3, since the spacing below divides by this count.
        int sweets = (int)(length / 0.3f);
        // The peppermint wheels are twice as many as the sweets, at half their spacing. On a belt
        // of length 1 the sweets lie at -0.333, 0 and 0.333, each in the middle of its third, so
        // none hangs over an end.
        return Group(
            Box(length, 0.12f, 0.24f, 0.055f).Up(0.17f).Paint(Icing(Berry).Stripes(Purple, Vector3.UnitX, 0.07f)),
            Sweets.Peppermint(Red).Scale(0.055f).Row(sweets * 2, length / sweets / 2).Move(0, 0.16f, 0.125f),
            Block(0.06f, 0.14f, 0.2f, 0.02f).Row(2, length - 0.25f).Gilded(),
            Many(sweets, i => Sweets.Wrapped(Ornaments.Bright(i + 1)).Scale(0.14f)
                .Move((i + 0.5f) * length / sweets - length / 2, 0.3f)));
    }

    /// <summary>A glass ball of sweets of radius 1 on a gold collar.</summary>
    private static Shape GumballGlobe() =>
        Cone(0.85f, 0.62f, 0.3f, 0.08f).Gilded() + Wares.Gumballs().Up(1.1f)
            + Wares.Meringue(Red).Scale(0.4f, 0.25f, 0.4f).Up(2);

    /// <summary>A spout in a wall that pours into a tub.</summary>
    private static Shape ChocolateFall() => Group(
        Capsule(V(0, 0.68f, 0), V(0, 0.66f, 0.16f), 0.075f, 0.095f).Gilded(),
        Tube(0.06f, 0.075f, V(0, 0.65f, 0.2f), V(0, 0.52f, 0.28f), V(0, 0.18f, 0.29f))
            .Paint(Heads.Soft(MilkChocolate) with { Gloss = 1 }),
        Furniture.Pot(Pink).Scale(0.28f, 0.22f, 0.26f).Forward(0.26f));
}
