using System.Globalization;
using System.Text;

namespace QuindleVimble.Platform;

/// <summary>
/// The tags that a label understands: <c>&lt;color=#RRGGBB&gt;</c> (or <c>#RRGGBBAA</c>) and <c>&lt;size=24&gt;</c>,
/// each ended by its closing tag. Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    private const string EscapedBracket = "<lt>";
    private const string ColorTag = "<color=#";
    private const string SizeTag = "<size=";
    private const int LargestSize = 500;

    /// <summary>Makes a string from outside, such as a player's name, show as it stands inside rich text.</summary>
    public static string Literal(string? text) => text?.Replace("<", EscapedBracket, StringComparison.Ordinal) ?? "";

    /// <summary>What a rich text reads as, without its tags.</summary>
    public static string Plain(string text)
    {
        List<Letter> letters = [];
        Read(text, tags: true, letters);
        return string.Concat(letters.Select(letter => letter.Rune));
    }

    /// <summary>Splits a text into its letters, each with the colour and size that the tags give it.</summary>
    internal static void Read(string text, bool tags, List<Letter> letters)
    {
        letters.Clear();
        var colors = new Nesting<Color>(stackalloc Color[Nesting<Color>.Depth]);
        var sizes = new Nesting<int>(stackalloc int[Nesting<int>.Depth]);
        for (int at = 0; at < text.Length;)
        {
            var tag = tags ? TagAt(text.AsSpan(at)) : [];
            if (tag.Length > 0 && Obey(tag, ref colors, ref sizes))
            {
                at += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out int length);
            letters.Add(new Letter(rune, at, colors.Innermost, sizes.Innermost));
            at += tag is EscapedBracket ? tag.Length : length;
        }
    }

    private static ReadOnlySpan<char> TagAt(ReadOnlySpan<char> rest) =>
        rest[0] == '<' ? rest[..(rest.IndexOf('>') + 1)] : [];

    private static bool Obey(ReadOnlySpan<char> tag, ref Nesting<Color> colors, ref Nesting<int> sizes) => tag switch
    {
        "</color>" => colors.Close(),
        "</size>" => sizes.Close(),
        _ when tag.StartsWith(ColorTag) => ColorOf(tag[ColorTag.Length..^1]) is { } color && colors.Open(color),
        _ when tag.StartsWith(SizeTag) => SizeOf(tag[SizeTag.Length..^1]) is { } size && sizes.Open(size),
        _ => false,
    };

    private static Color? ColorOf(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint value))
            return null;

        uint rgba = hex.Length == 6 ? value << 8 | 0xFF : value;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => (byte)(rgba >> shift) / 255f;
    }

    private static int? SizeOf(ReadOnlySpan<char> digits) =>
        int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int size)
            ? Math.Clamp(size, 1, LargestSize)
            : null;

    /// <summary>The values of the tags of one kind that are open.</summary>
    private ref struct Nesting<T>(Span<T> values) where T : struct
    {
        public const int Depth = 8;

        private readonly Span<T> _values = values;
        private int _count;

        public readonly T? Innermost => _count > 0 ? _values[_count - 1] : null;

        public bool Open(T value)
        {
            if (_count == _values.Length)
                return false;

            _values[_count++] = value;
            return true;
        }

        public bool Close()
        {
            if (_count == 0)
                return false;

            _count--;
            return true;
        }
    }
}

/// <summary>One character of a text: where it stands in the string, and what its tags ask for.</summary>
internal readonly record struct Letter(Rune Rune, int Index, Color? Color, int? Size);
