namespace QuindleVimble.Levelsmith;

/// <summary>What a player would misread in a level's goals, before playing it.</summary>
internal static class GoalFlaws
{
    /// <summary>A goal to fire a single special reads like a slip, and is over before it is felt.</summary>
    public const int FewestFired = 2;

    public static IEnumerable<string> Of(IReadOnlyList<Goal> goals)
    {
        foreach (var goal in goals.Where(goal => goal is { Type: GoalType.Activate, Target: < FewestFired }))
            yield return $"it asks to fire only {goal.Target} {(Activation)goal.Color}";

        foreach (var twins in goals.GroupBy(Icon).Where(same => same.Count() > 1))
            yield return $"its goals {string.Join(" and ", twins.Select(Named))} show the same icon";
    }

    /// <summary>
    /// The picture that the goal panel shows for a goal, and under which it counts down: two goals with the same one
    /// cannot be told apart while playing.
    /// </summary>
    public static string Icon(Goal goal) => (goal.Type, goal.Color) switch
    {
        (GoalType.Collect, _) => $"candy {goal.Color}",
        (GoalType.Ice, _) => "ice",
        (GoalType.Treasure, _) => "gem",
        (GoalType.Ghost, _) => "ghost",
        (GoalType.Boss or GoalType.Drop, _) => "chocolate",
        (GoalType.Tiles, _) => "tile",
        (GoalType.Key, _) => "key",
        (GoalType.Wall or GoalType.Device, _) => $"wall {(Wall)goal.Color}",
        (GoalType.Cage, 1) => "ice block",
        (GoalType.Cage, 2) => "chains",
        (GoalType.Cage, _) => "cage",
        (GoalType.Make, _) or (GoalType.Activate, (int)Activation.Striped) => "striped candy",
        (GoalType.Activate, (int)Activation.Wrapped) => "wrapped candy",
        (GoalType.Activate, (int)Activation.QuindleBlast) => "colour bomb",
        _ => "gold star",
    };

    private static string Named(Goal goal) => goal.Type switch
    {
        GoalType.Activate => $"{goal.Type} {(Activation)goal.Color}",
        GoalType.Make => $"{goal.Type} {(goal.Color == 1 ? "striped" : "any")}",
        _ => $"{goal.Type}",
    };
}
