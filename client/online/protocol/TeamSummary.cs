namespace QuindleVimble.Client;

/// <summary>A team at a glance.</summary>
internal sealed class TeamSummary : IReplyRecord
{
    /// <summary>The most players that a team holds.</summary>
    public const int Capacity = 30;

    public long id;
    public string name = "";
    public int members;
    public int stars;

    public void Repair()
    {
        name = Possible.Name(name);
        members = Possible.Count(members, Capacity);
        stars = Possible.Count(stars, Capacity * Possible.MostStars);
    }
}
