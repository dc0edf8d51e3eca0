namespace QuindleVimble.Rules;

public sealed partial class LevelSession
{
    /// <summary>The places in <see cref="Made"/>, which are also the colours of the goals that read them.</summary>
    private const int AnySpecial = 0;

    private const int StripedOnly = 1;

    /// <summary>The layers of ice that the level began with.</summary>
    public readonly int IceStart;

    /// <summary>The layers of tile that the level began with.</summary>
    public readonly int TilesStart;

    /// <summary>Candies cleared, by colour.</summary>
    public readonly int[] Collected = new int[Colors.Max];

    /// <summary>Indexed by <see cref="Wall"/>. Gates that opened count as locks destroyed.</summary>
    public readonly int[] WallsDestroyed = new int[Walls.Count];

    /// <summary>Indexed by <see cref="Wall"/>.</summary>
    public readonly int[] DeviceUses = new int[Walls.Count];

    public readonly int[] CagesByKind = new int[Overlay.CageKinds];

    /// <summary>Specials set off, indexed by <see cref="Activation"/>.</summary>
    public readonly int[] Activated = new int[(int)Activation.Any + 1];

    /// <summary>Specials made: of any kind, then striped ones only.</summary>
    public readonly int[] Made = new int[StripedOnly + 1];

    public int Treasures;
    public int GhostHits;
    public int CagesBroken;
    public int DropsCollected;
    public int KeysFound;

    /// <summary>Walls other than locks, and cages, broken so far. Gates open by this count.</summary>
    public int Removals;

    /// <summary>The keys that open the locks: all that the design has.</summary>
    public int KeysNeeded { get; }

    public GoalStatus Status(Goal g) => g.Type switch
    {
        GoalType.Score => GoalStatus.Rising(Score, g.Target),
        GoalType.Collect => CountedIn(Collected, g),
        GoalType.Ice => GoalStatus.Falling(Board.IceLayers(), IceStart),
        GoalType.Treasure => GoalStatus.Rising(Treasures, g.Target),
        GoalType.Ghost => GoalStatus.Rising(GhostHits, g.Target),
        GoalType.Boss => GoalStatus.Falling(Math.Max(0, BossHp), BossMax) with { Target = g.Target },
        GoalType.Tiles => GoalStatus.Falling(Board.CountTiles(), TilesStart),
        GoalType.Wall when SupplyHasEnded((Wall)g.Color) => GoalStatus.Counted(g.Target, g.Target),
        GoalType.Wall => CountedIn(WallsDestroyed, g),
        GoalType.Cage when g.Color is >= 0 and < Overlay.CageKinds => CountedIn(CagesByKind, g),
        GoalType.Cage => GoalStatus.Counted(CagesBroken, g.Target),
        GoalType.Drop => GoalStatus.Counted(DropsCollected, g.Target),
        GoalType.Key => GoalStatus.Counted(KeysFound, g.Target),
        GoalType.Activate => CountedIn(Activated, g),
        GoalType.Device => CountedIn(DeviceUses, g),
        GoalType.Make => CountedIn(Made, g),
        _ => default,
    };

    public bool GoalsDone()
    {
        foreach (var goal in Goals)
        {
            if (!Status(goal).Done)
                return false;
        }

        return true;
    }

    /// <summary>How far the goal that lags most has come, from 0 to 1.</summary>
    public double Progress()
    {
        double least = 1;
        foreach (var goal in Goals)
            least = Math.Min(least, Math.Max(0, Status(goal).Ratio));
        return least;
    }

    /// <summary>A goal whose colour names none of the counters never advances.</summary>
    private static GoalStatus CountedIn(int[] counters, Goal goal) =>
        GoalStatus.Counted((uint)goal.Color < counters.Length ? counters[goal.Color] : 0, goal.Target);

    private Goal? GoalOf(GoalType type)
    {
        foreach (var goal in Goals)
        {
            if (goal.Type == type)
                return goal;
        }

        return null;
    }

    /// <summary>
    /// Whether machines made this wall, and both are gone: breaking a machine early must not lose the level.
    /// </summary>
    private bool SupplyHasEnded(Wall kind) => Board.CountWalls(kind) == 0 && MadeByMachine(kind) && !MachineAlive(kind);

    private bool MadeByMachine(Wall kind) => Def.Design?.HasMachineFor(kind) ?? false;

    private bool MachineAlive(Wall kind)
    {
        foreach (var piece in Board.Cells.Flat())
        {
            if (piece is not null && Walls.Makes(piece.Wall, kind))
                return true;
        }

        return false;
    }

    /// <summary>Adds what a clear did to the statistics and to the counters of the goals.</summary>
    private void Tally(ClearEvent ev)
    {
        Stats.Count(ev);
        AddTo(Collected, ev.ColorCounts);
        Treasures += ev.Treasures;
        _turnIce += ev.IceBroken;
        if (!Board.Designed)
            return;

        TallyObstacles(ev);
        if (_ending)
            return;

        TallySpecialsFired(ev);
        TallySpecialsMade(ev);
    }

    private void TallyObstacles(ClearEvent ev)
    {
        CagesBroken += ev.CagesBroken;
        KeysFound += ev.Keys;
        AddTo(WallsDestroyed, ev.WallsDestroyed);
        AddTo(CagesByKind, ev.CagesByKind);
        AddTo(DeviceUses, ev.DeviceUses);
        Removals += ev.CagesBroken + ev.WallsDestroyed.Sum() - ev.WallsDestroyed[(int)Wall.Lock];
    }

    private void TallySpecialsFired(ClearEvent ev)
    {
        foreach (var triggered in ev.Triggered)
        {
            if (ActivationOf(triggered.Kind) is { } kind)
                CountActivation(kind);
        }

        if (ev.Combo == Combos.Bomb)
            CountActivation(Activation.QuindleBlast);
        else if (ev.Combo is not null)
            Activated[(int)Activation.Combo]++;
    }

    private void TallySpecialsMade(ClearEvent ev)
    {
        Made[AnySpecial] += ev.Created.Count + ev.Pressed.Count;
        Made[StripedOnly] += ev.Pressed.Count;
        foreach (var created in ev.Created)
            Made[StripedOnly] += Board.IsStriped(created.Special) ? 1 : 0;
    }

    private void CountActivation(Activation kind)
    {
        Activated[(int)kind]++;
        Activated[(int)Activation.Any]++;
    }

    private static Activation? ActivationOf(string specialCode) => specialCode switch
    {
        SpecialCodes.StripedH or SpecialCodes.StripedV => Activation.Striped,
        SpecialCodes.Wrapped => Activation.Wrapped,
        SpecialCodes.ColorBomb => Activation.QuindleBlast,
        _ => null,
    };

    private static void AddTo(int[] totals, int[] amounts)
    {
        for (int i = 0; i < totals.Length; i++)
            totals[i] += amounts[i];
    }
}
