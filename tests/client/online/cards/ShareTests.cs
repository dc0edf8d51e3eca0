/*
 * Covers the ways a message and a link leave the game: a channel's web page, a phone's share menu,
 * or the clipboard when there is no menu. Share.Channel opens addresses, while Share.Result and
 * Share.Invite show sheets whose buttons choose the route. The fake device records opened
 * addresses, shared texts and the clipboard, which the tests compare word for word. The remaining
 * tests check what the invite sheet says about rewards and joined friends.
 */
namespace QuindleVimble.Client.Tests;

public class ShareTests : HubTest
{
    /// <summary>
    /// The percent-encoded forms of the message and link passed in below. An unencoded &amp; would
    /// end the text's query parameter early.
    /// </summary>
    private const string Message = "Hi%20%26%20bye";
    private const string Link = "https%3A%2F%2Fa.example%2F%3Fref%3D1";

    private string InviteLink => $"{Server.Address}/?ref={Me.Id}";

    [Theory]
    [InlineData("x", $"https://x.com/intent/tweet?text={Message}&url={Link}")]
    [InlineData("sms", $"sms:?&body={Message}%20{Link}")]
    [InlineData("email", $"mailto:?subject=Quindle%20Vimble&body={Message}%20{Link}")]
    [InlineData("telegram", $"https://t.me/share/url?url={Link}&text={Message}")]
    [InlineData("whatsapp", $"https://wa.me/?text={Message}%20{Link}")]
    [InlineData("facebook", $"https://www.facebook.com/sharer/sharer.php?u={Link}")]
    public void A_channel_with_a_share_page_opens_it(string channel, string address)
    {
        PlayOffline();

        // Passing Assert.Fail as the note makes the test fail if the channel reports anything.
        Share.Channel(channel, "Hi & bye", "https://a.example/?ref=1", note: Assert.Fail);

        Assert.Equal([address], Device.OpenedAddresses);
    }

    [Theory]
    [InlineData("Copy", "copy", "anywhere")]
    [InlineData("LinkBox", "copy", "anywhere")]
    [InlineData("More", "more", "anywhere")]
    [InlineData("Share Now", "native", "anywhere")]
    [InlineData("Instagram", "instagram", "in a Instagram chat or post")]
    public void Without_a_share_menu_the_text_goes_to_the_clipboard(string button, string to, string where)
    {
        Play();
        // One star and a five-digit score test the singular and the thousands separator in the
        // text.
        Share.Result(Root, level: 7, stars: 1, score: 22650);

        Tap(button);

        Assert.Equal(
            $"I beat level 7 of Quindle Vimble with 1 star and 22,650 points! Can you beat my score? {Server.Address}/",
            Device.Clipboard);
        AssertShows($"Link copied - paste it {where}!");
        // Instagram is the one row that also opens a site; its text still has to be pasted.
        Assert.Equal(to == "instagram" ? ["https://www.instagram.com/"] : [], Device.OpenedAddresses);
        Assert.Equal([$$"""{"what":"result","to":"{{to}}"}"""], Tracked("share"));
    }

    /// <summary>
    /// TikTok is installed, so the text goes straight to that app. Instagram is not, so it goes to
    /// the general menu, yet the link still names instagram as its channel.
    /// </summary>
    [Theory]
    [InlineData("TikTok", "com.zhiliaoapp.musically", "tiktok")]
    [InlineData("Instagram", "Share Quindle Vimble", "instagram")]
    [InlineData("Share Now", "Share Quindle Vimble", "link")]
    public void A_phone_sends_the_invitation_with_a_link_that_names_its_channel(string button, string to, string via)
    {
        Device.Device = DeviceKind.Phone;
        Device.InstalledApps.Add("com.zhiliaoapp.musically");
        Play();
        Share.Invite(Root);

        Tap(button);

        Assert.Equal([(to, $"{Share.Invitation} {InviteLink}&via={via}")], Device.SharedTexts);
        Assert.Equal("", Device.Clipboard);
    }

    [Fact]
    public void The_invite_sheet_tells_the_terms_and_who_has_joined()
    {
        Play();
        // Only the gold is set here. The friend counts 3 and 5 in the expected text are paired
        // with these amounts by position.
        Root.Config.social.inviteMilestoneGold = [100, 200];
        AddFriend("Bo").InvitedBy = AddFriend("Cy").InvitedBy = Me;
        // A win on level 5 makes the first friend count as one who beat it; the other has merely
        // joined.
        Me.Friends[0].Wins[5] = (1000, 1);

        Share.Invite(Root);
        Settle();

        AssertShows(
            "You get +100 Gold Bars for every friend who plays to level 5!\n"
                + $"Keep inviting - bonus at 3 friends +100,  5 friends +200.\nYour invite code: {Me.Id}",
            "2 friends have joined  -  1 beat level 5");
    }

    [Fact]
    public void An_app_button_of_the_stage_card_sends_the_invitation_with_the_code_and_says_nothing()
    {
        Play();
        SocialCards.ShareStage(Root, level: 10);

        Tap("share");

        // Unlike the invite sheet's text, this one spells out the code, and it is copied without
        // the usual toast.
        Assert.Equal($"{Share.Invitation} (my code: {Me.Id}) {InviteLink}&via=link", Device.Clipboard);
        Assert.Empty(All("toast"));
        Assert.DoesNotContain("Link copied - paste it anywhere!", Game.Texts);
    }

    [Fact]
    public void The_count_of_the_invites_is_told_when_it_comes_even_after_a_link_was_copied()
    {
        Play();
        AddFriend("Bo").InvitedBy = Me;
        var release = Hold("GET /v1/invites");
        Share.Invite(Root);

        // Copying comes before the held reply, so the note about the copy must not keep the count
        // from being shown.
        Game.Tap("Copy");
        release();

        AssertShows("1 friend has joined  -  0 beat level 5");
    }

    [Fact]
    public void A_crowd_of_invited_friends_is_counted_whole()
    {
        // The first 1,100 of 1,234 entries are rewarded, and that flag is what the sheet counts as
        // having beaten level 5.
        var joined = Enumerable.Range(0, 1234).Select(i => $$"""{"name":"F{{i}}","rewarded":{{(i < 1100 ? "true" : "false")}}}""");
        Play();
        Server.Misbehave(Fault.Reply(200, $$"""{"joined":[{{string.Join(',', joined)}}]}"""), "GET /v1/invites");

        Share.Invite(Root);
        Settle();

        AssertShows("1,234 friends have joined  -  1,100 beat level 5");
    }

    [Fact]
    public void Each_line_of_the_invite_terms_ends_as_it_is_written()
    {
        PlayOffline();
        Root.Config.social.inviteMilestones = [];

        Share.Invite(Root);

        // Contains compares whole texts here, so the closing line break has to be there even when
        // no milestones follow.
        Assert.Contains("You get +100 Gold Bars for every friend who plays to level 5!\n", Game.Texts);
    }
}
