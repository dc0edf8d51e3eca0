namespace QuindleVimble.Levelsmith;

/// <summary>
/// A few games with quotas that cannot be met, to see how long the board takes and what the bot gathers.
/// </summary>
internal sealed class Scouting
{
    /// <summary>A board that usually takes longer than this is a slog.</summary>
    public const int Patience = 31;

    private const int Games = 9;

    /// <summary>For each game, the move after which the board's own goals were met.</summary>
    private readonly List<int> _finishes = [];

    /// <summary>For each game and each of its moves, the count of every quota.</summary>
    private readonly List<List<int[]>> _hauls = [];

    /// <param name="def">A level whose last goals are the quotas.</param>
    public Scouting(LevelDef def, int quotas)
    {
        // Once most games have been too long, the rest cannot change the verdict.
        for (int salt = 0; salt < Games && _finishes.Count(moves => moves > Patience) <= Games / 2; salt++)
            Play(Bot.Start(def, salt), quotas);
    }

    /// <summary>The moves that the board's own goals usually take; 0 if it has none.</summary>
    public int UsualFinish => Median.Of(_finishes);

    /// <summary>What the bot has usually gathered for a quota after so many moves.</summary>
    public int UsualHaul(int quota, int moves) =>
        Median.Of(_hauls.Select(game => game[Math.Min(moves, game.Count - 1)][quota]));

    private void Play(LevelSession session, int quotas)
    {
        var (own, open) = (session.Goals[..^quotas], session.Goals[^quotas..]);
        List<int[]> hauls = [];
        int? finish = null;
        do
        {
            if (own.TrueForAll(goal => session.Status(goal).Done))
                finish ??= hauls.Count;
            hauls.Add([.. open.Select(goal => session.Status(goal).Current)]);
        }
        while (hauls.Count <= Patience && Bot.MakeMove(session) is not null);

        _finishes.Add(finish ?? int.MaxValue);
        _hauls.Add(hauls);
    }
}
