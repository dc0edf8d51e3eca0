using System.Text.RegularExpressions;

namespace QuindleVimble.Levelsmith;

/// <summary>The levels that are laid out by hand.</summary>
internal static partial class Handmade
{
    private static readonly string Text = IndentedRows().Replace(PatternFiles.Read("handmade.txt"), JoinRows);

    private static readonly HashSet<int> Numbers = [.. LevelBook.Parse(Text).Keys];

    public static bool Has(int n) => Numbers.Contains(n);

    /// <summary>A new entry for a level, as far as it is written out.</summary>
    public static Entry EntryOf(int n) => LevelBook.Parse(Text)[n];

    private static string JoinRows(Match rows) =>
        " " + rows.Value.Trim().Replace(" ", "").Replace('\n', '/').Replace("--", Layout.Plain);

    [GeneratedRegex(@"(\n  .+)+")]
    private static partial Regex IndentedRows();
}
