
/*
 * Builds the wallet, rank and material pills once, in design pixels inside a frame that Layout
 * scales and pins below the top inset. While building, Keep pairs each changing label with a
 * function that reads its text from the progress. Refresh then runs those functions and sets the
 * reputation bar, so whoever changes the progress has to call it for the change to show.
 */
namespace QuindleVimble.Client;

/// <summary>The wallet, and under it the village's rank and materials, in one piece across the top.</summary>
internal sealed class VillageHeader
{
    /// <summary>The design width of the header and the footer.</summary>
    public const float W = 594;

    private const float DesignHeight = 214;
    /// <summary>
    /// On a canvas lower than 760 design pixels the height sets the scale: 1188 by 1140 gives
    /// min(2, 1.5) = 1.5, and the header is 891 wide instead of filling the width.
    /// </summary>
    private const float LeastCanvasHeight = 760;

    /// <summary>
    /// The order here is the order of the pills from left to right, and each key also picks the
    /// pill's art.
    /// </summary>
    private static readonly (string Key, Func<VillageState, int> Stock)[] Materials =
    [
        ("wood", village => village.wood),
        ("bricks", village => village.bricks),
        ("steel", village => village.steel),
        ("glass", village => village.glass),
        ("honey", village => village.honey),
    ];

    private readonly GameRoot _root;
    private readonly ArtFrame _frame;
    private readonly Box _repFill;
    private readonly List<(Label Label, Func<PlayerProgress, string> Text)> _readings = [];

    public VillageHeader(Box screen, GameRoot root)
    {
        _root = root;
        _frame = ArtFrame.Pinned(screen, art: null, new Vector2(W, DesignHeight), alignY: 1, Layout, "Header");
        // The Add methods use _root and _frame, so both are set before this.
        AddWallet();
        _repFill = AddRank();
        AddMaterials();
    }

    /// <summary>Canvas units for each design pixel of the header and the footer.</summary>
    public static float Scale(Vector2 canvas) => MathF.Min(canvas.X / W, canvas.Y / LeastCanvasHeight);

    /// <summary>How far the header reaches down a canvas.</summary>
    public static float Height(Vector2 canvas) => ArtFrame.SafeInsets(canvas).Top + Scale(canvas) * DesignHeight;

    /// <summary>
    /// The labels are built empty, as is the bar, so nothing is shown until the first call. The
    /// progress is read from the root anew each time.
    /// </summary>
    public void Refresh()
    {
        foreach (var (label, text) in _readings)
            label.Text = text(_root.Progress);
        Ui.SetBar(_repFill, Village.RankProgress(_root.Progress.village.reputation));
    }

    private static (float Scale, float Offset) Layout(Vector2 canvas) =>
        (Scale(canvas), ArtFrame.SafeInsets(canvas).Top);

    /// <summary>
    /// From 100,000 on, only whole thousands are shown, so that the text stays short: 123,999 coins
    /// read as 123K.
    /// </summary>
    private static string GoldText(PlayerProgress progress) =>
        progress.coins < 100_000 ? Numbers.Text(progress.coins) : Numbers.Text(progress.coins / 1000) + "K";

    private static string GemsText(PlayerProgress progress) => Numbers.Text(progress.gems);

    private static string RankText(PlayerProgress progress)
    {
        int reputation = progress.village.reputation;
        // At the last rank this equals the length of RankAt, so the goal is left out and the index
        // stays in range.
        int next = Village.RankIndex(reputation) + 1;
        string goal = next < Village.RankAt.Length ? $"/{Village.RankAt[next]}" : "";
        return $"{Village.Rank(reputation)}  {reputation}{goal}";
    }

    private void AddWallet()
    {
        var map = Ui.ArtButton(_frame.Px, Art.Hub("v_map"), label: null, _root.ShowMap, name: "map");
        _frame.Place(map, 46, 44, 82, 62);
        _frame.Text("Map", 46, 70, 70, 26, size: 18);
        // The click is bound to the root's map as it is now, so the map has to exist before the
        // header is built.
        var settings = Ui.ArtButton(_frame.Px, Art.Hub("v_gear"), label: null, _root.Map.Settings, name: "settings");
        _frame.Place(settings, 560, 44, 58, 58);
        Counter("gold", 179, 156, 49, textAt: 0.56f, textW: 0.36f, GoldText, HubScreens.Tab.Shop);
        Counter("gems", 318, 134, 49, textAt: 0.52f, textW: 0.36f, GemsText, HubScreens.Tab.Shop);
        Counter("lives", 456, 130, 50, textAt: 0.54f, textW: 0.3f, save => $"{save.lives}", HubScreens.Tab.Lives);
    }

    /// <summary>A pill that leads to a tab of the hub. Its text is placed in fractions of the pill's width.</summary>
    private void Counter(
        string key,
        float x,
        float w,
        float h,
        float textAt,
        float textW,
        Func<PlayerProgress, string> text,
        HubScreens.Tab tab)
    {
        _frame.Image(Art.Hub("v_" + key), x, 44, w, h, key + "Pill");
        // Moves the text from the pill's middle by its share of the width: gold has 179 + 0.06 *
        // 156 = 188.4 as its centre.
        Keep(_frame.Text("", x + (textAt - 0.5f) * w, 45, textW * w, 0.56f * h, size: 22), text);
        _frame.Hotspot(key, x, 44, w, h, () => _root.ShowHub(tab));
    }

    /// <summary>Returns the fill of the reputation bar.</summary>
    private Box AddRank()
    {
        _frame.Image(Art.Hub("v_rank"), 297, 118, 470, 69.8f, "rankBar");
        // Made before the bar and slightly larger, so that it shows as a dark rim around it.
        var cover = Ui.Image(_frame.Px, CandyArt.UiPill, new Color(0.36f, 0.03f, 0.38f), "rankCover");
        _frame.Place(cover, 381.6f, 123.6f, 145.7f, 29.3f);
        var bar = Ui.Bar(_frame.Px, new(0.24f, 0.02f, 0.27f), new(1, 0.83f, 0.2f), out var fill, "reputation");
        _frame.Place(bar, 379.25f, 123.6f, 136.3f, 25.1f);
        Keep(_frame.Text("", 226.5f, 122.2f, 169.2f, 18.1f, size: 21), RankText);
        return fill;
    }

    private void AddMaterials()
    {
        foreach (var (index, (key, stock)) in Materials.Index())
        {
            // Five pills, 108 wide and 118 apart, have centres from 61 to 533, which leaves 7 at
            // either side of the 594.
            float x = 61 + 118 * index;
            _frame.Image(Art.Hub("v_" + key), x, 182, 108, 43, key + "Pill");
            Keep(_frame.Text("", x + 14, 183, 58, 28, size: 21), save => $"{stock(save.village)}");
        }
    }

    /// <summary>Has every refresh write a text into a label, as large as fits.</summary>
    private void Keep(Label label, Func<PlayerProgress, string> text) =>
        _readings.Add((label.Unwrapped().BestFit(12, label.FontSize), text));
}
