namespace QuindleVimble.Rules;

public static partial class Levels
{
    /// <summary>
    /// A new definition of a level, with its override and its stars: the book's, or else a generated one. None for a
    /// number below 1.
    /// </summary>
    public static LevelDef? Get(int n, GameConfig? cfg = null) =>
        LevelBook.Book.TryGetValue(n, out var entry) ? From(entry, cfg) : Generate(n, cfg);

    /// <summary>A new definition of an entry of any book, with its override and its stars.</summary>
    public static LevelDef From(LevelBook.Entry entry, GameConfig? cfg = null) => Finish(entry.Build(cfg), cfg);

    /// <summary>
    /// The level that a number and a configuration alone give, with its override and its stars. None for a number
    /// below 1, which has no place in a world.
    /// </summary>
    public static LevelDef? Generate(int n, GameConfig? cfg = null) =>
        n < 1 ? null : Finish(new LevelGenerator(n, cfg ?? GameConfig.Default).Generate(), cfg);

    internal static string IdOf(int n) => FormattableString.Invariant($"L{n}");

    internal static uint SeedOf(int n) => (uint)n * 104729;

    private static LevelDef Finish(LevelDef def, GameConfig? cfg)
    {
        ApplyOverride(def, (cfg ?? GameConfig.Default).levels);
        def.Stars = StarThresholds(def, cfg);
        return def;
    }
}
