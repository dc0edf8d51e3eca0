namespace QuindleVimble.Rules;

/// <summary>
/// How the amounts of the save change: never below nothing, never past what a purse holds, and never wrapping, however
/// large what is added.
/// </summary>
public static class Amount
{
    /// <summary>The most that a player holds of anything: gold, gems, a booster, a material, a score.</summary>
    public const int Most = 999_999_999;

    /// <summary>The amount with <paramref name="more"/> added, or taken away when it is negative.</summary>
    public static int Plus(this int amount, long more, int most = Most) => (int)Math.Clamp(amount + more, 0, most);

    /// <summary>An amount brought within 0 and <paramref name="most"/>.</summary>
    public static int Within(long amount, int most = Most) => (int)Math.Clamp(amount, 0, most);
}
