namespace QuindleVimble.Client;

internal sealed partial class GameRoot
{
    private const float LongestTicketWait = 2.5f;
    private const float BossMusicPitch = 0.9f;

    private bool _starting;

    /// <summary>The server's ticket for the level in play, when the run is to be verified.</summary>
    public RunTicket? CurrentRun { get; private set; }

    /// <summary>True from the moment a level start is accepted until the map or the village is shown.</summary>
    public bool InLevel { get; private set; }

    /// <summary>
    /// Starts a level if the player has a life: offline at once, online after a short wait for a ticket. Without one,
    /// the out-of-lives card opens over whatever is on show, and nothing else changes.
    /// </summary>
    public void PlayLevel(int n)
    {
        if (_starting || Levels.Get(n, Config) is null)
            return;

        Progress.UpdateLives(Now, Config);
        if (Progress.lives <= 0)
            Hub.NoLives();
        else if (Cloud.Online)
            Start(BeginWithTicket(n));
        else
            Begin(n, ticket: null);
    }

    public void Begin(int n, RunTicket? ticket)
    {
        if (Levels.Get(n, Config) is not { } def)
            return;

        Orientation.Upright();
        HideAllBut(PlayScreen);
        CloseCovers();
        CurrentRun = ticket;
        InLevel = true;

        var session = new LevelSession(def, OptionsFor(def, ticket), Config);
        Cloud.Track(
            "level_start",
            Json.Obj("level", n, "mode", def.Mode, "losses", Progress.LossesOn(n), "verified", ticket is not null));
        ShowSession(session, demo: false);
        PlayMusic(def.Boss is null ? 1 : BossMusicPitch);
    }

    /// <summary>Shows a level that nobody plays: it costs no life and leaves no trace. None for a refused number.</summary>
    public LevelSession? StartDemo(int n)
    {
        if (Levels.Get(n, Config) is not { } def)
            return null;

        var options = new SessionOptions { Help = HelpState.None, Salt = RandomSalt() };
        var session = new LevelSession(def, options, Config);
        ShowSession(session, demo: true);
        PlayMusic();
        return session;
    }

    public void LoseLife()
    {
        Progress.LoseLife(Now, Config);
        Save();
    }

    private void LeaveLevel()
    {
        CurrentRun = null;
        InLevel = false;
    }

    private async Routine BeginWithTicket(int n)
    {
        _starting = true;
        InLevel = true;
        LoadingCover(n);
        var ticket = await Cloud.Ticket(n, LongestTicketWait);
        _starting = false;
        Begin(n, ticket is { help: { } help } && help.AgreeWith(Progress, n) ? ticket : null);
    }

    private SessionOptions OptionsFor(LevelDef def, RunTicket? ticket) => ticket is { help: { } help }
        ? new SessionOptions
        {
            Help = HelpState.For(help.losses, def.Mode, help.assist, help.boosterGiven, Config),
            Salt = unchecked((uint)ticket.salt),
        }
        : new SessionOptions { Help = Progress.HelpFor(def, Config), Salt = RandomSalt() };

    private static uint RandomSalt() => (uint)Dice.Whole(1, int.MaxValue);

    /// <summary>Puts a session on the board and the play screen round it.</summary>
    public void ShowSession(LevelSession session, bool demo)
    {
        SetTheme(session.Def.World);
        Board.Node.Active = true;
        PlayScreen.Show(session, demo);
        Board.Show(session);
        Layout();
    }

    private void LoadingCover(int n)
    {
        CloseCovers();
        var cover = StageCover.Open(UiRoot, Levels.Get(n, Config)?.Theme);
        var pill = Ui.Shaped(cover, Art.Hub("w_pill_pink"), name: "levelPill").AtCentre(0, 0, 520, 150);
        Ui.Text(pill, $"Level {n}", size: 70).Fill(l: 10, b: 8, r: 10);
        Start(Ui.PopIn(pill));
    }
}
