/*
 * Checks the limits that Possible and the Repair methods put on names, notes, ids and places from
 * outside. Text is cut by visible letters and lines, ids are accepted or refused whole, and
 * numbers are brought into range in place.
 */
namespace QuindleVimble.Client.Tests;

public class PossibleTests
{
    /// <summary>
    /// The mark counts as a letter: "Maximiliane von" is 15 letters and the mark makes 16. A family
    /// emoji is one letter, however many code points it has, and is never split. Each control
    /// character becomes a space, so a Windows line break leaves two.
    /// </summary>
    [Theory]
    [InlineData("Emma", "Emma")]
    [InlineData("Maximiliane von Zuckerwattenberg", "Maximiliane von…")]
    [InlineData("two\nlines\tand\u0085more", "two lines and…")]
    [InlineData("WWWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWW…")]
    [InlineData("🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬", "🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬")]
    [InlineData("🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬", "🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬…")]
    [InlineData("abcdefghij👨‍👩‍👧‍👦 and more", "abcdefghij👨‍👩‍👧‍👦 and…")]
    [InlineData("🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱", "🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱🇳🇱…")]
    [InlineData("Cre\u0300me bru\u0302le\u0301e", "Cre\u0300me bru\u0302le\u0301e")]
    [InlineData("Ada\r\nBea", "Ada  Bea")]
    public void A_name_keeps_at_most_sixteen_letters_on_one_line_and_says_when_it_was_cut(string name, string kept) =>
        Assert.Equal(kept, Possible.Name(name));

    /// <summary>
    /// A carriage return and U+2028 break a line too. Blank lines at the end are dropped without a
    /// mark, while a third line with text adds one, even if the note has an ellipsis of its own.
    /// </summary>
    [Theory]
    [InlineData("Happy\r\nNew Year", "Happy\nNew Year")]
    [InlineData("One\rTwo\u2028Three", "One\nTwo…")]
    [InlineData("Tab\tand\u0007bell", "Tab and bell")]
    [InlineData("\n\n\n", "")]
    [InlineData("Wait for it…\nA gift!", "Wait for it…\nA gift!")]
    [InlineData("Hi\nThere\n", "Hi\nThere")]
    [InlineData("Hi\nThere\r\n \n", "Hi\nThere")]
    [InlineData("Hi\nThere\nAnd more", "Hi\nThere…")]
    [InlineData("Wait for it…\nA gift!\nReally", "Wait for it…\nA gift!…")]
    [InlineData("👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧\nFrom us", "👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧👩‍👩‍👧\nFrom us")]
    public void A_note_keeps_two_of_its_lines(string note, string kept) => Assert.Equal(kept, Possible.Note(note));

    [Theory]
    [InlineData("", 1)]
    [InlineData("\n", 1)]
    [InlineData("\nmore", 1)]
    [InlineData("\n", 100_000)]
    public void A_note_that_is_cut_is_marked_once_and_keeps_to_its_letters(string after, int repeats)
    {
        // The first line fills the 80 letters exactly, so whatever follows is cut, by length, by
        // lines or by both, and the mark may still appear only once.
        string note = "Sweet " + new string('s', 74) + string.Concat(Enumerable.Repeat(after + "long text ", repeats));

        string kept = Possible.Note(note);

        Assert.Equal(1, kept.Count(letter => letter == '…'));
        Assert.EndsWith("…", kept);
        Assert.True(kept.Length <= Possible.NoteLetters + 1, kept);
    }

    [Fact]
    public void A_note_keeps_as_many_letters_as_its_row_shows_over_its_lines()
    {
        string kept = Possible.Note(new string('a', 50) + "\n" + new string('b', 50));

        // 50 + 29 letters and the mark make 80; the line break comes on top.
        Assert.Equal(81, kept.Length);
        Assert.EndsWith("…", kept);
        Assert.StartsWith(new string('a', 50) + "\n", kept);
    }

    /// <summary>
    /// Spaces and emoji are fine. U+FFFD is refused because it stands where a broken character was
    /// replaced, so the id would not go back as it came.
    /// </summary>
    [Theory]
    [InlineData("QV1000", true)]
    [InlineData("550e8400-e29b-41d4-a716-446655440000", true)]
    [InlineData("Zoë 🍬", true)]
    [InlineData("", false)]
    [InlineData("line\nbreak", false)]
    [InlineData("half\ud83c", false)]
    [InlineData("mended\ufffd", false)]
    public void An_id_is_one_that_can_go_back_as_it_came(string id, bool fits) => Assert.Equal(fits, Possible.IsId(id));

    [Fact]
    public void An_id_fits_up_to_sixty_four_letters() =>
        Assert.Equal((true, false), (Possible.IsId(new string('a', 64)), Possible.IsId(new string('a', 65))));

    /// <summary>
    /// A score that is too high is cut to the limit, but an impossible rank becomes 0, which means
    /// no place.
    /// </summary>
    [Fact]
    public void A_place_beyond_the_field_and_a_negative_count_are_none()
    {
        var place = new MyPlace { rank = long.MaxValue, players = long.MinValue, stars = -1, score = long.MaxValue };
        var row = new Entry { rank = int.MinValue, stars = int.MaxValue, score = -1, rival = true };

        place.Repair();
        row.Repair();

        Assert.Equal((0L, 0L, 0L, 999_999_999L), (place.rank, place.players, place.stars, place.score));
        Assert.Equal((0, Levels.Count * 3, 0L, false), (row.rank, row.stars, row.score, row.rival));
    }
}
