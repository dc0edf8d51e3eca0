/*
 * Compares what a board view draws with a frame of the session. AssertShows first matches the
 * number of pieces, then checks them cell by cell through AssertRests, and last the layers and the
 * ghost. It expects a board at rest, because a piece that is still gliding, turned or scaled
 * fails.
 */
namespace QuindleVimble.Client.Tests;

/// <summary>What a board view shows, seen through the camera that draws it.</summary>
internal sealed class BoardLooks(BoardView board, Camera camera)
{
    public List<Node> Showing(string name) =>
        [.. board.Node.Descendants().Where(node => node.IsLive && node.Name == name)];

    /// <summary>The frame's pieces, and no others, rest in their cells in their own looks; the layers agree.</summary>
    public void AssertShows(BoardFrame frame)
    {
        var cells = board.AllCells.ToList();
        var filled = cells.Where(cell => frame.Id[frame.Index(cell.X, cell.Y)] != BoardFrame.NoPiece).ToList();
        Assert.Equal(filled.Count, board.Views.Count);
        // Both the views and the live nodes are counted, so a node left behind without a view is
        // found too.
        Assert.Equal(filled.Count, Showing("candy").Count);
        filled.ForEach(cell => AssertRests(frame, cell));

        // Both sides go through CellUnder, so positions are compared as cells. The sequences must
        // also agree in order: the nodes have to come in the order of AllCells.
        void AssertLayer(string name, Func<Overlay, bool> has) => Assert.Equal(
            cells.Where(cell => has(frame.Ov[frame.Index(cell.X, cell.Y)])).Select(board.WorldOf).Select(CellUnder),
            Showing(name).Select(node => CellUnder(node.WorldPosition)));

        AssertLayer("ice", layers => layers.Ice > 0);
        AssertLayer("sand", layers => layers.Sand);
        AssertLayer("gem", layers => layers.Treasure);
        AssertLayer("lava", layers => layers.Lava);
        AssertLayer("quindle", layers => layers.Tile > 0);
        AssertLayer("cage", layers => layers.Cage > 0);
        AssertLayer("key", layers => layers.Key);
        // One live ghost node gives its cell; with none the result is null, which matches a frame
        // without a ghost.
        Assert.Equal(frame.Ghost, Showing("ghost") is [var ghost] ? CellUnder(ghost.WorldPosition) : null);
    }

    private Pos CellUnder(Vector2 world)
    {
        // Going to the screen and back to a cell brings the camera into the check, as a player's
        // tap would.
        board.CellAt(camera.ToScreen(world), out var cell);
        return cell;
    }

    private void AssertRests(BoardFrame frame, Pos cell)
    {
        int i = frame.Index(cell.X, cell.Y);
        var view = board.ViewAt(frame, cell)!;
        var look = frame.Color[i] switch
        {
            Colors.Wall => StageArt.Wall(frame.Wall[i], frame.Hp[i]).Sprite,
            Colors.Drop => StageArt.Cupcake,
            _ => CandyArt.CandySprite(frame.Color[i], frame.Special[i]),
        };
        // The sprite must be the very same object, not merely an equal one.
        Assert.Same(look, view.Sr.Sprite);
        Assert.Equal(0, Vector2.Distance(board.CellPos(cell), view.T.Position), 0.001);
        Assert.Equal((0, BoardOrder.Candy), (view.T.Rotation, view.Sr.Order));
        Assert.Equal(frame.Special[i] != Special.None, view.Glow is { IsLive: true });
        Assert.Equal(!view.IsWall, view.Sr.Masked);
        // Walls are not held to the resting scale and white tint of the candies.
        if (view.IsWall)
            return;

        Assert.Equal(0, Vector2.Distance(CandyView.Rest, view.T.Scale), 0.001);
        Assert.Equal(Color.White, view.Sr.Tint);
    }
}
