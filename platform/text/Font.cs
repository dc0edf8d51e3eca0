using System.Text;
using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>A typeface to set labels in, at any size. What it lacks is taken from the system's fonts.</summary>
public sealed class Font
{
    private static Font? _default;

    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    /// <summary>Why characters went undrawn, each said once.</summary>
    private readonly HashSet<string> _told = [];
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

        string? named = Engine.Host.FontFamilyFor(rune);
        return _face.Find(rune) ?? FindInSystem(rune, named) ?? Missing(rune, named);
    }

    /// <summary>
    /// A character that this font lacks comes from the first of the system's fonts that has it: the one that the
    /// system itself names, then the usual families in turn. What was drawn before has no say, so each script of a
    /// name is drawn in the same font wherever it is shown.
    /// </summary>
    private static Glyph? FindInSystem(Rune rune, string? named)
    {
        if (named is not null && SystemFonts.Face(named)?.Find(rune) is { } glyph)
            return glyph;

        foreach (string family in SystemFonts.Usual)
        {
            if (family != named && SystemFonts.Face(family)?.Find(rune) is { } usual)
                return usual;
        }

        return null;
    }

    /// <summary>The box in place of a character that no font has as an outline; the log says why, once a cause.</summary>
    private Glyph Missing(Rune rune, string? named)
    {
        var (cause, line) = WhyMissing(rune, named);
        if (_told.Add(cause))
            Log.Warning(line + "; characters like it are drawn as a box, and not told again");
        return _face.Missing;
    }

    private static (string Cause, string Line) WhyMissing(Rune rune, string? named)
    {
        string code = $"U+{rune.Value:X4}";
        string[] families = [.. SystemFonts.Usual, .. SystemFonts.Pictured];
        foreach (string family in named is null ? families : [named, .. families])
        {
            if (SystemFonts.Face(family) is not { } face)
                continue;

            switch (face.Holds(rune))
            {
                case Holding.Picture:
                    return ($"picture {face.Family}", $"no font has an outline for {code}, which {face.Family} holds "
                        + "only as a picture, and pictures in fonts are not drawn");
                case Holding.Empty:
                    return ($"empty {face.Family}", $"no font has an outline for {code} but {face.Family}, whose "
                        + "outline of it is empty");
            }
        }

        return ("none", $"no font has a glyph for {code}");
    }
}
