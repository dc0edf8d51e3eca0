/*
 * Turns a view, which holds the surface seen at each sample, into a finished bitmap. Develop first
 * lights the samples with Light and stores the linear results in the shared _lit array. Only then
 * does Average run Finish over the samples of each pixel, adding reflections, outlines and haze,
 * because Reflect looks up the light of other samples. Last come three blurred overlays for
 * distance, glow and softness.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>A small light that colours what is near it.</summary>
internal readonly record struct Glimmer(Vector3 Position, Colour Colour, float Reach);

/// <summary>Lights a view with the studio's own lamps, and adds reflections, outlines and haze.</summary>
internal sealed class Daylight(SurfaceView view, Shadows shadows, Weather weather, float skyline, Glimmer[] glimmers)
{
    /// <summary>
    /// How many points a reflected ray tries before it gives up; more steps cost time for each
    /// mirroring sample.
    /// </summary>
    private const int MirrorSteps = 26;

    /// <summary>
    /// Multiplies light in the shade, where the larger third part pushes it towards blue.
    /// </summary>
    private static readonly Vector3 ShadeTint = new(1.02f, 1.02f, 1.3f);
    /// <summary>
    /// Used for coats without a material of their own. Light scales its shine by the coat's gloss.
    /// </summary>
    private static readonly Material Land = Materials.Matt(Palette.White) with { Gloss = 0.85f };

    /// <summary>
    /// Linear light for each sample, before reflections, outlines and haze.
    /// </summary>
    private readonly Vector3[] _lit = new Vector3[view.Width * view.Height];
    private readonly Vector3 _air = weather.Horizon.Mix(weather.Zenith, 0.3f).Linear;
    /// <summary>
    /// Haze begins slightly in front of the world's origin, so what stands nearer stays clear.
    /// </summary>
    private readonly float _clearDepth = view.Camera.DepthOf(Vector3.Zero) * 0.95f;
    /// <summary>
    /// The depth at the skyline, where haze reaches its nominal strength and blurring begins.
    /// Finish divides by its distance from the clear depth, so the two must differ.
    /// </summary>
    private readonly float _farDepth = view.Camera.DepthOf(view.Camera.At(new(0, skyline), 0));

    /// <summary>
    /// The caller owns the bitmap that is returned. The view must hold a whole number of samples
    /// per pixel, the same across and down.
    /// </summary>
    public SKBitmap Develop()
    {
        view.ForEach((x, y) => _lit[view.IndexOf(x, y)] = Light(x, y));
        (int width, int height) = (view.Camera.Width, view.Camera.Height);
        var pixels = new SKColor[width * height];
        // This must wait until the lighting pass is complete, since a reflection may read any
        // sample.
        Parallel.For(0, pixels.Length, i => pixels[i] = Average(i % width, i / width, view.Width / width));
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque) { Pixels = pixels };
        using var canvas = new SKCanvas(picture);
        // Each overlay starts from the same unblurred pixels, not from the result of the one
        // before, but they are drawn in this order onto one canvas.
        Overlay(canvas, pixels, Remoteness, blur: 2.2f, SKBlendMode.SrcOver);
        // Only coats that glow by more than 0.42 spill light around them.
        Overlay(canvas, pixels, (x, y) => 0.6f * Ramp(0.42f, 0.8f, view[x, y].Coat.Glow), blur: 22, SKBlendMode.Screen);
        Overlay(canvas, pixels, (_, _) => 0.3f, blur: 14, SKBlendMode.SoftLight);
        return picture;
    }

    /// <summary>Rolls bright light off gently, so that pale icing keeps its form.</summary>
    private static Vector3 Shoulder(Vector3 light)
    {
        // Light up to 0.75 passes unchanged, and the excess is squeezed so that the result stays
        // below about 1.17. For example, 1.5 becomes 0.75 + 0.75 / 2.8, about 1.02.
        var over = Vector3.Max(light - new Vector3(0.75f), Vector3.Zero);
        return light - over + over / (Vector3.One + over * 2.4f);
    }

    /// <summary>Lays a blurred copy of the picture over it, as thickly at each sample as the function says.</summary>
    private void Overlay(SKCanvas canvas, SKColor[] pixels, Func<int, int, float> opacity, float blur, SKBlendMode mode)
    {
        int width = view.Camera.Width;
        int samples = view.Width / width;
        using var layer = new SKBitmap(width, view.Camera.Height);
        // Opacity is read at the first sample of each pixel. It is applied before the blur, so the
        // edges of the overlay soften too.
        layer.Pixels = [.. pixels.Select((pixel, i) => pixel.Faded(opacity(i % width * samples, i / width * samples)))];
        using var image = SKImage.FromBitmap(layer);
        using var pen = new SKPaint { BlendMode = mode };
        pen.ImageFilter = SKImageFilter.CreateBlur(blur, blur, SKShaderTileMode.Clamp);
        canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, pen);
    }

    /// <summary>How far out of focus a sample is: what lies beyond the land is.</summary>
    private float Remoteness(int x, int y) =>
        view[x, y].Exhibit is null ? 1 : Ramp(_farDepth, _farDepth * 1.25f, view.DepthAt(x, y));

    /// <summary>
    /// Each sample is capped at one before averaging; otherwise a single very bright sample would
    /// outweigh its neighbours and leave a jagged edge.
    /// </summary>
    private Colour Average(int column, int row, int samples)
    {
        var sum = Vector3.Zero;
        for (int i = 0; i < samples * samples; i++)
            sum += Vector3.Min(Finish(column * samples + i % samples, row * samples + i / samples), Vector3.One);

        return new Colour(sum / (samples * samples));
    }

    private Vector3 Light(int x, int y)
    {
        ref readonly var surface = ref view[x, y];
        // Where nothing was hit there is only sky, and without a skyline its gradient spans the
        // whole picture.
        if (surface.Exhibit is null)
            return weather.SkyAt(view.PixelOf(x, y), skyline > 0 ? skyline : view.Camera.Height).Linear;

        var coat = surface.Coat;
        var bumped = view.BumpedNormal(x, y);
        var normal = view.Camera.Seen(bumped);
        if (surface.Exhibit.Soft)
            return Vapour(coat.Colour, normal, surface.Openness);

        float sun = shadows.SunAt(x, y);
        // The darker of two estimates wins: the scene's shadows, and the creases stored with the
        // mesh.
        float open = Saturate(MathF.Min(shadows.SkyAt(x, y), surface.Openness));
        var body = Lighting.Body(coat.Material ?? Land, coat.Colour.Linear, normal, sun, open);
        body *= weather.Light.Linear * Brightness(coat.Material, x, y);
        // In full sun the tint is one and drops out; in full shade both the cool tint and the
        // colour's own richness apply.
        body *= Vector3.Lerp(ShadeTint * Richness(coat.Colour.Linear), Vector3.One, sun) * float.Lerp(0.72f, 1, open);
        foreach (var glimmer in glimmers)
            body += coat.Colour.Linear * Glimmering(glimmer, view.PointAt(x, y), bumped);

        // A modelled thing's gloss already acts through its material, so only the land needs the
        // factor.
        var shine = Lighting.Shine(coat.Material ?? Land, normal, sun, open) * (coat.Material is null ? coat.Gloss : 1);
        return Shoulder(Vector3.Lerp(body, coat.Colour.Linear * 1.2f, coat.Glow) + shine);
    }

    /// <summary>Props stand out from the land, which lies in the drifting half shade of clouds.</summary>
    private float Brightness(Material? material, int x, int y) => material is null
        ? float.Lerp(0.8f, 0.98f, Grain.Swell(view.PointAt(x, y).Plan() * 0.3f))
        : float.Lerp(1.16f, 0.98f, material.Metal);

    /// <summary>Deepens a colour's own hue, so that cream in the shade turns golden and not grey.</summary>
    private static Vector3 Richness(Vector3 colour)
    {
        // The small addition avoids dividing by zero for black. A colour of 1, 0.8, 0.5 gives
        // factors of about 1, 0.92 and 0.8, so weaker channels sink further.
        float peak = MathF.Max(colour.X, MathF.Max(colour.Y, colour.Z)) + 1e-4f;
        return Vector3.Lerp(Vector3.One, colour / peak, 0.4f);
    }

    private static Vector3 Glimmering(Glimmer glimmer, Vector3 point, Vector3 normal)
    {
        var way = glimmer.Position - point;
        // Falls from one at the light to zero at its reach, and is cubed below: at half the reach
        // it is 0.75, which leaves about 0.42.
        float near = 1 - way.LengthSquared() / (glimmer.Reach * glimmer.Reach);
        return near <= 0
            ? Vector3.Zero
            : glimmer.Colour.Linear * (
                near * near * near * Saturate(0.55f + 0.6f * Vector3.Dot(Vector3.Normalize(way), normal)));
    }

    private Vector3 Vapour(Colour colour, Vector3 normal, float openness)
    {
        var shade = colour.Linear * weather.Zenith.Mix(0xF5B8E8, 0.7f).Lighter(0.25f).Linear;
        // The ramp starts below zero so that light wraps past the edge of a cloud.
        float lit = Ramp(-0.35f, 0.85f, Vector3.Dot(normal, Lighting.Key)) * (0.4f + 0.6f * openness);
        return Vector3.Lerp(shade, colour.Linear, lit) * weather.Light.Linear;
    }

    private Vector3 Finish(int x, int y)
    {
        ref readonly var surface = ref view[x, y];
        var light = _lit[view.IndexOf(x, y)];
        if (surface.Exhibit is null)
            return light;

        if (surface.Coat.Mirror > 0.01f)
            light = Reflect(x, y, light);

        if (!surface.Exhibit.Soft && IsOutline(x, y))
            light = Vector3.Lerp(light * 0.4f, Palette.Berry.Linear, 0.6f);

        float far = MathF.Max(0, (view.DepthAt(x, y) - _clearDepth) / (_farDepth - _clearDepth));
        // Grows with the square of the distance up to the skyline and evenly beyond it: halfway
        // there it is a quarter of the weather's haze. The caps keep distant things visible,
        // vapour most of all.
        float haze = MathF.Min(weather.Haze * far * MathF.Min(far, 1), surface.Exhibit.Soft ? 0.2f : 0.5f);

        // Mixed as the eye sees it: in linear light a little haze would already turn chocolate grey.
        var hazy = Vector3.Lerp(Vector3.SquareRoot(light), Vector3.SquareRoot(_air), haze);
        return hazy * hazy;
    }

    /// <summary>Whether the surface ends here, with something well behind it next to the sample.</summary>
    private bool IsOutline(int x, int y)
    {
        int width = view.Width / view.Camera.Width;
        float depth = view.DepthAt(x, y);
        float Nearness(int dx, int dy) => view.DepthAt(x + dx, y + dy) is > 0 and var next ? depth / next : 0;
        // Across a flat surface the ratios on opposite sides add up to two, however steeply it
        // slants, so only a break counts. At depth 10 with a neighbour at 12.5, the sum is 1.8 and
        // the sample is outlined. A nearer neighbour raises the sum, so the line falls on the
        // front object; sky counts as zero.
        float bend = MathF.Min(Nearness(width, 0) + Nearness(-width, 0), Nearness(0, width) + Nearness(0, -width));
        return (2 - bend) * depth > 0.17f;
    }

    private Vector3 Reflect(int x, int y, Vector3 own)
    {
        var start = view.PointAt(x, y);
        // Only about a third of the fine relief is used, so that it ripples the reflection without
        // scattering it.
        var normal = Vector3.Normalize(Vector3.Lerp(view[x, y].Normal, view.BumpedNormal(x, y), 0.35f));
        var way = Vector3.Reflect(Vector3.Normalize(start - view.Camera.Eye), normal);
        float mirror = view[x, y].Coat.Mirror;
        for (int step = 0; step < MirrorSteps; step++)
        {
            // The hash shifts the steps differently for each sample, which breaks up bands.
            float share = (step + Hash(x, y)) / MirrorSteps;
            var point = start + way * (0.08f + share * (1.2f + 1.8f * share));
            (int seenX, int seenY) = view.SampleOf(view.Camera.PixelOf(point));
            // A hit is a point slightly behind the visible surface. Closer could be the surface
            // itself, and deeper means that the ray passes behind something. Later hits are
            // fainter, and a ray without one leaves the light as it was.
            if (view.Camera.DepthOf(point) - view.DepthAt(seenX, seenY) is > 0.03f and < 0.28f)
                return Vector3.Lerp(
                    own, _lit[view.IndexOf(seenX, seenY)] * Vector3.SquareRoot(own), 1.8f * mirror * (1 - share));
        }

        return own;
    }
}
