namespace QuindleVimble.Client;

/// <summary>The players found by a name.</summary>
internal sealed class SearchReply
{
    public List<PlayerCard> players = [];
}
