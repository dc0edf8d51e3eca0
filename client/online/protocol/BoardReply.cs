namespace QuindleVimble.Client;

/// <summary>A leaderboard: its top rows in the server's order, and where the player stands on it.</summary>
internal sealed class BoardReply : IReplyRecord
{
    /// <summary>As many as the world's and a level's boards are asked for. The friends board has all friends.</summary>
    public const int Rows = 50;

    public List<Entry> top = [];
    public MyPlace me = new();

    public void Repair()
    {
        Possible.RepairPlayers(top);
        Possible.MeOnce(top);
        foreach (var (i, row) in top.Index())
        {
            if (row.rank < 1)
                row.rank = i + 1;
        }

        me.Repair();
    }
}

/// <summary>One row of a leaderboard.</summary>
internal sealed class Entry : IPlayerRow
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

    public string PlayerId => playerId;

    /// <summary>A rank below 1 is left for the board to give, and rivals are only ever made on this device.</summary>
    public void Repair()
    {
        rank = Possible.Count(rank);
        name = Possible.Name(name);
        score = Possible.Count(score);
        stars = Possible.Stars(stars);
        rival = false;
    }
}

/// <summary>The player's own place among all ranked players; a rank below 1 means not ranked.</summary>
internal sealed class MyPlace : IReplyRecord
{
    /// <summary>What <see cref="players"/> holds when the reply leaves the count out.</summary>
    private const long Uncounted = -1;

    public long rank;
    public long stars;
    public long score;
    public long players = Uncounted;

    /// <summary>
    /// A place beyond the number of players is none, when the reply counts them. A reply that doesn't has at least as
    /// many players as the place says.
    /// </summary>
    public void Repair()
    {
        if (rank < 1 || rank > Possible.LargestCount || (players != Uncounted && rank > players))
            rank = 0;

        players = players == Uncounted ? rank : Possible.Count(players);
        stars = Possible.Count(stars, Possible.MostStars);
        score = Possible.Count(score);
    }
}
