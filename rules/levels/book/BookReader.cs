/*
 * Turns the text into entries keyed by level number in one pass. Read feeds each trimmed line to
 * ReadLine, where "level" opens an entry, ReadKey fills it and "end" makes Close check and store
 * it. Helpers throw a FormatException with only the reason, and Read wraps it with the level, line
 * number and text. The line count and the result carry over between calls, so each text needs a
 * new reader, as LevelBook.Parse gives it.
 */
namespace QuindleVimble.Rules;

/// <summary>Reads the text of a level book: one key and its value on each line, from "level" to "end".</summary>
internal sealed class BookReader
{
    private readonly Dictionary<int, LevelBook.Entry> _book = [];

    /// <summary>Lines that must fit the open entry's grid, which may come after them.</summary>
    private readonly List<(int Line, Func<int, int, bool> FitsGrid)> _pending = [];

    /// <summary>
    /// Null before the first "level" and after each "end"; keys met then are passed over.
    /// </summary>
    private LevelBook.Entry? _entry;
    private (int Width, int Height) _gridSize;

    /// <summary>The number of the line being judged, from 1.</summary>
    private int _line;

    public Dictionary<int, LevelBook.Entry> Read(string text)
    {
        try
        {
            foreach (var range in text.AsSpan().Split('\n'))
            {
                _line++;
                ReadLine(text.AsSpan(range).Trim());
            }

            return _book;
        }
        catch (FormatException error)
        {
            // Close may have moved _line back to an earlier line, so the text is looked up again
            // by number instead of being kept from the loop.
            string level = _entry is null ? "" : FormattableString.Invariant($"level {_entry.N}, ");
            string line = text.Split('\n')[_line - 1].Trim();
            throw new FormatException($"Level book, {level}line {_line} (\"{line}\"): {error.Message}.", error);
        }
    }

    /// <summary>
    /// Blank lines and comments need no case of their own: like any unknown key, they are passed over.
    /// </summary>
    private void ReadLine(ReadOnlySpan<char> line)
    {
        // Only the first space divides: "name Sweet Hill" gives the key "name" and the value
        // "Sweet Hill". A line without a space is all key, with an empty value.
        int space = line.IndexOf(' ');
        var key = space < 0 ? line : line[..space];
        var value = line[key.Length..].Trim();
        if (key is "level")
            Open(value);
        else if (_entry is not null)
            ReadKey(_entry, key, value);
    }

    /// <summary>
    /// A level still open here is dropped unstored, since only "end" stores one.
    /// </summary>
    private void Open(ReadOnlySpan<char> number)
    {
        // Cleared before the number is parsed, so that an error in it is not reported under the
        // previous level.
        _entry = null;
        _pending.Clear();
        _gridSize = default;
        int n = LevelBook.Number(number);
        _entry = n >= 1 ? new LevelBook.Entry { N = n } : throw new FormatException("levels are numbered from 1");
    }

    private void Close(LevelBook.Entry entry)
    {
        if (entry.Grid == "")
            throw new FormatException("the level has no grid");

        foreach (var (line, fitsGrid) in _pending)
        {
            if (!fitsGrid(_gridSize.Width, _gridSize.Height))
            {
                // Points the error at the line that does not fit, not at "end".
                _line = line;
                throw new FormatException("it does not fit the grid");
            }
        }

        // A later level with the same number replaces the earlier one.
        _book[entry.N] = entry;
        _entry = null;
    }

    private void ReadKey(LevelBook.Entry entry, ReadOnlySpan<char> key, ReadOnlySpan<char> value)
    {
        switch (key)
        {
            case "name":
                entry.Name = value.ToString();
                break;
            case "theme":
                entry.Theme = value.ToString();
                break;
            case "moves":
                entry.Moves = LevelBook.Number(value);
                break;
            case "palette":
                entry.Palette = Palette(value);
                break;
            case "goal":
                entry.Goals.Add(value.ToString());
                // Parsed only so that a malformed goal fails on this line; the text is kept, as
                // targets depend on the finished design. An unknown first word gives null here and
                // is left out by Entry.Build.
                GoalLine.Parse(entry.Goals[^1]);
                break;
            case "grid" or "grid2":
                entry.Grid = value.ToString();
                entry.Grid2 |= key is "grid2";
                _gridSize = LevelDesign.Measure(entry.Grid.Split('/'), entry.Grid2);
                break;
            case "start":
                entry.Start = RowsOverGrid(value.ToString());
                break;
            case "belts":
                entry.Belts = RowsOverGrid(value.ToString());
                break;
            case "guide":
                entry.Guide = Numbers(value, atLeast: 4);
                break;
            case "every":
                entry.Every.Add(CellOnGrid(Numbers(value, atLeast: 3)));
                break;
            case "portal":
                int[] ends = Numbers(value, atLeast: 4);
                entry.Portals.Add(new Portal(new Pos(ends[0], ends[1]), new Pos(ends[2], ends[3])));
                break;
            case "gates":
                entry.Gates = LevelBook.Number(value);
                break;
            case "locks":
                entry.LockHits = value is "hit";
                break;
            case "drops":
                int[] drops = Numbers(value, atLeast: 1);
                entry.Drops = drops[0];
                entry.MaxDrops = drops.Length > 1 ? drops[1] : entry.MaxDrops;
                break;
            case "fp":
                entry.Fingerprint = value.ToString();
                break;
            case "end":
                Close(entry);
                break;
        }
    }

    /// <summary>
    /// Queues the check for Close. For a grid 3 wide and 2 high, "rgb/rgbo" passes and "rgb/rg"
    /// fails; surplus rows and letters are allowed, as Decode reads only the grid's cells.
    /// </summary>
    private string RowsOverGrid(string text)
    {
        string[] rows = text.Split('/');
        _pending.Add((_line, Covers));
        return text;

        bool Covers(int width, int height) => rows.Length >= height && rows[..height].All(row => row.Length >= width);
    }

    private int[] CellOnGrid(int[] numbers)
    {
        // The cast turns -1 into 4294967295, so one comparison refuses both negative and too large
        // coordinates.
        _pending.Add((_line, (width, height) => (uint)numbers[0] < width && (uint)numbers[1] < height));
        return numbers;
    }

    private static int[] Palette(ReadOnlySpan<char> value)
    {
        int[] palette = Numbers(value, atLeast: 1);
        return palette.AsSpan().ContainsAnyExceptInRange(0, Colors.Max - 1)
            ? throw new FormatException($"colours go from 0 to {Colors.Max - 1}")
            : palette;
    }

    /// <summary>
    /// Runs of spaces yield empty pieces, which are skipped. Numbers beyond atLeast are kept, which
    /// lets "drops" take an optional second one.
    /// </summary>
    private static int[] Numbers(ReadOnlySpan<char> value, int atLeast)
    {
        List<int> numbers = [];
        foreach (var range in value.Split(' '))
        {
            if (!value[range].IsEmpty)
                numbers.Add(LevelBook.Number(value[range]));
        }

        return numbers.Count >= atLeast ? [.. numbers] : throw new FormatException("a number is missing");
    }
}
