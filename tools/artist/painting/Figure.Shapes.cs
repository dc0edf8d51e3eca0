using SkiaSharp;

namespace QuindleVimble.Artist;

internal sealed partial class Figure
{
    private const int CurveSteps = 360;

    /// <summary>A rounded rectangle by its centre and size, as the screens place things.</summary>
    public static Figure Box(float x, float y, float width, float height, float radius = 0) =>
        Span(x - width / 2, y - height / 2, x + width / 2, y + height / 2, radius);

    /// <summary>A rounded rectangle by its edges.</summary>
    public static Figure Span(float left, float top, float right, float bottom, float radius = 0) =>
        Built(path => path.AddRoundRect(new SKRect(left, top, right, bottom), radius, radius));

    public static Figure Pill(float x, float y, float width, float height) =>
        Box(x, y, width, height, Math.Min(width, height) / 2);

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, 2 * radius, 2 * radius);

    public static Figure Oval(float x, float y, float width, float height) =>
        Built(path => path.AddOval(SKRect.Create(x - width / 2, y - height / 2, width, height)));

    /// <summary>A figure in the path language of SVG.</summary>
    public static Figure Drawn(string pathData) => new(SKPath.ParseSvgPathData(pathData));

    public static Figure Polygon(params IEnumerable<(float X, float Y)> corners) => Through(corners, close: true);

    /// <summary>An open line, to be <see cref="Stroked"/>.</summary>
    public static Figure Line(params IEnumerable<(float X, float Y)> points) => Through(points, close: false);

    /// <summary>A closed curve given by its radius at each angle, in radians from straight up.</summary>
    public static Figure Polar(float x, float y, Func<float, float> radiusAt) =>
        Polygon(Enumerable.Range(0, CurveSteps)
            .Select(step => MathF.Tau * step / CurveSteps)
            .Select(angle => Around(x, y, angle, radiusAt(angle))));

    /// <summary>A disc with the scalloped edge of a biscuit.</summary>
    public static Figure Rosette(float x, float y, float radius, int scallops, float depth) =>
        Polar(x, y, angle => radius - depth + depth * MathF.Abs(MathF.Cos(angle * scallops / 2)));

    public static Figure Star(float x, float y, float radius, int points = 5, float waist = 0.54f) =>
        Polygon(Enumerable.Range(0, 2 * points)
                .Select(corner => Around(x, y, MathF.PI * corner / points, corner % 2 == 0 ? radius : radius * waist)))
            .Softened(radius * 0.2f);

    /// <summary>The four-pointed glint of something shiny.</summary>
    public static Figure Glint(float x, float y, float radius) =>
        Drawn("M0-50Q6-6 50 0Q6 6 0 50Q-6 6-50 0Q-6-6 0-50Z").Fitted(x, y, 2 * radius);

    /// <summary>Points at even steps of about <paramref name="spacing"/> along the figure's first edge.</summary>
    public IEnumerable<SKPoint> Along(float spacing)
    {
        using var measure = new SKPathMeasure(Path);
        int count = (int)MathF.Round(measure.Length / spacing);
        return [.. Enumerable.Range(0, count).Select(step => measure.GetPosition(measure.Length * step / count))];
    }

    private static (float X, float Y) Around(float x, float y, float angle, float radius) =>
        (x + radius * MathF.Sin(angle), y - radius * MathF.Cos(angle));

    private static Figure Through(IEnumerable<(float X, float Y)> points, bool close) =>
        Built(path => path.AddPoly(points.Select(point => new SKPoint(point.X, point.Y)).ToArray(), close));

    private static Figure Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new(builder.Detach());
    }
}
