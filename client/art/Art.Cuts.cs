using System.Diagnostics.CodeAnalysis;

namespace QuindleVimble.Client;

internal static partial class Art
{
    private const float NarrowestPill = 1.8f;

    private static readonly Dictionary<Sprite, Sprite> Pills = [];
    private static readonly Dictionary<(Sprite Source, float Corner), Sprite> Panels = [];

    /// <summary>
    /// How the names begin of wide pictures that have something painted on them that must not stretch.
    /// </summary>
    private static readonly string[] RigidPrefixes =
    [
        "btn_next", "btn_play", "my_rank", "logo", "nav_bar", "awning",
        "candy_balls", "gold_candies", "podium", "line_",
    ];

    private static readonly string[] RigidWords = ["banner", "ribbon"];

    /// <summary>A UI picture with end caps of half its height, between which it stretches.</summary>
    public static Sprite? Pill(string name)
    {
        string key = "pill:" + name;
        if (!Cache.TryGetValue(key, out var pill))
            Cache[key] = pill = Ui(name) is { } source ? Cut(source, Caps(source.Height / 2), name: "") : null;
        return pill;
    }

    /// <summary>Any picture as a pill. One that has borders of its own is left as it is.</summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static Sprite? PillOf(Sprite? src)
    {
        if (src is not { Border.IsZero: true })
            return src;

        if (!Pills.TryGetValue(src, out var pill))
            Pills[src] = pill = Cut(src, Caps(MathF.Min(src.Height / 2, src.Width / 2 - 1)), src.Name);
        return pill;
    }

    /// <summary>
    /// Any picture in nine slices, its corners a share of its shorter side, unless it has borders already.
    /// </summary>
    [return: NotNullIfNotNull(nameof(src))]
    public static Sprite? PanelOf(Sprite? src, float corner = 0.3f)
    {
        if (src is not { Border.IsZero: true })
            return src;

        if (!Panels.TryGetValue((src, corner), out var panel))
        {
            var corners = Insets.All(MathF.Floor(MathF.Min(src.Width, src.Height) * corner));
            Panels[(src, corner)] = panel = Cut(src, corners, src.Name);
        }

        return panel;
    }

    /// <summary>Whether a picture is best drawn as a pill: it is wide, has no borders, and bears stretching.</summary>
    public static bool IsPill(Sprite? s) =>
        s is { Border.IsZero: true }
        && s.Width >= NarrowestPill * s.Height
        && !RigidPrefixes.Any(prefix => s.Name.StartsWith(prefix, StringComparison.Ordinal))
        && !RigidWords.Any(s.Name.Contains);

    private static Insets Caps(float width) => new(MathF.Floor(width), 0, MathF.Floor(width), 0);

    private static Sprite Cut(Sprite source, Insets border, string name) =>
        new(source.Texture, source.Region) { Name = name, PixelsPerUnit = source.PixelsPerUnit, Border = border };
}
