using System.Globalization;
using System.Text;

namespace QuindleVimble.Rules;

/// <summary>
/// Texts counted in letters as a reader sees them: a candy, a flag or a family of emoji is one letter, however many
/// halves and joiners it is written with, and a cut never leaves part of one behind.
/// </summary>
public static class Letters
{
    /// <summary>
    /// Longer than any letter that a script or an emoji writes, so that a text of a few letters also stays a short
    /// text when one of them is a pile of marks.
    /// </summary>
    public const int LongestLetter = 32;

    /// <summary>
    /// The first letters of a text, at most <paramref name="most"/> of them, as one line: every control character,
    /// such as a line break, a tab or an escape, is a blank.
    /// </summary>
    /// <param name="whole">Whether that is the whole text.</param>
    public static string Line(string text, int most, out bool whole)
    {
        string kept = Blanked(text[..LengthOf(text, most, out _, out whole)]);

        // A line break written as two characters is one letter until it becomes two blanks.
        int length = LengthOf(kept, most, out _, out bool keptWhole);
        whole &= keptWhole;
        return kept[..length];
    }

    /// <summary>
    /// How many letters a text has, counted no further than <paramref name="most"/>, so that a text of any length costs
    /// no more than that.
    /// </summary>
    /// <param name="whole">Whether they are the whole text, as they are when it has no more than that.</param>
    public static int Count(string text, int most, out bool whole)
    {
        LengthOf(text, most, out int letters, out whole);
        return letters;
    }

    /// <summary>Whether a text has no more than <paramref name="most"/> letters.</summary>
    public static bool Within(string text, int most)
    {
        Count(text, most, out bool whole);
        return whole;
    }

    /// <summary>
    /// The length of the first letters of a text: at most <paramref name="most"/> letters, and no more than
    /// <see cref="LongestLetter"/> characters for each of them. Only those letters are read, so a text of any length
    /// costs no more.
    /// </summary>
    /// <param name="letters">How many letters that is.</param>
    /// <param name="whole">Whether that is the whole text.</param>
    private static int LengthOf(string text, int most, out int letters, out bool whole)
    {
        int length = 0;
        int room = most * LongestLetter;
        for (letters = 0; letters < most && length < text.Length; letters++)
        {
            int next = StringInfo.GetNextTextElementLength(text, length);
            if (length + next > room)
                break;
            length += next;
        }

        whole = length == text.Length;
        return length;
    }

    private static string Blanked(string text)
    {
        if (!text.Any(char.IsControl))
            return text;

        var blanked = new StringBuilder(text);
        for (int i = 0; i < blanked.Length; i++)
        {
            if (char.IsControl(blanked[i]))
                blanked[i] = ' ';
        }

        return blanked.ToString();
    }
}
