using QuindleVimble.Rules;
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>
/// The far country above the village's ground: iced mountains and rolling sugar hills that rise out of the haze of
/// the ground's horizon and fade into the sky. The game stands it on the ground's top edge, as wide as the ground,
/// and tints it towards the sky of the hour.
/// </summary>
internal static class FarCountry
{
    public const float Height = 620;

    private static readonly SKColor Snow = new(0xFF, 0xFB, 0xFF);

    public static Recipe Recipe => Easel.Recipe("Village/skyline", Village.GroundW, Height, density: 1, Paint);

    private static void Paint(Easel easel)
    {
        Range(easel, foot: 0.5f, rise: 0.42f, Brush.Down(new(0xF2, 0xEC, 0xFF), new(0xC4, 0xBC, 0xF4)), seed: 1, capped: true);
        Range(easel, foot: 0.3f, rise: 0.22f, Brush.Down(new(0xFF, 0xD2, 0xEA), new(0xFF, 0xA8, 0xD2)), seed: 2);
        Range(easel, foot: 0.14f, rise: 0.14f, Brush.Down(new(0xC8, 0xF6, 0xA8), new(0x8C, 0xDC, 0x78)), seed: 3);

        // The foot melts into the haze that the ground's own horizon ends in.
        var all = Span(0, 0, easel.Width, easel.Height);
        var clear = SKColors.Transparent;
        easel.Erase(all, Brush.Down(clear, clear, clear, SKColors.White.Faded(0.55f), SKColors.White));
    }

    /// <param name="foot">How high above the picture's foot the ridge lies on average, as a share of its height.</param>
    /// <param name="rise">How far its peaks rise above that.</param>
    private static void Range(Easel easel, float foot, float rise, Brush brush, int seed, bool capped = false)
    {
        float RidgeAt(float x)
        {
            float u = x / easel.Width * MathF.Tau;
            float swell = 0.5f + 0.3f * MathF.Sin(2 * u + seed) + 0.2f * MathF.Sin(5 * u + 2.1f * seed);
            float peaks = MathF.Pow(MathF.Abs(MathF.Sin(3.5f * u + 0.7f * seed)), capped ? 3 : 1.4f);
            return easel.Height * (1 - foot - rise * (0.55f * swell + 0.45f * peaks));
        }

        var land = Polygon([
            (0, easel.Height),
            .. Enumerable.Range(0, 211).Select(i => i * easel.Width / 210).Select(x => (x, RidgeAt(x))),
            (easel.Width, easel.Height)]).Softened(6);
        easel.Fill(land, brush);

        // Lit from the upper left: the slopes that face left catch it, those that face right are in shade.
        easel.Within(land, () =>
        {
            easel.Fill((land - land.Moved(26, 10)).Softened(10), SKColors.White.Faded(0.4f), blur: 8);
            easel.Fill((land - land.Moved(-26, 10)).Softened(10), new SKColor(0x7A, 0x4C, 0xB8).Faded(0.22f), blur: 10);
        });
        if (capped)
        {
            float snowline = easel.Height * (1 - foot - 0.72f * rise);
            var caps = (land - land.Moved(0, 40)) & Span(0, 0, easel.Width, snowline);
            easel.Fill(caps.Softened(8), Snow.Faded(0.95f));
        }

        easel.Shadow(land, drop: 4, strength: 0.12f);
    }
}
