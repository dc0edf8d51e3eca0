/*
 * Wraps a drawing surface and one paint, which the drawing methods share. Each of them sets the
 * paint through Paint and draws at once, so later shapes cover earlier ones. Save can be called
 * once the drawing is done and before Dispose, which frees the surface and the paint but not the
 * typeface, as that serves all pages.
 */
using SkiaSharp;

namespace QuindleVimble.Levelsmith;

/// <summary>A picture to be drawn in flat colours and saved.</summary>
internal sealed class Page : IDisposable
{
    public static readonly SKColor Ink = new(0xFF5A1040);
    public static readonly SKColor Paper = new(0xFFFFF6F0);

    private static readonly SKTypeface Typeface = SKTypeface.FromStream(PatternFiles.Open("LilitaOne-Regular.ttf"));

    private readonly SKSurface _surface;
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public Page(int width, int height)
    {
        _surface = SKSurface.Create(new SKImageInfo(width, height));
        _surface.Canvas.Clear(Paper);
    }

    /// <summary>A rounded box: filled or, given a line width, outlined.</summary>
    public void Box(SKRect box, float radius, SKColor color, float line = 0) =>
        _surface.Canvas.DrawRoundRect(box, radius, radius, Paint(color, line));

    public void Dot(SKPoint centre, float radius, SKColor color, float line = 0) =>
        _surface.Canvas.DrawCircle(centre, radius, Paint(color, line));

    public void Line(SKPoint from, SKPoint to, SKColor color, float width) =>
        _surface.Canvas.DrawLine(from, to, Paint(color, width));

    /// <summary>A line of text, whose capitals are centred on the height of a point.</summary>
    public void Text(string text, SKPoint at, float size, SKColor color, SKTextAlign align = SKTextAlign.Center)
    {
        using var font = new SKFont(Typeface, size);
        // The baseline goes below the point by about half the height of a capital: 7 for a size of
        // 20.
        _surface.Canvas.DrawText(text, at.X, at.Y + size * 0.35f, align, font, Paint(color, line: 0));
    }

    public void Save(FileInfo file)
    {
        using var image = _surface.Snapshot();
        using var png = image.Encode();
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, png.ToArray());
    }

    public void Dispose()
    {
        _paint.Dispose();
        _surface.Dispose();
    }

    /// <summary>
    /// Changes and returns the one shared paint, so a result holds only until the next call. A line
    /// of 0 means filled; the stroke flag is set each time, lest the last shape's style linger.
    /// </summary>
    private SKPaint Paint(SKColor color, float line)
    {
        _paint.Color = color;
        _paint.IsStroke = line > 0;
        _paint.StrokeWidth = line;
        return _paint;
    }
}
