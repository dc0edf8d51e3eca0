namespace QuindleVimble.Client;

/// <summary>Another player, as a friend, a request or a search result.</summary>
internal sealed class PlayerCard : IPlayerRow
{
    public string playerId = "";
    public string name = "";
    public int stars;
    public bool canSendLife;
    public int avatar;

    /// <summary>The channel through which a friend was invited; may be empty.</summary>
    public string via = "";

    public string PlayerId => playerId;

    public void Repair()
    {
        name = Possible.Name(name);
        stars = Possible.Stars(stars);
    }
}
