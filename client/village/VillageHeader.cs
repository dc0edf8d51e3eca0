
namespace QuindleVimble.Client;

/// <summary>
/// The wallet, and under it the village's rank and materials. In a wide window, where the sky is too low for both,
/// they part into the two top corners and leave the middle to the Castle.
/// </summary>
internal sealed class VillageHeader
{
    /// <summary>The design width of the header and the footer.</summary>
    public const float W = 594;

    private const float DesignHeight = 214;
    private const float LeastCanvasHeight = 760;
    private const float WalletHeight = 74;

    /// <summary>The ratio of width to height from which the header parts, and each part's share of the width.</summary>
    private const float PartsFrom = 1.45f, PartShare = 0.38f;

    private static readonly (string Key, Func<VillageState, int> Stock)[] Materials =
    [
        ("wood", village => village.wood),
        ("bricks", village => village.bricks),
        ("steel", village => village.steel),
        ("glass", village => village.glass),
        ("honey", village => village.honey),
    ];

    private readonly GameRoot _root;
    private readonly ArtFrame _wallet;
    private readonly ArtFrame _stocks;
    private readonly Button _settings;
    private readonly Box _repFill;
    private readonly List<(Label Label, Func<PlayerProgress, string> Text)> _readings = [];

    public VillageHeader(Box screen, GameRoot root)
    {
        _root = root;
        _wallet = ArtFrame.Pinned(screen, art: null, new Vector2(W, WalletHeight), alignY: 1, WalletLayout, "Wallet");
        _stocks = ArtFrame.Pinned(screen, art: null, new Vector2(W, DesignHeight), alignY: 1, StocksLayout, "Stocks");
        _settings = Ui.ArtButton(_wallet.Px, Art.Hub("v_gear"), label: null, root.Map.Settings, name: "settings");
        AddWallet();
        _repFill = AddRank();
        AddMaterials();
        Arrange();
    }

    /// <summary>Canvas units for each design pixel of the header and the footer.</summary>
    public static float Scale(Vector2 canvas) => MathF.Min(canvas.X / W, canvas.Y / LeastCanvasHeight);

    /// <summary>How far the header reaches down a canvas.</summary>
    public static float Height(Vector2 canvas) => ArtFrame.SafeInsets(canvas).Top + Scale(canvas) * DesignHeight;

    public void Refresh()
    {
        foreach (var (label, text) in _readings)
            label.Text = text(_root.Progress);
        Ui.SetBar(_repFill, Village.RankProgress(_root.Progress.village.reputation));
    }

    /// <summary>Stacks the two parts or sets them apart, as the canvas now asks.</summary>
    public void Arrange()
    {
        bool parted = IsParted(_root.UiRoot.Size);
        Pin(_wallet.Frame, across: parted ? 0 : 0.5f);
        Pin(_stocks.Frame, across: parted ? 1 : 0.5f);
        if (parted)
            _stocks.Place(_settings, 562, 118, 58, 58);
        else
            _wallet.Place(_settings, 560, 44, 58, 58);

        static void Pin(Box frame, float across) =>
            frame.Pivot = frame.AnchorMin = frame.AnchorMax = new Vector2(across, 1);
    }

    private static bool IsParted(Vector2 canvas) => canvas.X >= PartsFrom * canvas.Y;

    private static (float Scale, float Offset) WalletLayout(Vector2 canvas) =>
        (IsParted(canvas) ? MathF.Min(Scale(canvas), PartShare * canvas.X / W) : Scale(canvas),
            ArtFrame.SafeInsets(canvas).Top);

    private static (float Scale, float Offset) StocksLayout(Vector2 canvas)
    {
        var (scale, offset) = WalletLayout(canvas);
        return (scale, IsParted(canvas) ? offset - scale * WalletHeight : offset);
    }

    private static string GoldText(PlayerProgress progress) =>
        progress.coins < 100_000 ? Numbers.Text(progress.coins) : Numbers.Text(progress.coins / 1000) + "K";

    private static string GemsText(PlayerProgress progress) => Numbers.Text(progress.gems);

    private static string RankText(PlayerProgress progress)
    {
        int reputation = progress.village.reputation;
        int next = Village.RankIndex(reputation) + 1;
        string goal = next < Village.RankAt.Length ? $"/{Village.RankAt[next]}" : "";
        return $"{Village.Rank(reputation)}  {reputation}{goal}";
    }

    private void AddWallet()
    {
        var map = Ui.ArtButton(_wallet.Px, Art.Hub("v_map"), label: null, _root.ShowMap, name: "map");
        _wallet.Place(map, 46, 44, 82, 62);
        _wallet.Text("Map", 46, 70, 70, 26, size: 18);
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
        _wallet.Image(Art.Hub("v_" + key), x, 44, w, h, key + "Pill");
        Keep(_wallet.Text("", x + (textAt - 0.5f) * w, 45, textW * w, 0.56f * h, size: 22), text);
        _wallet.Hotspot(key, x, 44, w, h, () => _root.ShowHub(tab));
    }

    /// <summary>Returns the fill of the reputation bar.</summary>
    private Box AddRank()
    {
        _stocks.Image(Art.Hub("v_rank"), 297, 118, 470, 69.8f, "rankBar");
        var cover = Ui.Image(_stocks.Px, CandyArt.UiPill, new Color(0.36f, 0.03f, 0.38f), "rankCover");
        _stocks.Place(cover, 381.6f, 123.6f, 145.7f, 29.3f);
        var bar = Ui.Bar(_stocks.Px, new(0.24f, 0.02f, 0.27f), new(1, 0.83f, 0.2f), out var fill, "reputation");
        _stocks.Place(bar, 379.25f, 123.6f, 136.3f, 25.1f);
        Keep(_stocks.Text("", 223, 123, 168, 24, size: 21), RankText);
        return fill;
    }

    private void AddMaterials()
    {
        foreach (var (index, (key, stock)) in Materials.Index())
        {
            float x = 61 + 118 * index;
            _stocks.Image(Art.Hub("v_" + key), x, 182, 108, 43, key + "Pill");
            Keep(_stocks.Text("", x + 14, 183, 58, 28, size: 21), save => $"{stock(save.village)}");
        }
    }

    /// <summary>Has every refresh write a text into a label, as large as fits.</summary>
    private void Keep(Label label, Func<PlayerProgress, string> text) =>
        _readings.Add((label.Unwrapped().BestFit(10, label.FontSize), text));
}
