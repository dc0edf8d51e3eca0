namespace QuindleVimble.Rules;

/// <summary>The hand-made board of a book level. Its grids are indexed [row, column].</summary>
public sealed partial class LevelDesign
{
    public int Width;
    public int Height;

    /// <summary>The rows of a design in the one-character alphabet; null for the other.</summary>
    public string[]? Rows;

    public CellCodes.Cell[,] Map = new CellCodes.Cell[0, 0];
    public bool[,] Holes = new bool[0, 0];

    /// <summary>The drops of the whole level, those on the map included.</summary>
    public int Drops;

    /// <summary>No drop comes in while this many are on the board.</summary>
    public int MaxDrops = 1;

    /// <summary>The number of cells that are no holes.</summary>
    public int Cells;

    /// <summary>Above 0, locks are gates: one opens for every so many walls and cages removed.</summary>
    public int GateEvery;

    /// <summary>Locks break like other walls.</summary>
    public bool LockHits;

    public Portal[] Portals = [];

    /// <summary>The colour of each cell's first candy, or -1 to leave it to chance.</summary>
    public int[,]? Start;

    /// <summary>The first move that the player is shown.</summary>
    public Move? Guide;

    public string? Fingerprint;

    /// <summary>Each cell's belt: 0 none, 1 right, 2 left, 3 up, 4 down, 5 an end.</summary>
    public sbyte[,]? Belts;

    /// <summary>The period of the machine or device in each cell; 0 for its usual one.</summary>
    public int[,]? Every;

    /// <summary>Every cell of the grid, holes included.</summary>
    public Area All => new(0, 0, Width - 1, Height - 1);

    public bool IsVoid(int x, int y) => Holes[y, x];

    /// <summary>The sum of <paramref name="f"/> over the cells that are no holes.</summary>
    public int Count(Func<CellCodes.Cell, int> f)
    {
        int sum = 0;
        foreach (var cell in All)
            sum += Holes.At(cell) ? 0 : f(Map.At(cell));
        return sum;
    }

    internal int CountKeys() => Count(cell => cell.Key ? 1 : 0);

    internal bool HasMachineFor(Wall product)
    {
        foreach (var cell in Map.Flat())
        {
            if (Walls.Makes(cell.Wall, product))
                return true;
        }

        return false;
    }
}
