namespace QuindleVimble.Artist;

/// <summary>A piece of level ground, outlined in the picture's pixels as it is to appear there.</summary>
internal sealed class Footprint(Func<SceneCamera, float, Func<Vector2, float>> atHeight)
{
    private const float Fillet = 0.5f;

    public static Footprint Everywhere { get; } = new((_, _) => _ => -9);

    /// <summary>A slightly lobed disc, with its radius measured across the picture.</summary>
    public static Footprint Round(float x, float y, float radius, float lobes = 0.07f) => new((camera, height) =>
    {
        var centre = camera.At(new(x, y), height);
        float reach = radius * camera.PixelAt(centre);
        return place =>
        {
            var offset = place - centre.Plan();
            float angle = MathF.Atan2(offset.Y, offset.X);
            return offset.Length() - reach * (1 + lobes * (MathF.Sin(3 * angle + x) + 0.6f * MathF.Sin(5 * angle + y)));
        };
    });

    /// <summary>The inside of a smooth loop through the given pixels.</summary>
    public static Footprint Loop(params (float X, float Y)[] pixels) => new((camera, height) =>
    {
        var loop = Curves.Through(OnPlan(camera, height, Curves.Points(pixels)), steps: 7, closed: true);
        return place => Curves.DistanceToLoop(loop, place);
    });

    /// <summary>The ground along a smooth line through the given pixels, so many units wide.</summary>
    public static Footprint Strip(float width, float wobble, params (float X, float Y)[] pixels) => new((camera, top) =>
    {
        var line = Curves.Through(OnPlan(camera, top, Curves.Points(pixels)), steps: 6);
        return place => Curves.DistanceToLine(line, place) - width / 2 + wobble * (Grain.Swell(place * 0.7f) - 0.5f);
    });

    /// <summary>
    /// All the ground behind an edge that winds through the given rows, spread evenly from left to right.
    /// </summary>
    public static Footprint Shelf(params float[] rows) => new((camera, height) =>
    {
        const float Beyond = 400;
        float gap = camera.Width / (rows.Length - 1f);
        Vector2[] pixels =
        [
            new(-Beyond, rows[0]), .. rows.Select((y, i) => new Vector2(i * gap, y)),
            new(camera.Width + Beyond, rows[^1]),
        ];
        var edge = OnPlan(camera, height, Curves.Through(pixels, steps: 8));
        Vector2[] loop = [.. edge, new(Beyond, -Beyond), new(-Beyond, -Beyond), edge[0]];
        return place => Curves.DistanceToLoop(loop, place);
    });

    /// <summary>
    /// A slab with rounded corners, with its width and depth in pixels as they would measure face on.
    /// </summary>
    public static Footprint Slab(float x, float y, float width, float depth) => new((camera, height) =>
    {
        var centre = camera.At(new(x, y), height);
        var half = new Vector2(width, depth) / 2 * camera.PixelAt(centre);
        return place =>
        {
            var beyond = Vector2.Abs(place - centre.Plan()) - half;
            return Solids.Corner(beyond.X, beyond.Y, Fillet);
        };
    });

    public static Footprint operator +(Footprint a, Footprint b) =>
        Combine(a, b, (x, y) => -Solids.Corner(-x, -y, Fillet));

    public static Footprint operator -(Footprint a, Footprint b) =>
        Combine(a, b, (x, y) => Solids.Corner(x, -y, Fillet));

    /// <summary>The signed distance to its edge over the ground plan, when it lies at the given height.</summary>
    public Func<Vector2, float> At(SceneCamera camera, float height) => atHeight(camera, height);

    private static Footprint Combine(Footprint a, Footprint b, Func<float, float, float> join) => new((camera, top) =>
    {
        var (first, second) = (a.At(camera, top), b.At(camera, top));
        return place => join(first(place), second(place));
    });

    private static Vector2[] OnPlan(SceneCamera camera, float height, Vector2[] pixels) =>
        [.. pixels.Select(pixel => camera.At(pixel, height).Plan())];
}
