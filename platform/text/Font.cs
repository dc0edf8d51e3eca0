using System.Text;
using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>A typeface to set labels in, at any size. What it lacks is taken from the system's fonts.</summary>
public sealed class Font
{
    private static readonly Dictionary<string, Face> Fallbacks = [];
    private static Font? _default;

    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly Face _face;
    private readonly Kerning _kerning;

    private Font(string name, SKTypeface typeface, byte[] positioning)
    {
        Name = name;
        _face = new Face(typeface);
        _kerning = new Kerning(positioning, typeface.UnitsPerEm);
        PrepareCommonGlyphs();
    }

    /// <summary>The system's own plain font.</summary>
    public static Font Default => _default ??= new Font("Default", SKTypeface.Default, positioning: []);

    public string Name { get; }

    internal float Ascent => _face.Ascent;
    internal float Descent => _face.Descent;

    /// <summary>A font of the app's resources, named after its file; none when it is missing or broken.</summary>
    public static Font? Load(string path)
    {
        using var file = Resources.Font(path) is { } bytes ? SKData.CreateCopy(bytes) : null;
        if (file is null || SKTypeface.FromData(file) is not { } typeface)
            return null;

        bool kerns = typeface.TryGetTableData(Kerning.TableTag, out byte[] positioning);
        return new Font(Path.GetFileName(path), typeface, kerns ? positioning : []);
    }

    internal Glyph GlyphOf(Rune rune)
    {
        if (!_glyphs.TryGetValue(rune, out var glyph))
            _glyphs[rune] = glyph = Find(rune);
        return glyph;
    }

    internal float KerningBetween(Glyph first, Glyph second) =>
        first.Face == _face && second.Face == _face ? _kerning.Between(first.Id, second.Id) : 0;

    /// <summary>Other cores get the glyphs of plain English ready, so that no frame has to.</summary>
    private void PrepareCommonGlyphs()
    {
        Glyph[] common = [.. Enumerable.Range('!', '~' - ' ').Select(code => GlyphOf(new Rune(code)))];
        Task.Run(() => Parallel.ForEach(common, glyph => glyph.Prepare()));
    }

    private Glyph Find(Rune rune)
    {
        if (Rune.IsControl(rune))
            return new Glyph(_face, GlyphOf(new Rune(' ')).Id, advance: 0);

        return _face.Find(rune) ?? FindFallback(rune) ?? _face.Missing;
    }

    /// <summary>Asking the system is slow, so the faces that it has named before are tried first.</summary>
    private static Glyph? FindFallback(Rune rune)
    {
        if (Fallbacks.Values.Select(face => face.Find(rune)).FirstOrDefault(glyph => glyph is not null) is { } known)
            return known;
        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, null, rune.Value) is not { } typeface)
            return null;

        var found = new Face(typeface);
        Fallbacks.TryAdd(typeface.FamilyName, found);
        return found.Find(rune);
    }
}
