namespace QuindleVimble.Client;

internal sealed partial class MapAmbient
{
    private static readonly Vector2 CloudPixels = new(128, 64);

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

    private static Color CloudAt(Vector2 pixel)
    {
        var uv = pixel / CloudPixels;
        float thickest =
            Puffs.Max(puff => 1.25f - ((uv - puff.Centre) / new Vector2(puff.Radius, 1.25f * puff.Radius)).Length());
        float cover = 1.6f * Maths.Clamp01(thickest) * Maths.Clamp01(6 * uv.Y);
        float light = 0.86f + 0.14f * uv.Y;
        return new Color(light, light, 0.95f + 0.05f * uv.Y, Maths.Clamp01(cover));
    }
}
