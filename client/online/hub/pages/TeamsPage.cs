/*
 * Shows the player's team, or teams to join, or the level that is still to be beaten. Build draws
 * the shared scenery and then takes one path: Locked, or, when online, a request for the player's
 * own record. ShowPlaceOf reads the team id from that and goes on to MyTeam or FindTeam, which
 * need a second request for their rows. Joining, leaving and creating a team don't edit the page;
 * on success they reopen the tab, which asks the server again.
 */
using Tab = QuindleVimble.Client.HubScreens.Tab;

namespace QuindleVimble.Client;

/// <summary>The player's team, or the teams that could be joined.</summary>
internal sealed class TeamsPage(GameRoot root) : PeoplePage(root, Tab.Teams)
{
    /// <summary>The level that must be beaten before teams open.</summary>
    public const int TeamsLevel = 20;

    private static readonly Color LevelGold = new(1, 0.82f, 0.18f);

    private Label _status = null!;

    protected override void Build()
    {
        TeamTabs();
        TeamBanner("Candy Teams");
        Mascot(300, 636, size: 420);
        Pic("shield", 668, 650, 372, 404);
        TeamCard(top: 810);
        _status = Status();

        // UnlockedLevel 20 means that level 20 is still to be beaten, so teams open from 21 on. A
        // locked page sends no request.
        if (Progress.UnlockedLevel <= TeamsLevel)
            Locked();
        else if (NeedOnline(StatusY, Art.Hub("nav_team"), "team"))
            Fetch<MeReply>(Endpoint.Me, _status, ShowPlaceOf);
    }

    private void Locked()
    {
        Note("Teams unlock at", 880, size: 50, h: 80);
        Label($"Level {TeamsLevel}!", Middle, 960, 700, 110, size: 96).Color = LevelGold;
        Note("Team up with friends, share lives,\nand win bigger rewards!", 1050, size: 36, h: 100);
        Btn("btn_green", "Okay", Middle, ButtonsY, 380, 108, Root.ShowMap, size: 54);
    }

    private void ShowPlaceOf(MeReply me)
    {
        // TeamRef starts with an id of 0, so a reply that names no team leads to FindTeam.
        if (me.team.id > 0)
            FetchQuietly<TeamDetail>(Endpoint.Team(me.team.id), MyTeam);
        else
            FindTeam();
    }

    private void MyTeam(TeamDetail detail)
    {
        Ink(RichText.Literal(detail.team.name), Middle, 868, 800, 70, size: 54).Confined();
        Note($"{Numbers.Text(detail.team.members)} members  -  {Numbers.Text(detail.team.stars)} stars", 922, size: 34, h: 50);
        // The place is the position in the server's list, not worked out from the stars. Three
        // members at most stand at y 975, 1025 and 1075.
        foreach (var (i, member) in detail.members.Take(3).Index())
            AddMember(member, place: i + 1, y: 975 + 50 * i);

        Btn("btn_blue", "Invite friends", 340, ButtonsY, 330, 100, () => Root.ShowHub(Tab.Friends), size: 38);
        Btn("pill_pink", "Leave team", 690, ButtonsY, 330, 100, size: 38).Posts(Endpoint.LeaveTeam, Toast, reply =>
        {
            if (reply.Ok)
                Reopen(Tab.Teams);
        });
    }

    private void AddMember(Member member, int place, float y)
    {
        string line = $"{place}. {RichText.Literal(member.name)}{(member.IsLeader ? "  (leader)" : "")}";
        Pic(Art.Avatar(member.avatar), 135, y, 46, 46, "face");
        Ink(line, 450, y, 540, 48, size: 34, Align.MiddleLeft).Confined();
        Ink($"{Numbers.Text(member.stars)} stars", 760, y, 200, 48, size: 34, Align.MiddleRight).Confined();
    }

    private void FindTeam()
    {
        Note("Join a team or start your own!", 870, size: 46, h: 80);
        Divider(935);
        // Made blank before the request, so that the reply has a label to fill. It stays blank
        // when there are teams, whose rows cover the same spot.
        var empty = Note("", 1010, size: 42, h: 80);
        FetchQuietly<TeamList>(Endpoint.Teams, list =>
        {
            if (list.teams is [])
                empty.Text = "No teams yet - be the first!";

            foreach (var (i, team) in list.teams.Take(2).Index())
                AddOffer(team, y: 985 + 66 * i);
        });
        // Added without waiting for the list, so a team can be created even if no list arrives.
        Btn("btn_blue", "Create a Team", Middle, ButtonsY, 560, 112, () => Ask("Name your team", "Team name", Create));
    }

    private void AddOffer(TeamSummary team, float y)
    {
        Pill("row_cream", Middle, y, 800, 60).Named("teamRow");
        string line = $"{RichText.Literal(team.name)}  ({team.members}/{TeamSummary.Capacity})";
        Ink(line, 420, y, 560, 56, size: 34, Align.MiddleLeft).Confined();
        Btn("btn_green", "Join", 820, y, 150, 60, size: 32).Posts(Endpoint.JoinTeam(team.id), Toast, reply =>
        {
            if (reply.Ok)
                Reopen(Tab.Teams);
            else
                Toast("Could not join");
        });
    }

    /// <summary>
    /// Both Ok and Created count as success. An unreachable server is told apart before the code is
    /// looked at; then Conflict means a taken name, and every other code shows the name rule.
    /// </summary>
    private void Create(string name) => Root.Cloud.Post(Endpoint.Teams, Json.Obj("name", name), reply =>
    {
        if (reply.Ok || reply.Code == ServerReply.Created)
            Reopen(Tab.Teams);
        else if (reply.Unreachable)
            Toast(ServerReply.UnreachableText);
        else
            Toast(reply.Code == ServerReply.Conflict ? "That name is taken" : ProfileCard.NameRule);
    });
}
