/*
 * Paints the ornaments around results and leaderboards: rings, glows, medals, laurels and rules.
 * Recipes binds each painter to its canvas, and Pair makes two recipes from one painter by handing
 * it a function that either returns a figure unchanged or mirrors it. A paired painter must pass
 * its figures through that function just before drawing them, since the easel adds the light
 * afterwards. Ring, Rays, HeartGlow and the others depend on the order of their layers.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>Rings, medals, laurels, rules and glows.</summary>
internal static class Flourishes
{
    private static readonly SKColor Sunbeam = new(0xFFFFE890);

    public static IEnumerable<Recipe> Recipes =>
    [
        Easel.Recipe("Social/ring_gold", 192, 192, 1.3f, easel => Ring(easel, Flavour.Gold)),
        Easel.Recipe("Hub/l_ring", 192, 192, 0.8f, CandyRing),
        Easel.Recipe("Social/rays", 760, 520, 0.8f, Rays),
        Easel.Recipe("Hub/l_glow", 560, 440, 0.8f, HeartGlow),
        Easel.Recipe("Hub/lb_medal_1", 96, 96, 1.6f, easel => Medal(easel, "1", Flavour.Gold, Flavour.Red)),
        Easel.Recipe("Hub/lb_medal_2", 96, 96, 1.6f, easel => Medal(easel, "2", Flavour.Silver, Flavour.Blue)),
        Easel.Recipe("Hub/lb_medal_3", 96, 96, 1.6f, easel => Medal(easel, "3", Flavour.Bronze, Flavour.Green)),
        Easel.Recipe("Hub/lb_rank_4", 96, 96, 1.6f, easel => Rank(easel, "4", Flavour.Pink)),
        Easel.Recipe("Hub/lb_rank_5", 96, 96, 1.6f, easel => Rank(easel, "5", Flavour.Purple)),
        .. Pair("Hub/laurel", 110, 166, Laurel),
        .. Pair("Hub/line", 230, 20, (easel, facing) => Rule(easel, facing, Flavour.Pink)),
        .. Pair("Hub/l_line", 180, 16, (easel, facing) => Rule(easel, facing, Flavour.Purple)),
    ];

    /// <summary>A left and a right picture; the right one mirrors the figures but not the light.</summary>
    private static Recipe[] Pair(string name, float width, float height, Action<Easel, Func<Figure, Figure>> paint) =>
    [
        Easel.Recipe(name + "_left", width, height, 1.6f, easel => paint(easel, left => left)),
        Easel.Recipe(name + "_right", width, height, 1.6f, easel => paint(easel, left => left.Mirrored(width / 2))),
    ];

    private static void Ring(Easel easel, Brush metal)
    {
        // The hoop is 15 wide and its bevel half of that, so it looks round, with no flat face.
        var hoop = Disc(96, 96, 92) - Disc(96, 96, 77);
        // The glow's disc reaches one unit under the hoop, so no gap shows between them.
        easel.InnerGlow(Disc(96, 96, 78), Flavour.Berry.Faded(0.5f), blur: 4, drop: 3);
        easel.Fill(hoop, Flavour.Berry, margin: 2.5f);
        easel.Emboss(hoop, metal, bevel: 7.5f);
    }

    private static void CandyRing(Easel easel) => Ring(easel, Brush.Stripes(Flavour.Pink.Body, Flavour.Icing.Body, 17));

    private static void Rays(Easel easel)
    {
        var sky = Oval(easel.MidX, easel.MidY, easel.Width, easel.Height);
        easel.Beams(sky, 20, Sunbeam);
        // The glow goes over the beams and hides the point where they meet; it fades to nothing at
        // the rim, so the oval's edge cannot be seen.
        easel.Fill(sky, Brush.Outwards(SKColors.White, Sunbeam.Faded(0.7f), Sunbeam.Faded(0.2f), Sunbeam.Faded(0)));
        Glitter(easel);
    }

    private static void HeartGlow(Easel easel)
    {
        var sky = Oval(easel.MidX, easel.MidY, easel.Width, easel.Height);
        var rose = Flavour.Blush.Body;
        easel.Fill(sky, Brush.Outwards(SKColors.White, SKColors.White.Faded(0.9f), rose.Faded(0.5f), rose.Faded(0)));
        // Here the beams go over the glow, as white ones would be lost beneath its white middle.
        easel.Beams(sky, 20, SKColors.White);
        Glitter(easel);
    }

    /// <summary>
    /// Positions are fractions of the canvas but radii are plain units, so the same glints suit
    /// both glows: the first lands at 152, 156 on the rays and at 112, 132 on the heart's glow.
    /// </summary>
    private static void Glitter(Easel easel)
    {
        (float X, float Y, float Radius)[] glints =
            [(0.2f, 0.3f, 20), (0.8f, 0.26f, 16), (0.86f, 0.6f, 22), (0.14f, 0.64f, 13), (0.68f, 0.12f, 11)];
        foreach (var (x, y, radius) in glints)
            easel.Sparkle(x * easel.Width, y * easel.Height, radius);
    }

    private static void Medal(Easel easel, string place, Flavour metal, Flavour cloth)
    {
        // This is the left ribbon end, with a notch cut into its foot. Its copy is mirrored about
        // the centre at 48, and the rosette painted next hides the tops of both.
        var tail = Polygon((26, 52), (48, 62), (35, 91), (28, 79), (13, 82));
        easel.Solid(tail, cloth, bevel: 4, line: 1.5f);
        easel.Solid(tail.Mirrored(48), cloth, bevel: 4, line: 1.5f);
        easel.Solid(Rosette(48, 41, 38, 14, 4), metal, bevel: 6, line: 1.6f);
        easel.Well(Disc(48, 41, 27), Brush.Down(metal.Deep, metal.Body), metal.Lip, depth: 3);
        easel.Caption(place, 48, 40, 46, metal.Lip);
        easel.Sparkle(28, 22, 8);
    }

    private static void Rank(Easel easel, string place, Flavour jam)
    {
        easel.Solid(Rosette(48, 47, 40, 12, 5), Flavour.Biscuit, bevel: 7, line: 1.6f, gloss: 0.4f);
        easel.Raised(Disc(48, 46, 27), jam, bevel: 10, jam.Lip, lift: 2);
        easel.Caption(place, 48, 45, 42, jam.Lip);
    }

    private static void Laurel(Easel easel, Func<Figure, Figure> facing)
    {
        const int Pairs = 5;
        // Twenty short straight pieces stand in for the curve.
        var stem = Line(Enumerable.Range(0, 21).Select(step => OnStem(step / 20f)));
        easel.Solid(facing(stem.Stroked(6)), Flavour.Gold.Deep, bevel: 3, line: 1.6f);
        Leaf(1, lean: 0);
        // Counting down paints the leaves from the tip to the foot, so each lower pair overlaps
        // the one above it.
        for (int pair = Pairs; pair > 0; pair--)
        {
            Leaf(pair * 0.18f, lean: -42);
            Leaf(pair * 0.18f, lean: 42);
        }

        // The stem starts near 93, 154 for t = 0, bows out to the left and ends near 48, 45 for t
        // = 1.
        static (float X, float Y) OnStem(float t) =>
            (124 - 80 * MathF.Sin(0.4f + 1.5f * t), 78 + 82 * MathF.Cos(0.4f + 1.5f * t) - 6 * t);

        void Leaf(float t, float lean)
        {
            var (x, y) = OnStem(t);
            // The angle follows the stem's own direction, from -67 degrees at the foot to 19 at
            // the tip, and the lean spreads a pair to either side. Scaling and turning come before
            // the move, so the leaf stays on its point of the stem.
            var leaf = Glyphs.Leaf.Scaled(0.52f, 0.42f).Turned(-67 + 86 * t + lean).Moved(x, y);
            easel.Solid(facing(leaf), Flavour.Gold, bevel: 8, line: 1.5f);
        }
    }

    private static void Rule(Easel easel, Func<Figure, Figure> facing, Flavour flavour)
    {
        float y = easel.MidY;
        // The ornaments scale with the canvas height. A height of 20 gives a bead of 8, so on a
        // width of 230 the taper ends at 193.2, the gold bead is centred on 201.2 and the last one
        // on 218.8, which leaves 3.2 free at the edge.
        float bead = easel.Height * 0.4f;
        float end = easel.Width - 4.6f * bead;
        var taper = Polygon((4, y), (end, y - bead * 0.5f), (end, y + bead * 0.5f)).Grown(2);
        var twist = Brush.Stripes(flavour.Body, flavour.Light, bead);
        easel.Raised(facing(taper), twist, bead * 0.7f, flavour.Lip, lift: 1.5f);
        // A bevel as large as the radius turns the disc into a full dome.
        easel.Raised(facing(Disc(end + bead, y, bead * 0.8f)), Flavour.Gold, bead * 0.8f, Flavour.Gold.Lip, lift: 1);
        easel.Raised(facing(Disc(end + 3.2f * bead, y - 0.4f, bead)), flavour, bead, flavour.Lip, lift: 1);
    }
}
