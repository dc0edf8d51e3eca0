using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client.Tests;

public class TeamsTests : HubTest
{
    [Fact]
    public void Teams_stay_locked_and_ask_nothing_until_level_20_is_beaten()
    {
        Play(save => save.stars.RemoveAt(0));
        // Watching begins after the start of the game, so only what opening the tab asks for is
        // counted.
        var requests = WatchRequests();

        Open(Tab.Teams);

        AssertShows("Level 20!");
        Assert.DoesNotContain("GET /v1/me", requests());
    }

    [Fact]
    public void A_player_joins_one_of_the_first_two_teams_and_leaves_it_again()
    {
        Play();
        var teams = ((string[])["Fudge", "Toffee", "Nougat"])
            .Select(name => Server.FoundTeam(name, Server.AddAccount($"Head of {name}"))).ToList();
        teams[1].Leader.Wins[1] = (900, 3);
        // With its leader, Bo and Cy, Toffee has three members and the only stars, so the first
        // Join button is its own.
        Server.AddAccount("Bo").Team = Server.AddAccount("Cy").Team = teams[1];
        Open(Tab.Teams);
        AssertShows("Fudge  (1/30)", "Toffee  (3/30)");
        Assert.False(Game.Shows("Nougat"));

        Tap("Join");
        // The player makes four, and the 3 stars are the leader's win on level 1.
        AssertShows("Toffee", "4 members  -  3 stars", "1. Head of Toffee  (leader)");
        Assert.Equal(3, All("face").Count);

        Tap("Leave team");
        Assert.Null(Me.Team);
        AssertShows("Join a team or start your own!");
    }

    [Fact]
    public void A_team_of_more_than_thirty_is_counted_as_the_server_counts_it()
    {
        Play();
        var crowd = Server.FoundTeam("Crowd", Server.AddAccount("Head of Crowd"));
        // The leader and 30 more make 31, one over the limit that the page prints; the count must
        // not be cut to 30.
        for (int member = 2; member <= 31; member++)
            Server.AddAccount($"Member {member}").Team = crowd;
        Open(Tab.Teams);
        AssertShows("Crowd  (31/30)");

        Me.Team = crowd;
        Open(Tab.Teams);
        AssertShows("32 members  -  0 stars");
    }

    [Theory]
    [InlineData(-4, 0)]
    [InlineData(int.MaxValue, Amount.Most)]
    public void A_count_that_no_team_can_have_is_brought_into_range(int members, int counted)
    {
        // Both fields get the same value, so one case checks the limits of each.
        var team = new TeamSummary { members = members, stars = members };

        team.Repair();

        Assert.Equal((counted, counted), (team.members, team.stars));
    }

    [Fact]
    public void A_team_is_founded_under_the_first_name_that_the_server_takes()
    {
        Play();
        Open(Tab.Teams);
        AssertShows("No teams yet - be the first!");
        // Founded after the page loaded with no teams, so only the server can know that the name
        // is taken.
        Server.FoundTeam("Fudge", Server.AddAccount("Bo"));

        Server.Misbehave(Fault.Reply(503), "POST /v1/teams");
        Answer("Create a Team", "Toffee");
        AssertToast(Unreachable);
        Server.Behave();

        Answer("Create a Team", "Fudge");
        AssertToast("That name is taken");
        Answer("Create a Team", "x\"");
        AssertToast("Use 3-16 letters or numbers");
        // Blank text founds nothing and leaves the question open, so the next lines go on in the
        // same card.
        Answer("Create a Team", "  ");
        AssertShows("Name your team");

        Tap("input");
        // The space at the end must be dropped, and Enter does the work of OK.
        Device.Type("Toffee ");
        Device.Hit(Key.Enter);
        Settle();
        Assert.Equal("Toffee", Me.Team?.Name);
        AssertShows("Leave team");
    }

    [Fact]
    public void A_late_reply_does_not_pull_the_player_back_into_the_hub()
    {
        Play();
        Server.FoundTeam("Fudge", Server.AddAccount("Bo"));
        Open(Tab.Teams);
        var release = Hold("POST /v1/teams");
        // Game.Tap returns while the request is held, so the player can leave before the reply.
        Game.Tap("Join");

        Root.ShowMap();
        release();

        // The join itself still counts; only the page must not come back.
        Assert.NotNull(Me.Team);
        Assert.True(Root.Map.Visible);
    }
}
