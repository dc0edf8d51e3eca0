namespace QuindleVimble.Levelsmith.Tests;

/// <summary>The levels that the game ships with.</summary>
internal static class TheBook
{
    public static readonly LevelDef[] All = [.. Enumerable.Range(1, Levels.Count).Select(n => Levels.Get(n)!)];

    public static LevelDef Level(int n) => All[n - 1];

    public static IEnumerable<CellCodes.Cell> Cells(this LevelDef level) => level.Design!.Map.Cast<CellCodes.Cell>();

    public static bool Has(this LevelDef level, Wall kind) => level.Cells().Any(cell => cell.Wall == kind);

    public static bool Asks(this LevelDef level, GoalType type, int? kind = null) =>
        level.Goals.Exists(goal => goal.Type == type && (kind is null || goal.Color == kind));

    /// <summary>Fails with the numbers of the levels that do not pass a test.</summary>
    public static void AssertEvery(IEnumerable<LevelDef> levels, Func<LevelDef, bool> test) =>
        Assert.Empty(levels.Where(level => !test(level)).Select(level => level.N));
}
