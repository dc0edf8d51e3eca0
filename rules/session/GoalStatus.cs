namespace QuindleVimble.Rules;

/// <summary>How far a goal has come.</summary>
/// <param name="CountsDown"><paramref name="Current"/> is what is left, not what was achieved.</param>
/// <param name="Ratio">Progress from 0 to 1.</param>
public readonly record struct GoalStatus(int Current, int Target, bool Done, bool CountsDown, double Ratio)
{
    /// <summary>A count on its way up to a target, which it may be seen to pass.</summary>
    internal static GoalStatus Rising(int count, int target)
    {
        double ratio = target <= 0 ? 1 : Math.Min(1, (double)count / target);
        return new(count, target, Done: count >= target, CountsDown: false, ratio);
    }

    /// <summary>A count that is shown to stop at its target.</summary>
    internal static GoalStatus Counted(int count, int target) =>
        Rising(count, target) with { Current = Math.Min(count, target) };

    /// <summary>A count on its way down to nothing.</summary>
    internal static GoalStatus Falling(int left, int start) =>
        new(left, start, Done: left == 0, CountsDown: true, start <= 0 ? 1 : 1 - (double)left / start);
}
