/*
 * Builds four machines that share one way of wearing out. Each public method makes a body, a face
 * and a top, and hands them with the wear to Assemble, which adds the base, the lamp and the
 * damage. The top is modelled from its own y = 0 and is tilted and lifted into place there, while
 * body and face are given in their final position. Wear must be from 0 to 4, as it indexes the
 * lamp colours.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>The machines that make walls, each at a stage of wear from 0, whole, to 4, nearly broken.</summary>
internal static class Machines
{
    private const int NearlyBroken = 4;

    /// <summary>
    /// One colour for each stage, indexed by wear, so another stage needs another entry here.
    /// </summary>
    private static readonly Colour[] LampByWear = [0x50F040, 0xB8F030, 0xFFE020, 0xFF8C10, 0xFF2030];

    public static Shape ChocolateMachine(int wear)
    {
        var churn = Ellipsoid(0.42f, 0.42f, 0.18f).Paint(HardCandy(0x6A3014).Swirl(0xB46C38, 3, 330, 0.4f));
        var funnel = Cone(0.22f, 0.52f, 0.4f, 0.05f).Paint(Gold) + Torus(0.5f, 0.06f).Up(0.38f).Paint(Gold);
        var bar = Blockers.ChocolateBar().Scale(0.28f).TurnZ(18).Move(0, 0.46f, 0.1f);
        var pipe = Tube(0.1f, V(0.7f, -0.4f, 0), V(0.94f, -0.32f, 0), V(0.96f, 0.1f, 0), V(0.7f, 0.2f, 0)).Paint(Gold);
        return Assemble(
            wear,
            body: Cabinet(0xB070FF),
            face: Porthole(churn) + pipe.Mirror(),
            top: funnel + bar + Ellipsoid(0.48f, 0.1f, 0.48f).Up(0.42f).Paint(DarkChocolate));
    }

    public static Shape CaramelMixer(int wear)
    {
        // The profile goes on up to y = 0.9 and is cut at 0.14 to make the open rim; the scaling
        // then flattens the pot from front to back.
        var pot = Lathe(0.45f, V(0.6f, -0.9f), V(1, -0.5f), V(0.84f, 0.3f), V(0.8f, 0.9f)).Below(0.14f, 0.1f)
            .Scale(1, 1, 0.7f);
        // The coat covers the pot above y = 0, and its drips end roughly 0.18 to 0.4 below that.
        // The twisted, pleated mound blended into it makes the surface look stirred.
        var caramel = Confections.Pour(pot, 0, 0.36f, 9, thickness: 0.08f)
            .Blend(Ellipsoid(0.7f, 0.2f, 0.5f).Pleat(5, 0.03f, twist: 400).Up(0.16f), 0.1f)
            .Paint(Jelly(0xFFA018) with { Glow = 0.25f, Wetness = 1 });
        // The needle turns by 32 degrees for each stage: 60 when whole, -4 at wear 2 and -68 at
        // wear 4.
        var dial = Hoop(0.22f, 0.06f).Paint(Gold) + Disc(0.22f, 0.06f).Paint(Palette.Sugar)
            + Capsule(V(0, 0, 0.04f), V(0, 0.16f, 0.04f), 0.04f, 0.02f).TurnZ(60 - 32 * wear).Paint(Palette.Red);
        var whisk = Hoop(0.26f, 0.036f).Ring(3).TurnY(15).Up(0.08f) + Cylinder(0.08f, 0.2f).Up(0.28f);
        var motor = Capsule(V(-0.55f, 0.56f, 0), V(0.16f, 0.58f, 0), 0.18f, 0.23f)
            .Blend(Capsule(V(-0.64f, 0.5f, 0), V(-0.72f, -0.2f, -0.1f), 0.13f), 0.2f)
            .Paint(Jelly(Palette.Red)).Stain(p => MathF.Abs(p.X - 0.08f) < 0.06f, Palette.Cream);
        var handles = Hoop(0.14f, 0.06f).Move(0.93f, -0.24f).Paint(Gold).Mirror();
        return Assemble(
            wear,
            body: pot.Paint(HardCandy(0x20CCC8)),
            face: Group(caramel, dial.Move(0, -0.54f, 0.66f), handles),
            top: Group(whisk.Paint(Steel), motor, Sphere(0.1f).Move(0.42f, 0.58f).Paint(Gold)));
    }

    public static Shape CandyMachine(int wear)
    {
        // Rows of four, each 0.2 higher and 0.14 further back, with odd rows shifted by 0.07.
        // Integer division picks the row: ball 5 is the second in row 1, at x = -0.065 and y =
        // 0.32. A whole machine holds 11 balls and a nearly broken one 7, and the topmost go
        // first.
        var balls = Many(11 - wear, i => Sphere(0.15f).Paint(HardCandy(Palette.Assorted[i % 7]))
            .Move((i % 4 - 1.5f) * 0.27f + i / 4 % 2 * 0.07f, 0.12f + i / 4 * 0.2f, 0.2f - i / 4 * 0.14f));
        var globe = Ellipsoid(0.7f, 0.54f, 0.55f).Up(0.2f).Above(-0.05f).Paint(Glass(0xB8ECFF, 0.85f));
        return Assemble(
            wear,
            body: Cabinet(0xFF4888),
            face: Porthole(Sweets.Peppermint(0x18C8CC).Scale(0.42f)) + Crank(),
            top: Group(balls, globe, Torus(0.6f, 0.07f).Scale(1, 1, 0.8f).Paint(Gold),
                Ellipsoid(0.2f, 0.1f, 0.2f).Up(0.73f).Paint(Gold)));

        static Shape Crank() =>
            Tube(0.06f, V(0.75f, -0.4f, 0), V(0.95f, -0.36f, 0), V(0.98f, 0, 0)).Paint(Steel)
            + Sphere(0.13f).Move(0.98f, 0.05f).Paint(Jelly(Palette.Yellow));
    }

    public static Shape CakeMachine(int wear)
    {
        // Shared by the gold rim and the glowing window, so that they fit each other.
        var oven = Outline.Rectangle(1.04f, 0.72f, 0.2f);
        var door = Group(
            oven.Stroke(0.14f).Extrude(0.2f, 0.07f).Paint(Gold),
            oven.Extrude(0.06f).Paint(Lamp(0xFFD040).Fade(0xF05818, -0.3f, 0.35f)),
            Blockers.CakeSquare(iced: true).Scale(0.29f, 0.25f, 0.12f).Move(0, -0.07f, 0.1f));
        var knobs = Disc(0.08f, 0.14f, 0.04f).Row(3, 0.24f).Move(-0.1f, 0.16f, 0.55f).Paint(Palette.Sugar);
        return Assemble(
            wear,
            body: Cabinet(0x38A8FF),
            face: door.Move(0, -0.42f, 0.56f) + knobs,
            top: Group(
                Cylinder(0.56f, 0.12f, 0.05f).Paint(Gold),
                Sweets.Whip().Scale(0.52f, 0.38f, 0.48f).Up(0.08f).Paint(Icing(Palette.Blush)),
                Sphere(0.15f).Up(0.66f).Paint(Jelly(Palette.Red))));
    }

    /// <summary>A riveted case, from y = -0.9 to 0.35.</summary>
    private static Shape Cabinet(Colour colour) =>
        Box(1.64f, 1.25f, 1.1f, 0.22f).Up(-0.275f)
            .Paint(HardCandy(colour.Lighter(0.1f)).Fade(colour.Darker(0.12f), 0.3f, -0.9f))
        + Sphere(0.055f).Row(2, 1.28f).Move(0, -0.7f, 0.54f).Paint(Gold);

    /// <summary>
    /// The view has to be centred on the origin and about 0.44 in radius to fit the ring. The whole
    /// then moves to z = 0.56, just in front of the cabinet's face at 0.55.
    /// </summary>
    private static Shape Porthole(Shape view) => (view + Hoop(0.44f, 0.075f).Paint(Gold)
        + Sphere(0.07f).Rosette(12, 0.5f).Paint(Gold)).Move(0, -0.27f, 0.56f);

    /// <summary>Cracks spread, the top slips, the lamp reddens and things begin to come out.</summary>
    private static Shape Assemble(int wear, Shape body, Shape face, Shape top)
    {
        // Joined first so that the cracks and the hole run through the face as well; the top, lamp
        // and base stay unmarked.
        var machine = body + face;
        var lamp = Hoop(0.11f, 0.035f).Paint(Gold) + Sphere(0.11f).Paint(Lamp(LampByWear[wear]) with { Gloss = 1 });
        // In order of appearance: the spring from wear 2, smoke from 3, and the spark with more
        // smoke at 4. At wear 0 and 1 Take gets a count of -1 or 0 and yields nothing.
        Shape[] symptoms =
        [
            Damage.Spring().TurnZ(28).Move(-0.55f, 0.28f, 0.4f),
            Damage.Smoke().Move(0.68f, 0.8f, 0.3f),
            Damage.Spark().Move(-0.72f, -0.42f, 0.75f) + Damage.Smoke().Scale(0.7f).Move(-0.72f, 0.92f, 0.5f),
        ];
        // Cut before the cracks are applied, so they also mark the walls of the hole.
        if (wear == NearlyBroken)
            machine -= Damage.Hole().Move(0.82f, -0.7f, 0.6f);

        // The number of cracks equals the wear. The top is turned before it is lifted, so it tips
        // about its own foot, by 18 degrees at wear 4.
        return Group([
            wear == 0 ? machine : Damage.Cracked(machine, Damage.Cracks(wear), Palette.Berry),
            Box(1.8f, 0.2f, 1.2f, 0.1f).Up(-0.9f).Paint(Gold),
            lamp.Move(0.58f, 0.12f, 0.58f),
            top.TurnZ(-4.5f * wear).Up(0.34f),
            .. symptoms.Take(wear - 1)]);
    }
}
