namespace QuindleVimble.Rules;

public sealed partial class Board
{
    public static bool IsStriped(Special s) => s is Special.StripedH or Special.StripedV;

    /// <summary>Exchanges whatever two cells hold, with no test at all.</summary>
    public void Swap(Pos a, Pos b) => (Cells[a.Y, a.X], Cells[b.Y, b.X]) = (Cells[b.Y, b.X], Cells[a.Y, a.X]);

    /// <summary>Whether the cell holds a piece that is neither a wall nor caged.</summary>
    public bool CanSwap(Pos p) => !Void.At(p) && Get(p) is { IsWall: false } && !IsCaged(p);

    /// <summary>Whether swapping two cells is a move: it makes a match, or sets specials off.</summary>
    public bool ValidSwap(Pos a, Pos b) => Pos.Adjacent(a, b) && Movable(a) && Movable(b) && SwapPays(a, b);

    public bool HasMoves()
    {
        foreach (var cell in All)
        {
            if (Movable(cell) && (PaysWith(cell, RightOf(cell)) || PaysWith(cell, Below(cell))))
                return true;
        }

        return false;
    }

    /// <summary>Every valid move in reading order, each cell's swap to the right before its swap down.</summary>
    public List<Move> FindMoves()
    {
        List<Move> moves = [];
        FindMoves(moves);
        return moves;
    }

    /// <summary>Whether the player may pick up the piece on a cell, which may lie outside the grid.</summary>
    internal bool Movable(Pos cell) => Get(cell) is { IsBlocker: false } && (!Designed || CanSwap(cell));

    private static Pos RightOf(Pos cell) => new(cell.X + 1, cell.Y);

    private static Pos Below(Pos cell) => new(cell.X, cell.Y + 1);

    private void FindMoves(List<Move> moves)
    {
        foreach (var cell in All)
        {
            if (!Movable(cell))
                continue;

            if (PaysWith(cell, RightOf(cell)))
                moves.Add(new Move(cell, RightOf(cell)));
            if (PaysWith(cell, Below(cell)))
                moves.Add(new Move(cell, Below(cell)));
        }
    }

    private bool PaysWith(Pos cell, Pos neighbour) => Movable(neighbour) && SwapPays(cell, neighbour);

    private bool SwapPays(Pos a, Pos b)
    {
        var (one, other) = (Get(a)!, Get(b)!);
        if (one.Special == Special.ColorBomb || other.Special == Special.ColorBomb)
            return true;
        if (one.Special != Special.None && other.Special != Special.None)
            return true;

        return one.Color == other.Color
            ? WouldRun(a.X, a.Y, one.Color) || WouldRun(b.X, b.Y, one.Color)
            : LandsInRun(a, b, one.Color) || LandsInRun(b, a, other.Color);
    }

    /// <summary>
    /// Whether a candy that moves to a neighbouring cell, and leaves another colour behind, makes a match.
    /// </summary>
    private bool LandsInRun(Pos from, Pos to, int color)
    {
        var (dx, dy) = (to.X - from.X, to.Y - from.Y);
        return color >= 0
            && (1 + Reach(to.X, to.Y, dx, dy, color) >= ShortestRun
                || 1 + Reach(to.X, to.Y, dy, dx, color) + Reach(to.X, to.Y, -dy, -dx, color) >= ShortestRun);
    }
}
