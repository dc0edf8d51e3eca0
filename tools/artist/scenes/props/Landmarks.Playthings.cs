/*
 * Builds rides, vehicles and toys as shapes, each put together from simple solids and the parts of
 * other prop classes. A method usually makes a part around the origin, copies it by ring, row or
 * mirror, and only then lifts it to its place, so the order of the calls in a chain matters.
 * Heights are written out as plain numbers that depend on each other: a roof or flag sits at the
 * sum of the heights below it. The methods share no state and can be called in any order.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

// The landmarks that move or are played with: rides, vehicles and toys.
internal static partial class Landmarks
{
    /// <summary>
    /// Wheel and cars are built round a hub at the origin and lifted together by 1.65, the height
    /// at which the legs meet. The lowest car hangs 1.4 below the hub, so its floor is at 0.25,
    /// just clear of the base, which is 0.2 high. Changing the radius or the lift uses up that gap.
    /// </summary>
    public static Shape FerrisWheel(Colour colour)
    {
        var wheel = Hoop(1.1f, 0.055f).Paint(HardCandy(colour).Swirl(Sugar, 24, curl: 0)) + Hoop(0.6f, 0.035f).Gilded()
            + Capsule(V(0, 0, 0), V(0, 1.1f, 0), 0.028f).Rosette(8).Paint(Sugar)
            + Sweets.Peppermint(colour).Scale(0.26f).Forward(0.2f);
        // The cars sit at steps of 45 degrees, matching the eight spokes. They are moved and not
        // turned, which keeps them all upright round the rim.
        var cars = Many(8, i => (Cone(0.13f, 0.2f, 0.18f, 0.03f).Up(-0.3f).Paint(Ornaments.Bright(i))
            + Sweets.Dollop().Scale(0.17f).Up(-0.08f).Paint(Ornaments.Pastel(i))).Move(Polar(1.1f, 45 * i), 0.16f));
        // One leg leans from the base to the hub and Mirror adds the other. Both stand at z =
        // -0.14, behind the wheel, while the cars hang in front at 0.16.
        return (wheel + cars).Up(1.65f) + Masonry.Hall(1.6f, 0.2f, 0.8f, Wafer(0.16f))
            + Capsule(V(0.6f, 0.1f, -0.14f), V(0, 1.65f, -0.14f), 0.07f).Paint(CandyStripe).Mirror();
    }

    /// <summary>
    /// The sweets share the columns' radius of 0.84 and alternate between heights 0.5 and 0.66. As
    /// seven is odd, the first and the last are neighbours at the same height.
    /// </summary>
    public static Shape Carousel(Colour colour) => Group(
        Masonry.Drum(1, 0.22f, Icing(colour)),
        Cylinder(0.24f, 1.3f).Paint(Masonry.Twisted(Palette.Gold, 0.24f)),
        Masonry.Column(1.1f, colour).Up(0.2f).Ring(7, 0.84f),
        Many(7, i => Sweets.Wrapped(Ornaments.Bright(i)).Scale(0.27f).Move(0, 0.5f + 0.16f * (i % 2), 0.84f)
                    .TurnY(360f * i / 7)),
        Roofs.Tent(1.08f, 0.75f, colour).Up(1.3f),
        Ornaments.Flag(Yellow).Up(2.05f));

    /// <summary>
    /// The arch is pushed forward by 0.9, the radius of the wall, so that the cut opens the front.
    /// The tent rests on the wall at 0.75 and the flag on the tent at 0.75 + 0.9 = 1.65.
    /// </summary>
    public static Shape BigTop(Colour colour) => Group(
        Cylinder(0.9f, 0.75f).Paint(Icing(Cream).Spiral(colour, 10))
            .Cut(Joinery.Arch(0.5f, 0.6f, 0.6f).Forward(0.9f).Paint(Berry)),
        Roofs.Tent(1.05f, 0.9f, colour).Up(0.75f),
        Ornaments.Flag(Yellow).Up(1.65f));

    /// <summary>A slide that winds round a tower.</summary>
    public static Shape HelterSkelter(Colour colour) =>
        Cone(0.52f, 0.34f, 2.1f).Paint(Masonry.Twisted(colour, 0.4f)) + Roofs.Onion(0.42f, Yellow, colour).Up(2.1f)
        + Tube(
            t => V(Sin(1000 * t), 0, Cos(1000 * t)) * (0.72f - 0.28f * t) + V(0, 0.12f + 1.8f * t, 0), _ => 0.13f, 70)
            .Paint(HardCandy(Teal).Fade(Yellow, 0, 2));

    /// <summary>
    /// The gumballs are centred on the surface of the globe, so each stands half out of it. Both
    /// are lifted by the same 1.55 and have to move together.
    /// </summary>
    public static Shape GumballMachine(Colour colour) => Group(
        Cone(0.68f, 0.48f, 0.9f, 0.08f).Paint(HardCandy(colour)),
        (Torus(0.5f, 0.08f).Up(0.9f) + Disc(0.2f, 0.12f, 0.04f).Move(0, 0.48f, 0.58f) + Sphere(0.11f).Up(2.45f))
            .Gilded(),
        Sphere(0.6f).Paint(Sky).Up(1.55f),
        Decorating.Studs(56, 0.6f, 1, i => Sphere(0.17f).Paint(HardCandy(Ornaments.Bright(i)))).Up(1.55f),
        Ellipsoid(0.45f, 0.2f, 0.45f).Up(2.22f).Paint(HardCandy(colour)));

    /// <summary>A wafer boat under a striped sail.</summary>
    public static Shape Boat(Colour sail) => Group(
        Ellipsoid(1, 0.55f, 0.48f).Below(0, 0.08f).Up(0.36f).Paint(Wafer(0.22f)),
        Torus(0.46f, 0.06f).Scale(2.1f, 1, 1).Up(0.36f).Paint(Sugar),
        Cylinder(0.04f, 1.8f).Paint(Chocolate),
        Outline.Polygon(0.08f, V(0.06f, 0.55f), V(0.9f, 0.55f), V(0.06f, 1.75f)).Inflate(0.2f)
            .Paint(Icing(Sugar).Stripes(sail, V(0, 1, 0), 0.32f)),
        Outline.Polygon(0.08f, V(-0.08f, 0.55f), V(-0.7f, 0.55f), V(-0.08f, 1.45f)).Inflate(0.14f).Paint(sail),
        Ornaments.Flag(Yellow).Up(1.72f));

    /// <summary>An engine heading right, with a wagon of sweets.</summary>
    public static Shape Train(Colour colour)
    {
        // One pair of wheels, with height and depth already set, so the offsets below need only an
        // x: three pairs under the engine and two under the wagon.
        var wheels = Sweets.Peppermint(Red).Scale(0.22f).Move(0, 0.22f, 0.34f).MirrorZ();
        return Group(
            Cylinder(0.3f, 1, 0.1f).TurnZ(-90).Move(0.3f, 0.6f)
                .Paint(HardCandy(colour).Stripes(Palette.Gold, V(1, 0, 0), 0.3f, 0.18f)),
            Masonry.Hall(0.6f, 0.9f, 0.62f, HardCandy(Yellow), Icing(colour)).Move(0.15f, 0.25f),
            Joinery.Window().Move(0.15f, 0.6f, 0.31f),
            Cone(0.08f, 0.19f, 0.42f, 0.04f).Move(1.05f, 0.82f).Gilded(),
            Ornaments.Smoke(Sugar).Scale(1.3f).Flip().Move(1.05f, 1.25f),
            Wares.Heap(Ornaments.Bright).Scale(0.48f).Move(-0.8f, 0.25f),
            wheels.At(V(1.05f, 0, 0), V(0.6f, 0, 0), V(0.12f, 0, 0), V(-0.55f, 0, 0), V(-1.05f, 0, 0)));
    }

    public static Shape Die(Colour colour)
    {
        // The face lies at 0.5, so a ball of radius 0.105 centred at 0.54 bites 0.065 deep.
        var pip = Sphere(0.105f).Forward(0.54f).Paint(Sugar);
        var three = pip.Row(3, 0.25f, 0.25f);
        // Two rows of two make the four in front. The diagonal of three plus the two other corners
        // make a five, which the turn by -90 carries from the front to the top. Three alone goes
        // to the sides.
        var pips = pip.Row(2, 0.46f).Row(2, 0, 0.46f) + (three + pip.Row(2, 0.5f, -0.5f)).TurnX(-90)
            + three.TurnY(90).Mirror();
        // The pips are placed round a centred cube, so the cut has to come before the lift.
        return Box(1, 1, 1, 0.16f).Paint(HardCandy(colour)).Cut(pips, 0.02f).Up(0.5f);
    }

    /// <summary>
    /// The profile is given as pairs of radius and height. The head reaches down to 0.98, into the
    /// neck that ends at 1.05, and the gilded collar at 1 covers the joint.
    /// </summary>
    public static Shape Pawn(Colour colour) =>
        (Lathe(0.14f, V(0.55f, 0), V(0.55f, 0.22f), V(0.26f, 0.45f), V(0.16f, 1.05f)) + Sphere(0.34f).Up(1.32f))
            .Paint(HardCandy(colour))
        + Torus(0.21f, 0.07f).Up(1).Gilded();

    /// <summary>
    /// The hull spans 0.1 to 2.6, and the fins reach down to 0 to carry it. The second ramp has its
    /// limits reversed to fall with height, so the tint covers nose and tail and leaves 0.75 to
    /// 1.95 plain.
    /// </summary>
    public static Shape Rocket(Colour colour) => Group(
        Ellipsoid(0.5f, 1.25f, 0.5f).Up(1.35f)
            .Paint(HardCandy(Sugar).Tint(colour, p => Ramp(1.95f, 2, p.Y) + Ramp(0.75f, 0.7f, p.Y))),
        Outline.Polygon(0.12f, V(0.3f, 1.1f), V(0.85f, 0.55f), V(0.85f, 0), V(0.3f, 0.45f)).Inflate(0.16f).Ring(4)
            .TurnY(25).Paint(HardCandy(Yellow)),
        Joinery.Porthole(0.2f, light: Sky).Move(0, 1.45f, 0.48f));

    /// <summary>An upturned dipper in a pot that runs over.</summary>
    public static Shape HoneyPot() =>
        (Ellipsoid(0.85f, 0.72f, 0.85f).Up(0.62f).Above(0) + Cylinder(0.6f, 1.4f, 0.12f))
            .Paint(Icing(0xFFF0D0).Stripes(Orange, V(0, 1, 0), 0.4f, 0.3f)).IcedRound(1.1f, Jelly(0xFFA818), 11)
        + (Cylinder(0.06f, 1) + Torus(0.14f, 0.07f).Row(3, 0, 0.13f).Up(0.95f)).TurnZ(-25).Up(1.2f)
            .Paint(Palette.Biscuit);
}
