/*
 * Samples a function of the plane into a grid once, so that At costs sixteen stored values instead
 * of a walk over the edges. Distances stores the plain signed distance, Cushion a rounder one
 * built from Distance and Nearness. Both are negative inside. The grid reaches some cells past the
 * bounds, and At extends the value beyond that by a formula.
 */
namespace QuindleVimble.Artist;

/// <summary>A function of the plane round an outline, worked out once on a grid and read back smoothly.</summary>
internal sealed class OutlineField
{
    private const int Border = 12;

    private readonly float[] _values;
    private readonly int _width;
    private readonly Vector2 _origin;
    private readonly Vector2 _last;
    private readonly float _cell;

    private OutlineField(Bounds bounds, float cell, Func<Vector2, float> function)
    {
        _cell = cell;
        _origin = new Vector2(bounds.Min.X, bounds.Min.Y) - new Vector2(Border * cell);
        _width = (int)(bounds.Size.X / cell) + 2 * Border + 2;
        int height = (int)(bounds.Size.Y / cell) + 2 * Border + 2;
        // At reads from one cell before its position to two after, so this last position still
        // ends on the final column and row.
        _last = new Vector2(_width - 3, height - 3);
        _values = new float[_width * height];
        for (int i = 0; i < _values.Length; i++)
            _values[i] = function(_origin + new Vector2(i % _width, i / _width) * cell);
    }

    /// <summary>
    /// Blending weights are never negative and add up to 1, so within the grid At cannot fall below
    /// this. Each read scans the whole grid.
    /// </summary>
    public float Least => _values.Min();

    /// <summary>The signed distance to edges that have the inside on their left.</summary>
    public static OutlineField Distances(Edge[] edges, Bounds bounds, float cell) =>
        new(bounds, cell, p => Distance(edges, p));

    /// <summary>Like the distance near the edge, but with no crease down the middle: the shape of a cushion.</summary>
    public static OutlineField Cushion(Edge[] edges, Bounds bounds, float cell) => new(bounds, cell, p =>
    {
        float distance = Distance(edges, p);
        // Nearness divides by the cube of the distance to an edge's line, so points almost on the
        // edge take the plain distance.
        if (MathF.Abs(distance) < cell * 0.02f)
            return distance;

        // A long straight edge at distance d has a nearness of 4 / (3d³), which this turns back
        // into d. Other edges add to the sum and round the result off.
        float smooth = (float)Math.Cbrt(4 / (3 * Math.Abs(Nearness(edges, p))));
        return distance < 0 ? -smooth : MathF.Min(smooth, distance * 1.5f);
    });

    public float At(float x, float y)
    {
        var wanted = (new Vector2(x, y) - _origin) / _cell;
        var p = Vector2.MinNative(Vector2.MaxNative(wanted, Vector2.One), _last);
        int column = (int)p.X;
        int row = (int)p.Y;
        int first = (row - 1) * _width + column - 1;
        // Weights at a whole cell are 1/6, 4/6, 1/6 and 0, so even there the neighbours are mixed
        // in.
        var down = Weights(p.Y - row);
        var blended = Four(first) * down.X + Four(first + _width) * down.Y
            + Four(first + 2 * _width) * down.Z + Four(first + 3 * _width) * down.W;
        float value = Vector4.Dot(blended, Weights(p.X - column));
        if (p == wanted)
            return value;

        float beyond = Vector2.Distance(p, wanted) * _cell;
        // The clamped point is at least Border - 2 cells outside the bounds. With cells of 1, a
        // value of 10 there and 5 more to go, this gives √(100 + 25 + 100) = 15, and it meets the
        // grid without a step.
        return MathF.Sqrt(value * value + beyond * beyond + 2 * beyond * (Border - 2) * _cell);
    }

    private Vector4 Four(int index) => new(_values.AsSpan(index, 4));

    /// <summary>A cubic B-spline: anything less smooth shows as facets in the highlights.</summary>
    private static Vector4 Weights(float t) =>
        (((new Vector4(-1, 3, -3, 1) * t + new Vector4(3, -6, 3, 0)) * t + new Vector4(-3, 0, 3, 0)) * t
            + new Vector4(1, 4, 1, 0)) / 6;

    private static float Distance(Edge[] edges, Vector2 p)
    {
        float least = float.MaxValue;
        bool inside = false;
        foreach (var (from, to) in edges)
        {
            var along = to - from;
            var offset = p - from;
            float share = Maths.Saturate(Vector2.Dot(offset, along) / along.LengthSquared());
            least = float.MinNative(least, (offset - along * share).LengthSquared());
            // Counts the edges crossed on the way to the right; an odd count means inside. The
            // uneven comparison counts a shared corner once and skips level edges, so along.Y is
            // not zero here.
            if (from.Y > p.Y != to.Y > p.Y && offset.X < along.X * offset.Y / along.Y)
                inside = !inside;
        }

        return inside ? -MathF.Sqrt(least) : MathF.Sqrt(least);
    }

    /// <summary>The inverse cube of the distance to the edge, integrated over all directions.</summary>
    private static double Nearness(Edge[] edges, Vector2 p)
    {
        double sum = 0;
        foreach (var (from, to) in edges)
        {
            float length = Vector2.Distance(from, to);
            var along = (to - from) / length;
            double side = Vector2.Cross(along, p - from);
            double start = Vector2.Dot(from - p, along);
            double end = start + length;
            sum += Tail(start, side) - Tail(end, side);
            // The foot of the perpendicular lies on this edge, so the tails alone would leave out
            // the stretch around it.
            if (start < 0 && end >= 0)
                sum += 4 / (3 * side * side * side);
        }

        return sum;

        static double Tail(double along, double side)
        {
            double range = Math.Sqrt(along * along + side * side);
            double spread = range * (range + Math.Abs(along));
            // Not dividing by side keeps this finite on the edge's line beyond its ends, where it
            // is 0.
            return (along < 0 ? -side : side) * (2 + Math.Abs(along) / range) / (3 * spread * spread);
        }
    }

    internal readonly record struct Edge(Vector2 From, Vector2 To);
}
