namespace QuindleVimble.Client;

/// <summary>
/// Shows a level session, one world unit a cell and centred on its node; plays the session's turns as animations; and
/// reads the player's swipes and taps. It applies no rule itself: after every step it takes over the step's frame.
/// </summary>
internal sealed partial class BoardView : Component, IUpdate, IAfterUpdate
{
    private Node _content = null!;
    private Group _anim = null!;

    /// <summary>A step has been animated, and the board now shows its frame.</summary>
    public event Action<TurnStep>? StepPlayed;

    /// <summary>The last step of a turn has been played, and <see cref="Busy"/> is false again.</summary>
    public event Action? TurnFinished;

    public event Action<string>? Banner;

    /// <summary>A match made a colour bomb.</summary>
    public event Action? QuindleBlastMade;

    /// <summary>Asks for a text to float up from a point of the world, in a colour and at a relative size.</summary>
    public event Action<Vector2, string, Color, float>? FloatText;

    /// <summary>A cell was tapped while a booster other than the glove was armed.</summary>
    public event Action<Booster, Pos>? BoosterTapped;

    /// <summary>Two neighbouring cells were picked while the glove was armed.</summary>
    public event Action<Pos, Pos>? GloveSwap;

    public static Camera? Cam => Camera.Main;

    public required Fx Fx { get; init; }

    /// <summary>The backdrop has a frame painted on it, so a board without a design needs none.</summary>
    public bool ArtMode { get; set; }

    /// <summary>The session on show; none before the first.</summary>
    public LevelSession? Session { get; private set; }

    /// <summary>True while the pieces drop in or a turn plays. Input, hints and the next turn wait.</summary>
    public bool Busy { get; private set; }

    /// <summary>While a booster is armed, the player's taps raise its event in place of swapping.</summary>
    public Booster? ArmedBooster { get; set; }

    public int W { get; private set; }
    public int H { get; private set; }

    /// <summary>Every cell, holes too, row by row from the top.</summary>
    public IEnumerable<Pos> AllCells => Enumerable.Range(0, W * H).Select(i => new Pos(i % W, i / W));

    /// <summary>Ends all that is left of the last level, builds this one and drops its pieces in.</summary>
    public void Show(LevelSession session)
    {
        StopRoutines();
        _anim = new Group(this);
        Session = session;
        (W, H) = (session.Board.Width, session.Board.Height);
        ForgetInput();
        ForgetPieces();
        BuildScene(session);

        var frame = session.Frame();
        ApplyOverlays(frame, animate: false);
        Reconcile(frame);
        ShowVimble(0);
        Busy = true;
        Start(DropIn());
    }

    /// <summary>Plays the steps of a turn. A turn without any is finished at once.</summary>
    public void Play(IReadOnlyList<TurnStep>? steps)
    {
        if (steps is null or [])
        {
            TurnFinished?.Invoke();
            return;
        }

        Busy = true;
        ClearHint();
        Start(Replay(steps));
    }

    /// <summary>The centre of a cell in the view's own space; fractions give the points between.</summary>
    public Vector2 CellPos(float x, float y) => new(x - (W - 1) / 2f, (H - 1) / 2f - y);

    public Vector2 CellPos(Pos cell) => CellPos(cell.X, cell.Y);

    public Vector2 WorldOf(Pos cell) => Node.InWorld(CellPos(cell));

    /// <summary>Whether a cell is a hole in the board. What lies outside the board is not.</summary>
    public bool IsVoid(Pos cell) => IsInside(cell) && Session?.Def.Design?.IsVoid(cell.X, cell.Y) == true;

    private bool IsInside(Pos cell) => cell.X >= 0 && cell.X < W && cell.Y >= 0 && cell.Y < H;

    private bool IsPlayable(Pos cell) => IsInside(cell) && !IsVoid(cell);

    private Vector2 WorldOf(int x, int y) => WorldOf(new Pos(x, y));

    private async Routine DropIn()
    {
        foreach (var view in _views.Values)
        {
            var place = view.T.Position;
            if (view.IsWall)
            {
                _anim.Start(BoardMotion.PopIn(view.T, view.T.Scale));
                continue;
            }

            view.T.Position += new Vector2(0, H + 1);
            _anim.Start(view.FallTo(place, delay: 0.05f + 0.035f * (H - place.Y) + 0.05f * Dice.Next()));
        }

        await _anim.WaitAll();
        Busy = false;
    }
}
