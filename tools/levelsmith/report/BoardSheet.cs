/*
 * Draws a grid of cards, eight to a row, and saves it as one picture. Save sizes the page for the
 * rows and hands DrawCard the middle of each card's top edge, from which the rest of the card is
 * measured. DrawCard builds the entry into its design and has DrawCell paint the cells that are
 * not holes, layer upon layer from the floor up.
 */
using SkiaSharp;

namespace QuindleVimble.Levelsmith;

/// <summary>A sheet of levels as diagrams, each with its name, moves and goals.</summary>
internal static class BoardSheet
{
    private const int Columns = 8;
    private const float Cell = 19;

    private static readonly SKSize Card = new(236, 300);
    private static readonly SKColor Floor = new(0xFF6B4A8F);
    private static readonly SKColor Gold = new(0xFFFFC928);
    private static readonly SKColor[] Tiles = [Floor, new(0xFF6FB59A), new(0xFFA6F0C0)];
    private static readonly SKColor[] Cages = [new(0xFFFFB340), new(0xFF8FE8FF), new(0xFFE0E0E8)];
    private static readonly string[] SpecialSigns = ["", "=", "ll", "+"];

    /// <summary>The colours of the plain walls, in the order of their kinds.</summary>
    private static readonly uint[] WallColors =
    [
        0, 0xFF6A3416, 0xFFFF9CCB, 0xFFE4DCFF, 0xFFF0A830, 0xFF1E1620, 0xFFFF6B6B, 0xFF5FC8FF, 0xFFFFC928,
        0xFFE2BC80, 0xFFF070D8, 0xFF46241C, 0xFFFFF0BE, 0xFFE0304C, 0xFFFF8A1E, 0xFFFFB08C,
    ];

    public static void Save(IReadOnlyList<Entry> entries, FileInfo file)
    {
        // Rounds up, so that a last row that is only partly filled still gets its height: 9
        // entries take (9 + 7) / 8 = 2 rows.
        int rows = (entries.Count + Columns - 1) / Columns;
        using var page = new Page((int)Card.Width * Columns, (int)Card.Height * rows);
        foreach (var (index, entry) in entries.Index())
            DrawCard(page, entry, new SKPoint(Card.Width * (index % Columns + 0.5f), Card.Height * (index / Columns)));
        page.Save(file);
    }

    private static void DrawCard(Page page, Entry entry, SKPoint top)
    {
        page.Text($"{entry.N}  {entry.Name}", top + new SKPoint(0, 22), 17, Page.Ink);
        var goals = entry.Goals.Select(goal => goal.Replace("wall ", "").Replace("collect ", ""));
        string[] facts = [$"{entry.Moves} moves", .. goals];
        foreach (var (line, pair) in facts.Chunk(2).Index())
            page.Text(string.Join(", ", pair), top + new SKPoint(0, 259 + 14 * line), 13, Page.Ink.WithAlpha(190));

        var design = entry.Build().Design!;
        // The centre of the top left cell, chosen so that the board's own centre lies 143 below
        // the card's top. With 9 columns, the first is centred 76 left of the middle and the last
        // 76 right of it.
        var origin = top + new SKPoint(Cell * (1 - design.Width) / 2, 143 + Cell * (1 - design.Height) / 2);
        SKPoint Centre(Pos cell) => origin + new SKPoint(Cell * cell.X, Cell * cell.Y);

        foreach (var cell in design.All)
        {
            if (!design.Holes.At(cell))
                DrawCell(page, design.Map.At(cell), design.Belts?.At(cell) ?? 0, Centre(cell));
        }

        // Comes after all the cells, which would otherwise paint over the rings. Orange marks
        // where a portal is entered, cyan where it is left.
        foreach (var (from, to) in design.Portals)
        {
            page.Dot(Centre(from), Cell * 0.42f, SKColors.Orange, line: 2);
            page.Dot(Centre(to), Cell * 0.42f, SKColors.Cyan, line: 2);
        }
    }

    private static void DrawCell(Page page, CellCodes.Cell cell, int belt, SKPoint centre)
    {
        SKRect Square(float share) =>
            SKRect.Inflate(SKRect.Create(centre, default), Cell * share / 2, Cell * share / 2);

        // Reaches 0.53 of a cell from the centre, just where the next cell's tile begins, so
        // neighbours share one dark rim and leave each other's floor uncovered.
        page.Box(Square(1.06f), 2, Page.Ink);
        page.Box(Square(0.94f), 2, Tiles[Math.Min(cell.Tile, Tiles.Length - 1)]);
        if (belt != 0)
            DrawBelt(page, belt, centre);
        if (cell.Cage > 0)
            page.Box(Square(0.66f), 2, Cages[cell.CageKind], line: 2.2f * cell.Cage);
        if (cell.Drop || cell.Key)
            page.Dot(centre, Cell * 0.32f, cell.Drop ? SKColors.Tomato : Gold);
        if (cell.Start != Special.None)
            page.Text(SpecialSigns[(int)cell.Start], centre, Cell, SKColors.White);
        if (cell.Wall == Wall.None)
            return;

        // Kinds past the end of WallColors have no colour of their own: they are red or teal, fill
        // the whole cell, and show two letters of their word instead of their hits.
        bool machinery = (int)cell.Wall >= WallColors.Length;
        var color = !machinery ? WallColors[(int)cell.Wall] : Walls.IsMachine(cell.Wall) ? SKColors.Red : SKColors.Teal;
        page.Box(Square(machinery ? 1 : 0.84f), 4, color);
        color.ToHsl(out _, out _, out float lightness);
        string label = machinery ? LevelBook.WallWords[(int)cell.Wall][..2] : cell.Hp > 1 ? $"{cell.Hp}" : "";
        page.Text(label, centre, Cell * 0.66f, lightness > 55 ? Page.Ink : SKColors.White);
    }

    private static void DrawBelt(Page page, int code, SKPoint centre)
    {
        if (code >= Board.BX.Length)
        {
            page.Dot(centre, Cell * 0.14f, Gold);
            return;
        }

        var ahead = new SKPoint(Board.BX[code] * Cell * 0.14f, Board.BY[code] * Cell * 0.14f);
        // Swapping x and y turns a step along one axis by a right angle; its sign does not matter,
        // as both sides are drawn. A step to the right has its tip at (2.66, 0) and its tails at
        // (-2.66, 4.52) and (-2.66, -4.52).
        var aside = new SKPoint(ahead.Y * 1.7f, ahead.X * 1.7f);
        page.Line(centre + ahead, centre - ahead + aside, Gold, width: 2);
        page.Line(centre + ahead, centre - ahead - aside, Gold, width: 2);
    }
}
