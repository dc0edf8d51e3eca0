namespace QuindleVimble.Client;

/// <summary>
/// The art that is painted in code: candies, board pictures, effects and plain interface shapes, with the game's
/// materials. All of it exists once <see cref="Init"/> has returned. Board and effect sprites are one cell wide.
/// </summary>
internal static partial class CandyArt
{
    private const int KindCount = 4;

    private static readonly Color ChocolateBrown = new(0.45f, 0.27f, 0.15f);
    private static bool _ready;

    /// <summary>Red, orange, yellow, green, blue and purple.</summary>
    public static IReadOnlyList<Color> CandyColors { get; } =
    [
        new(1, 0.2f, 0.32f),
        new(1, 0.55f, 0.1f),
        new(1, 0.83f, 0.12f),
        new(0.32f, 0.86f, 0.26f),
        new(0.16f, 0.56f, 1),
        new(0.72f, 0.32f, 0.96f),
    ];

    /// <summary>By colour, then plain, striped across, striped down and wrapped.</summary>
    public static Sprite[,] Candy { get; } = new Sprite[Colors.Max, KindCount];

    public static Sprite ColorBomb { get; private set; } = null!;
    public static Sprite Chocolate { get; private set; } = null!;
    public static Sprite Ice1 { get; private set; } = null!;
    public static Sprite Ice2 { get; private set; } = null!;
    public static Sprite Sand { get; private set; } = null!;
    public static Sprite Gem { get; private set; } = null!;
    public static Sprite Ghost { get; private set; } = null!;
    public static Sprite Tile { get; private set; } = null!;

    public static Sprite Spark { get; private set; } = null!;
    public static Sprite Ring { get; private set; } = null!;
    public static Sprite Beam { get; private set; } = null!;
    public static Sprite Star { get; private set; } = null!;
    public static Sprite Hammer { get; private set; } = null!;
    public static Sprite Shuffle { get; private set; } = null!;

    public static Sprite UiRound { get; private set; } = null!;
    public static Sprite UiPill { get; private set; } = null!;
    public static Sprite UiCircle { get; private set; } = null!;
    public static Sprite UiGlow { get; private set; } = null!;

    /// <summary>A white glow that is full across its middle, so that it drowns whatever edges lie under it.</summary>
    public static Sprite Bloom { get; private set; } = null!;
    public static Sprite Square { get; } = new(Texture.White) { PixelsPerUnit = Texture.White.Width };

    public static Material CandyMat { get; private set; } = null!;
    public static Material AddMat { get; private set; } = null!;
    public static Material LavaMat { get; private set; } = null!;
    public static Material BackgroundMat { get; private set; } = null!;

    /// <summary>Whether pictures from the resources took the place of the painted candies.</summary>
    public static bool OfficialArt { get; private set; }

    /// <summary>Paints everything, on all cores, the first time it is called.</summary>
    public static void Init()
    {
        if (_ready)
            return;

        _ready = true;
        BuildCandyAtlas();
        BuildFxAtlas();
        BuildUi();
        CandyMat = new Material(LoadShader("QuindleVimble/Candy"));
        AddMat = new Material(LoadShader("QuindleVimble/Additive"));
        LavaMat = new Material(LoadShader("QuindleVimble/Lava"));
        BackgroundMat = new Material(LoadShader("QuindleVimble/Background"));
        PaintFramesAhead(StageArt.Quindle, StageArt.Chocolate, StageArt.Vanilla, StageArt.Cake);
    }

    /// <summary>The look of a piece. Drops and walls, which have pictures of their own, get the plain tile.</summary>
    public static Sprite CandySprite(int color, Special special = Special.None) => (color, special) switch
    {
        (Colors.ColorBomb, _) or (_, Special.ColorBomb) => ColorBomb,
        (Colors.Chocolate, _) => Chocolate,
        ( < 0 or >= Colors.Max, _) => Tile,
        (_, <= Special.Wrapped) => Candy[color, (int)special],
        _ => Candy[color, 0],
    };

    /// <summary>The colour of a piece's glow and crumbs.</summary>
    public static Color ColorOf(int color) => color switch
    {
        >= 0 and < Colors.Max => CandyColors[color],
        Colors.Chocolate => ChocolateBrown,
        _ => Color.White,
    };

    internal static Shader LoadShader(string name)
    {
        if (Resources.Shader("Shaders/" + name[(name.IndexOf('/') + 1)..]) is { } shader)
            return shader;

        Log.Error($"missing shader {name}");
        return Shader.Default;
    }
}
