/*
 * Models the bakery in five stages of growing size, each built by a function that BuildingPictures
 * calls when it needs the picture. A stage puts a yard, the building and loose props into one
 * group. The building is an inner group with its own origin, turned as a whole, while the yard and
 * the props keep their places. From the second stage on, Shop supplies a ground floor 0.9 high,
 * and whatever stands on it is raised by hand-set heights that must follow if that height changes.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The bakery, from a cupcake with a door to a tiered cake of a palace.</summary>
internal static class Bakery
{
    /// <summary>
    /// Degrees about the upright axis. Each stage turns its building before moving it, so the turn
    /// is about the building's own middle and not the yard's.
    /// </summary>
    private const float Turn = 12;

    /// <summary>
    /// The order matters: BuildingPictures numbers the pictures from 1 by position, so moving an
    /// entry gives its picture another name.
    /// </summary>
    public static IReadOnlyList<Func<Shape>> Stages { get; } = [CupcakeBakery, Cafe, TownBakery, Luxury, Royal];

    /// <summary>
    /// The door and the portholes sit 0.62 out, between the cup's radii of 0.56 at the foot and
    /// 0.66 at the rim. Reshaping the cup means moving them too.
    /// </summary>
    private static Shape CupcakeBakery() => Group(
        Masonry.Yard(2.4f, 1.5f, Cream),
        Group(
            Cone(0.56f, 0.66f, 0.74f, 0.03f).Pleat(24, 0.014f).Paint(Icing(Sky).Spiral(Sugar, 12, share: 0.3f)),
            Ellipsoid(0.76f, 0.2f, 0.76f).Up(0.8f).Paint(Materials.Biscuit),
            Topping(Pink).Scale(0.68f, 0.6f, 0.68f).Up(0.85f),
            Roofs.Chimney(0.55f).Move(0.55f, 0.9f, 0.1f),
            Joinery.Door(Raspberry).Forward(0.62f),
            Joinery.Porthole(0.1f).Round(0.62f, 0.38f, -46, 46)).TurnY(Turn),
        Grounds.Shrub(Pink, -0.8f, 0.35f),
        Grounds.Lolly(Orange, 0.4f, -0.92f, -0.05f),
        Sack().Move(0.92f, 0, 0),
        Macarons().Scale(0.8f).Move(0.72f, 0, 0.42f));

    private static Shape Cafe() => Group(
        Masonry.Yard(3, 1.6f, Cream),
        Group(
            Shop(1.6f, Masonry.Brick(Vanilla), Pink),
            Ellipsoid(0.6f, 0.18f, 0.45f).Up(1).Paint(Materials.Biscuit),
            Topping(Pink).Scale(0.54f, 0.6f, 0.45f).Up(1.03f),
            Ornaments.Sign("Cafe", 0.75f, Teal).Move(0, 0.93f, 0.52f),
            Roofs.Chimney(0.35f).Move(-0.66f, 0.9f, -0.1f)).TurnY(Turn).Move(-0.4f, 0, -0.1f),
        Furniture.CafeTable(Teal).Scale(0.85f).Move(0.92f, 0, 0.2f),
        Grounds.Shrub(Yellow, -1.12f, 0.48f));

    /// <summary>
    /// The gabled house in the middle is 0.5 deep and stands 0.2 forward, so its front is at 0.45
    /// and the doughnut at 0.48 hangs just clear of it.
    /// </summary>
    private static Shape TownBakery() => Group(
        Masonry.Yard(3.3f, 1.7f, Cream),
        Group(
            Shop(1.9f, Masonry.Gingerbread, Red),
            Masonry.LongHouse(1.7f, 0.55f, 0.8f, Masonry.Brick(Vanilla), Pink).Up(0.9f),
            Masonry.House(0.7f, 0.7f, 0.5f, Masonry.Brick(Vanilla), Raspberry).Move(0, 0.9f, 0.2f),
            Wares.Doughnut(MilkChocolate).Scale(0.22f).Move(0, 1.45f, 0.48f),
            Joinery.CottageWindow(Teal).Scale(0.9f).Move(0.6f, 1.06f, 0.4f).Mirror(),
            Ornaments.Sign("Bakery", 0.9f, Raspberry).Move(0, 0.96f, 0.54f),
            Roofs.Chimney(0.45f).Move(0.55f, 1.65f, -0.1f),
            CupcakeTower(0.3f, 1.2f, Mint).Move(-1.08f, 0, 0.1f)).TurnY(Turn).Move(-0.1f, 0, -0.15f),
        Furniture.CafeTable(Teal).Scale(0.75f).Move(1.15f, 0, 0.3f),
        Grounds.Shrub(Pink, -1.15f, 0.55f));

    /// <summary>
    /// Each tier starts where the one below ends: 0.9 + 0.6 = 1.5, then 1.5 + 0.48 = 1.98 for the
    /// topping. The strawberries' ring of 0.6 lies on the ledge between radii 0.46 and 0.72, and is
    /// flattened after Ring so that it follows the oval tiers.
    /// </summary>
    private static Shape Luxury() => Group(
        Masonry.Yard(3.55f, 1.75f, Blush.Lighter(0.4f)),
        Group(
            Shop(2.1f, Masonry.Brick(MilkChocolate), Raspberry),
            Tier(0.72f, 0.6f, Pink, WhippedCream).Scale(1, 1, 0.75f).Up(0.9f),
            Tier(0.46f, 0.48f, Cream, Chocolate).Scale(1, 1, 0.8f).Up(1.5f),
            Wares.Strawberry().Scale(0.085f).Up(1.56f).Ring(11, 0.6f).Scale(1, 1, 0.78f),
            Topping(Sugar).Scale(0.36f).Up(1.98f),
            Ornaments.Sign("Bakery", 0.95f, Teal).Move(0, 0.92f, 0.62f),
            CupcakeTower(0.29f, 1.25f, Mint).Move(-1.2f, 0, 0.2f),
            CupcakeTower(0.29f, 1.25f, Lavender).Move(1.2f, 0, 0.2f)).TurnY(Turn).Forward(-0.15f),
        Furniture.CafeTable(Pink).Scale(0.62f).Move(1.15f, 0, 0.5f),
        Macarons().Move(-1.3f, 0, 0.52f),
        Trees.Potted(Teal, Pink).Scale(0.28f).At(V(-0.3f, 0, 0.68f), V(0.55f, 0, 0.6f)));

    /// <summary>
    /// The tiers stack at 0.9, 1.48 and 2, which puts the top at 2.46, just under the crown. Each
    /// tower is joined to its balcony before the move, so that Mirror copies the pair together.
    /// </summary>
    private static Shape Royal() => Group(
        Masonry.Yard(3.68f, 1.85f, Vanilla),
        Group(
            Shop(2.3f, Masonry.Brick(Sugar), Purple),
            Tier(0.88f, 0.58f, Pink, Materials.Gold).Scale(1, 1, 0.66f).Up(0.9f),
            Tier(0.64f, 0.52f, Sugar, Icing(Raspberry)).Scale(1, 1, 0.72f).Up(1.48f),
            Tier(0.4f, 0.46f, Lavender, Materials.Gold).Scale(1, 1, 0.85f).Up(2),
            Wares.Meringue(Sugar).Scale(0.085f).Up(1.5f).Ring(16, 0.78f).Scale(1, 1, 0.68f),
            Wares.Strawberry().Scale(0.075f).Up(2.05f).Ring(11, 0.54f).Scale(1, 1, 0.76f),
            Ornaments.Crown().Scale(0.34f).Up(2.48f),
            Ornaments.Sign("Royal Bakery", 1.05f, Raspberry).Move(0, 0.92f, 0.66f),
            (CupcakeTower(0.3f, 1.5f, Pink) + Joinery.Balcony(0.36f).Up(0.85f)).Move(1.33f, 0, 0.2f).Mirror(),
            Wares.Doughnut(Sky).Scale(0.2f).Move(1.33f, 0.42f, 0.52f).Mirror(),
            Ornaments.Bunting(V(0.4f, 2.35f, 0), V(1.3f, 2.1f, 0.1f), 6).Mirror()).TurnY(Turn).Forward(-0.15f),
        Furniture.CafeTable(Purple).Scale(0.6f).Move(1.1f, 0, 0.6f),
        Macarons().Move(-1.05f, 0, 0.7f),
        Furniture.StreetLamp(Purple).Scale(0.6f).At(V(-0.3f, 0, 0.75f), V(0.55f, 0, 0.65f)));

    /// <summary>A ground floor 0.9 high, with a window of cakes on either side of the door.</summary>
    private static Shape Shop(float width, Material wall, Colour awning)
    {
        // What is left of half the front after 0.28 beside the middle for the door and 0.14 at the
        // corner. A shop 1.6 wide gets windows of 0.38, from 0.28 to 0.66; the width has to exceed
        // 0.84.
        float window = width / 2 - 0.42f;
        var front = Joinery.ShopWindow(window, Chocolate).Up(0.14f)
            + Roofs.Awning(window + 0.14f, awning, 0.2f).Up(0.72f);
        return Group(
            Masonry.Hall(width, 0.9f, 0.9f, wall),
            front.Move(0.28f + window / 2, 0, 0.45f).Mirror(),
            Joinery.Door(awning).Scale(1.15f).Forward(0.45f),
            Joinery.Window().TurnY(-90).Move(-width / 2, 0.3f));
    }

    /// <summary>
    /// The count grows with the radius to keep the spacing even, and is rounded down: 0.72 gives 12
    /// windows and 0.46 gives 7. Callers flatten the finished tier, windows included.
    /// </summary>
    private static Shape Tier(float radius, float height, Colour sponge, Material icing) =>
        Masonry.Drum(radius, height, sponge, icing)
        + Joinery.Window(Materials.Gold).Scale(0.85f).Up(0.1f).Ring((int)(radius * 17), radius);

    /// <summary>
    /// The cherry is set on the whip at full size, so one later Scale keeps it on the tip.
    /// </summary>
    private static Shape Topping(Colour icing) =>
        Sweets.Whip().Paint(Icing(icing).Sprinkles(0.17f, Sugar, Yellow, Sky, Lime))
            + Sweets.Cherry().Scale(0.45f).Up(1.42f);

    /// <summary>
    /// The wafer's first measure is a twelfth of the way round, about 0.157 for a radius of 0.3,
    /// and the topping grows with the radius as well.
    /// </summary>
    private static Shape CupcakeTower(float radius, float height, Colour icing) => Masonry.Tower(
        radius, height, Wafer(MathF.Tau * radius / 12, radius), Topping(icing).Scale(radius * 1.25f));

    /// <summary>
    /// Scales run 0.17, 0.15, 0.13 from the bottom up, and the odd index shifts the middle one
    /// sideways by 0.015 for a hand-stacked look.
    /// </summary>
    private static Shape Macarons() => Many(3, i =>
        Wares.Macaron(Ornaments.Pastel(i)).Scale(0.17f - 0.02f * i).Move(0.015f * (i % 2), 0.17f * i));

    /// <summary>
    /// The pleated neck starts at 0.28, inside the 0.3 high body, so Melt has an overlap to blend.
    /// </summary>
    private static Shape Sack() =>
        Melt(0.05f, Block(0.26f, 0.3f, 0.22f, 0.1f), Cone(0.04f, 0.1f, 0.12f, 0.02f).Pleat(7, 0.01f).Up(0.28f))
            .Paint(Matt(Sugar))
        + Torus(0.06f, 0.016f).Up(0.31f).Paint(Red) + Prizes.Heart().Scale(0.05f).Move(0, 0.15f, 0.11f);
}
