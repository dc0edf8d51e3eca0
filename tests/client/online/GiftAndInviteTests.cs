/*
 * Checks how gifts from the inbox, welcomes and invites reach the wallet and the screen. A gift
 * test delivers letters to the server's account, skips the three minutes within which the client
 * looks at its inbox, and compares the notice with the stored save. Invite tests set the page
 * address before the start, because the link is read then. A new player holds 350 gold and 20
 * gems, and a welcome adds 10 of each, which is where the expected sums come from.
 */
namespace QuindleVimble.Client.Tests;

public class GiftAndInviteTests : OnlineTest
{
    private (int Gold, int Gems) Wallet => (Game.Saved.coins, Game.Saved.gems);

    /// <summary>
    /// The gifts add up to 20 + 1,230 gold and 5 gems in one notice, under the newest note that is
    /// not empty, with its tag shown as plain text. The second wait and the restart prove that
    /// nothing is paid twice.
    /// </summary>
    [Fact]
    public void Gifts_are_paid_once_and_announced_together_while_other_mail_is_left_for_the_hub()
    {
        Start();
        Server.Deliver(Me, new Letter("gift", Gems: 5, Note: "Older note"));
        Server.Deliver(Me, new Letter("life"));
        Server.Deliver(Me, new Letter("gift", Gold: 20, Note: "<size=99>Enjoy"));
        Server.Deliver(Me, new Letter("gift", Gold: 1230));

        Skip(180);
        Assert.True(Game.Shows("<size=99>Enjoy\n\n+1,250 Gold Bars   +5 Gems"));

        Skip(180);
        Start();
        Assert.Equal((1600, 25), Wallet);
        Assert.Equal("life", Assert.Single(Me.Inbox).Kind);
    }

    /// <summary>
    /// The first gift and the 149 from the loop make 150, all claimed within one wait. The Windows
    /// line break in the note becomes a single one.
    /// </summary>
    [Fact]
    public void Every_gift_of_a_long_inbox_is_paid_and_a_note_keeps_its_lines()
    {
        Start(save => save.coins = 0);
        Server.Deliver(Me, new Letter("gift", Gold: 1, Note: "Happy\r\nNew Year"));
        for (int gift = 1; gift < 150; gift++)
            Server.Deliver(Me, new Letter("gift", Gold: 1));

        Skip(180);

        Assert.Equal(150, Wallet.Gold);
        Assert.Empty(Me.Inbox);
        Assert.True(Game.Shows("Happy\nNew Year\n\n+150 Gold Bars"));
    }

    /// <summary>
    /// A part that is zero is still named here, whereas the notice of a gift leaves it out.
    /// </summary>
    [Theory]
    [InlineData(250, 0, "+250 Gold Bars   +0 Gems")]
    [InlineData(0, 1500, "+0 Gold Bars   +1,500 Gems")]
    public void A_welcome_names_both_parts_of_its_gift(int gold, int gems, string line)
    {
        Start();
        (Game.Root.Config.social.welcomeGold, Game.Root.Config.social.welcomeGems) = (gold, gems);

        Game.Root.InviteWelcome("Ada");

        Assert.True(Game.Shows($"Welcome gift:\n{line}"));
    }

    /// <summary>
    /// The purse holds at most 999,999,999, so of the huge gift only 9 gold fit. The notice names
    /// what was added and not what was sent.
    /// </summary>
    [Fact]
    public void A_gift_to_a_nearly_full_purse_tells_what_the_wallet_took()
    {
        Start(save => (save.coins, save.gems) = (999_999_990, 0));
        Server.Deliver(Me, new Letter("gift", Gold: int.MaxValue, Gems: 3, Note: "All of it"));

        Skip(180);

        Assert.True(Game.Shows("All of it\n\n+9 Gold Bars   +3 Gems"));
        Assert.Equal((999_999_999, 3), Wallet);
    }

    /// <summary>
    /// The first letter fills the gems to Amount.Most and the second takes the same amount back, so
    /// they come to nothing. The text is matched whole, which proves that the notice has no part
    /// for gems.
    /// </summary>
    [Fact]
    public void A_claim_that_takes_back_an_earlier_gift_is_left_out_of_the_notice()
    {
        Start(save => (save.coins, save.gems) = (100, 0));
        Server.Deliver(Me, new Letter("gift", Gems: int.MaxValue));
        Server.Deliver(Me, new Letter("gift", Gems: -Amount.Most));
        Server.Deliver(Me, new Letter("gift", Gold: 7, Note: "Still yours"));

        Skip(180);

        Assert.Contains("Still yours\n\n+7 Gold Bars", Game.Texts);
        Assert.Equal((107, 0), Wallet);
    }

    /// <summary>
    /// During a level the inbox is not even claimed. Once the map is shown the claim goes out but
    /// is dropped, and the gold may come only after a claim that was answered.
    /// </summary>
    [Fact]
    public void A_gift_waits_for_the_level_to_end_and_for_a_claim_that_gets_through()
    {
        Start(save => save.coins = 0);
        Game.Root.PlayLevel(1);
        Settle();
        Server.Deliver(Me, new Letter("gift", Gold: 50));

        Skip(180);
        Assert.Empty(Server.Requests("POST /v1/inbox"));

        Server.Misbehave(Fault.DropConnection, "POST /v1/inbox");
        Game.Root.ShowMap();
        Skip(2);
        Assert.Equal(0, Wallet.Gold);

        Server.Behave();
        Skip(180);
        Assert.Equal(50, Wallet.Gold);
    }

    /// <summary>
    /// The gift's card has to share the screen with one that is already open. In the first row the
    /// settings are closed before the gift, in the second the gift goes first; tapping both must
    /// leave the bare map.
    /// </summary>
    [Theory]
    [InlineData("settings", "close", "Okay")]
    [InlineData("play", "Okay", "home")]
    public void A_gift_neither_buries_nor_sweeps_away_the_card_that_is_open(string opens, string front, string back)
    {
        Start(save => save.coins = 0);
        Game.Tap(opens);
        Server.Deliver(Me, new Letter("gift", Gold: 50));

        Skip(180);
        Assert.True(Game.Shows("A gift for you!"));
        Game.Tap(front);
        Game.Tap(back);

        Assert.Equal((false, true), (Game.Root.CardOpen, Game.Root.Map.Visible));
    }

    [Fact]
    public void A_welcome_that_comes_during_a_level_is_told_on_the_map_afterwards()
    {
        Start();
        Game.Root.PlayLevel(1);
        Settle();
        Game.Root.InviteWelcome("Ada");

        Game.Root.ShowMap();

        Assert.True(Game.Shows("Ada invited you"));
    }

    /// <summary>
    /// Ten gold less thirty stops at zero, and the gems are not touched to cover the rest. With
    /// nothing gained no card opens, in spite of the note.
    /// </summary>
    [Fact]
    public void A_payment_taken_back_empties_the_wallet_at_most_and_says_nothing()
    {
        Start(save => save.coins = 10);
        Server.Deliver(Me, new Letter("gift", Gold: -30, Note: "Sorry"));

        Skip(180);

        Assert.Equal((0, 20), Wallet);
        Assert.False(Game.Root.CardOpen);
    }

    [Fact]
    public void An_invite_link_is_followed_once_and_welcomes_the_player_in_the_inviters_name()
    {
        var inviter = Server.AddAccount("Ada");
        Device.PageAddress = $"https://example.org/play/?ref={inviter.Id}&via=whatsapp#top";

        Start();
        Assert.True(Game.Shows("Ada invited you to Quindle Vimble!"));
        // The page address is unchanged, so the link is seen again and must not be sent again.
        Start();

        Assert.Single(Server.Requests($"POST /v1/invites/{inviter.Id}?via=whatsapp"));
        Assert.Equal((360, 30), Wallet);
    }

    /// <summary>
    /// A failed sign-up or a dropped connection still welcomes the player, and the invite is sent
    /// at the next start. A 500 gives no welcome but is tried again, while a 404 is an answer and
    /// settles it. The first row counts one attempt because the invite could not go out without an
    /// account.
    /// </summary>
    [Theory]
    [InlineData("POST /v1/auth", 500, true, 1)]
    [InlineData("POST /v1/invites", 0, true, 2)]
    [InlineData("POST /v1/invites", 500, false, 2)]
    [InlineData("POST /v1/invites", 404, false, 1)]
    public void An_invite_that_the_server_did_not_settle_is_tried_again_at_the_next_start(
        string request, int status, bool welcomedAnyway, int attempts)
    {
        Device.PageAddress = "https://example.org/play?ref=a%20b";
        Server.Misbehave(status == 0 ? Fault.DropConnection : Fault.Reply(status), request);
        Start();
        Assert.Equal(welcomedAnyway, Game.Shows("A friend invited you"));

        Server.Behave();
        Start();

        Assert.Equal(attempts, Server.Requests("POST /v1/invites/a%20b").Count);
    }

    /// <summary>
    /// Spaces around a code are trimmed. A code that looks like a path stays an unknown code and
    /// reaches no other endpoint, and a server error must not be told as a wrong code.
    /// </summary>
    [Theory]
    [InlineData(" QV1000 ", 200, "Accepted Ada", 360)]
    [InlineData("QV1001", 200, "Refused ", 350)]
    [InlineData("../teams/leave", 200, "Refused ", 350)]
    [InlineData("QV1000", 503, "Unreachable ", 350)]
    public void A_typed_code_tells_a_wrong_one_from_a_server_in_trouble(string code, int status, string told, int gold)
    {
        // Added before the start, so that she and not the player gets the first id, QV1000.
        Server.AddAccount("Ada");
        Start();
        if (status != 200)
            Server.Misbehave(Fault.Reply(status));

        string? result = null;
        Cloud.EnterInviteCode(code, (outcome, inviter) => result = $"{outcome} {inviter}");
        Settle();

        Assert.Equal((told, gold), (result, Game.Progress.coins));
    }

    /// <summary>
    /// The part of the page address before play/ wins over the site from the settings, and without
    /// either the server's own address is used. A play after the # is no path. The channel is
    /// escaped, so that its &amp; cannot begin a new parameter.
    /// </summary>
    [Theory]
    [InlineData("", "", "{server}/")]
    [InlineData("", " https://example.org ", "https://example.org")]
    [InlineData("https://example.org/game/play/x?a=1", "https://other.example", "https://example.org/game/")]
    [InlineData("https://play.example.org/#play", "", "https://play.example.org/")]
    public void The_invite_link_leads_to_the_games_site_with_the_players_id(string page, string site, string link)
    {
        Device.PageAddress = page;
        Device.ResourceOverrides["Config/server.json"] = Json.Obj("site", site);
        Start();

        Assert.Equal($"{link.Replace("{server}", Server.Address)}?ref=QV1000&via=a%26b", Cloud.InviteLink("a&b"));
    }

    /// <summary>
    /// A bare query is read like the one in a full address. The value ends at the #, and a key
    /// behind the # does not count.
    /// </summary>
    [Theory]
    [InlineData("ref=a", "a")]
    [InlineData("https://example.org/?x=1&ref=a#b", "a")]
    [InlineData("https://example.org/?xref=a&ref=b", "")]
    [InlineData("https://example.org/#ref=a", "")]
    public void Only_a_key_of_its_own_in_the_page_address_is_an_invite(string page, string value) =>
        Assert.Equal(value, PageAddress.Value(page, "ref"));
}
