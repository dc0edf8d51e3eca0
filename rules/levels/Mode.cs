namespace QuindleVimble.Rules;

/// <summary>The kind of a level. Book levels are all classic; the others come from the generator.</summary>
public enum Mode
{
    Classic,
    Ice,
    Treasure,
    Volcano,
    Ghost,
    TimeRush,
    Boss,
}
