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
    private static readonly (Vector2 Centre, float Radius)[] Bubbles =
        [(V(0.2f, -0.06f), 0.062f), (V(0.06f, -0.21f), 0.04f), (V(0.28f, 0.1f), 0.03f), (V(-0.16f, -0.12f), 0.028f)];

    public static IReadOnlyList<Func<Shape>> ByColour { get; } =
        [JellyHeart, OrangeSlice, LemonStar, AppleChew, BlueLozenge, GrapeDiamond];

    /// <summary>A glass ball with a whirl of all six flavours in it, in a blaze of light.</summary>
    public static Shape ColourBomb()
    {
        Colour[] flavours = [0xFF2848, 0xFF8C14, 0xFFDC24, 0x48D834, 0x2894FF, 0xB048F8];
        var whirl = Jelly(Palette.White) with
        {
            ColourAt = p => flavours[(int)(Fraction(Turns(p)) * 6) % 6],
            Glow = 0.3f,
        };
        var ball = Sphere(0.77f).Displace(0.045f, p => MathF.Sqrt(0.02f + MathF.Abs(Sin(1080 * Turns(p)))) - 0.6f)
            .Paint(whirl);
        var star = Prizes.Star(HardCandy(Palette.Sugar) with { Glow = 0.45f }).Scale(0.3f).Forward(0.8f);
        var rays = Outline.Star(12, 0.98f, 0.72f, 0.06f).Inflate(0.7f).Paint(Metal(0xFFD848) with { Glow = 0.3f });
        return Group(ball, star, rays);

        static float Turns(Vector3 p) => (Dial(p) + 115 * MathF.Atan2(Hypot(p.X, p.Y), p.Z)) / 360;
    }

    /// <summary>The cupcake that has to be brought down: tall, white and cherry-topped, in a golden case.</summary>
    public static Shape Drop()
    {
        var cream = Sweets.Whip().Scale(0.84f, 0.6f, 0.8f).Up(-0.24f);
        return Group(
            Cone(0.54f, 0.76f, 0.6f, 0.05f).Pleat(14, 0.03f).Up(-0.9f).Paint(HardCandy(0xFFCC28)),
            Ellipsoid(0.88f, 0.2f, 0.84f).Wave(9, 0.035f).Up(-0.26f).Paint(Jelly(Palette.Pink)),
            cream.Paint(WhippedCream with { Glow = 0.15f }),
            Confections.Strew(cream, 10, V(0, 0.1f), V(0.56f, 0.24f), Palette.Assorted),
            Sweets.Cherry().Scale(0.52f).TurnZ(-48).Up(0.68f)).TurnX(10);
    }

    private static Shape JellyHeart()
    {
        var heart = Outline.Heart(0.89f).Scale(1, 1.02f);
        return heart.Inflate(1.1f).Paint(Juicy(heart, deep: 0xB40024, skin: 0xF80C30, light: 0xFF5858));
    }

    private static Shape OrangeSlice()
    {
        const int Segments = 7;
        var wedge = Outline.Polygon(0.15f, V(0, 0.02f), V(0.27f, 0.58f), V(0, 0.65f), V(-0.27f, 0.58f));
        var flesh = Enumerable.Range(0, Segments).Select(i => wedge.Grow(-0.012f).Turn(360f * i / Segments + 10))
            .Aggregate((all, next) => all + next);
        var pith = Juicy(Outline.Circle(0.83f), deep: 0xE04400, skin: 0xFF7400, light: 0xFFA028)
            .Tint(0xFFAC40, p => Ramp(0.7f, 0.66f, Hypot(p.X, p.Y)) * Ramp(-0.025f, 0.015f, flesh.Distance(p)));
        return Outline.Circle(0.83f).Inflate(0.9f)
            .Displace(0.022f, p => Ramp(0.03f, -0.1f, flesh.Distance(p)) * Ramp(0.52f, 0.2f, p.Y * 0.8f - p.X * 0.6f))
            .Paint(pith);
    }

    private static Shape LemonStar()
    {
        var star = Outline.Star(5, 0.74f, 0.4f).Grow(0.4f).Grow(-0.2f).Move(0, -0.06f);
        return star.Inflate(0.95f).Paint(Juicy(star, deep: 0xFFA400, skin: 0xFFD408, light: 0xFFF460));
    }

    private static Shape AppleChew()
    {
        var square = Outline.Rectangle(1.52f, 1.52f, 0.4f);
        return Pressed(square.Inflate(1), Outline.Rectangle(0.9f, 0.9f, 0.24f))
            .Paint(Juicy(square, deep: 0x0C9420, skin: 0x2CC418, light: 0xA0F438));
    }

    private static Shape BlueLozenge()
    {
        var hexagon = Outline.Regular(6, 0.94f, 0.2f);
        return hexagon.Bevel(1.2f, 0.5f, slope: 0.9f, round: 0.2f).Intersect(Ellipsoid(1.5f, 1.5f, 0.5f), 0.1f)
            .Paint(Juicy(hexagon, deep: 0x0850E0, skin: 0x0C84FF, light: 0x58DCFF));
    }

    private static Shape GrapeDiamond()
    {
        var diamond = Outline.Polygon(0.36f, V(0, 1.06f), V(-0.92f, 0), V(0, -1.06f), V(0.92f, 0));
        return Pressed(diamond.Inflate(1), diamond.Scale(0.54f))
            .Paint(Juicy(diamond, deep: 0x7C18D4, skin: 0xB834FC, light: 0xF088FF));
    }

    /// <summary>With the line of a mould pressed into its face.</summary>
    private static Shape Pressed(Shape candy, Outline line) =>
        candy.Displace(0.05f, p => -Ramp(0.16f, 0, Hypot(line.Distance(p), 0.02f)));

    /// <summary>
    /// Jelly as it looks against the light: deep under its skin, with the light pooled along the far edge and a few
    /// bubbles caught in it, which lie differently in each flavour.
    /// </summary>
    private static Material Juicy(Outline edge, Colour deep, Colour skin, Colour light)
    {
        var jelly = Jelly(skin) with { Wetness = 1, Glow = 0.25f };
        var swirl = Matrix4x4.CreateRotationZ(2 * skin.Linear.Y - 1.5f * skin.Linear.Z);
        return jelly
            .Tint(light, p => 0.22f * Ramp(0.55f, 0, Hypot(p.X - 0.04f, p.Y + 0.1f)))
            .Tint(light, p => 0.85f * Ramp(-0.3f, 0.08f, edge.Distance(p + V(0.07f, -0.22f, 0))))
            .Tint(deep, p => Ramp(-0.15f, -0.02f, edge.Distance(p)))
            .Tint(light.Lighter(0.3f), p => 0.6f * Bubbles.Max(bubble => Bubble(Vector3.Transform(p, swirl), bubble)));
    }

    /// <summary>Bright along its lower edge, and next to nothing above.</summary>
    private static float Bubble(Vector3 p, (Vector2 Centre, float Radius) bubble)
    {
        var offset = (V(p.X, p.Y) - bubble.Centre) / bubble.Radius;
        return Ramp(1.1f, 0.9f, offset.Length()) * (0.2f + 0.8f * Ramp(0.6f, 1.2f, (offset + V(0.3f, -0.4f)).Length()));
    }
}
