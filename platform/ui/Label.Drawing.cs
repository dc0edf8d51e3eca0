using System.Runtime.InteropServices;

namespace QuindleVimble.Platform;

public sealed partial class Label
{
    /// <summary>How much thicker bold strokes are on each side, in ems.</summary>
    private const float BoldWeight = 0.02f;

    /// <summary>The room around a glyph for its smoothed edge and its bold weight, in ems.</summary>
    private const float EdgeRoom = 0.07f;

    private readonly List<GlyphQuad> _quads = [];
    private (Vector2 Corner, float OutlineWidth)? _shaped;
    private Rect _ink;

    /// <summary>The visible glyphs, as they are drawn.</summary>
    public ReadOnlySpan<GlyphQuad> Glyphs
    {
        get
        {
            var layout = Layout;
            var wanted = (Corner: Bounds.Min - new Vector2(Slide, 0), OutlineWidth);
            if (_shaped != wanted)
            {
                _shaped = wanted;
                MakeQuads(layout, wanted.Corner);
            }

            return CollectionsMarshal.AsSpan(_quads);
        }
    }

    /// <summary>A text that has shrunk to fit takes its outline and its shadow with it.</summary>
    private float Shrinkage => MathF.Min((float)_layout.FontSize / FontSize, 1);

    private float OutlineWidth => (Outline?.Width ?? 0) * Shrinkage;

    private protected override void Draw(DrawList list, float opacity)
    {
        var color = Color.WithAlpha(Alpha * opacity);
        if (!IsSeen(color) || Glyphs.IsEmpty || !IsInView(list))
            return;

        // What lies behind the letters fades faster than they do, or it would darken them as it shone through.
        float behind = color.A * color.A;
        if (Shadow is var (shade, offset))
        {
            var tint = shade.WithAlpha(Density(shade.A) * behind * behind);
            DrawLayer(list, new Layer(tint, OutlineWidth, offset * Shrinkage));
        }

        if (Outline is { Color: var rim })
            DrawLayer(list, new Layer(rim.WithAlpha(rim.A * behind), OutlineWidth));
        DrawLayer(list, new Layer(color, ObeysTags: true));
    }

    /// <summary>
    /// Outlined letters overlap, and so do their shadows. Making the whole shadow as dense as such an overlap hides
    /// the seams between them.
    /// </summary>
    private float Density(float shadowAlpha) => Outline is null ? shadowAlpha : 1 - MathF.Pow(1 - shadowAlpha, 3);

    private bool IsInView(DrawList list)
    {
        var reach = Rect.Around(_ink.Centre, _ink.Size + 2 * Vector2.Abs(Shadow?.Offset ?? default));
        return list.Clip.Overlaps(reach.Bounds(ToWorld));
    }

    private void MakeQuads(TextLayout layout, Vector2 corner)
    {
        _quads.Clear();
        foreach (ref readonly var glyph in layout.Glyphs)
        {
            if (glyph.Glyph.Cell is { } cell)
                _quads.Add(new GlyphQuad(glyph, cell, corner, margin: EdgeRoom + OutlineWidth / glyph.Size));
        }

        foreach (var component in Components)
        {
            if (component.Enabled && component is IGlyphEffect effect)
                effect.Reshape(CollectionsMarshal.AsSpan(_quads));
        }

        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var quad in _quads)
            (min, max) = (Vector2.Min(min, quad.Centre - quad.Radius), Vector2.Max(max, quad.Centre + quad.Radius));
        _ink = Rect.Between(min, max);
    }

    private void DrawLayer(DrawList list, in Layer layer)
    {
        var toScreen = Matrix3x2.CreateTranslation(layer.Offset) * ToWorld;
        float pixelsPerUnit = MathF.Sqrt(MathF.Abs(toScreen.GetDeterminant()));
        uint layerTint = layer.Color.Packed;
        foreach (ref readonly var quad in CollectionsMarshal.AsSpan(_quads))
        {
            uint tint = layer.ObeysTags && quad.Color is { } tagged
                ? tagged.WithAlpha(tagged.A * layer.Color.A).Packed
                : layerTint;
            float grow = layer.Grow + (Bold ? BoldWeight * quad.Size : 0);
            DrawGlyph(list, quad, toScreen, tint, GlyphAtlas.Coverage(quad.Size * pixelsPerUnit, grow * pixelsPerUnit));
        }
    }

    private static void DrawGlyph(DrawList list, in GlyphQuad quad, in Matrix3x2 toScreen, uint tint, Vector2 coverage)
    {
        var corner = Vector2.Transform(quad.Corner, toScreen);
        var across = Vector2.TransformNormal(quad.Across, toScreen);
        var up = Vector2.TransformNormal(quad.Up, toScreen);
        var uv = quad.Uv;
        list.Quad(
            quad.Page,
            GlyphAtlas.Material,
            new Vertex(corner, uv.Min, tint, coverage),
            new Vertex(corner + across, new Vector2(uv.Right, uv.Y), tint, coverage),
            new Vertex(corner + across + up, uv.Max, tint, coverage),
            new Vertex(corner + up, new Vector2(uv.X, uv.Top), tint, coverage));
    }

    /// <summary>One pass over all the glyphs: their shadow, their outline or the letters themselves.</summary>
    private readonly record struct Layer(Color Color, float Grow = 0, Vector2 Offset = default, bool ObeysTags = false);
}
