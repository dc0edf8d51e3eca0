namespace QuindleVimble.Rules;

/// <summary>
/// The Mulberry32 generator behind every random choice of a level. Runs are replayed from their seed, so its
/// sequence must never change.
/// </summary>
public sealed class Rng(uint seed)
{
    private uint _a = seed;

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public double Next()
    {
        uint t = _a += 0x6D2B79F5;
        t = (t ^ (t >> 15)) * (t | 1);
        t ^= t + (t ^ (t >> 7)) * (t | 61);
        return (t ^ (t >> 14)) / 4294967296.0;
    }

    /// <summary>A number from 0 to <paramref name="n"/> - 1, in one draw.</summary>
    public int Range(int n) => (int)(Next() * n);

    /// <summary>One of the items, in one draw.</summary>
    public T Pick<T>(IReadOnlyList<T> items) => items[Range(items.Count)];

    /// <summary>Takes one of the items out of the list, in one draw.</summary>
    public T Take<T>(List<T> items)
    {
        int index = Range(items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>Shuffles the items, from the last to the first.</summary>
    public void Shuffle<T>(Span<T> items)
    {
        for (int i = items.Length - 1; i > 0; i--)
        {
            int other = Range(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    /// <summary>A striped candy's direction, in one draw.</summary>
    internal Special Stripe() => Next() < 0.5 ? Special.StripedH : Special.StripedV;

    /// <summary>A generator that goes on from the same state, on its own.</summary>
    public Rng Copy() => new(_a);

    internal void CopyFrom(Rng other) => _a = other._a;
}
