namespace QuindleVimble.Platform;

/// <summary>A round rim about the letters of a label, in the label's units.</summary>
public readonly record struct TextOutline(Color Color, float Width);

/// <summary>A copy of a label's letters, outline and all, that lies behind them.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);

/// <summary>
/// A box that shows a text, crisp at any size. Unless told otherwise it wraps, and may run over at top and bottom.
/// </summary>
public sealed partial class Label(string name, Node? parent, Font font, int fontSize) : Graphic(name, parent)
{
    private readonly TextLayout _layout = new();
    private TextStyle _style = new(font, fontSize);
    private (string Text, TextStyle Style, Vector2 Size)? _laidOut;

    public string Text { get; set; } = "";

    public int FontSize
    {
        get => _style.Size;
        set => _style = _style with { Size = value };
    }

    public Align Align
    {
        get => _style.Align;
        set => _style = _style with { Align = value };
    }

    /// <summary>The distance between lines, as a share of the font's own.</summary>
    public float LineSpacing
    {
        get => _style.LineSpacing;
        set => _style = _style with { LineSpacing = value };
    }

    /// <summary>Whether the tags of <see cref="RichText"/> are obeyed.</summary>
    public bool Rich
    {
        get => _style.Rich;
        set => _style = _style with { Rich = value };
    }

    public bool Wraps
    {
        get => _style.Wraps;
        set => _style = _style with { Wraps = value };
    }

    /// <summary>Whether lines that don't fit the box are left out. The first is always shown.</summary>
    public bool Truncates
    {
        get => _style.Truncates;
        set => _style = _style with { Truncates = value };
    }

    /// <summary>Whether wrapped lines are made as even as their number allows.</summary>
    public bool Balances
    {
        get => _style.Balances;
        set => _style = _style with { Balances = value };
    }

    /// <summary>When set, the text takes the largest of these sizes at which it fits with no word broken.</summary>
    public (int Min, int Max)? SizeRange
    {
        get => _style.BestFit;
        set => _style = _style with { BestFit = value };
    }

    public bool Bold { get; set; }
    public TextOutline? Outline { get; set; }
    public TextShadow? Shadow { get; set; }

    /// <summary>The text as the player reads it, without tags.</summary>
    public string PlainText => Rich ? RichText.Plain(Text) : Text;

    /// <summary>
    /// The font size in use, which differs from <see cref="FontSize"/> under a <see cref="SizeRange"/>.
    /// </summary>
    public int FittedSize => Layout.FontSize;

    public int LineCount => Layout.LineCount;

    /// <summary>The width of the longest line and the height of all lines.</summary>
    public Vector2 TextSize => Layout.Extent;

    internal TextLayout Layout
    {
        get
        {
            var wanted = (Text, _style, Size);
            if (_laidOut != wanted || _layout.IsOutdated)
            {
                _laidOut = wanted;
                _layout.Set(Text, _style, wanted.Size);
                Reshape();
            }

            return _layout;
        }
    }

    /// <summary>How far the text is slid to the left, for a field that holds more than it can show.</summary>
    internal float Slide { get; set; }

    /// <summary>Has the label's <see cref="IGlyphEffect"/>s applied anew, after one of them has changed.</summary>
    public void Reshape() => _shaped = null;
}
