using System.Globalization;
using System.Text;

namespace QuindleVimble.Platform;

/// <summary>
/// JSON from outside, a server's reply or a file on disk, as it can be read whatever halves of letters were put into it.
/// </summary>
public static class JsonText
{
    private const string Replacement = @"\uFFFD";

    /// <summary>
    /// The text with every half of a surrogate pair that stands alone, written out or escaped, turned into the
    /// replacement letter. The JSON reader refuses a whole text over one such half, so one broken name would take every
    /// other row of a list, or every other value of a save, with it.
    /// </summary>
    public static string Mended(string json)
    {
        int broken = FirstBroken(json, 0);
        if (broken < 0)
            return json;

        var mended = new StringBuilder(json.Length);
        int kept = 0;
        for (; broken >= 0; broken = FirstBroken(json, kept))
        {
            mended.Append(json, kept, broken - kept).Append(Replacement);
            kept = broken + (json[broken] == '\\' ? 6 : 1);
        }

        return mended.Append(json, kept, json.Length - kept).ToString();
    }

    /// <summary>Where the next lone half begins, as a letter or as an escape; -1 when there is none.</summary>
    private static int FirstBroken(string json, int from)
    {
        for (int i = from; i < json.Length; i++)
        {
            char letter = json[i];
            if (letter == '\\')
            {
                if (IsLoneEscape(json, i))
                    return i;

                // An escaped pair is passed whole, and so is the letter after any other backslash, which may be another.
                i += IsEscapedPair(json, i) ? 11 : 1;
            }
            else if (char.IsHighSurrogate(letter) && (i + 1 == json.Length || !char.IsLowSurrogate(json[i + 1])))
            {
                return i;
            }
            else if (char.IsLowSurrogate(letter) && (i == 0 || !char.IsHighSurrogate(json[i - 1])))
            {
                return i;
            }
        }

        return -1;
    }

    private static bool IsLoneEscape(string json, int at) =>
        EscapedAt(json, at) is { } half && char.IsSurrogate(half) && !IsEscapedPair(json, at);

    private static bool IsEscapedPair(string json, int at) =>
        EscapedAt(json, at) is { } high && EscapedAt(json, at + 6) is { } low && char.IsSurrogatePair(high, low);

    /// <summary>The letter that an escape such as \u00e9 at this place stands for, if one stands there.</summary>
    private static char? EscapedAt(string json, int at)
    {
        if (at + 6 > json.Length || json[at] != '\\' || json[at + 1] != 'u')
            return null;

        return ushort.TryParse(json.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, null, out ushort code)
            ? (char)code
            : null;
    }
}
