/*
 * Builds the village fountain in five stages, from a lollipop in a basin to a plaza with a
 * colonnade. Stages holds the builders in that order, and a shape is made only when an entry is
 * called. The builders stack Basin and Bowl pieces and add arcs of water through Jets and Jet,
 * while the last two stages share RoyalTiers. Water and Spray are shared materials, also used by
 * the waterfall in Fixtures, so changing them alters both.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The fountain, from a lollipop in a basin to a grand plaza.</summary>
internal static class Fountain
{
    /// <summary>
    /// The list stores methods, not finished shapes. Static initialisers run from top to bottom, so
    /// building the shapes here would read Water and Spray before they are set.
    /// </summary>
    public static IReadOnlyList<Func<Shape>> Stages { get; } =
        [LollipopFountain, CandyFountain, Plaza, RoyalFountain, GrandPlaza];

    public static Material Water { get; } = HardCandy(0x38C4F8)
        .Tint(0xC8F6FF, p => Ramp(0.25f, 0.8f, Noise(V(p.X * 9, p.Y * 4, p.Z * 9)))) with
    { Glow = 0.35f };

    /// <summary>
    /// The noise runs fastest across x and slowest along y, which draws the white out into streaks
    /// down the falling water. Water uses gentler factors for broader patches.
    /// </summary>
    public static Material Spray { get; } = HardCandy(0x7CDEFF)
        .Tint(White, p => Ramp(-0.1f, 0.7f, Noise(V(p.X * 45, p.Y * 9, p.Z * 20)))) with
    { Glow = 0.55f };

    private static Shape LollipopFountain() => Group(
        Masonry.Yard(1.9f, 1.7f, Cream),
        Basin(0.7f, Pink, WhippedCream),
        Masonry.Column(0.6f, Red, 0.07f),
        Jets(6, 0.6f, 0.52f, 0.2f),
        Sweets.Lollipop(Pink).Scale(0.66f).Up(0.26f),
        Ornaments.Bow(Teal).Scale(0.15f).Move(0, 0.74f, 0.08f),
        Grounds.Gumdrops(-0.68f, 0.45f),
        Grounds.Shrub(Yellow, 0.66f, 0.5f));

    private static Shape CandyFountain() => Group(
        Masonry.Yard(2.25f, 1.95f, Cream),
        Basin(0.85f, Pink, WhippedCream),
        Many(10, i => Sweets.Gumdrop(Ornaments.Bright(i)).Scale(0.14f).Round(0.83f, 0.25f, 36 * i + 18)),
        Bowl(0.44f, 0.72f, Teal, WhippedCream, fall: 0.52f),
        Masonry.Column(1.15f, Red, 0.06f),
        Jets(5, 1.05f, 0.32f, 0.74f),
        Sweets.Wrapped(Orange).Scale(0.4f).TurnZ(12).Up(1.34f),
        Grounds.Shrub(Pink, 0.85f, 0.55f).Mirror());

    /// <summary>
    /// A bowl's height less its fall should match the water below it. The lower streams end at 0.62
    /// - 0.42 = 0.2, about the basin's surface at 0.21, and the upper ones at 1.08 - 0.44 = 0.64,
    /// the top of the lower bowl's water.
    /// </summary>
    private static Shape Plaza() => Group(
        Masonry.Yard(2.7f, 2.15f, Blush.Lighter(0.4f)),
        Basin(0.85f, Lavender, WhippedCream),
        Bowl(0.52f, 0.62f, Pink, WhippedCream, fall: 0.42f),
        Bowl(0.3f, 1.08f, Yellow, WhippedCream, fall: 0.44f),
        Jets(5, 1.25f, 0.22f, 1.1f),
        Masonry.Column(1.35f, Red, 0.045f),
        Prizes.Heart().Scale(0.22f).Up(1.52f),
        Furniture.StreetLamp(Teal).Scale(0.95f).Move(1.08f, 0, -0.35f).Mirror(),
        Furniture.Bench(Pink).Scale(0.48f).TurnY(-25).Move(0.98f, 0, 0.48f).Mirror(),
        Grounds.Shrub(Yellow, 0.45f, 0.92f).Mirror());

    private static Shape RoyalFountain() => Group(
        Masonry.Yard(2.85f, 2.25f, Lavender.Lighter(0.5f)),
        RoyalTiers(Purple, Sugar),
        Ornaments.Crown().Scale(0.27f).Up(1.42f),
        Furniture.StreetLamp(Purple).Scale(1.1f).Move(1.1f, 0, -0.45f).Mirror(),
        Trees.Potted(Raspberry, Pink).Scale(0.4f).Move(1.16f, 0, 0.35f).Mirror(),
        Grounds.Shrub(Red, 0.72f, 0.88f).Mirror());

    /// <summary>
    /// The eight rim jets have a negative reach, so they arc inwards from 0.94 to 0.62. Their
    /// angles, 45 * i + 22.5, match the turned ring of gold balls they spring from.
    /// </summary>
    private static Shape GrandPlaza() => Group(
        Masonry.Yard(2.98f, 2.35f, Vanilla),
        Colonnade(),
        RoyalTiers(Raspberry, Sky),
        Ornaments.Crown().Scale(0.22f).Up(1.36f),
        Prizes.Star().Scale(0.2f).Up(1.76f),
        Sphere(0.07f).Up(0.3f).Ring(8, 0.96f).TurnY(22.5f).Gilded(),
        Many(8, i => Jet(0.3f, -0.32f, 0.2f).Round(0.94f, 0, 45 * i + 22.5f)),
        (Basin(0.7f, Teal, Materials.Gold) + Jets(5, 0.9f, 0.5f, 0.2f) + Masonry.Column(1.1f, Red, 0.1f)
            + Prizes.Heart().Scale(0.3f).Up(1.4f))
            .Scale(0.42f).Move(1.12f, 0, 0.55f).Mirror(),
        Grounds.Shrub(Pink, 0.52f, 1.02f).Mirror());

    /// <summary>
    /// Each bowl is narrower than the one below by more than its streams travel outwards: those of
    /// the 0.4 bowl land at 0.39 + 0.13 = 0.52, inside the 0.6 bowl. Keep that margin when
    /// resizing.
    /// </summary>
    private static Shape RoyalTiers(Colour basin, Colour bowls) => Group(
        Basin(0.98f, basin, Materials.Gold),
        Many(12, i => Prizes.Gem(Ornaments.Pastel(i)).Scale(0.07f).Round(0.99f, 0.11f, 30 * i)),
        Bowl(0.6f, 0.58f, bowls, Materials.Gold, fall: 0.38f),
        Bowl(0.4f, 0.96f, Pink, Materials.Gold, fall: 0.36f),
        Bowl(0.24f, 1.3f, bowls, Materials.Gold, fall: 0.32f),
        Cylinder(0.08f, 1.45f).Gilded());

    /// <summary>A half ring of garlanded columns behind the pool.</summary>
    private static Shape Colonnade() => Many(3, i =>
    {
        var (foot, next) = (Foot(i), Foot(i + 1));
        return (Masonry.Column(1.02f, Pink, 0.055f) + Roofs.Onion(0.13f, Ornaments.Pastel(i + 2)).Up(1.02f)).Move(foot)
            + Ornaments.Bunting(foot + V(0, 0.98f, 0), next + V(0, 0.98f, 0), 4, 0.06f);

        // Columns stand at 8, 35 and 62 degrees on an ellipse behind the pool. The last garland
        // runs on to 89 degrees, x about 0.02, where it meets its mirror image.
        static Vector3 Foot(int n) => V(1.36f * Cos(8 + 27 * n), 0, -1.05f * Sin(8 + 27 * n));
    }).Mirror();

    /// <summary>
    /// The water stops 0.05 inside the wall and tops it by 0.02, with the rim covering the join.
    /// Sin takes degrees, so 2600 gives a ripple about every 0.14 units from the centre.
    /// </summary>
    private static Shape Basin(float radius, Colour wall, Material rim) => Group(
        Cylinder(radius, 0.19f, 0.02f).Paint(Masonry.Brick(wall, radius)),
        Torus(radius - 0.03f, 0.06f).Up(0.22f).Paint(rim),
        Cylinder(radius - 0.05f, 0.21f).Paint(Water.Emboss(p => 0.004f * Sin(2600 * Hypot(p.X, p.Z)))));

    /// <summary>A fluted dish on a stem, brimming over in streams.</summary>
    private static Shape Bowl(float radius, float height, Colour colour, Material rim, float fall) => Group(
        Cone(radius * 0.36f, radius * 0.2f, height).Paint(Masonry.Twisted(Pink, radius * 0.3f)),
        Ellipsoid(radius, radius * 0.45f, radius).Below(0).Pleat(14, radius * 0.025f).Up(height)
            .Paint(HardCandy(colour)),
        Torus(radius, 0.032f).Up(height).Paint(rim),
        Cylinder(radius, 0.02f).Up(height).Paint(Water),
        Many(6, i => Jet(height + 0.02f, 0.13f, height - fall).Round(radius - 0.01f, 0, 60 * i + 30)));

    /// <summary>
    /// The half-step turn puts a gap between two jets at the front: with five jets it is 36
    /// degrees.
    /// </summary>
    private static Shape Jets(int count, float from, float reach, float to) =>
        Jet(from, reach, to).Ring(count).TurnY(180f / count);

    /// <summary>An arc of water that leaves one height and splashes down at another, towards the viewer.</summary>
    private static Shape Jet(float from, float reach, float to)
    {
        // The absolute value keeps the arc rising when the reach is negative.
        float leap = MathF.Abs(reach) * 0.55f;
        // The height is exactly from at t 0 and to at t 1, since the leap term vanishes at both
        // ends. For Jet(0.6, 0.52, 0.2) the leap is 0.286, so halfway the stream is at 0.6 - 0.1 +
        // 0.286 = 0.786. It thickens from 0.012 to 0.028 as it falls.
        var stream = Tube(t => V(0, float.Lerp(from, to, t * t) + 4 * leap * t * (1 - t), reach * t), t =>
            0.012f + 0.016f * t, 12);
        return stream.Paint(Spray) + Sphere(0.03f).Ring(5, 0.04f).Move(0, to + 0.015f, reach).Paint(Lamp(0xE8FBFF));
    }
}
