/*
 * Checks which addresses App.Open passes on to the host, by its answer and by the host's record of
 * opened addresses.
 */
namespace QuindleVimble.Platform.Tests;

public sealed class AppTests : EngineTest
{
    [Theory]
    [InlineData("https://example.org/share?text=a%20b", true)]
    [InlineData("http://127.0.0.1:5080/", true)]
    [InlineData("mailto:?subject=Hi&body=a%20b", true)]
    [InlineData("sms:?&body=a", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("steam://run/1", false)]
    public void Only_web_mail_and_text_message_addresses_are_handed_to_the_system(string address, bool opened)
    {
        Assert.Equal(opened, App.Open(address));

        // A refused address must leave no trace in the host, so returning false is not enough.
        Assert.Equal(opened ? [address] : [], Host.OpenedAddresses);
    }
}
