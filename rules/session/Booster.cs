namespace QuindleVimble.Rules;

/// <summary>The tools that a player can use without spending a move.</summary>
public enum Booster
{
    Hammer,
    Shuffle,
    ColorBomb,
    Rocket,
    Bomb,
    Glove,
    Cake,
}
