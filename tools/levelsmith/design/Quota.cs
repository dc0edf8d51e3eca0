namespace QuindleVimble.Levelsmith;

/// <summary>A goal whose number is open, and is set to what the bot manages in the level's time.</summary>
/// <param name="Goal">Its goal line without the number.</param>
/// <param name="Least">A smaller number would not be worth asking for.</param>
/// <param name="Share">The part of the bot's usual haul that is asked for; less, the more that depends on luck.</param>
internal sealed record Quota(string Goal, int Least, double Share)
{
    public static readonly Quota Drops = new("drops", Least: 2, Share: 1);

    /// <summary>Three stars take almost three times a score goal, which therefore has to stay modest.</summary>
    public static readonly Quota Score = new("score", Least: 5000, Share: 0.5);

    public static readonly Quota FireStriped = new("activate striped", Least: 3, Share: 0.8);
    public static readonly Quota FireWrapped = new("activate wrapped", Least: GoalFlaws.FewestFired, Share: 0.8);
    public static readonly Quota FireBlasts = new("activate blast", Least: GoalFlaws.FewestFired, Share: 1);
    public static readonly Quota FireCombos = new("activate combo", Least: GoalFlaws.FewestFired, Share: 1);
    public static readonly Quota FireAny = new("activate any", Least: 4, Share: 0.85);
    public static readonly Quota MakeStriped = new("make striped", Least: 3, Share: 0.8);
    public static readonly Quota MakeAny = new("make any", Least: 4, Share: 0.85);

    public static Quota Collect(int color) => new($"collect {LevelBook.ColorWords[color]}", Least: 15, Share: 0.9);

    public static Quota Use(Thing device) => new($"device {device.Name}", Least: 5, Share: 0.9);

    /// <summary>The target for a usual haul, as a number that a designer would have chosen.</summary>
    public int TargetFor(int haul)
    {
        double target = haul * Share;
        int step = target switch { >= 1000 => 500, >= 20 => 5, >= 12 => 2, _ => 1 };
        return step * (int)Levels.JsRound(target / step);
    }

    public string Line(int target) => FormattableString.Invariant($"{Goal} {target}");
}
