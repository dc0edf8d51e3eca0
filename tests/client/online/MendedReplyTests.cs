/*
 * Shows that half a surrogate pair becomes U+FFFD and the rest of the reply is still read.
 */
namespace QuindleVimble.Client.Tests;

public class MendedReplyTests
{
    [Fact]
    public void A_mended_reply_reads_as_the_record_it_is()
    {
        var reply = new ServerReply(200, """{"friends":[{"name":"B\ud800o"},{"name":"Cy"}]}""");

        Assert.Equal(["B\uFFFDo", "Cy"], reply.Read<FriendsReply>()!.friends.Select(friend => friend.name));
    }
}
