/*
 * Builds the still layer of a level under a fresh _content node, with a frame, masks and tiles
 * that depend on whether the level has a design. Show must have set Session, W and H first,
 * because CellPos, AllCells and IsPlayable read them. The markers come last and exist on every
 * board, switched off where they have nothing to show. The cell views, belt arrows and marker
 * nodes are kept in fields, so that the rest of the view can change them during play.
 */
namespace QuindleVimble.Client;

// What stands still for a whole level: the tiles, portals, belts and the markers.
internal sealed partial class BoardView
{
    /// <summary>
    /// The belt code without a heading: it gets a faint ring in place of an arrow, and must be
    /// caught before BeltHeadings is indexed.
    /// </summary>
    private const int BeltEnd = 5;

    private static readonly Checker ArtChecker = new(new(0.36f, 0.72f, 0.86f, 0.42f), new(0.3f, 0.64f, 0.8f, 0.32f));
    private static readonly Checker PlainChecker = new(new(0.45f, 0.62f, 0.85f, 0.26f), new(0.4f, 0.55f, 0.8f, 0.17f));
    private static readonly Checker BeltChecker = new(new(0.45f, 0.55f, 0.68f, 0.95f), new(0.38f, 0.48f, 0.62f, 0.95f));

    /// <summary>Where the belt codes 1 to 4 point, in degrees: right, left, up and down.</summary>
    private static readonly float[] BeltHeadings = [0, 180, 90, -90];

    private readonly List<CellView> _cells = [];
    private readonly List<Node> _beltArrows = [];
    /// <summary>
    /// Which way the arrows on show point. AlignBelts compares it with the session's board at the
    /// end of a turn.
    /// </summary>
    private bool _beltReversed;
    private Node _select = null!;
    private Node _ghost = null!;

    private void BuildScene(LevelSession session)
    {
        // There is no content before the first level. The lists below still name nodes of the old
        // one, so they are emptied along with it.
        _content?.Destroy();
        _content = new Node("Board", Node);
        _cells.Clear();
        _beltArrows.Clear();
        _beltReversed = false;
        if (session.Def.Design is { } design)
            BuildDesignedBoard(design, StageArt.StyleOf(session.Def.Theme));
        else
            BuildPlainBoard();

        BuildMarkers(session);
    }

    private void BuildPlainBoard()
    {
        if (!ArtMode)
            BuildPlainFrame();

        // A board without a design has no holes, so a single mask covers it all, with a margin of
        // 0.05 on each side.
        AddMask("Mask", Vector2.Zero, new Vector2(W + 0.1f, H + 0.1f));
        foreach (var cell in AllCells)
        {
            AddTile(cell, ArtMode ? ArtChecker : PlainChecker, scale: 0.98f);
            _cells.Add(new PlainCell(this, cell));
        }
    }

    private void BuildDesignedBoard(LevelDesign design, BoardStyle style)
    {
        BuildShapedFrame(style);
        var checker = new Checker(style.TileA, style.TileB);
        foreach (var cell in AllCells.Where(IsPlayable))
        {
            // Belts are indexed row first. A design without belts gives 0, which stands for no
            // belt.
            int belt = design.Belts?[cell.Y, cell.X] ?? 0;
            // One mask a cell leaves the holes uncovered, so a masked piece does not show while it
            // crosses one. At 1.02 neighbouring masks overlap slightly and leave no seam.
            AddMask("mask", CellPos(cell), new Vector2(1.02f));
            AddTile(cell, belt == 0 ? checker : BeltChecker, scale: 0.96f);
            _cells.Add(new DesignedCell(this, cell, style));
            if (belt != 0)
                AddBelt(CellPos(cell), belt);
        }

        foreach (var (entry, exit) in design.Portals)
        {
            // Entry and exit turn opposite ways: a positive spin is anticlockwise, a negative one
            // clockwise.
            AddPortal("portal-in", entry, new(0.62f, 0.38f, 1, 0.95f), spin: 90);
            AddPortal("portal-out", exit, new(0.4f, 0.9f, 1, 0.95f), spin: -90);
        }
    }

    /// <summary>Pieces are seen only inside the masks, which hides them while they wait above the board.</summary>
    private void AddMask(string name, Vector2 at, Vector2 size) =>
        new Node(name, _content) { Position = at, Scale = size }.Add(new SpriteMask(CandyArt.Square));

    private void AddTile(Pos cell, Checker checker, float scale) =>
        _content.NewSr("tile", CandyArt.Tile, BoardOrder.Tile, CellPos(cell)).Tinted(checker.At(cell)).Scaled(scale);

    private void AddPortal(string name, Pos cell, Color tint, float spin)
    {
        var ring = _content.NewSr(name, CandyArt.Ring, BoardOrder.Portal, CellPos(cell)).Tinted(tint).FitSprite(1.08f);
        ring.Node.Add(new Spin { Speed = spin });
    }

    private void AddBelt(Vector2 at, int code)
    {
        if (code == BeltEnd)
        {
            var end = _content.NewSr("belt-end", CandyArt.Ring, BoardOrder.BeltEnd, at);
            end.Tinted(Color.White.WithAlpha(0.35f)).FitSprite(0.8f);
            return;
        }

        // Codes start at 1 and the array at 0, so code 3 reads entry 2, which is 90 degrees, or
        // up.
        float heading = BeltHeadings[code - 1];
        // Half a unit from the centre along the heading is the border with the next cell: code 1
        // puts its arrow in the middle of the right edge.
        var edge = at + Maths.Direction(float.DegreesToRadians(heading)) / 2;
        var arrow = _content.NewSr("belt-arrow", StageArt.Obstacle("belt_arrow"), BoardOrder.BeltArrow, edge);
        arrow.Tinted(new(1, 0.97f, 0.75f, 0.95f)).FitSprite(0.42f);
        arrow.Node.Rotation = heading;
        _beltArrows.Add(arrow.Node);
    }

    private void BuildMarkers(LevelSession session)
    {
        _select = NewSelectionMarker();
        // The ghost's node is made even when the session has none. It then sits at the default
        // cell, switched off.
        _ghost = _content.NewSr("ghost", CandyArt.Ghost, BoardOrder.Ghost, CellPos(session.Ghost ?? default)).Node;
        _ghost.Active = session.Ghost is not null;

        // Half a row less gives the upper edge of the danger row. With 9 rows and danger row 2, y
        // is 4 - 1.5 = 2.5, while the row's centre is at 2. X = 0 is the middle of the board.
        var aboveDangerRow = CellPos(0, session.DangerRow - 0.5f) with { X = 0 };
        var danger = _content.NewSr("danger", CandyArt.Beam, BoardOrder.Danger, aboveDangerRow).With(CandyArt.AddMat);
        danger.Tint = new Color(1, 0.25f, 0.15f, 0.9f);
        danger.Node.Scale = new Vector2(W + 0.4f, 0.35f);
        // A negative danger row means that the level has none.
        danger.Node.Active = session.DangerRow >= 0;
    }

    /// <summary>A candy hides most of the glow behind it, so the marker lights the tile as well.</summary>
    private Node NewSelectionMarker()
    {
        var glow = _content.NewSr("select", CandyArt.Spark, BoardOrder.Select).With(CandyArt.AddMat);
        // As a child of the glow, the tile moves and switches with it and takes on its scale too:
        // 0.68 * 1.5 makes 1.02 of a cell.
        var tile = glow.Node.NewSr("lit", CandyArt.Tile, BoardOrder.Select - 1);
        glow.Tinted(Glitter.WithAlpha(0.9f)).Scaled(1.5f);
        tile.Tinted(new(1, 0.8f, 0.05f, 0.85f)).Scaled(0.68f);
        glow.Node.Active = false;
        return glow.Node;
    }

    private readonly record struct Checker(Color Even, Color Odd)
    {
        public Color At(Pos cell) => (cell.X + cell.Y) % 2 == 0 ? Even : Odd;
    }
}
