namespace QuindleVimble.Levelsmith;

/// <summary>Names levels after their world and what their board shows, never twice alike.</summary>
internal sealed class Namer(IEnumerable<string> taken)
{
    private readonly HashSet<string> _names = [.. taken];

    /// <summary>The words of the last names given, oldest first.</summary>
    private readonly List<string> _recent = [];

    /// <summary>
    /// The banner shows a name of 19 characters or more in smaller letters; just under that, it is tight.
    /// </summary>
    public static bool FitsBanner(string name) => name.Length is <= 16 or (>= 19 and <= 24);

    public string Name(Brief brief, Draft draft)
    {
        if (brief.EndsWorld && FinaleOf(brief.World) is { } finale && _names.Add(finale))
            return finale;

        var rng = new Rng((uint)brief.N);
        var mostTelling = draft.Shape.Kind == ShapeKind.Plain ? draft.Motif.Nouns : draft.Shape.Nouns;
        var (first, second, _) = (
            from word in brief.Style.Words
            from noun in draft.Motif.Nouns.Concat(draft.Shape.Nouns)
            let name = Join(word, noun)
            where !word.StartsWith(noun, StringComparison.Ordinal) && FitsBanner(name) && !_names.Contains(name)
            let charm = (mostTelling.Contains(noun) ? 1.7 : 0) + (word[0] == noun[0] ? 1.5 : 0) + rng.Next()
            select (word, noun, Charm: charm - Staleness(word) - 3 * Staleness(noun))).MaxBy(choice => choice.Charm);

        _recent.AddRange(first, second);
        _names.Add(Join(first, second));
        return Join(first, second);
    }

    /// <summary>
    /// The name of the world's last stand, if it can go on the banner: not when it only echoes the name that the map
    /// already gives the world.
    /// </summary>
    public static string? FinaleOf(int world)
    {
        var (name, _, finale) = Levels.Worlds[world];
        return FitsBanner(finale) && !finale.Contains(name, StringComparison.Ordinal) ? finale : null;
    }

    /// <summary>In the pattern files, a hyphen holds the parts of a word together.</summary>
    private static string Join(string word, string noun) => $"{word} {noun}".Replace('-', ' ');

    /// <summary>From 4 for a word that was just used down to 0 for one that has rested.</summary>
    private double Staleness(string word) =>
        _recent.LastIndexOf(word) is >= 0 and int last ? Math.Max(0, 4 - (_recent.Count - last) / 4.0) : 0;
}
