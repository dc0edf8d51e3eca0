namespace QuindleVimble.Artist;

/// <summary>
/// The slopes of a flat shape whose edge is rounded over like a poured sweet, and the light that falls on them.
/// </summary>
internal sealed class Relief
{
    private const float Far = 1e9f;

    private static readonly Vector3 Key = Vector3.Normalize(new(-0.38f, -0.72f, 0.62f));
    private static readonly Vector2 TowardsKey = Vector2.Normalize(new(Key.X, Key.Y));
    private static readonly Vector3 Sunlight = new(1, 0.99f, 0.94f);

    private readonly float[] _depth;
    private readonly int _width;
    private readonly int _height;
    private readonly float _bevel;

    /// <param name="inside">For each pixel, row by row, whether the shape covers it.</param>
    /// <param name="width">The pixels in a row.</param>
    /// <param name="bevel">How many pixels in from the edge the surface becomes level.</param>
    public Relief(bool[] inside, int width, float bevel)
    {
        (_width, _height, _bevel) = (width, inside.Length / width, bevel);
        _depth = DistancesTo(inside, wanted: false);
        float[] outside = DistancesTo(inside, wanted: true);
        for (int i = 0; i < _depth.Length; i++)
            _depth[i] -= outside[i];

        for (int pass = 0; pass < 2; pass++)
            Sweep(_depth, line => Blur(line, Smoothing(bevel)));
    }

    /// <summary>The radius, in pixels, over which pixel steps and the creases in corners are smoothed away.</summary>
    public static int Smoothing(float bevel) => Math.Clamp((int)(bevel * 0.16f), 2, 12);

    /// <summary>A colour as it looks on a surface that leans by <paramref name="tilt"/> (0 level, 1 upright).</summary>
    public static Vector3 Light(Vector3 colour, Vector2 tilt, float gloss)
    {
        float steepness = Math.Min(tilt.Length(), 1);
        if (steepness < 1e-4f)
            return colour;

        var normal = new Vector3(tilt, MathF.Sqrt(1 - steepness * steepness));
        float extraLight = Vector3.Dot(normal, Key) - Key.Z;
        var lit = extraLight > 0
            ? Vector3.Lerp(colour, Sunlight, extraLight * 0.62f)
            : Vector3.Lerp(colour, InShade(colour), Math.Min(1, -extraLight * 0.95f));

        float facing = Vector2.Dot(tilt / steepness, TowardsKey);
        float bounce = Step(0.72f, 0.95f, steepness) * Step(0.3f, 1, -facing);
        float glint = Step(0.44f, 0.54f, steepness) * Step(0.78f, 0.68f, steepness) * Step(0.42f, 0.95f, facing);
        lit = Vector3.Lerp(lit, colour, bounce * gloss * 0.45f);
        return Vector3.Lerp(lit, Vector3.One, glint * gloss * 0.92f);
    }

    /// <summary>The way the surface leans at a pixel: outwards at the edge, not at all beyond the bevel.</summary>
    public Vector2 TiltAt(int x, int y)
    {
        var uphill = new Vector2(Depth(x + 1, y) - Depth(x - 1, y), Depth(x, y + 1) - Depth(x, y - 1)) / 2;
        return -uphill / Math.Max(1, uphill.Length()) * Math.Clamp(1 - Depth(x, y) / _bevel, 0, 1);
    }

    // Shade deepens a colour and leans it towards berry; greying it would make sweets look dirty.
    private static Vector3 InShade(Vector3 colour) =>
        new(0.84f * MathF.Pow(colour.X, 1.5f), 0.62f * MathF.Pow(colour.Y, 1.7f), 0.76f * MathF.Pow(colour.Z, 1.4f));

    private static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    private float Depth(int x, int y) => _depth[Math.Clamp(y, 0, _height - 1) * _width + Math.Clamp(x, 0, _width - 1)];

    private float[] DistancesTo(bool[] inside, bool wanted)
    {
        float[] squares = Array.ConvertAll(inside, covered => covered == wanted ? 0 : Far);
        Sweep(squares, SpreadSquares);
        return Array.ConvertAll(squares, MathF.Sqrt);
    }

    /// <summary>Rewrites every row and then every column of a field.</summary>
    private void Sweep(float[] field, Func<float[], float[]> rewrite)
    {
        Parallel.For(0, _height, y => rewrite(field[(y * _width)..((y + 1) * _width)]).CopyTo(field, y * _width));
        Parallel.For(0, _width, x =>
        {
            float[] column = new float[_height];
            for (int y = 0; y < _height; y++)
                column[y] = field[y * _width + x];

            column = rewrite(column);
            for (int y = 0; y < _height; y++)
                field[y * _width + x] = column[y];
        });
    }

    /// <summary>Exact squared distances along a line: the lower envelope of a parabola on each pixel.</summary>
    private static float[] SpreadSquares(float[] line)
    {
        int[] apexes = new int[line.Length];
        double[] starts = new double[line.Length];
        starts[0] = double.NegativeInfinity;
        int last = 0;
        for (int i = 1; i < line.Length; i++)
        {
            while (Crossing(i, apexes[last]) <= starts[last])
                last--;

            starts[last + 1] = Crossing(i, apexes[last]);
            apexes[++last] = i;
        }

        float[] spread = new float[line.Length];
        for (int i = line.Length - 1; i >= 0; i--)
        {
            while (starts[last] > i)
                last--;

            spread[i] = (i - apexes[last]) * (i - apexes[last]) + line[apexes[last]];
        }

        return spread;

        double Crossing(int a, int b) => ((double)line[a] - line[b] + a * a - b * b) / (2 * (a - b));
    }

    private static float[] Blur(float[] line, int radius)
    {
        float[] blurred = new float[line.Length];
        double sum = 0;
        for (int i = -radius; i <= radius; i++)
            sum += At(i);

        for (int i = 0; i < line.Length; i++)
        {
            blurred[i] = (float)(sum / (2 * radius + 1));
            sum += At(i + radius + 1) - At(i - radius);
        }

        return blurred;

        float At(int i) => line[Math.Clamp(i, 0, line.Length - 1)];
    }
}
