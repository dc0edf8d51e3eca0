namespace QuindleVimble.Levelsmith;

/// <summary>Sets a level's quotas and its move limit by the bot's play.</summary>
internal sealed class Tuner(Brief brief, Entry entry)
{
    private const int FewestMoves = 15;
    private const int MostMoves = 56;

    /// <summary>Composed levels stay well inside the book's limits: there is always another layout to try.</summary>
    private const int FewestComposedMoves = 17;

    private const int MostComposedMoves = 44;

    private const int FirstSalt = 100;
    private const int FirstLook = 20;
    private const int Unreachable = 9_999_900;
    private const int TriesForThreeStars = 20;

    /// <summary>In games that set nothing, a usual win still takes well over half of the moves.</summary>
    private const double FreshUse = 0.55;

    /// <summary>Gives a level that is otherwise finished the move limit that comes closest to its brief.</summary>
    public void SetMoves() => entry.Moves = LimitFor(NewTrial(MostMoves).Play(brief.Games));

    /// <summary>Finishes a composed level. False if it plays too badly for the book.</summary>
    public bool Tune(List<Quota> quotas, int pace)
    {
        if (!SetQuotas(quotas, pace))
            return false;

        var trial = NewTrial(MostComposedMoves);
        if (!IsFair(trial.Play(FirstLook), slack: 0.04) || !IsFair(trial.Play(brief.Games), slack: 0))
            return false;

        entry.Moves = LimitFor(trial);
        var level = Levels.From(entry);
        return entry.Moves >= FewestComposedMoves && KeepsItsPace(level) && CanBeMastered(level);
    }

    /// <summary>
    /// Whether the level plays as long in other games. One whose wins come early or late by luck may only have seemed
    /// fair in the games that tuned it.
    /// </summary>
    private bool KeepsItsPace(LevelDef level) =>
        new Trial(level, FirstSalt + brief.Games).Play(brief.Games).TypicalUse() >= FreshUse;

    /// <summary>Whether three stars are within reach. Once could be a fluke.</summary>
    private static bool CanBeMastered(LevelDef level) =>
        Enumerable.Range(0, TriesForThreeStars).Where(salt => Bot.Play(level, salt).Stars == 3).Skip(1).Any();

    private Trial NewTrial(int moves)
    {
        entry.Moves = moves;
        return new Trial(Levels.From(entry), FirstSalt);
    }

    /// <summary>Asks for as much of each quota as the bot gathers while it clears the board.</summary>
    private bool SetQuotas(List<Quota> quotas, int pace)
    {
        var own = entry.Goals;
        bool fedFromAbove = entry.Drops > 0 && entry.Portals.Count == 0;
        entry.Goals = [.. own, .. quotas.Select(quota => quota.Line(Unreachable))];
        entry.Drops = fedFromAbove ? Unreachable : entry.Drops;
        entry.Moves = MostMoves;

        var scouting = new Scouting(Levels.From(entry), quotas.Count);
        int finish = scouting.UsualFinish;

        // Obstacles that are gone long before the end are no idea for a level, unless they only hold drops up.
        bool goneTooSoon = own.Count > 0 && finish < pace * (fedFromAbove ? 0.35 : 0.55);
        if (finish > Scouting.Patience || goneTooSoon)
            return false;

        int moves = Math.Max(pace, finish);
        int[] targets = [.. quotas.Select((quota, i) => quota.TargetFor(scouting.UsualHaul(i, moves)))];
        entry.Goals = [.. own, .. quotas.Zip(targets, (quota, target) => quota.Line(target))];

        // Spare drops keep coming, so that the level never hangs on a last one in an awkward column.
        if (fedFromAbove)
            entry.Drops = targets[quotas.IndexOf(Quota.Drops)] + entry.MaxDrops - 1;
        return quotas.Zip(targets).All(pair => pair.Second >= pair.First.Least);
    }

    /// <summary>Whether some limit gives the wanted win rate, and leaves a usual win with few moves to spare.</summary>
    private bool IsFair(Trial trial, double slack)
    {
        int limit = LimitFor(trial);
        return trial.AlwaysStartedWell
            && trial.ShufflesPerGame <= 0.15 + 2 * slack
            && Math.Abs(trial.WinRate(limit) - brief.WinRate) <= 0.04 + slack
            && trial.TypicalUse(limit) >= 0.62 - slack;
    }

    private int LimitFor(Trial trial) =>
        Enumerable.Range(FewestMoves, trial.Level.Moves - FewestMoves + 1)
            .MinBy(limit => Math.Abs(trial.WinRate(limit) - brief.WinRate));
}
