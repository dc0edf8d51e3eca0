using System.Text;
using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>A typeface to set labels in, at any size. What it lacks is taken from the system's fonts.</summary>
public sealed class Font
{
    private static Font? _default;

    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    /// <summary>The system's faces that have had a glyph for this font before, in the order they were found.</summary>
    private readonly List<Face> _fallbacks = [];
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

    /// <summary>
    /// Asking the system is slow, so the faces that have answered before are tried first, then the one that the
    /// system names, then the usual families of each system in turn.
    /// </summary>
    private Glyph? FindFallback(Rune rune)
    {
        foreach (var face in _fallbacks)
        {
            if (face.Find(rune) is { } known)
                return known;
        }

        string? named = Engine.Host.FontFamilyFor(rune);
        if (named is not null && FindIn(named, rune) is { } glyph)
            return glyph;
        foreach (string family in SystemFonts.Usual)
        {
            if (FindIn(family, rune) is { } usual)
                return usual;
        }

        Log.Warning(NoGlyph(rune, named));
        return null;
    }

    /// <summary>Tells a character that no font has from one that only a colour emoji font has, as a picture.</summary>
    private static string NoGlyph(Rune rune, string? named)
    {
        string[] families = named is null ? SystemFonts.Usual : [named, .. SystemFonts.Usual];
        var pictured = families.Select(SystemFonts.Face).FirstOrDefault(face => face?.Pictures(rune) == true);
        return pictured is null
            ? $"no font has a glyph for U+{rune.Value:X4}"
            : $"no font has an outline for U+{rune.Value:X4}, which {pictured.Family} holds only as a picture; "
                + "pictures in fonts are not drawn";
    }

    private Glyph? FindIn(string family, Rune rune)
    {
        if (SystemFonts.Face(family) is not { } face || _fallbacks.Contains(face) || face.Find(rune) is not { } glyph)
            return null;

        _fallbacks.Add(face);
        return glyph;
    }
}
