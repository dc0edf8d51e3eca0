namespace QuindleVimble.Client;

/// <summary>The players found by a name.</summary>
internal sealed class SearchReply : IReplyRecord
{
    public List<PlayerCard> players = [];

    public void Repair()
    {
        Possible.RepairPlayers(players, Possible.LongestList);
        Possible.WithoutMe(players);
    }
}
