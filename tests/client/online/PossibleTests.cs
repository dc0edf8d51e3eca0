namespace QuindleVimble.Client.Tests;

public class PossibleTests
{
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
