using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>An immutable flat figure facing the viewer, y up, to be inflated, extruded or spun into a shape.</summary>
internal sealed partial class Outline
{
    /// <summary>Skia's path arithmetic is tuned for pixels, so paths are kept this many times larger.</summary>
    private const float Magnified = 256;

    private static readonly Lazy<SKTypeface> Lettering =
        new(() => SKTypeface.FromFile(Path.Combine(Gallery.Resources, "Fonts", "LilitaOne-Regular.ttf")));

    private readonly SKPath _path;

    private Outline(SKPath path) => _path = path;

    public static Outline operator +(Outline a, Outline b) => a.Combine(b, SKPathOp.Union);

    public static Outline operator -(Outline a, Outline b) => a.Combine(b, SKPathOp.Difference);

    public static Outline Circle(float radius) => Ellipse(radius, radius);

    public static Outline Ellipse(float radiusX, float radiusY) =>
        Draw(path => path.AddOval(new SKRect(-radiusX, -radiusY, radiusX, radiusY)));

    public static Outline Rectangle(float width, float height, float round = 0) =>
        Draw(path => path.AddRoundRect(SKRect.Create(-width / 2, -height / 2, width, height), round, round));

    /// <summary>Straight sides, with each corner rounded over the given length of them.</summary>
    public static Outline Polygon(float round, params IReadOnlyList<Vector2> corners) => Draw(path =>
    {
        for (int i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            var start = Towards(corner, corners[(i + corners.Count - 1) % corners.Count]);
            if (i == 0)
                path.MoveTo(start);
            else
                path.LineTo(start);

            path.QuadTo(new SKPoint(corner.X, corner.Y), Towards(corner, corners[(i + 1) % corners.Count]));
        }

        path.Close();

        SKPoint Towards(Vector2 from, Vector2 to)
        {
            var point = Vector2.Lerp(from, to, MathF.Min(0.5f, round / (Vector2.Distance(from, to) + 1e-9f)));
            return new SKPoint(point.X, point.Y);
        }
    });

    /// <summary>A regular polygon with a corner at the top.</summary>
    public static Outline Regular(int sides, float radius, float round = 0) =>
        Polygon(round, [.. Enumerable.Range(0, sides).Select(i => Maths.Polar(radius, 90 + 360f * i / sides))]);

    public static Outline Star(int points, float outer, float inner, float round = 0) => Polygon(round,
    [
        .. Enumerable.Range(0, points * 2).Select(i => Maths.Polar(i % 2 == 0 ? outer : inner, 90 + 180f * i / points)),
    ]);

    /// <summary>A closed curve given by its radius at each angle: flowers, scalloped biscuits, splats.</summary>
    public static Outline Radial(Func<float, float> radius) =>
        Polygon(0, [.. Enumerable.Range(0, 360).Select(degrees => Maths.Polar(radius(degrees), degrees))]);

    /// <summary>A plump heart, twice the radius wide.</summary>
    public static Outline Heart(float radius = 1) => Svg(
        "M0 -58 C14 -80 32 -88 50 -88 C80 -88 100 -64 100 -32 C100 20 58 60 20 83 Q0 95 -20 83 "
        + "C-58 60 -100 20 -100 -32 C-100 -64 -80 -88 -50 -88 C-32 -88 -14 -80 0 -58Z", radius / 100);

    /// <summary>Words in the game's lettering, centred, with capitals about <paramref name="height"/> high.</summary>
    public static Outline Text(string text, float height)
    {
        using var font = new SKFont(Lettering.Value, Magnified);
        return FromPath(font.GetTextPath(text, SKPoint.Empty), height / (Magnified * 0.7f)).Centred();
    }

    /// <summary>SVG path data, y down as usual there.</summary>
    public static Outline Svg(string data, float scale = 1) => FromPath(SKPath.ParseSvgPathData(data), scale);

    /// <summary>A Skia path, y down as usual there.</summary>
    public static Outline FromPath(SKPath path, float scale = 1) =>
        new Outline(path).Scale(scale * Magnified, -scale * Magnified);

    /// <summary>A round-ended line through the points.</summary>
    public static Outline Line(float width, params IEnumerable<Vector2> points) =>
        Draw(path => path.AddPoly([.. points.Select(p => new SKPoint(p.X, p.Y))], close: false)).Stroke(width);

    public Outline Move(float x, float y) => Transform(SKMatrix.CreateTranslation(x * Magnified, y * Magnified));

    public Outline Centred() => Move(-_path.TightBounds.MidX / Magnified, -_path.TightBounds.MidY / Magnified);

    public Outline Turn(float degrees) => Transform(SKMatrix.CreateRotationDegrees(degrees));

    public Outline Scale(float factor) => Scale(factor, factor);

    public Outline Scale(float x, float y) => Transform(SKMatrix.CreateScale(x, y));

    /// <summary>Itself and its reflection, left and right.</summary>
    public Outline Mirror() => this + Scale(-1, 1);

    public Outline Intersect(Outline other) => Combine(other, SKPathOp.Intersect);

    /// <summary>Fatter all round, or thinner if negative.</summary>
    public Outline Grow(float by) => by > 0 ? this + Stroke(2 * by) : this - Stroke(-2 * by);

    /// <summary>A band of this width along the edge.</summary>
    public Outline Stroke(float width)
    {
        using var pen = new SKPaint();
        pen.Style = SKPaintStyle.Stroke;
        pen.StrokeWidth = width * Magnified;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return new Outline(pen.GetFillPath(_path, resScale: 4));
    }

    private static Outline Draw(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return new Outline(builder.Detach()).Scale(Magnified);
    }

    private Outline Combine(Outline other, SKPathOp operation) => new(_path.Op(other._path, operation));

    private Outline Transform(SKMatrix matrix)
    {
        var path = new SKPath(_path);
        path.Transform(matrix);
        return new Outline(path);
    }
}
