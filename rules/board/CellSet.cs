namespace QuindleVimble.Rules;

/// <summary>
/// A set of cells that remembers the order in which they were added, and allocates nothing once warm.
/// </summary>
internal sealed class CellSet(int height)
{
    private readonly ulong[] _rows = new ulong[height];
    private readonly List<Pos> _order = [];

    public int Count => _order.Count;

    public Pos this[int index] => _order[index];

    public bool Contains(Pos cell) => (_rows[cell.Y] >> cell.X & 1) != 0;

    /// <summary>Adds a cell, and tells whether it was new.</summary>
    public bool Add(Pos cell)
    {
        if (Contains(cell))
            return false;

        _rows[cell.Y] |= 1UL << cell.X;
        _order.Add(cell);
        return true;
    }

    public void Clear()
    {
        foreach (var cell in _order)
            _rows[cell.Y] = 0;
        _order.Clear();
    }

    public List<Pos>.Enumerator GetEnumerator() => _order.GetEnumerator();
}
