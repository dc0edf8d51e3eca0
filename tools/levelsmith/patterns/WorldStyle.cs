namespace QuindleVimble.Levelsmith;

/// <summary>What gives the levels of one world their character.</summary>
/// <param name="Favourites">Names of things, ideas, shapes and motifs that turn up here more than elsewhere.</param>
/// <param name="Words">The first words of its levels' names.</param>
internal sealed record WorldStyle(string[] Themes, string[] Favourites, string[] Words)
{
    public static readonly WorldStyle[] All =
    [
        .. from fields in PatternFiles.Read("worlds.txt").Split('\n').Select(PatternFiles.Fields)
           select new WorldStyle(fields[0], fields[1], fields[2]),
    ];
}
