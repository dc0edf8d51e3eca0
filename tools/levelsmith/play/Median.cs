namespace QuindleVimble.Levelsmith;

/// <summary>The middle one of some numbers.</summary>
internal static class Median
{
    /// <summary>Of an even count, the lower of the two in the middle.</summary>
    public static int Of(IEnumerable<int> numbers)
    {
        int[] sorted = [.. numbers.Order()];
        return sorted[(sorted.Length - 1) / 2];
    }
}
