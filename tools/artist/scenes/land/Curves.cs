namespace QuindleVimble.Artist;

/// <summary>Smooth lines through points, and distances to them.</summary>
internal static class Curves
{
    public static Vector2 Plan(this Vector3 point) => new(point.X, point.Z);

    public static Vector2[] Points(IEnumerable<(float X, float Y)> pairs) =>
        [.. pairs.Select(pair => new Vector2(pair.X, pair.Y))];

    /// <summary>
    /// A line through every point in wide, round bends, with so many steps from one point to the next. Unlike a
    /// Catmull-Rom spline it does not pinch at a hairpin.
    /// </summary>
    public static Vector2[] Through(IReadOnlyList<Vector2> points, int steps, bool closed = false)
    {
        int count = points.Count;
        Vector2 Point(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        Vector2 Way(int i) => (Point(i + 1) - Point(i)) / (Vector2.Distance(Point(i + 1), Point(i)) + 1e-6f);
        Vector2 Heading(int i) => (Way(i - 1) + Way(i)) / ((Way(i - 1) + Way(i)).Length() + 1e-6f);
        Vector2 Along(int step)
        {
            int i = step / steps;
            float t = step % steps / (float)steps;
            float handle = 0.36f * Vector2.Distance(Point(i), Point(i + 1));
            var leaving = Point(i) + Heading(i) * handle;
            var arriving = Point(i + 1) - Heading(i + 1) * handle;
            float s = 1 - t;
            return s * s * (s * Point(i) + 3 * t * leaving) + t * t * (3 * s * arriving + t * Point(i + 1));
        }

        return [.. Enumerable.Range(0, (closed ? count : count - 1) * steps + 1).Select(Along)];
    }

    /// <summary>Points at even distances along a line, starting with its first.</summary>
    public static IEnumerable<Vector2> Paced(IReadOnlyList<Vector2> line, float pace)
    {
        float next = 0;
        for (int i = 1; i < line.Count; i++)
        {
            float length = Vector2.Distance(line[i - 1], line[i]);
            for (; next < length; next += pace)
                yield return Vector2.Lerp(line[i - 1], line[i], next / length);

            next -= length;
        }
    }

    public static float DistanceToLine(Vector2[] line, Vector2 point)
    {
        float nearest = float.MaxValue;
        for (int i = 1; i < line.Length; i++)
        {
            var edge = line[i] - line[i - 1];
            var offset = point - line[i - 1];
            float along = Math.Clamp(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-9f), 0, 1);
            nearest = MathF.Min(nearest, (offset - edge * along).LengthSquared());
        }

        return MathF.Sqrt(nearest);
    }

    /// <summary>The distance to a line that ends where it starts, negative inside.</summary>
    public static float DistanceToLoop(Vector2[] loop, Vector2 point)
    {
        bool inside = false;
        for (int i = 1; i < loop.Length; i++)
        {
            var (a, b) = (loop[i - 1], loop[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) * (b.X - a.X) / (b.Y - a.Y))
                inside = !inside;
        }

        return inside ? -DistanceToLine(loop, point) : DistanceToLine(loop, point);
    }
}
