namespace QuindleVimble.Platform;

/// <summary>A list that may change while it is walked: a walk sees the items that were there when it began.</summary>
internal struct SnapshotList<T>()
    where T : class
{
    private T[] _items = [];
    private int _count;

    public readonly ArraySegment<T> Snapshot => new(_items, 0, _count);

    public void Add(T item)
    {
        if (_count == _items.Length)
            Array.Resize(ref _items, Math.Max(2, _count * 2));

        _items[_count++] = item;
    }

    public void Insert(int index, T item) =>
        Replace([.. _items.AsSpan(0, index), item, .. _items.AsSpan(index.._count)]);

    public void Remove(T item)
    {
        int index = Array.IndexOf(_items, item, 0, _count);
        if (index >= 0)
            Replace([.. _items.AsSpan(0, index), .. _items.AsSpan((index + 1).._count)]);
    }

    public void Clear() => Replace([]);

    private void Replace(T[] items) => (_items, _count) = (items, items.Length);
}
