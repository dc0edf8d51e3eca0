namespace QuindleVimble.Client;

internal sealed partial class MapAmbient
{
    private static readonly Vector2 CloudPixels = new(256, 128);
    private static readonly Color Underside = new(0.87f, 0.8f, 0.95f);

    /// <summary>The ellipses that make up a cloud, in fractions of its picture.</summary>
    private static readonly (Vector2 Centre, float Radius)[] Puffs =
    [
        (new(0.22f, 0.3f), 0.16f),
        (new(0.42f, 0.42f), 0.22f),
        (new(0.64f, 0.38f), 0.2f),
        (new(0.82f, 0.28f), 0.13f),
        (new(0.5f, 0.24f), 0.26f),
    ];

    /// <summary>The soft cloud of the map's sky, its cloud banks and the village.</summary>
    public static Sprite Cloud =>
        field ??= Painter.PlainSprite("cloud", (int)CloudPixels.X, (int)CloudPixels.Y, CloudAt);

    /// <summary>
    /// The puffs lie one over another, each white on top and lilac underneath, so that a bank billows.
    /// </summary>
    private static Color CloudAt(Vector2 pixel)
    {
        var uv = pixel / CloudPixels;
        var (color, thickest) = (Color.White, 0f);
        foreach (var (centre, radius) in Puffs)
        {
            var from = (uv - centre) / new Vector2(radius, 1.25f * radius);
            float thickness = Maths.Clamp01(5 * (1.1f - from.Length()));
            var lit = Color.Lerp(Underside, Color.White, 0.65f + 0.55f * from.Y - 0.15f * from.X);
            color = Color.Lerp(color, lit, thickest == 0 ? 1 : thickness);
            thickest = MathF.Max(thickest, thickness);
        }

        return color.WithAlpha(thickest * Maths.Clamp01(6 * uv.Y));
    }
}
