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
        _columns = (int)((high.X - low.X) / Step) + 5;
        _rows = (int)((high.Y - low.Y) / Step) + 5;
        _values = new float[_columns * _rows];
        Parallel.For(0, _values.Length, i => _values[i] = function(PlaceOf(i)));
    }

    /// <summary>The tabulated places at which the value passes a test.</summary>
    public IEnumerable<Vector2> Where(Func<float, bool> test) =>
        Enumerable.Range(0, _values.Length).Where(i => test(_values[i])).Select(PlaceOf);

    /// <summary>The value straight under or over a point.</summary>
    public float At(Vector3 point)
    {
        float x = Math.Clamp((point.X - _origin.X) / Step, 0, _columns - 4);
        float y = Math.Clamp((point.Z - _origin.Y) / Step, 0, _rows - 4);
        var down = SplineWeights(y - (int)y);
        var rows = _values.AsSpan((int)y * _columns + (int)x);
        var blend = new Vector4(rows) * down.X + new Vector4(rows[_columns..]) * down.Y
            + new Vector4(rows[(2 * _columns)..]) * down.Z + new Vector4(rows[(3 * _columns)..]) * down.W;
        return Vector4.Dot(blend, SplineWeights(x - (int)x));
    }

    private static Vector4 SplineWeights(float t) =>
        (((new Vector4(-1, 3, -3, 1) * t + new Vector4(3, -6, 3, 0)) * t + new Vector4(-3, 0, 3, 0)) * t
            + new Vector4(1, 4, 1, 0)) / 6;

    private Vector2 PlaceOf(int index) => _origin + new Vector2(index % _columns - 1, index / _columns - 1) * Step;
}
