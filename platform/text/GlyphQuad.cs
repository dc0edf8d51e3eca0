namespace QuindleVimble.Platform;

/// <summary>One visible glyph of a label, as a quad in the label's own space.</summary>
public struct GlyphQuad
{
    internal GlyphQuad(in PlacedGlyph glyph, GlyphCell cell, Vector2 offset, float margin)
    {
        (var area, Uv) = cell.Trimmed(margin);
        Corner = offset + glyph.Pen + area.Min * glyph.Size;
        Across = new Vector2(area.Width * glyph.Size, 0);
        Up = new Vector2(0, area.Height * glyph.Size);
        (Page, Size, Color) = (cell.Page, glyph.Size, glyph.Color);
    }

    public readonly Vector2 Centre => Corner + (Across + Up) / 2;

    internal Vector2 Corner { get; private set; }
    internal Vector2 Across { get; private set; }
    internal Vector2 Up { get; private set; }
    internal Texture Page { get; }
    internal Rect Uv { get; }
    internal float Size { get; }
    internal Color? Color { get; }

    /// <summary>Half the size of the upright rectangle that holds the quad.</summary>
    internal readonly Vector2 Radius => (Vector2.Abs(Across) + Vector2.Abs(Up)) / 2;

    public void Transform(in Matrix3x2 transform)
    {
        Corner = Vector2.Transform(Corner, transform);
        Across = Vector2.TransformNormal(Across, transform);
        Up = Vector2.TransformNormal(Up, transform);
    }
}

/// <summary>A component that moves the glyphs of the label it is on, each time the label is set anew.</summary>
public interface IGlyphEffect
{
    void Reshape(Span<GlyphQuad> glyphs);
}
