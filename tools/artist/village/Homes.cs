/*
 * Builds the five sizes of home, offered through Stages from the smallest to the largest. Each
 * starts with a yard, then sets walls, roofs and fittings on it, and ends with scenery near the
 * edges. In all but the largest, the house is a group of its own, turned as one piece while the
 * yard and scenery stay square. Terraced makes the three fronts of Townhouse.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The citizens' homes, from a cottage to a terrace of little palaces.</summary>
internal static class Homes
{
    /// <summary>
    /// Degrees by which the three smaller homes are turned on their yards. Townhouse takes half of
    /// it, and PalaceHomes none.
    /// </summary>
    private const float Turn = -14;

    /// <summary>
    /// The position in the list is the stage, so an entry put in the middle shifts those after it.
    /// The entries are functions: a home is built when its entry is called, and again at each call.
    /// </summary>
    public static IReadOnlyList<Func<Shape>> Stages { get; } =
        [CandyCottage, IcingCottage, LollipopVilla, Townhouse, PalaceHomes];

    /// <summary>
    /// Fittings sit on the front wall, at half the depth of the house: 0.72 / 2 gives the 0.36 of
    /// the door and window. Change the depth and they sink into the wall or float before it.
    /// </summary>
    private static Shape CandyCottage() => Group(
        Masonry.Yard(1.8f, 1.15f, Lime.Lighter(0.3f)),
        Group(
            Masonry.House(0.92f, 0.56f, 0.72f, Masonry.Gingerbread, Red),
            Joinery.Door(Teal).Scale(0.9f).Move(-0.18f, 0, 0.36f),
            Joinery.Window().Scale(0.9f).Move(0.22f, 0.18f, 0.36f),
            Sweets.Peppermint(Red).Scale(0.1f).Move(0, 0.72f, 0.37f),
            Roofs.Chimney(0.36f).Scale(0.8f).Move(0.3f, 0.85f, 0.1f)).TurnY(Turn).Forward(-0.05f),
        Grounds.Cane(0.22f, -0.72f, 0.25f),
        Grounds.Gumdrops(0.62f, 0.28f));

    /// <summary>
    /// The main roof is a round cone cut to a 1.55 by 0.9 block, which gives it a rectangular edge
    /// over the hall. The porch is 0.5 deep and 0.2 forward, so its door and porthole are at 0.45;
    /// the side windows are at the hall's own front, 0.34.
    /// </summary>
    private static Shape IcingCottage() => Group(
        Masonry.Yard(2.1f, 1.2f, Lime.Lighter(0.3f)),
        Group(
            Masonry.Hall(1.35f, 0.66f, 0.68f, Masonry.Gingerbread),
            Lathe(0.3f, V(1, 0), V(1, 0.1f), V(0, 0.7f)).Intersect(Block(1.55f, 1, 0.9f, 0.06f), 0.08f).Up(0.64f)
                .Paint(Icing(Sugar).Sprinkles(0.1f)),
            Masonry.House(0.56f, 0.72f, 0.5f, Masonry.Brick(Blush), Pink).Forward(0.2f),
            Joinery.Door(Raspberry).Scale(0.95f).Forward(0.45f),
            Joinery.Porthole(0.07f).Move(0, 0.72f, 0.45f),
            Joinery.CottageWindow(Teal).Scale(0.8f).Move(0.48f, 0.22f, 0.34f).Mirror(),
            Sweets.Cherry().Scale(0.22f).Up(1.3f),
            Roofs.Chimney(0.45f).Scale(0.85f).Move(0.46f, 0.8f, -0.1f)).TurnY(Turn).Forward(-0.1f),
        Joinery.Fence(3).Move(-0.68f, 0, 0.34f),
        Grounds.Shrub(Pink, 0.74f, 0.3f));

    private static Shape LollipopVilla() => Group(
        Masonry.Yard(2.35f, 1.25f, Lime.Lighter(0.3f)),
        Group(
            Masonry.LongHouse(0.6f, 0.66f, 0.56f, Masonry.Brick(Vanilla), Blue).Move(-0.48f, 0, 0.04f),
            Masonry.House(0.62f, 1.02f, 0.7f, Masonry.Brick(Mint), Blue).Move(0.05f, 0, 0.1f),
            Joinery.Door(Pink).Scale(0.9f).Move(0.05f, 0, 0.45f),
            Joinery.CottageWindow(Pink).Scale(0.85f).At(V(0.05f, 0.7f, 0.45f), V(-0.5f, 0.22f, 0.33f)),
            Sweets.Peppermint(Pink).Scale(0.085f).Move(0.05f, 1.1f, 0.46f),
            Masonry.Turret(0.22f, 0.95f, Orange, Pink).Move(0.6f, 0, 0.15f)).TurnY(Turn).Forward(-0.1f),
        Sweets.Lollipop(Pink, height: 2.1f).Scale(0.58f).Move(-0.6f, 0.08f, -0.1f),
        Grounds.Lolly(Green, 0.36f, -1, 0.1f),
        Grounds.Lolly(Purple, 0.42f, 0.96f, 0.08f),
        Grounds.Shrub(Yellow, 0.55f, 0.44f));

    /// <summary>
    /// The fronts are 0.64 wide and 0.66 apart, which leaves a narrow gap. The middle one is taller
    /// and stands 0.06 forward, so the row doesn't read as one flat wall.
    /// </summary>
    private static Shape Townhouse() => Group(
        Masonry.Yard(2.45f, 1.25f, Cream),
        Group(
            Terraced(1, Mint, Pink).Move(-0.66f, 0),
            Terraced(1.22f, Blush, Purple).Forward(0.06f),
            Terraced(1, Vanilla, Blue).Move(0.66f, 0),
            Roofs.Chimney(0.3f).Scale(0.8f).Move(0.84f, 1.12f, -0.1f)).TurnY(Turn / 2).Forward(-0.08f),
        Furniture.StreetLamp(Teal).Scale(0.62f).Move(-1.08f, 0, 0.2f),
        Trees.Potted(Raspberry, Pink).Scale(0.3f).Move(1.06f, 0, 0.25f));

    /// <summary>
    /// Most pairs come from Mirror about the middle, which works because nothing here is turned.
    /// The flags are placed with At instead, so both fly the same way.
    /// </summary>
    private static Shape PalaceHomes() => Group(
        Masonry.Yard(2.48f, 1.3f, Vanilla),
        Masonry.LongHouse(1.8f, 0.92f, 0.56f, Masonry.Brick(Blush), Purple).Forward(-0.1f),
        Masonry.Hall(0.72f, 1.12f, 0.7f, Masonry.Brick(Sugar), Materials.Gold).Forward(0.02f),
        Roofs.Onion(0.33f, Pink).Scale(1, 0.75f, 1).Up(1.14f),
        Ornaments.Crown().Scale(0.11f).Up(1.55f),
        Joinery.Gate(Raspberry).Scale(0.62f).Forward(0.37f),
        Joinery.Balcony(0.25f).Scale(1, 0.8f, 0.6f).Move(0, 0.64f, 0.37f),
        Joinery.Window(Materials.Gold).Row(2, 0.26f).Move(0, 0.68f, 0.37f),
        Joinery.CottageWindow(Teal).Scale(0.75f).Row(2, 0, 0.4f).Move(0.57f, 0.38f, 0.18f).Mirror(),
        Masonry.Tower(0.2f, 1.02f, Masonry.Twisted(Pink, 0.2f), Roofs.Onion(0.25f, Teal))
            .Move(0.94f, 0, 0.12f).Mirror(),
        Ornaments.Flag(Yellow).Scale(0.65f).At(V(0.94f, 1.5f, 0.12f), V(-0.94f, 1.5f, 0.12f)),
        Joinery.Balcony(0.25f).Move(0.94f, 0.56f, 0.12f).Mirror(),
        Furniture.StreetLamp(Raspberry).Scale(0.45f).Move(0.42f, 0, 0.55f).Mirror(),
        Grounds.Shrub(Red, 0.72f, 0.45f).Mirror());

    /// <summary>
    /// The upper window and porthole are measured from the top of the wall and rise with it: 0.68
    /// and 1.11 for a height of 1, 0.9 and 1.33 for 1.22. Door and awning stay at street level, so
    /// a much lower wall would push the window into the awning.
    /// </summary>
    private static Shape Terraced(float height, Colour wall, Colour roof) => Group(
        Masonry.House(0.64f, height, 0.66f, Masonry.Brick(wall), roof),
        Joinery.Door(roof).Scale(0.75f).Forward(0.33f),
        Roofs.Awning(0.5f, roof, 0.12f).Move(0, 0.54f, 0.33f),
        Joinery.CottageWindow(roof).Scale(0.9f).Move(0, height - 0.32f, 0.33f),
        Joinery.Porthole(0.055f).Move(0, height + 0.11f, 0.33f));
}
