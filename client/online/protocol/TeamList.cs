namespace QuindleVimble.Client;

/// <summary>The teams that are offered for joining.</summary>
internal sealed class TeamList : IReplyRecord
{
    public List<TeamSummary> teams = [];

    public void Repair() => Possible.Repair(teams);
}
