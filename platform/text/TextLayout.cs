using System.Runtime.InteropServices;
using System.Text;

namespace QuindleVimble.Platform;

/// <summary>Sets a text in a box: breaks it into lines, finds the size that fits and places each glyph.</summary>
internal sealed class TextLayout
{
    /// <summary>Keeps a text that was measured to fit exactly from wrapping on a rounding error.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>Halvings of the width between the widest and the narrowest balance: a line's width to under 1%.</summary>
    private const int BalancingSteps = 8;

    /// <summary>
    /// The narrowest that a letter (a blank, in the game's font) or a line is set, as a share of its size. A box is
    /// given no more letters than these allow it to show, so a text of any length costs no more than its box.
    /// </summary>
    private const float NarrowestLetter = 0.18f;

    /// <inheritdoc cref="NarrowestLetter"/>
    private const float LowestLine = 0.5f;

    /// <summary>How many times what its box shows a text that is not cut may run over, at top and bottom or aside.</summary>
    private const int Overrun = 4;

    /// <summary>Room for the tags of a rich text, which take letters but show none.</summary>
    private const int TagRoom = 256;

    private readonly List<Letter> _letters = [];
    private readonly List<Line> _lines = [];
    private readonly List<PlacedGlyph> _glyphs = [];
    private TextStyle _style;
    private bool _brokeWord;

    /// <summary>The font's revision when the text was set with glyphs that were still being looked for.</summary>
    private int? _awaiting;

    /// <summary>The glyphs shown, blanks included, measured from the box's lower left corner.</summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The size that the text is set in, which best fit may have chosen.</summary>
    public int FontSize { get; private set; }

    public int LineCount => _lines.Count;

    /// <summary>Whether glyphs that were awaited when the text was set have come since.</summary>
    public bool IsOutdated => _awaiting is { } revision && _style.Font.Revision != revision;

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 Extent { get; private set; }

    public void Set(string text, in TextStyle style, Vector2 box)
    {
        _style = style;
        int revision = style.Font.Revision;
        RichText.Read(Showable(text, style, box), style.Rich, _letters);
        _awaiting = AwaitsGlyphs() ? revision : null;
        var (smallest, largest) = style.BestFit ?? (style.Size, style.Size);
        FontSize = largest;
        BreakLines(box.X);
        if (!Fits(box) && FontSize > smallest)
            FitBetween(smallest, box);

        if (style.Balances && style.Wraps && _lines.Count > 1)
            Balance(box.X);

        while (style.Truncates && _lines.Count > 1 && Extent.Y > box.Y + Tolerance)
        {
            _lines.RemoveAt(_lines.Count - 1);
            Extent = MeasureLines();
        }

        PlaceGlyphs(box);
    }

    /// <summary>
    /// Finds the largest size below the one tried that fits. A text that does not fit at the smallest fits at none, since
    /// a larger size only widens its lines and adds to them, so that is found out first.
    /// </summary>
    private void FitBetween(int smallest, Vector2 box)
    {
        int tried = FontSize;
        FontSize = smallest;
        BreakLines(box.X);
        if (!Fits(box))
            return;

        for (FontSize = tried - 1; FontSize > smallest; FontSize--)
        {
            BreakLines(box.X);
            if (Fits(box))
                return;
        }

        BreakLines(box.X);
    }

    /// <summary>As much of a text as its box could ever show, running over and all.</summary>
    private static string Showable(string text, in TextStyle style, Vector2 box)
    {
        float size = Math.Max(1, Math.Min(style.Size, style.BestFit?.Min ?? style.Size));
        double across = 1 + (box.X > 0 ? box.X : 0) / (size * NarrowestLetter);
        double down = 1 + (box.Y > 0 ? box.Y : 0) / (size * LowestLine);
        double most = across * down * (style.Truncates ? 1 : Overrun) + TagRoom;
        if (text.Length <= most)
            return text;

        int end = (int)most;
        return text[..(char.IsHighSurrogate(text[end - 1]) ? end - 1 : end)];
    }

    private bool AwaitsGlyphs()
    {
        foreach (var letter in _letters)
        {
            if (_style.Font.IsAwaited(_style.Font.GlyphOf(letter.Rune)))
                return true;
        }

        return false;
    }

    private bool Fits(Vector2 box) => !_brokeWord && Extent.X <= box.X + Tolerance && Extent.Y <= box.Y + Tolerance;

    private void BreakLines(float width)
    {
        _lines.Clear();
        _brokeWord = false;
        for (int start = 0; start <= _letters.Count;)
        {
            var (end, next) = FindBreak(start, _style.Wraps ? width + Tolerance : float.PositiveInfinity);
            AddLine(start, end);
            start = next;
        }

        Extent = MeasureLines();
    }

    /// <summary>
    /// Narrows the lines as far as the text keeps to as many of them, so that the last one is not left with a word alone.
    /// </summary>
    private void Balance(float width)
    {
        int lines = _lines.Count;
        var (narrow, wide) = (Extent.X / lines, width);
        for (int step = 0; step < BalancingSteps; step++)
        {
            float middle = (narrow + wide) / 2;
            BreakLines(middle);
            if (_lines.Count > lines || _brokeWord)
                narrow = middle;
            else
                wide = middle;
        }

        BreakLines(wide);
    }

    /// <summary>Where the line that begins at <paramref name="start"/> ends, and where the next one begins.</summary>
    private (int End, int Next) FindBreak(int start, float width)
    {
        float x = 0;
        int wordStart = start;
        for (int i = start; i < _letters.Count; i++)
        {
            if (_letters[i].Rune.Value == '\n')
                return (i, i + 1);

            x += KerningBefore(i, start) + Advance(i);
            if (x > width && i > start && !IsBlank(i))
            {
                _brokeWord |= wordStart == start;
                return wordStart == start ? (i, i) : (WithoutBlanks(start, wordStart), wordStart);
            }

            if (IsBlank(i) || IsHyphenInWord(i, start))
                wordStart = i + 1;
        }

        return (_letters.Count, _letters.Count + 1);
    }

    private int WithoutBlanks(int start, int end)
    {
        while (end > start && IsBlank(end - 1))
            end--;
        return end;
    }

    private void AddLine(int start, int end)
    {
        float width = 0;
        float size = start == end ? FontSize : 0;
        for (int i = start; i < end; i++)
        {
            width += KerningBefore(i, start) + Advance(i);
            size = MathF.Max(size, SizeOf(i));
        }

        float depth = size * _style.Font.Ascent;
        if (_lines is [.., var above])
            depth = above.Depth + (above.Size * _style.Font.Descent + depth) * _style.LineSpacing;
        _lines.Add(new Line(start, end, width, size, depth));
    }

    private Vector2 MeasureLines()
    {
        float width = 0;
        foreach (var line in _lines)
            width = MathF.Max(width, line.Width);
        return new Vector2(width, _lines[^1].Depth + _lines[^1].Size * _style.Font.Descent);
    }

    private void PlaceGlyphs(Vector2 box)
    {
        _glyphs.Clear();
        float across = (int)_style.Align % 3 / 2f;
        float down = (int)_style.Align / 3 / 2f;
        float top = box.Y - (box.Y - Extent.Y) * down;
        foreach (var line in _lines)
        {
            var pen = new Vector2((box.X - line.Width) * across, top - line.Depth);
            for (int i = line.Start; i < line.End; i++)
            {
                pen.X += KerningBefore(i, line.Start);
                _glyphs.Add(new PlacedGlyph(GlyphOf(i), pen, SizeOf(i), _letters[i].Color, _letters[i].Index));
                pen.X += Advance(i);
            }
        }
    }

    private bool IsBlank(int i) => Rune.IsWhiteSpace(_letters[i].Rune) && _letters[i].Rune.Value != '\u00A0';

    private bool IsHyphenInWord(int i, int start) =>
        _letters[i].Rune.Value == '-' && i > start && Rune.IsLetter(_letters[i - 1].Rune);

    private Glyph GlyphOf(int i) => _style.Font.GlyphOf(_letters[i].Rune);

    /// <summary>A tagged size shrinks and grows with the rest of the text under best fit.</summary>
    private float SizeOf(int i) => _letters[i].Size is { } size ? (float)size * FontSize / _style.Size : FontSize;

    private float Advance(int i) => GlyphOf(i).Advance * SizeOf(i);

    private float KerningBefore(int i, int lineStart) =>
        i == lineStart ? 0 : _style.Font.KerningBetween(GlyphOf(i - 1), GlyphOf(i)) * SizeOf(i);

    /// <summary>
    /// A run of letters, the size of its largest, and how far below the text's top its baseline lies.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Size, float Depth);
}

/// <summary>A glyph at its place on a baseline, with its tagged colour and its index in the text.</summary>
internal readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, float Size, Color? Color, int Index)
{
    public float Right => Pen.X + Glyph.Advance * Size;
}
