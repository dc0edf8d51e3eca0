namespace QuindleVimble.Client;

/// <summary>What the server believes of a player's earlier attempts at a level.</summary>
internal sealed class HelpInputs
{
    public int losses;
    public bool assist;
    public bool boosterGiven;

    /// <summary>Whether the save on this device tells the same story.</summary>
    public bool AgreeWith(PlayerProgress progress, int level) =>
        losses == progress.LossesOn(level)
        && assist == progress.assistOn.Contains(level)
        && boosterGiven == progress.helpGiven.Contains(level);
}
