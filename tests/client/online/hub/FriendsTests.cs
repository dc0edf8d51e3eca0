/*
 * Plays through the ways to gain friends, by search, invite code and accepted request, and through
 * the card that lists them. Tests set up accounts and letters on the server, work the hub's
 * Friends tab, then check both what is shown and what the server recorded. Several of them count
 * the shades behind the cards, because a list that is redrawn or replaced must not leave a second
 * card underneath.
 */
using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client.Tests;

public class FriendsTests : HubTest
{
    [Fact]
    public void A_search_lists_six_players_and_tells_a_request_from_a_friendship()
    {
        Play();
        // The & and # have special meaning in a URL, so the search finds these names only if the
        // query is encoded.
        var found = Enumerable.Range(1, 8).Select(n => Server.AddAccount($"R&B #{n}")).ToList();
        Open(Tab.Friends);
        Answer("Add Friends", "R");
        AssertToast("Type at least 2 letters");

        Answer("Add Friends", "R&B #");
        Tap("Add");
        AssertToast("Friend request sent!");
        // Eight names match but six are listed, and the tap lands on the last Add, so the request
        // goes to index 5.
        Assert.Single(found[5].Inbox);
        Assert.False(Root.CardOpen);

        // This player has already asked, so adding them completes the friendship and sends no new
        // request.
        Server.Deliver(Me, new Letter(Letter.FriendRequest, found[7]));
        Answer("Add Friends", "#8");
        Tap("Add");
        AssertToast("You're friends now!");
    }

    [Fact]
    public void A_search_lists_the_player_where_the_reply_does()
    {
        Play();
        string players = $$"""
            {"players":[{"playerId":"a","name":"Sam A"},{"playerId":"{{Me.Id}}","name":"Sam Me"},{"playerId":"b","name":"Sam B"}]}
            """;
        Server.Misbehave(Fault.Reply(200, players), "GET /v1/players/search");
        Open(Tab.Friends);

        Answer("Add Friends", "Sam");

        // The player's own entry stays in the middle, in the order of the reply.
        Assert.Equal(["Sam A   0 stars", "Sam Me   0 stars", "Sam B   0 stars"], Game.Texts.Where(IsResult));
        Assert.Equal(3, All("avatar").Count);
        static bool IsResult(string text) => text.StartsWith("Sam ", StringComparison.Ordinal);
    }

    [Fact]
    public void An_invite_code_makes_a_friend()
    {
        Play(save => save.invited = true);
        var bo = Server.AddAccount("Bo");
        Open(Tab.Friends);

        Answer("Invite code", "nobody");
        AssertToast("That code didn't work");
        Answer("Invite code", bo.Id);
        AssertToast("You and Bo are friends!");
    }

    [Fact]
    public void The_friends_card_lists_requests_first_and_an_accepted_one_as_a_friend()
    {
        Play();
        AddFriend("Emma").Via = "sms";
        Server.Deliver(Me, new Letter(Letter.FriendRequest, Server.AddAccount("Bo")));
        Open(Tab.Friends);

        Tap("My Friends");
        // Emma was a friend first, yet Bo's open request is listed above her.
        Assert.Equal(["Bo", "Emma"], All("row").Select(row => row.Find<Label>()!.Text));
        Assert.Empty(All("via"));

        Tap("Accept");
        // The accepted request now has a life button like Emma's, on the same single card.
        Assert.Equal(2, All("life").Count);
        Assert.Single(All(Dialogs.ShadeName));
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void Requests_accepted_in_a_hurry_are_listed_once_unless_the_card_was_closed(bool closes, int rows)
    {
        Play();
        Server.Deliver(Me, new Letter(Letter.FriendRequest, Server.AddAccount("Bo")));
        Server.Deliver(Me, new Letter(Letter.FriendRequest, Server.AddAccount("Cy")));
        Open(Tab.Friends);
        Tap("My Friends");
        Game.Run(0.5);
        var release = Hold("POST /v1/friends");

        // Both requests are accepted before either reply comes. The late replies must neither list
        // a friend twice nor bring back a card that was closed, though both friendships count
        // either way.
        All("accept").ForEach(accept => Device.Tap(accept.ScreenRect.Centre));
        if (closes)
            Game.Tap("close");
        release();

        Assert.Equal(2, Me.Friends.Count);
        Assert.Equal((rows, !closes), (All("row").Count, Root.CardOpen));
    }

    [Fact]
    public void Each_of_a_crowd_of_friends_on_the_card_can_be_scrolled_to_and_sent_a_life()
    {
        Play();
        var friends = Enumerable.Range(1, 250).Select(n => AddFriend($"Friend {n}")).ToList();
        Server.Deliver(Me, new Letter(Letter.FriendRequest, Server.AddAccount("Bo")));
        SocialCards.FriendsList(Root);
        Settle();
        Game.Run(1);

        int most = TapDownTheList("life");
        // Compared as sets, since the order in which the lives were sent does not matter.
        Assert.Equal(friends.ToHashSet(), Me.SentLifeTo.ToHashSet());
        Assert.InRange(most, 1, 30);

        BackToTheTop();
        Assert.Contains("Bo", Game.Texts);
        // Scrolling back must not offer a life again to friends who have been sent one.
        Assert.Empty(All("life"));
    }

    [Fact]
    public void A_player_without_friends_is_led_to_the_invitation()
    {
        Play();
        SocialCards.FriendsList(Root);
        Settle();

        Tap("invite");

        AssertShows("No friends have joined yet.");
        // A single shade shows that the invitation took the place of the friends card.
        Assert.Single(All(Dialogs.ShadeName));
    }
}
