namespace QuindleVimble.Client.Tests;

public class ReplyTextTests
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
    public void Only_halves_of_letters_that_stand_alone_are_mended(string reply, string mended) =>
        Assert.Equal(mended, ReplyText.Mended(reply));

    [Fact]
    public void A_half_written_out_is_mended_and_a_whole_pair_is_kept()
    {
        // In ordinary literals the halves are chars themselves, not escapes.
        string[] replies = ["\"\ud800\"", "\"\udc00🍬\"", "\"🍬\""];

        Assert.Equal(["\"\\uFFFD\"", "\"\\uFFFD🍬\"", "\"🍬\""], replies.Select(ReplyText.Mended));
    }

    [Fact]
    public void A_mended_reply_reads_as_the_record_it_is()
    {
        var reply = new ServerReply(200, """{"friends":[{"name":"B\ud800o"},{"name":"Cy"}]}""");

        Assert.Equal(["B\uFFFDo", "Cy"], reply.Read<FriendsReply>()!.friends.Select(friend => friend.name));
    }
}
