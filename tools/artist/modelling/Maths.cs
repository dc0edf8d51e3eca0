namespace QuindleVimble.Artist;

/// <summary>The small functions that patterns and shapes are made of. Angles are in degrees unless named.</summary>
internal static class Maths
{
    public static float Saturate(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    public static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, in either direction.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Saturate((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));

    /// <summary>The point at a distance and an angle, anticlockwise from the x axis.</summary>
    public static Vector2 Polar(float radius, float degrees) => new Vector2(Cos(degrees), Sin(degrees)) * radius;

    public static float Hypot(float a, float b) => MathF.Sqrt(a * a + b * b);

    /// <summary>The angle round the upright axis, 0 towards the viewer.</summary>
    public static float Bearing(Vector3 p) => float.RadiansToDegrees(MathF.Atan2(p.X, p.Z));

    /// <summary>The angle on a face that looks at the viewer, anticlockwise from the x axis.</summary>
    public static float Dial(Vector3 p) => float.RadiansToDegrees(MathF.Atan2(p.Y, p.X));

    /// <summary>The lesser of two distances, with the corner between them filled in.</summary>
    public static float SmoothMin(float a, float b, float softness)
    {
        float overlap = softness - MathF.Abs(a - b);
        float least = a < b ? a : b;
        return overlap > 0 ? least - overlap * overlap * overlap / (4.5f * softness * softness) : least;
    }

    public static float SmoothMax(float a, float b, float softness) => -SmoothMin(-a, -b, softness);

    /// <summary>A repeatable number from 0 up to 1.</summary>
    public static float Hash(int x, int y = 0, int z = 0)
    {
        uint bits = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841 + (uint)z * 0xCB1AB31F + 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / 16777216f;
    }

    /// <summary>Smooth noise from -1 to 1, with about one bump to a unit.</summary>
    public static float Noise(Vector3 p)
    {
        int x = (int)MathF.Floor(p.X);
        int y = (int)MathF.Floor(p.Y);
        int z = (int)MathF.Floor(p.Z);
        var t = p - new Vector3(x, y, z);
        t = t * t * t * (t * (t * 6 - new Vector3(15)) + new Vector3(10));
        return float.Lerp(Layer(z), Layer(z + 1), t.Z) * 2 - 1;

        float Layer(int k) => float.Lerp(Line(y, k), Line(y + 1, k), t.Y);
        float Line(int j, int k) => float.Lerp(Hash(x, j, k), Hash(x + 1, j, k), t.X);
    }

    /// <summary>The point at <paramref name="t"/> (0 to 1) of a smooth curve through all the points.</summary>
    public static Vector3 Spline(IReadOnlyList<Vector3> points, float t)
    {
        int last = points.Count - 1;
        int span = Math.Min((int)(t * last), last - 1);
        float u = t * last - span;
        var b = points[span];
        var c = points[span + 1];
        var a = span > 0 ? points[span - 1] : 2 * b - c;
        var d = span + 1 < last ? points[span + 2] : 2 * c - b;
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }
}
