namespace QuindleVimble.Client;

/// <summary>Movements that pieces, overlays and markers have in common.</summary>
internal static class BoardMotion
{
    public const float PopInTime = 0.35f;

    /// <summary>Rises from 0 to 1 and falls back as <paramref name="t"/> goes from 0 to 1.</summary>
    public static float Swell(float t) => MathF.Sin(MathF.PI * t);

    /// <summary>Grows from nothing, a little past its size and back.</summary>
    public static async Routine PopIn(Node node, Vector2 to, float duration = PopInTime)
    {
        node.Scale = Vector2.Zero;
        await Tween.Scale(node, to, duration, Ease.OutBack);
    }

    /// <summary>Shrinks away and pops in somewhere else.</summary>
    public static async Routine Blink(Node node, Vector2 to, Vector2 scale, float popInTime)
    {
        await Tween.Scale(node, Vector2.Zero, 0.15f, Ease.InQuad);
        node.Position = to;
        await PopIn(node, scale, popInTime);
    }
}
