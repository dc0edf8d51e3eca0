/*
 * Plays the steps that are not clears or boosters, one method for each kind. PlayEvent sends the
 * step on: awaited methods hold the turn for a fixed time, while ice, lava, the ghost's move and
 * the end of the bonus mode return at once and run beside whatever follows. Most methods only add
 * sound and effects at the step's cells; Unlock and Finale also change piece views. The bonus
 * mode's look is kept in _vimbleFade and _vimbleShown, which SetVimble uses to take over from a
 * fade still running.
 */
namespace QuindleVimble.Client;

// The steps in which something happens to the board: hazards, machines, locks, the bonus mode and the finale.
internal sealed partial class BoardView
{
    private static readonly Color Glitter = new(1, 0.95f, 0.6f);

    private RunningRoutine? _vimbleFade;
    /// <summary>
    /// The blend last sent to the shaders. A new fade sets off from here, so turning the mode off
    /// halfway through its fade-in does not make this blend jump.
    /// </summary>
    private float _vimbleShown;

    private async Routine PlayEvent(TurnStep step)
    {
        var cells = CellsOf(step);
        // A kind that is not listed plays nothing and takes no time.
        switch (step.Kind)
        {
            case StepKind.IceSpread:
                SpreadIce(cells);
                break;
            case StepKind.LavaRise:
                RaiseLava(cells);
                break;
            case StepKind.GhostMove:
                MoveGhost(step.Frame);
                break;
            case StepKind.BossAttack:
                await BossAttack(cells);
                break;
            case StepKind.Produce:
                await Produce(cells);
                break;
            case StepKind.Unlock:
                Announce(step);
                await Unlock(cells);
                break;
            case StepKind.VimbleStart:
                await StartVimble(step);
                break;
            case StepKind.VimbleEnd:
                SetVimble(on: false);
                break;
            case StepKind.Finale:
                await Finale(step.Frame, cells);
                break;
            case StepKind.Banner:
                Announce(step);
                await Wait.Seconds(0.25f);
                break;
        }
    }

    private void Announce(TurnStep step) => Banner?.Invoke(step.Text ?? "");

    private void SpreadIce(IReadOnlyList<Pos> cells)
    {
        Sfx.I?.Ice();
        foreach (var cell in cells)
            FloatText?.Invoke(WorldOf(cell), "Ice spreads!", new(0.75f, 0.92f, 1), 0.8f);
    }

    private void RaiseLava(IReadOnlyList<Pos> cells)
    {
        if (cells.Count > 0)
            Sfx.I?.Lava();
        foreach (var cell in cells)
            Fx.CellFlash(WorldOf(cell), new(1, 0.45f, 0.1f, 0.7f));
    }

    private void MoveGhost(BoardFrame frame)
    {
        // Without a ghost in the frame, the sprite stays where it is. The move takes 0.28 s, and
        // the turn does not wait for it.
        if (frame.Ghost is { } cell)
            _anim.Start(Tween.Move(_ghost, CellPos(cell), 0.28f, Ease.OutBack));
    }

    private async Routine BossAttack(IReadOnlyList<Pos> cells)
    {
        Sfx.I?.Boss();
        Fx.Shake(10);
        foreach (var at in cells.Select(WorldOf))
        {
            Fx.Ring(at, new(0.6f, 0.35f, 0.15f), size: 1.6f, life: 0.45f);
            Fx.CellFlash(at, new(0.5f, 0.25f, 0.1f, 0.6f));
        }

        Banner?.Invoke("Boss attack!");
        await Wait.Seconds(0.2f);
    }

    private async Routine Produce(IReadOnlyList<Pos> cells)
    {
        Sfx.I?.Boss();
        foreach (var at in cells.Select(WorldOf))
        {
            Fx.Ring(at, new(0.6f, 0.36f, 0.2f), size: 1.6f, life: 0.45f);
            Fx.Sparkle(at, new(0.75f, 0.5f, 0.32f), count: 8);
        }

        await Wait.Seconds(0.18f);
    }

    private async Routine Unlock(IReadOnlyList<Pos> cells)
    {
        Sfx.I?.Vimble();
        Fx.Shake(cells.Count > 1 ? 8 : 4);
        foreach (var cell in cells)
        {
            Fx.Ring(WorldOf(cell), new(1, 0.85f, 0.35f), size: 2.6f, life: 0.45f);
            Fx.Sparkle(WorldOf(cell), Glitter, count: 14);
            // The padlocks are found by where their views lie, within about 0.22 of the cell's
            // centre, because the step's frame may no longer have them. Views already dying are
            // left out, so none pops twice.
            foreach (var padlock in ViewsIn(cell).Where(view => view is { Wall: Wall.Lock, Dying: false }))
                PopOut(padlock, delay: 0.05f);
        }

        await Wait.Seconds(0.35f);
    }

    /// <summary>The moves left over turn candies into specials.</summary>
    private async Routine Finale(BoardFrame frame, IReadOnlyList<Pos> cells)
    {
        foreach (var cell in cells)
        {
            Fx.Sparkle(WorldOf(cell), Glitter, count: 5);
            // The sparkle has already played, so a cell without a view loses only the change of
            // its candy.
            if (ViewAt(frame, cell) is not { } view)
                continue;

            // The candy keeps the colour it shows and takes its new special from the frame. It is
            // dressed before PopIn, so that it grows in with its new look.
            view.Dress(view.Color, frame.Special[frame.Index(cell.X, cell.Y)]);
            _anim.Start(BoardMotion.PopIn(view.T, CandyView.Rest));
        }

        Sfx.I?.Create();
        await Wait.Seconds(0.45f);
    }

    private async Routine StartVimble(TurnStep step)
    {
        Sfx.I?.Vimble();
        Announce(step);
        SetVimble(on: true);
        Fx.Shake(6);
        // Half the length of the fade, so the turn goes on while the look is still coming in.
        await Wait.Seconds(0.3f);
    }

    /// <summary>
    /// Fades the bonus mode's look in or out over 0.6 s: each frame the blend closes the given share of what is left
    /// of its way, so it sets off quickly and settles gently. The turn does not wait for it.
    /// </summary>
    private void SetVimble(bool on)
    {
        float target = on ? 1 : 0;
        // Two fades at once would both write the blend on each frame and pull it towards different
        // targets.
        _vimbleFade?.Stop();
        _vimbleFade = Start(Tween.Run(0.6f, way =>
        {
            // From 0 towards 1, a frame with way 0.5 gives 0.5, and the next with 0.6 gives 0.5 +
            // 0.5 * 0.6 = 0.8. When way reaches 1 the blend lands on the target, wherever it
            // began.
            ShowVimble(_vimbleShown + (target - _vimbleShown) * way);
            CandyArt.BackgroundMat.Set("_Vimble", on ? way : 1 - way);
        }));
    }

    private void ShowVimble(float blend)
    {
        // Stored together with the shader value, so that the next step of a fade starts from what
        // is on show.
        _vimbleShown = blend;
        Shader.Globals.Set("_QuindleVimble", blend);
    }
}
