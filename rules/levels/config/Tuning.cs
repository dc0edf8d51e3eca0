namespace QuindleVimble.Rules;

/// <summary>The ranges that the configuration's values share.</summary>
internal static class Tuning
{
    /// <summary>
    /// An hour: longer than any timed level runs, and short enough for the level's clock, which counts in single
    /// precision, to take off each frame's time as it passed.
    /// </summary>
    public const int LongestLevel = 60 * 60;

    public static double Chance(double chance) => Math.Clamp(chance, 0, 1);

    /// <summary>A share or a factor, which the rules multiply by: any size, but never below nothing.</summary>
    public static double Share(double share) => Math.Max(0, share);
}
