/*
 * Checks that Letters counts what a reader sees as one letter, not chars, and reports whether the
 * whole text fits within the limit.
 */
namespace QuindleVimble.Rules.Tests;

public class LettersTests
{
    [Theory]
    [InlineData("", 0, true)]
    [InlineData("Zoë 👨‍👩‍👧‍👦🇳🇱", 6, true)]
    [InlineData("🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬", 16, true)]
    [InlineData("🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬🍬", 16, false)]
    [InlineData("Ada\r\n", 4, true)]
    public void A_text_is_counted_in_letters_as_a_reader_sees_them(string text, int letters, bool whole)
    {
        // The family and the flag count as one letter each, so with "Zoë" and the space that makes
        // six. A carriage return with its line feed is one letter too.
        Assert.Equal((letters, whole), (Letters.Count(text, 16, out bool counted), counted));
        Assert.Equal(whole, Letters.Within(text, 16));
    }

    [Fact]
    public void A_pile_of_marks_is_no_letter_that_fits()
    {
        string pile = "Ada e" + new string('\u0301', 1000);

        // Counting stops before the overloaded e, after "Ada" and the space.
        Assert.Equal((4, false), (Letters.Count(pile, 16, out bool whole), whole));
    }
}
