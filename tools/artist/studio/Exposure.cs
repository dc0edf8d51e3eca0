/*
 * Renders in two passes. Develop first looks through the centre of every pixel, then Resolve keeps
 * that result or, where StandsOut finds a break, averages eight further looks. Look traces the
 * solid layer and then any glass before it, and ShadeSolid and ShadeGlass colour the hits through
 * Surface and Lighting. The second pass reads neighbours from the first, so the first must be
 * complete before it starts.
 */
using SkiaSharp;
using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>One model rendered through one camera: a ray to a pixel, and more only where neighbours differ.</summary>
internal sealed class Exposure(Shape model, Camera camera, int width, int height)
{
    private const float Miss = float.MaxValue;
    /// <summary>
    /// Per channel on a scale of 0 to 1, about 14 of 255 levels.
    /// </summary>
    private const float VisibleContrast = 0.055f;
    private const float Penumbra = 0.24f;

    private static readonly Material Bare = Palette.Sugar;
    /// <summary>
    /// The corners add up to zero, so the distance common to all four cancels in Gradient and only
    /// its change remains.
    /// </summary>
    private static readonly Vector3[] Tetrahedron = [new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)];

    /// <summary>
    /// Multiplying by 3 modulo 8 gives rows 0, 3, 6, 1, 4, 7, 2, 5, so each of the eight rows and
    /// columns holds one point and edges at many angles are smoothed evenly.
    /// </summary>
    private static readonly Vector2[] Subsamples =
        [.. Enumerable.Range(0, 8).Select(i => new Vector2((i + 0.5f) / 8, (i * 3 % 8 + 0.5f) / 8))];

    private readonly Shape? _solid = model.Layer(clear: false);
    private readonly Shape? _glass = model.Layer(clear: true);
    private readonly Vector3 _toKey = camera.ToWorld(Lighting.Key);
    private readonly float _pixel = 1 / camera.Scale;
    /// <summary>
    /// In model units: 7.5% of the picture's longer side, but at most 34 pixels. A side of 400
    /// gives 30 pixels, and one of 600 would give 45 and is held to 34.
    /// </summary>
    private readonly float _creviceReach = MathF.Min(MathF.Max(width, height) * 0.075f, 34) / camera.Scale;

    public Film Develop()
    {
        var centres = new Sample[width * height];
        Parallel.For(0, height, y =>
        {
            // The default sample has a zero normal, which never counts as alike, so centres work
            // out their own shadow and occlusion.
            for (int x = 0; x < width; x++)
                centres[y * width + x] = Look(x + 0.5f, y + 0.5f, default);
        });

        var film = new Film(width, height);
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
                Resolve(centres, film, x, y);
        });
        return film;
    }

    private void Resolve(Sample[] centres, Film film, int x, int y)
    {
        ref readonly var centre = ref centres[y * width + x];
        if (!StandsOut(centres, x, y))
        {
            film.Set(x, y, centre.Colour, centre.Cover);
            return;
        }

        var colour = Vector4.Zero;
        float cover = 0;
        var last = centre;
        foreach (var offset in Subsamples)
        {
            var sample = Look(x + offset.X, y + offset.Y, last);
            colour += sample.Colour;
            cover += sample.Cover;
            // A miss has no point or light to borrow, so the last hit is kept for the next look.
            last = sample.Cover > 0 ? sample : last;
        }

        // Misses add zero to both sums, which suits premultiplied colour: 6 hits of 8 give a cover
        // of 0.75.
        film.Set(x, y, colour / Subsamples.Length, cover / Subsamples.Length);
    }

    /// <summary>Whether a pixel breaks the run of its neighbours; an even gradient does not.</summary>
    private bool StandsOut(Sample[] centres, int x, int y)
    {
        // Neighbours 0.2, 0.3, 0.4 bend by 0.2 + 0.4 - 0.6 = 0 and pass as a gradient, while 0.2,
        // 0.2, 0.4 bend by 0.2 and stand out.
        var twice = 2 * At(x, y);
        var bend = Vector4.Max(
            Vector4.Abs(At(x - 1, y) + At(x + 1, y) - twice), Vector4.Abs(At(x, y - 1) + At(x, y + 1) - twice));
        return Vector4.GreaterThanAny(bend, new Vector4(VisibleContrast));

        Vector4 At(int i, int j) => centres[Math.Clamp(j, 0, height - 1) * width + Math.Clamp(i, 0, width - 1)].Colour;
    }

    private Sample Look(float x, float y, in Sample nearby)
    {
        var ray = camera.Through(x, y);
        float depth = _solid?.Trace(ray, Miss) ?? Miss;
        var sample = depth < Miss ? ShadeSolid(_solid!, ray.At(depth), nearby) : default;
        // The solid's depth is the limit for the glass, so glass behind it is ignored. Without a
        // glass layer the limit itself comes back and the solid's sample is returned.
        float glassDepth = _glass?.Trace(ray, depth) ?? depth;
        if (glassDepth >= depth)
            return sample;

        var glass = ShadeGlass(_glass!, ray.At(glassDepth));
        // Glass lies over the solid in premultiplied form. The point, normal and light stay those
        // of the solid, so later looks can still borrow them.
        return sample with { Colour = glass + sample.Colour * (1 - glass.W), Cover = 1 };
    }

    /// <summary>Shadow and occlusion cost most and change slowly, so a sample borrows them from one close by.</summary>
    private Sample ShadeSolid(Shape shape, Vector3 p, in Sample nearby)
    {
        var (normal, slope) = Gradient(shape, p);
        // Alike means normals within about 26 degrees and points less than three pixels apart.
        bool alike = Vector3.Dot(normal, nearby.Normal) > 0.9f && Vector3.Distance(p, nearby.Point) < 3 * _pixel;
        float lit = alike ? nearby.Lit : Sunlight(shape, p, normal, slope);
        float open = alike ? nearby.Open : Openness(shape, p, normal, slope);
        // Relief changes only the normal used for shading. Shadow, occlusion and the stored normal
        // come from the smooth surface.
        var (material, colour, seen) = Surface(shape, p, normal);
        var light = Lighting.Body(material, colour, seen, lit, open);
        return new Sample(Display(light, Lighting.Shine(material, seen, lit, open)), 1, p, normal, lit, open);
    }

    private Vector4 ShadeGlass(Shape shape, Vector3 p)
    {
        var (material, colour, seen) = Surface(shape, p, Gradient(shape, p).Normal);
        var shine = Lighting.Shine(material, seen, lit: 1, open: 1);
        // Glass grows more opaque towards its rim, where seen.Z falls, and under a highlight.
        float opacity = Saturate(1 - material.Clear * Ramp(0.05f, 0.9f, seen.Z) + shine.Y);
        // Dividing the shine by the opacity makes up for the multiplication that follows, so
        // highlights on thin glass stay bright. The floor of 0.01 prevents a division by zero.
        return Display(Lighting.Body(material, colour, seen, lit: 1, open: 1), shine / MathF.Max(opacity, 0.01f))
            * opacity;
    }

    private static Vector4 Display(Vector3 body, Vector3 shine)
    {
        body = Vector3.Min(body, Vector3.One);
        // Shine counts less on a bright body: at 1 only 30% of it is added, at 0 all of it.
        SKColor shown = new Colour(body + shine * (Vector3.One - body * 0.7f));
        return new Vector4(shown.Red, shown.Green, shown.Blue, 255) / 255;
    }

    private (Material Material, Vector3 Colour, Vector3 Normal) Surface(Shape shape, Vector3 p, Vector3 normal)
    {
        var skin = shape.SkinAt(p);
        var material = skin.Material ?? Bare;
        if (material.Relief is { } relief)
        {
            // Two directions in the surface, at right angles to each other, along which the relief
            // is measured.
            var across = Vector3.Normalize(Vector3.Cross(normal, new Vector3(0.31f, 0.9f, 0.29f)));
            var along = Vector3.Cross(normal, across);
            float here = relief(skin.Point);
            normal = Vector3.Normalize(normal - across * Rise(across) - along * Rise(along));

            float Rise(Vector3 direction)
            {
                var next = shape.SkinAt(p + direction * _pixel * 0.4f);
                float run = Vector3.Distance(next.Point, skin.Point) + 1e-9f;
                // Across a seam the neighbour has another material, whose relief is no measure of
                // this one, so the surface counts as flat there.
                return ReferenceEquals(next.Material, material) ? (relief(next.Point) - here) / run : 0;
            }
        }

        // The slant is weighted by Metal, so a material with none keeps its plain normal.
        var seen = Vector3.Normalize(camera.ToView(normal) + Slant(p) * material.Metal);
        return (material, material.ColourAt(skin.Point).Linear, seen);
    }

    /// <summary>A hint of perspective, without which a flat sheet of metal would mirror a single colour.</summary>
    private Vector3 Slant(Vector3 p)
    {
        var pixel = camera.Project(p);
        return new Vector3(pixel.X / width - 0.5f, 0.5f - pixel.Y / height, 0) * 0.45f;
    }

    /// <summary>The normal, and how fast the distance grows along it: squashed shapes understate theirs.</summary>
    private (Vector3 Normal, float Slope) Gradient(Shape shape, Vector3 p)
    {
        float step = _pixel * 0.25f;
        var sum = Vector3.Zero;
        foreach (var corner in Tetrahedron)
            sum += corner * shape.Distance(p + corner * step, _pixel * 2);

        float length = sum.Length();
        // For a true distance the sum's length is 4 * step, giving a slope of 1. Where the samples
        // cancel out there is no direction, and the normal falls back to facing the camera.
        return length > 0 ? (sum / length, Math.Clamp(length / (4 * step), 0.2f, 1)) : (camera.Back, 1);
    }

    private float Sunlight(Shape shape, Vector3 p, Vector3 normal, float slope)
    {
        float facing = Vector3.Dot(normal, _toKey);
        // Surfaces turned this far from the light are dark whatever stands in between, so the
        // march is saved.
        if (facing < -0.3f)
            return 0;

        // Leaning the ray off the surface keeps a smooth body from shadowing itself before its own shading does.
        var direction = Vector3.Normalize(_toKey + normal * MathF.Max(0, 0.3f - facing));
        var ray = new Ray(p + normal * _pixel, direction, 0);
        // Beyond the shape's box, plus a margin, nothing is left to cast a shadow.
        float leave = shape.Bounds.Clip(ray).Leave + _creviceReach;
        float clearance = 1;
        for (float length = 2 * _pixel; length < leave && clearance > -0.4f;)
        {
            float gap = shape.Distance(ray.At(length), length * 0.6f);
            // The narrowest gap relative to the distance travelled sets the shadow's softness. A
            // gap of 0.12 at length 1 with slope 1 gives 0.12 / 0.24 = 0.5. Dividing by the slope
            // corrects shapes that understate their distance.
            clearance = MathF.Min(clearance, gap / (slope * Penumbra * length));
            // The minimum step grows with the length, so the march moves on even where the gap is
            // zero or negative.
            length += MathF.Max(gap * 0.8f, length * 0.09f + _pixel);
        }

        return Ramp(-0.4f, 1, clearance) * Ramp(-0.3f, 0.1f, facing);
    }

    private float Openness(Shape shape, Vector3 p, Vector3 normal, float slope)
    {
        const int Probes = 4;
        float closed = 0;
        for (int i = 1; i <= Probes; i++)
        {
            // The probes stand at 3/24, 8/24, 15/24 and 24/24 of the reach, closer together near
            // the surface where creases matter most.
            float reach = _creviceReach * i * (i + 2) / (Probes * (Probes + 2));
            // Over open ground the distance equals reach * slope and adds nothing. A surface
            // nearer than that adds up to 1.
            closed += Saturate(1 - shape.Distance(p + normal * reach, reach) / (reach * slope));
        }

        // Four probes half closed sum to 2, leaving 1 - 2 * 1.35 / 4 = 0.325.
        return Saturate(1 - closed * 1.35f / Probes);
    }

    /// <summary>What one ray saw; the colour is premultiplied sRGB.</summary>
    private readonly record struct Sample(
        Vector4 Colour, float Cover, Vector3 Point, Vector3 Normal, float Lit, float Open);
}
