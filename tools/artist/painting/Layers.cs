using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>The stacks of layers that every button, plate and frame is made of.</summary>
internal static class Layers
{
    public static SKColor Faded(this SKColor colour, float opacity) => colour.WithAlpha((byte)(255 * opacity));

    extension(Easel easel)
    {
        /// <summary>A thing that stands on its own: shadow, berry outline and a rounded, lit body.</summary>
        public void Solid(Figure figure, Brush brush, float bevel, float line = 2.5f, float gloss = 1)
        {
            easel.Fill(figure.Moved(0, line * 1.4f), Flavour.Berry.Faded(0.42f), margin: line, blur: line * 0.8f);
            easel.Fill(figure, Flavour.Berry, margin: line);
            easel.Emboss(figure, brush, bevel, gloss);
        }

        /// <summary>A solid with a thickness, whose darker side shows as a lip under it.</summary>
        public void Slab(Figure top, Flavour flavour, float bevel, float lip, float line = 2.5f, float gloss = 1)
        {
            easel.Solid(top + top.Moved(0, lip), flavour.Lip, bevel: lip, line, gloss: 0);
            easel.Emboss(top, flavour, bevel, gloss);
        }

        /// <summary>A thing that lies on another, parted from it by a shadow in that one's darkest colour.</summary>
        public void Raised(Figure figure, Brush brush, float bevel, SKColor shade, float lift, float gloss = 1)
        {
            easel.Fill(figure.Moved(0, lift), shade.Faded(0.75f), margin: lift * 0.3f, blur: lift * 0.45f);
            easel.Fill(figure, shade.Faded(0.8f), margin: lift * 0.35f);
            easel.Emboss(figure, brush, bevel, gloss);
        }

        /// <summary>A hollow, shaded under its upper edge, with the light catching its lower one.</summary>
        public void Well(Figure figure, Brush floor, SKColor shade, float depth)
        {
            easel.Fill(figure.Moved(0, depth * 0.3f), SKColors.White.Faded(0.55f), margin: depth * 0.2f);
            easel.Fill(figure, shade, margin: depth * 0.22f);
            easel.Fill(figure, floor);
            easel.InnerGlow(figure, shade.Faded(0.55f), blur: depth * 0.7f, drop: depth * 0.8f);
        }

        /// <summary>The reflection of a window on something wet, fading downwards.</summary>
        public void Sheen(Figure figure, float strength = 0.55f) =>
            easel.Fill(figure, Brush.Down(SKColors.White.Faded(strength), SKColors.White.Faded(strength * 0.12f)));

        /// <summary>A white sign piped on to a coloured face.</summary>
        public void Piped(Figure glyph, Flavour face)
        {
            float size = Math.Max(glyph.Bounds.Width, glyph.Bounds.Height);
            easel.Raised(glyph, Flavour.Icing, bevel: size * 0.075f, face.Lip, lift: size * 0.065f, gloss: 0.6f);
        }

        public void Sparkle(float x, float y, float radius)
        {
            easel.Fill(Figure.Disc(x, y, radius * 0.45f), SKColors.White.Faded(0.7f), blur: radius * 0.3f);
            easel.Fill(Figure.Glint(x, y, radius), SKColors.White);
        }
    }
}
