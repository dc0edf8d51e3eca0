/*
 * Builds the machines of a factory, and the factory itself, as shapes joined from painted solids.
 * The small parts, such as the dial, the hand wheel and the gear, are made round the origin at a
 * radius of 1, and the bigger machines scale them down before moving them into place. Machines
 * that hold or carry something take it as a finished shape and pass it through Fitted, so the
 * caller need not match its size. The depositor is built over a conveyor, and the whole works
 * reuses the gear, the silo and the smokestack. Nothing is kept between calls.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Palette;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>
/// The plant of a sweet factory. All of it stands on y = 0 and faces the viewer, unless it says otherwise.
/// </summary>
internal static class Machinery
{
    /// <summary>An open kettle on legs, boiling over, with a paddle in it.</summary>
    public static Shape Vat(Colour enamel, Colour syrup) => Group(
        Ellipsoid(1, 0.85f, 1).Below(0.3f).Up(0.95f).Paint(HardCandy(enamel)).IcedRound(1.2f, HardCandy(syrup), 13),
        (Torus(0.97f, 0.09f).Up(1.3f) + Cone(0.14f, 0.2f, 0.5f, 0.05f).Ring(4, 0.62f).TurnY(45)).Gilded(),
        Hoop(0.2f, 0.055f).Move(1.08f, 0.95f).Mirror().Gilded(),
        Many(6, i => Sphere(0.1f + 0.1f * Hash(i)).Move(0, 1.33f, 0.25f + 0.07f * i).TurnY(i * 137))
            .Paint(HardCandy(syrup.Lighter(0.2f))),
        Capsule(V(0.1f, 1.2f, 0), V(0.55f, 2.1f, -0.3f), 0.07f).Paint(CandyStripe),
        Gauge().Scale(0.22f).TurnX(20).Move(0, 0.62f, 0.93f));

    /// <summary>A riveted tank with a window on its contents.</summary>
    public static Shape Boiler(Colour enamel, Colour syrup) => Group(
        Cylinder(0.7f, 1.9f, 0.42f).Up(0.15f).Paint(HardCandy(enamel)),
        (Torus(0.7f, 0.06f) + Sphere(0.045f).Up(0.12f).Ring(16, 0.7f)).Row(2, 0, 0.95f).Up(1.02f).Gilded(),
        Cone(0.75f, 0.6f, 0.3f, 0.05f).Paint(Materials.Steel),
        Hoop(0.32f, 0.06f).Gilded().Move(0, 1.08f, 0.68f),
        Ellipsoid(0.32f, 0.32f, 0.12f).Paint(Lamp(syrup).Swirl(syrup.Lighter(0.5f), 3, 500)).Move(0, 1.08f, 0.68f),
        Tube(0.11f, V(0.5f, 1.7f, 0), V(0.95f, 1.6f, 0), V(1.02f, 1.1f, 0), V(1.02f, 0, 0)).Paint(CandyStripe),
        Valve().Scale(0.22f).Move(1.02f, 0.7f, 0.16f),
        Cone(0.12f, 0.2f, 0.36f, 0.04f).Up(2).Gilded(),
        Gauge().Scale(0.2f).Move(-0.42f, 2.1f, 0.25f),
        Ornaments.Smoke(Sugar).Up(2.36f));

    /// <summary>A tall sight glass of syrup between two caps.</summary>
    public static Shape Silo(Colour syrup) => Group(
        Cylinder(0.45f, 1.6f).Paint(Jelly(syrup).Sprinkles(0.22f, syrup.Lighter(0.6f)) with { Glow = 0.3f }),
        Cylinder(0.45f, 0.5f).Up(1.6f).Paint(Jelly(0xE0F4FF)),
        (Cylinder(0.56f, 0.36f, 0.08f) + Cylinder(0.04f, 2.1f).Ring(4, 0.47f).TurnY(45)).Gilded(),
        Roofs.Dome(0.53f, HardCandy(syrup)).Up(2.05f),
        Sphere(0.11f).Up(2.63f).Gilded(),
        Valve().Scale(0.17f).Move(0, 0.22f, 0.6f));

    /// <summary>A belt from left to right that carries the wares in turn, one to a unit of its length.</summary>
    public static Shape Conveyor(int length, Colour frame, params Shape[] wares) => Group(
        Box(length, 0.34f, 0.9f, 0.17f).Up(0.55f).Paint(Icing(0x4A2C5E).Stripes(0x684480, V(1, 0, 0), 0.2f)),
        Box(length + 0.1f, 0.28f, 0.1f, 0.05f).Move(0, 0.5f, 0.47f).Paint(HardCandy(frame)),
        Sweets.Peppermint(frame).Scale(0.15f).Row(length * 2, 0.5f).Move(0, 0.5f, 0.54f),
        Cone(0.16f, 0.08f, 0.45f, 0.03f).Forward(0.32f).MirrorZ().Row(length / 2 + 1, 1.7f).Gilded(),
        Many(length, i => Fitted(wares[i % wares.Length], 0.7f).Move(i + 0.5f - length / 2f, 0.72f)));

    /// <summary>A belt that runs under a hopper, which drops filling on what passes.</summary>
    public static Shape Depositor(Colour enamel, Colour filling, params Shape[] wares) => Group(
        Conveyor(3, enamel, wares),
        Block(1.2f, 2.3f, 0.35f, 0.12f).Forward(-0.62f).Paint(HardCandy(enamel)),
        Block(1.3f, 0.55f, 1.2f, 0.16f).Move(0, 1.9f, -0.15f).Paint(HardCandy(enamel)),
        Ornaments.Buttons(4, 0.24f, 0.08f).Move(0, 2.17f, 0.46f),
        (Cone(0.07f, 0.26f, 0.32f).Up(1.6f) + Cone(0.22f, 0.62f, 0.6f, 0.05f).Up(2.4f)).Gilded(),
        Sweets.Whip().Scale(0.56f).Up(2.9f).Paint(Icing(filling)));

    /// <summary>
    /// Melt fuses foot, column and head into one casting, while the bowl stays a separate part over
    /// the foot at x = 0.3. The bowl is cut at 0.1 above its centre before it is lifted by 0.75,
    /// which puts its edge at 0.85, where the rim sits. The shaft runs from 0.8 to 1.5 and so ends
    /// inside the head. Bowl, batter and the ring round the head share x = 0.3 and have to move
    /// together.
    /// </summary>
    public static Shape Mixer(Colour enamel, Colour batter) => Group(
        Melt(
            0.2f, Block(1.7f, 0.22f, 1.1f, 0.1f), Capsule(V(-0.62f, 0.2f, 0), V(-0.62f, 1.5f, 0), 0.24f),
            Capsule(V(-0.55f, 1.7f, 0), V(0.45f, 1.7f, 0), 0.38f, 0.33f))
            .Paint(HardCandy(enamel)),
        (Sphere(0.6f).Below(0.1f).Up(0.75f) + Torus(0.6f, 0.045f).Up(0.85f) + Cylinder(0.06f, 0.7f).Up(0.8f))
            .Move(0.3f, 0).Paint(Materials.Steel),
        Sweets.Whip().Scale(0.55f, 0.36f, 0.55f).Move(0.3f, 0.8f).Paint(Icing(batter)),
        Hoop(0.35f, 0.04f).TurnY(90).Move(0.3f, 1.7f).Gilded(),
        Gauge().Scale(0.19f).Move(-0.45f, 1.7f, 0.38f));

    /// <summary>
    /// The front wall lies at z = 0.55, half the depth of the hall. The glowing mouth is set on it
    /// and the gilded frame a little further out, at 0.58, so that it is not hidden. The shelf is
    /// 0.08 thick from 0.15 up, which puts the buns at 0.23, and at 0.26 wide with a step of 0.3
    /// they do not touch. Dome and chimney rest on the hall's top at 1.15.
    /// </summary>
    public static Shape Oven(Colour brick) => Group(
        Masonry.Hall(1.7f, 1.15f, 1.1f, Masonry.Brick(brick)),
        Roofs.Dome(0.58f, Metal(0xF08A4A)).Up(1.15f),
        Joinery.Arch(0.9f, 0.72f, 0.06f).Move(0, 0.2f, 0.55f).Paint(Lamp(0xFFE25A).Fade(0xF0501A, 0.25f, 0.9f)),
        Joinery.Archway(0.95f, 0.75f, 0.07f).Move(0, 0.2f, 0.58f).Gilded(),
        Block(1.1f, 0.08f, 0.45f, 0.03f).Move(0, 0.15f, 0.72f).Paint(Materials.Steel),
        Fitted(Wares.Bun(Pink), 0.26f).Row(3, 0.3f).Move(0, 0.23f, 0.76f),
        Roofs.Chimney(0.5f).Scale(1.3f).Move(0.6f, 1.15f));

    /// <summary>Three meshed gears on a stand.</summary>
    public static Shape Gearworks(Colour first, Colour second) => Group(
        Block(1.7f, 0.3f, 0.7f, 0.1f).Paint(HardCandy(second)),
        Block(0.3f, 1.7f, 0.2f, 0.05f).Forward(-0.25f).Paint(Materials.Steel),
        Cog(first).Scale(0.68f).Move(-0.25f, 0.9f),
        Cog(Palette.Gold).Scale(0.45f).TurnZ(12).Move(0.72f, 0.62f, 0.05f),
        Cog(second).Scale(0.5f).TurnZ(20).Move(0.3f, 1.82f));

    /// <summary>Of radius 1 and centred, with a peppermint for a hub.</summary>
    public static Shape Cog(Colour colour) =>
        (Disc(0.8f, 0.3f, 0.06f) + Box(0.3f, 0.36f, 0.3f, 0.07f).Rosette(10, 0.82f) + Hoop(0.62f, 0.07f).Forward(0.13f))
            .Paint(HardCandy(colour))
        + Sweets.Peppermint(colour).Scale(0.4f).Forward(0.16f);

    /// <summary>A smiling tin baker who holds up his latest work.</summary>
    public static Shape Robot(Colour enamel, Shape held)
    {
        // One upright capsule is mirrored into two eyes. The mouth is a ring of which only the
        // part below -0.03 is kept, which leaves a smile. Both sit at about z = 0.42, the front of
        // the dark face plate, and further back they would sink into it.
        var eyes = Capsule(V(0.2f, 1.92f, 0.4f), V(0.2f, 2.02f, 0.4f), 0.075f).Mirror()
            + Hoop(0.14f, 0.03f).Below(-0.03f).Move(0, 1.86f, 0.42f);
        // Shared by both legs and both arms, so that they match.
        var hose = Materials.Steel.Stripes(0x7884A8, V(1, 0.4f, 0), 0.1f, 0.25f);
        // The parts stack by height: legs up to 0.5, body to 1.4, head from 1.5 to 2.3, with a
        // neck from 1.3 to 1.6 that bridges the gap. The raised arm ends at (1.02, 1.4, 0.2), and
        // the hand at 1.42 and the held ware at 1.55 follow from that point, so all three change
        // together. The other arm hangs down and is written out separately, as a mirror would
        // raise both.
        return Group(
            (Block(1, 0.9f, 0.75f, 0.26f).Up(0.5f) + Block(1.15f, 0.8f, 0.8f, 0.3f).Up(1.5f)).Paint(HardCandy(enamel)),
            Box(0.86f, 0.52f, 0.2f, 0.1f).Move(0, 1.9f, 0.32f).Paint(HardCandy(0x2A1850)),
            eyes.Paint(Lamp(0x6CF5FF)),
            (Sphere(0.16f).Move(0.58f, 1.9f).Mirror() + Cylinder(0.2f, 0.3f).Up(1.3f) + Cylinder(0.03f, 0.3f).Up(2.28f))
                .Gilded(),
            Sphere(0.12f).Up(2.62f).Paint(Lamp(Red)),
            Prizes.Heart().Scale(0.2f).Move(0, 0.98f, 0.38f),
            Cylinder(0.11f, 0.5f).Paint(hose).Move(0.27f, 0).Mirror(),
            Block(0.4f, 0.24f, 0.6f, 0.12f).Paint(HardCandy(enamel)).Move(0.27f, 0, 0.08f).Mirror(),
            Tube(0.09f, V(0.45f, 1.15f, 0), V(0.85f, 1.05f, 0.1f), V(1.02f, 1.4f, 0.2f)).Paint(hose),
            Tube(0.09f, V(-0.45f, 1.15f, 0), V(-0.78f, 1, 0), V(-0.85f, 0.65f, 0.15f)).Paint(hose),
            Sphere(0.16f).At(V(1.02f, 1.42f, 0.2f), V(-0.85f, 0.6f, 0.15f)).Paint(Sugar),
            Fitted(held, 0.65f).Move(1.02f, 1.55f, 0.2f));
    }

    /// <summary>A jointed arm that reaches to the right with something in its claw.</summary>
    public static Shape Crane(Colour enamel, Shape held)
    {
        // Shoulder, elbow and wrist, in that order. Both arm segments and the three peppermint
        // joints are drawn from this list, so moving a point here bends the arm without opening a
        // gap.
        Vector3[] joints = [V(-0.5f, 0.5f, 0), V(-0.75f, 1.7f, 0), V(0.55f, 2.3f, 0)];
        // The segments taper from 0.2 to 0.16 and on to 0.12, so they are equally thick where they
        // meet at the elbow. The claw does not read the list: its x of 0.55 repeats the wrist's,
        // and its stem reaches up to 2.25, into the wrist at 2.3. A new wrist position therefore
        // has to be copied to the claw and the load. The ring is cut off below, which leaves it
        // open round the ware.
        return Group(
            Cone(0.6f, 0.4f, 0.45f, 0.08f).Move(-0.5f, 0).Paint(HardCandy(Yellow).Spiral(Berry, 7, twist: 90)),
            (Capsule(joints[0], joints[1], 0.2f, 0.16f) + Capsule(joints[1], joints[2], 0.16f, 0.12f))
                .Paint(HardCandy(enamel)),
            Sweets.Peppermint(enamel).Scale(0.25f, 0.25f, 0.7f).At(joints),
            (Cylinder(0.06f, 0.4f).Up(0.35f) + Hoop(0.38f, 0.06f).Above(-0.12f)).Move(0.55f, 1.5f).Gilded(),
            Fitted(held, 0.6f).Move(0.55f, 1.1f));
    }

    /// <summary>A whole factory, with a saw-toothed roof and striped chimneys.</summary>
    public static Shape Works(Colour walls, Colour roof) => Group(
        Masonry.Hall(2.4f, 0.95f, 1.2f, Masonry.Brick(walls)),
        Masonry.House(0.62f, 0.25f, 1, Icing(Cream), roof).Row(3, 0.78f).Up(0.95f),
        Many(3, i => Smokestack(2.5f - 0.3f * i, roof).Move(0.62f * i - 0.7f, 0, -0.7f)),
        Joinery.Gate(roof).Forward(0.62f),
        Joinery.Window().Scale(1.3f).Row(2, 0.36f).Move(0.78f, 0.3f, 0.6f).Mirror(),
        Cog(Palette.Gold).Scale(0.25f).Move(0, 1.15f, 0.62f),
        Silo(roof).Scale(0.62f).Move(1.5f, 0, 0.2f));

    /// <summary>A lamp on a long flex, with its bulb on the origin.</summary>
    public static Shape Pendant(Colour shade) => Group(
        Sphere(0.27f).Paint(Lamp(0xFFF2B8)),
        Sphere(0.55f).Above(0, 0.05f).Pleat(12, 0.015f).Paint(HardCandy(shade)),
        (Torus(0.54f, 0.045f) + Sphere(0.12f).Up(0.58f) + Cylinder(0.035f, 3)).Gilded());

    /// <summary>A hand wheel of radius 1, centred.</summary>
    public static Shape Valve() =>
        (Hoop(0.85f, 0.18f) + Capsule(V(0, 0, 0), V(0, 0.85f, 0), 0.12f).Rosette(5)).Paint(HardCandy(Red))
        + Sphere(0.3f).Gilded();

    /// <summary>A dial of radius 1, centred.</summary>
    public static Shape Gauge() =>
        Hoop(0.9f, 0.16f).Gilded()
        + Disc(0.9f, 0.16f).Paint(Lamp(Cream).Tint(Green, p => p.Y > 0 && p.Length() is > 0.5f and < 0.68f ? 1 : 0))
        + Capsule(V(0, 0, 0.12f), V(0.38f, 0.45f, 0.12f), 0.14f, 0.05f).Paint(Red);

    /// <summary>
    /// The twist is given a radius of 0.17, halfway between the foot at 0.2 and the top at 0.14.
    /// Rim and smoke are raised by the height, so they stay on top for each of the three stacks in
    /// Works, which are 2.5, 2.2 and 1.9 high.
    /// </summary>
    private static Shape Smokestack(float height, Colour stripe) =>
        Cone(0.2f, 0.14f, height).Paint(Masonry.Twisted(stripe, 0.17f))
        + (Torus(0.16f, 0.06f).Gilded() + Ornaments.Smoke(Sugar).Scale(1.2f)).Up(height);

    /// <summary>
    /// Scales a ware by the larger of its width and 0.85 of its height; depth is not looked at. At
    /// size 0.7, a ware 2 wide and 1 high shrinks to 0.7 by 0.35, while one 1 wide and 2 high ends
    /// about 0.41 by 0.82. Height may thus exceed the size by some 18%, but width cannot, which
    /// keeps neighbours apart on the belt, where the slots are 1 wide. Grounding comes before
    /// scaling, so the foot stays at 0 and callers can move it straight to the surface it stands
    /// on.
    /// </summary>
    private static Shape Fitted(Shape ware, float size) =>
        ware.Grounded().Scale(size / MathF.Max(ware.Bounds.Size.X, ware.Bounds.Size.Y * 0.85f));
}
