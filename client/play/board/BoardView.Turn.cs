/*
 * Replay takes the steps in order and lets PlayStep choose the animation by kind. Some of those
 * methods wait for their own animation, while others just start routines in _anim, the group they
 * all share, and leave the waiting to Replay. A step's frame is the state after the step, so the
 * methods look up a piece where it will end and move its view there. Play has set Busy before
 * Replay starts, and Replay clears it when the belts are aligned.
 */
namespace QuindleVimble.Client;

// A turn is played step by step: the step's own animation, then whatever else its frame changed, then the report.
internal sealed partial class BoardView
{
    private async Routine Replay(IReadOnlyList<TurnStep> steps)
    {
        foreach (var step in steps)
        {
            await PlayStep(step);
            // Falls, belts and bad swaps return while their routines still run. The frame must not
            // be taken over before these have ended.
            await _anim.WaitAll();
            Reconcile(step.Frame);
            ApplyOverlays(step.Frame, animate: true);
            await _anim.WaitAll();
            StepPlayed?.Invoke(step);
        }

        await AlignBelts();
        // Cleared before the event, because a handler may call Play again. Clearing it afterwards
        // would wipe out the Busy of the new turn.
        Busy = false;
        _idle = 0;
        TurnFinished?.Invoke();
    }

    /// <summary>An undo, or two switches in one clear, turn the belts back without a step to say so.</summary>
    private async Routine AlignBelts()
    {
        if (_beltReversed != Session?.Board.BeltReversed)
            FlipBelts();

        await _anim.WaitAll();
    }

    /// <summary>Sets a step going. The turn goes on when this and all that it started have ended.</summary>
    private async Routine PlayStep(TurnStep step)
    {
        switch (step.Kind)
        {
            case StepKind.Swap:
                await PlaySwap(step);
                break;
            case StepKind.BadSwap:
                PlayBadSwap(step);
                break;
            case StepKind.Clear:
                // A Clear step has to carry its ClearEvent, just as a Fall step has to carry its
                // gravity result.
                await PlayClear(step, step.Clear!);
                break;
            case StepKind.Fall:
                PlayFall(step.Frame, step.Gravity!);
                break;
            case StepKind.Shuffle:
                Sfx.I?.Swap();
                Rearrange(step.Frame);
                break;
            case StepKind.Restore:
                PlayRestore(step.Frame);
                break;
            case StepKind.Belt:
                PlayBelts(step);
                break;
            case StepKind.DropCollected:
                CollectDrops(step);
                break;
            case StepKind.Booster:
                await PlayBooster(step);
                break;
            default:
                await PlayEvent(step);
                break;
        }
    }

    private async Routine PlaySwap(TurnStep step)
    {
        void Slide(CandyView? view, Pos to)
        {
            if (view is not null)
                _anim.Start(Tween.Move(view.T, CellPos(to), 0.17f, Ease.InOutQuad));
        }

        var (from, to) = step.Move;
        // The frame already shows the swap, so the piece that set out from the first cell is found
        // at the second.
        var held = ViewAt(step.Frame, to);
        Sfx.I?.Swap();
        held?.Sr.Order = BoardOrder.Moving;
        Slide(held, to);
        Slide(ViewAt(step.Frame, from), from);
        // Waits here and not just in Replay, so that the held piece stays on top until its slide
        // is over.
        await _anim.WaitAll();
        held?.Sr.Order = BoardOrder.Candy;
    }

    private void PlayBadSwap(TurnStep step)
    {
        void Nudge(Pos from, Pos to)
        {
            // A refused swap leaves both pieces where they were, so each is looked up at its own
            // cell and springs back to it.
            if (ViewAt(step.Frame, from) is { } view)
                _anim.Start(view.Bounce(CellPos(from), CellPos(to)));
        }

        Sfx.I?.Bad();
        Nudge(step.Move.A, step.Move.B);
        Nudge(step.Move.B, step.Move.A);
    }

    private void PlayFall(BoardFrame frame, GravityResult gravity)
    {
        // Portals come first, because FallTo starts from wherever the view stands. Started
        // earlier, a fall could run from the entry side.
        foreach (var move in gravity.Moves)
        {
            if (move.Portal && ViewOf(move.Id) is { } view)
                PassPortal(view, exit: new Pos(move.X, move.To));
        }

        // However many legs a piece's way had, it falls once, straight to the cell where it ends up.
        foreach (var move in gravity.Moves.DistinctBy(move => move.Id))
        {
            // The place of the id in the frame is the final cell: with W = 8, index 19 is column
            // 3, row 2. A piece that is not in the frame gives -1 and does not fall.
            int i = Array.IndexOf(frame.Id, move.Id);
            if (i >= 0 && ViewOf(move.Id) is { } view)
                _anim.Start(view.FallTo(CellPos(i % W, i / W)));
        }

        foreach (var spawn in gravity.Spawned)
            FallIn(frame, spawn);
    }

    private void PassPortal(CandyView view, Pos exit)
    {
        // Sparkles at the old place, so it has to come before the jump.
        Fx.Sparkle(view.T.WorldPosition, new(0.75f, 0.55f, 1), count: 6);
        // Just above the upper edge of the exit cell, which is 0.5 from its centre, so even a
        // piece that stays there has a short fall to make.
        view.T.Position = CellPos(exit) + new Vector2(0, 0.55f);
        Fx.Ring(WorldOf(exit), new(0.7f, 0.5f, 1), size: 1.4f, life: 0.3f);
    }

    private void FallIn(BoardFrame frame, Spawn spawn)
    {
        // Colour and special are read at the landing cell, while the view starts at StartY; a
        // StartY of -1 is one cell above the top row.
        int i = frame.Index(spawn.X, spawn.Y);
        var view = NewView(spawn.Id, frame.Color[i], frame.Special[i], CellPos(spawn.X, spawn.StartY));
        _anim.Start(view.FallTo(CellPos(spawn.X, spawn.Y)));
        // Runs alongside the fall and changes only the alpha: 0 down to the centre of the fixed
        // cell, and full from half a cell below it.
        if (FixedCellAbove(frame, new Pos(spawn.X, spawn.Y)) is { } ceiling)
            _anim.Start(view.Emerge(CellPos(ceiling).Y));
    }

    private static Pos? FixedCellAbove(BoardFrame frame, Pos cell)
    {
        // Searches upwards from the next cell, so the nearest wall or cage wins. Null means that
        // the column is open to the top.
        for (int y = cell.Y - 1; y >= 0; y--)
        {
            int i = frame.Index(cell.X, y);
            if (frame.Color[i] == Colors.Wall || frame.Ov[i].Cage > 0)
                return cell with { Y = y };
        }

        return null;
    }

    private void Rearrange(BoardFrame frame)
    {
        foreach (var cell in AllCells)
        {
            // Views are matched by the piece the frame has in each cell, so each slides from where
            // it stands. A cell without a view is passed over.
            if (ViewAt(frame, cell) is { } view)
                _anim.Start(Tween.Move(view.T, CellPos(cell), 0.45f, Ease.OutBack));
        }
    }

    /// <summary>An undone move takes back the ghost's step and the bonus mode's start or end as well.</summary>
    private void PlayRestore(BoardFrame frame)
    {
        Rearrange(frame);
        MoveGhost(frame);
        SetVimble(on: frame.VimbleMoves > 0);
    }

    private void PlayBelts(TurnStep step)
    {
        Sfx.I?.Swap();
        foreach (var move in step.Belts ?? [])
        {
            if (ViewOf(move.Id) is not { } view)
                continue;

            var to = new Pos(move.ToX, move.ToY);
            // A step to a neighbouring cell is a slide. Any other move is the jump from the belt's
            // end to its start, as from (5, 4) to (0, 4), and must not glide across the board.
            bool slides = Pos.Adjacent(new Pos(move.FromX, move.FromY), to);
            _anim.Start(slides ? Tween.Move(view.T, CellPos(to), 0.3f, Ease.InOutQuad) : view.Rewrap(CellPos(to)));
        }
    }

    private void CollectDrops(TurnStep step)
    {
        foreach (var cell in CellsOf(step))
        {
            // The piece's own view goes first, since CupcakeOut makes a separate sprite and the
            // cupcake would otherwise be seen twice.
            foreach (var drop in ViewsIn(cell).Where(view => view.Color == Colors.Drop))
                Recycle(drop);

            _anim.Start(CupcakeOut(cell));
        }
    }

    private static IReadOnlyList<Pos> CellsOf(TurnStep step) => step.Cells ?? [];
}
