namespace QuindleVimble.Client;

// Map units: x from the strip's left edge to W, y upwards from its foot.
internal sealed partial class MapScreen
{
    public const float W = 594;
    public const float PageH = 2 * W;

    /// <summary>The strip of ground below the first page.</summary>
    public const float Pad = 240;

    /// <summary>The strip of sky above the last page.</summary>
    public const float TopPad = 300;

    public const int PerPage = 20;

    private const int FirstFactoryPage = 50;

    private static readonly string[] QuindleRoads = ["road_pink1", "road_pink2", "road_crystal"];
    private static readonly string[] FactoryChoc = ["road_f_choc", "road_f_canyon", "road_f_caramel"];
    private static readonly string[] FactoryCake = ["road_f_cake2", "road_f_vanilla2"];

    private static readonly string[] FactoryQuindle =
        ["road_f_vibrant", "road_f_adventure", "road_f_game", "road_f_roadscape", "road_f_wonder", "road_f_vanilla"];

    // Which roads a page takes its turn from, by the flavour that leads its themes. The first row wins a tie.
    private static readonly (string Flavour, string[] Roads)[] EarlyRoads =
    [
        ("", [.. QuindleRoads.SelectMany(road => new[] { road, road })]),
        ("choc", ["road_choc"]),
        ("vanilla", ["road_vanilla"]),
        ("cake", ["road_cake"]),
    ];

    private static readonly (string Flavour, string[] Roads)[] FactoryRoads =
        [("choc", FactoryChoc), ("cake", FactoryCake), ("vanilla", FactoryQuindle), ("", FactoryQuindle)];

    private static string[]? _pageArt;

    public static int Pages => Levels.Worlds.Length;
    public static float TotalH => SkyLine + TopPad;

    private static float SkyLine => FootOf(Pages);

    /// <summary>The name of a page's road picture.</summary>
    public static string PageArt(int world) =>
        (_pageArt ??= ChooseRoads(LevelBook.ThemeOf))[Math.Clamp(world, 0, Pages - 1)];

    public static Vector2[] ButtonsOf(int world) => Roads[PageArt(world)];

    /// <summary>Where a level's stop stands; for any level beyond the last, the sign in the sky.</summary>
    public static Vector2 StopOf(int n)
    {
        if (n > Levels.Count)
            return new Vector2(W / 2, SkyLine + 120);

        var point = PointOnPage(n);
        return new Vector2(W * point.X, FootOf((n - 1) / PerPage) + PageH * (1 - point.Y));
    }

    /// <summary>Stops grow towards the foot of a page, which is nearer to the eye.</summary>
    public static float StopScale(int n) =>
        n > Levels.Count ? 1 : 0.5f + 0.12f * Maths.Fraction(0.1f, 0.95f, PointOnPage(n).Y);

    /// <summary>A road for every page, to suit the themes of its levels.</summary>
    public static string[] ChooseRoads(Func<int, string?> themeOf)
    {
        var turns = new Dictionary<string[], int>();
        string[] chosen = new string[Pages];
        for (int page = 0; page < Pages; page++)
        {
            var flavours = LevelsOn(page).Select(level => FlavourOf(themeOf(level) ?? "")).ToList();
            var sets = page < FirstFactoryPage ? EarlyRoads : FactoryRoads;
            string[] roads = sets.MaxBy(set => flavours.Count(flavour => flavour == set.Flavour)).Roads;
            int turn = turns.GetValueOrDefault(roads);
            turns[roads] = turn + 1;
            chosen[page] = roads[turn % roads.Length];
        }

        return chosen;
    }

    private static string FlavourOf(string theme) =>
        FactoryRoads.First(set => theme.StartsWith(set.Flavour, StringComparison.Ordinal)).Flavour;

    private static IEnumerable<int> LevelsOn(int page) =>
        Enumerable.Range(page * PerPage + 1, PerPage).Where(level => level <= Levels.Count);

    private static float FootOf(int page) => Pad + PageH * page;

    private static Vector2 PointOnPage(int n) => ButtonsOf((n - 1) / PerPage)[(n - 1) % PerPage];

    private static T At<T>(T rt, float x, float y, float w, float h)
        where T : Box => rt.Place(0, 0, x, y, w, h);
}
