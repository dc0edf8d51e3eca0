namespace QuindleVimble.Levelsmith;

/// <summary>A board on the drawing table: an outline, and the role that each of its cells plays in a motif.</summary>
internal sealed class Layout
{
    /// <summary>The two-character code of a plain cell.</summary>
    public const string Plain = "o.";

    public const char Open = 'o';
    public const char Drop = 'u';

    private const string PortalEntries = "1234";
    private const string PortalExits = "abcd";

    /// <summary>A plain cell that nothing may be put on.</summary>
    private const char Reserved = 'x';

    private readonly char[,] _marks;

    public Layout(Stencil outline)
    {
        Width = outline.Width;
        Height = outline.Height;
        _marks = new char[Height, Width];
        foreach (var cell in outline.All)
        {
            Cells.Add(cell);
            _marks.At(cell) = outline[cell];
        }

        foreach (var (entry, exit) in PortalEntries.Zip(PortalExits).Where(pair => outline.Contains(pair.First)))
        {
            var portal = new Portal(Marked(entry).Single(), Marked(exit).Single());
            Portals.Add(portal);
            this[portal.Entry] = outline.Contains(Drop) ? Drop : Reserved;
            this[portal.Exit] = Reserved;
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Every cell of the grid, in reading order.</summary>
    public List<Pos> Cells { get; } = [];

    public List<Portal> Portals { get; } = [];

    /// <summary>A hole, an open cell, a drop or one of the roles of a <see cref="Motif"/>.</summary>
    public ref char this[Pos cell] => ref _marks.At(cell);

    public List<Pos> Marked(params char[] marks) => Cells.FindAll(cell => marks.Contains(this[cell]));

    /// <summary>Lays a motif on the open cells. False if the outline spoils the picture.</summary>
    public bool Lay(Motif motif, Rng rng)
    {
        if (motif.PlaceOn(Width, Height, rng) is not var (drawing, corner))
            return false;

        int drawn = 0;
        int clipped = 0;
        foreach (var spot in drawing.All)
        {
            char role = drawing[spot];
            ref char mark = ref this[new Pos(corner.X + spot.X, corner.Y + spot.Y)];
            if (role == Motif.Blank || (role, mark) is (CellCodes.Hole, CellCodes.Hole))
                continue;

            drawn++;
            if (mark == Open)
                mark = role;
            else if (mark != Reserved && role is not (Motif.Site or Motif.SpareSite))
                clipped++;
        }

        return clipped <= (motif.IsWide ? drawn / 6 : 0);
    }

    /// <summary>
    /// Sets drops side by side at the tops of columns, evenly about the middle. False if those are taken.
    /// </summary>
    public bool HangDrops(int count, int spacing)
    {
        for (int i = 0; i < count; i++)
        {
            int x = (Width - 1 + (2 * i - count + 1) * spacing) / 2;
            var top = Cells.Find(cell => cell.X == x && this[cell] != CellCodes.Hole);
            if (this[top] != Open)
                return false;

            this[top] = Drop;
        }

        return true;
    }

    /// <summary>The rows of a book's line, from the text of each cell.</summary>
    public string Write(Func<Pos, string> textOf) =>
        string.Join('/', Cells.Chunk(Width).Select(row => string.Concat(row.Select(textOf))));
}
