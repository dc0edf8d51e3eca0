namespace QuindleVimble.Rules;

public sealed partial class LevelSession
{
    /// <summary>The moves that were left when the level was won, before the finale spent any.</summary>
    public int MovesAtWin;

    /// <summary>The points for the moves or seconds that the finale left over.</summary>
    public int FinaleBonus;

    public int Continues;

    /// <summary>The finale's own generator.</summary>
    private readonly Rng _fx;

    /// <summary>The level is won: clears still score, but count for nothing else.</summary>
    private bool _ending;

    /// <summary>Whether the level was lost for want of moves alone, and a continue is left.</summary>
    public bool CanContinue =>
        State == SessionState.Lost && OutOfMoves && !Def.Timed && !LavaDeath
        && Config.continues.adMoves > 0 && Continues < Config.continues.maxPerAttempt;

    /// <summary>Takes a lost level up again with more moves, if it <see cref="CanContinue"/>.</summary>
    public bool Continue()
    {
        if (!CanContinue)
            return false;

        Record(ActionKind.Continue);
        Continues++;
        MovesLeft = MovesLeft.Plus(Config.continues.adMoves);
        State = SessionState.Playing;
        return true;
    }

    /// <summary>Runs the clock of a timed level. Null until the time is up and the board is idle.</summary>
    public List<TurnStep>? Tick(float dt, bool idle)
    {
        if (State != SessionState.Playing || !Def.Timed)
            return null;

        TimeLeft = Math.Max(0, TimeLeft - dt);
        return OutOfTime && idle && !FreeHammerPending ? CheckEndFor(ActionKind.TimeUp) : null;
    }

    /// <summary>Judges the level now, as every move does at its end.</summary>
    public List<TurnStep> CheckEndNow() => CheckEndFor(ActionKind.CheckEnd);

    private List<TurnStep> CheckEndFor(ActionKind action)
    {
        Record(action);
        List<TurnStep> steps = [];
        CheckEnd(steps);
        return steps;
    }

    private void CheckEnd(List<TurnStep> steps)
    {
        if (State != SessionState.Playing)
            return;

        if (GoalsDone())
            Win(steps);
        else if (!CanMove && !FreeHammerPending)
            State = OfferRecovery() ? SessionState.Recovery : SessionState.Lost;
    }

    private void Win(List<TurnStep> steps)
    {
        State = SessionState.Won;
        _ending = true;
        MovesAtWin = MovesLeft;
        if (VimbleActive)
            EndVimble(steps);
        Banner(steps, Def.Boss is null ? "Quindle Finale!" : "VICTORY!");

        if (!Unlimited)
        {
            Finale(steps);
            FinaleBonus = Amount.Within((long)Math.Max(0, MovesLeft) * Config.scoring.perLeftoverMove);
        }
        else if (Def.Timed)
        {
            FinaleBonus = Levels.Whole(Levels.JsRound(TimeLeft) * Config.scoring.perLeftoverSecond);
        }

        Score = Score.Plus(FinaleBonus);
        if (FinaleBonus > 0)
            Banner(steps, FormattableString.Invariant($"Bonus +{FinaleBonus}")).Points = FinaleBonus;
    }

    /// <summary>Spends the moves left on striping candies, and sets them all off.</summary>
    private void Finale(List<TurnStep> steps)
    {
        var candidates = Board.CellsWhere(Board.HoldsLooseCandy);
        List<Pos> striped = [];
        while (striped.Count < Math.Min(Config.scoring.finaleMax, MovesLeft) && candidates.Count > 0)
        {
            var cell = _fx.Take(candidates);
            Board.Get(cell)!.Special = _fx.Stripe();
            striped.Add(cell);
        }

        if (striped.Count == 0)
            return;

        MovesLeft -= striped.Count;
        AddStep(steps, StepKind.Finale, striped);
        Blast(striped, steps);
    }
}
