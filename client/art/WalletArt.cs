/*
 * Draws the crystal from polygons instead of loading a picture. Crystal keeps the finished sprite,
 * and PaintCrystal has Painter call it for each pixel, averaging nine calls of Sample to smooth
 * the edges. Sample works in fractions of the picture with y pointing up, and settles a point by
 * the first match: outside, sparkle, facet, then rim. Painter runs on many threads, so the
 * sampling only reads the shared fields.
 */
namespace QuindleVimble.Client;

/// <summary>The purple crystal that stands for the crystal currency, painted on first use.</summary>
internal static class WalletArt
{
    private const int Size = 192;
    private const int SamplesPerSide = 3;
    private const float RimGrowth = 1.07f;

    // The corners of the cut, in fractions of the picture.
    private static readonly Vector2 Left = new(0.06f, 0.62f);
    private static readonly Vector2 TopLeft = new(0.3f, 0.86f);
    private static readonly Vector2 TopRight = new(0.7f, 0.86f);
    private static readonly Vector2 Right = new(0.94f, 0.62f);
    private static readonly Vector2 InnerLeft = new(0.4f, 0.62f);
    private static readonly Vector2 InnerRight = new(0.6f, 0.62f);
    private static readonly Vector2 Tip = new(0.5f, 0.08f);
    private static readonly Vector2 Heart = new(0.5f, 0.55f);
    private static readonly Vector2 Sparkle = new(0.4f, 0.78f);

    private static readonly Color Rim = new(0.33f, 0.04f, 0.48f);
    private static readonly Color Table = new(0.95f, 0.78f, 1);
    /// <summary>
    /// Static fields are set in the order they are written, so Outline and Facets must stay below
    /// the corners and the Table colour they copy.
    /// </summary>
    private static readonly Vector2[] Outline = [Left, TopLeft, TopRight, Right, Tip];

    /// <summary>
    /// The facets share corners and together fill the outline, so moving a named corner keeps them
    /// joined.
    /// </summary>
    private static readonly (Vector2[] Corners, Color Shade)[] Facets =
    [
        ([Left, TopLeft, InnerLeft], new(0.78f, 0.42f, 0.98f)),
        ([TopLeft, TopRight, InnerRight, InnerLeft], Table),
        ([TopRight, Right, InnerRight], new(0.64f, 0.24f, 0.88f)),
        ([Left, InnerLeft, Tip], new(0.62f, 0.2f, 0.86f)),
        ([InnerLeft, InnerRight, Tip], new(0.82f, 0.48f, 1)),
        ([InnerRight, Right, Tip], new(0.44f, 0.08f, 0.66f)),
    ];

    public static Sprite Crystal => field ??= new Sprite(new ImageTexture("crystal", PaintCrystal(Size)));

    private static Pixmap PaintCrystal(int size) => Painter.Paint(size, size, pixel =>
    {
        var sum = Vector4.Zero;
        for (int i = 0; i < SamplesPerSide * SamplesPerSide; i++)
        {
            // The whole-number division gives the row. The offsets are -1/3, 0 and 1/3 of a pixel
            // each way: i = 5 is column 2, row 1, hence (1/3, 0).
            var offset = (new Vector2(i % SamplesPerSide, i / SamplesPerSide) - Vector2.One) / SamplesPerSide;
            var (r, g, b, a) = Sample((pixel + offset) / size);
            sum += new Vector4(r, g, b, a);
        }

        sum /= SamplesPerSide * SamplesPerSide;
        return new Color(sum.X, sum.Y, sum.Z, sum.W);
    });

    private static Color Sample(Vector2 p)
    {
        // Shrinking the point towards Heart equals growing the outline by 7%. Below the tip at
        // 0.08 this leaves a band of rim down to about 0.047.
        if (!Inside(Outline, Heart + (p - Heart) / RimGrowth))
            return Color.Clear;
        // The distance is squared, so the radius is about 0.053 of the picture.
        if (Vector2.DistanceSquared(p, Sparkle) < 0.0028f)
            return Color.Lerp(Color.White, Table, 0.15f);

        // Brightens the facets with height, from nothing at the tip to 0.12.
        float lift = 0.12f * Maths.Clamp01((p.Y - Tip.Y) / 0.8f);
        foreach (var (corners, shade) in Facets)
        {
            if (Inside(corners, p))
                return new(MathF.Min(shade.R + lift, 1), MathF.Min(shade.G + lift, 1), MathF.Min(shade.B + lift, 1));
        }

        return Rim;
    }

    /// <summary>A point is inside when a ray from it crosses an odd number of edges.</summary>
    private static bool Inside(Vector2[] polygon, Vector2 p)
    {
        bool inside = false;
        var from = polygon[^1];
        foreach (var to in polygon)
        {
            // An edge counts only if its ends lie on different sides of the point's height. That
            // skips level edges, which would divide by zero, and counts a corner shared by two
            // edges correctly.
            if (p.Y < from.Y != p.Y < to.Y && p.X < to.X + (p.Y - to.Y) * (from.X - to.X) / (from.Y - to.Y))
                inside = !inside;

            from = to;
        }

        return inside;
    }
}
