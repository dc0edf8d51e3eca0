namespace QuindleVimble.Client;

/// <summary>Easing curves: each takes the fraction of a tween's time and gives the fraction of its way.</summary>
internal static class Ease
{
    public static float Linear(float t) => t;

    public static float OutQuad(float t) => 1 - (1 - t) * (1 - t);

    public static float InQuad(float t) => t * t;

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - (2 - 2 * t) * (2 - 2 * t) / 2;

    /// <summary>Overshoots by about a tenth and settles.</summary>
    public static float OutBack(float t)
    {
        const float Overshoot = 1.70158f;
        float u = t - 1;
        return 1 + u * u * (u + Overshoot * t);
    }

    public static float OutElastic(float t) => t switch
    {
        <= 0 => 0,
        >= 1 => 1,
        _ => MathF.Pow(2, -10 * t) * MathF.Sin((10 * t - 0.75f) * MathF.Tau / 3) + 1,
    };
}
