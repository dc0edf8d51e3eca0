namespace QuindleVimble.Rules;

/// <summary>The catalogue of levels: where each one stands, what it asks, and how many stars a score earns.</summary>
public static partial class Levels
{
    public const int Count = 2000;

    /// <summary>The modes of generated levels, by their place in a world.</summary>
    public static readonly Mode[] Rotation =
    [
        Mode.Classic, Mode.Classic, Mode.Ice, Mode.Treasure, Mode.Classic,
        Mode.Volcano, Mode.Ghost, Mode.TimeRush, Mode.Ice, Mode.Boss,
    ];

    private const int FirstShuffledWorld = 6;

    /// <summary>The row of <see cref="Worlds"/> for a level. Levels beyond the map stay in the last world.</summary>
    public static int WorldOf(int n, GameConfig? cfg = null) => Math.Min(Worlds.Length - 1, (n - 1) / PerWorld(cfg));

    /// <summary>How hard the generator makes a level: a tier for each world, up to the configured cap.</summary>
    public static int TierOf(int n, GameConfig? cfg = null)
    {
        int tier = (n - 1) / PerWorld(cfg);
        int cap = (cfg ?? GameConfig.Default).levels.maxTier;
        return cap > 0 ? Math.Min(cap, tier) : tier;
    }

    /// <summary>The mode that the generator gives a level. None for a number below 1, which has no place in a world.</summary>
    public static Mode? ModeOf(int n, GameConfig? cfg = null) => n < 1 ? null : ModeAt(n, cfg);

    /// <summary>The mode of a level from 1 on.</summary>
    internal static Mode ModeAt(int n, GameConfig? cfg)
    {
        int perWorld = PerWorld(cfg);
        var (world, place) = Math.DivRem(n - 1, perWorld);
        if (world < FirstShuffledWorld || perWorld != Rotation.Length)
            return Rotation[place % Rotation.Length];

        // A world still opens with a classic level and closes with its boss.
        Mode[] modes = [.. Rotation];
        new Rng(99991 - (uint)world * 1640531535).Shuffle(modes.AsSpan(1..^1));
        return modes[place];
    }

    /// <summary>The configured number of levels in a world, which is never less than one.</summary>
    public static int PerWorld(GameConfig? cfg = null) =>
        Math.Max(1, (cfg ?? GameConfig.Default).levels.levelsPerWorld);

    /// <summary>The game's rounding: halves go up.</summary>
    public static double JsRound(double v) => Math.Floor(v + 0.5);

    /// <summary>Rounds to a whole hundred, halves going up, and stops at the most that a score can be.</summary>
    public static int Round100(double v) => Whole(JsRound(v / 100) * 100);

    /// <summary>Rounds to a whole number, halves going up, within what a count or a score can be.</summary>
    public static int Whole(double v) => (int)Math.Clamp(JsRound(v), 0, Amount.Most);

    /// <summary>The scores for one, two and three stars. The first is the score goal, if the level has one.</summary>
    public static int[] StarThresholds(LevelDef def, GameConfig? cfg = null)
    {
        var tuning = (cfg ?? GameConfig.Default).levels;
        int first = Math.Max(100, def.Goals.Find(goal => goal.Type == GoalType.Score)?.Target ?? ParScore(def, tuning));
        return [first, Round100(tuning.star2 * first), Round100(tuning.star3 * first)];
    }

    /// <summary>How many of the level's star thresholds a score reaches.</summary>
    public static int StarsFor(LevelDef def, int score)
    {
        int stars = 0;
        foreach (int threshold in def.Stars)
            stars += score >= threshold ? 1 : 0;
        return stars;
    }

    public static ModeInfo Info(int m) => Info((Mode)m);

    public static ModeInfo Info(Mode m) => m switch
    {
        Mode.Ice => new("Ice Storm", "Break all the ice. Go two moves without cracking any and it spreads!"),
        Mode.Treasure => new("Treasure Hunt", "Treasure is buried under the sand. Match on sand to dig it up."),
        Mode.Volcano => new(
            "Volcano Escape", "Lava rises every move. Match on lava to cool it. Don't let it reach the top!"),
        Mode.Ghost => new("Ghost Chase", "A ghost hops around the board. Clear candies on or next to it to catch it."),
        Mode.TimeRush => new("Time Rush", "Unlimited moves, limited time. Score fast!"),
        Mode.Boss => new("Boss Battle", "Every candy you clear hurts the boss. It fights back with chocolate!"),
        _ => new("Classic", "Reach the score and collect the candies shown."),
    };

    /// <summary>Applies the first of the tuning's overrides that names this level.</summary>
    public static void ApplyOverride(LevelDef def, LevelTuning t)
    {
        if (t.overrides.Find(candidate => candidate?.level == def.N) is not { } change)
            return;

        if (def.Moves > 0)
            def.Moves = Math.Max(LevelTuning.FewestMoves, def.Moves.Plus(change.moves));
        if (def.Timed)
            def.Time = Math.Max(LevelTuning.FewestSeconds, def.Time + change.seconds);
        if (change.goalPct is > 0 and not 100)
            ScaleGoals(def, change.goalPct / 100.0);
    }

    private static void ScaleGoals(LevelDef def, double scale)
    {
        foreach (var goal in def.Goals)
        {
            goal.Target = goal.Type switch
            {
                GoalType.Score => Round100(scale * goal.Target),
                GoalType.Collect or GoalType.Ghost or GoalType.Boss or GoalType.Activate =>
                    Math.Max(1, Whole(scale * goal.Target)),
                _ => goal.Target,
            };
        }

        if (def.Boss is not null && def.Goals.Find(goal => goal.Type == GoalType.Boss) is { } fight)
            def.Boss.Hp = fight.Target;
    }

    /// <summary>A modest score for the level's moves. Boards smaller than eight by eight cascade less.</summary>
    private static int ParScore(LevelDef def, LevelTuning tuning)
    {
        double room = def.Design is null ? 1 : Math.Min(1, def.Design.Cells / 64.0);
        int moves = def.Unlimited ? 30 : def.Moves;
        return Round100(room * ((double)moves * PointsPerMove(def, tuning) * 0.6));
    }

    internal static int PointsPerMove(LevelDef def, LevelTuning tuning) =>
        def.Colors < Colors.Max ? tuning.perMove5 : tuning.perMove6;
}
