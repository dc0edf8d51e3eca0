using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client.Tests;

public class LeaderboardTests : HubTest
{
    [Fact]
    public void Each_board_says_where_the_player_stands()
    {
        Play();
        Open(Tab.Leaderboard);
        AssertShows("No verified wins yet - be the first!", "Win a level online to rank");

        // A win holds a score and stars. Emma has more stars but a lower score, so the player is
        // second in the world and first on the level, which shows that the boards rank by
        // different values.
        Me.Wins[20] = (12500, 2);
        AddFriend("Emma").Wins[20] = (9000, 3);
        Tap("World");
        AssertShows("World Rank #2 of 2", "You: #2   2 Stars", $"{Me.Name} (you)");
        Assert.Empty(All("gift"));

        Tap("Friends");
        // Two real rows get four rivals, and all of them have more than the player's 2 stars,
        // hence place 6. The single gift is Emma's, as rivals cannot be sent a life.
        AssertShows("#6 with friends", "Rival Lolly  RIVAL");
        Assert.Single(All("gift"));

        Tap("Level");
        AssertShows("Level 20", "Level rank #1", "You: #1   12,500", "9,000");

        // The chosen board and level must outlast a trip to the map, so the tab comes back on
        // level 21 and not on World or level 20.
        Tap("arrow_right");
        Root.ShowMap();
        Open(Tab.Leaderboard);
        AssertShows("Level 21", "Nobody has a verified win here yet.", "Not ranked here yet");
    }

    /// <summary>
    /// Rank 3 of 2 players is impossible and counts as no place, as does rank 0. Without a player
    /// count the rank itself stands in, which gives 12 of 12.
    /// </summary>
    [Theory]
    [InlineData("Level", """{"rank":3,"score":12500}""", "Level rank #3", "You: #3   12,500")]
    [InlineData("Level", """{"rank":3,"score":12500,"players":2}""", "Not ranked here yet", null)]
    [InlineData("World", """{"rank":12,"stars":40,"players":340}""", "World Rank #12 of 340", "You: #12   40 Stars")]
    [InlineData("World", """{"rank":12,"stars":40}""", "World Rank #12 of 12", "You: #12   40 Stars")]
    [InlineData("World", """{"rank":0,"stars":40,"players":340}""", "Win a level online to rank", null)]
    public void A_place_stands_unless_it_is_beyond_the_players_that_the_reply_counts(
        string board, string me, string place, string? line)
    {
        Play();
        // Both boards' addresses begin this way, so one fault serves every case.
        Server.Misbehave(Fault.Reply(200, $$"""{"top":[],"me":{{me}}}"""), "GET /v1/l");
        Open(Tab.Leaderboard);

        Tap(board);

        AssertShows(place);
        Assert.Equal(line, Game.Texts.SingleOrDefault(text => text.StartsWith("You: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Each_of_a_crowd_of_friends_on_the_board_can_be_scrolled_to_and_sent_a_life()
    {
        Play();
        var friends = Enumerable.Range(1, 250).Select(n => AddFriend($"Friend {n}")).ToList();
        Open(Tab.Leaderboard);
        Tap("Friends");

        int most = TapDownTheList("gift");
        Assert.Equal(friends.ToHashSet(), Me.SentLifeTo.ToHashSet());
        // The board has 251 rows, but only those near the view may exist at once; the lower bound
        // proves that rows were seen.
        Assert.InRange(most, 1, 14);

        // Rows built anew at the top must still know that their life was sent, or the gifts would
        // be back.
        BackToTheTop();
        Assert.Contains($"{Me.Name} (you)", Game.Texts);
        Assert.Empty(All("gift"));
    }

    [Fact]
    public void A_row_is_the_players_own_once_and_offers_no_life_to_the_player()
    {
        Play();
        // The same row five times, under the player's own id and claiming that a life can be sent
        // to it.
        string row = $$"""{"rank":1,"playerId":"{{Me.Id}}","name":"Twin","stars":9,"canSendLife":true}""";
        string rows = string.Join(',', Enumerable.Repeat(row, 5));
        Server.Misbehave(Fault.Reply(200, $$"""{"top":[{{rows}}],"friends":[{{rows}}]}"""));

        Open(Tab.Leaderboard);
        Tap("Friends");
        Assert.Single(Game.Texts, text => text.Contains("Twin (you)"));
        Assert.DoesNotContain(Game.Texts, text => text == "Twin");
        Assert.Empty(All("gift"));

        Open(Tab.Lives);
        Assert.Empty(All("friendRow"));
    }

    [Fact]
    public void A_player_without_an_id_has_no_row_of_their_own()
    {
        Play();
        // Neither the player nor the rows have an id now, and two missing ids must not count as a
        // match.
        Store.Delete(Cloud.IdKey);
        Server.Misbehave(Fault.Reply(200, """{"top":[{"rank":1,"name":"Bo"},{"rank":2,"name":"Cy"}]}"""));

        Open(Tab.Leaderboard);

        AssertShows("Bo", "Cy");
        Assert.DoesNotContain(Game.Texts, text => text.Contains("(you)"));
    }

    [Theory]
    [InlineData(0, "arrow_left", "Level 1")]
    [InlineData(2000, "arrow_right", "Level 2000")]
    public void The_arrows_stop_at_the_first_and_the_last_level(int beaten, string arrow, string head)
    {
        // With nothing beaten the board must open on level 1, as there is no last beaten level to
        // show.
        PlayOffline(save => save.stars = [.. Enumerable.Repeat(1, beaten)]);
        Open(Tab.Leaderboard);

        Tap("Level");
        Tap(arrow);

        AssertShows(head);
    }

    [Fact]
    public void A_long_board_is_dragged_to_its_last_row()
    {
        Server.AddSamplePlayers();
        Play();
        Open(Tab.Leaderboard);
        var view = Game.Find("list").ScreenRect;

        // A drag far beyond the length of the list has to stop at its end, with row 50 in view.
        Device.Drag(view.Centre, view.Centre + new Vector2(0, 5000));
        Game.Run(2);

        Assert.True(view.Contains(Game.Find("50").ScreenRect.Centre));
    }

    /// <summary>
    /// Boards of one to three rows are filled up to six, an empty one gets five rivals, and from
    /// four rows on none are added.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(1, 5)]
    [InlineData(2, 4)]
    [InlineData(3, 3)]
    [InlineData(4, 0)]
    public void Rivals_fill_only_a_short_board(int rows, int rivals) =>
        Assert.Equal(rivals, Rivals.WithRivals(Rows(new int[rows]), "p0").Count(row => row.rival));

    [Fact]
    public void A_player_always_meets_the_same_rivals_and_equal_stars_share_a_rank()
    {
        // The hash of "a" ends in the bits 101100, which add 0, 2, 3 and 1 to the rivals' 14, 11, 9 and 7 stars.
        var rows = Rows(10, 13);
        rows[0].playerId = "a";

        // The two with 13 stars share rank 2, the real player first, and the next rank is 4
        // because two rows stand on 2.
        Assert.Equal(
            [
                (1, "rival:0", 14), (2, "p1", 13), (2, "rival:1", 13),
                (4, "rival:2", 12), (5, "a", 10), (6, "rival:3", 8),
            ],
            Rivals.WithRivals(rows, "a").Select(row => (row.rank, row.playerId, row.stars)));
    }

    private static List<Entry> Rows(params int[] stars) =>
        [.. stars.Select((count, i) => new Entry { playerId = $"p{i}", stars = count })];
}
