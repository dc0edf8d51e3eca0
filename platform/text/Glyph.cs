namespace QuindleVimble.Platform;

/// <summary>One shape of a face. It goes into the atlas when it is first shown.</summary>
internal sealed class Glyph(Face face, ushort id, float advance)
{
    private GlyphCell? _cell;
    private bool _isBaked;

    public Face Face => face;
    public ushort Id => id;

    /// <summary>How far the pen moves on, in ems.</summary>
    public float Advance => advance;

    /// <summary>The glyph's place in the atlas; none for a blank.</summary>
    public GlyphCell? Cell
    {
        get
        {
            if (!_isBaked)
                (_cell, _isBaked) = (GlyphAtlas.Bake(face.Outline(id, GlyphAtlas.EmSize)), true);
            return _cell;
        }
    }
}

/// <summary>A glyph's distance field: its part of a page, and the area around the pen that it covers, in ems.</summary>
internal sealed record GlyphCell(Texture Page, Rect Uv, Rect Area)
{
    /// <summary>The cell cut down to the glyph and <paramref name="margin"/> ems around it.</summary>
    public (Rect Area, Rect Uv) Trimmed(float margin)
    {
        float cut = MathF.Max(GlyphAtlas.Reach - margin, 0);
        return (Area.Shrunk(Insets.All(cut)), Uv.Shrunk(Insets.All(cut * Uv.Width / Area.Width)));
    }
}
