namespace QuindleVimble.Rules;

public sealed partial class LevelSession
{
    /// <summary>
    /// Uses any booster but the glove. It costs no move, and the board does not answer it as it does a swap.
    /// </summary>
    public List<TurnStep> UseBooster(Booster kind, Pos at = default)
    {
        // The glove is refused here. Logged as a swap with the corner cell, a replay could carry it out all the same.
        Record(ActionKind.Booster, at, kind == Booster.Glove ? at : default, (int)kind);
        List<TurnStep> steps = [];
        if (State != SessionState.Playing || kind == Booster.Glove)
            return steps;

        if (kind == Booster.Shuffle)
        {
            Shuffle(steps);
            return steps;
        }

        if (!CanBoost(kind, at))
            return steps;

        FreeHammerPending = false;
        var area = BoosterArea(kind, at);
        AddStep(steps, StepKind.Booster, area, kind.ToString());
        if (kind == Booster.ColorBomb)
        {
            PlaceColorBomb(at);
            AddStep(steps, StepKind.Booster, [at], "Created");
        }
        else
        {
            Blast(area, steps);
        }

        EndBoost(steps);
        return steps;
    }

    /// <summary>Swaps two neighbours whether or not they match, without spending a move.</summary>
    public List<TurnStep> UseGlove(Pos a, Pos b)
    {
        Record(ActionKind.Booster, a, b, (int)Booster.Glove);
        List<TurnStep> steps = [];
        if (State != SessionState.Playing || !Pos.Adjacent(a, b) || !Board.Movable(a) || !Board.Movable(b))
            return steps;

        Exchange(a, b, steps);
        AddStep(steps, StepKind.Booster, [a, b], nameof(Booster.Glove));
        ResolveSwap(a, b, steps, announceCombo: false);
        EndBoost(steps);
        return steps;
    }

    private bool CanBoost(Booster kind, Pos at) => Board.Get(at) switch
    {
        null => false,
        { IsBlocker: true } or { IsWall: true } or { IsDrop: true } when kind == Booster.ColorBomb => false,
        { Wall: Wall.Lock } => Board.LockHits,
        _ => true,
    };

    private List<Pos> BoosterArea(Booster kind, Pos at) => kind switch
    {
        Booster.Rocket => [.. PiecesIn(Board.Row(at.Y)).Union(PiecesIn(Board.Column(at.X)))],
        Booster.Bomb => PiecesIn(Board.Block(at, reach: 1)),
        Booster.Cake => PiecesIn(Board.Block(at, reach: 2)),
        _ => [at],
    };

    private List<Pos> PiecesIn(Area area) => Board.CellsWhere(area, cell => Board.Get(cell) is not null);

    private void EndBoost(List<TurnStep> steps)
    {
        if (!Board.HasMoves())
            Shuffle(steps);
        CheckEnd(steps);
    }
}
