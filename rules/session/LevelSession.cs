namespace QuindleVimble.Rules;

/// <summary>
/// One attempt at a level. Each action is logged, and returns the steps for the screen to show: none if it was
/// refused. The same definition, options and actions always give the same steps.
/// </summary>
public sealed partial class LevelSession
{
    private const double RainSpecialRate = 0.03;

    public readonly LevelDef Def;
    public readonly Board Board;

    /// <summary>The definition's goals, with the targets of this attempt.</summary>
    public readonly List<Goal> Goals;

    public readonly HelpState Help;
    public readonly GameConfig Config;
    public readonly SessionStats Stats = new();
    public readonly List<GameAction> Log = [];

    /// <summary>There is no move limit.</summary>
    public readonly bool Unlimited;

    /// <summary>The points so far, which stop at <see cref="Amount.Most"/> however richly a configuration scores.</summary>
    public int Score;
    public int MovesLeft;
    public float TimeLeft;

    /// <summary>Null on a level without a ghost.</summary>
    public Pos? Ghost;

    /// <summary>May go below 0.</summary>
    public int BossHp;

    public readonly int BossMax;

    /// <summary>The row that the lava must not reach; -1 on a level without lava.</summary>
    public readonly int DangerRow = -1;

    /// <summary>The lava has reached the danger row.</summary>
    public bool LavaDeath;

    /// <summary>The board's chance of striped refills outside the bonus mode.</summary>
    private readonly double _baseSpecialRate;

    public LevelSession(LevelDef def, SessionOptions? opt = null, GameConfig? cfg = null)
    {
        opt ??= new SessionOptions();
        Def = def;
        Config = cfg ?? GameConfig.Default;
        Help = opt.Help ?? HelpState.None;
        SmartHints = opt.SmartHints || Help.Assist;
        _baseSpecialRate = (opt.EventId == "rain" ? RainSpecialRate : 0) + (Assist?.specialRate ?? 0);

        uint seed = def.Seed + opt.Salt;
        _fx = new Rng(seed ^ 0x9E3779B9);
        _hint = new Rng(seed ^ 0x85EBCA6B);
        Board = new Board(def.Width, def.Height, def.Colors, seed)
        {
            DigNear = Help.Assist,
            Bias = Help.Bias + (Assist?.bias ?? 0),
            SpecialRate = _baseSpecialRate,
            Palette = def.Palette,
        };
        SetUpBoard(withColorBomb: opt.EventId == "rainbow");

        Goals = def.Goals.ConvertAll(Scaled);
        if (GoalOf(GoalType.Treasure) is { } treasure)
            treasure.Target = Math.Min(treasure.Target, Board.CountTreasure());

        IceStart = Board.IceLayers();
        TilesStart = Board.CountTiles();
        KeysNeeded = def.Design?.CountKeys() ?? 0;
        Unlimited = def.Unlimited;
        MovesLeft = Unlimited ? 0 : def.Moves.Plus(Help.ExtraMoves);
        TimeLeft = def.Time;

        if (GoalOf(GoalType.Ghost) is not null)
            Ghost = new Pos(3, 3);
        if (def.Boss is not null && GoalOf(GoalType.Boss) is { } fight)
            BossHp = BossMax = fight.Target;
        if (def.Mode == Mode.Volcano)
            DangerRow = 1;
    }

    public SessionState State { get; private set; }

    /// <summary>The stars earned: none unless the level is won, and then at least one.</summary>
    public int Stars => State == SessionState.Won ? Math.Max(1, Levels.StarsFor(Def, Score)) : 0;

    /// <summary>What the assist mode changes; null while it is off.</summary>
    private AssistConfig? Assist => Help.Assist ? Config.adaptive.assist : null;

    public BoardFrame Frame() => BoardFrame.Capture(this);

    private void SetUpBoard(bool withColorBomb)
    {
        Def.Design?.Apply(Board);
        PlaceLayout(Def.Layout);
        Board.Fill();
        Def.Design?.ApplySpecials(Board);
        if (!withColorBomb)
            return;

        var cell = RandomCell();
        if (Board.Get(cell) is { IsCandy: true })
            PlaceColorBomb(cell);
    }

    private void PlaceLayout(LevelLayout layout)
    {
        foreach (var ice in layout.Ice)
        {
            if (Assist is null || Board.Rng.Next() > Assist.removeHazardShare)
                Board.Ov[ice.Y, ice.X].Ice = Math.Max(1, ice.Layers);
        }

        foreach (var cell in layout.Sand.Concat(layout.Treasure))
            Board.Ov.At(cell).Sand = true;
        foreach (var cell in layout.Treasure)
            Board.Ov.At(cell).Treasure = true;
        foreach (var cell in Board.All with { Top = Math.Max(0, Board.Height - layout.LavaRows) })
            Board.Ov.At(cell).Lava = true;
        foreach (var cell in layout.Blockers)
            Board.Cells.At(cell) = Board.NewPiece(Colors.Chocolate);
    }

    /// <summary>
    /// A copy of a goal for this attempt. Scores stay whole hundreds, and no target shrinks to nothing.
    /// </summary>
    private Goal Scaled(Goal goal)
    {
        var copy = goal.Copy();
        int unit = goal.Type == GoalType.Score ? 100 : 1;
        if (goal.Target <= 0)
            return copy;

        int units = Levels.Whole((Assist?.goalScale ?? 1) * goal.Target / unit);
        copy.Target = unit * Math.Clamp(units, 1, Amount.Most / unit);
        return copy;
    }

    private Pos RandomCell() => new(Board.Rng.Range(Board.Width), Board.Rng.Range(Board.Height));

    private void PlaceColorBomb(Pos cell) => Board.Cells.At(cell) = Board.NewPiece(Colors.ColorBomb, Special.ColorBomb);

    private void Record(ActionKind kind, Pos a = default, Pos b = default, int arg = 0) =>
        Log.Add(GameAction.Of(kind, this, a, b, arg));

    /// <summary>Appends a step that pictures the board as it is now.</summary>
    private TurnStep AddStep(List<TurnStep> steps, StepKind kind, List<Pos>? cells = null, string? text = null)
    {
        var step = new TurnStep { Kind = kind, Cells = cells, Text = text, Frame = Frame() };
        steps.Add(step);
        return step;
    }

    private TurnStep Banner(List<TurnStep> steps, string text) => AddStep(steps, StepKind.Banner, text: text);
}
