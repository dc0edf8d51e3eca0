namespace QuindleVimble.Client;

/// <summary>The player's friends, and the requests that wait for the player's answer.</summary>
internal sealed class FriendsReply : IReplyRecord
{
    public List<PlayerCard> friends = [];
    public List<PlayerCard> incoming = [];

    public void Repair()
    {
        Possible.RepairPlayers(friends);
        Possible.RepairPlayers(incoming);
        Possible.WithoutMe(friends);
        Possible.WithoutMe(incoming);
    }
}
