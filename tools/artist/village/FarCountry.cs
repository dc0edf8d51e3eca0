using QuindleVimble.Rules;
using SkiaSharp;
using static QuindleVimble.Artist.Figure;

namespace QuindleVimble.Artist;

/// <summary>
/// The far country above the village's ground: a pale far range high in the haze, iced mountains with snow on their
/// peaks, and rolling sugar hills that rise out of the haze of the ground's horizon. Each range is paler than the one
/// before it, so they stand back into the sky. The game stands the picture on the ground's top edge, as wide as the
/// ground, and tints it towards the sky of the hour.
/// </summary>
internal static class FarCountry
{
    public const float Height = 940;

    private static readonly SKColor Snow = new(0xFF, 0xFB, 0xFF);
    private static readonly SKColor Haze = SKColors.White;
    private static readonly SKColor Shade = new(0x6E, 0x48, 0xB0);

    public static Recipe Recipe => Easel.Recipe("Village/skyline", Village.GroundW, Height, density: 1, Paint);

    private static void Paint(Easel easel)
    {
        var far = new Range(Foot: 0.5f, Rise: 0.4f, Seed: 5, Sharp: 1.6f, SnowLine: 0.5f);
        var iced = new Range(Foot: 0.3f, Rise: 0.36f, Seed: 1, Sharp: 1.9f, SnowLine: 0.45f);
        Paint(easel, far, Brush.Down(new SKColor(0xEE, 0xEA, 0xFF).Faded(0.7f), new SKColor(0xD6, 0xD0, 0xF6).Faded(0.8f)), mist: 0.5f);
        Paint(easel, iced, Brush.Down(new(0xD8, 0xCC, 0xF6), new(0xB2, 0xA4, 0xEC)), mist: 0.35f);
        Paint(easel, new Range(0.16f, 0.16f, 2, 1.1f), Brush.Down(new(0xFF, 0xCF, 0xE8), new(0xF4, 0x9E, 0xCC)), 0.25f);
        Paint(easel, new Range(0.05f, 0.11f, 3, 0.9f), Brush.Down(new(0xC4, 0xF0, 0xA4), new(0x86, 0xD2, 0x74)), 0.2f);

        // The foot melts into the haze that the ground's own horizon ends in.
        var all = Span(0, 0, easel.Width, easel.Height);
        var clear = SKColors.Transparent;
        easel.Erase(all, Brush.Down(clear, clear, clear, clear, clear, clear, Haze.Faded(0.55f), Haze));
    }

    /// <param name="Foot">How high above the picture's foot the range's valleys lie, as a share of its height.</param>
    /// <param name="Rise">How far its peaks rise above them.</param>
    /// <param name="Sharp">How pointed the peaks are: 1 for round hills, more for crags.</param>
    /// <param name="SnowLine">The share of the rise above which the peaks are white, or none.</param>
    private readonly record struct Range(float Foot, float Rise, int Seed, float Sharp, float? SnowLine = null)
    {
        /// <summary>The ridge's height at a share of the width, 0 at the valleys and 1 at the highest peaks.</summary>
        public float Ridge(float x)
        {
            float u = x * MathF.Tau;
            float sharp = Sharp;
            float Crest(float k, float phase, float power) => MathF.Pow(1 - MathF.Abs(MathF.Sin(k * u + phase)), power);
            return 0.62f * Crest(2.5f, Seed, sharp) + 0.26f * Crest(5.5f, 2.3f * Seed, 1) + 0.12f * Crest(11, Seed, 0.8f);
        }
    }

    private static void Paint(Easel easel, Range range, Brush brush, float mist)
    {
        float Y(float x) => easel.Height * (1 - range.Foot - range.Rise * range.Ridge(x / easel.Width));

        // The outline runs past both edges, so that no light or shade gathers along them.
        const float Past = 60;
        var xs = Enumerable.Range(0, 281).Select(i => -Past + i * (easel.Width + 2 * Past) / 280);
        var land = Polygon([(-Past, easel.Height), .. xs.Select(x => (x, Y(x))), (easel.Width + Past, easel.Height)])
            .Softened(3);
        easel.Shadow(land, drop: 6, strength: 0.1f);
        easel.Fill(land, brush);

        // Lit from the upper left: the slopes that face left catch it, those that face right are in shade.
        easel.Within(land, () =>
        {
            easel.Fill((land - land.Moved(30, 12)).Softened(6), Haze.Faded(0.45f), blur: 6);
            easel.Fill((land - land.Moved(-30, 12)).Softened(6), Shade.Faded(0.2f), blur: 8);
            if (range.SnowLine is { } line)
            {
                float snowline = easel.Height * (1 - range.Foot - line * range.Rise);
                var caps = (land - land.Moved(0, 0.3f * range.Rise * easel.Height)) & Span(-Past, 0, easel.Width + Past, snowline);
                easel.Fill(caps.Softened(5), Snow.Faded(0.95f), blur: 2);
            }

            // Each range stands in the mist of the valley below it.
            float top = easel.Height * (1 - range.Foot - 0.5f * range.Rise);
            easel.Fill(Span(-Past, top, easel.Width + Past, easel.Height), Brush.Down(Haze.Faded(0), Haze.Faded(mist)));
        });
    }
}
