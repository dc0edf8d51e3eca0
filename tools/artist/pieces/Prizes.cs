/*
 * Builds the rewards, from hearts, stars and coins to the crown and gifts, for use alone or as
 * parts of other pieces. Heart and Star paint one inflated shape each, which is made on first use
 * and then shared, and the coin, gold bar, trophy and crown reuse them as ornaments. Larger prizes
 * build on smaller ones: stacks repeat a coin, piles repeat a bar, and a gift adds a tied lid and
 * a bow to the open box.
 */
using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>What a player wins. Each faces the viewer, roughly centred, with a radius of about 1.</summary>
internal static class Prizes
{
    /// <summary>
    /// Built once, when first asked for, and shared by all later calls, which differ only in paint
    /// and placing.
    /// </summary>
    private static readonly Lazy<Shape> PlumpHeart = new(() => Outline.Heart().Inflate(1.2f));
    private static readonly Lazy<Shape> PlumpStar = new(() => StarOutline.Inflate(0.85f));

    public static Outline StarOutline => Outline.Star(5, 1.18f, 0.62f, 0.27f);

    public static Material HeartJelly => Jelly(0xFF2450).Fade(0xFF4C7C, 0, 0.9f);

    /// <summary>
    /// Fades downwards, from y = 0.55 to -0.9, while the heart's fade runs upwards; the order of
    /// the two heights sets the direction.
    /// </summary>
    public static Material StarCandy => HardCandy(0xFFE03A).Fade(0xFFA412, 0.55f, -0.9f);

    public static Shape Heart(Material? material = null) => PlumpHeart.Value.Paint(material ?? HeartJelly);

    public static Shape Star(Material? material = null) => PlumpStar.Value.Paint(material ?? StarCandy);

    /// <summary>A star set in a raised rim, for where it is shown large.</summary>
    public static Shape FramedStar() =>
        StarOutline.Stroke(0.13f).Extrude(0.3f, 0.065f).Paint(Gold) + Star().Scale(0.97f).Forward(0.05f);

    /// <summary>
    /// The disc's faces are at z = 0.14 and -0.14. The cutter starts at 0.08, which sinks the field
    /// by 0.06 inside a raised rim, and its mirror image does the same at the back.
    /// </summary>
    public static Shape Coin() =>
        (Disc(1, 0.28f, 0.08f).Cut(Disc(0.78f, 0.2f, 0.04f).Forward(0.18f).MirrorZ(), 0.05f)
            + Star(Metal(0xFFD23C)).Scale(0.6f, 0.6f, 0.55f)).Paint(Gold);

    /// <summary>Coins lying on each other from y = 0 up, none quite square on the last.</summary>
    public static Shape CoinStack(int count)
    {
        var coin = Coin().TurnX(-90);
        // The lowest coin is raised by half its thickness of 0.28 to lie on y = 0, and the pitch
        // of 0.29 keeps coins from running into each other. The offsets depend on count too, so a
        // taller stack is not a shorter one with coins added.
        return Many(count, i => coin.Move(0.16f * Hash(i, count) - 0.08f, 0.14f + 0.29f * i, 0.1f * Hash(count, i)));
    }

    /// <summary>An ingot lying on y = 0, 2 long from left to right and 0.6 high.</summary>
    public static Shape GoldBar()
    {
        var stamp = Star(Metal(0xFFD850)).Scale(0.27f, 0.27f, 0.16f).TurnX(-90).Up(0.6f);
        // The bevelled block is 1.2 deep about its centre; laid flat and cut at y = 0, it keeps
        // its upper 0.6, which is where the stamp is placed.
        return Outline.Rectangle(2, 1.05f, 0.1f).Bevel(1.2f, 0.17f, slope: 3.4f, round: 0.09f).TurnX(-90)
            .Above(0, 0.07f).Paint(Gold) + stamp;
    }

    /// <summary>A pyramid of ingots with their ends to the viewer, this many in its bottom row.</summary>
    public static Shape GoldPile(int rows)
    {
        var bar = GoldBar().TurnY(90);
        // Three rows hold 3, 2 and 1 bars. Each step up equals a bar's height, and a centred row
        // with one bar fewer lies over the gaps of the row below.
        return Many(rows, row => bar.Row(rows - row, 1.1f).Up(0.6f * row));
    }

    public static Shape Gem(Colour colour) => Jewels.Brilliant(colour);

    /// <summary>
    /// The radius swings between 0.76 and 1, and the ramp flattens the cosine into broad tips and
    /// valleys. Subtracting 90 puts a tooth at the very top for any number of teeth.
    /// </summary>
    public static Shape Gear(Material material, int teeth = 8) =>
        (Outline.Radial(angle => 0.76f + 0.24f * Ramp(-0.6f, 0.5f, Cos(teeth * (angle - 90)))).Extrude(0.4f, 0.12f)
            .Cut(Disc(0.34f, 1)) + Hoop(0.4f, 0.12f).Row(2, 0, 0, 0.3f)).Paint(material);

    public static Shape Trophy()
    {
        // The outer bowl is cut off at y = 0.9 and hollowed by a smaller one, and the ring hides
        // the cut edge.
        var cup = Ellipsoid(0.76f, 0.8f, 0.76f).Up(0.5f).Below(0.9f).Cut(Ellipsoid(0.58f, 0.6f, 0.58f).Up(0.92f))
            + Torus(0.68f, 0.085f).Up(0.9f);
        var stem = Lathe(0.16f, V(0.5f, -0.72f), V(0.1f, -0.56f), V(0.12f, -0.2f)) + Torus(0.14f, 0.075f).Up(-0.34f);
        // Both ends lie inside the wall of the cup, so the joints don't show.
        var handle = Tube(0.085f, 0.06f,
            V(0.66f, 0.62f, 0), V(0.95f, 0.74f, 0), V(1.1f, 0.48f, 0), V(0.88f, 0.12f, 0), V(0.5f, -0.04f, 0));
        return Group(
            Group(cup, stem, handle.Mirror(), Cylinder(0.66f, 0.1f, 0.05f).Up(-1.08f)).Paint(Gold),
            Cone(0.6f, 0.52f, 0.32f, 0.07f).Up(-1).Paint(HardCandy(Palette.Purple)),
            Star(Jelly(Palette.Raspberry)).Scale(0.3f).TurnX(6).Move(0, 0.38f, 0.75f));
    }

    public static Shape Crown()
    {
        // Used for both the points and the balls on them, which have to agree.
        const int Points = 5;
        // Trims the band to a wavy top, from y = 0.62 in the valleys to 1.17 at the points. Height
        // above a slope overstates the distance to it, hence the factor of 0.6. The bounds are set
        // by hand and must still enclose the band if it grows.
        var band = Cone(0.82f, 1.06f, 1.3f).Shell(0.13f).Above(0.08f).Reshape(
            (p, distance) => SmoothMax(distance, (p.Y - 0.62f - 0.55f * Peak(p)) * 0.6f, 0.07f),
            Bounds.Upright(1.15f, 0, 1.2f));
        var gold = Group(band, Torus(0.86f, 0.12f).Up(0.1f), Sphere(0.13f).Up(1.2f).Ring(Points, 1.04f)).Paint(Gold);
        var ruby = Heart().Scale(0.22f).TurnX(10).Move(0, 0.52f, 0.98f);
        var sapphire = Ellipsoid(0.12f, 0.15f, 0.08f).Paint(Jelly(Palette.Blue)).Move(0, 0.4f, 0.93f).TurnY(44);
        var velvet = Ellipsoid(0.82f, 0.62f, 0.82f).Above(-0.3f).Up(0.42f).Paint(Icing(Palette.Raspberry));
        return Group(gold, ruby, sapphire.Mirror(), velvet).Up(-0.6f);

        // 1 at each multiple of 72 degrees and 0 midway between; the power hollows the curve
        // between the points.
        static float Peak(Vector3 p) => MathF.Pow(MathF.Abs(Fraction(Bearing(p) * Points / 360) - 0.5f) * 2, 1.4f);
    }

    public static Shape Gift(Colour paper, Colour ribbon)
    {
        // The lid spans y = 0.1 to 0.5, so it overlaps the box by 0.1 and overhangs it by 0.1 on
        // each side. The bow sits at 0.54, just above the ribbon.
        var lid = Block(1.66f, 0.4f, 1.66f, 0.1f).Up(0.1f).Paint(HardCandy(paper.Lighter(0.08f)));
        return Group(GiftBox(paper, ribbon), Tied(lid, ribbon), Bow(ribbon).TurnY(20).Up(0.54f));
    }

    /// <summary>A present without its lid, from y = -0.95 to 0.2.</summary>
    public static Shape GiftBox(Colour paper, Colour ribbon) =>
        Tied(Block(1.46f, 1.15f, 1.46f, 0.09f).Up(-0.95f).Paint(Icing(paper).Tint(paper.Lighter(0.6f), Dots)), ribbon);

    /// <summary>A ribbon bow 1.6 wide, its knot on the origin.</summary>
    public static Shape Bow(Colour colour)
    {
        var petal = Outline.Polygon(0.42f, V(-0.12f, 0.06f), V(0.98f, -0.14f), V(0.68f, 0.84f)).Inflate(0.62f);
        var loop = petal.Cut(Capsule(V(0.14f, 0.13f, 0.22f), V(0.48f, 0.26f, 0.33f), 0.04f, 0.11f), 0.12f);
        return (loop.TurnY(-8).Mirror() + Ellipsoid(0.2f, 0.2f, 0.27f).Up(0.13f))
            .Paint(Jelly(colour) with { Glow = 0.2f });
    }

    /// <summary>
    /// The ribbon is a slightly swollen copy of the box, kept only within two crossed slabs, so it
    /// follows the box's own shape. The copy carries the box's paint and has to be repainted.
    /// </summary>
    private static Shape Tied(Shape box, Colour ribbon) =>
        box + box.Grow(0.03f).Intersect(Box(0.36f, 4, 4) + Box(4, 4, 0.36f), 0.03f).Repaint(HardCandy(ribbon));

    private static float Dots(Vector3 p)
    {
        // The smaller of X and Z is the one that runs along a side face. Adding and subtracting
        // the height turns the grid by 45 degrees, with a dot in the middle of each cell.
        float along = MathF.Abs(p.X) < MathF.Abs(p.Z) ? p.X : p.Z;
        var cell = V(Fraction((along + p.Y) * 2.2f), Fraction((along - p.Y) * 2.2f));
        return Ramp(0.22f, 0.19f, Vector2.Distance(cell, V(0.5f, 0.5f)));
    }
}
