using System.Text;
using SkiaSharp;

namespace QuindleVimble.Platform;

/// <summary>The machine's own fonts, where the app's lack a character: a name in another script, a symbol.</summary>
internal static class SystemFonts
{
    private static readonly SKFontStyle Style = SKFontStyle.Bold;

    // Between them these cover the scripts that players write their names in, on most installs of each system: first
    // the Latin, Greek and Cyrillic families, then those for Chinese, Japanese and Korean, then the other scripts. The
    // emoji families last are those that hold outlines, which are drawn in one colour.
    private static readonly string[] Windows =
    [
        "Segoe UI", "Tahoma", "Arial", "Microsoft YaHei", "Microsoft JhengHei", "Yu Gothic", "Meiryo", "MS Gothic",
        "Malgun Gothic", "Gulim", "SimSun", "Nirmala UI", "Leelawadee UI", "Ebrima", "Segoe UI Symbol",
        "Arial Unicode MS", "Segoe UI Emoji",
    ];

    private static readonly string[] MacOs =
    [
        "Helvetica Neue", "Arial Unicode MS", "PingFang SC", "PingFang TC", "Hiragino Sans",
        "Hiragino Kaku Gothic ProN", "Apple SD Gothic Neo", "Heiti SC", "STHeiti", "Kohinoor Devanagari", "Thonburi",
        "Apple Symbols",
    ];

    private static readonly string[] Linux =
    [
        "Noto Sans", "DejaVu Sans", "Liberation Sans", "Noto Sans CJK SC", "Noto Sans CJK TC", "Noto Sans CJK JP",
        "Noto Sans CJK KR", "Noto Sans SC", "Noto Sans JP", "Noto Sans KR", "Source Han Sans SC", "Source Han Sans",
        "WenQuanYi Zen Hei", "WenQuanYi Micro Hei", "Droid Sans Fallback", "Noto Sans Devanagari", "Noto Sans Thai",
        "FreeSans", "Noto Emoji", "Symbola",
    ];

    private static readonly Dictionary<string, Face?> Faces = [];

    /// <summary>
    /// The colour emoji families that hold their characters only as pictures, which are not drawn. They are asked only
    /// to tell why a character went undrawn, where the system names no family for it.
    /// </summary>
    public static readonly string[] Pictured = ["Noto Color Emoji", "Apple Color Emoji", "Twemoji", "JoyPixels"];

    /// <summary>
    /// The families to try in turn when the system's own choice names none: this system's first, then the others',
    /// which a compatibility layer may well have too.
    /// </summary>
    public static readonly string[] Usual = OperatingSystem.IsWindows() ? [.. Windows, .. Linux, .. MacOs]
        : OperatingSystem.IsMacOS() ? [.. MacOs, .. Windows, .. Linux]
        : [.. Linux, .. Windows, .. MacOs];

    /// <summary>The family that the system itself would draw a character in; none when it names none.</summary>
    public static string? FamilyFor(Rune character) =>
        SKFontManager.Default.MatchCharacter(null, Style, null, character.Value)?.FamilyName;

    /// <summary>
    /// A family of the system's by its name, looked up once a run; none when the system lacks it. Any thread may ask.
    /// </summary>
    public static Face? Face(string family)
    {
        lock (Faces)
        {
            if (!Faces.TryGetValue(family, out var face))
            {
                var typeface = SKFontManager.Default.MatchFamily(family, Style);
                Faces[family] = face = typeface is null ? null : new Face(typeface);
            }

            return face;
        }
    }
}
