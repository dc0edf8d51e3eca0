namespace QuindleVimble.Levelsmith;

/// <summary>A player who always follows the smart hint, and takes no booster, help, recovery or continue.</summary>
internal static class Bot
{
    public static LevelSession Start(LevelDef def, int salt) =>
        new(def, new SessionOptions { Salt = (uint)salt, SmartHints = true });

    public static Game Play(LevelDef def, int salt)
    {
        var session = Start(def, salt);
        bool startedWell = IsFitToStart(session.Board);
        int shuffles = 0;
        while (MakeMove(session) is { } steps)
            shuffles += steps.Count(step => step.Kind == StepKind.Shuffle);

        return new Game(session.Log.Count, session.Stars, shuffles, startedWell);
    }

    /// <summary>Makes the next move; null if the game is over.</summary>
    public static List<TurnStep>? MakeMove(LevelSession session) =>
        session.CanMove && session.Hint() is { } move ? session.Swap(move.A, move.B) : null;

    private static bool IsFitToStart(Board board)
    {
        foreach (var cell in board.All)
        {
            if (board.Playable(cell) && board.Get(cell) is null)
                return false;
        }

        return board.FindGroups().Count == 0 && board.HasMoves();
    }
}
