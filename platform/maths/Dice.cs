namespace QuindleVimble.Platform;

/// <summary>Chance for things that nobody replays: particles, walkers, the salt of an offline run.</summary>
public static class Dice
{
    private static Random _random = new();

    /// <summary>A number in [0, 1).</summary>
    public static float Next() => _random.NextSingle();

    public static float Between(float min, float max) => min + (max - min) * Next();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, the limit.</summary>
    public static int Whole(int min, int limit) => _random.Next(min, limit);

    public static bool Chance(float probability) => Next() < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    /// <summary>A point of the unit disc, every one as likely as any other.</summary>
    public static Vector2 InDisc() => Maths.Direction(Between(0, MathF.Tau)) * MathF.Sqrt(Next());

    /// <summary>Makes every throw from here on repeatable.</summary>
    public static void Seed(int seed) => _random = new Random(seed);
}
