namespace QuindleVimble.Client;

/// <summary>A team with its members, in the server's order.</summary>
internal sealed class TeamDetail : IReplyRecord
{
    public TeamSummary team = new();
    public List<Member> members = [];

    public void Repair()
    {
        team.Repair();
        Possible.Repair(members);
    }
}

/// <summary>One player of a team.</summary>
internal sealed class Member : IReplyRecord
{
    public string name = "";
    public string role = "";
    public int stars;
    public int avatar;

    public bool IsLeader => role == "leader";

    public void Repair()
    {
        name = Possible.Name(name);
        stars = Possible.Stars(stars);
    }
}
