using System.Runtime.InteropServices;

namespace QuindleVimble.Rules;

/// <summary>Helpers for the [row, column] arrays that boards and designs are made of.</summary>
public static class Grid
{
    /// <summary>The grid's elements row by row, without a copy.</summary>
    public static Span<T> Flat<T>(this T[,] grid) =>
        grid.Length == 0 ? [] : MemoryMarshal.CreateSpan(ref grid[0, 0], grid.Length);

    /// <summary>The element of one cell.</summary>
    public static ref T At<T>(this T[,] grid, Pos cell) => ref grid[cell.Y, cell.X];
}
