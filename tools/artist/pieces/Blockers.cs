/*
 * Builds the models of the walls, one public method for each kind, from plain solids and outlines
 * that are painted and joined. The scale is that of a cell 2 units wide, with X to the right, Y up
 * and Z towards the viewer, so parts are seated on one another by matching their depths along Z.
 * Where a model is tipped to show its top, the turn comes last and moves the finished model as a
 * whole. The methods keep no state, and draw on BrightCream and the private Tray, Rosette and
 * Strawberry for parts.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>
/// The walls that stand in a cell until they are broken. Those that the board tints for their strength are painted
/// on the light side.
/// </summary>
internal static class Blockers
{
    private static readonly Material BrightCream = WhippedCream with { Gloss = 0.6f, Glow = 0.25f };

    public static Shape ChocolateBar()
    {
        var face = Outline.Rectangle(0.92f, 0.92f, 0.12f);
        // The bevelled square is 0.8 deep, so its front lies at 0.4. The sphere's front lies at
        // 1.1 - 0.74 = 0.36, and the intersection rounds the flat face off to that dome.
        var square = face.Bevel(0.8f, 0.24f, slope: 0.95f, round: 0.09f).Intersect(Sphere(1.1f).Forward(-0.74f), 0.08f);
        var stamp = Outline.Heart(0.24f).Bevel(0.12f, 0.05f, round: 0.03f).Forward(0.33f);
        // Heart and square are joined before they are repeated, so each of the four squares has a
        // stamp. At a pitch of 0.95, squares of 0.92 leave a groove of 0.03.
        return (Box(2, 2, 0.3f, 0.14f).Forward(-0.05f) + (square + stamp).Row(2, 0.95f).Row(2, 0, 0.95f))
            .Paint(Icing(0x9C5226).Fade(0x7C3A18, 0.8f, -1) with { Gloss = 0.7f, Wetness = 0.4f });
    }

    public static Shape Frosting()
    {
        // One edge of five dabs. Rosette(4) on the shape repeats it on all four sides, which makes
        // 20; the method Rosette below is something else, the swirl in the middle.
        var piping = Capsule(V(-0.1f, 0, 0), V(0.16f, 0.03f, 0), 0.15f, 0.07f).Row(5, 0.31f).Move(-0.04f, 0.78f, 0.3f);
        return Group(
            Box(2, 2, 0.6f, 0.26f).Paint(Icing(0xFFD8EA) with { Glow = 0.25f }),
            piping.Rosette(4).Paint(BrightCream),
            Rosette(0.54f).Forward(0.28f).Paint(BrightCream),
            Sphere(0.16f).Forward(0.62f).Paint(Jelly(Palette.Pink)));
    }

    public static Shape QuindleCubes()
    {
        Colour[] flavours = [0xFF9CCC, 0xA8F0DC, 0xD0B0FF, 0xFFE490];
        // Remainder and whole-number division lay the cubes out two by two: cube 3 gets x = 1 -
        // 0.5 = 0.5 and y = 0.5 - 1 = -0.5. The test on i % 3 picks cubes 0 and 3, so the two
        // diagonals lean opposite ways.
        return Many(4, i => Box(0.94f, 0.94f, 0.9f, 0.17f).Paint(Sugared(flavours[i]))
            .TurnY(-12).TurnX(12).TurnZ(i % 3 == 0 ? 3 : -3).Move(i % 2 - 0.5f, 0.5f - i / 2));

        static Material Sugared(Colour colour) =>
            HardCandy(colour).Sprinkles(0.1f, Palette.White, colour.Lighter(0.5f)).Grain(0.06f, 0.06f);
    }

    public static Shape CaramelBlock()
    {
        var fudge = Box(1.86f, 1.7f, 1.5f, 0.3f).Blend(Ellipsoid(0.85f, 0.8f, 0.85f), 0.3f);
        var sauce = Confections.Pour(fudge, 0.3f, 0.72f, 11, thickness: 0.09f)
            .Blend(Sweets.Whip().Scale(0.5f, 0.22f, 0.42f).Up(0.88f), 0.1f);
        return (fudge.Paint(Icing(0xFFD080) with { Glow = 0.2f })
            + sauce.Paint(Jelly(0xE8800C) with { Wetness = 1, Glow = 0.15f })).TurnX(20);
    }

    public static Shape Honeycomb()
    {
        var cell = Outline.Regular(6, 0.3f, 0.06f).Extrude(0.5f, 0.04f);
        Vector3[] places = [.. Enumerable.Range(0, 25).Select(Place).Where(p => MathF.Abs(p.X) < 1)];
        // The cutters start at 0.05 and the comb's front is at 0.25, so the wells are 0.2 deep and
        // keep a floor. Honey centred at 0.09 bulges to 0.29, a little above the face.
        var comb = Box(1.9f, 1.9f, 0.5f, 0.2f).Cut(cell.Forward(0.3f).At(places), 0.06f).Paint(Icing(0xFFD470));
        var honey = Ellipsoid(0.27f, 0.29f, 0.2f).Paint(Jelly(0xFF9C04) with { Glow = 0.3f }).Forward(0.09f).At(places);
        var frame = Outline.Rectangle(1.84f, 1.84f, 0.24f);
        var rim = frame.Stroke(0.18f).Extrude(0.6f, 0.09f).Paint(Icing(0xF8BC54));
        // Honey in the outermost wells would stick out past the sides, so it is trimmed to the
        // frame, extruded deep enough that only the sides are cut.
        return Group(comb, honey.Intersect(frame.Extrude(2)), rim);

        // Odd rows are shifted by half a step, and the row pitch of 0.555 is close to 0.64 times
        // 0.866, the spacing of a regular honeycomb. For i = 9, x is 2.5 * 0.64 = 1.6, which the
        // filter drops; 17 of the 25 places remain.
        static Vector3 Place(int i) => V((i % 5 - 2 + i / 5 % 2 * 0.5f) * 0.64f, (i / 5 - 2) * 0.555f, 0);
    }

    public static Shape Liquorice()
    {
        // The radius grows by 0.52 over 740 degrees, about 0.253 for each full turn. The strand is
        // 0.24 thick, so neighbouring turns almost touch; a thicker strand or more turns would
        // make them merge.
        var coil = Tube(t => new Vector3(Polar(0.24f + 0.52f * t, 740 * t + 295), 0), _ => 0.12f, 200);
        return Group(
            Tray(0xFF9CCC).Forward(-0.15f),
            coil.Scale(1, 1, 1.4f).Paint(HardCandy(0x4C3464) with { Wetness = 0.6f }),
            Disc(0.62f, 0.1f).Paint(Matt(Palette.Liquorice)),
            Sphere(0.21f).Forward(0.12f).Paint(HardCandy(Palette.Sky)));
    }

    public static Shape PartyCake()
    {
        var sponge = Matt(0xFFD888).Stripes(0xF0386C, Vector3.UnitY, 0.46f, share: 0.26f).Grain(0.05f);
        var topping = Sweets.Dollop().Scale(0.2f).Paint(WhippedCream).Up(1.08f).Ring(8, 0.7f);
        return Group(
            Cylinder(1.08f, 0.1f, 0.05f).Up(-0.08f).Paint(HardCandy(Palette.Sky)),
            Confections.Tier(0.93f, 1.08f, sponge, Jelly(Palette.Pink)),
            topping,
            Strawberry().Scale(0.42f).TurnZ(170).Up(1.5f)).TurnX(20);
    }

    public static Shape Crystals(Colour colour) =>
        (Jewels.Cluster(colour) + Ellipsoid(0.85f, 0.24f, 0.6f).Roughen(0.06f, 0.2f).Up(0.08f)
            .Paint(HardCandy(colour.Lighter(0.5f)).Grain(0.06f))).TurnX(6);

    public static Shape Padlock()
    {
        var keyhole = (Outline.Circle(0.19f) + Outline.Polygon(0.04f, V(0, 0.1f), V(-0.15f, -0.44f), V(0.15f, -0.44f)))
            .Extrude(0.4f).Move(0, -0.24f, 0.44f).Paint(Matt(Palette.Berry));
        var body = Outline.Rectangle(1.8f, 1.3f, 0.3f).Bevel(0.7f, 0.16f, round: 0.1f).Up(-0.35f).Paint(Gold)
            + Prizes.Heart(HardCandy(Palette.Pink)).Scale(0.56f, 0.54f, 0.24f).Move(0, -0.37f, 0.33f);
        // The corner radius is half the width, which rounds the arch fully. The loop's lower end
        // is hidden inside the body, whose top is at 0.3.
        var shackle = Outline.Rectangle(1.06f, 1.5f, 0.53f).Stroke(0.27f).Extrude(0.27f, 0.13f).Up(0.16f);
        var rivets = Sphere(0.06f).Row(2, 1.3f).Row(2, 0, 0.8f).Move(0, -0.35f, 0.34f);
        return body.Cut(keyhole, 0.03f) + shackle.Paint(Steel) + rivets.Paint(Metal(Palette.Vanilla));
    }

    public static Shape WaferBlock()
    {
        var pockets = Box(0.3f, 0.3f, 0.2f, 0.05f).Row(4, 0.43f).Row(4, 0, 0.43f).Forward(0.1f).Paint(Matt(0xF0B05C));
        var sheet = Box(1.9f, 1.9f, 0.2f, 0.08f);
        var layers = sheet.Cut(pockets, 0.04f).Paint(Icing(0xFFD890) with { Gloss = 0.25f })
            + sheet.Row(2, 0, 0, 0.4f).Forward(-0.6f).Paint(Matt(0xF8C878));
        // Each gap between the sheets is 0.2 and the filling is 0.26, so it sinks 0.03 into the
        // sheet on either side and leaves no slit.
        var filling = Box(1.84f, 1.84f, 0.26f, 0.12f);
        return Group(layers, filling.Forward(-0.2f).Paint(Palette.Pink), filling.Forward(-0.6f).Paint(WhippedCream))
            .TurnY(-17).TurnX(-22);
    }

    /// <summary>Squat, chocolate and mint, on a tray: nothing like the cupcake that falls.</summary>
    public static Shape CupcakeTin()
    {
        var cap = Ellipsoid(0.86f, 0.58f, 0.7f).Up(0.12f);
        var icing = Confections.Pour(cap, 0.3f, 0.22f, 11);
        var cupcake = Group(
            Cone(0.62f, 0.8f, 0.72f, 0.05f).Pleat(16, 0.03f).Scale(1, 1, 0.8f).Up(-0.8f).Paint(Icing(0xA868F0)),
            cap.Paint(Matt(0x9A5430).Grain(0.06f)),
            icing.Paint(HardCandy(0x70E8C8)),
            Confections.Strew(icing, 11, V(0, 0.46f), V(0.58f, 0.18f), [Palette.Pink, Palette.Sugar, Palette.Yellow]));
        return Tray(0xFFE8D0) + cupcake.Scale(0.96f, 1.02f, 0.5f).TurnX(12).Move(0, 0.05f, 0.2f);
    }

    public static Shape Truffle()
    {
        var ball = Sphere(0.8f).Roughen(0.015f, 0.3f);
        // SmoothMax keeps the grown ball only where the second value is negative, that is where
        // the fraction lies within 0.045 / 0.36 = 0.125 of a half. That is a quarter of each 0.42
        // step, so the lines are about 0.1 wide. The bounds are grown by 0.1 to hold the 0.05
        // added to the ball.
        var lace = ball.Grow(0.05f).Reshape(
            (p, distance) => SmoothMax(distance, MathF.Abs(Fraction(Zigzag(p)) - 0.5f) * 0.36f - 0.045f, 0.06f),
            ball.Bounds.Grown(0.1f), stride: 0.6f);
        var paper = Cone(0.6f, 1, 0.6f, 0.04f).Pleat(18, 0.035f).TurnX(90).Forward(-0.65f);
        return Group(
            paper.Paint(Gold),
            ball.Paint(Icing(0x8C4824) with { Gloss = 0.9f }),
            lace.Paint(HardCandy(Palette.Cream)));

        static float Zigzag(Vector3 p) => (p.X * 0.8f + p.Y * 0.6f + 0.05f * Sin(330 * (p.Y - p.X))) / 0.42f;
    }

    public static Shape CreamPuff() =>
        (Outline.Radial(angle => 0.98f + 0.035f * Cos(14 * angle)).Extrude(0.26f, 0.1f).TurnX(90).Paint(Biscuit)
            + Sweets.Dollop().Scale(0.92f, 1.12f, 0.92f).Up(0.1f).Paint(Icing(0xFFF8E8) with { Glow = 0.12f }))
        .TurnX(22);

    public static Shape JamBiscuit()
    {
        var window = Outline.Radial(angle => 0.5f + 0.02f * Cos(12 * angle));
        // The absolute cosine peaks 12 times in a turn, giving 12 scallops to match the 12 holes.
        // The 0.04 keeps the root from reaching zero in the notches, so the edge runs from about
        // 0.90 to 1.00.
        var biscuit = Outline.Radial(angle => 0.88f + 0.12f * MathF.Sqrt(0.04f + MathF.Abs(Cos(6 * angle))))
            .Extrude(0.44f, 0.18f).Cut(window.Extrude(1), 0.14f)
            .Cut(Sphere(0.05f).Rosette(12, 0.77f).Forward(0.22f), 0.04f);
        return biscuit.Paint(Matt(0xFFD48C).Tint(0xE8A050, p => Ramp(0.7f, 1, Hypot(p.X, p.Y))).Grain(0.05f, 0.06f))
            + Ellipsoid(0.54f, 0.54f, 0.36f).Forward(0.06f).Paint(Jelly(0xF01450) with { Wetness = 1 });
    }

    /// <summary>A square humbug; the stronger one is still in its golden band.</summary>
    public static Shape Humbug(bool banded)
    {
        var sweet = Outline.Rectangle(2, 2, 0.5f).Inflate(1)
            .Paint(HardCandy(0x18C8CC).Swirl(Palette.Sugar, 6, 70, 0.4f));
        if (!banded)
            return Damage.Cracked(sweet, Damage.Cracks(2, width: 0.055f), inside: 0x0A6878);

        var rim = Outline.Rectangle(1.9f, 1.9f, 0.46f).Stroke(0.24f).Extrude(0.6f, 0.11f).Paint(Gold);
        // Turned by 45 degrees, the studs stand at 1.14 * 0.707 = 0.81 on both axes, on the
        // rounded corners of the rim, and 0.3 is the rim's front.
        var studs = Ellipsoid(0.15f, 0.15f, 0.1f).Rosette(4, 1.14f).TurnZ(45).Forward(0.3f);
        return Group(sweet, rim, studs.Paint(Jelly(Palette.Raspberry)));
    }

    /// <summary>A square of layer cake; the stronger one still has its icing and its berry.</summary>
    public static Shape CakeSquare(bool iced)
    {
        var sponge = Matt(0xFFD680).Mottle(0xF0B050, 0.07f, 0.6f).Grain(0.06f, 0.2f);
        var layers = Group(
            Box(1.9f, 0.44f, 1.2f, 0.1f).Row(3, 0, 0.6f).Paint(sponge),
            Box(1.92f, 0.24f, 1.24f, 0.12f).Roughen(0.015f, 0.2f).Up(-0.3f).Paint(Jelly(0xF82860)),
            Box(1.92f, 0.24f, 1.24f, 0.12f).Roughen(0.015f, 0.2f).Up(0.3f).Paint(WhippedCream));
        // The outer size of the three layers together: 0.6 plus half of 0.44 makes 0.82 each way.
        // It is not part of the cake but the form that the icing is poured over, so it must follow
        // the layers.
        var slab = Box(1.9f, 1.64f, 1.2f, 0.12f);
        if (!iced)
        {
            var bite = Disc(0.27f, 3).At(V(0.5f, 0.86f, 0), V(0.7f, 0.6f, 0), V(0.98f, 0.5f, 0), V(0.9f, 0.85f, 0));
            var cream = Confections.Pour(slab, 0.7f, 0.14f, 15).Paint(Icing(Palette.Blush));
            return (layers + cream).Cut(bite.Paint(sponge), 0.03f).TurnX(16);
        }

        var icing = Confections.Pour(slab, 0.62f, 0.42f, 13, thickness: 0.07f);
        var berry = Strawberry().Scale(0.34f).TurnZ(170).Move(0, 1.12f, 0.25f);
        var dollops = Sweets.Dollop().Scale(0.25f).Paint(BrightCream).Row(2, 1.2f).Move(0, 0.86f, 0.25f);
        return Group(layers, icing.Paint(Jelly(Palette.Pink)), berry, dollops).Scale(1, 0.88f, 1).TurnX(12);
    }

    private static Shape Tray(Colour colour) =>
        Box(2, 2, 0.3f, 0.15f).Intersect(Outline.Rectangle(2, 2, 0.3f).Extrude(1), 0.1f)
            .Cut(Box(1.72f, 1.72f, 0.3f, 0.12f).Forward(0.2f), 0.06f).Paint(colour);

    /// <summary>A star of piped cream, seen from above.</summary>
    private static Shape Rosette(float radius) =>
        Ellipsoid(1, 0.66f, 1).Displace(0.11f, p => Cos(8 * (Bearing(p) + 55 * Hypot(p.X, p.Z))) * Hypot(p.X, p.Z))
            .TurnX(90).Scale(radius);

    /// <summary>
    /// Built with the leaves on top and the tip down. Callers turn it by 170 degrees, so the tip
    /// points up and leans 10 degrees.
    /// </summary>
    private static Shape Strawberry() =>
        Capsule(V(0, 0.2f, 0), V(0, -0.6f, 0), 0.78f, 0.34f).Paint(Jelly(0xF81838).Sprinkles(0.3f, Palette.Vanilla))
        + Ellipsoid(0.18f, 0.08f, 0.36f).TurnX(22).Up(0.94f).Ring(6, 0.3f).Paint(Palette.Green);
}
