namespace QuindleVimble.Client;

/// <summary>A team with its members, in the server's order.</summary>
internal sealed class TeamDetail
{
    public TeamSummary team = new();
    public List<Member> members = [];
}

/// <summary>One player of a team.</summary>
internal sealed class Member
{
    public string name = "";
    public string role = "";
    public int stars;
    public int avatar;

    public bool IsLeader => role == "leader";
}
