namespace QuindleVimble.Client;

/// <summary>Who the server takes the player for.</summary>
internal sealed class MeReply
{
    public string playerId = "";
    public TeamRef team = new();
}

/// <summary>The player's team; an id of 0 or less means none.</summary>
internal sealed class TeamRef
{
    public long id;
}
