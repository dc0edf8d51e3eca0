/*
 * Checks that JsonText.Mended turns a surrogate half without its partner into U+FFFD, whether it
 * stands as an escape or as the character itself, and keeps whole pairs. The last test goes
 * through Engine.Start, to show that the store reads such settings like others.
 */
namespace QuindleVimble.Platform.Tests;

public class JsonTextTests : EngineTest
{
    [Theory]
    [InlineData("""{"name":"Bo"}""", """{"name":"Bo"}""")]
    [InlineData("""{"name":"B\ud800o"}""", """{"name":"B\uFFFDo"}""")]
    [InlineData("""{"name":"B\udc00o"}""", """{"name":"B\uFFFDo"}""")]
    [InlineData("""{"name":"\ud83c\udf6c\ud83c"}""", """{"name":"\ud83c\udf6c\uFFFD"}""")]
    [InlineData("""{"name":"\ud83c\ud83c\udf6c"}""", """{"name":"\uFFFD\ud83c\udf6c"}""")]
    [InlineData("""{"name":"\\ud800"}""", """{"name":"\\ud800"}""")]
    [InlineData("""{"name":"\\\ud800"}""", """{"name":"\\\uFFFD"}""")]
    [InlineData("""{"name":"\u00e9\ud800x"}""", """{"name":"\u00e9\uFFFDx"}""")]
    [InlineData("\"\\ud800", "\"\\uFFFD")]
    [InlineData("\"\\ud8", "\"\\ud8")]
    public void Only_halves_of_letters_that_stand_alone_are_mended(string text, string mended) =>
        Assert.Equal(mended, JsonText.Mended(text));

    [Fact]
    public void A_half_written_out_is_mended_and_a_whole_pair_is_kept()
    {
        // These are ordinary strings, so the halves are real characters here and not escapes as
        // above.
        string[] texts = ["\"\ud800\"", "\"\udc00🍬\"", "\"🍬\""];

        Assert.Equal(["\"\\uFFFD\"", "\"\\uFFFD🍬\"", "\"🍬\""], texts.Select(JsonText.Mended));
    }

    [Fact]
    public void One_broken_letter_in_the_settings_costs_no_other_value()
    {
        Host.Settings.Text = """{"name":"B\ud800o","count":"3"}""";
        Engine.Start(Host);

        // Nothing under DamagedKey means that the settings were not set aside as damaged.
        Assert.Equal(("B\uFFFDo", 3, ""), (Store.GetText("name"), Store.GetInt("count"), Store.GetText(Store.DamagedKey)));
    }
}
