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

    protected List<Node> Showing(string name) =>
        [.. Board.Node.Descendants().Where(node => node.IsLive && node.Name == name)];

    /// <summary>The frame's pieces, and no others, rest in their cells in their own looks; the layers agree.</summary>
    protected void AssertShows(BoardFrame frame)
    {
        var cells = Board.AllCells.ToList();
        var filled = cells.Where(cell => frame.Id[frame.Index(cell.X, cell.Y)] != BoardFrame.NoPiece).ToList();
        Assert.Equal(filled.Count, Board.Views.Count);
        Assert.Equal(filled.Count, Showing("candy").Count);
        filled.ForEach(cell => AssertRests(frame, cell));

        void AssertLayer(string name, Func<Overlay, bool> has) => Assert.Equal(
            cells.Where(cell => has(frame.Ov[frame.Index(cell.X, cell.Y)])).Select(Board.WorldOf).Select(CellUnder),
            Showing(name).Select(node => CellUnder(node.WorldPosition)));

        AssertLayer("ice", layers => layers.Ice > 0);
        AssertLayer("sand", layers => layers.Sand);
        AssertLayer("gem", layers => layers.Treasure);
        AssertLayer("lava", layers => layers.Lava);
        AssertLayer("quindle", layers => layers.Tile > 0);
        AssertLayer("cage", layers => layers.Cage > 0);
        AssertLayer("key", layers => layers.Key);
        Assert.Equal(frame.Ghost, Showing("ghost") is [var ghost] ? CellUnder(ghost.WorldPosition) : null);
    }

    private Pos CellUnder(Vector2 world)
    {
        Board.CellAt(Camera.ToScreen(world), out var cell);
        return cell;
    }

    private void AssertRests(BoardFrame frame, Pos cell)
    {
        int i = frame.Index(cell.X, cell.Y);
        var view = Board.ViewAt(frame, cell)!;
        var look = frame.Color[i] switch
        {
            Colors.Wall => StageArt.Wall(frame.Wall[i], frame.Hp[i]).Sprite,
            Colors.Drop => StageArt.Cupcake,
            _ => CandyArt.CandySprite(frame.Color[i], frame.Special[i]),
        };
        Assert.Same(look, view.Sr.Sprite);
        Assert.Equal(0, Vector2.Distance(Board.CellPos(cell), view.T.Position), 0.001);
        Assert.Equal((0, BoardOrder.Candy), (view.T.Rotation, view.Sr.Order));
        Assert.Equal(frame.Special[i] != Special.None, view.Glow is { IsLive: true });
        Assert.Equal(!view.IsWall, view.Sr.Masked);
        if (view.IsWall)
            return;

        Assert.Equal(0, Vector2.Distance(CandyView.Rest, view.T.Scale), 0.001);
        Assert.Equal(Color.White, view.Sr.Tint);
    }
}
