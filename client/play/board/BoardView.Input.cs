namespace QuindleVimble.Client;

// A move is a swipe from a cell, or taps on two neighbours. Each press makes at most one.
internal sealed partial class BoardView
{
    /// <summary>How far a drag must go to be a swipe, in cells.</summary>
    private const float SwipeDistance = 0.35f;

    private Pos? _sel;

    /// <summary>The cell under the present press, for as long as that can still become a swipe.</summary>
    private Pos? _downCell;

    private Vector2 _downScreen;

    private bool HoldsGlove => ArmedBooster == Booster.Glove;

    public void Update()
    {
        if (Session is null)
            return;

        UpdateIdle(Session);
        if (Busy || Session.State != SessionState.Playing || Clock.TimeScale == 0)
            _downCell = null;
        else if (Pointer.Down(out var point))
            Press(Session, point);
        else if (!Pointer.Held)
            _downCell = null;
        else if (_downCell is { } cell)
            Drag(Session, cell, Pointer.Position - _downScreen);
    }

    /// <summary>Finds the cell under a point of the screen. False off the board and over a hole.</summary>
    public bool CellAt(Vector2 screen, out Pos cell)
    {
        cell = default;
        if (Cam is not { } camera)
            return false;

        var fromFirstCell = Node.ToLocal(camera.ToWorld(screen)) - CellPos(0, 0);
        cell = new Pos((int)MathF.Round(fromFirstCell.X), (int)MathF.Round(-fromFirstCell.Y));
        return IsPlayable(cell);
    }

    private void Press(LevelSession session, Vector2 point)
    {
        _downCell = null;
        if (Pointer.OverUI)
            return;

        if (!CellAt(point, out var cell))
        {
            Select(null);
            return;
        }

        Poke();
        if (ArmedBooster is { } booster and not Booster.Glove)
            BoosterTapped?.Invoke(booster, cell);
        else if (HoldsGlove || session.CanMove)
            Pick(session, cell, point);
    }

    private void Pick(LevelSession session, Pos cell, Vector2 point)
    {
        if (_sel is { } first && Pos.Adjacent(first, cell))
        {
            Swap(session, first, cell);
            return;
        }

        _downCell = cell;
        _downScreen = point;
        Select(cell == _sel && !HoldsGlove ? null : cell);
        if (_sel is not null)
            Sfx.I?.Click();
    }

    private void Drag(LevelSession session, Pos from, Vector2 drag)
    {
        if (Cam is not { } camera || drag.Length() <= SwipeDistance * camera.PixelsPerUnit)
            return;

        var to = MathF.Abs(drag.X) > MathF.Abs(drag.Y)
            ? new Pos(from.X + MathF.Sign(drag.X), from.Y)
            : new Pos(from.X, from.Y - MathF.Sign(drag.Y));
        _downCell = null;
        Swap(session, from, to);
    }

    private void Swap(LevelSession session, Pos from, Pos to)
    {
        Select(null);
        if (!IsPlayable(to))
            return;

        if (HoldsGlove)
            GloveSwap?.Invoke(from, to);
        else
            Play(session.Swap(from, to));
    }

    private void Select(Pos? cell)
    {
        _sel = cell;
        _select.Active = cell is not null;
        _select.Position = CellPos(cell ?? default);
    }

    private void ForgetInput()
    {
        _sel = null;
        _downCell = null;
        ArmedBooster = null;
        Poke();
    }
}
