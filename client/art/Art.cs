namespace QuindleVimble.Client;

/// <summary>
/// The pictures under "Art/", each loaded once and kept for the run. A missing one is none. The pixels of one that has
/// not been shown for a while may be let go, and asking for it again has them decoded again.
/// </summary>
internal static partial class Art
{
    public const int Avatars = PlayerProgress.Avatars;

    /// <summary>The dark berry ink of body texts.</summary>
    public static readonly Color Ink = new(0.47f, 0.05f, 0.27f);

    /// <summary>The ink of good news.</summary>
    public static readonly Color GreenInk = new(0.15f, 0.5f, 0.3f);

    /// <summary>A berry that is a shade lighter than the ink.</summary>
    public static readonly Color Outline = new(0.62f, 0.06f, 0.36f);

    private static readonly Dictionary<string, Sprite?> Cache = [];

    public static Sprite? Load(string path, bool warn = true)
    {
        if (Cache.TryGetValue(path, out var known))
        {
            if (known is not null)
                Resources.Expect(known.Texture);
            return known;
        }

        var sprite = Resources.Texture(path) is { } texture ? new Sprite(texture) : null;
        if (sprite is null && warn)
            Log.Warning("missing art " + path);
        return Cache[path] = sprite;
    }

    public static Sprite? Ui(string name) => Load("Art/UI/" + name);

    public static Sprite? Hub(string name) => Load("Art/Hub/" + name);

    public static Sprite? Screen(string name, bool warn = true) => Load("Art/Screens/" + name, warn);

    public static Sprite? Social(string name) => Load("Art/Social/" + name);

    /// <summary>The avatars go round and round, so that any number has one.</summary>
    public static Sprite? Avatar(int i) => Social($"avatar_{(i % Avatars + Avatars) % Avatars}");

    public static Sprite? VillageArt(string name) => Load("Art/Village/" + name, warn: false);

    /// <summary>
    /// A building at a stage; failing that its stand, and failing that, or while unbuilt, the empty plot.
    /// </summary>
    public static Sprite? Building(string key, int stage) =>
        (stage > 0 ? VillageArt($"{key}_{stage}") ?? VillageArt("stand_" + key) : null) ?? VillageArt("plot");
}
