namespace QuindleVimble.Rules;

/// <summary>A goal as the book writes it. Without a number, the design or a usual amount gives the target.</summary>
internal readonly record struct GoalLine(GoalType Type, int Color = -1, int? Number = null)
{
    private const int AnyCage = -1;

    /// <summary>Reads the value of a "goal" line; null if its first word names no goal.</summary>
    public static GoalLine? Parse(string line)
    {
        string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return Word(0) switch
        {
            "score" => new(GoalType.Score, Number: NumberAt(1) ?? 1000),
            "collect" => new(GoalType.Collect, LevelBook.ColorIndex(Word(1)), NumberAt(2) ?? 10),
            "tiles" => new(GoalType.Tiles),
            "keys" => new(GoalType.Key),
            "drops" => new(GoalType.Drop, Number: NumberAt(1)),
            "wall" => new(GoalType.Wall, (int)LevelBook.WallKind(Word(1)), NumberAt(2)),
            "cages" when words.Length == 1 || char.IsAsciiDigit(Word(1)[0]) => new(GoalType.Cage, AnyCage, NumberAt(1)),
            "cages" => new(GoalType.Cage, CageKind(Word(1)), NumberAt(2)),
            "activate" => new(GoalType.Activate, (int)LevelBook.ActivationKind(Word(1)), NumberAt(2)),
            "device" => new(GoalType.Device, (int)LevelBook.WallKind(Word(1)), NumberAt(2)),
            "make" => new(GoalType.Make, Word(1) == "striped" ? 1 : 0, NumberAt(2)),
            _ => null,
        };

        string Word(int index) => index < words.Length ? words[index] : throw new FormatException("a word is missing");

        int? NumberAt(int index) => index < words.Length ? LevelBook.Number(words[index]) : null;
    }

    /// <summary>The goal on a design, which is never asked for more walls or cages than it can supply.</summary>
    public Goal On(LevelDesign design) => new()
    {
        Type = Type,
        Color = Color,
        Target = Type switch
        {
            GoalType.Tiles => design.Count(cell => cell.Tile),
            GoalType.Key => design.CountKeys(),
            GoalType.Drop => Number ?? Math.Max(1, design.Drops),
            GoalType.Wall when Number is { } wanted && design.HasMachineFor((Wall)Color) => wanted,
            GoalType.Wall or GoalType.Cage => Math.Min(Number ?? int.MaxValue, design.Count(Supply)),
            _ => Number ?? 1,
        },
    };

    private static int CageKind(string word) => word switch
    {
        "ice" => Overlay.IceBlock,
        "chains" => Overlay.Chains,
        _ => Overlay.Bars,
    };

    private int Supply(CellCodes.Cell cell)
    {
        bool counts = Type == GoalType.Wall
            ? (int)cell.Wall == Color
            : cell.Cage > 0 && (Color == AnyCage || cell.CageKind == Color);
        return counts ? 1 : 0;
    }
}
