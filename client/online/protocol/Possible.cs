using System.Buffers;
using System.Globalization;

namespace QuindleVimble.Client;

/// <summary>What the fields of a server's records can be, and how one that can't is brought back within it.</summary>
internal static class Possible
{
    /// <summary>As long as a name that the profile card lets a player choose.</summary>
    public const int NameLetters = PlayerProgress.LongestName;

    /// <summary>Two lines of an inbox row, or of the gift notice.</summary>
    public const int NoteLetters = 80;

    /// <inheritdoc cref="NoteLetters"/>
    public const int NoteLines = 2;

    /// <summary>Far longer than any id that a server makes, and short enough for a path.</summary>
    public const int IdLetters = 64;

    /// <summary>The purse's own cap, which also holds any score or rank.</summary>
    public const int LargestCount = Amount.Most;

    /// <summary>Every level beaten with three stars.</summary>
    public const int MostStars = Levels.Count * PlayerProgress.MostStars;

    /// <summary>More friends, teams or rows than any list of the hub shows.</summary>
    public const int LongestList = 100;

    /// <summary>Every character that begins a new line, as a line of text is read.</summary>
    private static readonly SearchValues<char> LineBreaks = SearchValues.Create("\r\n\f\u0085\u2028\u2029");

    /// <summary>A name cut to its letters, with no blank left at either end by the cut.</summary>
    public static string Name(string text) => Letters(text, NameLetters).Trim();

    /// <summary>
    /// Whether a text is an id that can go back to the server as it came. One that can't is never mended into another:
    /// that would be somebody else's, or nobody's. A broken letter reads as the replacement letter, and so does half of
    /// a pair.
    /// </summary>
    public static bool IsId(string text) =>
        text.Length is > 0 and <= IdLetters
        && !text.Any(char.IsControl)
        && !text.EnumerateRunes().Any(letter => letter.Value == '\uFFFD');

    /// <summary>
    /// A message kept to what the row that shows it can hold, its own line breaks included; every other control
    /// character is a blank. A message that had to be cut ends with one ellipsis, and blanks at its end are left out.
    /// </summary>
    public static string Note(string text)
    {
        var lines = new List<string>(NoteLines);
        var rest = text.AsSpan();
        int room = NoteLetters;
        while (lines.Count < NoteLines && room > 0)
        {
            string shown = Rules.Letters.Line(NextLine(ref rest, room).ToString(), room, out bool whole);
            if (!whole)
                return Joined(lines, Shortened(shown));

            lines.Add(shown);
            room -= Rules.Letters.Count(shown, room, out _);
            if (rest.IsEmpty)
                return Joined(lines);
        }

        if (rest.IsWhiteSpace())
            return Joined(lines);

        string last = lines[^1];
        lines.RemoveAt(lines.Count - 1);
        return Joined(lines, room > 0 ? last.TrimEnd() + "…" : Shortened(last));
    }

    /// <summary>
    /// Takes the next line off a text, up to its break, which is taken too. Of a longer line no more is read than a
    /// line of this many letters could be written with.
    /// </summary>
    private static ReadOnlySpan<char> NextLine(ref ReadOnlySpan<char> text, int letters)
    {
        var window = text[..Math.Min(text.Length, letters * Rules.Letters.LongestLetter + 1)];
        int end = window.IndexOfAny(LineBreaks);
        if (end < 0)
        {
            text = text[window.Length..];
            return window;
        }

        var line = text[..end];
        bool crlf = text[end] == '\r' && end + 1 < text.Length && text[end + 1] == '\n';
        text = text[(end + (crlf ? 2 : 1))..];
        return line;
    }

    private static string Joined(List<string> lines, string? last = null)
    {
        if (last is not null)
            lines.Add(last);
        return string.Join('\n', lines).TrimEnd();
    }

    /// <summary>
    /// The first letters of a text, each control character a blank, so that a text of any length costs only those. A
    /// text that is cut ends with its last whole word, where that keeps most of it, and an ellipsis.
    /// </summary>
    public static string Letters(string text, int most)
    {
        string kept = Rules.Letters.Line(text, most, out bool whole);
        return whole ? kept : Shortened(kept);
    }

    /// <summary>The letters that were kept of a longer text, one of them given up to the ellipsis.</summary>
    private static string Shortened(string kept)
    {
        int lastWord = kept.LastIndexOf(' ');
        int[] letterStarts = StringInfo.ParseCombiningCharacters(kept);
        int lastLetter = letterStarts.Length > 0 ? letterStarts[^1] : 0;
        return kept[..(lastWord > kept.Length / 2 ? lastWord : lastLetter)].TrimEnd() + "…";
    }

    /// <summary>A count of things, which is never negative.</summary>
    public static int Count(int count, int most = LargestCount) => Amount.Within(count, most);

    /// <inheritdoc cref="Count(int, int)"/>
    public static long Count(long count, long most = LargestCount) => Math.Clamp(count, 0, most);

    /// <summary>An amount that may take away as well as give.</summary>
    public static int Payment(int amount) => Math.Clamp(amount, -LargestCount, LargestCount);

    public static int Stars(int stars) => Count(stars, MostStars);

    /// <summary>Keeps the first of a list's items, each repaired.</summary>
    public static void Repair<T>(List<T> items, int most = LongestList)
        where T : IReplyRecord
    {
        if (items.Count > most)
            items.RemoveRange(most, items.Count - most);
        foreach (var item in items)
            item.Repair();
    }

    /// <summary>Repairs every row of players, and refuses those with an id that could not be sent back.</summary>
    public static void RepairPlayers<T>(List<T> rows, int most = int.MaxValue)
        where T : IPlayerRow
    {
        rows.RemoveAll(row => row.PlayerId != "" && !IsId(row.PlayerId));
        Repair(rows, most);
    }

    /// <summary>Leaves the player out of a list of others, such as friends, which the player can't be.</summary>
    public static void WithoutMe<T>(List<T> rows)
        where T : IPlayerRow
    {
        string me = Cloud.PlayerId;
        if (me != "")
            rows.RemoveAll(row => row.PlayerId == me);
    }

    /// <summary>Keeps the last of the rows that carry the player's id, since a board holds each player once.</summary>
    public static void MeOnce<T>(List<T> rows)
        where T : IPlayerRow
    {
        string me = Cloud.PlayerId;
        int mine = me == "" ? -1 : rows.FindLastIndex(row => row.PlayerId == me);
        if (mine < 0)
            return;

        var kept = rows[mine];
        rows.RemoveAll(row => row.PlayerId == me && !ReferenceEquals(row, kept));
    }
}
