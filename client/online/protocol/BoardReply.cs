namespace QuindleVimble.Client;

/// <summary>A leaderboard: its top rows in the server's order, and where the player stands on it.</summary>
internal sealed class BoardReply
{
    public List<Entry> top = [];
    public MyPlace me = new();
}

/// <summary>One row of a leaderboard.</summary>
internal sealed class Entry
{
    public int rank;
    public string playerId = "";
    public string name = "";
    public long score;
    public int stars;
    public int avatar;

    /// <summary>The channel through which a friend was invited; may be empty.</summary>
    public string via = "";

    /// <summary>Made up on this device to fill a short board.</summary>
    public bool rival;

    public bool canSendLife;
}

/// <summary>The player's own place among all ranked players; a rank below 1 means not ranked.</summary>
internal sealed class MyPlace
{
    public long rank;
    public long stars;
    public long score;
    public long players;
}
