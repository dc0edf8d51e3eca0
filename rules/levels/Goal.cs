namespace QuindleVimble.Rules;

/// <summary>One thing that a level asks of the player.</summary>
public sealed class Goal
{
    public GoalType Type;

    /// <summary>The colour or kind that counts, as each <see cref="GoalType"/> tells; otherwise -1.</summary>
    public int Color = -1;

    public int Target;

    public Goal Copy() => new() { Type = Type, Color = Color, Target = Target };
}
