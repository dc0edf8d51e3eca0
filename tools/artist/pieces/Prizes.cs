using static QuindleVimble.Artist.Materials;
using static QuindleVimble.Artist.Maths;
using static QuindleVimble.Artist.Solids;

namespace QuindleVimble.Artist;

/// <summary>What a player wins and spends. Each faces the viewer, centred, with a radius of about 1.</summary>
internal static class Prizes
{
    private static readonly Lazy<Shape> PlumpHeart = new(() => Outline.Heart().Inflate(1.05f));
    private static readonly Lazy<Shape> PlumpStar = new(() => Outline.Star(5, 1.18f, 0.62f, 0.27f).Inflate(0.8f));

    public static Shape Heart(Material? material = null) => PlumpHeart.Value.Paint(material ?? Jelly(0xFF2450));

    public static Shape Star(Material? material = null) =>
        PlumpStar.Value.Paint(material ?? HardCandy(0xFFDC30).Fade(0xFFA412, 0.5f, -0.9f));

    public static Shape Coin() =>
        (Disc(1, 0.28f, 0.08f).Cut(Disc(0.78f, 0.2f, 0.04f).Forward(0.18f).MirrorZ(), 0.05f)
            + PlumpStar.Value.Scale(0.58f, 0.58f, 0.55f)).Paint(Gold);

    /// <summary>A brilliant, seen from the side.</summary>
    public static Shape Gem(Colour colour) =>
        Faceted(1.1f, 0.015f, [(Vector3.UnitY, 0.62f), .. Facets(42, 0.84f, 0), .. Facets(-42, 0.6f, 0)])
            .Paint(Jelly(colour).Fade(colour.Lighter(0.5f), 0, 0.7f));

    public static Shape Gear(Material material, int teeth = 8) =>
        (Outline.Radial(angle => 0.76f + 0.24f * Ramp(-0.6f, 0.5f, Cos(teeth * (angle - 90)))).Extrude(0.4f, 0.12f)
            .Cut(Disc(0.34f, 1)) + Hoop(0.4f, 0.12f).Row(2, 0, 0, 0.3f)).Paint(material);

    private static IEnumerable<(Vector3, float)> Facets(float rise, float offset, float turn) =>
        Enumerable.Range(0, 8).Select(i => Polar(Cos(rise), 45 * i + turn))
            .Select(level => (V(level.X, Sin(rise), level.Y), offset));
}
