namespace QuindleVimble.Rules;

public sealed partial class LevelSession
{
    /// <summary>The praise for a cascade of at least so many clears, the highest first.</summary>
    public static readonly (int Threshold, string Text)[] ComboWords =
    [
        (9, "VIMBLEISH!"),
        (7, "Incredible!"),
        (5, "Quindle Rush!"),
        (3, "Yummy!"),
    ];

    private const int LongestCascade = 200;
    private const int MostFallRounds = 20;

    /// <summary>Fills with clears and cascades, until it starts the bonus mode.</summary>
    public int VimbleMeter;

    /// <summary>The turns of bonus mode left, the current one included.</summary>
    public int VimbleMoves;

    private int _swaps;
    private bool _locksOpen;

    public bool VimbleActive => VimbleMoves > 0;

    public bool CanMove => State == SessionState.Playing && !OutOfMoves && !OutOfTime && !LavaDeath;

    private bool OutOfMoves => !Unlimited && MovesLeft < 1;

    private bool OutOfTime => Def.Timed && TimeLeft <= 0;

    /// <summary>
    /// The player's move. A swap of neighbours that makes no match costs nothing, and gives one bad-swap step.
    /// </summary>
    public List<TurnStep> Swap(Pos a, Pos b)
    {
        Record(ActionKind.Swap, a, b);
        List<TurnStep> steps = [];
        if (!CanMove || !Board.InBounds(a) || !Board.InBounds(b) || !Pos.Adjacent(a, b))
            return steps;

        if (!Board.ValidSwap(a, b))
        {
            AddStep(steps, StepKind.BadSwap).Move = new Move(a, b);
            return steps;
        }

        TakeSnapshot();
        _swaps++;
        _turnIce = 0;
        if (!Unlimited)
            MovesLeft--;

        Exchange(a, b, steps);
        ResolveSwap(a, b, steps, announceCombo: true);
        EndTurn(steps);
        CheckEnd(steps);
        return steps;
    }

    private void Exchange(Pos a, Pos b, List<TurnStep> steps)
    {
        Board.Swap(a, b);
        AddStep(steps, StepKind.Swap).Move = new Move(a, b);
    }

    private void ResolveSwap(Pos a, Pos b, List<TurnStep> steps, bool announceCombo)
    {
        if (Board.ComboSwap(a, b) is not { } combo)
        {
            Cascade([a.Key, b.Key], start: 1, steps);
            return;
        }

        Handle(combo, cascade: 1, steps);
        if (announceCombo && BlastBanner(combo) is { } text)
            Banner(steps, text);
        Aftermath(steps);
    }

    private static string? BlastBanner(ClearEvent combo) => combo.Combo switch
    {
        Combos.BombAndBomb => "DOUBLE QUINDLE BLAST!",
        Combos.BombAndSpecial => "QUINDLE BLAST COMBO!",
        Combos.Bomb => "QUINDLE BLAST!",
        _ => null,
    };

    /// <summary>Clears some cells as the first clear of a cascade.</summary>
    private void Blast(List<Pos> cells, List<TurnStep> steps)
    {
        Handle(Board.ApplyClear([.. cells.Select(cell => cell.Key)]), cascade: 1, steps);
        Aftermath(steps);
    }

    /// <summary>What follows a first clear that was no match.</summary>
    private void Aftermath(List<TurnStep> steps)
    {
        Fall(steps);
        Cascade(prefer: [], start: 2, steps);
    }

    /// <summary>
    /// Clears and refills until nothing matches. Its first clear has the number <paramref name="start"/>.
    /// </summary>
    private void Cascade(ReadOnlySpan<int> prefer, int start, List<TurnStep> steps)
    {
        int clears = start - 1;
        while (clears < LongestCascade && Board.Step(prefer) is { } ev)
        {
            Handle(ev, ++clears, steps);
            Fall(steps);
            prefer = [];
        }

        Stats.MaxCascade = Math.Max(Stats.MaxCascade, clears);
        if (!_ending && PraiseFor(clears) is { } praise)
            Banner(steps, praise);
    }

    private static string? PraiseFor(int clears)
    {
        foreach (var (threshold, text) in ComboWords)
        {
            if (clears >= threshold)
                return text;
        }

        return null;
    }

    /// <summary>
    /// Scores a clear, and lets it count for the goals, against the ghost and the boss, and for the meter.
    /// </summary>
    private void Handle(ClearEvent ev, int cascade, List<TurnStep> steps)
    {
        int points = Points(ev, cascade);
        Score = Score.Plus(points);
        Tally(ev);
        bool ghostCaught = CatchGhost(ev);
        int bossDamage = HurtBoss(ev);

        steps.Add(new TurnStep
        {
            Kind = StepKind.Clear,
            Clear = ev,
            Points = points,
            Cascade = cascade,
            GhostCaught = ghostCaught,
            BossDamage = bossDamage,
            Frame = Frame(),
        });

        if (!VimbleActive && !_ending)
            FillMeter(3 * cascade + ev.Cleared.Count - 3, steps);
    }

    private int Points(ClearEvent ev, int cascade)
    {
        var worth = Config.scoring;
        // A configuration may make each thing worth up to a purse's fill, so every product and the sum are taken wide.
        long points = Times(worth.perCandy, ev.Cleared.Count)
            + Times(worth.lava, ev.LavaCooled)
            + Times(worth.treasure, ev.Treasures)
            + Times(worth.triggered, ev.Triggered.Count)
            + Times(worth.ice, ev.IceBroken + ev.TilesBroken + ev.CagesHit.Count)
            + Times(worth.blocker, ev.Blockers + ev.WallHits);
        foreach (var created in ev.Created)
        {
            points += created.Special switch
            {
                Special.ColorBomb => worth.colorBomb,
                Special.Wrapped => worth.wrapped,
                _ => worth.striped,
            };
        }

        double factor = (worth.cascadeStep * (cascade - 1) + 1) * (VimbleActive ? Config.vimble.scoreMult : 1);
        return Levels.Whole(factor * points);

        static long Times(int each, int count) => (long)each * count;
    }

    private void FillMeter(int amount, List<TurnStep> steps)
    {
        VimbleMeter += amount;
        if (VimbleMeter < Config.vimble.meterMax)
            return;

        VimbleMeter = 0;
        VimbleMoves = Config.vimble.moves + 1;
        Stats.Vimbles++;
        SetVimble(on: true);
        AddStep(steps, StepKind.VimbleStart, text: "QUINDLE VIMBLE!");
    }

    private void EndVimble(List<TurnStep> steps)
    {
        VimbleMoves = 0;
        SetVimble(on: false);
        AddStep(steps, StepKind.VimbleEnd);
    }

    private void SetVimble(bool on) => Board.SpecialRate = _baseSpecialRate + (on ? Config.vimble.specialRate : 0);

    /// <summary>Lets the board fall, and again each time that a drop leaves it or a lock opens.</summary>
    private void Fall(List<TurnStep> steps)
    {
        int rounds = 0;
        do
        {
            var gravity = Board.Gravity();
            AddStep(steps, StepKind.Fall).Gravity = gravity;
        }
        while (Board.Designed && rounds++ < MostFallRounds && MakeRoom(steps));
    }

    /// <summary>Takes out every drop, lock and gate that is due, and tells whether there was any.</summary>
    private bool MakeRoom(List<TurnStep> steps) => CollectDrops(steps) | OpenLocks(steps) | OpenGates(steps);

    private bool CollectDrops(List<TurnStep> steps)
    {
        var drops = Board.CollectDrops();
        if (drops.Count == 0)
            return false;

        int points = Amount.Within((long)drops.Count * Config.scoring.treasure);
        DropsCollected += drops.Count;
        Score = Score.Plus(points);
        AddStep(steps, StepKind.DropCollected, drops).Points = points;
        return true;
    }

    private bool OpenLocks(List<TurnStep> steps)
    {
        if (_locksOpen || KeysFound == 0 || KeysFound < KeysNeeded)
            return false;

        _locksOpen = true;
        var locks = Board.OpenLocks();
        if (locks.Count > 0)
            AddStep(steps, StepKind.Unlock, locks, "Unlocked!");
        return locks.Count > 0;
    }

    private bool OpenGates(List<TurnStep> steps)
    {
        if (Def.Design is not { GateEvery: > 0 and int removalsPerGate })
            return false;

        List<Pos> gates = [];
        ref int opened = ref WallsDestroyed[(int)Wall.Lock];
        while (Removals >= removalsPerGate * (opened + 1) && Board.OpenNextGate() is { } gate)
        {
            opened++;
            gates.Add(gate);
        }

        if (gates.Count > 0)
            AddStep(steps, StepKind.Unlock, gates, gates.Count > 1 ? "Gates open!" : "Gate open!");
        return gates.Count > 0;
    }
}
