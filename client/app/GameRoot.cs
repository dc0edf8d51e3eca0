namespace QuindleVimble.Client;

/// <summary>
/// The root of the client. It starts every service, and for the whole run owns the configuration, the save record,
/// the camera, the board view, the canvases, the server client and the four screens.
/// </summary>
internal sealed partial class GameRoot : Component, IUpdate, IAfterUpdate, IAppPause
{
    public static GameRoot I { get; private set; } = null!;

    /// <summary>The time as the rules take it: UTC Unix seconds.</summary>
    public static long Now => Clock.Now.ToUnixTimeSeconds();

    public GameConfig Config { get; private set; } = null!;

    /// <summary>One record for the whole run, changed in place by everyone and kept by <see cref="Save"/>.</summary>
    public PlayerProgress Progress { get; private set; } = null!;

    public Cloud Cloud { get; private set; } = null!;
    public Fx Fx { get; private set; } = null!;
    public BoardView Board { get; private set; } = null!;
    public MapScreen Map { get; private set; } = null!;
    public VillageScreen VillageView { get; private set; } = null!;
    public GameScreen PlayScreen { get; private set; } = null!;
    public HubScreens Hub { get; private set; } = null!;

    private static bool Exists => I is { IsGone: false };

    /// <summary>Makes the root, unless there is one.</summary>
    public static void Boot()
    {
        if (!Exists)
            new Node(Game.Title).Add<GameRoot>();
    }

    public void Update()
    {
        PlayScreen.Tick();
        if (!InLevel)
            CodeWarming.SweepAfter();
    }

    public void AfterUpdate()
    {
        if (Screen.Size != _screen)
            Layout();
    }

    public void AppPaused() => Save();

    protected override void OnAttached()
    {
        if (Exists)
        {
            Node.Destroy();
            return;
        }

        I = this;
        App.FramesPerSecond = 60;
        Screen.KeepAwake();
        Orientation.Upright();
        CandyArt.Init();
        LoadRecords();
        Cloud = Cloud.Create(this);
        SetupWorld();
        SetupSound();
        SetupUi();
        SetupScreens();
        Layout();
        OpenFirstScreen();
        StartTestRoutines();
        TestMode.Badge();
    }

    private void SetupWorld()
    {
        SetupCamera();
        SetupBackground();
        Fx = new Node("Fx").Add<Fx>();
        Fx.Init(Cam);
        Board = new Node("BoardView").Add(new BoardView { Fx = Fx, ArtMode = true });
    }

    private void SetupSound()
    {
        var sfx = Sfx.Create(Node);
        sfx.Sound = Progress.sound;
        sfx.SoundVolume = Progress.soundVolume;
        sfx.MusicVolume = Progress.musicVolume;
    }

    private void SetupScreens()
    {
        Map = new MapScreen(this);
        VillageView = new VillageScreen(this);
        PlayScreen = new GameScreen(this);
        Hub = new HubScreens(this);
    }

    private void OpenFirstScreen()
    {
        if (TestMode.OpensVillage)
        {
            ShowVillage();
        }
        else if (TestMode.SkipIntro)
        {
            ShowMap();
            IntroFinished();
        }
        else
        {
            Start(Intro.Play(this, done: ShowMap));
        }
    }
}
