using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>
/// The pieces that a player moves, in a cell that runs from -1 to 1. No candy has white in it or straight bands,
/// which belong to the striped ones.
/// </summary>
internal static class Candies
{
    public static IReadOnlyList<Func<Shape>> ByColour { get; } =
        [JellyHeart, OrangeSwirl, LemonStar, AppleChew, BlueLozenge, GrapeDiamond];

    /// <summary>A glass ball with a whirl of all six flavours in it, set with sugar pearls.</summary>
    public static Shape ColourBomb()
    {
        Colour[] flavours = [0xFF2848, 0xFF8C14, 0xFFDC24, 0x48D834, 0x2894FF, 0xB048F8];
        var whirl = Jelly(Palette.White) with { ColourAt = p => flavours[(int)(Fraction(Turns(p)) * 6) % 6], Glow = 0.2f };
        var ball = Sphere(0.78f).Displace(0.045f, p => MathF.Sqrt(0.02f + MathF.Abs(Sin(1080 * Turns(p)))) - 0.6f)
            .Paint(whirl);
        var star = Prizes.Star(HardCandy(Palette.Sugar) with { Glow = 0.45f }).Scale(0.3f).Forward(0.8f);
        var pearls = Sphere(0.085f).Paint(HardCandy(Palette.Sugar) with { Glow = 0.3f }).Rosette(12, 0.81f);
        return Group(ball, star, pearls.Forward(0.1f));

        static float Turns(Vector3 p) => (Dial(p) + 115 * MathF.Atan2(Hypot(p.X, p.Y), p.Z)) / 360;
    }

    /// <summary>The cupcake that has to be brought down: tall, white and cherry-topped, in a golden case.</summary>
    public static Shape Drop()
    {
        var cream = Sweets.Whip().Scale(0.74f, 0.6f, 0.74f).Up(-0.2f);
        return Group(
            Cone(0.48f, 0.68f, 0.62f, 0.05f).Pleat(14, 0.03f).Up(-0.92f).Paint(Gold),
            Ellipsoid(0.76f, 0.2f, 0.76f).Up(-0.24f).Paint(Icing(Palette.Pink)),
            cream.Paint(WhippedCream with { Glow = 0.15f }),
            Confections.Strew(cream.Up(-0.16f), 9, 0.4f, 0.03f, Palette.Assorted).Up(0.16f),
            Sweets.Cherry().Scale(0.5f).TurnZ(-25).Up(0.66f)).TurnX(10);
    }

    private static Shape JellyHeart() =>
        Outline.Heart(0.88f).Scale(1, 1.02f).Inflate(1.05f)
            .Paint(Juicy(0xFF1838, 0xFF6470, V(0.05f, -0.12f), 0.6f));

    private static Shape OrangeSwirl()
    {
        return Ellipsoid(0.815f, 0.815f, 0.56f)
            .Displace(0.05f, p => (MathF.Sqrt(0.03f + MathF.Abs(Sin(Arm(p)))) - 0.8f) * Ramp(0, 0.3f, Hypot(p.X, p.Y))
                * Ramp(0, 0.3f, p.Z))
            .Paint(Juicy(0xFF7A08, 0xFFAE2C, V(0.08f, -0.12f), 0.7f));

        static float Arm(Vector3 p) => 2.5f * (Dial(p) + 150 * Hypot(p.X, p.Y));
    }

    private static Shape LemonStar() =>
        Outline.Star(5, 1.06f, 0.55f, 0.27f).Move(0, -0.07f).Inflate(0.85f)
            .Paint(Juicy(0xFFD010, 0xFFF260, V(0, -0.08f), 0.6f));

    private static Shape AppleChew()
    {
        var cushion = Outline.Rectangle(1.5f, 1.5f, 0.36f).Inflate(0.85f);
        return Pressed(cushion, Outline.Rectangle(0.92f, 0.92f, 0.22f))
            .Paint(Juicy(0x2CBE1E, 0x9CF03C, V(0.06f, -0.1f), 0.7f));
    }

    private static Shape BlueLozenge()
    {
        var stone = Outline.Regular(6, 0.92f, 0.16f).Bevel(0.9f, 0.34f, slope: 0.85f, round: 0.1f);
        return stone.Blend(Ellipsoid(0.5f, 0.52f, 0.56f), 0.08f)
            .Paint(Juicy(0x1280FF, 0x54D0FF, V(0.06f, -0.1f), 0.62f));
    }

    private static Shape GrapeDiamond()
    {
        var diamond = Outline.Polygon(0.27f, V(0, 1.04f), V(-0.86f, 0), V(0, -1.04f), V(0.86f, 0));
        return Pressed(diamond.Inflate(0.9f), diamond.Scale(0.55f))
            .Paint(Juicy(0xA030F0, 0xE080FF, V(0.04f, -0.1f), 0.58f));
    }

    /// <summary>With the line of a mould pressed into its face.</summary>
    private static Shape Pressed(Shape candy, Outline line) =>
        candy.Displace(0.05f, p => -Ramp(0.17f, 0, Hypot(line.Distance(p), 0.02f)));

    /// <summary>Jelly with light pooled in its middle.</summary>
    private static Material Juicy(Colour skin, Colour core, Vector2 centre, float radius) =>
        Jelly(skin).Tint(core, p => Ramp(radius, 0, Hypot(p.X - centre.X, p.Y - centre.Y)));
}
