/*
 * Builds the packager, press, robot dock, terminal and pipe switch, each as a group of painted
 * parts that starts with the same base. The methods are independent of each other and take no
 * settings. Heights are chosen against the base, whose top is at y = -0.7, and fronts against the
 * boxes they sit on, so moving one part usually means moving those that rest on it.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The factory fittings that a match sets off and nothing breaks. All stand on a striped base.</summary>
internal static class Devices
{
    /// <summary>
    /// Boxes are centred on the origin, so this one spans y = -1 to -0.7. Parts that reach a little
    /// below -0.7 are sunk into it and show no gap.
    /// </summary>
    private static Shape Base =>
        Box(1.94f, 0.3f, 1.2f, 0.1f).Up(-0.85f).Paint(Icing(Palette.Yellow).Stripes(0x4A2860, V(1, -1, 0), 0.32f));

    public static Shape Packager()
    {
        // The frame would run down to y = -1.62; cutting it at -0.8 leaves an open arch whose feet
        // end inside the base.
        var gantry = Outline.Rectangle(1.56f, 2.4f, 0.36f).Stroke(0.3f).Extrude(0.6f, 0.12f).Up(-0.42f).Above(-0.8f);
        // The roller tops come to y = -0.54, and the gift, scaled by 0.52, has its underside at
        // about -0.53, so it seems to rest on them.
        var rollers = Disc(0.1f, 1.1f, 0.04f).Row(6, 0.24f).Up(-0.64f);
        return Group(
            Base,
            gantry.Paint(HardCandy(Palette.Orange)),
            Box(1.4f, 1.5f, 0.1f).Forward(-0.25f).Paint(Matt(0x7A3C78)),
            rollers.Paint(Steel),
            Prizes.Gift(Palette.Teal, Palette.Pink).Scale(0.52f).TurnY(-20).Move(0, -0.04f, 0.3f),
            Sphere(0.085f).Row(3, 0.3f).Move(0, 0.8f, 0.28f).Paint(Lamp(Palette.Lime)));
    }

    /// <summary>
    /// The columns run from y = -0.75 to 0.65, so both ends are buried, in the base and in the red
    /// head. The gold plate ends at -0.01 and the sweet's top is at -0.07, which leaves a narrow
    /// gap between them.
    /// </summary>
    public static Shape Press() => Group(
        Base,
        Cylinder(0.11f, 1.4f).Up(-0.75f).Row(2, 1.46f).Paint(Steel),
        Box(1.9f, 0.42f, 0.8f, 0.16f).Up(0.72f).Paint(HardCandy(Palette.Red)),
        Prizes.Star().Scale(0.17f).Move(0, 0.72f, 0.42f),
        Torus(0.17f, 0.06f).Row(3, 0, 0.11f).Up(0.4f).Paint(Steel),
        Box(1.14f, 0.26f, 0.8f, 0.08f).Up(0.12f).Paint(Gold),
        Ellipsoid(0.52f, 0.33f, 0.42f).Paint(Jelly(Palette.Blue).Stripes(Palette.Sugar, Vector3.UnitX, 0.26f, 0.4f))
            .Move(0, -0.4f, 0.2f));

    public static Shape RobotDock()
    {
        var glow = Lamp(0x60F8FF);
        // Keeping only the part of the ring below -0.05 leaves the curve of a smile; the cut has
        // to come before the move, as it is measured from the ring's own centre.
        var smile = Hoop(0.16f, 0.035f).Below(-0.05f).Move(0, 0.16f, 0.5f);
        var arm = Tube(0.08f, V(0.4f, -0.36f, 0), V(0.7f, -0.42f, 0.1f), V(0.82f, -0.2f, 0.2f)).Paint(Steel)
            + Sphere(0.14f).Move(0.83f, -0.14f, 0.2f).Paint(HardCandy(Palette.Pink));
        return Group(
            Base,
            Box(0.9f, 0.6f, 0.7f, 0.22f).Up(-0.46f).Paint(HardCandy(Palette.Teal)),
            Prizes.Heart().Scale(0.16f).Move(0, -0.46f, 0.37f),
            Box(1.36f, 0.94f, 0.9f, 0.34f).Up(0.22f).Paint(HardCandy(0xE8FAFF)),
            Outline.Rectangle(1.06f, 0.64f, 0.26f).Extrude(0.3f, 0.08f).Move(0, 0.22f, 0.35f)
                .Paint(HardCandy(0x2C2468)),
            (Ellipsoid(0.1f, 0.14f, 0.05f).Row(2, 0.52f).Move(0, 0.28f, 0.5f) + smile).Paint(glow),
            Ellipsoid(0.13f, 0.22f, 0.22f).Row(2, 1.44f).Up(0.22f).Paint(HardCandy(Palette.Pink)),
            Cylinder(0.04f, 0.25f).Up(0.65f).Paint(Steel),
            Sphere(0.12f).Up(0.92f).Paint(Jelly(Palette.Red)),
            arm.Mirror());
    }

    public static Shape Terminal()
    {
        // Used both as a stroke for the steel frame and filled for the lit panel, so the two keep
        // the same size.
        var screen = Outline.Rectangle(1.16f, 1.06f, 0.2f);
        var bolt = Outline.Polygon(0.03f,
            V(0.2f, 0.48f), V(-0.32f, -0.08f), V(-0.04f, -0.08f), V(-0.18f, -0.48f), V(0.32f, 0.12f), V(0.05f, 0.12f));
        var pole = Torus(0.12f, 0.055f).Row(2, 0, 0.11f).Paint(Gold) + Sphere(0.14f).Up(0.2f).Paint(Lamp(0x70F0FF));
        return Group(
            Base,
            Box(1.64f, 1.42f, 0.9f, 0.22f).Up(-0.06f).Paint(HardCandy(0x5C68F0)),
            screen.Stroke(0.1f).Extrude(0.2f, 0.05f).Move(0, -0.05f, 0.46f).Paint(Steel),
            screen.Extrude(0.1f).Move(0, -0.05f, 0.44f)
                .Paint(Lamp(0x1C1850).Tint(0x2890D0, p => Ramp(0.6f, 0, Hypot(p.X, p.Y)))),
            bolt.Extrude(0.14f, 0.05f).Move(0, -0.05f, 0.52f).Paint(Lamp(0xFFE830)),
            pole.Row(2, 0.96f).Up(0.7f));
    }

    public static Shape PipeSwitch()
    {
        // A cylinder stands on y = 0, so the long pipe is first lowered by half its length and
        // then laid on its side, which centres it. The short one hangs from the centre, and the
        // sphere covers the joint.
        var pipes = Cylinder(0.3f, 1.8f).Up(-0.9f).TurnZ(90) + Cylinder(0.26f, 0.9f).Up(-0.9f) + Sphere(0.46f);
        var flange = Cylinder(0.42f, 0.18f, 0.06f).Up(0.78f).TurnZ(90).Mirror();
        var wheel = Hoop(0.48f, 0.1f) + Capsule(V(0, 0, 0), V(0, 0.45f, 0), 0.06f).Rosette(5);
        // Only the right-hand head is drawn; mirroring it below adds the left one, for an arrow
        // that points both ways.
        var arrow = Outline.Polygon(0.05f, V(0.22f, 0.2f), V(0.56f, 0), V(0.22f, -0.2f))
            + Outline.Rectangle(0.6f, 0.15f);
        return Group(
            Base,
            (pipes.Paint(HardCandy(Palette.Mint) with { Glow = 0.25f }) + flange.Paint(Gold)).Up(-0.08f),
            wheel.Paint(HardCandy(Palette.Red)).Move(0, 0.02f, 0.55f),
            Sphere(0.17f).Move(0, 0.02f, 0.6f).Paint(Gold),
            arrow.Mirror().Extrude(0.16f, 0.06f).Move(0, 0.8f, 0.3f).Paint(HardCandy(Palette.Yellow)));
    }
}
