namespace QuindleVimble.Client;

// A level with a design is staged: scenery, with a HUD at the top edge and a tray at the bottom edge. A generated
// level has the classic frame, one picture that is cut in two.
internal sealed partial class GameScreen
{
    /// <summary>The row at which the classic picture is cut into top and tray.</summary>
    public const float Split = 1316;

    /// <summary>The height that a staged level needs, in the pixels of its HUD.</summary>
    private const float StageHeight = 1500;

    public static readonly Vector2 Size = new(1024, 1536);
    public static readonly Vector2 TopSize = new(Size.X, Split);
    public static readonly Vector2 TraySize = new(Size.X, Size.Y - Split);

    /// <summary>The board's place on the classic picture, from its top left corner.</summary>
    public static readonly Rect BoardArea = new(72, 399, 883, 883);

    /// <summary>The part of the screen that the board is fitted into; none while the screen is hidden.</summary>
    public Rect? BoardScreenRect()
    {
        if (!Visible)
            return null;
        if (!_staged)
            return _ui.ScreenRect(BoardArea.X, BoardArea.Y, BoardArea.Width, BoardArea.Height);

        var top = _ui.ScreenRect(0, 0, _kit.TopSize.X, _kit.TopSize.Y);
        var tray = _tray.ScreenRect(0, 0, _kit.TraySize.X, _kit.TraySize.Y);
        float pad = top.Width * _s.Board.Width switch
        {
            <= 10 => 0.035f,
            <= 12 => 0.02f,
            _ => 0.012f,
        };
        float bottom = tray.Top + 0.7f * pad;
        float ceiling = top.Y - 0.5f * pad;
        return new Rect(top.X + pad, bottom, top.Width - 2 * pad, MathF.Max(10, ceiling - bottom));
    }

    private Box BuildClassicFrame()
    {
        var art = Art.Screen("game");
        var back = Ui.Rect(_root.BackRoot, "GameArt").Fill();
        ArtFrame.Backdrop(back, art);
        PinTop(back, ArtFrame.Rows(art, 0, Split), "Top");
        PinTray(back, ArtFrame.Rows(art, Split, Size.Y), "Tray");
        return back;
    }

    private Box BuildStage()
    {
        var stage = Ui.Rect(_root.BackRoot, "Stage").Fill();
        if (StageArt.Background(_s.Def.Theme) is { } scenery)
        {
            var scene = Ui.Image(stage, scenery, name: "scene").Covering();
            stage.Add(new StageAmbient(stage, scene, StageArt.IsChocolate(_s.Def.Theme)));
        }

        PinTop(stage, art: null, "Mascot")
            .Image(Art.Ui("mascot"), 104, _kit.MascotY, 150, 143, "mascot")
            .Add(new Bob(amplitude: 5, speed: 1.6f));
        PinTop(stage, Art.Screen(_kit.Top), "Top");
        PinTray(stage, Art.Screen(_kit.Tray), "Tray");
        return stage;
    }

    private ArtFrame PinTop(Box parent, Sprite? art, string name) => _staged
        ? ArtFrame.Pinned(parent, art, _kit.TopSize, alignY: 1, StageTop, name)
        : ArtFrame.Pinned(parent, art, TopSize, alignY: 1, TopLayout, name);

    private ArtFrame PinTray(Box parent, Sprite? art, string name) => _staged
        ? ArtFrame.Pinned(parent, art, _kit.TraySize, alignY: 0, KitTray, name)
        : ArtFrame.Pinned(parent, art, TraySize, alignY: 0, TrayLayout, name);

    private static (float Scale, float Offset) TopLayout(Vector2 room) =>
        (Fit(room, Size.Y), ArtFrame.SafeInsets(room).Top + Slack(room));

    private static (float Scale, float Offset) TrayLayout(Vector2 room) =>
        (Fit(room, Size.Y), ArtFrame.SafeInsets(room).Bottom + Slack(room));

    private static (float Scale, float Offset) StageTop(Vector2 room) =>
        (Fit(room, StageHeight), ArtFrame.SafeInsets(room).Top);

    private (float Scale, float Offset) KitTray(Vector2 room) =>
        (Fit(room, StageHeight) * _kit.TrayScale, ArtFrame.SafeInsets(room).Bottom);

    private static float Fit(Vector2 room, float designHeight) =>
        MathF.Min(room.X / Size.X, SafeHeight(room) / designHeight);

    /// <summary>What the classic picture leaves free above and below it.</summary>
    private static float Slack(Vector2 room) => (SafeHeight(room) - Size.Y * Fit(room, Size.Y)) / 2;

    private static float SafeHeight(Vector2 room)
    {
        var (top, bottom) = ArtFrame.SafeInsets(room);
        return room.Y - top - bottom;
    }
}
