using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>
/// A typeface to set labels in, at any size. What it lacks is looked for among the system's fonts on another core, and
/// a text is set again once its letters are found.
/// </summary>
public sealed class Font
{
    private static Font? _default;

    private readonly Dictionary<Rune, Glyph> _glyphs = [];

    /// <summary>The characters being looked for among the system's fonts.</summary>
    private readonly HashSet<Rune> _sought = [];

    /// <summary>What the search has found, and why a character was not, for the frame's thread to take in.</summary>
    private readonly ConcurrentQueue<Finding> _found = new();

    /// <summary>Why characters went undrawn, each said once.</summary>
    private readonly HashSet<string> _told = [];
    private readonly Face _face;
    private readonly Kerning _kerning;

    /// <summary>The face's space, or its missing box should it have none.</summary>
    private readonly ushort _blank;

    /// <summary>A blank as wide as the missing box, in place of a character until it is found.</summary>
    private readonly Glyph _awaited;
    private Task _search = Task.CompletedTask;
    private int _revision;

    private Font(string name, SKTypeface typeface, byte[] positioning)
    {
        Name = name;
        _face = new Face(typeface);
        _kerning = new Kerning(positioning, typeface.UnitsPerEm);
        _blank = (_face.Find(new Rune(' ')) ?? _face.Missing).Id;
        _awaited = new Glyph(_face, _blank, _face.Missing.Advance);
        PrepareCommonGlyphs();
    }

    /// <summary>The system's own plain font.</summary>
    public static Font Default => _default ??= new Font("Default", SKTypeface.Default, positioning: []);

    public string Name { get; }

    internal float Ascent => _face.Ascent;
    internal float Descent => _face.Descent;

    /// <summary>Counts the times that found glyphs were taken in: a text set with an awaited glyph is set again.</summary>
    internal int Revision
    {
        get
        {
            TakeFound();
            return _revision;
        }
    }

    /// <summary>A font of the app's resources, named after its file; none when it is missing or broken.</summary>
    public static Font? Load(string path)
    {
        using var file = Resources.Font(path) is { } bytes ? SKData.CreateCopy(bytes) : null;
        if (file is null || SKTypeface.FromData(file) is not { } typeface)
            return null;

        bool kerns = typeface.TryGetTableData(Kerning.TableTag, out byte[] positioning);
        return new Font(Path.GetFileName(path), typeface, kerns ? positioning : []);
    }

    /// <summary>The glyph of a character, or a blank in its place while the system's fonts are searched for it.</summary>
    internal Glyph GlyphOf(Rune rune)
    {
        if (_glyphs.TryGetValue(rune, out var glyph))
            return glyph;
        if (_sought.Contains(rune))
            return _awaited;
        if (Own(rune) is { } own)
            return _glyphs[rune] = own;

        Seek(rune);
        return _awaited;
    }

    internal bool IsAwaited(Glyph glyph) => glyph == _awaited;

    /// <summary>Waits for the search and takes in what it found.</summary>
    internal void Settle()
    {
        _search.Wait();
        TakeFound();
    }

    internal float KerningBetween(Glyph first, Glyph second) =>
        first.Face == _face && second.Face == _face ? _kerning.Between(first.Id, second.Id) : 0;

    /// <summary>Other cores get the glyphs of plain English ready, so that no frame has to.</summary>
    private void PrepareCommonGlyphs()
    {
        Glyph[] common = [.. Enumerable.Range('!', '~' - ' ').Select(code => GlyphOf(new Rune(code)))];
        Task.Run(() => Parallel.ForEach(common, glyph => glyph.Prepare()));
    }

    private Glyph? Own(Rune rune) =>
        Rune.IsControl(rune) ? new Glyph(_face, _blank, advance: 0) : _face.Find(rune);

    /// <summary>
    /// Asking the system takes a good part of a millisecond a character, and a page of names in other scripts has
    /// scores of them, so the search runs aside, one character after another, and gets each glyph found ready to draw.
    /// </summary>
    private void Seek(Rune rune)
    {
        _sought.Add(rune);
        var host = Engine.Host;
        _search = _search.ContinueWith(_ => _found.Enqueue(Search(rune, host)), TaskScheduler.Default);
    }

    private Finding Search(Rune rune, IHost host)
    {
        try
        {
            string? named = host.FontFamilyFor(rune);
            if (FindInSystem(rune, named) is not { } glyph)
                return new(rune, _face.Missing, WhyMissing(rune, named));

            glyph.Prepare();
            return new(rune, glyph, Why: null);
        }
        catch (Exception failure)
        {
            // Whatever goes wrong, the character is no longer awaited.
            return new(rune, _face.Missing, ("failure", $"no font was found for U+{rune.Value:X4}: {failure.Message}"));
        }
    }

    private void TakeFound()
    {
        if (_found.IsEmpty)
            return;

        while (_found.TryDequeue(out var found))
        {
            _glyphs[found.Rune] = found.Glyph;
            _sought.Remove(found.Rune);
            if (found.Why is (var cause, var line) && _told.Add(cause))
                Log.Warning(line + "; characters like it are drawn as a box, and not told again");
        }

        _revision++;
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

    /// <summary>The glyph found for a character, and why it is the missing box where it is.</summary>
    private readonly record struct Finding(Rune Rune, Glyph Glyph, (string Cause, string Line)? Why);
}
