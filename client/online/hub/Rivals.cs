namespace QuindleVimble.Client;

/// <summary>Invented players who keep a short friends board company: always the same ones, and never far off.</summary>
internal static class Rivals
{
    private const int LongestLonelyBoard = 3;
    private const int FullBoard = 6;

    /// <summary>The rivals of a newcomer are those of a player with this many stars.</summary>
    private const int FewestStars = 6;

    /// <summary>Each rival's stars are a share of the player's.</summary>
    private static readonly (string Name, float Share)[] Cast =
    [
        ("Quindle Rival Mia", 1.35f),
        ("Rival Choco Max", 1.12f),
        ("Rival Lolly", 0.90f),
        ("Rival Gummy Gus", 0.70f),
        ("Rival Toffee Tia", 0.45f),
    ];

    /// <summary>Fills a short board with rivals and ranks all of it anew. A longer one is left as it is.</summary>
    public static List<Entry> WithRivals(List<Entry> rows, string myId)
    {
        if (rows.Count > LongestLonelyBoard)
            return rows;

        var mine = myId == "" ? null : rows.FindLast(row => row.playerId == myId);
        int myStars = Math.Max(mine?.stars ?? 0, FewestStars);
        int hash = StableHash(myId);
        var rivals = Enumerable.Range(0, Cast.Length).Take(FullBoard - rows.Count).Select(i => Rival(i, myStars, hash));
        List<Entry> board = [.. rows.Concat(rivals).OrderByDescending(row => row.stars)];
        foreach (var row in board)
            row.rank = 1 + board.Count(other => other.stars > row.stars);

        return board;
    }

    private static Entry Rival(int index, int myStars, int hash) => new()
    {
        playerId = $"rival:{index}",
        name = Cast[index].Name,
        rival = true,
        stars = (int)Math.Clamp((long)MathF.Round(myStars * Cast[index].Share) + (hash >> index & 3), 1, int.MaxValue),
        avatar = unchecked(Magnitude(hash) + 7 * index) % Art.Avatars,
    };

    /// <summary>As every device computes it: the magnitude of the lowest hash is that hash itself.</summary>
    private static int Magnitude(int hash) => hash < 0 ? unchecked(-hash) : hash;

    /// <summary>FNV-1a. A string's own hash code is another one in every run.</summary>
    private static int StableHash(string text) =>
        unchecked((int)text.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619));
}
