namespace QuindleVimble.Rules.Tests;

/// <summary>Small boards and levels, drawn as text.</summary>
internal static class Sketches
{
    /// <summary>
    /// A designed board. Rows are separated by "/": a letter of "roygbp" is a candy, in capitals a striped one, "@" a
    /// colour bomb, "_" an empty cell, and anything else a one-character cell code.
    /// </summary>
    public static Board Draw(string picture)
    {
        string[] rows = picture.Split('/');
        var design = LevelDesign.FromRows([.. rows.Select(row => string.Concat(row.Select(CellCode)))], twoChar: false);
        design.Drops = picture.Count('u');
        var board = new Board(design.Width, design.Height, Colors.Max, seed: 1);
        design.Apply(board);

        foreach (var (x, y) in board.All)
        {
            char code = rows[y][x];
            if (code == '@')
                board.Cells[y, x] = board.NewPiece(Colors.ColorBomb, Special.ColorBomb);
            else if (ColorOf(code) is >= 0 and int color)
                board.Cells[y, x] = board.NewPiece(color, char.IsUpper(code) ? Special.StripedH : Special.None);
        }

        return board;
    }

    /// <summary>A level from the lines of a book entry.</summary>
    public static LevelDef Level(params string[] lines) =>
        Levels.From(LevelBook.Parse($"level 1\n{string.Join('\n', lines)}\nend")[1]);

    /// <summary>A plain six by six level with these further lines.</summary>
    public static LevelSession Playing(params string[] lines) =>
        new(Level(["grid oooooo/oooooo/oooooo/oooooo/oooooo/oooooo", .. lines]));

    public static List<TurnStep> PlayHint(this LevelSession session)
    {
        var move = session.Hint()!.Value;
        return session.Swap(move.A, move.B);
    }

    private static int ColorOf(char code) => LevelBook.Entry.ColorLetters.IndexOf(char.ToLowerInvariant(code));

    private static char CellCode(char code) => ColorOf(code) >= 0 ? 'o' : code;
}
