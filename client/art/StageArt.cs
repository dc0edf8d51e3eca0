/*
 * Turns a level's theme name into the colours of its board and the picture behind it. StyleOf goes
 * by the start of the name, while Scene goes by the whole name, so the two can part ways for one
 * theme. Both take null and fall back to the Quindle look. Background loads the picture that Scene
 * names.
 */
namespace QuindleVimble.Client;

/// <summary>The art that depends on a level's theme, and the looks of its obstacles.</summary>
internal static partial class StageArt
{
    /// <summary>
    /// The style for a null, empty or unknown theme. A fourth number is the opacity.
    /// </summary>
    public static readonly BoardStyle Quindle = new(
        Shadow: new(0.35f, 0.05f, 0.25f, 0.55f),
        Rim: new(0.98f, 0.42f, 0.72f),
        RimLight: new(1, 0.86f, 0.94f),
        Panel: new(0.22f, 0.12f, 0.34f, 0.92f),
        TileA: new(0.42f, 0.27f, 0.6f, 0.55f),
        TileB: new(0.35f, 0.21f, 0.52f, 0.5f),
        TileCream: new(1, 0.93f, 0.84f, 0.95f),
        TileCream2: new(1, 0.78f, 0.6f, 0.98f),
        Glow: new(1, 0.75f, 0.92f, 0.5f));

    public static readonly BoardStyle Chocolate = new(
        Shadow: new(0.18f, 0.08f, 0.02f, 0.6f),
        Rim: new(0.86f, 0.56f, 0.2f),
        RimLight: new(1, 0.87f, 0.5f),
        Panel: new(0.2f, 0.11f, 0.07f, 0.93f),
        TileA: new(0.42f, 0.26f, 0.18f, 0.6f),
        TileB: new(0.34f, 0.2f, 0.13f, 0.55f),
        TileCream: new(1, 0.92f, 0.78f, 0.95f),
        TileCream2: new(0.98f, 0.74f, 0.45f, 0.98f),
        Glow: new(1, 0.8f, 0.45f, 0.5f));

    public static readonly BoardStyle Vanilla = new(
        Shadow: new(0.4f, 0.26f, 0.12f, 0.5f),
        Rim: new(0.98f, 0.86f, 0.62f),
        RimLight: new(1, 0.97f, 0.88f),
        Panel: new(0.26f, 0.16f, 0.24f, 0.93f),
        TileA: new(0.44f, 0.3f, 0.42f, 0.55f),
        TileB: new(0.37f, 0.24f, 0.36f, 0.5f),
        TileCream: new(1, 0.94f, 0.84f, 0.95f),
        TileCream2: new(1, 0.8f, 0.6f, 0.98f),
        Glow: new(1, 0.92f, 0.7f, 0.5f));

    public static readonly BoardStyle Cake = new(
        Shadow: new(0.4f, 0.1f, 0.2f, 0.55f),
        Rim: new(1, 0.6f, 0.72f),
        RimLight: new(1, 0.93f, 0.95f),
        Panel: new(0.27f, 0.12f, 0.27f, 0.93f),
        TileA: new(0.47f, 0.27f, 0.47f, 0.55f),
        TileB: new(0.39f, 0.21f, 0.4f, 0.5f),
        TileCream: new(1, 0.93f, 0.88f, 0.95f),
        TileCream2: new(1, 0.78f, 0.7f, 0.98f),
        Glow: new(1, 0.78f, 0.86f, 0.5f));

    public static bool IsChocolate(string? theme) => Begins(theme, "choc");

    /// <summary>
    /// The three prefixes exclude one another, so the order of these arms is free, but the default
    /// must come last. For example, "vanilla_falls" gets the Vanilla colours here, although Scene
    /// gives it the picture "cake_kingdom".
    /// </summary>
    public static BoardStyle StyleOf(string? theme) => theme switch
    {
        _ when IsChocolate(theme) => Chocolate,
        _ when Begins(theme, "vanilla") => Vanilla,
        _ when Begins(theme, "cake") => Cake,
        _ => Quindle,
    };

    /// <summary>The name of the picture behind a theme's boards.</summary>
    public static string Scene(string? theme) => theme switch
    {
        null or "" => "quindle_valley",
        "vanilla_castle" => "cake_hills",
        "vanilla_falls" => "cake_kingdom",
        _ => theme,
    };

    /// <summary>
    /// Themes that Scene does not rename are used as the picture's name unchanged, so a new theme
    /// needs a picture called the same or an arm in Scene. The result may be null, and the level
    /// card then leaves out its window.
    /// </summary>
    public static Sprite? Background(string? theme) => Art.Load("Art/Stages/" + Scene(theme));

    /// <summary>
    /// The comparison is case-sensitive and independent of the system's language. A null theme
    /// begins with nothing, which spares the callers a check.
    /// </summary>
    private static bool Begins(string? theme, string prefix) =>
        theme?.StartsWith(prefix, StringComparison.Ordinal) ?? false;
}
