using System.Buffers.Binary;

namespace QuindleVimble.Platform;

/// <summary>The pairs of glyphs that a font sets closer or wider, read from its OpenType positioning table.</summary>
/// <remarks>Only pairs listed glyph by glyph are read; a font that kerns by classes is set unkerned.</remarks>
internal sealed class Kerning
{
    /// <summary>"GPOS", the name of the table.</summary>
    public const uint TableTag = 0x47504F53;

    private const int PairLookup = 2;
    private const int ListedPairs = 1;
    private const int AdvanceOnly = 4;

    private readonly Dictionary<(int First, int Second), float> _pairs = [];
    private readonly byte[] _table;
    private readonly float _unitsPerEm;

    public Kerning(byte[] table, int unitsPerEm)
    {
        _table = table;
        _unitsPerEm = unitsPerEm;
        if (table.Length == 0)
            return;

        int lookups = Word(8);
        foreach (int lookup in Offsets(lookups, countAt: 0).Where(lookup => Word(lookup) == PairLookup))
        {
            foreach (int part in Offsets(lookup, countAt: 4))
                ReadPairs(part);
        }
    }

    /// <summary>What to add to the advance of the first glyph, in ems.</summary>
    public float Between(int first, int second) => _pairs.GetValueOrDefault((first, second));

    private void ReadPairs(int part)
    {
        if (Word(part) != ListedPairs || Word(part + 4) != AdvanceOnly || Word(part + 6) != 0)
            return;

        foreach (var (first, set) in Covered(part + Word(part + 2)).Zip(Offsets(part, countAt: 8)))
        {
            foreach (int pair in Records(set, size: 4))
                _pairs.TryAdd((first, Word(pair)), (short)Word(pair + 2) / _unitsPerEm);
        }
    }

    /// <summary>The glyphs of a coverage table, which holds either single glyphs or ranges.</summary>
    private IEnumerable<int> Covered(int coverage) => Word(coverage) == 1
        ? Records(coverage + 2, size: 2).Select(Word)
        : Records(coverage + 2, size: 6).SelectMany(at => Enumerable.Range(Word(at), Word(at + 2) - Word(at) + 1));

    private IEnumerable<int> Offsets(int table, int countAt) =>
        Records(table + countAt, size: 2).Select(at => table + Word(at));

    /// <summary>Where each record stands in a list that begins with its count.</summary>
    private IEnumerable<int> Records(int list, int size) =>
        Enumerable.Range(0, Word(list)).Select(index => list + 2 + index * size);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(at));
}
