namespace QuindleVimble.Rules;

/// <summary>The ranges that the configuration's values share.</summary>
internal static class Tuning
{
    /// <summary>More moves than any level, or any help or continue, gives.</summary>
    public const int MostMoves = 99;

    /// <summary>More continues than an attempt ever needs.</summary>
    public const int MostContinues = 99;

    /// <summary>An hour: longer than any timed level runs.</summary>
    public const int LongestLevel = 60 * 60;

    /// <summary>Far more points than anything on a board is worth.</summary>
    public const int MostPoints = 10_000;

    /// <summary>The largest factor by which points or star scores grow.</summary>
    public const double MostFactor = 10;

    public static double Chance(double chance) => Math.Clamp(chance, 0, 1);

    public static int Points(int points) => Amount.Within(points, MostPoints);
}
