namespace QuindleVimble.Levelsmith;

/// <summary>What can be seen to be unfair about a design, without playing it.</summary>
internal static class Flaws
{
    public static IEnumerable<string> Of(LevelDesign design)
    {
        foreach (var cell in CellsOf(design))
        {
            bool needsMatch = design.Map.At(cell) is { Tile: > 0 } or { Key: true } or { Cage: > 0 };
            if (needsMatch && !InLine(design, cell, 1, 0) && !InLine(design, cell, 0, 1))
                yield return $"no match can reach {cell}";
            if (design.Drops > 0 && Below(design, cell) is not null && !HasWayOut(design, cell))
                yield return $"a drop could be stranded at {cell}";
            if (design.Map.At(cell).Drop && Below(design, cell) is null)
                yield return $"the drop at {cell} has nowhere to fall";
        }

        int locks = design.Count(cell => cell.Wall == Wall.Lock ? 1 : 0);
        int removals = design.Count(cell => CountsForGates(cell) ? 1 : 0);
        bool opens = design.LockHits
            || design.Count(cell => cell.Key ? 1 : 0) > 0
            || (design.GateEvery > 0 && removals >= locks * design.GateEvery);
        if (locks > 0 && !opens)
            yield return "a lock can never open";
    }

    private static List<Pos> CellsOf(LevelDesign design)
    {
        List<Pos> cells = [];
        foreach (var cell in design.All)
        {
            if (CanHoldCandy(design, cell))
                cells.Add(cell);
        }

        return cells;
    }

    /// <summary>Whether a candy can stand on the cell, sooner or later: only holes and devices are for ever.</summary>
    private static bool CanHoldCandy(LevelDesign design, Pos cell) =>
        (uint)cell.X < design.Width && (uint)cell.Y < design.Height
        && !design.Holes.At(cell) && !Walls.IsDevice(design.Map.At(cell).Wall);

    private static bool InLine(LevelDesign design, Pos cell, int dx, int dy)
    {
        int Reach(int sign) => Enumerable.Range(1, 2)
            .TakeWhile(i => CanHoldCandy(design, new Pos(cell.X + sign * i * dx, cell.Y + sign * i * dy)))
            .Count();

        return Reach(1) + Reach(-1) >= 2;
    }

    /// <summary>Whether a piece can be made to leave the cell without being cleared, as a drop has to.</summary>
    private static bool HasWayOut(LevelDesign design, Pos cell) =>
        design.Portals.Any(portal => portal.Entry == cell && InLine(design, portal.Exit, 1, 0))
        || (Below(design, cell) is { } below && CanEmpty(design, below));

    /// <summary>
    /// A match along the column will not do under a drop: near the foot, it would need the drop's cell.
    /// </summary>
    private static bool CanEmpty(LevelDesign design, Pos cell) =>
        CanHoldCandy(design, cell) && (InLine(design, cell, 1, 0) || HasWayOut(design, cell));

    private static bool CountsForGates(CellCodes.Cell cell) =>
        cell.Cage > 0 || (cell.Wall is not (Wall.None or Wall.Lock) && !Walls.IsDevice(cell.Wall));

    /// <summary>The cell that a piece falls to next; null at the foot of a column.</summary>
    private static Pos? Below(LevelDesign design, Pos cell)
    {
        for (int y = cell.Y + 1; y < design.Height; y++)
        {
            if (!design.IsVoid(cell.X, y))
                return cell with { Y = y };
        }

        return null;
    }
}
