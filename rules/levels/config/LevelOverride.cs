namespace QuindleVimble.Rules;

/// <summary>A correction to one level, made without a new level book.</summary>
public sealed class LevelOverride
{
    public int level;

    /// <summary>Added to the move limit, if there is one.</summary>
    public int moves;

    /// <summary>Added to the time limit, if there is one.</summary>
    public int seconds;

    /// <summary>Scales the goals' targets to this percentage; 0 leaves them alone.</summary>
    public int goalPct;

    /// <summary>A remark for whoever reads the configuration.</summary>
    public string note = "";

    /// <summary>A correction adds or takes off at most a whole level's time; its moves and goals are its own.</summary>
    internal void Repair()
    {
        seconds = Math.Clamp(seconds, -Tuning.LongestLevel, Tuning.LongestLevel);
        goalPct = Amount.Within(goalPct);
    }
}
