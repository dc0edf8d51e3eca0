namespace QuindleVimble.Client;

/// <summary>
/// Everything around the board while a level is played: the scenery behind it, the HUD and the booster tray over it,
/// and the cards that pause, rescue and end the level.
/// </summary>
internal sealed partial class GameScreen
{
    private readonly GameRoot _root;
    private LevelSession _s = null!;
    private HudKit _kit = KitQuindle;
    private bool _staged;
    private bool _ended;
    private Box? _rt;
    private Box? _back;
    private ArtFrame _ui = null!;
    private ArtFrame _tray = null!;

    public GameScreen(GameRoot root)
    {
        _root = root;
        Board.StepPlayed += OnStep;
        Board.TurnFinished += OnTurnFinished;
        Board.Banner += ShowBanner;
        Board.FloatText += Float;
        Board.BoosterTapped += OnBoosterTapped;
        Board.GloveSwap += OnGloveSwap;
        Board.QuindleBlastMade += QuindleBlastTip;
    }

    /// <summary>
    /// Whether the level on show is the opening's: it gets no banner, tips or pause, and is never judged.
    /// </summary>
    public bool Demo { get; private set; }

    public bool Visible => _rt is not null;

    /// <summary>Whether a level is on show whose end has not begun.</summary>
    private bool Underway => Visible && !_ended;

    private BoardView Board => _root.Board;
    private PlayerProgress Progress => _root.Progress;

    private string OpeningBanner =>
        _s.Def.Boss is { } boss ? $"{boss.Name}!" : _staged ? _s.Def.Name ?? "" : Levels.Info(_s.Def.Mode).Name;

    public void Show(LevelSession session, bool demo = false)
    {
        Hide();
        _s = session;
        _ended = false;
        Demo = demo;
        _staged = session.Def.Design is not null;
        _kit = KitFor(session.Def);

        _back = _staged ? BuildStage() : BuildClassicFrame();
        _rt = _root.NewScreen("Game");
        _ui = PinTop(_rt, art: null, "Overlay");
        _tray = PinTray(_rt, art: null, "TrayOverlay");
        BuildHud();
        BuildTray();
        BuildBanner(_rt);
        Refresh(session.Frame());
        if (demo)
            return;

        LoadOffersAhead();
        ShowBanner(OpeningBanner);
        _root.Start(PauseTip());
    }

    public void Hide()
    {
        _rt?.Destroy();
        _back?.Destroy();
        _rt = _back = null;
        _bannerCo?.Stop();
        Resume();
    }

    /// <summary>Called every frame, whether or not the screen is shown.</summary>
    public void Tick()
    {
        if (!Underway)
            return;

        if (_s is { Def.Timed: true, State: SessionState.Playing })
            RunClock();

        PulseArmedSlot();
        if (Pointer.BackPressed && _s.State == SessionState.Playing && !Demo)
            Pause();
    }

    private void RunClock()
    {
        var timeUp = _s.Tick(Clock.Delta, idle: !Board.Busy);
        ShowSecondsLeft();
        if (timeUp is not null)
            Board.Play(timeUp);
    }
}
