using System.Text.RegularExpressions;

namespace QuindleVimble.Levelsmith;

/// <summary>The levels that are laid out by hand.</summary>
internal static partial class Handmade
{
    private static readonly string Text = IndentedRows().Replace(PatternFiles.Read("handmade.txt"), JoinRows);

    private static readonly Dictionary<int, Entry> Entries = LevelBook.Parse(Text);

    public static bool Has(int n) => Entries.ContainsKey(n);

    /// <summary>Whether a level is written out in full, and is not to be tuned.</summary>
    public static bool IsFinal(int n) => Has(n) && Entries[n].Fingerprint != "";

    /// <summary>A new entry for a level, as far as it is written out.</summary>
    public static Entry EntryOf(int n) => LevelBook.Parse(Text)[n];

    private static string JoinRows(Match rows) =>
        " " + rows.Value.Trim().Replace(" ", "").Replace('\n', '/').Replace("--", Layout.Plain);

    [GeneratedRegex(@"(\n  .+)+")]
    private static partial Regex IndentedRows();
}
