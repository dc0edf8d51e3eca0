using System.Drawing;
using static QuindleVimble.Artist.Maths;

namespace QuindleVimble.Artist;

/// <summary>How a road looks: its surface, the two colours of its twisted kerbs, and its width.</summary>
internal sealed record Paving(Turf Surface, Colour Kerb, Colour Stripe, float Width = 1.22f);

/// <summary>
/// A road that appears exactly on a line of the picture. It takes its height from the land under that line, so it
/// climbs cliffs as a stair and crosses syrup as a bridge on posts.
/// </summary>
internal sealed class Trail
{
    private const float Pace = 0.07f;
    private const float Thickness = 0.16f;
    private const float KerbRadius = 0.085f;

    private readonly Scene _scene;
    private readonly Paving _paving;
    private readonly Vector3[] _path;

    private Trail(Scene scene, Paving paving, IReadOnlyList<Vector2> pixels)
    {
        (_scene, _paving) = (scene, paving);
        var plan = Curves.Through([.. pixels.Select(pixel => scene.Camera.At(pixel, 0).Plan())], steps: 24);
        Vector2[] line = [.. Curves.Paced(plan, Pace).Select(place => scene.Camera.PixelOf(new(place.X, 0, place.Y)))];
        _path = [.. line.Zip(Graded([.. line.Select(HighestGround)]), scene.Camera.At)];
    }

    private float Half => _paving.Width / 2;

    public static void Lay(Scene scene, Paving paving, IReadOnlyList<Vector2> pixels)
    {
        var trail = new Trail(scene, paving, pixels);
        trail.AddDeck();
        trail.AddKerb(-1);
        trail.AddKerb(1);
        scene.Ban(trail.Covers());
    }

    /// <summary>Heights that clear the given ones and change only gently.</summary>
    private float[] Graded(float[] ground)
    {
        const int Easing = 5;
        int count = ground.Length;

        // Raising a point along its ray brings it nearer, so a road any steeper would double back on itself.
        float steepest = 0.55f * Pace * _scene.Camera.Eye.Y / _scene.Camera.Eye.Z;
        float Cleared(int i) =>
            ground.Select((height, j) => height - Math.Max(0, Math.Abs(i - j) - 3) * steepest).Max();
        float[] cleared = [.. Enumerable.Range(0, count).Select(Cleared)];
        float Eased(int i) =>
            Enumerable.Range(i - Easing, 2 * Easing + 1).Average(j => cleared[Math.Clamp(j, 0, count - 1)]);
        return [.. Enumerable.Range(0, count).Select(i => Eased(i) + 0.08f)];
    }

    private float HighestGround(Vector2 pixel)
    {
        var camera = _scene.Camera;
        var middle = _scene.GroundAt(pixel) ?? camera.At(pixel, 0);
        float lowest = _scene.Land.Floor is null ? 0 : Landscape.SeaLevel;
        return Enumerable.Range(0, 8).Select(i => Polar(Half, i * 45))
            .Select(away => _scene.GroundAt(camera.PixelOf(middle + new Vector3(away.X, 0, away.Y)))?.Y ?? lowest)
            .Append(lowest).Max();
    }

    private void AddDeck()
    {
        Vector2[] section =
        [
            new(-Half, -Thickness), new(-Half, -0.01f), new(0.01f - Half, 0), new(0.02f - Half, 0),
            new(Half - 0.02f, 0), new(Half - 0.01f, 0), new(Half, -0.01f), new(Half, -Thickness),
        ];
        _scene.Add(Mesh.Sweep(_path, section, level: true), (mark, _) => _paving.Surface(new(mark.X, mark.Z)));
    }

    private void AddKerb(int side)
    {
        // On the inside of a tight bend the edge would loop back over the road.
        Vector2[] middle = [.. _path.Select(Curves.Plan)];
        Vector3[] edge =
        [
            .. _path.Select((point, i) => point + Across(i) * (side * Half) + new Vector3(0, 0.02f, 0))
                .Where((point, i) => Curves.DistanceToLine(Near(middle, i), point.Plan()) > Half * 0.98f),
        ];
        _scene.Add(Mesh.Pipe(edge, KerbRadius), Twist);

        var post = Solids.Capsule(new(0, -4, 0), new(0, 0.2f, 0), 0.07f)
            .Paint(Materials.HardCandy(_paving.Kerb).Stripes(_paving.Stripe, new(0.7f, 1, 0), 0.24f))
            + Solids.Sphere(0.12f).Up(0.24f).Paint(Materials.Gold);
        for (int i = 0; i < edge.Length && !_scene.Land.Floating; i += 19)
        {
            if (_scene.GroundAt(_scene.Camera.PixelOf(edge[i])) is { } below && edge[i].Y - below.Y > 0.55f)
                _scene.Place(post, edge[i], 0.36f);
        }
    }

    private static Vector2[] Near(Vector2[] line, int i) => line[Math.Max(i - 20, 0)..Math.Min(i + 20, line.Length)];

    private Coat Twist(Vector3 mark, Vector3 normal)
    {
        float turn = Grain.Zigzag(mark.Z * 2.6f + mark.X * 3.5f);
        return new Coat(_paving.Kerb.Mix(_paving.Stripe, Ramp(0.45f, 0.55f, turn)), 1, 0.015f * MathF.Abs(turn - 0.5f));
    }

    private Vector3 Across(int i) => Vector3.Normalize(
        Vector3.Cross(_path[Math.Min(i + 1, _path.Length - 1)] - _path[Math.Max(i - 1, 0)], Vector3.UnitY));

    /// <summary>Tests whether a box in the picture would hide the road.</summary>
    private Func<RectangleF, bool> Covers()
    {
        List<PointF> surface = [];
        foreach (float lane in Enumerable.Range(-5, 11).Select(step => step / 5f))
            surface.AddRange(
                _path.Select((point, i) => (PointF)_scene.Camera.PixelOf(point + Across(i) * lane * Half)));

        return box => surface.Exists(RectangleF.Inflate(box, 6, 6).Contains);
    }
}
