namespace QuindleVimble.Benchmarks;

/// <summary>
/// Play on a nine by nine board with tiles, walls, cages and five colours. The budgets are 50 µs for a swap, 0.5 ms
/// for the best move and 2 ms for a replay.
/// </summary>
public class PlayBenchmarks
{
    private const int MovesPerRun = 30;
    private const int Runs = 16;

    private const string Level = """
        level 1
        moves 30
        goal tiles
        goal collect red 999
        grid ooooooooo/ooooooooo/ootttttoo/o2tTTTt2o/oxtTpTtxo/o2tTTTt2o/ootttttoo/ooooooooo/ooooooooo
        end
        """;

    private readonly LevelDef _def = Levels.From(LevelBook.Parse(Level)[1]);
    private (SessionOptions Options, List<GameAction> Log)[] _runs = [];
    private LevelSession[] _halfway = [];

    [GlobalSetup]
    public void PlayRuns()
    {
        var options = Enumerable.Range(1, Runs)
            .Select(salt => new SessionOptions { Salt = (uint)salt, SmartHints = true });
        _runs = [.. options.Select(run => (run, Play(run, MovesPerRun).Log))];
        _halfway = [.. options.Select(run => Play(run, MovesPerRun / 2))];
    }

    /// <summary>The mean over whole runs, so each swap also bears a thirtieth of setting the level up.</summary>
    [Benchmark(OperationsPerInvoke = Runs * MovesPerRun)]
    public void SwapWithCascade()
    {
        foreach (var (options, log) in _runs)
        {
            var session = new LevelSession(_def, options);
            foreach (var swap in log)
                session.Swap(new Pos(swap.ax, swap.ay), new Pos(swap.bx, swap.by));
        }
    }

    [Benchmark(OperationsPerInvoke = Runs)]
    public void BestMove()
    {
        foreach (var session in _halfway)
            session.Board.BestMove(session.Weights());
    }

    [Benchmark(OperationsPerInvoke = Runs)]
    public void ReplayThirtyMoves()
    {
        foreach (var (options, log) in _runs)
            Replay.Run(_def, options, log);
    }

    private LevelSession Play(SessionOptions options, int moves)
    {
        var session = new LevelSession(_def, options);
        for (int played = 0; played < moves && session.Hint() is { } move; played++)
            session.Swap(move.A, move.B);
        return session;
    }
}
