namespace QuindleVimble.Levelsmith;

/// <summary>A drawing in characters that can be stretched without losing its symmetry.</summary>
internal sealed class Stencil(string[] lines)
{
    private const string StretchMark = " *";

    private readonly string[] _rows = [.. lines.Select(line => line.Replace(StretchMark, ""))];

    public int Width => _rows[0].Length;

    public int Height => _rows.Length;

    public Area All => new(0, 0, Width - 1, Height - 1);

    /// <summary>The rows that one step of <see cref="Heightened"/> adds.</summary>
    public int StretchRows => lines.Count(Stretches);

    public char this[Pos cell] => _rows[cell.Y][cell.X];

    public bool Contains(char mark) => _rows.Any(row => row.Contains(mark));

    /// <summary>With the middle column repeated, or dropped, to make up a width.</summary>
    public Stencil Widened(int width)
    {
        int middle = Width / 2;
        return new([.. lines.Select(line =>
            line[..middle] + new string(line[middle], width - Width + 1) + line[(middle + 1)..])]);
    }

    /// <summary>With each row that stretches repeated so many more times.</summary>
    public Stencil Heightened(int steps) =>
        new([.. lines.SelectMany(line => Enumerable.Repeat(line, Stretches(line) ? steps + 1 : 1))]);

    public Stencil UpsideDown() => new([.. Enumerable.Reverse(lines)]);

    private static bool Stretches(string line) => line.EndsWith(StretchMark, StringComparison.Ordinal);
}
