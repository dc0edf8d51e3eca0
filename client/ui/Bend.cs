namespace QuindleVimble.Client;

/// <summary>Carries the letters of a label along a circle, each turned to follow it and none out of shape.</summary>
internal sealed class Bend : Component, IGlyphEffect
{
    /// <summary>A positive radius arches the text, a negative one lets it sag.</summary>
    public float Radius { get; set; } = 1200;

    public void Reshape(Span<GlyphQuad> glyphs)
    {
        if (MathF.Abs(Radius) < 1)
            return;

        var hub = new Vector2(0, -Radius);
        foreach (ref var glyph in glyphs)
        {
            float along = glyph.Centre.X;
            glyph.Transform(Matrix3x2.CreateTranslation(-along, 0) * Matrix3x2.CreateRotation(-along / Radius, hub));
        }
    }
}

internal static class BendExtensions
{
    /// <summary>Bends a text along an arc of this radius.</summary>
    public static Label Bent(this Label label, float radius)
    {
        var bend = label.Get<Bend>() ?? label.Add<Bend>();
        bend.Radius = radius;
        label.Reshape();
        return label;
    }
}
