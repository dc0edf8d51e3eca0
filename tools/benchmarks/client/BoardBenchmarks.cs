using QuindleVimble.Client;
using QuindleVimble.Platform;

namespace QuindleVimble.Benchmarks;

/// <summary>A frame of the game on the largest board. The budget: 1 ms, 60 draw calls, no garbage when idle.</summary>
public class BoardBenchmarks
{
    /// <summary>Eleven by thirteen, in four colours for long cascades, with devices that never break.</summary>
    private const string Level = """
        level 1
        moves 1000000
        palette 0 2 3 4
        goal score 2000000000
        """;

    private static readonly string[] Rows =
    [
        .. Enumerable.Repeat("o.o.o.o.o.o.o.o.o.o.o.", 12),
        "p1o.o.R1o.o.o.E1o.o.P1",
    ];

    private readonly HeadlessHost _host = new() { ScreenSize = new(1080, 1920), Arguments = ["-qv-intro", "off"] };
    private int _mostDrawCalls;

    private static BoardView Board => GameRoot.I.Board;

    [GlobalSetup]
    public void StartLevel()
    {
        Game.Start(_host);
        var entry = LevelBook.Parse($"{Level}\ngrid2 {string.Join('/', Rows)}\nend")[1];
        GameRoot.I.Begin(1, ticket: null);
        GameRoot.I.ShowSession(new LevelSession(Levels.From(entry)), demo: false);
        _host.Run(seconds: 10);
    }

    [GlobalCleanup]
    public void ReportDrawCalls()
    {
        Console.WriteLine($"// Draw calls in the busiest frame: {_mostDrawCalls}");
        Engine.Stop();
    }

    /// <summary>The next move is made the moment a turn ends, so there is always a cascade.</summary>
    [Benchmark]
    public void MidCascade()
    {
        if (Board is { Busy: false, Session: { } session } && session.Hint() is { } move)
            Board.Play(session.Swap(move.A, move.B));

        Frame();
    }

    [Benchmark]
    public void Idle() => Frame();

    private void Frame()
    {
        _host.Step();
        _mostDrawCalls = Math.Max(_mostDrawCalls, Engine.DrawList.Batches.Length);
    }
}
