namespace QuindleVimble.Client;

/// <summary>The server's verdict on a run that it has played again.</summary>
internal sealed class RunResult : IReplyRecord
{
    public string result = "";
    public int score;

    /// <summary>The player's place on this level; 0 when not ranked.</summary>
    public int rank;

    public bool Won => result == "won";

    public void Repair()
    {
        score = Possible.Count(score);
        rank = Possible.Count(rank);
    }
}
