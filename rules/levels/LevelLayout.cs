namespace QuindleVimble.Rules;

/// <summary>The obstacles of a generated level.</summary>
public sealed class LevelLayout
{
    public readonly List<IceTile> Ice = [];
    public readonly List<Pos> Sand = [];

    /// <summary>Each lies under sand.</summary>
    public readonly List<Pos> Treasure = [];

    public readonly List<Pos> Blockers = [];

    /// <summary>The bottom rows that start as lava.</summary>
    public int LavaRows;
}
