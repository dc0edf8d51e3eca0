using SkiaSharp;

namespace QuindleVimble.Artist;

/// <summary>Words in the game's font, as figures.</summary>
internal static class Lettering
{
    private const float CapHeight = 0.7f;

    private static readonly SKTypeface Typeface =
        SKTypeface.FromFile(Path.Combine(Gallery.Resources, "Fonts", "LilitaOne-Regular.ttf"));

    /// <summary>A word with the middle of its capitals on a point.</summary>
    public static Figure Word(string text, float x, float y, float size) =>
        Standing(text, size).Moved(x, y + size * CapHeight / 2);

    /// <summary>A word with the middle of its baseline on the origin.</summary>
    public static Figure Standing(string text, float size)
    {
        using var font = new SKFont(Typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var word = new Figure(font.GetTextPath(text, default(SKPoint)));
        return word.Moved(-word.Bounds.MidX, 0);
    }

    /// <summary>White lettering with an outline and a drop, to sit beside the labels that the game writes.</summary>
    public static void Caption(this Easel easel, string text, float x, float y, float size, SKColor? outline = null)
    {
        var word = Word(text, x, y, size);
        var ink = outline ?? new SKColor(0xFF8C0A4D);
        easel.Fill(word.Moved(0, size * 0.07f), ink, margin: size * 0.085f);
        easel.Fill(word, ink, margin: size * 0.085f);
        easel.Fill(word, SKColors.White);
    }
}
