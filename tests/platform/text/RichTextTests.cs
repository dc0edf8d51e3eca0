/*
 * Checks how RichText reads colour and size tags: Read gives each letter the colour and size in
 * force there, Plain gives the text without its tags, and Literal wraps a text so that tags inside
 * it are shown and not obeyed.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class RichTextTests
{
    [Fact]
    public void Tags_nest_and_end()
    {
        List<Letter> letters = [];

        RichText.Read("a<size=24><color=#ff0000>b<color=#00FF0000>c</color>d</color></size>e", tags: true, letters);

        Color red = new(1, 0, 0), clearGreen = new(0, 1, 0, 0);
        // An end tag brings back the value around it, so d is red again after c.
        Assert.Equal([null, red, clearGreen, red, null], letters.Select(letter => letter.Color));
        Assert.Equal([null, 24, 24, 24, null], letters.Select(letter => letter.Size));
    }

    /// <summary>
    /// An end tag whose start was refused is shown as well.
    /// </summary>
    [Theory]
    [InlineData("I <3 jam > toast")]
    [InlineData("<color=#12>x</color>")]
    [InlineData("<size=-4>x<size=>")]
    [InlineData("x<size=24")]
    public void What_is_no_tag_is_shown(string text) => Assert.Equal(text, RichText.Plain(text));

    [Theory]
    [InlineData("</color><size=400>Big")]
    [InlineData("<lt> <<lt>lt>")]
    [InlineData("🍬<")]
    public void A_literal_reads_as_itself_whatever_it_holds(string name) =>
        Assert.Equal(name + "!", RichText.Plain($"<color=#FF0000>{RichText.Literal(name)}</color>!"));
}
