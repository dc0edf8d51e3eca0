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
    /// A message kept to what the row that shows it can hold, its own line breaks included. Every other control
    /// character is a blank.
    /// </summary>
    public static string Note(string text)
    {
        string[] lines = text.ReplaceLineEndings("\n").Split('\n', NoteLines + 1);
        var kept = new List<string>(NoteLines);
        int room = NoteLetters;
        foreach (string line in lines.Take(NoteLines))
        {
            string shown = Letters(line, room);
            kept.Add(shown);
            room -= Rules.Letters.Count(shown, room, out _);
            if (room <= 0 || shown.EndsWith('…'))
                break;
        }

        bool cut = kept.Count < lines.Length && !kept[^1].EndsWith('…');
        return string.Join('\n', kept) + (cut ? "…" : "");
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
