/*
 * Turns entries into the text of the level book: a heading, then one block for each entry, in the
 * order given. Lines yields an entry's lines and leaves out optional ones that are unset; Write
 * joins them, adds a fingerprint and closes the block.
 */
using System.Security.Cryptography;
using System.Text;

namespace QuindleVimble.Levelsmith;

/// <summary>Writes entries as the text that <see cref="LevelBook"/> reads.</summary>
internal static class BookWriter
{
    private const string Heading =
        "// The level book of Quindle Vimble, written by tools/levelsmith. Change the tool, not this file.";

    public static string Write(IEnumerable<Entry> entries) => $"{Heading}\n{string.Concat(entries.Select(Write))}";

    private static string Write(Entry entry)
    {
        string body = string.Concat(Lines(entry).Select(line => FormattableString.Invariant(line) + '\n'));
        // An entry that brings a fingerprint keeps it, whatever its body says. Otherwise it is the
        // first 12 hex digits of the SHA-256 of the body, so a change to the wording, order or
        // line ends above changes the fingerprints of such entries.
        string fingerprint = entry.Fingerprint != ""
            ? entry.Fingerprint
            : Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(body)))[..12];
        return $"{body}fp {fingerprint}\nend\n";
    }

    private static IEnumerable<FormattableString> Lines(Entry entry)
    {
        yield return $"level {entry.N}";
        yield return $"name {entry.Name}";
        yield return $"theme {entry.Theme}";
        yield return $"moves {entry.Moves}";
        yield return $"palette {string.Join(' ', entry.Palette)}";
        foreach (string goal in entry.Goals)
            yield return $"goal {goal}";
        if (entry.Drops > 0)
            yield return $"drops {entry.Drops} {entry.MaxDrops}";
        yield return $"{(entry.Grid2 ? "grid2" : "grid")} {entry.Grid}";
        if (entry.Belts is not null)
            yield return $"belts {entry.Belts}";
        foreach (int[] every in entry.Every)
            yield return $"every {string.Join(' ', every)}";
        if (entry.Start is not null)
            yield return $"start {entry.Start}";
        if (entry.Guide is not null)
            yield return $"guide {string.Join(' ', entry.Guide)}";
        if (entry.LockHits)
            yield return $"locks hit";
        if (entry.Gates > 0)
            yield return $"gates {entry.Gates}";
        foreach (var (from, to) in entry.Portals)
            yield return $"portal {from.X} {from.Y} {to.X} {to.Y}";
    }
}
