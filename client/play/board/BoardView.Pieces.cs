namespace QuindleVimble.Client;

// One view for each piece, followed by the piece's id from frame to frame.
internal sealed partial class BoardView
{
    /// <summary>A piece nearer to its cell than this is left where it is.</summary>
    private const float Snug = 0.02f;

    private readonly Dictionary<int, CandyView> _views = [];
    private readonly Stack<SpriteView> _pool = [];

    /// <summary>Every piece on show, those that are popping out included.</summary>
    public IReadOnlyCollection<CandyView> Views => _views.Values;

    /// <summary>The view of the piece that a frame has in a cell, if it has one.</summary>
    public CandyView? ViewAt(BoardFrame frame, Pos cell) => ViewOf(frame.Id[frame.Index(cell.X, cell.Y)]);

    private CandyView? ViewOf(int id) => _views.GetValueOrDefault(id);

    /// <summary>The views that lie in a cell, for pieces that the frame no longer has.</summary>
    private List<CandyView> ViewsIn(Pos cell) =>
        [.. _views.Values.Where(view => Vector2.DistanceSquared(view.T.Position, CellPos(cell)) < 0.05f)];

    /// <summary>Makes, changes, moves and removes views until they show the frame's pieces.</summary>
    private void Reconcile(BoardFrame frame)
    {
        foreach (var cell in AllCells)
        {
            int i = frame.Index(cell.X, cell.Y);
            if (frame.Id[i] < 0)
                continue;

            if (ViewOf(frame.Id[i]) is { Dying: false } view)
                Follow(view, frame, i, CellPos(cell));
            else
                NewView(frame.Id[i], frame.Color[i], frame.Special[i], CellPos(cell), frame.Wall[i], frame.Hp[i]);
        }

        foreach (int id in _views.Keys.Except(frame.Id).ToList())
        {
            if (_views[id].Dying)
                Recycle(_views[id]);
            else
                PopOut(_views[id]);
        }
    }

    private void Follow(CandyView view, BoardFrame frame, int i, Vector2 place)
    {
        bool cracked = view.IsWall && view.Hp != frame.Hp[i];
        bool changed = view.Color != frame.Color[i] || view.Special != frame.Special[i];
        if (cracked || changed)
            view.Dress(frame.Color[i], frame.Special[i], frame.Wall[i], frame.Hp[i]);

        // A wall that was hit stays put for this frame: it shakes where it stands.
        if (cracked)
        {
            Crack(view);
            return;
        }

        if (changed && !view.IsWall)
            _anim.Start(Tween.Scale(view.T, CandyView.Rest, 0.3f, Ease.OutElastic));

        if (Vector2.Distance(view.T.Position, place) > Snug)
            _anim.Start(Tween.Move(view.T, place, 0.14f, Ease.OutQuad));
    }

    private void Crack(CandyView wall)
    {
        Fx.Sparkle(wall.T.WorldPosition, Color.Lerp(wall.Sr.Tint, Color.White, 0.4f), count: 9);
        Fx.Pop(wall.T.WorldPosition, new(1, 0.9f, 0.75f), power: 0.6f);
        _anim.Start(wall.Crack());
    }

    private CandyView NewView(int id, int color, Special special, Vector2 at, Wall wall = Wall.None, int hp = 0)
    {
        if (!_pool.TryPop(out var sprite))
            sprite = _content.NewSr("candy", sprite: null, BoardOrder.Candy);

        sprite.Order = BoardOrder.Candy;
        sprite.Node.Active = true;
        sprite.Node.Position = at;
        sprite.Node.Scale = CandyView.Rest;
        sprite.Node.Rotation = 0;

        var view = new CandyView(id, sprite);
        view.Dress(color, special, wall, hp);
        return _views[id] = view;
    }

    private void PopOut(CandyView view, float delay = 0)
    {
        async Routine Go()
        {
            await Tween.Wait(delay);
            await view.Vanish();
            Recycle(view);
        }

        view.Dying = true;
        _anim.Start(Go());
    }

    /// <summary>Returns a view's sprite to the pool, once. A newer view of the same piece stays.</summary>
    private void Recycle(CandyView view)
    {
        if (view.Recycled)
            return;

        if (ViewOf(view.Id) == view)
            _views.Remove(view.Id);

        view.Recycled = true;
        view.T.Active = false;
        _pool.Push(view.Sr);
    }

    private void ForgetPieces()
    {
        _views.Clear();
        _pool.Clear();
    }
}
