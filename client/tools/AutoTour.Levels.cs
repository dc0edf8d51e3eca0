/*
 * Plays a fixed list of levels by following each session's own hints, then stages one swap with a
 * bomb put on the board by hand. PlayLevels and ShowQuindleBlast both begin a level through
 * Started, which hands over the session only once the board holds a new one. From there
 * Session.Swap works out the steps of a move and Root.Board plays them over later frames, so each
 * new hint has to wait for the board to come to rest.
 */
namespace QuindleVimble.Client;

internal sealed partial class AutoTour
{
    private const int MostMoves = 40;
    private const int ActionShotMove = 6;
    private const float LongestStart = 10;

    private static readonly int[] LevelsPlayed = [1, 202, 276, 524, 604, 950];

    private static Wait BoardAtRest => Wait.Until(() => !Root.Board.Busy);

    private async Routine PlayLevels()
    {
        // Index counts from 0, so the shots are named from "02-L1" for the first level to
        // "07-L950" for the last.
        foreach (var (index, level) in LevelsPlayed.Index())
            await PlayLevel(level, shotName: $"{index + 2:00}-L{level}");
    }

    private async Routine PlayLevel(int level, string shotName)
    {
        Progress.lives = PlayerProgress.MaxLives;
        var session = await Started(() => Timed($"load L{level}", () => Root.PlayLevel(level)));
        await Shot($"{shotName}-start");

        int moves = 0;
        // The count is tested first, so after the fortieth move no further hint is asked for or
        // played.
        while (moves < MostMoves && await PlayHint(session))
        {
            // The sixth move is caught 0.2 s after it begins, without waiting for rest, so that
            // the picture shows the board in motion.
            if (++moves == ActionShotMove)
                await Shot($"{shotName}-action", after: 0.2f);
            if (session.Def.Timed)
                await Wait.Seconds(0.3f);
        }

        await BoardAtRest;
        await Wait.Seconds(2.2f);
        Note($"L{level} {session.Def.Name}: {session.State} score {session.Score} after {moves} moves");
        await Shot($"{shotName}-end");
        if (Root.CurrentRun is not null)
            await Wait.Seconds(1);
    }

    /// <summary>Online, a level begins only once its ticket has come.</summary>
    private static async Routine<LevelSession> Started(Action start)
    {
        // The old session is noted before the start, since the sign of success is that the board
        // holds a different one.
        var before = Root.Board.Session;
        start();
        float deadline = Clock.RealTime + LongestStart;
        await Wait.Until(() => Root.Board.Session != before || Clock.RealTime > deadline);
        if (Root.Board.Session == before)
            throw new TimeoutException("The level did not start.");

        await Wait.Seconds(1.6f);
        return Root.Board.Session!;
    }

    private static async Routine<bool> PlayHint(LevelSession session)
    {
        await BoardAtRest;
        if (session.State != SessionState.Playing || session.Hint() is not { } move)
            return false;

        // Returns while the steps are still playing; the wait at the top of the next call lets
        // them finish.
        Root.Board.Play(session.Swap(move.A, move.B));
        return true;
    }

    private async Routine ShowQuindleBlast()
    {
        Progress.lives = PlayerProgress.MaxLives;
        var session = await Started(() => Root.PlayLevel(5));
        var bomb = new Pos(3, 4);
        // The piece is written straight into the session, so the board must be shown again before
        // the shot.
        session.Board.Cells[bomb.Y, bomb.X] = session.Board.NewPiece(Colors.ColorBomb, Special.ColorBomb);
        Root.Board.Show(session);
        await Wait.Seconds(0.5f);
        await BoardAtRest;
        await Shot("28-quindle-blast-ready", after: 0.8f);

        var steps = session.Swap(bomb, new Pos(4, 4));
        Note($"quindle blast swap: {string.Join(',', steps.Select(Describe))}");
        await PlayUpToSwap(steps);
        await Shot("29-quindle-blast-bolts", after: 0.12f);
        await BoardAtRest;
    }

    private static async Routine PlayUpToSwap(List<TurnStep> steps)
    {
        bool swapped = false;
        float deadline = Clock.Time + 3;
        void Watch(TurnStep step) => swapped |= step.Kind == StepKind.Swap;

        Root.Board.StepPlayed += Watch;
        Root.Board.Play(steps);
        // Ends at the swap or after 3 seconds, whichever is first; running out of time is no
        // error, and the shot is taken all the same.
        await Wait.Until(() => swapped || Clock.Time > deadline);
        Root.Board.StepPlayed -= Watch;
    }

    private static string Describe(TurnStep step) =>
        string.IsNullOrEmpty(step.Text) ? $"{step.Kind}" : $"{step.Kind}({step.Text})";
}
