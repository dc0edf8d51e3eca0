namespace QuindleVimble.Client;

/// <summary>A team at a glance.</summary>
internal sealed class TeamSummary : IReplyRecord
{
    /// <summary>
    /// The seats that a team's count is shown against. How many players a team holds is the server's to say, so a
    /// count beyond them is shown as it came.
    /// </summary>
    public const int Capacity = 30;

    public long id;
    public string name = "";
    public int members;
    public int stars;

    public void Repair()
    {
        name = Possible.Name(name);
        members = Possible.Count(members);
        stars = Possible.Count(stars);
    }
}
