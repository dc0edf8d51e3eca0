using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace QuindleVimble.Platform;

/// <summary>
/// A glyph's distances to its outline, a byte a pixel from the bottom row up, over an area around the pen.
/// </summary>
internal sealed record GlyphField(Rect Area, byte[] Distances)
{
    /// <summary>Pixels to the em.</summary>
    public const int EmSize = 64;

    /// <summary>How far from the outline distances are told apart, in ems.</summary>
    public const float Reach = (float)Padding / EmSize;

    private const int Padding = 14;

    /// <summary>
    /// The field of an outline given in pixels; none for one that is empty or fits no page of the atlas.
    /// </summary>
    public static GlyphField? Of(GlyphOutline outline)
    {
        if (outline.Edges.Count == 0)
            return null;

        var area = AreaAround(outline.Edges);
        if (MathF.Max(area.Width, area.Height) > GlyphAtlas.PageSize)
            return null;

        var edges = CollectionsMarshal.AsSpan(outline.Edges);
        foreach (ref var edge in edges)
            edge = new(edge.From - area.Min, edge.To - area.Min);
        var distances = DistanceField.Measure(edges, outline.Rule, (int)area.Width, (int)area.Height, Padding);
        return new GlyphField(area, Encode(distances));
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

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static byte[] Encode(float[] distances)
    {
        var bytes = new byte[distances.Length];
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] = (byte)((distances[i] / Padding + 1) * 127.5f + 0.5f);
        return bytes;
    }
}
