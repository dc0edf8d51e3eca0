using System.Globalization;
using System.Text;
using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>One typeface, the game's or the system's: the source of glyph shapes and measures.</summary>
internal sealed class Face
{
    /// <summary>The size at which shapes are asked for; large, so that the font library's rounding is lost.</summary>
    private const float Em = 1024;
    private const int StepsPerCurve = 6;

    /// <summary>How far the pen moves on past a box drawn for a missing character, in ems.</summary>
    private const float BoxAdvance = 0.6f;

    /// <summary>
    /// The tables in which a face keeps pictures: colour bitmaps ("CBDT", "sbix"), vector pictures ("SVG ") and
    /// layers of colour ("COLR").
    /// </summary>
    private static readonly uint[] PictureTables = [0x43424454, 0x73626978, 0x53564720, 0x434F4C52];

    private readonly SKFont _font;
    private readonly bool _keepsPictures;

    /// <summary>Whether the face's own box for a missing character is blank, so that one is drawn in its place.</summary>
    private readonly bool _drawsBox;

    public Face(SKTypeface typeface)
    {
        Family = typeface.FamilyName;
        _keepsPictures = typeface.GetTableTags().Intersect(PictureTables).Any();
        _font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        Ascent = -_font.Metrics.Ascent / Em;
        Descent = _font.Metrics.Descent / Em;
        using (var box = _font.GetGlyphPath(0))
            _drawsBox = box is null || box.IsEmpty;
        Missing = _drawsBox ? new Glyph(this, 0, BoxAdvance) : Measure(0);
    }

    public string Family { get; }

    /// <summary>How far a line reaches above its baseline, in ems.</summary>
    public float Ascent { get; }

    /// <summary>How far a line reaches below its baseline, in ems.</summary>
    public float Descent { get; }

    /// <summary>The box that stands for a character which no face has.</summary>
    public Glyph Missing { get; }

    /// <summary>The glyph of a character; none unless the face holds it as an outline.</summary>
    public Glyph? Find(Rune rune) => Look(rune) is (var id, Holding.Outline) ? Measure(id) : null;

    /// <summary>How the face holds a character, which tells why it gives no glyph for it.</summary>
    public Holding Holds(Rune rune) => Look(rune).Holding;

    /// <summary>A glyph's outline as straight edges, y up, at <paramref name="emSize"/> units to the em.</summary>
    public GlyphOutline Outline(ushort id, float emSize)
    {
        using var shape = id == 0 && _drawsBox ? Box() : _font.GetGlyphPath(id) ?? new SKPath();
        return Trace(shape, emSize / Em);
    }

    /// <summary>A shape as straight edges, y up, <paramref name="scale"/> times its size.</summary>
    internal static GlyphOutline Trace(SKPath shape, float scale)
    {
        // Contours that overlap would leave a seam in the middle of a stroke, so they are merged first. The merged
        // shape may be filled by another rule than the font's: a face made bold by the system comes back with its
        // counters running the same way as the contours around them, to be cut out by parity.
        using var merged = shape.Simplify();
        var outline = merged ?? shape;
        List<DistanceField.Edge> edges = [];
        using var pieces = outline.CreateIterator(forceClose: true);
        var stretch = new Vector2(scale, -scale);
        var points = new SKPoint[4];
        for (var verb = pieces.Next(points); verb != SKPathVerb.Done; verb = pieces.Next(points))
        {
            if (verb is not (SKPathVerb.Move or SKPathVerb.Close))
                Flatten([.. points.Take(PointsOf(verb)).Select(point => new Vector2(point.X, point.Y) * stretch)], edges);
        }

        bool byParity = outline.FillType is SKPathFillType.EvenOdd or SKPathFillType.InverseEvenOdd;
        return new(edges, byParity ? DistanceField.FillRule.EvenOdd : DistanceField.FillRule.NonZero);
    }

    private (ushort Id, Holding Holding) Look(Rune rune)
    {
        ushort id = _font.GetGlyph(rune.Value);
        if (id == 0)
            return (0, Holding.None);

        // Where a face holds a character only as a picture, one system gives no outline for it and another an empty
        // one. An empty outline is a glyph only for a character that is meant to show nothing.
        using var shape = _font.GetGlyphPath(id);
        return (id, shape switch
        {
            { IsEmpty: false } => Holding.Outline,
            not null when ShowsNothing(rune) => Holding.Outline,
            not null when !_keepsPictures => Holding.Empty,
            _ => Holding.Picture,
        });
    }

    /// <summary>
    /// Whether a character is meant to show nothing: a space, or a mark that only steers the letters around it. The
    /// rest are the combining grapheme joiner, the Korean fillers, the blank braille cell and the variation selectors.
    /// </summary>
    private static bool ShowsNothing(Rune rune) =>
        Rune.IsWhiteSpace(rune)
        || Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.Control
        || rune.Value is 0x034F or 0x115F or 0x1160 or 0x2800 or 0x3164 or 0xFFA0
        || rune.Value is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    /// <summary>An empty box as high as the face's capitals, for a face whose own is blank.</summary>
    private SKPath Box()
    {
        float top = _font.Metrics.CapHeight > 0 ? _font.Metrics.CapHeight : 0.7f * Em, stroke = 0.07f * Em;
        var outer = new SKRect(0.08f * Em, -top, (BoxAdvance - 0.08f) * Em, 0);
        using var box = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        box.AddRect(outer, SKPathDirection.Clockwise);
        box.AddRect(SKRect.Inflate(outer, -stroke, -stroke), SKPathDirection.Clockwise);
        return box.Detach();
    }

    private Glyph Measure(ushort id) => new(this, id, _font.GetGlyphWidths([id])[0] / Em);

    private static int PointsOf(SKPathVerb verb) => verb switch
    {
        SKPathVerb.Line => 2,
        SKPathVerb.Cubic => 4,
        _ => 3,
    };

    private static void Flatten(Vector2[] curve, List<DistanceField.Edge> edges)
    {
        int steps = curve.Length == 2 ? 1 : StepsPerCurve;
        var from = curve[0];
        for (int step = 1; step <= steps; step++)
        {
            var to = step == steps ? curve[^1] : PointOn(curve, (float)step / steps);
            edges.Add(new(from, to));
            from = to;
        }
    }

    private static Vector2 PointOn(ReadOnlySpan<Vector2> curve, float share) =>
        curve.Length == 1 ? curve[0] : Vector2.Lerp(PointOn(curve[..^1], share), PointOn(curve[1..], share), share);
}

/// <summary>A glyph's outline as straight edges, and the rule by which they enclose its shape.</summary>
internal readonly record struct GlyphOutline(List<DistanceField.Edge> Edges, DistanceField.FillRule Rule);

/// <summary>How a face holds a character.</summary>
internal enum Holding
{
    /// <summary>The face lacks it.</summary>
    None,

    /// <summary>As an outline, from which glyphs are drawn; an empty one for a character that shows nothing.</summary>
    Outline,

    /// <summary>As a picture only, as colour emoji fonts hold theirs. Pictures in fonts are not drawn.</summary>
    Picture,

    /// <summary>As an empty outline, though it is meant to show something.</summary>
    Empty,
}
