namespace QuindleVimble.Levelsmith;

/// <summary>Further ways to draw from a seeded generator.</summary>
internal static class Dice
{
    public static bool Chance(this Rng rng, double chance) => rng.Next() < chance;

    /// <summary>One of the items, each as likely as it is heavy; null if none has any weight.</summary>
    public static T? Weighted<T>(this Rng rng, IEnumerable<T> items, Func<T, double> weightOf)
        where T : class
    {
        var weighed = items.Select(item => (Item: item, Weight: weightOf(item))).Where(one => one.Weight > 0).ToList();
        double left = rng.Next() * weighed.Sum(one => one.Weight);
        foreach (var (item, weight) in weighed)
        {
            if ((left -= weight) < 0)
                return item;
        }

        return weighed.LastOrDefault().Item;
    }
}
