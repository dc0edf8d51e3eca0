using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client.Tests;

public class InboxTests : HubTest
{
    [Fact]
    public void The_inbox_lists_its_first_four_items_but_no_payment_that_is_taken_back()
    {
        Play();
        var bo = Server.AddAccount("Bo");
        Server.Deliver(Me, new Letter("life", bo));
        Server.Deliver(Me, new Letter("anything else", bo));
        Server.Deliver(Me, new Letter("gift", Gold: 5));
        Server.Deliver(Me, new Letter("gift", Gold: -5, Note: "Refund"));
        Server.Deliver(Me, new Letter("invite_reward", bo));
        Server.Deliver(Me, new Letter("team_invite", bo) { Team = Server.FoundTeam("Fudge", bo) });

        // Six letters wait. The refund is dropped without using up a place, so the four rows are
        // the others but for the oldest, the life. The unknown kind is worded as a friend request.
        Open(Tab.Invites);

        AssertShows("Bo: join Fudge", "Bo beat level 5!", "A gift from Quindle Vimble!", "Bo wants to be friends");
        Assert.Equal(4, All("inboxRow").Count);
    }

    [Fact]
    public void A_claim_pays_once_however_often_it_is_tapped_and_wherever_the_player_has_gone()
    {
        Play(save => (save.coins, save.gems) = (0, 0));
        Server.Deliver(Me, new Letter("invite_reward", Server.AddAccount("Bo"), Gold: 100, Gems: 10));
        Open(Tab.Invites);
        var release = Hold("POST /v1/inbox");
        // Game.Tap does not settle, so the second tap comes while the first claim is still held.
        Game.Tap("Collect");
        Game.Tap("Collect");

        Root.ShowMap();
        release();

        Assert.Single(Server.Requests("POST /v1/inbox"));
        Assert.Equal((100, 10), (Game.Saved.coins, Game.Saved.gems));
    }

    /// <summary>
    /// The wallet starts with 1 life and 10 coins. A reply of 3 lives adds only one, and gold stops
    /// at 999,999,999 in all, so the toast names the 999,999,989 that were really added.
    /// </summary>
    [Theory]
    [InlineData(200, """{"lives":3}""", 2, 0, null)]
    [InlineData(200, """{"gold":7,"gems":2}""", 1, 7, "+7 Gold Bars  +2 Gems")]
    [InlineData(200, """{"gold":2147483647,"gems":2}""", 1, 999_999_989, "+999,999,989 Gold Bars  +2 Gems")]
    [InlineData(200, """{"gold":-7}""", 1, 0, null)]
    [InlineData(200, "<html>", 1, 0, null)]
    [InlineData(409, """{"gold":7}""", 1, 0, "Leave your team first")]
    [InlineData(404, "", 1, 0, "Already collected")]
    public void A_claim_ends_as_the_server_says(int status, string text, int lives, int gold, string? toast)
    {
        Play(save => (save.lives, save.coins) = (1, 10));
        Server.Deliver(Me, new Letter("life", Server.AddAccount("Bo")));
        Open(Tab.Invites);
        Server.Misbehave(Fault.Reply(status, text), "POST /v1/inbox");

        Tap("Collect");

        Assert.Equal((lives, 10 + gold), (Game.Saved.lives, Game.Saved.coins));
        Assert.Equal(toast, All("toast").SingleOrDefault()?.Find<Label>()!.Text);
    }
}
