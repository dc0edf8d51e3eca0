/*
 * Works out light once, in the constructor, and then only hands it out. FitMap frames the visible
 * surfaces from the sun, a Raster of the shadow casters records what lies nearest to the sun, and
 * Probe compares samples with that map and with their neighbours on screen. Two Smooth passes,
 * along rows and then columns, average the noisy results over a tile.
 */
namespace QuindleVimble.Artist;

/// <summary>
/// How much sun and how much sky reach each sample. Every sample of a 4 × 4 tile probes in directions of its own, and
/// averaging over the tile then gives soft shadows for a few probes each.
/// </summary>
internal sealed class Shadows
{
    private const int MapSize = 3072;
    private const int Tile = 4;
    private const int Probes = 4;
    private const float Penumbra = 0.075f;
    private const float NookReach = 0.7f;

    private static readonly Vector2[] Spiral = [.. Enumerable.Range(0, Tile * Tile * Probes).Select(SpiralPoint)];

    private readonly SurfaceView _view;
    private readonly Matrix4x4 _toMap;
    private readonly Raster _map;
    private readonly float _texelsPerUnit;
    /// <summary>
    /// X is the share of sun and Y the share of sky, where 1 means unblocked.
    /// </summary>
    private readonly Vector2[] _light;

    public Shadows(SurfaceView view, IEnumerable<Exhibit> exhibits)
    {
        _view = view;
        (_toMap, _texelsPerUnit) = FitMap(view);
        _map = new Raster(MapSize, MapSize, _toMap);
        _map.Draw(exhibits.Where(exhibit => exhibit.CastsShadow));
        _light = new Vector2[view.Width * view.Height];
        // Samples of the sky have depth 0 and no surface to probe, so they count as fully lit.
        view.ForEach((x, y) => _light[view.IndexOf(x, y)] = view.DepthAt(x, y) > 0 ? Probe(x, y) : Vector2.One);
        _light = Smooth(Smooth(_light, 1, 0), 0, 1);
    }

    public float SunAt(int x, int y) => _light[_view.IndexOf(x, y)].X;

    public float SkyAt(int x, int y) => _light[_view.IndexOf(x, y)].Y;

    private static Vector2 SpiralPoint(int index)
    {
        const float GoldenAngle = 2.399963f;
        (float sin, float cos) = MathF.SinCos(index * GoldenAngle);
        // The square root spreads the points evenly over the unit disc instead of crowding them in
        // the middle.
        return new Vector2(cos, sin) * MathF.Sqrt((index + 0.5f) / (Tile * Tile * Probes));
    }

    private static (Matrix4x4 ToMap, float TexelsPerUnit) FitMap(SurfaceView view)
    {
        // Flipping y makes it point down as in the camera's projection, which keeps the winding
        // that Raster accepts. Larger z is nearer the sun.
        var fromSun =
            Matrix4x4.CreateLookTo(Vector3.Zero, -view.Camera.Sun, Vector3.UnitY) * Matrix4x4.CreateScale(1, -1, 1);
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        for (int y = 0; y < view.Height; y += 16)
        {
            for (int x = 0; x < view.Width; x += 16)
            {
                if (view[x, y].Exhibit is not { Soft: false })
                    continue;

                var point = Vector3.Transform(view.PointAt(x, y), fromSun);
                // The margin of one unit covers surfaces between the coarse steps. It also lifts
                // the probed points to z of at least 1, clear of the 0 that marks an empty map
                // sample.
                low = Vector3.Min(low, point - Vector3.One);
                high = Vector3.Max(high, point + Vector3.One);
            }
        }

        // Only x and y are scaled, so depths on the map stay in world units, as the bias of 0.02
        // in Probe needs.
        float scale = MapSize / MathF.Max(high.X - low.X, high.Y - low.Y);
        return (fromSun * Matrix4x4.CreateTranslation(-low) * Matrix4x4.CreateScale(scale, scale, 1), scale);
    }

    private Vector2 Probe(int x, int y)
    {
        var point = _view.PointAt(x, y);
        var normal = _view[x, y].Normal;
        // Starting off the surface, by the blur's radius and one texel, keeps a surface from
        // shadowing itself.
        var onMap = Vector3.Transform(point + normal * (Penumbra + 1 / _texelsPerUnit), _toMap);
        float reach = NookReach / _view.Camera.PixelAt(point);
        var closed = Vector2.Zero;
        for (int probe = 0; probe < Probes; probe++)
        {
            // Sample (5, 2) takes points 9, 25, 41 and 57, one from each ring of the spiral from
            // the inside out.
            var offset = Spiral[probe * Tile * Tile + y % Tile * Tile + x % Tile];
            var spread = offset * (Penumbra * _texelsPerUnit);
            closed.X += _map.Nearness(_map.SampleAt(onMap.X + spread.X, onMap.Y + spread.Y)) > onMap.Z + 0.02f ? 1 : 0;
            (int nearX, int nearY) = _view.SampleOf(_view.PixelOf(x, y) + offset * (offset.Length() * reach));
            closed.Y += Overhang(_view.PointAt(nearX, nearY) - point, normal);
        }

        return Vector2.One - closed / Probes;
    }

    private static float Overhang(Vector3 toNeighbour, Vector3 normal)
    {
        float distance = toNeighbour.Length() + 0.01f;
        // Subtracting 0.1 ignores neighbours that barely rise above the tangent plane, so gentle
        // curves do not darken.
        float rise = Vector3.Dot(toNeighbour, normal) / distance - 0.1f;
        return rise > 0 ? 2.2f * rise * MathF.Max(0, 1 - distance / (2.6f * NookReach)) : 0;
    }

    private Vector2[] Smooth(Vector2[] light, int stepX, int stepY)
    {
        var smooth = new Vector2[light.Length];
        _view.ForEach((x, y) =>
        {
            float depth = _view.DepthAt(x, y);
            var sum = Vector3.Zero;
            // Four steps in a row meet each column or row of the tile's pattern once, wherever
            // they start.
            for (int step = -1; step < Tile - 1; step++)
            {
                // A jump in depth means another surface, whose light must not bleed in. Step 0
                // compares a sample with itself, so the sum has something to divide by.
                if (MathF.Abs(_view.DepthAt(x + step * stepX, y + step * stepY) - depth) <= 0.15f)
                    sum += new Vector3(light[_view.IndexOf(x + step * stepX, y + step * stepY)], 1);
            }

            smooth[_view.IndexOf(x, y)] = new Vector2(sum.X, sum.Y) / sum.Z;
        });
        return smooth;
    }
}
