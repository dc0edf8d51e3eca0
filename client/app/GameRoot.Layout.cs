namespace QuindleVimble.Client;

internal sealed partial class GameRoot
{
    /// <summary>Design pixels kept free above and below the board while the play screen gives it no area.</summary>
    public const float HudTop = 430;
    public const float HudBottom = 250;

    /// <summary>A board of fewer cells is drawn at this one's cell size, so that its candies are not giants.</summary>
    private const float SmallestBoard = 7.2f;

    /// <summary>The screen that the interface is designed for, in its own units.</summary>
    public static readonly Vector2 DesignSize = new(1080, 1920);

    /// <summary>The backdrop's gradient, by world number and round again.</summary>
    private static readonly (Color Top, Color Bottom)[] Themes =
    [
        (new(0.45f, 0.78f, 1.00f), new(1.00f, 0.74f, 0.88f)),
        (new(0.36f, 0.78f, 0.55f), new(0.95f, 0.90f, 0.55f)),
        (new(0.25f, 0.60f, 0.95f), new(0.55f, 0.95f, 0.95f)),
        (new(0.55f, 0.45f, 0.75f), new(1.00f, 0.70f, 0.55f)),
        (new(0.45f, 0.35f, 0.85f), new(1.00f, 0.75f, 0.90f)),
        (new(0.20f, 0.12f, 0.45f), new(0.95f, 0.45f, 0.60f)),
    ];

    private Node _bg = null!;
    private Vector2 _screen;

    public Camera Cam { get; private set; } = null!;

    /// <summary>The parent of every screen, card and cover, over the board.</summary>
    public Box UiRoot { get; private set; } = null!;

    /// <summary>The parent of the scenery behind the board.</summary>
    public Box BackRoot { get; private set; } = null!;

    /// <summary>
    /// Zooms the camera and moves the board, so that it fills its area of the screen at one unit a cell.
    /// </summary>
    public void Layout()
    {
        _screen = Screen.Size;
        var cells = Board.Session is { Board: var board } ? new Vector2(board.Width, board.Height) : new Vector2(8);
        var (centre, cellPixels) = PlayScreen.BoardScreenRect() is { Width: > 1 } area
            ? FitInArea(cells, area)
            : FitBetweenHuds(cells);

        Cam.HalfHeight = _screen.Y / cellPixels / 2;
        Board.Node.Position = (centre - _screen / 2) / cellPixels;
        _bg.Scale = Cam.ViewSize * 1.1f;
        Fx.SetCameraBase(Vector2.Zero);
    }

    public static void SetTheme(int world)
    {
        var (top, bottom) = Themes[Math.Max(0, world % Themes.Length)];
        CandyArt.BackgroundMat.Set("_Top", top);
        CandyArt.BackgroundMat.Set("_Bottom", bottom);
    }

    private void SetupUi()
    {
        UiRoot = Ui.Rect(new Canvas("UI", DesignSize), "Root").Fill();
        BackRoot = Ui.Rect(new Canvas("UI-Back", DesignSize, CanvasLayer.BehindWorld), "Root").Fill();
    }

    private void SetupCamera() =>
        Cam = new Node("Main Camera").Add(new Camera { Background = new Color(0.4f, 0.6f, 0.95f) });

    /// <summary>
    /// The backdrop follows the theme and the layout, and stays hidden: every screen brings its own scenery.
    /// </summary>
    private void SetupBackground()
    {
        _bg = new Node("Backdrop") { Active = false };
        _bg.Add(new SpriteView(CandyArt.Square, order: -100) { Material = CandyArt.BackgroundMat });
    }

    private static (Vector2 Centre, float CellPixels) FitInArea(Vector2 cells, Rect area)
    {
        var room = area.Size / Vector2.Max(cells, new Vector2(SmallestBoard));
        return (area.Centre, MathF.Min(room.X, room.Y));
    }

    private (Vector2 Centre, float CellPixels) FitBetweenHuds(Vector2 cells)
    {
        float designPixel = _screen.Y / UiRoot.Height;
        float height = _screen.Y - designPixel * (HudTop + HudBottom);
        float width = MathF.Min(designPixel * DesignSize.X * 1.15f, _screen.X);
        var centre = new Vector2(_screen.X / 2, designPixel * HudBottom + height / 2);
        return (centre, MathF.Min(height / (cells.Y + 0.7f), width / (cells.X + 0.5f)));
    }
}
