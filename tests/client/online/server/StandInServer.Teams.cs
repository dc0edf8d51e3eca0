/*
 * Lists, shows and founds teams, and lets players join and leave them. Membership is stored solely
 * as the Team of each account, so member counts and star totals are worked out by scanning
 * Accounts, and setting that one property is enough to join or leave. A player can be in one team
 * at a time, which creating and joining check first.
 */
namespace QuindleVimble.Client.Tests;

internal sealed partial class StandInServer
{
    private const int TeamCapacity = 30;

    public List<Team> Teams { get; } = [];

    /// <summary>
    /// Makes the team without checking the name or the leader's current team; CreateTeam does that
    /// before calling. The id is the list's length plus one, so it is unique only while teams are
    /// never removed from Teams.
    /// </summary>
    public Team FoundTeam(string name, Account leader)
    {
        leader.Team = new Team(Teams.Count + 1, name, leader);
        Teams.Add(leader.Team);
        return leader.Team;
    }

    /// <summary>
    /// Someone without a team comes out as "member", so callers ask only about players who are in
    /// one.
    /// </summary>
    private static string RoleOf(Account member) => member.Team?.Leader == member ? "leader" : "member";

    private void MapTeams()
    {
        Map("GET /v1/teams", _ => Answer.Ok(new { teams = Teams.Select(Summarise) }));
        Map("GET /v1/teams/{id:long}", ShowTeam);
        Map("POST /v1/teams", CreateTeam);
        Map("POST /v1/teams/{id:long}/join", JoinTeam);
        Map("POST /v1/teams/leave", LeaveTeam);
    }

    private List<Account> MembersOf(Team team) => Accounts.FindAll(account => account.Team == team);

    private Team? TeamOf(Call call) => Teams.Find(team => team.Id == call.Number);

    private object Summarise(Team team) => new
    {
        id = team.Id,
        name = team.Name,
        description = "",
        members = MembersOf(team).Count,
        stars = MembersOf(team).Sum(member => member.Stars),
    };

    private Answer ShowTeam(Call call)
    {
        if (TeamOf(call) is not { } team)
            return Answer.NotFound;

        var members =
            from member in MembersOf(team)
            orderby member.Stars descending
            let role = RoleOf(member)
            select new { playerId = member.Id, name = member.Name, role, stars = member.Stars, avatar = member.Avatar };
        return Answer.Ok(new { team = Summarise(team), members });
    }

    private Answer CreateTeam(Call call)
    {
        string name = call.Field<string>("name") ?? "";
        if (!IsName(name) || call.Me.Team is not null)
            return Answer.Refuse(400, "bad name, or already in a team");
        // The comparison is exact, so names that differ in case count as different.
        if (Teams.Exists(team => team.Name == name))
            return Answer.Refuse(409, "name taken");

        return new Answer(201, Summarise(FoundTeam(name, call.Me)));
    }

    private Answer JoinTeam(Call call)
    {
        if (TeamOf(call) is not { } team)
            return Answer.NotFound;
        // The leader counts towards the capacity: a founder and 29 others fill a team, and the
        // next to join is refused.
        if (call.Me.Team is not null || MembersOf(team).Count >= TeamCapacity)
            return Answer.Refuse(409, "team full, or already in one");

        call.Me.Team = team;
        return Answer.Done;
    }

    private static Answer LeaveTeam(Call call)
    {
        // The team itself stays in Teams, even with no members left, and a leader who leaves
        // remains its Leader. Leaving without being in a team is answered as done too.
        call.Me.Team = null;
        return Answer.Done;
    }
}
