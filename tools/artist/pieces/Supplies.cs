/*
 * Shapes each icon from solids and extruded outlines around the origin, paints the parts and joins
 * them with + or Group; many are turned as a last step. Lumber reuses Wood and Bricks, while
 * Crystal only tilts a shape from Jewels. Nothing is stored between calls, so order does not
 * matter. Offsets take y as up and z as coming toward the viewer.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>Building materials and everyday things, as icons about 2 wide, turned to show their best side.</summary>
internal static class Supplies
{
    /// <summary>
    /// The noise is sampled ten times as densely along y and z as along x, so the grain runs along
    /// x, and a plank should too.
    /// </summary>
    public static Material Timber =>
        (Icing(0xB86A30) with { Gloss = 0.25f }).Tint(0x8A4620, p => Ramp(0, 0.8f, Noise(p * V(1.2f, 12, 12))) * 0.6f);

    public static Shape Bricks()
    {
        // The holes span 0.4 to 0.7 and the brick is 0.52 high, so they open at the top but sink
        // only 0.12.
        var holes = Cylinder(0.1f, 0.3f).Up(0.4f).Row(3, 0.3f);
        var brick = Block(1.12f, 0.52f, 0.66f, 0.08f).Cut(holes, 0.04f)
            .Paint(Icing(0xF05A3C).Mottle(0xFF8450, 0.25f).Grain(0.06f, 0.05f));
        return (brick.Row(2, 1.16f) + brick.TurnY(-8).Up(0.53f)).Up(-0.5f).TurnY(-26).TurnX(18);
    }

    public static Shape Wood()
    {
        var bark = Icing(0xA05A2A).Bands(0x7A3C1A, p => Dial(p) / 33 + Noise(p * 2) * 0.4f, 0.25f);
        var rings = Matt(0xFFD28A).Bands(0xE09C4E, p => Hypot(p.X, p.Y) * 7.5f, 0.3f);
        var log = Disc(0.44f, 1.5f, 0.07f).Paint(bark) + Disc(0.36f, 1.55f, 0.03f).Paint(rings);
        // Logs of radius 0.44 need centres 0.88 apart; these are 0.90 and about 0.883 apart, so
        // they nearly touch without merging.
        return log.At(V(-0.45f, -0.35f, 0), V(0.45f, -0.35f, 0.06f), V(0, 0.41f, 0)).TurnY(-32).TurnX(10);
    }

    /// <summary>A village's building supplies at a glance: a stack of logs with bricks in front.</summary>
    public static Shape Lumber() =>
        Group(Wood().Scale(0.78f).Move(-0.42f, 0.3f, -0.5f), Bricks().Scale(0.7f).Move(0.4f, -0.36f, 0.4f));

    public static Shape Steel()
    {
        // Mirror binds to the notch before the subtraction, so both sides are cut. Each notch
        // starts at 0.43 - 0.3 = 0.13, where the first rivets sit on the web.
        var section = Outline.Rectangle(1, 1.1f, 0.06f) - Outline.Rectangle(0.6f, 0.66f, 0.1f).Move(0.43f, 0).Mirror();
        var rivets = Sphere(0.075f).Row(4, 0, 0, 0.45f).At(V(0.13f, 0, 0), V(0.3f, 0.54f, 0), V(-0.3f, 0.54f, 0));
        return (section.Extrude(2, 0.05f) + rivets).Paint(Metal(0xA4BCE8)).TurnY(-52).TurnX(14);
    }

    public static Shape Glass()
    {
        var streaked = (Jelly(0x7CDCFF) with { Glow = 0.3f }).Fade(0x3CB0F4, 0.6f, -0.9f)
            .Tint(Palette.White, p => Streak(p, 0.35f, 0.13f) + Streak(p, 0.02f, 0.045f));
        var pane = Box(1.3f, 1.6f, 0.16f, 0.07f).Paint(streaked);
        return (pane.TurnZ(9).Move(-0.22f, 0.1f, -0.25f) + pane.TurnZ(-6).Move(0.22f, -0.08f)).TurnY(-20);

        // A slanting band: with 0.35 and 0.13 it covers x from -0.48 to -0.22 at y = 0.
        static float Streak(Vector3 p, float at, float half) => MathF.Abs(p.Y * 0.7f - p.X - at) < half ? 0.75f : 0;
    }

    public static Shape Honey()
    {
        var jar = Lathe(0.45f, V(0.6f, -0.9f), V(1.05f, -0.3f), V(0.85f, 0.4f), V(0.5f, 0.6f)).Paint(Jelly(0xFFA60E));
        var cloth = Cone(0.86f, 0.6f, 0.3f, 0.05f).Pleat(11, 0.04f).Up(0.36f) + Cylinder(0.66f, 0.3f, 0.14f).Up(0.64f);
        var gingham = Icing(Palette.Sugar).Spiral(Palette.Red, 11);
        var label = Outline.Regular(6, 0.42f, 0.08f).Extrude(0.2f, 0.05f).Paint(Palette.Cream)
            + Capsule(V(0, -0.06f, 0.1f), V(0, 0.2f, 0.1f), 0.16f, 0.02f).Paint(Jelly(Palette.Orange));
        var cord = Torus(0.64f, 0.05f).Up(0.64f).Paint(Gold);
        return Group(jar, cloth.Paint(gingham), cord, label.Move(0, -0.24f, 0.87f));
    }

    /// <summary>A folded map with a trail and a pin.</summary>
    public static Shape Map()
    {
        var trail = Outline.Svg("M-70 42 C-50 -10 -25 55 0 25 S20 -5 42 8", 0.01f).Stroke(0.1f);
        var land = Outline.Rectangle(1.76f, 1.26f, 0.06f);
        // The order matters, as each tint covers the last: sea, land, then the trail, dashed by
        // dropping 0.32 of each 0.22 of x.
        var print = Matt(Palette.Cream)
            .Tint(0x62C8FF, p => land.Contains(p) ? 1 : 0)
            .Tint(0x7EDC50, p => land.Contains(p) && IsAshore(p) ? 1 : 0)
            .Tint(Palette.Raspberry, p => trail.Contains(p) && Fraction(p.X * 4.5f) < 0.68f ? 1 : 0);
        var sheet = Box(2, 1.5f, 0.09f, 0.04f).Paint(print)
            .Warp(p => p - V(0, 0.07f, 0.16f) * Fold(p.X), Bounds.Around(V(1, 0.9f, 0.3f)));
        var pin = Capsule(V(0, 0, 0), V(0, 0.62f, 0), 0.03f, 0.33f).Paint(Jelly(Palette.Red))
            .Stain(p => Hypot(p.X, p.Y - 0.64f) < 0.13f, Palette.White);
        return sheet.TurnX(-22) + pin.Move(0.45f, -0.04f, 0.3f);

        static bool IsAshore(Vector3 p) => Hypot(p.X, p.Y * 1.2f + 0.2f) + Noise(p * 2.6f) * 0.2f < 0.86f;
        // A zigzag between -1 and 1: it is 1 at x = -1/3, -1 at 1/3 and 1 again at 1, which
        // creases the sheet into three panels.
        static float Fold(float x) => MathF.Abs(Fraction(x * 0.75f + 0.25f) - 0.5f) * 4 - 1;
    }

    /// <summary>The crystal that is a currency.</summary>
    public static Shape Crystal() => Jewels.Brilliant(0xB44CF8).TurnX(6);
}
