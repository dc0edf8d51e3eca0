namespace QuindleVimble.Levelsmith;

/// <summary>
/// The bot's games on one level. It never looks at the moves left, so games played under one limit also tell how it
/// fares under every lower one.
/// </summary>
internal sealed class Trial(LevelDef def, int firstSalt)
{
    private readonly List<Game> _games = [];

    public LevelDef Level => def;

    public int Games => _games.Count;

    public double ShufflesPerGame => _games.Average(game => game.Shuffles);

    public bool AlwaysStartedWell => _games.TrueForAll(game => game.StartedWell);

    public int BestStars => _games.Max(game => game.Stars);

    /// <summary>Plays on until there are so many games in all.</summary>
    public Trial Play(int games)
    {
        while (_games.Count < games)
            _games.Add(Bot.Play(def, firstSalt + _games.Count));
        return this;
    }

    public double WinRate(int? limit = null) => (double)WinsWithin(limit ?? def.Moves).Count / _games.Count;

    /// <summary>The share of the moves that the middle one of the wins used.</summary>
    public double TypicalUse(int? limit = null) =>
        WinsWithin(limit ?? def.Moves) is { Count: > 0 } wins ? (double)Median.Of(wins) / (limit ?? def.Moves) : 0;

    private List<int> WinsWithin(int limit) =>
        [.. _games.Where(game => game.Won && game.Moves <= limit).Select(game => game.Moves)];
}
