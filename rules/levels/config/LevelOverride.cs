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

    /// <summary>The most that an override scales a level's goals, in percent.</summary>
    public const int MostGoalPct = 1000;

    /// <summary>A correction takes off or adds at most a whole level's moves or time.</summary>
    internal void Repair()
    {
        moves = Math.Clamp(moves, -Tuning.MostMoves, Tuning.MostMoves);
        seconds = Math.Clamp(seconds, -Tuning.LongestLevel, Tuning.LongestLevel);
        goalPct = Amount.Within(goalPct, MostGoalPct);
    }
}
