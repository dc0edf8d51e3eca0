namespace QuindleVimble.Client;

/// <summary>Routines that animate something over a duration: in game time, or unscaled in real time.</summary>
internal static class Tween
{
    /// <summary>
    /// Calls <paramref name="apply"/> each frame with the eased fraction, and last with its exact end.
    /// </summary>
    public static async Routine Run(
        float duration, Action<float> apply, Func<float, float>? ease = null, bool unscaled = false)
    {
        ease ??= Ease.Linear;
        for (float time = 0; time < duration; time += unscaled ? Clock.RealDelta : Clock.Delta)
        {
            apply(ease(time / duration));
            await Platform.Wait.Frame;
        }

        apply(ease(1));
    }

    public static async Routine Move(Node node, Vector2 target, float duration, Func<float, float>? ease = null)
    {
        var start = node.Position;
        if (!node.IsGone)
            await Run(duration, way => node.Position = Vector2.Lerp(start, target, way), ease);
    }

    public static async Routine Scale(
        Node node, Vector2 target, float duration, Func<float, float>? ease = null, bool unscaled = false)
    {
        var start = node.Scale;
        if (!node.IsGone)
            await Run(duration, way => node.Scale = Vector2.Lerp(start, target, way), ease, unscaled);
    }

    /// <summary>Waits in game time, and not even a frame for no time.</summary>
    public static async Routine Wait(float seconds)
    {
        if (seconds > 0)
            await Platform.Wait.Seconds(seconds);
    }
}
