namespace QuindleVimble.Client;

/// <summary>The players found by a name, the player among them when the name fits, in the server's order.</summary>
internal sealed class SearchReply : IReplyRecord
{
    public List<PlayerCard> players = [];

    public void Repair() => Possible.RepairPlayers(players, Possible.LongestList);
}
