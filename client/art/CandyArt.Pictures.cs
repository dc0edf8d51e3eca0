/*
 * Builds recipes that sample loaded pictures, and holds the colour blending they need.
 * UseOfficialArt overwrites entries of the caller's recipe array, so it has to run before that
 * array is painted. Each candy picture yields four recipes through PicturedKinds, while the colour
 * bomb, the blocker and the ice are optional and keep their painted recipe when the loader returns
 * null. Sample maps slot space to the picture, and Over is the layering step that the card rim and
 * the board frames share.
 */
namespace QuindleVimble.Client;

// Pictures from the resources, which take the place of the painted candies where they exist.
internal static partial class CandyArt
{
    /// <summary>
    /// Swaps recipes for ones that draw from pictures. False, with nothing swapped, unless all six candies are there.
    /// </summary>
    internal static bool UseOfficialArt(Recipe[] recipes, Func<string, Pixmap?> loadArt)
    {
        // Gathered in a separate list, so that a missing picture halfway through leaves the
        // caller's array untouched.
        var candies = new List<Recipe>();
        for (int color = 0; color < Colors.Max; color++)
        {
            if (loadArt($"candy_{color}") is not { } picture)
                return false;

            candies.AddRange(PicturedKinds(picture, CandyColors[color]));
        }

        // Copies to the start of the array, which must therefore hold the candies first, colour by
        // colour with the four kinds side by side.
        candies.CopyTo(recipes);
        if (loadArt("color_bomb") is { } bomb)
            recipes[(int)BoardSlot.ColorBomb] = p => Sample(bomb, p);
        if (loadArt("blocker") is { } blocker)
            recipes[(int)BoardSlot.Chocolate] = p => Sample(blocker, p);
        if (loadArt("ice") is { } ice)
        {
            recipes[(int)BoardSlot.Ice1] = p => CrackedIce(Sample(ice, p), p);
            recipes[(int)BoardSlot.Ice2] = p => ThickIce(Sample(ice, p));
        }

        return true;
    }

    internal static Pixmap? LoadArt(string name)
    {
        string path = "Art/Candy/" + name;
        // A missing picture gives null silently; one that exists but cannot be decoded gives null
        // with a warning.
        if (Resources.Picture(path) is not { } file)
            return null;

        var picture = Pixmap.Decode(file);
        if (picture is null)
            Log.Warning($"{path} is not readable; using procedural candy");

        return picture;
    }

    /// <summary>
    /// The order must match the kind index of CandyArt.Candy: plain, striped across, striped down,
    /// wrapped. Stripes that vary with y lie across, and those that vary with x run down.
    /// </summary>
    private static Recipe[] PicturedKinds(Pixmap picture, Color tint) =>
    [
        p => Sample(picture, p),
        p => Striped(Sample(picture, p, scale: 0.96f), p.Y),
        p => Striped(Sample(picture, p, scale: 0.96f), p.X),
        p => InBubble(Sample(picture, p, scale: 0.74f), p, tint),
    ];

    private static Color Striped(Color candy, float across)
    {
        // One stripe and its gap take 0.625 of a slot unit, so about three fit across the slot's
        // width of 2.
        float stripe = Smooth(0.35f, 0.55f, MathF.Sin(MathF.PI * 3.2f * across + 0.6f));
        // Weighs the channels by how bright they look, so that dark parts of the picture get a
        // duller cream and its shading shows through the stripes.
        float brightness = Maths.Clamp01(1.4f * Vector3.Dot(Rgb(candy), new(0.299f, 0.587f, 0.114f)));
        var cream = Vector3.Lerp(new(0.92f, 0.9f, 0.95f), Vector3.One, brightness);
        return candy.A > 0 ? Tinged(candy, cream, 0.82f * stripe) : candy;
    }

    /// <summary>A clear round wrapper with a band of the candy's colour and a highlight.</summary>
    private static Color InBubble(Color candy, Vector2 p, Color tint)
    {
        float radius = p.Length();
        // Fades the rim over a thin band: 0 at a radius of 0.97, 0.64 at 0.95, and full from about
        // 0.94 inwards.
        float cover = Maths.Clamp01(32 * (0.97f - radius));
        if (cover <= 0)
            return Color.Clear;

        var film = White(0.16f + 0.39f * Smooth(0.72f, 0.95f, radius));
        var band = Tinged(tint.WithAlpha(0.95f), Vector3.One, 0.3f);
        var wrapped = Over(Color.Lerp(film, band, Smooth(0.06f, 0, MathF.Abs(radius - 0.86f))), candy);
        float shine = 0.85f * Smooth(0.28f, 0, Vector2.Distance(p, new(-0.38f, 0.42f)));
        var shining = Color.Lerp(wrapped, Color.White, shine);
        return shining.WithAlpha(cover * shining.A);
    }

    private static Color ThickIce(Color ice) =>
        Tinged(ice.WithAlpha(MathF.Min(1.25f * ice.A, 1)), new(0.7f, 0.88f, 1), 0.25f);

    private static Color CrackedIce(Color ice, Vector2 p)
    {
        float crack = IceCrack(p, width: 0.03f) * Smooth(-0.5f, 0.1f, p.X);
        var cracked = Color.Lerp(ice, Color.White, 0.9f * crack);
        // Cracks stay visible on thin ice: with an alpha of 0.5, a full crack gives 0.7 where
        // plain ice would give 0.4. The last quotient is 1 except close to full transparency,
        // where it drops to 0 and keeps cracks off empty pixels.
        return cracked.WithAlpha(MathF.Max(0.8f * cracked.A, 0.7f * crack * cracked.A / MathF.Max(cracked.A, 0.01f)));
    }

    /// <summary>The picture stretched over a slot, or shrunk about its centre by a scale below 1.</summary>
    private static Color Sample(Pixmap picture, Vector2 p, float scale = 1)
    {
        // With a scale of 0.74, a p.X of 0.8 becomes a uv of 1.04, which lies off the picture and
        // comes out clear.
        var uv = (p / scale + Vector2.One) / 2;
        return uv is { X: >= 0 and <= 1, Y: >= 0 and <= 1 } ? picture.Sample(uv) : Color.Clear;
    }

    private static Color Over(Color top, Color under)
    {
        // Colours carry straight alpha, so the weighted sum is divided by the joint alpha. A top
        // of 0.5 over 0.6 lets 0.3 through and gives 0.8; the cut-off below avoids dividing by
        // zero.
        float through = under.A * (1 - top.A);
        float alpha = top.A + through;
        return alpha <= 0.0001f ? Color.Clear : Rgba((Rgb(top) * top.A + Rgb(under) * through) / alpha, alpha);
    }
}
