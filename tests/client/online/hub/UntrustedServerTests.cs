/*
 * Feeds the hub's pages and cards broken, impossible or oversized replies and checks what is
 * shown, sent and paid. Views says how to reach each thing that the server fills, and Requests
 * names the buttons that post something; Visit and TapAgainst walk through them. AddCompany fills
 * the views with sound data under a chosen name. Misbehave then replaces replies, for all requests
 * or for those whose address begins as given, until Behave ends it.
 */
using System.Text.RegularExpressions;
using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client.Tests;

/// <summary>Every page and card against a server that is down, talks rubbish or passes on hostile texts.</summary>
public class UntrustedServerTests : HubTest
{
    /// <summary>As long as a name may be, and "Big!" when its tag is obeyed.</summary>
    private const string Tags = "Big<size=90>!";

    /// <summary>
    /// These go from text that is no JSON, through JSON of the wrong shape, to the right shape with
    /// values out of range. 1e99 fits no integer, and -2147483648 has no positive counterpart in an
    /// int, so taking its absolute value would throw.
    /// </summary>
    private static readonly string[] Rubbish =
    [
        "",
        "<html>",
        "null",
        "[1]",
        "{}",
        """{"team":null,"teams":[null],"members":null,"items":[null],"friends":null,"top":[null],"me":null}""",
        """{"team":7,"teams":{},"items":"none","friends":[1],"top":[[]],"players":[true],"joined":0,"gold":1e99}""",
        """{"teams":[{}],"members":[{}],"items":[{}],"friends":[{}],"top":[{}],"players":[{}],"joined":[{}]}""",
        """{"top":[{"rank":-1,"avatar":-2147483648,"stars":2147483647,"via":"../x"}],"items":[{"note":"\ud800"}]}""",
        """{"top":[{"rank":0,"avatar":-2147483648,"stars":2147483647,"via":"../x"}],"me":{"rank":1,"score":-1}}""",
    ];

    /// <summary>The ways to each thing that the server fills: a tab, and the buttons to tap on it.</summary>
    private static readonly Dictionary<string, (Tab Tab, string[] Taps)> Views = new()
    {
        ["teams"] = (Tab.Teams, []),
        ["inbox"] = (Tab.Invites, []),
        ["lives"] = (Tab.Lives, []),
        ["world board"] = (Tab.Leaderboard, ["World"]),
        ["friends board"] = (Tab.Leaderboard, ["Friends"]),
        ["level board"] = (Tab.Leaderboard, ["Level"]),
        ["friends card"] = (Tab.Friends, ["My Friends"]),
        ["search"] = (Tab.Friends, ["Add Friends", "OK"]),
        ["code"] = (Tab.Friends, ["Invite code", "OK"]),
        ["invite sheet"] = (Tab.Friends, ["Invite Friends"]),
    };

    /// <summary>
    /// Join and Collect must stay first: the test of player ids skips them with Requests[2..],
    /// since the other five buttons post to an address that holds a player id.
    /// </summary>
    private static readonly (string View, string Button)[] Requests =
    [
        ("teams", "Join"),
        ("inbox", "Collect"),
        ("lives", "gift"),
        ("friends board", "gift"),
        ("friends card", "life"),
        ("friends card", "accept"),
        ("search", "Add"),
    ];

    [Fact]
    public void No_reply_crashes_a_page_or_a_card_or_changes_the_wallet()
    {
        // Three different amounts, so that a change to any of them, or a mix-up between them,
        // shows at the end.
        Play(save => (save.coins, save.gems, save.lives, save.invited) = (7, 8, 2, true));
        AddCompany("Big Bo");
        foreach (string text in Rubbish)
        {
            Server.Misbehave(Fault.Reply(200, text));
            foreach (string view in Views.Keys)
                Visit(view);

            // The first loop breaks the pages as they load, which may leave no button to tap. Here
            // the page loads soundly and only the answer to the button is rubbish.
            foreach (var (view, button) in Requests)
                TapAgainst(Fault.Reply(200, text), view, button);
        }

        Assert.Equal((7, 8, 2), (Game.Saved.coins, Game.Saved.gems, Game.Saved.lives));
    }

    [Fact]
    public void What_cannot_be_loaded_says_so_but_the_lives_tab_does_without_its_friends()
    {
        Play();
        Server.Misbehave(Fault.Reply(503, "<html>"));

        // The invite sheet is left out because it gives no such message, and the Lives tab because
        // it has its own rule below.
        Assert.All(Views.Keys.Except(["invite sheet", "lives"]), view =>
        {
            Visit(view);
            AssertShows(Unreachable);
        });

        Visit("lives");
        // Lives are kept on the device, so the tab stays useful; it just leaves out the friends
        // and the button to invite them.
        Assert.DoesNotContain(Unreachable, Game.Texts);
        Assert.Empty(All("friendRow"));
        Assert.Empty(All("Invite Friends"));
    }

    [Fact]
    public void A_reply_that_arrived_is_never_called_unreachable()
    {
        Play();
        // Status 200 with unreadable text did come from a server, so a message about the
        // connection would be wrong.
        Server.Misbehave(Fault.Reply(200, "<html>"));

        Assert.All(Views.Keys, view =>
        {
            Visit(view);
            Assert.DoesNotContain(Unreachable, Game.Texts);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_that_does_not_get_through_says_so_and_can_be_tried_again(bool connects)
    {
        Play();
        AddCompany("Big Bo");

        Assert.All(Requests, request =>
        {
            // An error status and a dropped connection must end in the same toast.
            TapAgainst(connects ? Fault.Reply(500) : Fault.DropConnection, request.View, request.Button);
            AssertToast(Unreachable);

            // Watching starts after the failed try, so the POST found below can only come from the
            // second tap. It fails too, but it proves that the button is still there and works.
            var requests = WatchRequests();
            Tap(request.Button);
            Assert.Contains(requests(), line => line.StartsWith("POST /v1/", StringComparison.Ordinal));
        });
    }

    [Fact]
    public void Half_a_letter_in_one_name_costs_no_other_row()
    {
        const string broken = """{"playerId":"x","name":"Br\ud800ken","fromName":"Br\udc00ken","kind":"life","id":1}""";
        const string sound = """{"playerId":"b","name":"Bo","fromName":"Bo","kind":"life","id":2}""";
        string[] lists = ["teams", "items", "friends", "top", "players"];
        // One reply serves every view, as each reads only its own list. Team id 0 means no team,
        // which makes the Teams tab show the list.
        string reply = $$"""{"team":{"id":0},{{string.Join(',', lists.Select(list => $"\"{list}\":[{broken},{sound}]"))}}}""";
        Play();
        Server.Misbehave(Fault.Reply(200, reply));

        Assert.All(Views.Keys.Except(["code", "invite sheet"]), view =>
        {
            Visit(view);
            // The lone half becomes the replacement character U+FFFD. The view is passed along so
            // that a failure names it.
            Assert.True(Game.Shows("Bo") && Game.Shows("Br\uFFFDken"), view);
            Assert.DoesNotContain(Unreachable, Game.Texts);
        });
    }

    [Fact]
    public void Outside_texts_are_shown_as_they_stand()
    {
        Play();
        var other = AddCompany(Tags);
        Server.Deliver(Me, new Letter("gift", Gold: 1, Note: Tags));
        Assert.All(Views.Keys.Except(["code", "invite sheet"]), view => AssertLiteral(() => Visit(view)));

        // As a member the player sees the team's own page in place of the list, so the tab needs a
        // second visit.
        Me.Team = other.Team;
        AssertLiteral(() => Visit("teams"));
        AssertLiteral(() =>
        {
            Open(Tab.Friends);
            Answer("Invite code", other.Id);
        });

        // The invite and the settings card show the player's own id, so the tagged text is put
        // there.
        Store.Set(Cloud.IdKey, Tags);
        Open(Tab.Shop);
        AssertLiteral(() => Share.Invite(Root));
        AssertLiteral(() => SettingsCard.Show(Root, unlockAll: null));
        AssertLiteral(() => SocialCards.FacebookConnected(Root, gold: 0, lives: 0, welcomeBack: Tags));

        void AssertLiteral(Action show)
        {
            Root.CloseCovers();
            show();
            // Both checks are needed: the first finds the tag as plain text, the second fails
            // where a label swallowed it and left "Big!".
            Assert.True(Game.Shows(Tags));
            Assert.DoesNotContain(Game.Texts, text => text.Contains("Big!"));
        }
    }

    [Fact]
    public void A_name_of_any_length_stays_in_its_place()
    {
        Play();
        // Nine times 55 characters, 495 in all, with three scripts, line breaks and runs of 40
        // wide letters that offer no place to wrap.
        AddCompany(string.Concat(Enumerable.Repeat("Big Большой\n大きい" + new string('W', 40), 9)));

        Assert.All(Views.Keys.Except(["code", "invite sheet"]), view =>
        {
            Visit(view);
            var names = Root.UiRoot.Descendants().OfType<Label>().Where(label => label.Text.Contains("Big ")).ToList();
            // All passes on an empty list, so a view that showed no name would otherwise go
            // unnoticed.
            Assert.NotEmpty(names);
            // The larger of the two sizes equals the label's own only when the text fits in both
            // width and height.
            Assert.All(names, name => Assert.Equal(name.Size, Vector2.Max(name.Size, name.TextSize)));
        });
    }

    /// <summary>
    /// Each case names a view, a part of some text, one whole text and one more part. Stars on the
    /// world board stop at 6,000, which is three for each of 2,000 levels; scores and members stop
    /// at 999,999,999, and negative counts become 0.
    /// </summary>
    [Theory]
    [InlineData("world board", "Sly", "Win a level online to rank", "6,000")]
    [InlineData("level board", "Sly", "Not ranked here yet", "999,999,999")]
    [InlineData("teams", "members", "999,999,999 members  -  0 stars", "1. Mo")]
    [InlineData("teams", "/30)", "Tess  (0/30)", "Tess")]
    [InlineData("lives", "", "Professor Fudge", "Professor Fudge")]
    public void Impossible_numbers_from_the_server_are_never_shown(
        string view, string words, string shown, string alsoShown)
    {
        const string huge = "2147483647";
        // The 0 after the number makes the score 21474836470, too large for an int. Four rows are
        // enough to keep the board free of rivals.
        const string row = $$"""{"rank":-1,"name":"Sly","stars":{{huge}},"score":{{huge}}0,"rival":true}""";
        // The rank and the player count are the ends of the range of a long, so sums or casts with
        // them could overflow.
        const string me = """{"rank":9223372036854775807,"players":-9223372036854775808,"stars":-1,"score":-1}""";
        const string team = $$"""{"id":7,"name":"Tess","members":{{huge}},"stars":-1}""";
        Play();
        Server.Misbehave(Fault.Reply(200, $$"""{"top":[{{row}},{{row}},{{row}},{{row}}],"me":{{me}}}"""), "GET /v1/l");
        // Id 7 makes Tess the player's own team, for the case about its members; 0 leaves the
        // player without one, so the list is shown.
        int myTeam = words == "members" ? 7 : 0;
        Server.Misbehave(Fault.Reply(200, $$$"""{"team":{"id":{{{myTeam}}}}}"""), "GET /v1/me");
        const string members = """[{"name":"Mo","stars":-1}]""";
        // The own team's page needs this reply and not the list below, whose address is the
        // beginning of this one.
        Server.Misbehave(Fault.Reply(200, $$"""{"team":{{team}},"members":{{members}}}"""), "GET /v1/teams/7");
        Server.Misbehave(Fault.Reply(200, $$"""{"teams":[{"id":7,"name":"Tess","members":-5}]}"""), "GET /v1/teams");
        const string friends = """{"friends":[{"name":"Professor Fudge","stars":-1}]}""";
        Server.Misbehave(Fault.Reply(200, friends), "GET /v1/friends");

        Visit(view);

        AssertShows(shown);
        Assert.True(Game.Shows(alsoShown));
        Assert.Contains(Game.Texts, text => text.Contains(words, StringComparison.Ordinal));
        // Looks for a minus before a digit, ten digits in a row, the grouped beginnings of the
        // largest int and long, and the mark of a rival, which the server's flag must not set.
        Assert.DoesNotContain(Game.Texts, text => Regex.IsMatch(text, @"-\d|\d{10}|2,147|9,223|RIVAL"));
    }

    [Fact]
    public void Rivals_are_made_only_on_this_device()
    {
        const string row = """{"rank":1,"playerId":"s","name":"Sly","stars":9,"rival":true}""";
        Play();
        Server.Misbehave(Fault.Reply(200, $$"""{"top":[{{row}}]}"""), "GET /v1/leaderboards/friends");

        Open(Tab.Leaderboard);
        Tap("Friends");

        AssertShows("Sly", "Rival Lolly  RIVAL");
        // One real row gets five rivals; a sixth mark would mean that the server's own flag on Sly
        // was believed.
        Assert.Equal(5, Game.Texts.Count(text => text.EndsWith("  RIVAL", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_name_of_three_million_letters_reaches_no_label_whole()
    {
        string[] views = ["teams", "lives", "world board", "friends board", "level board", "friends card"];
        // The long names are on the server before the game starts, so the first load already
        // brings them.
        Server.AddSamplePlayers(longName: 3_000_000);
        Play();

        Assert.All(views, view =>
        {
            Visit(view);
            Assert.True(Game.Shows("Sweet Sweet…"));
            AssertCut();
        });

        // The map is checked too, as its labels may show players as well.
        Root.ShowMap();
        AssertCut();

        // Reads the text given to each label and not what is drawn, so a long name that is merely
        // clipped on screen still fails.
        void AssertCut() =>
            Assert.All(Root.UiRoot.Descendants().OfType<Label>(), label => Assert.InRange(label.Text.Length, 0, 200));
    }

    [Fact]
    public void A_player_id_cannot_lead_a_request_elsewhere()
    {
        // Put into an address as it stands, this id would turn /v1/friends/../teams/leave into
        // /v1/teams/leave, and the question mark would make a query of the rest.
        const string card = """{"playerId":"../teams/leave?","stars":99,"canSendLife":true}""";
        const string lists = $$"""{"friends":[{{card}}],"incoming":[{{card}}],"players":[{{card}}],"top":[{{card}}]}""";
        Play();
        Server.Misbehave(Fault.Reply(200, lists));

        Assert.All(Requests[2..], request =>
        {
            Visit(request.View);
            var requests = WatchRequests();
            Tap(request.Button);
            // The slashes and the question mark are escaped, so the whole id stays one step of the
            // path below friends.
            Assert.Contains(requests(), line => line.StartsWith("POST /v1/friends/..%2Fteams%2Fleave%3F"));
        });
    }

    [Fact]
    public void An_id_that_does_not_fit_is_refused_with_its_row_and_one_that_does_goes_back_whole()
    {
        string longest = new('a', 64);
        // Only the first fits, at 64 letters. The others are one letter too long, hold half a
        // surrogate pair, hold the halves in the wrong order, or hold a control character. The
        // doubled backslashes leave the escapes for the JSON reader.
        string[] ids = [longest, new('b', 65), "c\\ud800", "d\\udc00\\ud800", "e\\u0007"];
        var friends = ids.Select(id => $$"""{"playerId":"{{id}}","name":"{{id[0]}}","canSendLife":true}""");
        Play();
        Server.Misbehave(Fault.Reply(200, $$"""{"friends":[{{string.Join(',', friends)}}]}"""), "GET /v1/friends");

        Visit("lives");
        var requests = WatchRequests();
        Tap("gift");

        Assert.Single(All("friendRow"));
        // The id goes back uncut. A name can be shortened or mended for show, but a changed id
        // would mean another player. The exact list also proves that one tap sends one request.
        Assert.Equal([$"POST /v1/friends/{longest}/life"], requests());
    }

    /// <summary>Puts something under this name into every view, and returns the friend who bears it.</summary>
    private Account AddCompany(string name)
    {
        var friend = AddFriend(name);
        // Play saves 20 beaten levels and the level board opens on level 20, so wins up to there
        // put the friend on that board as well as on the others.
        for (int level = 1; level <= 20; level++)
            friend.Wins[level] = (1000, 3);

        Server.FoundTeam(name, friend);
        // A second account of the same name, because the first is a friend already: only a
        // stranger can be accepted or found with an Add button.
        Server.Deliver(Me, new Letter(Letter.FriendRequest, Server.AddAccount(name)));
        Server.Deliver(Me, new Letter("life", friend));
        return friend;
    }

    private void Visit(string view)
    {
        Open(Views[view].Tab);
        foreach (string button in Views[view].Taps)
        {
            Tap(button);
            // Fills in the question that the button may have opened, so that the OK after it
            // searches for "Big". Names that a search should find therefore have to contain that
            // word.
            Device.Type("Big");
        }
    }

    private void TapAgainst(Fault fault, string view, string button)
    {
        // The order matters: the fault of the round before must end before the visit, or the page
        // would load without its button, and the new one must start only after it, so that it
        // meets the tap alone.
        Server.Behave();
        Visit(view);
        Server.Misbehave(fault);
        Tap(button);
    }
}
