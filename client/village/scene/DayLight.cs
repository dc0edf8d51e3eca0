namespace QuindleVimble.Client;

/// <summary>The four phases of the village's day, and the light of each.</summary>
internal static class DayLight
{
    private const int GlowPixels = 64;

    /// <summary>In the order of the phases.</summary>
    private static readonly (Color Shade, Color Sky, float Lamps)[] Lights =
    [
        (new(1, 0.55f, 0.5f, 0.14f), new(0.98f, 0.72f, 0.78f), 0.25f),
        (Color.Clear, new(0.12f, 0.67f, 0.985f), 0),
        (new(0.6f, 0.18f, 0.38f, 0.22f), new(0.55f, 0.42f, 0.75f), 0.5f),
        (new(0.05f, 0.07f, 0.3f, 0.48f), new(0.07f, 0.1f, 0.32f), 0.9f),
    ];

    public enum Phase
    {
        Dawn,
        Day,
        Dusk,
        Night,
    }

    /// <summary>The phase by the player's own clock.</summary>
    public static Phase Now => At(Clock.Now.Hour);

    /// <summary>The round glow of a lamp, in white.</summary>
    public static Sprite Glow => field ??= Painter.PlainSprite("lampGlow", GlowPixels, GlowPixels, GlowAt);

    public static Phase At(int hour) => hour switch
    {
        >= 5 and < 7 => Phase.Dawn,
        >= 7 and < 18 => Phase.Day,
        >= 18 and < 21 => Phase.Dusk,
        _ => Phase.Night,
    };

    /// <summary>The colour that is laid over the ground.</summary>
    public static Color Shade(Phase phase) => LightOf(phase).Shade;

    public static Color Sky(Phase phase) => LightOf(phase).Sky;

    /// <summary>How strongly the lamps glow, from 0 to 1.</summary>
    public static float Lamps(Phase phase) => LightOf(phase).Lamps;

    private static (Color Shade, Color Sky, float Lamps) LightOf(Phase phase) =>
        Lights[(int)(Enum.IsDefined(phase) ? phase : Phase.Day)];

    private static Color GlowAt(Vector2 pixel)
    {
        float nearness = Maths.Clamp01(1 - (pixel / (GlowPixels / 2) - Vector2.One).Length());
        return Color.White.WithAlpha(nearness * nearness);
    }
}
