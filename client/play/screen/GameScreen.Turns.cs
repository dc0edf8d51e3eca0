/*
 * Follows the board's turns and decides when a level is over. OnStep updates the HUD during a
 * turn; OnTurnFinished updates it once more and has Judge act on the session's state. Wins, and
 * losses with no continue left, go through End, which sets _ended and starts Conclude to save the
 * result and show its card. Once _ended is set, later turns are no longer judged.
 */
namespace QuindleVimble.Client;

internal sealed partial class GameScreen
{
    private void OnStep(TurnStep step)
    {
        if (!Visible)
            return;

        // The step's own frame is shown, so the HUD keeps pace with the step and not with the
        // session's latest state.
        Refresh(step.Frame);
        if (step is { Kind: StepKind.Clear, BossDamage: > 0 } && _boss is { Bar: var bar })
            _root.Start(Shake(bar));
    }

    private void OnTurnFinished()
    {
        if (!Underway)
            return;

        Refresh(_s.Frame());
        RefreshBoosters();
        if (!Demo)
            Judge();
    }

    private void Judge()
    {
        // A pending free hammer is looked at before the lack of moves, so a player with no moves
        // left still gets to use it.
        switch (_s.State)
        {
            case SessionState.Won:
                End(won: true);
                break;
            case SessionState.Lost:
                Lose();
                break;
            case SessionState.Recovery:
                Recovery();
                break;
            case SessionState.Playing when _s.FreeHammerPending:
                Arm(Booster.Hammer, "Tap a candy to smash it!");
                break;

            // Lava that was cooled after the last move leaves nothing to play on with.
            case SessionState.Playing when !_s.CanMove && !_s.Def.Timed:
                Board.Play(_s.CheckEndNow());
                break;
        }
    }

    /// <summary>Ends the level, once: records and reports the result, and brings up its card.</summary>
    public void End(bool won)
    {
        if (!Underway)
            return;

        // Set before anything else, so a second call finds the level no longer underway and no
        // result is recorded twice.
        _ended = true;

        // The ways out of these two cards would charge a second life, or lead away from the result.
        Resume();
        Dialogs.Close(_shopCard);
        // The session is handed over because _s may belong to another level by the time the wait
        // is over.
        _root.Start(Conclude(_s, won));
    }

    private async Routine Conclude(LevelSession session, bool won)
    {
        // The result and the lost life both go into Progress before Save, so one save holds them
        // together.
        var reward = Progress.Record(session, _root.Config);
        if (!won)
            Progress.LoseLife(GameRoot.Now, _root.Config);

        _root.Save();
        Track(session, won);
        var verdict = new Verdict(_root.Cloud, _root.CurrentRun, session);
        if (won)
            Sfx.I?.Win();
        else
            Sfx.I?.Lose();

        // A win on level 12 prepares 13 and a loss prepares 12 again. A win on the last level
        // prepares nothing.
        int likelyNext = session.Def.N + (won ? 1 : 0);
        if (!won || likelyNext <= Levels.Count)
            GetReadyFor(likelyNext);

        await Wait.Seconds(won ? 0.6f : 0.3f);
        if (won)
            ResultCard.ShowWin(_root, session, reward, verdict);
        else
            ResultCard.ShowLoss(_root, session);
    }

    private void GetReadyFor(int level)
    {
        _root.Cloud.Prefetch(level);
        StageArt.Background(LevelBook.ThemeOf(level));
    }

    private void Track(LevelSession session, bool won) => _root.Cloud.Track("level_end", Json.Obj(
        "level", session.Def.N,
        "won", won,
        "score", session.Score,
        "stars", session.Stars,
        "movesLeft", session.MovesLeft,
        "recovery", session.RecoveryUsed,
        "progress", session.Progress()));
}
