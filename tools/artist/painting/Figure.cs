using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>
/// A flat shape in design units, y downwards. Figures join with +, cut with - and overlap with &amp;.
/// Angles are degrees, clockwise.
/// </summary>
internal sealed partial class Figure(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    public static Figure Union(IEnumerable<Figure> figures) => figures.Aggregate((all, next) => all + next);

    public Figure Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Figure Scaled(float factor) => Scaled(factor, factor);

    public Figure Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    public Figure Turned(float degrees, float aboutX = 0, float aboutY = 0) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, aboutX, aboutY));

    public Figure Mirrored(float aboutX = 0) => Transformed(SKMatrix.CreateScale(-1, 1, aboutX, 0));

    /// <summary>The figure centred on a point and scaled until its longer side has the given size.</summary>
    public Figure Fitted(float x, float y, float size) =>
        Moved(-Bounds.MidX, -Bounds.MidY).Scaled(size / Math.Max(Bounds.Width, Bounds.Height)).Moved(x, y);

    /// <summary>The band that a round pen of that width leaves along the figure's edge or line.</summary>
    public Figure Stroked(float width)
    {
        using var pen = new SKPaint();
        pen.Style = SKPaintStyle.Stroke;
        pen.StrokeWidth = width;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeJoin = SKStrokeJoin.Round;
        return new(pen.GetFillPath(Path, resScale: 8));
    }

    public Figure Grown(float margin) => this + Stroked(2 * margin);

    public Figure Shrunk(float margin) => this - Stroked(2 * margin);

    /// <summary>The figure with every corner rounded off.</summary>
    public Figure Softened(float radius)
    {
        using var pen = new SKPaint();
        pen.PathEffect = SKPathEffect.CreateCorner(radius);
        return new(pen.GetFillPath(Path, resScale: 8));
    }

    private Figure Transformed(SKMatrix matrix)
    {
        var moved = new SKPath();
        Path.Transform(in matrix, moved);
        return new(moved);
    }

    private Figure Combined(Figure other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException($"{operation} of figures failed."));
}
