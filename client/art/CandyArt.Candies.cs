/*
 * Paints the board's pictures from formulas and cuts them into the sprites that the board draws.
 * CandyRecipes lists one recipe a slot, BuildCandyAtlas lets official art replace some of them,
 * has the atlas painted and hands out its sprites by slot number. The shape functions return a
 * signed distance, negative inside, which Shade or Coverage turns into pixels; the others give the
 * colour at a point.
 */
namespace QuindleVimble.Client;

// The candy atlas: six colours in four kinds each, then the board's other pictures.
internal static partial class CandyArt
{
    private const int Cols = 8;
    private const float CandyBevel = 0.3f;
    private const float CandyShadow = 0.4f;

    /// <summary>
    /// The values are slot numbers, so their order must match the recipes after the candies. Six
    /// colours of four kinds fill slots 0 to 23, ColorBomb is 24 and Tile 31. That makes 32 slots,
    /// or four full rows of Cols; Paint rounds the row count down, so a part-filled row would be
    /// lost.
    /// </summary>
    internal enum BoardSlot
    {
        ColorBomb = Colors.Max * KindCount,
        Chocolate,
        Ice1,
        Ice2,
        Sand,
        Gem,
        Ghost,
        Tile,
    }

    /// <summary>The recipe of every slot of the candy atlas, before any picture takes its place.</summary>
    internal static Recipe[] CandyRecipes() =>
    [
        .. Enumerable.Range(0, Colors.Max).SelectMany(PaintedKinds),
        Shade(p => Circle(p, 0.72f), Rainbow, bevel: 0.32f, gloss: 0.7f, CandyShadow),
        Shade(p => RoundBox(p, new(0.78f), 0.14f), GroovedChocolate, bevel: 0.22f, gloss: 0.35f, shadow: 0.3f),
        p => PaintedIce(p, opacity: 0.55f, crack: IceCrack(p, width: 0.025f) * Smooth(-0.4f, 0.2f, p.X)),
        p => PaintedIce(p, opacity: 0.78f, crack: 0),
        GrainySand,
        Shade(p => Rhombus(p, new(0.55f, 0.66f)) - 0.04f, GemFacets, bevel: 0.18f, gloss: 0.9f, CandyShadow),
        WithEyes(Shade(GhostSheet, _ => new(0.95f, 0.93f, 1), CandyBevel, gloss: 0.5f, shadow: 0.25f)),
        p => White(Coverage(RoundBox(p, new(0.94f), 0.2f))),
    ];

    private static void BuildCandyAtlas()
    {
        var recipes = CandyRecipes();
        // This changes the recipe array itself, so it must come before Atlas paints from it.
        OfficialArt = UseOfficialArt(recipes, LoadArt);
        var sprites = Atlas("candies", recipes, Cols);
        // With four kinds, slot 13 is colour 3, kind 1.
        for (int slot = 0; slot < Colors.Max * KindCount; slot++)
            Candy[slot / KindCount, slot % KindCount] = sprites[slot];

        ColorBomb = sprites[(int)BoardSlot.ColorBomb];
        Chocolate = sprites[(int)BoardSlot.Chocolate];
        Ice1 = sprites[(int)BoardSlot.Ice1];
        Ice2 = sprites[(int)BoardSlot.Ice2];
        Sand = sprites[(int)BoardSlot.Sand];
        Gem = sprites[(int)BoardSlot.Gem];
        Ghost = sprites[(int)BoardSlot.Ghost];
        Tile = sprites[(int)BoardSlot.Tile];
    }

    /// <summary>
    /// The order of the four recipes sets the kind index in Candy: plain, striped across, striped
    /// upright, wrapped.
    /// </summary>
    private static Recipe[] PaintedKinds(int color)
    {
        var body = CandyColors[color];
        Recipe Bare(Recipe albedo) => Shade(p => Shape(color, p), albedo, CandyBevel, gloss: 0.6f, CandyShadow);
        return
        [
            Bare(_ => body),
            Bare(p => Stripes(body, p.Y)),
            Bare(p => Stripes(body, p.X)),
            Shade(p => WrappedShape(color, p), p => Wrapper(color, p), CandyBevel, gloss: 0.75f, CandyShadow),
        ];
    }

    private static Color Stripes(Color body, float across) =>
        Tinged(body, new(1, 0.97f, 0.95f), 0.85f * Smooth(0.25f, 0.45f, MathF.Sin(MathF.PI * 3.4f * across)));

    /// <summary>
    /// Dividing the point by 0.82 shrinks the candy, and multiplying the result by 0.82 keeps the
    /// distance true to scale. Abs mirrors one rhombus to both sides, and Min joins the parts.
    /// </summary>
    private static float WrappedShape(int color, Vector2 p)
    {
        float twistedEnds = Rhombus(new(MathF.Abs(p.X) - 0.8f, p.Y), new(0.2f, 0.3f)) - 0.03f;
        return MathF.Min(0.82f * Shape(color, p / 0.82f), twistedEnds);
    }

    private static Color Wrapper(int color, Vector2 p)
    {
        if (Shape(color, p / 0.62f) < 0)
            return CandyColors[color];

        var foil = Tinged(CandyColors[color], Vector3.One, 0.45f);
        return Hash(p, 7) > 0.82f ? Tinged(foil, Vector3.One, 0.25f) : foil;
    }

    /// <summary>
    /// The centre gives 3.2 * 1.2 = 3.84, so band 3, and 0.16 from its nearer edge is past the
    /// white seam of 0.12. The clamp is needed: within the bomb's circle the value reaches about
    /// 6.2, beyond the last of six colours.
    /// </summary>
    private static Color Rainbow(Vector2 p)
    {
        float bands = 3.2f * (0.55f * p.X - 0.85f * p.Y + 1.2f);
        float within = bands - MathF.Floor(bands);
        var band = CandyColors[Math.Clamp((int)MathF.Floor(bands), 0, Colors.Max - 1)];
        return Color.Lerp(Color.White, band, Smooth(0, 0.12f, MathF.Min(within, 1 - within)));
    }

    private static Color GroovedChocolate(Vector2 p)
    {
        float groove = Smooth(0.05f, 0, MathF.Min(MathF.Abs(p.X), MathF.Abs(p.Y)));
        return Tinged(new(0.47f, 0.27f, 0.14f), Vector3.Zero, 0.45f * groove);
    }

    private static Color GemFacets(Vector2 p)
    {
        float light = (p.X > 0 ? 0.12f : -0.08f) + (p.Y > 0 ? 0.1f : -0.06f);
        return new(light + 0.35f, 0.92f + 0.3f * light, 1);
    }

    private static float GhostSheet(Vector2 p)
    {
        float head = Circle(p - new Vector2(0, 0.12f), 0.55f);
        float body = RoundBox(p + new Vector2(0, 0.25f), new(0.55f, 0.38f), 0.05f);
        // Max cuts the sheet off below a wave that runs between -0.7 and -0.5.
        float hem = -(p.Y + 0.6f + 0.1f * MathF.Cos(14 * p.X));
        return MathF.Max(MathF.Min(head, body), hem);
    }

    private static Recipe WithEyes(Recipe ghost) => p =>
    {
        // Abs makes two eyes from one, and the factor 0.75 makes them taller than wide. They tint
        // the shaded ghost, so no gloss lies over them.
        float eye = Circle(new(MathF.Abs(p.X) - 0.2f, 0.75f * (p.Y - 0.15f)), 0.09f);
        return Tinged(ghost(p), new(0.15f, 0.1f, 0.3f), Maths.Clamp01(-eye / Px));
    };

    private static float IceCrack(Vector2 p, float width) =>
        Smooth(width, 0, MathF.Abs(0.3f * MathF.Sin(5.3f * p.X + 1.2f) - p.Y));

    private static Color PaintedIce(Vector2 p, float opacity, float crack)
    {
        float distance = RoundBox(p, new(0.93f), 0.16f);
        float cover = Coverage(distance);
        // Crack and streak add to alpha without regard to cover, so leaving here keeps them from
        // showing outside the block.
        if (cover <= 0)
            return new(0.75f, 0.92f, 1, 0);

        // This is 1 at the rim and 0 from 0.18 inwards. Clear ice of opacity 0.55 thus has an
        // alpha of about 0.41 in the middle, before streaks and crack.
        float frostedEdge = 1 - Smooth(0, -0.18f, distance);
        float streak = 0.35f * Smooth(0.85f, 1, MathF.Sin(9 * (p.X + p.Y)));
        float frost = Maths.Clamp01(0.12f * Hash(p, 40) + frostedEdge + streak + 0.8f * crack);
        float alpha = 0.4f * crack + 0.2f * streak + cover * opacity * (0.75f + 0.25f * frostedEdge);
        return new(0.55f + 0.45f * frost, 0.85f + 0.15f * frost, 1, alpha);
    }

    private static Color GrainySand(Vector2 p)
    {
        float distance = RoundBox(p, new(0.95f), 0.14f);
        // Grain gives up to 0.6 of the darkening and the outer 0.2 of the block the rest.
        float dark = Maths.Clamp01(0.6f * Hash(p, 32) + 0.4f * Smooth(-0.2f, 0, distance));
        return Tinged(new(0.93f, 0.78f, 0.5f, Coverage(distance)), new(0.82f, 0.62f, 0.36f), dark);
    }
}
