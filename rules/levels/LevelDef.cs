namespace QuindleVimble.Rules;

/// <summary>
/// Everything that a session needs to set a level up. <see cref="Levels"/> makes a new one each time.
/// </summary>
public sealed class LevelDef
{
    /// <summary>"L" and the level's number.</summary>
    public string? Id;

    /// <summary>The level's number, from 1.</summary>
    public int N;

    /// <summary>Its row of <see cref="Levels.Worlds"/>.</summary>
    public int World;

    public int Width = 8;
    public int Height = 8;

    /// <summary>The number of candy colours in play.</summary>
    public int Colors;

    /// <summary>The move limit; 0 for none.</summary>
    public int Moves;

    /// <summary>The cells that a volcano's lava takes each turn; 0 for the usual three.</summary>
    public int LavaRate;

    /// <summary>The time limit in seconds; 0 for none.</summary>
    public float Time;

    public uint Seed;
    public Mode Mode;

    /// <summary>All of them must be met.</summary>
    public List<Goal> Goals = [];

    public LevelLayout Layout = new();
    public BossDef? Boss;

    /// <summary>The scores for one, two and three stars.</summary>
    public int[] Stars = [0, 0, 0];

    /// <summary>
    /// Null on a generated level, like <see cref="Theme"/>, <see cref="Design"/> and <see cref="Palette"/>.
    /// </summary>
    public string? Name;

    public string? Theme;
    public LevelDesign? Design;

    /// <summary>The colours that new candies are drawn from; null for the first <see cref="Colors"/> of them.</summary>
    public int[]? Palette;

    public bool Unlimited => Moves == 0;

    public bool Timed => Time > 0;
}
