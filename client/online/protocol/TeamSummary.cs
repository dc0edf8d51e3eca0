namespace QuindleVimble.Client;

/// <summary>A team at a glance.</summary>
internal sealed class TeamSummary
{
    public long id;
    public string name = "";
    public int members;
    public int stars;
}
