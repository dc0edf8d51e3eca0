namespace QuindleVimble.Platform;

/// <summary>
/// Keeps every glyph ever shown as a field of distances to its outline. One field serves all sizes, and the shader
/// finds in it the letter's edge as well as any round outline up to <see cref="GlyphField.Reach"/> wide.
/// </summary>
internal static class GlyphAtlas
{
    public const int PageSize = 1024;

    private static GreyTexture? _page;
    private static int _left;
    private static int _shelf;
    private static int _nextShelf;

    public static Material Material { get; } = new(Shader.BuiltIn("Glyph"));

    /// <summary>Puts a glyph's field on a page.</summary>
    public static GlyphCell Store(GlyphField field)
    {
        var area = field.Area;
        var (page, x, y) = Reserve((int)area.Width, (int)area.Height);
        page.Write(x, y, (int)area.Width, field.Distances);
        var uv = new Rect(new Vector2(x, y) / PageSize, area.Size / PageSize);
        return new GlyphCell(page, uv, new Rect(area.Min / GlyphField.EmSize, area.Size / GlyphField.EmSize));
    }

    /// <summary>
    /// The factor and the summand that turn a stored distance into the coverage of a screen pixel, for a glyph drawn
    /// <paramref name="emPixels"/> large and grown by <paramref name="growPixels"/> all round.
    /// </summary>
    public static Vector2 Coverage(float emPixels, float growPixels)
    {
        float gain = 2 * GlyphField.Reach * emPixels;

        // Beyond the field's reach nothing may be covered, or the glyph's whole quad would show.
        return new Vector2(gain, MathF.Min(0.5f - gain / 2 + growPixels, 0));
    }

    private static (GreyTexture Page, int X, int Y) Reserve(int width, int height)
    {
        if (_left + width > PageSize)
            (_left, _shelf) = (0, _nextShelf);
        if (_page is null || _shelf + height > PageSize)
            (_page, _left, _shelf, _nextShelf) = (new GreyTexture("glyphs", PageSize, PageSize), 0, 0, 0);

        _left += width;
        _nextShelf = Math.Max(_nextShelf, _shelf + height);
        return (_page, _left - width, _shelf);
    }
}
