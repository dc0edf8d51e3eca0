/*
 * Turns the text rows of a hand-made board into a design, and writes that design onto a board in
 * play. FromRows measures the rows, then decodes each cell into Map and Holes, which the later
 * steps read. Apply has to run before the board is filled, since it marks the holes and places the
 * walls, overlays, drops and set colours. ApplySpecials has to run after the filling, because it
 * changes candies that exist only then.
 */
namespace QuindleVimble.Rules;

public sealed partial class LevelDesign
{
    private const int UsualMachinePeriod = 3;

    /// <summary>Decodes rows of <see cref="CellCodes"/>.</summary>
    /// <exception cref="FormatException">The rows do not make a rectangle that fits a board.</exception>
    public static LevelDesign FromRows(string[] rows, bool twoChar)
    {
        var (width, height) = Measure(rows, twoChar);
        var design = new LevelDesign
        {
            Width = width,
            Height = height,
            Rows = twoChar ? null : rows,
            Map = new CellCodes.Cell[height, width],
            Holes = new bool[height, width],
        };

        foreach (var (x, y) in design.All)
        {
            // With two characters to a cell, column 3 is read from characters 6 and 7. The first
            // of them alone decides whether the cell is a hole.
            char code = rows[y][twoChar ? 2 * x : x];
            design.Holes[y, x] = code == CellCodes.Hole;
            design.Map[y, x] = twoChar ? CellCodes.Of2(code, rows[y][2 * x + 1]) : CellCodes.Of(code);
        }

        design.Cells = design.Count(_ => 1);
        return design;
    }

    /// <summary>Writes the design onto a new board of its size, before that is filled.</summary>
    public void Apply(Board b)
    {
        b.Designed = true;
        b.DropsToSpawn = Drops;
        b.MaxDrops = Math.Max(1, MaxDrops);
        b.OverlayAdjacent = GateEvery > 0 || Rows is null;
        b.LockHits = LockHits;
        b.Portals = Portals;
        b.Belt = Belts;

        foreach (var at in All)
        {
            var cell = Map.At(at);
            b.Void.At(at) = Holes.At(at);
            // A hole is only marked void; it gets no overlay and no piece.
            if (Holes.At(at))
                continue;

            b.Ov.At(at) = new Overlay { Tile = cell.Tile, Cage = cell.Cage, CageKind = cell.CageKind, Key = cell.Key };
            b.Cells.At(at) = FirstPiece(b, at);
        }
    }

    /// <summary>Gives the candies of a filled board the specials that the design starts with.</summary>
    public void ApplySpecials(Board b)
    {
        foreach (var at in All)
        {
            // A wall, a drop or an empty cell is passed over, even if the design names a special
            // there.
            if (Map.At(at).Start != Special.None && b.Get(at) is { IsCandy: true } candy)
                candy.Special = Map.At(at).Start;
        }
    }

    /// <summary>The size of the board that some rows describe.</summary>
    internal static (int Width, int Height) Measure(string[] rows, bool twoChar)
    {
        // No rows at all count as width 0, and so end in the exception below.
        int length = rows.Length > 0 ? rows[0].Length : 0;
        int width = twoChar ? length / 2 : length;
        if (width is < 1 or > Pos.MaxColumns)
            throw new FormatException($"a board must be 1 to {Pos.MaxColumns} cells wide");

        int ragged = Array.FindIndex(rows, row => row.Length != length);
        return ragged < 0
            ? (width, rows.Length)
            : throw new FormatException($"row {ragged} is not as long as the first");
    }

    private Piece? FirstPiece(Board b, Pos at)
    {
        var cell = Map.At(at);
        if (cell.Wall != Wall.None)
            return NewWall(b, cell, period: Every?.At(at) ?? 0);

        // Drops on the map come out of the level's total: with 3 in all and 2 placed here, 1 is
        // left to spawn.
        if (cell.Drop && b.DropsToSpawn > 0)
        {
            b.DropsToSpawn--;
            return b.NewPiece(Colors.Drop);
        }

        // Without a Start grid, or with -1 in it, the cell stays empty for the filling.
        return Start?.At(at) is >= 0 and int color ? b.NewPiece(color) : null;
    }

    private static Piece NewWall(Board b, CellCodes.Cell cell, int period)
    {
        var wall = b.NewWall(cell.Wall, cell.Hp);
        bool isMachine = Walls.IsMachine(cell.Wall);
        if (isMachine || Walls.IsDevice(cell.Wall))
        {
            wall.MaxHp = wall.Hp;
            // A period from the design wins; otherwise a machine gets 3 and a device 0.
            wall.Every = period > 0 ? period : isMachine ? UsualMachinePeriod : 0;
        }

        return wall;
    }
}
