namespace QuindleVimble.Platform;

/// <summary>One shape of a face. It goes into the atlas when it is first shown.</summary>
internal sealed class Glyph(Face face, ushort id, float advance)
{
    private readonly Lazy<GlyphField?> _distances = new(() => GlyphField.Of(face.Outline(id, GlyphField.EmSize)));

    public Face Face => face;
    public ushort Id => id;

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance => advance;

    /// <summary>The glyph's place in the atlas; none for a blank.</summary>
    public GlyphCell? Cell => field ??= _distances.Value is { } distances ? GlyphAtlas.Store(distances) : null;

    /// <summary>Does the slow part of <see cref="Cell"/> ahead of time. Any thread may call it.</summary>
    public void Prepare() => _ = _distances.Value;
}

/// <summary>A glyph's distance field: its part of a page, and the area around the pen that it covers, in ems.</summary>
internal sealed record GlyphCell(Texture Page, Rect Uv, Rect Area)
{
    /// <summary>The cell cut down to the glyph and <paramref name="margin"/> ems around it.</summary>
    public (Rect Area, Rect Uv) Trimmed(float margin)
    {
        float cut = MathF.Max(GlyphField.Reach - margin, 0);
        return (Area.Shrunk(Insets.All(cut)), Uv.Shrunk(Insets.All(cut * Uv.Width / Area.Width)));
    }
}
