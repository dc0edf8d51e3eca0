namespace QuindleVimble.Rules;

/// <summary>
/// The size of a world, the star thresholds, the shape of generated levels and corrections to single levels.
/// </summary>
public sealed class LevelTuning
{
    public int levelsPerWorld = 20;

    /// <summary>Generated levels up to this number have five colours, later ones six.</summary>
    public int fiveColorLevels = 12;

    /// <summary>The points expected of a move with five colours or fewer.</summary>
    public int perMove5 = 450;

    /// <summary>The points expected of a move with six colours.</summary>
    public int perMove6 = 330;

    /// <summary>The share by which generated goals grow with each tier.</summary>
    public double rampPerWorld = 0.12;

    /// <summary>The tier at which generated levels stop getting harder; 0 or less for never.</summary>
    public int maxTier = 6;

    /// <summary>The score for two stars, as a multiple of the score for one.</summary>
    public double star2 = 1.8;

    /// <summary>The score for three stars, as a multiple of the score for one.</summary>
    public double star3 = 2.8;

    public int baseMoves = 24;
    public int timeRushSeconds = 75;
    public int iceRowsBase = 2;
    public int iceMaxRows = 4;
    public double iceDensity = 0.7;

    /// <summary>The chance of a second layer of ice at tier 0.</summary>
    public double iceDoubleBase = 0.15;

    public double iceDoublePerWorld = 0.05;
    public int iceExtraMoves = 2;

    /// <summary>Ice spreads after this many turns in a row that cracked none.</summary>
    public int iceSpreadAfter = 2;

    public List<LevelOverride?> overrides = [];

    /// <summary>The fewest moves that a level with a move limit has.</summary>
    public const int FewestMoves = 5;

    /// <summary>The shortest time that a timed level has.</summary>
    public const int FewestSeconds = 20;

    /// <summary>The moves that the tiers take off a generated level, at the most.</summary>
    public const int MostTierMoves = 6;

    /// <summary>
    /// Every world has a level, a timed level has time to be played in, the star scores come in order, no goal
    /// shrinks as the tiers rise, and every chance is a chance.
    /// </summary>
    internal void Repair()
    {
        levelsPerWorld = Math.Clamp(levelsPerWorld, 1, Amount.Most);
        fiveColorLevels = Amount.Within(fiveColorLevels);
        perMove5 = Amount.Within(perMove5);
        perMove6 = Amount.Within(perMove6);
        rampPerWorld = Tuning.Share(rampPerWorld);
        maxTier = Amount.Within(maxTier);
        star2 = Math.Max(1, star2);
        star3 = Math.Max(star2, star3);
        baseMoves = Amount.Within(baseMoves);
        timeRushSeconds = Math.Clamp(timeRushSeconds, FewestSeconds, Tuning.LongestLevel);
        iceRowsBase = Amount.Within(iceRowsBase);
        iceMaxRows = Amount.Within(iceMaxRows);
        iceDensity = Tuning.Chance(iceDensity);
        iceDoubleBase = Tuning.Chance(iceDoubleBase);
        iceDoublePerWorld = Tuning.Chance(iceDoublePerWorld);
        iceExtraMoves = Amount.Within(iceExtraMoves);
        iceSpreadAfter = Math.Clamp(iceSpreadAfter, 1, Amount.Most);
        overrides.RemoveAll(change => change is null);
        foreach (var change in overrides)
            change!.Repair();
    }
}
