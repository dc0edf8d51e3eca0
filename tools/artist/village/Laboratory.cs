/*
 * Builds the five stages of the laboratory, whose yards widen from 2.3 to 3.78 while their depth
 * grows only from 1.3 to 1.5. The middle stages share a plan: Wings lays one long hall across the
 * yard, Rotunda stands in front of its centre, and a dome goes on top. Smaller makers supply the
 * apparatus, which is built at the origin and then placed on the roofs or the ground. Heights are
 * passed by hand, so raising a wall means raising what stands on it.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The laboratory, from a toadstool hut to a palace of crystal. It grows sideways, to hide nothing.</summary>
internal static class Laboratory
{
    public static IReadOnlyList<Func<Shape>> Stages { get; } =
        [PotionHut, WondersLab, ScienceLab, AtomPalace, AlchemyPalace];

    /// <summary>
    /// The sugar spots are laid on a ball of radius 1, then given the same scale and lift as the
    /// purple cap, so they lie on its surface. Alter the cap's radii and the spots need the same
    /// change.
    /// </summary>
    private static Shape PotionHut() => Group(
        Masonry.Yard(2.3f, 1.3f, Lavender.Lighter(0.5f)),
        Cylinder(0.48f, 0.75f, 0.08f).Paint(Masonry.Brick(Vanilla, 0.48f)),
        Ellipsoid(0.72f, 0.52f, 0.66f).Above(0, 0.1f).Paint(Purple).Up(0.7f),
        Decorating.Studs(16, 1, 0.42f, _ => Ellipsoid(0.15f, 0.15f, 0.04f)).Scale(0.72f, 0.52f, 0.66f).Up(0.7f)
            .Paint(Sugar),
        Ornaments.Pearls(0.66f, 0.05f, Lime).Scale(1, 1, 0.92f).Up(0.7f),
        Wares.Flask(Pink).Scale(0.2f).TurnZ(-12).Move(0.1f, 1.15f),
        Joinery.Door(Teal).Round(0.47f, 0, -10),
        Joinery.Porthole(0.09f, light: Lime).Round(0.48f, 0.36f, 40),
        Cauldron(Lime).Scale(0.22f).Move(0.8f, 0, 0.2f),
        Wares.Beaker(Blue).Scale(0.14f).Move(-0.68f, 0, 0.3f),
        Plants.Toadstool(Red).Scale(0.17f).Move(-0.92f, 0, 0.05f));

    /// <summary>
    /// Observatory doesn't know what it stands on: its -0.3 repeats the rotunda's, and its 0.77 is
    /// the rotunda's height of 0.75 and a little more.
    /// </summary>
    private static Shape WondersLab() => Group(
        Masonry.Yard(2.9f, 1.35f, Lavender.Lighter(0.5f)),
        Rotunda(0.52f, 0.75f, Mint).Move(-0.3f, 0),
        Observatory(0.5f, Purple).Move(-0.3f, 0.77f),
        Masonry.Hall(0.85f, 0.55f, 0.7f, Masonry.Brick(Lavender)).Move(0.55f, 0, -0.05f),
        Joinery.Porthole(0.1f, Materials.Gold, Lime).Row(2, 0.3f).Move(0.6f, 0.26f, 0.3f),
        Wares.Flask(Pink).Scale(0.29f).Move(0.65f, 0.56f, -0.05f),
        Wares.Beaker(Orange).Scale(0.22f).Move(-1.1f, 0, 0.12f),
        Wares.Crystals(Sky, Purple).Scale(0.2f).Move(1.18f, 0, 0.15f));

    /// <summary>
    /// The flask and beaker stand at 0.6, the height of the hall in Wings. The dome repeats the
    /// rotunda's 0.05 forward, or it would sit off centre.
    /// </summary>
    private static Shape ScienceLab() => Group(
        Masonry.Yard(3.3f, 1.4f, Sky.Lighter(0.5f)),
        Wings(2.5f, Lavender, WhippedCream),
        Rotunda(0.52f, 0.9f, Sugar).Forward(0.05f),
        Observatory(0.5f, Blue).Move(0, 0.92f, 0.05f),
        Wares.Flask(Pink).Scale(0.32f).Move(-0.92f, 0.6f, -0.05f),
        Wares.Beaker(Lime).Scale(0.32f).Move(0.92f, 0.6f, -0.05f),
        Coil(0.55f, Orange).Move(1.42f, 0, 0.05f),
        Wares.Crystals(Sky, Purple).Scale(0.22f).Move(-1.4f, 0, 0.2f),
        TestTubes().Move(0.8f, 0, 0.5f));

    private static Shape AtomPalace() => Group(
        Masonry.Yard(3.6f, 1.45f, Sky.Lighter(0.5f)),
        Wings(2.7f, Teal.Lighter(0.3f), WhippedCream),
        Rotunda(0.54f, 0.85f, Lavender).Forward(0.05f),
        Roofs.Dome(0.46f, HardCandy(Purple)).Scale(1, 0.55f, 1).Move(0, 0.87f, 0.05f),
        Atom().Scale(0.46f).Move(0, 1.45f, 0.05f),
        Wares.Beaker(Yellow).Scale(0.22f).Move(-0.8f, 0.6f, -0.05f),
        Coil(0.5f, Pink).Move(0.8f, 0.6f, -0.05f),
        FlaskTower(0.8f, Pink, Purple).Move(-1.42f, 0, 0.1f),
        FlaskTower(0.8f, Lime, Purple).Move(1.42f, 0, 0.1f),
        Wares.Crystals(Sky, Purple).Scale(0.17f).Move(-0.85f, 0, 0.52f),
        TestTubes().Move(0.85f, 0, 0.52f));

    /// <summary>
    /// The stars follow a flattened arc over the crystals, at 15, 65, 115 and 165 degrees. Star 0
    /// is at x 0.6 and height 1.53, star 1 at x 0.26 and height 1.81, and the other two match them
    /// on the left.
    /// </summary>
    private static Shape AlchemyPalace() => Group(
        Masonry.Yard(3.78f, 1.5f, Vanilla),
        Wings(3, Purple.Lighter(0.15f), Materials.Gold),
        Masonry.Drum(0.6f, 0.9f, Masonry.Brick(Sugar, 0.6f), Materials.Gold),
        Joinery.Gate(Purple).Scale(0.85f).Forward(0.58f),
        Joinery.Window(Materials.Gold).Round(0.6f, 0.3f, -48, 48),
        Joinery.Balcony(0.6f).Up(0.94f),
        Wares.Crystals(Pink, Sky, Purple, Mint).Scale(0.55f, 0.45f, 0.5f).Up(0.9f),
        Torus(0.56f, 0.018f).TurnX(8).TurnZ(12).Up(1.48f).Gilded(),
        Many(4, i => Prizes.Star().Scale(0.085f).Move(Polar(0.62f, 15 + 50 * i) * V(1, 0.7f), 0.2f).Up(1.42f)),
        Masonry.Tower(0.2f, 1.15f, Masonry.Twisted(Purple, 0.2f), Roofs.Onion(0.28f, Teal, Yellow))
            .Move(0.95f, 0, -0.12f).Mirror(),
        FlaskTower(0.85f, Pink, Teal).Move(-1.55f, 0, 0.1f),
        FlaskTower(0.85f, Blue, Teal).Move(1.55f, 0, 0.1f),
        Cauldron(Lime).Scale(0.16f).Move(0.72f, 0, 0.56f).Mirror(),
        Wares.Crystals(Sky, Pink).Scale(0.17f).Move(1.2f, 0, 0.52f).Mirror());

    /// <summary>
    /// One radius serves the drum, its bricks, the door and the portholes, so the fittings stay on
    /// the wall at any size. The portholes go 48 degrees to either side to leave the door clear.
    /// </summary>
    private static Shape Rotunda(float radius, float height, Colour wall) => Group(
        Masonry.Drum(radius, height, Masonry.Brick(wall, radius)),
        Joinery.Door(Purple).Scale(1.1f).Forward(radius),
        Joinery.Porthole(0.085f, Materials.Gold, Sky).Round(radius, 0.4f, -48, 48));

    /// <summary>
    /// The portholes' 0.3 is the front of the wall: half the depth of 0.7, less the 0.05 that the
    /// hall is set back. Their distance from the middle follows the width, 0.825 for a width of
    /// 2.5, to keep them out from behind the rotunda.
    /// </summary>
    private static Shape Wings(float width, Colour wall, Material icing) =>
        Masonry.Hall(width, 0.6f, 0.7f, Masonry.Brick(wall), icing).Forward(-0.05f)
        + Joinery.Porthole(0.095f, Materials.Gold, Lime).Row(2, 0.3f).Move(width * 0.33f, 0.28f, 0.3f).Mirror();

    /// <summary>
    /// The telescope is built upright from the centre of the dome, with collar and lens near its
    /// end, and tilted last as one piece. It is 0.3 longer than the radius, so that much shows
    /// outside the dome.
    /// </summary>
    private static Shape Observatory(float radius, Colour colour) =>
        Roofs.Dome(radius, HardCandy(colour).Sprinkles(0.13f, Yellow, Sugar))
        + (Cone(0.06f, 0.1f, radius + 0.3f, 0.01f).Paint(Masonry.Twisted(Red, 0.09f))
            + Cylinder(0.115f, 0.07f, 0.02f).Up(radius + 0.25f).Gilded()
            + Sphere(0.09f).Up(radius + 0.3f).Paint(Jelly(Sky))).TurnX(20).TurnZ(38).Up(0.05f);

    /// <summary>
    /// The flask is passed where other towers pass their roof, so Masonry.Tower sets it on top at
    /// any height.
    /// </summary>
    private static Shape FlaskTower(float height, Colour potion, Colour stripe) =>
        Masonry.Tower(0.22f, height, Masonry.Twisted(stripe, 0.22f), Wares.Flask(potion).Scale(0.27f));

    /// <summary>
    /// The pot is a ball cut at 0.55 above its middle and raised by 1.05, which puts its edge at
    /// 1.6, where the rim goes. The brew lies just above that, and four bubbles climb from it,
    /// shrinking from 0.27 to 0.15 and swaying from side to side.
    /// </summary>
    private static Shape Cauldron(Colour brew) => Group(
        (Sphere(1).Below(0.55f).Up(1.05f) + Torus(0.85f, 0.14f).Up(1.6f) + Sphere(0.2f).Up(0.18f).Ring(3, 0.6f))
            .Gilded(),
        (Ellipsoid(0.8f, 0.2f, 0.8f).Up(1.62f)
            + Many(4, i => Sphere(0.27f - 0.04f * i).Move(0.35f * Sin(i * 130 + 60), 1.85f + 0.33f * i)))
            .Paint(Jelly(brew) with { Glow = 0.4f }));

    /// <summary>
    /// The rings sit at fixed shares of the height, from 0.3 to 0.81, so a taller coil spreads them
    /// out. They narrow from 0.1 to 0.064 on the way up.
    /// </summary>
    private static Shape Coil(float height, Colour colour) => Group(
        Cone(0.15f, 0.09f, 0.1f, 0.02f).Gilded(),
        Cylinder(0.035f, height).Paint(Sugar),
        Many(4, i => Torus(0.1f - 0.012f * i, 0.03f).Up(height * (0.3f + 0.17f * i))).Paint(HardCandy(colour)),
        Sphere(0.11f).Up(height + 0.06f).Paint(Jelly(Sky) with { Glow = 0.5f }));

    /// <summary>
    /// Each tube is one capsule of coloured jelly; Stain repaints what is above 0.2 as pale glass,
    /// which makes that the level of the liquid. The two bars of the rack run along the front and
    /// back of the tubes.
    /// </summary>
    private static Shape TestTubes() =>
        Many(3, i => Capsule(V(0, 0.06f, 0), V(0, 0.28f, 0), 0.04f).Paint(Jelly(Ornaments.Bright(i)))
            .Stain(p => p.Y > 0.2f, HardCandy(Sky.Lighter(0.6f))).Move(0.11f * (i - 1), 0))
        + Box(0.4f, 0.03f, 0.13f, 0.01f).Row(2, 0, 0.14f).Up(0.085f).Paint(Chocolate);

    /// <summary>Sweets in orbit round a cluster of sweets, of radius 1.</summary>
    private static Shape Atom() =>
        Decorating.Studs(9, 0.2f, 1, i => Sphere(0.18f).Paint(HardCandy(i % 2 == 0 ? Red : Sugar)))
        + Many(3, i => (Torus(0.92f, 0.045f).Gilded()
            + Sphere(0.15f).Move(i == 1 ? -0.92f : 0.92f, 0).Paint(HardCandy(Ornaments.Bright(i + 2))))
            .TurnX(22).TurnZ(60 * i).TurnX(-20));
}
