namespace QuindleVimble.Client;

/// <summary>The teams that are offered for joining.</summary>
internal sealed class TeamList
{
    public List<TeamSummary> teams = [];
}
