namespace QuindleVimble.Rules;

/// <summary>One citizen of the village.</summary>
/// <param name="Key">The key of the citizen's pictures.</param>
/// <param name="Lines">What the citizen says, a line a day.</param>
/// <param name="Quests">The quests that the citizen hands out in turn; {0} in a text is the target.</param>
public sealed record CitizenInfo(
    CitizenId Id,
    string Name,
    string Role,
    string Key,
    BuildingId Home,
    string[] Lines,
    (QuestKind Kind, int Target, string Text)[] Quests);
