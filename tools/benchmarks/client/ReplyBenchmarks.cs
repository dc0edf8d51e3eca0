using QuindleVimble.Client;
using QuindleVimble.Platform;

namespace QuindleVimble.Benchmarks;

/// <summary>
/// What a frame spends on a server's reply when it comes: reading and repairing it, and setting a name from it. The
/// budget: a few milliseconds for a reply that carries a name of three million letters.
/// </summary>
public class ReplyBenchmarks
{
    private static readonly string Endless = string.Concat(Enumerable.Repeat("Sweet ", 500_000));

    /// <summary>Another endless name, so that each setting lays a text out anew.</summary>
    private static readonly string Endlesser = Endless + "!";

    private readonly ServerReply _board = Board(name: "Emma");
    private readonly ServerReply _endlessBoard = Board(Endless);
    private Label _row = null!;

    [GlobalSetup]
    public void Start()
    {
        Engine.Start(new HeadlessHost());
        _row = new Label("name", parent: null, Ui.Font, 38) { Size = new(560, 70) }.Confined();
    }

    [GlobalCleanup]
    public void Stop() => Engine.Stop();

    [Benchmark(Baseline = true)]
    public int ReadBoard() => _board.Read<BoardReply>()!.top.Count;

    [Benchmark]
    public int ReadBoardWithAnEndlessName() => _endlessBoard.Read<BoardReply>()!.top.Count;

    [Benchmark]
    public int SetAnEndlessName()
    {
        _row.Text = ReferenceEquals(_row.Text, Endless) ? Endlesser : Endless;
        return _row.LineCount;
    }

    /// <summary>Fifty rows, as a board is asked for, the first of them with this name.</summary>
    private static ServerReply Board(string name)
    {
        var rows = Enumerable.Range(1, BoardReply.Rows).Select(rank =>
            $$"""{"rank":{{rank}},"playerId":"p{{rank}}","name":"{{(rank == 1 ? name : "Emma")}}","stars":{{rank}}}""");
        string me = """{"rank":3,"players":120}""";
        return new ServerReply(200, $$"""{"top":[{{string.Join(',', rows)}}],"me":{{me}}}""");
    }
}
