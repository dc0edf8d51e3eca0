namespace QuindleVimble.Levelsmith;

/// <summary>What the book promises the player, checked against games that the tuning never saw.</summary>
internal static class Promises
{
    /// <summary>Far beyond every salt that the tuning plays.</summary>
    public const int UnseenSalts = 1_000_000;

    private const double MostShufflesPerGame = 0.4;

    /// <summary>The promises that a level breaks.</summary>
    public static IEnumerable<string> BrokenBy(Trial trial)
    {
        var brief = new Brief(trial.Level.N);
        double floor = brief.N <= Brief.WorldSize || brief.IsLesson ? 0.85 : brief.N <= 100 ? 0.70 : 0.25;
        if (trial.WinRate() < floor)
            yield return $"the bot wins {trial.WinRate():P0}, not {floor:P0}";
        if (brief.N > Brief.WorldSize && !Handmade.IsFinal(brief.N) && trial.TypicalUse() <= 0.5)
            yield return $"a typical win takes only {trial.TypicalUse():P0} of the moves";
        if (!trial.AlwaysStartedWell)
            yield return "it can start with a match, an empty cell or no move";
        if (trial.ShufflesPerGame > MostShufflesPerGame)
            yield return $"it is shuffled {trial.ShufflesPerGame:F2} times a game";
        if (trial.BestStars < 3)
            yield return "no game earned three stars";
        foreach (string flaw in Flaws.Of(trial.Level.Design!).Concat(GoalFlaws.Of(trial.Level.Goals)))
            yield return flaw;
    }
}
