namespace QuindleVimble.Client.Tests;

/// <summary>A test of the board view alone, under a camera and off the middle of the screen.</summary>
public abstract class BoardTest : EngineTest
{
    /// <summary>Swapping (2, 1) up completes a row of three reds; nothing matches as it stands.</summary>
    protected const string SmallBoard = """
        grid ooooo/ooooo/ooooo/ooooo/oooo.
        start rrgby/bgryb/gbygp/ypbpg/pgyr.
        """;

    protected static readonly Move ThreeReds = new(new(2, 1), new(2, 0));

    protected BoardTest()
    {
        Dice.Seed(1);
        CandyArt.Init();
        Camera = new Node("camera").Add(new Camera { HalfHeight = 12 });
        var fx = new Node("Fx").Add<Fx>();
        fx.Init(Camera);
        Board = new Node("BoardView") { Position = new(0.3f, -1.5f) }.Add(new BoardView { Fx = fx });
    }

    protected Camera Camera { get; }

    private BoardLooks Looks => new(Board, Camera);

    protected LevelSession Session => Board.Session!;

    private protected BoardView Board { get; }

    /// <summary>A level that is not won by accident, from lines of the level book.</summary>
    protected static LevelDef Design(string lines) =>
        Levels.From(LevelBook.Parse($"level 1\ngoal score 9000000\n{lines}\nend")[1]);

    protected void Show(LevelDef def, SessionOptions? options = null)
    {
        Board.Show(new LevelSession(def, options));
        Settle();
    }

    protected void Settle() => Host.RunUntil(() => !Board.Busy, within: 300);

    protected void Play(List<TurnStep> steps)
    {
        Board.Play(steps);
        Settle();
    }

    protected Vector2 OnScreen(Pos cell) => Camera.ToScreen(Board.WorldOf(cell));

    protected void Tap(int x, int y) => Host.Tap(OnScreen(new(x, y)));

    protected void Swipe(Move move)
    {
        Host.Drag(OnScreen(move.A), OnScreen(move.B));
        Settle();
    }

    protected List<Node> Showing(string name) => Looks.Showing(name);

    /// <summary>The frame's pieces, and no others, rest in their cells in their own looks; the layers agree.</summary>
    protected void AssertShows(BoardFrame frame) => Looks.AssertShows(frame);
}
