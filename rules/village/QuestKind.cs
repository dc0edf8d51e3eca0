namespace QuindleVimble.Rules;

/// <summary>What a quest counts: levels beaten, stars, goods collected at home, stages or trades.</summary>
public enum QuestKind
{
    NewLevels,
    Stars,
    Collect,
    Evolve,
    Trade,
}
