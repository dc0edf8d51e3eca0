namespace QuindleVimble.Rules;

/// <summary>
/// A cell of the board: column <paramref name="X"/> from the left, row <paramref name="Y"/> from the top.
/// </summary>
public readonly record struct Pos(int X, int Y)
{
    /// <summary>The widest board whose cells all have a key of their own.</summary>
    public const int MaxColumns = 64;

    /// <summary>The number that stands for this cell in sets and lists.</summary>
    public int Key => X + MaxColumns * Y;

    public static Pos FromKey(int key) => new(key % MaxColumns, key / MaxColumns);

    /// <summary>Whether two cells share a side.</summary>
    public static bool Adjacent(Pos a, Pos b) => Distance(a, b) == 1;

    /// <summary>The steps from one cell to another along rows and columns.</summary>
    public static long Distance(Pos a, Pos b) => Math.Abs((long)a.X - b.X) + Math.Abs((long)a.Y - b.Y);

    public override string ToString() => FormattableString.Invariant($"({X},{Y})");
}
