/*
 * Builds the village's larger decorations, such as lamps, a fence, a signpost, a waterfall and a
 * gazebo, each as a new Shape from an independent method. Pieces are shaped near the origin, then
 * scaled, turned and moved into place, and Mirror supplies the matching piece on the other side.
 * The lamps with hanging lanterns share Bracket, while Waterfall is put together from Crag and
 * Cascade and borrows its water materials from Fountain. Many heights and offsets repeat a
 * neighbour's measurement, so resizing one piece usually means moving those that rest on it.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The decorations that are built, baked or wrapped.</summary>
internal static class Fixtures
{
    /// <summary>
    /// The peppermint is thinned along z before the quarter turn, which brings its thin side
    /// upright and lays it flat as a foot.
    /// </summary>
    public static Shape CandyLamp() =>
        Furniture.StreetLamp(Raspberry) + Ornaments.Bow(Teal).Scale(0.11f).Move(0, 0.58f, 0.04f)
        + Sweets.Peppermint(Red).Scale(0.2f, 0.2f, 0.12f).TurnX(-90).Up(0.01f);

    public static Shape GiantCupcake() =>
        Cylinder(1.12f, 0.1f, 0.05f).Pleat(20, 0.03f).Paint(Sugar) + Sweets.Cupcake(Lavender, Pink).Up(0.08f)
        + Cylinder(0.11f, 1.1f).Paint(Masonry.Twisted(MilkChocolate, 0.09f)).TurnZ(-28).Move(0.3f, 1.5f);

    /// <summary>
    /// The hearts need their own loop because their colours alternate. Their places, 0.47 * (i -
    /// 2), run from -0.94 to 0.94 and repeat the pickets' spacing, so a new picket count or spacing
    /// must be changed in both lines.
    /// </summary>
    public static Shape HeartFence() => Group(
        Box(2.3f, 0.11f, 0.07f, 0.03f).Row(2, 0, 0.36f).Move(0, 0.42f, -0.07f).Paint(CandyStripe),
        Block(0.22f, 0.85f, 0.09f, 0.04f).Row(5, 0.47f).Paint(Heads.Soft(Sugar)),
        Many(5, i => Prizes.Heart(Jelly(i % 2 == 0 ? Red : Pink)).Scale(0.22f).Move(0.47f * (i - 2), 0.92f, 0.04f)),
        Plants.Bush(Yellow, Pink).Scale(0.17f).Move(0.72f, 0, 0.16f).Mirror());

    public static Shape Signpost()
    {
        // The arrow points right, from its tail at -0.6 to its tip at 0.7. The Bakery board flips
        // this outline rather than the finished board, so it points left while its lettering still
        // reads forwards.
        var arrow = Outline.Polygon(0.06f, V(-0.6f, -0.18f), V(0.45f, -0.18f), V(0.7f, 0), V(0.45f, 0.18f),
            V(-0.6f, 0.18f));
        return Group(
            Masonry.Column(2.05f, Red, 0.085f),
            Sweets.Peppermint(Red).Scale(0.22f).Up(2.2f),
            Board(arrow, "Castle", Pink).TurnZ(7).Move(0.08f, 1.68f, 0.12f),
            Board(arrow.Scale(-1, 1), "Bakery", Blue).TurnZ(4).Move(-0.08f, 1.24f, 0.12f),
            Board(arrow, "Market", Orange).TurnZ(-5).Move(0.08f, 0.8f, 0.12f),
            Plants.Bush(Pink, Sugar).Scale(0.27f).Forward(0.1f));

        // The letters are extruded 0.14 against the board's 0.1, so they stand out from its face
        // instead of being buried in it.
        static Shape Board(Outline shape, string place, Colour colour) =>
            shape.Extrude(0.1f, 0.035f).Paint(colour) + Outline.Text(place, 0.2f).Extrude(0.14f).Paint(Lamp(Sugar));
    }

    /// <summary>
    /// The three lower macarons sit at 60, 180 and 300 degrees, evenly round the stand. The pieces
    /// above have hand-set heights, so a change of size low in the stack means raising everything
    /// over it.
    /// </summary>
    public static Shape MacaronStack() => Group(
        Cone(1.7f, 2.25f, 0.22f, 0.08f).Gilded(),
        Many(3, i => Wares.Macaron(Ornaments.Pastel(i + 2)).Round(1.12f, 0.2f, 60 + 120 * i)),
        Wares.Macaron(Pink).Scale(1.1f).TurnZ(5).Up(1.28f),
        Wares.Macaron(Yellow).TurnZ(-7).Move(0.05f, 2.45f),
        Wares.Meringue(Sugar).Scale(0.5f).Move(0.15f, 3.5f),
        Sweets.Cherry().Scale(0.55f).Move(0.15f, 4.25f));

    public static Shape GiftPile() => Group(
        Wares.Present(Red, Yellow).Scale(1.25f, 1.55f, 1.25f).TurnY(25).Forward(-0.3f),
        Wares.Present(Purple, Mint).Scale(0.5f).TurnY(-15).Move(0, 0, 1.05f),
        Wares.Present(Blue, Pink).Scale(0.75f).TurnY(-20).Move(-0.7f, 0, 0.65f),
        Wares.Present(Green, Red).Scale(0.62f).TurnY(30).Move(0.7f, 0, 0.7f));

    public static Shape CrownBanner()
    {
        // The cloth hangs down from y 0, with its corners at -1.35 and a notch up to -1.05 for the
        // swallowtail. Moved to 2.06 it meets the bar at 2.1, and its points end at 0.71. The gold
        // edging strokes the same outline, so it follows any change of shape.
        var cloth = Outline.Polygon(0.04f, V(-0.48f, 0), V(0.48f, 0), V(0.48f, -1.35f), V(0, -1.05f),
            V(-0.48f, -1.35f));
        return Group(
            Masonry.Column(2.3f, Purple, 0.06f),
            (Cone(0.42f, 0.12f, 0.25f, 0.05f) + Box(1.2f, 0.07f, 0.07f, 0.03f).Move(0, 2.1f, 0.1f)
                + Sphere(0.08f).Move(0.6f, 2.1f, 0.1f).Mirror()).Gilded(),
            (cloth.Extrude(0.05f, 0.02f).Paint(Heads.Soft(Raspberry))
                + cloth.Stroke(0.06f).Extrude(0.08f, 0.03f).Gilded()).Move(0, 2.06f, 0.12f),
            Ornaments.Crown().Scale(0.33f, 0.4f, 0.1f).Move(0, 1.3f, 0.2f),
            Prizes.Star().Scale(0.2f).Up(2.42f));
    }

    /// <summary>
    /// Both strings end at x 1.1 and -1.1, where the post and its mirror image stand. Move the
    /// posts and the string ends together.
    /// </summary>
    public static Shape Bunting() => Group(
        (Masonry.Column(1.45f, Red, 0.055f) + Sphere(0.11f).Up(1.52f).Paint(Jelly(Blue))
            + Sweets.Gumdrop(Green).Scale(0.32f)).Move(1.1f, 0).Mirror(),
        Ornaments.Bunting(V(-1.1f, 1.4f, 0), V(1.1f, 1.4f, 0), 7, 0.16f),
        Ornaments.Bunting(V(1.1f, 1, 0), V(-1.1f, 1, 0), 8, 0.2f));

    /// <summary>
    /// The colour given to Bracket reaches only the lantern's frame; the arm is gilded whatever is
    /// passed. The lanterns are placed at 1.42 - 0.48 = 0.94, at x 0.55 and -0.55.
    /// </summary>
    public static Shape LollipopLamp() => Group(
        Masonry.Column(1.7f, Teal, 0.06f),
        Sweets.Gumdrop(Pink).Scale(0.55f, 0.35f, 0.55f),
        Sweets.Lollipop(Pink, Vanilla, 0.6f).Scale(0.85f).Up(1.55f),
        Bracket(0.55f, 1.42f, Teal).Mirror(),
        Ornaments.Bow(Yellow).Scale(0.22f).Move(0, 1.55f, 0.1f));

    /// <summary>
    /// The eight loose gems form two rows of four: i % 4 gives x from -0.72 to 0.72, and i / 4 is
    /// whole-number division, giving z 0.5 for the first four and 0 for the rest. Gem 5, for
    /// example, lies at x -0.24, z 0. Dividing as floats would slant the rows.
    /// </summary>
    public static Shape CrystalCrate() => Group(
        Wares.Crate(),
        Prizes.Star(Materials.Gold).Scale(0.3f).Move(0, 0.5f, 0.76f),
        Sphere(0.06f).Row(2, 0, 0.55f).Move(0.92f, 0.52f, 0.81f).Mirror().Gilded(),
        Wares.Crystals(Purple, Sky, Pink).Scale(0.75f).Move(0, 0.7f, -0.2f),
        Many(8, i => Prizes.Gem(Ornaments.Pastel(i)).Scale(0.3f).TurnZ(i * 70)
            .Move(i % 4 * 0.48f - 0.72f, 1.08f, 0.5f - i / 4 * 0.5f)),
        Prizes.Gem(Pink).Scale(0.28f).TurnZ(35).Move(-0.6f, 0.2f, 1.05f),
        Prizes.Gem(Sky).Scale(0.22f).TurnZ(-35).Move(0.65f, 0.16f, 1.05f));

    /// <summary>
    /// The gold rings follow the cone, 0.9 wide near its foot and 0.64 at its top of 1.35. The lid
    /// is halved before it is raised to 3.02, so its crown is at 3.32 and overlaps the knob centred
    /// at 3.42.
    /// </summary>
    public static Shape GumballMachine() => Group(
        Cone(0.95f, 0.65f, 1.35f, 0.1f).Paint(HardCandy(Red)),
        (Torus(0.9f, 0.1f).Up(0.1f) + Torus(0.64f, 0.1f).Up(1.35f) + Sphere(0.16f).Up(3.42f)).Gilded(),
        (Disc(0.24f, 0.14f, 0.04f) + Box(0.44f, 0.1f, 0.3f, 0.04f).TurnZ(30)).Move(0, 0.95f, 0.76f).Gilded(),
        (Joinery.Arch(0.4f, 0.4f, 0.2f).Paint(Berry) + Joinery.Archway(0.42f, 0.42f, 0.05f).Forward(0.1f).Gilded())
            .Move(0, 0.18f, 0.8f),
        Sphere(0.16f).Move(0, 0.32f, 0.98f).Paint(HardCandy(Blue)),
        Wares.Gumballs().Up(2.2f),
        Ellipsoid(0.55f, 0.3f, 0.55f).Above(0).Up(3.02f).Paint(HardCandy(Red)));

    public static Shape CrystalCluster() => Group(
        Greenery.Mound(1.5f, Lavender),
        Wares.Crystals(Sky, Purple, Pink).Scale(1.1f).Up(0.1f),
        Wares.Crystals(Pink, Mint).Scale(0.4f).Move(0.95f, 0.15f, 0.5f).Mirror());

    /// <summary>
    /// The crags' sizes set the water's path. The back crag's front edge is at -0.72 + 0.55 =
    /// -0.17, so the upper fall's lip is at -0.14; it starts at 1.6, just over the crag's 1.55, and
    /// lands at 0.88 on the front crag, 0.85 high. The lower fall clears that crag's edge at 0.32
    /// with a lip at 0.34 and ends at 0.27, above the pool at 0.24. The plants on the side crags
    /// likewise use those crags' heights. The eleven gumdrops span 0 to 180 degrees, edging only
    /// the pool's front.
    /// </summary>
    public static Shape Waterfall() => Group(
        Greenery.Mound(1.6f),
        Crag(0.62f, 0.85f).Forward(-0.3f),
        Crag(0.55f, 1.55f).Forward(-0.72f),
        Crag(0.42f, 1.15f).Move(0.72f, 0, -0.5f),
        Crag(0.45f, 0.72f).Move(-0.88f, 0, -0.25f),
        Crag(0.28f, 0.55f).Move(1.12f, 0, -0.1f),
        Ellipsoid(1.05f, 0.06f, 0.6f).Move(0, 0.24f, 0.45f).Paint(Fountain.Water),
        Many(11, i => Sweets.Gumdrop(Ornaments.Pastel(i)).Scale(0.26f, 0.17f, 0.24f)
            .Move(1.08f * Cos(18 * i), 0.2f, 0.42f + 0.6f * Sin(18 * i))),
        Cascade(0.42f, V(0, 1.6f, -0.8f), -0.14f, 0.88f),
        Cascade(0.62f, V(0, 0.89f, -0.2f), 0.34f, 0.27f),
        Plants.Bush(Pink, Sugar).Scale(0.22f).Move(-0.88f, 0.72f, -0.2f),
        Plants.Toadstool(Red).Scale(0.25f).Move(0.78f, 1.16f, -0.4f),
        Sweets.Lollipop(Pink).Scale(0.75f).Move(-0.82f, 0.6f, -0.55f),
        Plants.Flower(Yellow).Scale(0.5f).Move(1.32f, 0.2f, 0.3f).Mirror());

    /// <summary>
    /// The six columns are turned 30 degrees, so the fence panels at multiples of 60 fall between
    /// them. The panel at 0 is left out as the entrance, where the front step lies. Columns and
    /// panels start at 0.2, the height of the floor.
    /// </summary>
    public static Shape Gazebo() => Group(
        Masonry.Drum(1, 0.2f, Masonry.Brick(Lavender, 1), Heads.Soft(Blush)),
        Cylinder(0.38f, 0.1f, 0.04f).Forward(0.88f).Paint(Raspberry),
        Masonry.Column(1.15f, Red, 0.055f).Ring(6, 0.86f).TurnY(30).Up(0.2f),
        Joinery.Fence(7).Scale(1.05f, 1.5f, 1).Round(0.76f, 0.2f, 60, 120, 180, 240, 300),
        Furniture.Bench(Raspberry).Scale(0.75f).Move(0, 0.22f, -0.1f),
        Roofs.Tent(1.12f, 0.75f, Teal).Up(1.38f),
        Prizes.Heart().Scale(0.17f).Up(2.3f));

    /// <summary>
    /// Gold is written with its class because Materials and Palette both offer that name and both
    /// are imported here; the bare name would be ambiguous.
    /// </summary>
    public static Shape GrandLamp() => Group(
        Furniture.StreetLamp(Blue).Scale(2.5f),
        Masonry.Drum(0.42f, 0.24f, Masonry.Brick(Blue, 0.42f), Materials.Gold),
        Plants.Posy(Plants.Leaf, Pink, Sugar).Scale(0.3f, 0.2f, 0.3f).Up(0.4f),
        Prizes.Gem(Sky).Scale(0.14f).Move(0, 1.3f, 0.14f),
        Prizes.Star().Scale(0.15f).Up(2.58f),
        Bracket(0.5f, 1.25f, Blue).Scale(1.25f).Mirror());

    /// <summary>
    /// The upper arms are scaled before they are lifted, so they end up around 1.98 * 0.9 + 0.15 =
    /// 1.93 rather than 1.98. The pleated collar starts at 0.26, the height of the drum under it.
    /// </summary>
    public static Shape RoyalLamp() => Group(
        Masonry.Drum(0.5f, 0.26f, Masonry.Brick(Purple, 0.5f), Materials.Gold),
        Cone(0.26f, 0.09f, 0.4f, 0.04f).Pleat(10, 0.015f).Up(0.26f).Gilded(),
        Masonry.Column(1.95f, Purple, 0.075f),
        Bracket(0.82f, 1.4f, Materials.Gold).Mirror(),
        Bracket(0.5f, 1.98f, Materials.Gold).Scale(0.9f).Up(0.15f).Mirror(),
        Furniture.Lantern(Materials.Gold).Scale(0.5f).Up(1.95f),
        Prizes.Gem(Red).Scale(0.15f).Move(0, 1.28f, 0.12f),
        Ornaments.Crown().Scale(0.22f).Up(2.52f));

    /// <summary>A curled arm from a post, with a lantern hanging from its end.</summary>
    private static Shape Bracket(float reach, float y, Material frame) =>
        Tube(0.028f, V(0, y - 0.25f, 0), V(reach * 0.35f, y + 0.05f, 0), V(reach * 0.8f, y + 0.12f, 0),
            V(reach, y - 0.04f, 0)).Gilded()
        + Furniture.Lantern(frame).Scale(0.32f).Move(reach, y - 0.48f);

    /// <summary>
    /// The radius is that of the top; the foot is 15 percent wider. The icing is set 0.1 below the
    /// given height, so it follows the crag when that changes.
    /// </summary>
    private static Shape Crag(float radius, float height) =>
        Cone(radius * 1.15f, radius, height, 0.12f)
            .Paint(Heads.Soft(0xA85C30).Stripes(0xE8B070, Vector3.UnitY, 0.26f, 0.3f))
            .IcedRound(height - 0.1f, Heads.Soft(0x7CD848), 11);

    /// <summary>A sheet of water that runs from a spring to a lip and falls, foaming, to a lower level.</summary>
    private static Shape Cascade(float width, Vector3 spring, float lip, float level) =>
        Tube(0.065f, spring, spring with { Z = lip - 0.1f }, V(0, spring.Y - 0.2f, lip + 0.02f),
            V(0, level, lip + 0.08f))
            .Row(6, width / 6).Paint(Fountain.Spray.Tint(0x38C4F8, _ => 0.45f))
        + Ornaments.Puff(White).Scale(0.13f).Row(3, width / 2.4f).Move(0, level + 0.03f, lip + 0.14f);
}
