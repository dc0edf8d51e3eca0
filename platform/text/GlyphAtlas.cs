using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace QuindleVimble.Platform;

/// <summary>
/// Keeps every glyph ever shown as a field of distances to its outline. One field serves all sizes, and the shader
/// finds in it the letter's edge as well as any round outline up to <see cref="Reach"/> wide.
/// </summary>
internal static class GlyphAtlas
{
    /// <summary>Pixels of a page to the em.</summary>
    public const int EmSize = 64;

    /// <summary>How far from the outline distances are told apart, in ems.</summary>
    public const float Reach = (float)Padding / EmSize;

    private const int Padding = 14;
    private const int PageSize = 1024;

    private static GreyTexture? _page;
    private static int _left;
    private static int _shelf;
    private static int _nextShelf;

    public static Material Material { get; } = new(Shader.BuiltIn("Glyph"));

    /// <summary>Puts an outline, given in pixels, on a page; none for an outline that is empty or fits on no page.</summary>
    public static GlyphCell? Bake(List<DistanceField.Edge> outline)
    {
        if (outline.Count == 0)
            return null;

        var area = AreaAround(outline);
        var (width, height) = ((int)area.Width, (int)area.Height);
        if (Math.Max(width, height) > PageSize)
            return null;

        var edges = CollectionsMarshal.AsSpan(outline);
        foreach (ref var edge in edges)
            edge = new(edge.From - area.Min, edge.To - area.Min);

        var (page, x, y) = Reserve(width, height);
        page.Write(x, y, width, Encode(DistanceField.Measure(edges, width, height, Padding)));
        var uv = new Rect(new Vector2(x, y) / PageSize, area.Size / PageSize);
        return new GlyphCell(page, uv, new Rect(area.Min / EmSize, area.Size / EmSize));
    }

    /// <summary>
    /// The factor and the summand that turn a stored distance into the coverage of a screen pixel, for a glyph drawn
    /// <paramref name="emPixels"/> large and grown by <paramref name="growPixels"/> all round.
    /// </summary>
    public static Vector2 Coverage(float emPixels, float growPixels)
    {
        float gain = 2 * Reach * emPixels;

        // Beyond the field's reach nothing may be covered, or the glyph's whole quad would show.
        return new Vector2(gain, MathF.Min(0.5f - gain / 2 + growPixels, 0));
    }

    private static Rect AreaAround(List<DistanceField.Edge> outline)
    {
        var (min, max) = (outline[0].To, outline[0].To);
        foreach (var edge in outline)
            (min, max) = (Vector2.Min(min, edge.To), Vector2.Max(max, edge.To));

        var whole = Rect.Between(
            Vector2.Round(min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(max, MidpointRounding.ToPositiveInfinity));
        return whole.Shrunk(Insets.All(-Padding));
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Encode(float[] distances)
    {
        var bytes = new byte[distances.Length];
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)((distances[i] / Padding + 1) * 127.5f + 0.5f);
        return bytes;
    }
}
