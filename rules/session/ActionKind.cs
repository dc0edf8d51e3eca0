namespace QuindleVimble.Rules;

/// <summary>What a <see cref="GameAction"/> did. The server knows these by number.</summary>
public enum ActionKind
{
    Swap,
    Booster,
    Recovery,
    CheckEnd,
    TimeUp,
    Continue,
}
