/*
 * Samples a function on a square grid once, in parallel, and then answers lookups by blending the
 * sixteen samples around a point with cubic B-spline weights. The result is smooth in slope too,
 * which Uphill and Contours rely on, but it rounds off sharp detail instead of passing through
 * each sample. PlaceOf and At share one layout: the grid starts a step before the low corner, so
 * the blend has neighbours at the border.
 */
namespace QuindleVimble.Artist;

/// <summary>A costly function of the ground plan (x and z), tabulated once and read back smoothly.</summary>
internal sealed class PlanField
{
    private const float Step = 0.11f;

    private readonly float[] _values;
    private readonly Vector2 _origin;
    private readonly int _columns;
    private readonly int _rows;

    public PlanField(Func<Vector2, float> function, Vector2 low, Vector2 high)
    {
        _origin = low;
        // The spare columns hold the margin and the four-wide blend: 10.5 steps give 15 columns,
        // at -1 to 13 steps from the origin.
        _columns = (int)((high.X - low.X) / Step) + 5;
        _rows = (int)((high.Y - low.Y) / Step) + 5;
        _values = new float[_columns * _rows];
        // The function runs on several threads at once, so it must not change shared state.
        Parallel.For(0, _values.Length, i => _values[i] = function(PlaceOf(i)));
    }

    /// <summary>The tabulated places at which the value passes a test.</summary>
    public IEnumerable<Vector2> Where(Func<float, bool> test) =>
        Enumerable.Range(0, _values.Length).Where(i => test(_values[i])).Select(PlaceOf);

    /// <summary>The value straight under or over a point.</summary>
    public float At(Vector3 point)
    {
        // Points outside the grid read the value at its border. At 2.25 steps the blend takes
        // columns 2 to 5, which lie at steps 1 to 4.
        float x = Math.Clamp((point.X - _origin.X) / Step, 0, _columns - 4);
        float y = Math.Clamp((point.Z - _origin.Y) / Step, 0, _rows - 4);
        var down = SplineWeights(y - (int)y);
        var rows = _values.AsSpan((int)y * _columns + (int)x);
        var blend = new Vector4(rows) * down.X + new Vector4(rows[_columns..]) * down.Y
            + new Vector4(rows[(2 * _columns)..]) * down.Z + new Vector4(rows[(3 * _columns)..]) * down.W;
        return Vector4.Dot(blend, SplineWeights(x - (int)x));
    }

    /// <summary>Points a gap apart along every line on which a distance field has the given value, at y = 0.</summary>
    public List<Vector3> Contours(float value, float gap)
    {
        List<Vector3> points = [];
        foreach (var start in Where(found => MathF.Abs(found - value) < Step / 4))
        {
            var point = new Vector3(start.X, 0, start.Y);
            while (true)
            {
                // Slides back onto the line, on the assumption that the field rises by 1 per unit:
                // a reading of 0.6 for a wanted 0.5 moves 0.1 downhill.
                point -= Uphill(point) * (At(point) - value);
                // Nearness to an earlier point ends a closed loop, and also drops starts on a line
                // already traced.
                if (!Covers(point) || points.Exists(other => Vector3.Distance(other, point) < gap * 0.7f))
                    break;

                points.Add(point);
                point += Vector3.Cross(Uphill(point), Vector3.UnitY) * gap;
            }
        }

        return points;
    }

    private static Vector4 SplineWeights(float t) =>
        (((new Vector4(-1, 3, -3, 1) * t + new Vector4(3, -6, 3, 0)) * t + new Vector4(-3, 0, 3, 0)) * t
            + new Vector4(1, 4, 1, 0)) / 6;

    private bool Covers(Vector3 point) =>
        (point.Plan() - _origin) / Step is { X: > 0, Y: > 0 } cell && cell.X < _columns - 4 && cell.Y < _rows - 4;

    private Vector3 Uphill(Vector3 point)
    {
        // The tiny addition keeps the vector from having zero length on flat ground, where
        // normalising would give NaN.
        float Rise(Vector3 way) => At(point + way * Step) - At(point - way * Step);
        return Vector3.Normalize(new Vector3(Rise(Vector3.UnitX) + 1e-6f, 0, Rise(Vector3.UnitZ)));
    }

    private Vector2 PlaceOf(int index) => _origin + new Vector2(index % _columns - 1, index / _columns - 1) * Step;
}
